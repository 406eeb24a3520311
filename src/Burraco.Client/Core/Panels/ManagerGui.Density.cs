namespace Burraco.Client;

/// <summary>Asks the web host for the density of a screen that reports none.</summary>
public sealed partial class ManagerGui
{
    /// <summary>The bound of the random number that keeps any cache on the way from answering.</summary>
    private const int ProbeNumbers = 999_999;

    public void CheckDPI()
    {
        if (Screen.Dpi == 0)
        {
            StartRoutine(_checkDPI());
        }
    }

    private static IEnumerable<Wait> _checkDPI()
    {
        var url = $"{Connector.pNet.GetSecureHost()}/Morvanta/dpi.php?r={App.Random.Next(ProbeNumbers)}";
        var form = new WebForm().AddField("deviceModel", App.Device.Model).AddField("res", $"{Screen.Width} x {Screen.Height}");
        var request = PlatformTools.StartWebRequest(url, form);
        yield return request;
        if (request.Succeeded && PlatformTools.floatParse(request.Text) is > 0 and var dpi)
        {
            App.Prefs.SetFloat(PrefKeys.Dpi, dpi);
        }
    }
}
