namespace Burraco.Client;

public static partial class DazivazORO
{
    /// <summary>All that a server can reach: one line for each feature's list of handlers.</summary>
    private static Delegate[] Handlers =>
    [
        .. ConnectionCalls,
        .. TableCalls,
        .. ShopCalls,
        .. LoginCalls,
        .. ServerSettingCalls,
        .. ServerMessageCalls,
        .. AccountCalls,
        .. InboxCalls,
        .. ChatCalls,
        .. LobbyCalls,
    ];
}
