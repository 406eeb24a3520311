namespace Burraco.Client;

/// <summary>One item shown by the treasure panel: a picture by kind (points, slot tokens, gold) and its count.</summary>
public sealed class ItemOpenTreasure(Picture texture, Label count) : Behaviour
{
    /// <summary>The pictures of the three kinds, in the order of <see cref="PanelOpenTreasure.eTreasurePrize"/>.</summary>
    public static readonly string[] Kinds = ["points", "tokens", "gold"];

    public readonly IReadOnlyList<Texture> images = [.. Kinds.Select(kind => Pictures.Get(PanelOpenTreasure.Folder + "item_" + kind))];
    public readonly Label count = count;
    public readonly Picture texture = texture;
    public Tween? tweenPos;
}
