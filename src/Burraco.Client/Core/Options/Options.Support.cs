/*
 * Gathers the facts the help desk asks for and opens the ways to reach it. FillSupport writes the
 * device details beside a legend, and adds the table's status while a game client exists. The
 * buttons all go through AskHelpDesk, which plays the sound and then runs the action; OpenWebPage
 * uses it too, so its callers need no sound of their own.
 */
using System.Reflection;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerDebugHelper;

namespace Burraco.Client;

/// <summary>The support tab: ways to get help, and what the help desk needs to know of this device.</summary>
public sealed partial class Options
{
    public static string GetDeviceInfo()
    {
        // The version is one number whose last two digits are the minor part: 507 gives 5 and 7,
        // shown as 5.07 because the format pads the minor part to two digits.
        var (major, minor) = Math.DivRem(COptions.CLIENT_VERSION, 100);
        var build = Assembly.GetExecutingAssembly().GetName().Version?.ToString(3);
        return $"{(App.Device.IsPhone ? "Handheld" : "Desktop")} {App.Device.Model}"
            + $"\n{Screen.Width}x{Screen.Height} {COptions.GetDPI()} {ScreenFunctions.GetDiagonalInch():0.##}"
            + $"\nBuild: {build}"
            + "\n" + ManagerLanguages.L(Caption.DeviceInfoVersions, App.Prefs.GetInt(PrefKeys.ShopVersion), $"{major}.{minor:00}");
    }

    private void FillSupport()
    {
        (DeviceInfo.Text, deviceLegend.Text) = (GetDeviceInfo(), ManagerLanguages.L(Caption.DeviceInfoLegend));
        // The texts were set afresh just above, so these additions do not pile up when Setup runs
        // again.
        if (CBurraco.m_poInstance.Alive()?.m_oGameClient is { } client)
        {
            DeviceInfo.Text += $"\n{TableStatus(client)}";
            deviceLegend.Text += $"\n{ManagerLanguages.L(Caption.DeviceInfoTable)}";
        }
    }

    /// <summary>Tells the help desk why a player who cannot move is stuck. A flag that is set reads 0.</summary>
    private static string TableStatus(CGameClient client)
    {
        // The order fixes each flag's place in the report. With only the first one set, the flags
        // read "0 1 1".
        bool[] blockers = [debuggingProblem0, debuggingProblem1, debuggingProblem2];
        var flags = string.Join(' ', blockers.Select(blocks => blocks ? 0 : 1));
        return $"GameStatus: {client.m_iGameStatus} {flags} {debuggingProblem3} {debuggingProblem4}";
    }

    private static void ShowFAQ() => AskHelpDesk(ManagerHelpDesk.instance.onShowFAQsClick);

    private static void SupportNow() => AskHelpDesk(ManagerHelpDesk.instance.onShowConversationClick);

    private static void ContactUs() => OpenWebPage(Hub.SitePage("contacts", PlayerId));

    private static void OpenWebPage(string url) => AskHelpDesk(() => ManagerHelpDesk.instance.OpenHostedPage(url));

    private static void AskHelpDesk(Action open)
    {
        DoSound(SOUND_CONFIRM);
        open();
    }
}
