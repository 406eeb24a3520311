namespace Burraco.Client;

public static partial class PrefKeys
{
    public const string SaveLogin = "SaveLogin";

    /// <summary>A key of the credential store, not of the preferences.</summary>
    public const string SavePassword = "SavePassword";
    public const string ServerIP = "ServerIP";
    public const string SiteIP = "SiteIP";

    // The last welcome message that the player has seen.
    public const string WelcomeId = "Burraco_WelcomeId";
    public const string WelcomeText = "Burraco_Welcome";

    /// <summary>The day of the month on which the device was last reported.</summary>
    public const string DeviceReportDay = "hwStats";
    public const string BonusesShow = "ManagerBonusesShow";
    public const string BonusesShowData = "ManagerBonusesShowData";

    /// <summary>In ticks: until when the player has put off the form that asks for birthday and city.</summary>
    public const string NextAskInfo = "NextAskInfo";
}
