namespace Burraco.LocalServer;

/// <summary>The fields that start a player's row in every list of players: id, name, avatar, online, table and club logo.</summary>
internal static class FriendRows
{
    /// <summary>No club, no logo: the row then ends in the separator.</summary>
    private const string NoLogo = "";

    public const int MaxAvatarLength = 200;

    public static string Of(long id, string name, string? avatar, bool online, long table = CMsgFriend.NoTable, string? logo = null)
    {
        var row = new CMsgFriend
        {
            m_Id = id,
            m_szName = PlayerText.Clean(name, AccountRules.MaxNameLength),
            m_szAvatar = PlayerText.Clean(avatar ?? "", MaxAvatarLength),
            m_bOnline = online,
            m_lPlayTableId = table,
            m_szClubLogo = logo ?? NoLogo,
        };
        return Tokens.Join(row, row.m_szClubLogo);
    }
}
