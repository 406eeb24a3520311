/*
 * Draws diagnostic lines on the right of the debug menu and logs the placement values. ShowMenu
 * calls ShowInfoArea in every drawing in which the archive view is off, so the lines are rebuilt
 * from current state. The open group, held in menuGroup, decides which extra lines join the fixed
 * ones.
 */
namespace Burraco.Client;

// The information column beside the commands, and the dump of the developer's values.
public sealed partial class ManagerDebugHelper
{
    // Values that a developer moves about while placing something, and then dumps.
    public Vector2 vec0;
    public Vector2 vec1;
    public Rect rec0;
    public Rect rec1;
    public Rect rec2;
    public Rect rec3;
    public Rect rec4;
    public Rect rec5;
    public Rect rec6;
    public Rect rec7;

    /// <summary>
    /// Each read builds a new array, so assigning to an element changes no field. The order gives
    /// Dump its numbers: index 3 must stay rec3.
    /// </summary>
    private Rect[] rects => [rec0, rec1, rec2, rec3, rec4, rec5, rec6, rec7];
    private void ShowInfoArea(float width, float height)
    {
        var lines = new List<string>
        {
            $"Stack Stretch : {CBurracoViewChanger.GetStretchCount()}",
            $"Shop Version : {App.Prefs.GetInt(PrefKeys.ShopVersion)}",
            SafeAreaText(CameraSafeArea.GetSafeArea()),
            "Network : " + (Net?.network?.GetType().Name ?? "NONE"),
            $"Game server : {(GlobalOptions.m_bForceIP ? GlobalOptions.m_szForcedIP : Net?.m_Host)}",
            $"Web site : {(GlobalOptions.m_bForceSite ? GlobalOptions.m_szForcedSite : Net?.m_HostSite)}",
        };
        // The group's name is the clicked button's whole caption, so this text must match it, ">>"
        // included.
        if (menuGroup == "Club >>" && Net is { } net)
        {
            lines.AddRange([$"Club Owner : {net.m_ClubOwnerId}", $"Club Vice : {net.m_ClubViceId}", $"Club Member : {net.m_lClubMemberId}"]);
        }

        if (menuGroup == "Build >>")
        {
            lines.AddRange([
                $"Device Model: {App.Device.Model}", $"Device Type: {(App.Device.IsPhone ? "Phone" : "Tablet")}",
                $"System Language: {App.Device.SystemLanguage}", "Bundle : Burraco", $"Engine : {typeof(Gui).Assembly.GetName().Version}",
                $"Client Version : {COptions.CLIENT_VERSION}",
            ]);
        }

        // The commands and their slider end at about 0.53 of the width, so the column starts clear
        // of them. On a screen 1080 high a slot is 54 high and the next starts 72 lower.
        var slot = new Rect(0.55f * width, 0, 0.45f * width, height / 20);
        szInfo = Gui.TextField(slot, szInfo, MaxTyped);
        foreach (var line in lines)
        {
            slot = slot.Offset(new Vector2(0, height / ButtonsPerScreen));
            Gui.Label(slot, line);
        }
    }

    private static string SafeAreaText(Rect area) =>
        FormattableString.Invariant($"Safe A. : x({area.X}) y({area.Y}) w({area.Width}) h({area.Height})");

    /// <summary>Writes some of the developer's values to the log as C# assignments, to paste where they are wanted.</summary>
    public void Dump()
    {
        Log.Info($"vec0 = {Vector(vec0)};");
        Log.Info($"vec1 = {Vector(vec1)};");
        for (var i = 0; i < rects.Length; i++)
        {
            var rect = rects[i];
            // The invariant culture keeps a decimal point: 0.5 gives "0.5f", where a comma would
            // break the pasted C#.
            Log.Info(FormattableString.Invariant($"rec{i} = new Rect({rect.X}f, {rect.Y}f, {rect.Width}f, {rect.Height}f);"));
        }

        static string Vector(Vector2 vector) => FormattableString.Invariant($"new Vector2({vector.X}f, {vector.Y}f)");
    }
}
