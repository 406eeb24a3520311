namespace Burraco.Client;

/// <summary>
/// One sticker as the albums draw it, at any width: its frame, its picture or a question mark coloured by rarity, the rosette with
/// the rarity mark, the ring with the copies owned, "NEW" for a first copy, and its name. It keeps nothing: <see cref="Show"/> draws
/// a card.
/// </summary>
public sealed class AlbumCardView : Widget
{
    private readonly float side;

    public AlbumCardView(float width)
    {
        side = width;
        Size = new Vector2(width, width * 4 / 3);
        var ring = width * 0.26f;
        background = new Picture(Pictures.Find(ManagerAlbums.card_missing)) { Stretch = Axes.Both, Floats = true };
        image = new Picture { Size = new Vector2(width * 0.78f), Floats = true, Anchor = Anchor.Top, Margin = (0, width * 0.1f), CornerRadius = 6 };
        questionmark = new Label("?", Theme.CardQuestion with { Size = width * 0.4f })
        {
            Floats = true,
            Anchor = Anchor.Top,
            Margin = (0, width * 0.1f),
            Size = new Vector2(width * 0.78f),
            Background = Theme.CardQuestionBox,
        };
        circle = new Picture { Size = new Vector2(ring), Floats = true, Anchor = Anchor.TopRight, Margin = (width * 0.02f, width * 0.02f) };
        n_cards = new Label("", Theme.CardCopies) { Size = new Vector2(ring), Floats = true, Anchor = Anchor.TopRight, Margin = (width * 0.02f, width * 0.02f) };
        coccarda = new Picture { Size = new Vector2(ring), Floats = true, Anchor = Anchor.TopLeft, Margin = (width * 0.02f, width * 0.02f) };
        rarity = new Picture { Size = new Vector2(ring * 0.6f), Floats = true, Anchor = Anchor.TopLeft, Margin = (width * 0.02f + (ring * 0.2f), width * 0.02f + (ring * 0.2f)) };
        isNew = new Label(Caption.AlbumNew, Theme.CardNew with { Size = Math.Max(TypeSize.Smallest, width * 0.11f) })
        {
            Floats = true,
            Anchor = Anchor.Top,
            Margin = (0, width * 0.02f),
            Active = false,
            Background = Theme.CardNewBox,
            Padding = (6, 0),
        };
        title = new Label("", Theme.CardName with { Size = Math.Max(TypeSize.Smallest, width * 0.1f) })
        {
            Floats = true,
            Anchor = Anchor.Bottom,
            Margin = (width * 0.06f, width * 0.07f),
            Width = width * 0.88f,
        };
        AddAll([background, image, questionmark, coccarda, rarity, circle, n_cards, isNew, title]);
    }

    public Picture background { get; }

    public Picture image { get; }

    public Label questionmark { get; }

    public Picture circle { get; }

    public Label n_cards { get; }

    public Picture coccarda { get; }

    public Picture rarity { get; }

    public Label isNew { get; }

    public Label title { get; }

    public float CardWidth => side;

    /// <summary>Draws a card: the frame by rarity and copies, the picture only when owned (or <paramref name="showPicture"/>), the
    /// question mark of a card not owned in its rarity's colour.</summary>
    public void Show(ManagerAlbums.AlbumCard card, bool showPicture = false, bool showNew = false)
    {
        var legend = card.rarity == ManagerAlbums.eRarity.LEGEND;
        var owned = card.n_cards > 0;
        background.Texture = Pictures.Find(legend ? ManagerAlbums.card_legend : owned ? ManagerAlbums.card : ManagerAlbums.card_missing);
        image.Texture = card.texture;
        image.Active = (owned || showPicture) && card.texture is not null;
        questionmark.Active = !owned && !showPicture;
        if ((int)card.rarity is >= 0 and < 4)
        {
            questionmark.Color = Theme.RarityMarks[(int)card.rarity];
            rarity.Texture = Pictures.Find(ManagerAlbums.rarity[(int)card.rarity]);
        }

        coccarda.Texture = Pictures.Find(legend ? ManagerAlbums.card_coccard_legend : ManagerAlbums.card_coccard_normal);
        circle.Texture = Pictures.Find(legend ? ManagerAlbums.circle_legend : ManagerAlbums.circle);
        (circle.Active, n_cards.Active, n_cards.Text) = (owned, owned, $"{card.n_cards}");
        isNew.Active = showNew && card.isnew;
        title.Text = card.localize_name;
    }
}
