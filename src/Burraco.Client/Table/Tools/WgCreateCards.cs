namespace Burraco.Client;

/// <summary>
/// Makes and arranges the 108 card widgets that the deck looks up by name: mode 0 creates them, 1 sizes them, and 2 lays them out
/// along two waved rows in every frame.
/// </summary>
public sealed class WgCreateCards : Behaviour
{
    public const int CardCount = 108;
    public const int FacesPerDeck = 54;
    public const int ModeCreate = 0;
    public const int ModeResize = 1;
    public const int ModeArrange = 2;

    private const float ResizedWidth = 64;
    private const float ResizedHeight = 90;

    /// <summary>Makes one card widget.</summary>
    public Func<Picture> templateObj = () => new Picture();
    public Node? parent;

    /// <summary>The faces of one deck, by card index.</summary>
    public IReadOnlyList<Texture> cardImages = [];
    public int reason = ModeResize;
    public float fStartX;
    public float fStartY;
    public float fDX;
    public float fDY;
    public float fSinParam0;
    public float fSinParam1;
    public float fSinParam2;

    /// <summary>The faces of one deck in the order of their ids, as the table draws them.</summary>
    public static IReadOnlyList<Texture> DeckFaces() => [.. Enumerable.Range(0, FacesPerDeck).Select(face => Pictures.Get($"Cards/{CardPictures.FaceName(face)}"))];

    /// <summary>The name that the deck finds a card's widget by.</summary>
    public static string NameOf(int card) => $"card_{card:D2}";

    public void CreateCards()
    {
        switch (reason)
        {
            case ModeCreate:
                Create();
                break;
            case ModeResize:
                ForEachCard((_, card) => card.Size = new Vector2(ResizedWidth, ResizedHeight));
                break;
            case ModeArrange:
                Arrange();
                break;
        }
    }

    protected override void Update()
    {
        if (reason == ModeArrange)
        {
            CreateCards();
        }
    }

    private void Create()
    {
        for (var k = 0; k < CardCount; k++)
        {
            var card = templateObj();
            card.Name = NameOf(k);
            if (cardImages.Count > 0)
            {
                card.Texture = cardImages[(k < FacesPerDeck ? k : k - FacesPerDeck) % cardImages.Count];
            }

            card.Depth = k;
            card.Scale = Vector2.One;
            (parent ?? Node).Add(card);
        }
    }

    /// <summary>The first deck on one row, the second on the next, each waving by a sine of its place.</summary>
    private void Arrange()
    {
        var width = 768f / Screen.Height * Screen.Width;
        var start = fStartX * width;
        var step = fDX * (width + start / 2);
        var (x, row) = (start, fStartY);
        ForEachCard((k, card) =>
        {
            if (k == FacesPerDeck)
            {
                (x, row) = (start, row + fDY);
            }

            card.Position = new Vector2(MathF.Truncate(x), MathF.Truncate(row + fSinParam0 * MathF.Sin((x / width + fSinParam2) * fSinParam1)));
            x += step;
        });
    }

    private void ForEachCard(Action<int, Picture> act)
    {
        var holder = parent ?? Node;
        for (var k = 0; k < CardCount; k++)
        {
            if (holder.Find(NameOf(k)) is Picture card)
            {
                act(k, card);
            }
        }
    }
}
