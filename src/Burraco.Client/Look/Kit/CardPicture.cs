namespace Burraco.Client;

/// <summary>A playing card with its shadow, as an illustration.</summary>
public sealed class CardPicture : Widget
{
    /// <param name="name">A picture of the Cards folder, such as "hearts_K".</param>
    public CardPicture(string name, float scale = 1)
    {
        var (face, shadow) = (Pictures.Get($"Cards/{name}"), Pictures.Get("Cards/shadow"));
        Size = face.Size * scale;
        Add(new Picture(shadow) { Floats = true, Size = shadow.Size * scale });
        Add(new Picture(face) { Stretch = Axes.Both });
    }
}
