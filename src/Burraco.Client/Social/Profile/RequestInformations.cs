using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The form that asks for birthday, city and country. The player sends it, or puts it off for some days.</summary>
public sealed partial class RequestInformations : WgPanelManagerUI
{
    public const string Path = "Panels/RequestInformation";

    private const int DaysPutOff = 3;
    private const int Months = 12;

    /// <summary>A birthday has no year, so it may be the 29th of February.</summary>
    private const int AnyLeapYear = 2000;

    // What the server already knows; it waits here while the form is in the pop-up queue.
    public static string day_value = "";
    public static string month_value = "";
    public static string city_value = "";
    public static string nation_value = "";

    public static bool IsPutOff =>
        long.TryParse(App.Prefs.GetString(PrefKeys.NextAskInfo), CultureInfo.InvariantCulture, out var until) && App.Now.Ticks < until;

    public static bool Validate(string day, string month) =>
        Number(month) is >= 1 and <= Months && Number(day) >= 1 && Number(day) <= DateTime.DaysInMonth(AnyLeapYear, Number(month));

    protected override void OnShow() => Setup();

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void Setup() => (Date_day.Text, Date_month.Text, City.Text, Nations.Text) = (day_value, month_value, city_value, nation_value);

    private void Done()
    {
        if (!Validate(Date_day.Text, Date_month.Text))
        {
            Error.Text = ManagerLanguages.L(eStrings.FORM_REQUEST_DATA_ERROR_3);
            DoSound(SOUND_BEEP);
            return;
        }

        Connector.pNet.AssignExtraInfo(Number(Date_month.Text), Number(Date_day.Text), City.Text, Nations.Text);
        Dismiss();
        DoSound(SOUND_CONFIRM);
    }

    private void Cancel()
    {
        App.Prefs.SetString(PrefKeys.NextAskInfo, App.Now.AddDays(DaysPutOff).Ticks.ToString(CultureInfo.InvariantCulture));
        Dismiss();
    }

    private void Dismiss()
    {
        WgPanelManager.ClosePanel(Node);
        ManagerGui.instance.QueuePanelClose(Popups.StartupUserInfo);
    }
}
