namespace Burraco.LocalServer;

/// <summary>Tells each player how many tips the downloaded text table holds.</summary>
internal sealed class Tips
{
    public Tips(GameServer server)
    {
        var table = Path.Combine(WebSite.FilesFolder, "Morvanta", "data", "LocaleWeb.csv");
        var count = File.ReadLines(table).Count(line => line.StartsWith("TIPS_", StringComparison.Ordinal));
        server.Greet(LoginGreeting.FeatureSettings, player => player.SendSetting(SettingNames.TotalTips, count));
    }
}
