namespace Burraco.Protocol;

/// <summary>
/// The slot machine's pictures and win types, shared by the client, which draws them, and the server, whose strip and payout rows
/// name them by number. Both picture sets, the ordinary one and the Christmas one, hold <see cref="Count"/> pictures in this order.
/// </summary>
public static class SlotSymbols
{
    /// <summary>The pictures in each set; a strip may hold no more positions than this.</summary>
    public const int Count = 8;

    public const int Seven = 0;
    public const int Cherry = 1;
    public const int Bell = 2;
    public const int Lemon = 3;
    public const int Clover = 4;
    public const int Star = 5;
    public const int Heart = 6;
    public const int Book = 7;

    /// <summary>The picture names of a set, indexed by symbol, as the art draws them.</summary>
    public static readonly IReadOnlyList<string> Names = ["seven", "cherry", "bell", "lemon", "clover", "star", "heart", "book"];

    // The win types of a payout row and of a spin's answer; any other value wins nothing.
    public const int WinGold = 0;
    public const int WinJackpot = 1;
    public const int WinSmiley = 2;
    public const int WinAlbum = 3;
    public const int WinSmileySpecial = 6;

    /// <summary>The win type of a spin that matched no payout row.</summary>
    public const int NoWin = -1;

    /// <summary>The third position of a payout row that asks only for its first two.</summary>
    public const int AnyThird = -1;
}
