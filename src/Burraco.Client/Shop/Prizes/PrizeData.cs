using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The picture, label colour and scale of each kind of prize, as the prize panel draws it.</summary>
public sealed class PrizeData
{
    /// <summary>Where the pictures of the kinds of prize are: one for each name of <see cref="PrizeTypes.Kinds"/>.</summary>
    public const string Folder = "Prizes/kinds/";

    public readonly List<Data> infoData;

    public PrizeData(IEnumerable<Data> records) => infoData = [.. records];

    /// <summary>The game's own table, one record for each kind that it draws.</summary>
    public static PrizeData Default { get; } = new(
    [
        new(PrizeTypes.Points, Theme.Cream, 1) { Kind = Caption.PrizePoints },
        new(PrizeTypes.Tokens, Theme.Gold, 1) { Kind = Caption.PrizeTokens },
        new(PrizeTypes.Packs, Theme.Mist, 1.1f) { Kind = Caption.PrizePacks },
        new(PrizeTypes.Gold, Theme.Gold, 1) { Kind = Caption.PrizeGold },
        new(PrizeTypes.Defeats, Theme.Gain, 0.9f) { Kind = Caption.PrizeDefeats },
        new(PrizeTypes.Abandons, Theme.Gain, 0.9f) { Kind = Caption.PrizeAbandons },
        new(PrizeTypes.Coins, Theme.Gold, 0.9f) { Kind = Caption.PrizeCoins },
        new(PrizeTypes.Diamonds, Theme.Mist, 1) { Kind = Caption.PrizeDiamonds },
    ]);

    /// <summary>The side of the largest picture of the game's kinds.</summary>
    public static int LargestSide => Default.infoData.Max(record => record.Side);

    public Data? GetByType(string type) => infoData.FirstOrDefault(record => record.name == type);

    public Texture? GetTexture(string type) => GetByType(type)?.tex;

    /// <summary>One kind of prize. Its pictures are loaded when first drawn.</summary>
    public sealed class Data(string name, Color offerColor, float offerScale = 1)
    {
        public readonly string name = name;
        public readonly Color offerColor = offerColor;
        public readonly float offerScale = offerScale;

        /// <summary>What the kind is called, written under its amount so that a bare figure such as "1K" says what it counts.</summary>
        public Caption? Kind { get; init; }

        public Texture tex => field ??= Pictures.Get(Folder + name);

        /// <summary>The kind's second picture, which neither panel draws.</summary>
        public Texture tooltipTex => tex;

        /// <summary>The side of the square that the prize's picture fills.</summary>
        public int Side => (int)(PanelPrizes.PictureUnits * offerScale);
    }
}
