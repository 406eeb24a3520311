namespace Burraco.Protocol;

/// <summary>
/// The names by which prize lists and chests name what they hold, shared by the server that writes them and the client that draws
/// them, and the kinds of the treasure chest's contents.
/// </summary>
public static class PrizeTypes
{
    public const string Points = "punti";
    public const string Tokens = "gettoni";
    public const string Packs = "pacchetti";
    public const string Gold = "ori";
    public const string Defeats = "sconfitte";
    public const string Abandons = "abbandoni";
    public const string Coins = "monete";
    public const string Diamonds = "diamanti";

    /// <summary>The first and the second chest of a prize list.</summary>
    public const string FirstChest = "tesoro0";

    /// <inheritdoc cref="FirstChest"/>
    public const string SecondChest = "tesoro1";

    /// <summary>Every kind of prize that is drawn with a picture of its own, in the order of the client's table.</summary>
    public static readonly IReadOnlyList<string> Kinds = [Points, Tokens, Packs, Gold, Defeats, Abandons, Coins, Diamonds];

    /// <summary>The most prizes that one list or chest may hold.</summary>
    public const int MaxPerList = 30;

    /// <summary>The chests that the game has pictures of, closed and open.</summary>
    public static readonly IReadOnlyList<string> Chests =
        ["chest_basic_01", "chest_basic_02", "chest_bronze", "chest_silver", "chest_gold", "chest_diamond"];

    /// <summary>What a treasure chest holds, by the number that its contents text gives each.</summary>
    public enum TreasureKind
    {
        Points = 0,
        SlotCoin = 1,
        Gold = 2,
    }

    /// <summary>A treasure chest's contents as text: kind;count pairs.</summary>
    public static string Treasure(params (TreasureKind Kind, int Count)[] prizes) =>
        string.Concat(prizes.Select(prize => $"{(int)prize.Kind};{prize.Count};"));
}
