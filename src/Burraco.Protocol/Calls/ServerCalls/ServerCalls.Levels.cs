namespace Burraco.Protocol;

/// <summary>The day's gold: the login streak and the objectives of matches played and won.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<int, int, bool, bool, int, int, int, int, int, int, int, int> GoldUnlockPlayingAndWin =
        new("GoldUnlockPlayingAndWin");

    public static readonly ServerCall<int, int, int, int, int, int, int, int> GoldBonusLogin = new("GoldBonusLogin");
}
