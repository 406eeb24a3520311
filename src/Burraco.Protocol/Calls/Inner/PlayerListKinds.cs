namespace Burraco.Protocol;

/// <summary>The kinds of list that <see cref="ClientCalls.PlayerListHandle"/> asks a page of, and its one action.</summary>
public static class PlayerListKinds
{
    public const string Friends = "FRIEND";
    public const string Blocked = "BLACK";
    public const string Search = "SEARCH";
    public const string SearchGift = "SEARCH_GIFT";

    public const string ListAction = "LIST";
}
