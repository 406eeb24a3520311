using System.Globalization;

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

    /// <summary>
    /// The payout rows on a strip of the whole set in its order, tried from the first: the client's template shows them when an
    /// opening brings no rows of its own, and the stand-in server pays by them. An album row's amount is the sticker packs that it
    /// gives; a smiley row's amount is the gold that it pays to a player who owns every smiley already.
    /// </summary>
    public static readonly IReadOnlyList<(int A, int B, int C, int WinType, int Amount)> StandardPayout =
    [
        (Seven, Seven, Seven, WinJackpot, 0),
        (Star, Star, AnyThird, WinSmiley, 300),
        (Book, Book, AnyThird, WinAlbum, 2),
        (Bell, Bell, Bell, WinGold, 1000),
        (Heart, Heart, Heart, WinGold, 600),
        (Clover, Clover, Clover, WinGold, 400),
        (Lemon, Lemon, Lemon, WinGold, 250),
        (Cherry, Cherry, AnyThird, WinGold, 50),
    ];

    /// <summary>The slot data of the whole set in its order with <see cref="StandardPayout"/>: n, the strip, m, then five numbers a row.</summary>
    public static string StandardData => string.Join(';',
        new[] { Count }.Concat(Enumerable.Range(0, Count)).Append(StandardPayout.Count)
            .Concat(StandardPayout.SelectMany(row => new[] { row.A, row.B, row.C, row.WinType, row.Amount }))
            .Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
