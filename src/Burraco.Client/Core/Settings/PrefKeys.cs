namespace Burraco.Client;

/// <summary>The keys of the stored preferences and passwords. They are in players' files: never rename one.</summary>
public static partial class PrefKeys
{
    public const string Language = "UserLanguage";

    /// <summary>1 when muted.</summary>
    public const string NoAudio = "Burraco_NoAudio";
    public const string Speed = "Burraco_Speed";

    /// <summary>1, the default, when the hand is sorted automatically.</summary>
    public const string CustomSortOff = "Burraco_CustomSortOff";
    public const string Vibration = "VibrationYourTurn";

    /// <summary>1, the default, when the screen is kept awake.</summary>
    public const string SleepScreen = "SleepScreen";
    public const string TerminalFullScreen = "TerminalFullScreen";
    public const string EnableCache = "ENABLE_CACHE";
    public const string ForceDpi = "ForceDPI";
    public const string Dpi = "DPI";
    public const string PlayerName = "playerName";
    public const string PlayerIcon = "playerIconID";
    public const string ShopVersion = "shopVersion";

    /// <summary>Album packs won and not opened yet.</summary>
    public const string WinAlbumPack = "WinAlbumPack";
    public const string GuestLogin = "guest_login";

    /// <summary>A key of the credential store, not of the preferences.</summary>
    public const string GuestPassword = "guest_password";

    public static string Statistic(string nickname, int id) => $"Burraco_stats_{nickname}_{id}";
}
