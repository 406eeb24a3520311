namespace Burraco.LocalServer;

/// <summary>One entry of the shop's catalogue, as the server judges it: whether it can be used, and whether it is for sale.</summary>
/// <remarks>The rules are the client's, so that the server never sells what a client hides nor refuses what it shows.</remarks>
internal sealed record CatalogueItem(string Type, string Id, int Price)
{
    public const string Emoticon = "emoticon";
    public const string Deck = "deck";
    public const string Background = "background";
    public const string TableGift = "temp_gift";

    /// <summary>Offered on sale without conditions.</summary>
    public bool IsEnabled { get; init; } = true;

    /// <summary>For administrators alone, and never for sale.</summary>
    public bool IsAdmin { get; init; }

    /// <summary>Whether friends may be given it.</summary>
    public bool IsGift { get; init; }

    /// <summary>Only ever given, never bought for oneself.</summary>
    public bool IsGiftOnly { get; init; }

    /// <summary>Everybody counts as its owner.</summary>
    public bool IsDefault { get; init; }

    /// <summary>The season flag that puts a disabled item on sale; "" for none.</summary>
    public string EnableOn { get; init; } = "";

    /// <summary>From when a disabled item is on sale, by the shop's date.</summary>
    public DateTime? EnableAfter { get; init; }

    /// <summary>The name of its smiley pack or its deck's pictures; "" for other kinds.</summary>
    public string Source { get; init; } = "";

    /// <summary>The name of its picture in the shop; "" for none.</summary>
    public string Icon { get; init; } = "";

    /// <summary>A background's own pictures: the felt first, then its parts.</summary>
    public IReadOnlyList<string> Pictures { get; init; } = [];

    /// <summary>The tab of the gift picker that shows a table gift; 0 for other kinds.</summary>
    public int Category { get; init; }

    private bool HasCondition => EnableOn != "" || EnableAfter is not null;

    /// <summary>Whether the item can be used, as the client's own check has it. One that is merely off sale stays good for those who
    /// paid for it, while one that is free and off sale is gone for everybody.</summary>
    public bool IsValid(ShopSeason season, bool byAdministrator) =>
        (!IsAdmin || byAdministrator) && (IsEnabled || (HasCondition ? IsInSeason(season) : Price != 0));

    /// <summary>Whether anybody may pay for it now. What is free or an administrator's is never sold, even to administrators.</summary>
    public bool IsOnSale(ShopSeason season) => !IsAdmin && Price != 0 && (IsEnabled || (HasCondition && IsInSeason(season)));

    private bool IsInSeason(ShopSeason season) =>
        (EnableOn == "" || season.Flags.Contains(EnableOn)) && (EnableAfter is not { } after || season.Date >= after);
}

/// <summary>What decides the seasonal items: the flags that are up and the shop's date, as clients are told them.</summary>
internal readonly record struct ShopSeason(IReadOnlySet<string> Flags, DateTime Date);
