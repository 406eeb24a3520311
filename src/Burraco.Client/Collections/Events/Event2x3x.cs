/*
 * Builds a sheet with a participation page and an instructions page, and dresses the first for
 * double or triple points. The constructor lays out both pages once; SetupParticipation then picks
 * the picture and title from bTriple. Both bTriple and Tmode are static, so they outlive a panel
 * and can be set before one exists.
 */
namespace Burraco.Client;

/// <summary>The panel of a double or triple points event: every match joined from it counts its points two or three times.</summary>
public sealed class Event2x3x : CollectionEventPanel
{
    public const string Path = "Panels/Event2x3x";

    public static bool bTriple;
    public static int Tmode;

    private const float PictureSide = 150;

    private readonly Label title;
    private readonly Picture event_type = new() { Name = "EventType", Size = new Vector2(PictureSide) };
    /// <summary>
    /// SetupParticipation indexes this by bTriple, so double must stay at 0 and triple at 1.
    /// </summary>
    private readonly IReadOnlyList<Texture> event_2x_3x = [Pictures.Get("Event/double"), Pictures.Get("Event/triple")];

    [Template(Path)]
    private Event2x3x()
    {
        var participation = new Column
        {
            Name = "Participation",
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children = [event_type, sub_title, event_end, event_end_time, new Spacer(), looking_for_game_label, Actions()],
        };
        Modes.AddRange([participation, InstructionsPage()]);
        // The double title is only the starting key; SetupParticipation sets the one that fits
        // bTriple.
        var sheet = new Sheet(eStrings.DOUBLE_EVENT_TITLE, Quit, SheetWidth, SheetHeight) { Content = [.. Modes] };
        title = sheet.Title;
        AttachTo(sheet);
    }

    public enum eMode
    {
        PARTECIPATE_DIALOG = CollectionEventPanel.PARTECIPATE_DIALOG,
        ISTRUCTIONS = CollectionEventPanel.ISTRUCTIONS,
    }

    protected override int Mode { get => Tmode; set => Tmode = value; }

    protected override void SetupParticipation(Menu menu)
    {
        event_type.Texture = event_2x_3x[bTriple ? 1 : 0];
        title.Key = bTriple ? eStrings.TRIPLE_EVENT_TITLE : eStrings.DOUBLE_EVENT_TITLE;
    }
}
