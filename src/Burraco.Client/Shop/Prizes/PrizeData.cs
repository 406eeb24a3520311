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
        new(PrizeTypes.Points, Theme.Cream, 1),
        new(PrizeTypes.Tokens, Theme.Gold, 1),
        new(PrizeTypes.Packs, Theme.Mist, 1.1f),
        new(PrizeTypes.Gold, Theme.Gold, 1),
        new(PrizeTypes.Defeats, Theme.Gain, 0.9f),
        new(PrizeTypes.Abandons, Theme.Gain, 0.9f),
        new(PrizeTypes.Coins, Theme.Gold, 0.9f),
        new(PrizeTypes.Diamonds, Theme.Mist, 1),
    ]);

    public Data? GetByType(string type) => infoData.FirstOrDefault(record => record.name == type);

    public Texture? GetTexture(string type) => GetByType(type)?.tex;

    /// <summary>One kind of prize. Its pictures are loaded when first drawn.</summary>
    public sealed class Data(string name, Color offerColor, float offerScale = 1)
    {
        public readonly string name = name;
        public readonly Color offerColor = offerColor;
        public readonly float offerScale = offerScale;

        public Texture tex => field ??= Pictures.Get(Folder + name);

        /// <summary>The kind's second picture, which neither panel draws.</summary>
        public Texture tooltipTex => tex;

        /// <summary>The side of the square that the prize's picture fills.</summary>
        public int Side => (int)(PanelPrizes.PictureUnits * offerScale);
    }
}
