using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The widgets of all the cards, and the seals on finished burrachi.</summary>
internal sealed class CardLayer(CBurracoGame table) : Node("ProjectBurracoIpad")
{
    /// <summary>Card depths go down to minus the size of the deck, and must stay above the furniture's.</summary>
    private const int BaseDepth = 200;

    /// <summary>Over the melds and under the hands.</summary>
    private const int SealDepth = 200;
    private const float SealSide = 30;
    private const int LessonGlow = 2;

    /// <summary>Columns with less felt between them look as if they overlapped.</summary>
    private const int NarrowestGap = 2;

    /// <summary>From the centre of a burraco's last card, in units of that card: where the seal hides no rank.</summary>
    private static readonly Vector2 UprightSealOffset = new(-17, -32);
    private static readonly Vector2 CrosswiseSealOffset = new(0, -38);

    private readonly CardPictures pictures = new(table);
    private readonly List<WgCard> widgets = [];
    private readonly List<Sprite> seals = [];
    private readonly Dictionary<CDeck.CCard, int> glows = [];
    private readonly HashSet<CDeck.CCard> overlapping = [];
    private readonly Dictionary<(Vector2, float, float), WgCard> tops = [];

    public void Refresh(MoveGuide guide)
    {
        if (widgets.Count != table.m_oDeck.m_oDeck.Count || (widgets is [var first, ..] && !table.m_oDeck.m_oDeck.Contains(first.card)))
        {
            Rebuild();
        }

        FindGlows(guide);
        overlapping.Clear();
        FindOverlaps(table.m_poCurrentGame.m_oColumnNordSud);
        FindOverlaps(table.m_poCurrentGame.m_oColumnEstOvest);
        tops.Clear();
        foreach (var widget in widgets)
        {
            widget.Follow(glows.GetValueOrDefault(widget.card), overlapping.Contains(widget.card));
            if (widget.card.IsVisible && (!tops.TryGetValue(PoseOf(widget), out var rival) || rival.Depth <= widget.Depth))
            {
                tops[PoseOf(widget)] = widget;
            }
        }

        // Most cards of a stack lie exactly under another. Drawn, they would only cost time and blacken its shadow.
        foreach (var widget in widgets)
        {
            widget.Active = tops.GetValueOrDefault(PoseOf(widget)) == widget;
        }

        RefreshSeals();
    }

    private static (Vector2, float, float) PoseOf(WgCard widget) => (widget.Position, widget.Rotation, widget.Scale.X);

    private static string SealOf(BurracoKind kind) => kind switch
    {
        BurracoKind.Sporco => "burraco_dirty",
        BurracoKind.SemiPulito => "burraco_semiclean",
        _ => "burraco_clean",
    };

    private void Rebuild()
    {
        Depth = BaseDepth;
        widgets.ForEach(widget => widget.Destroy());
        widgets.Clear();
        widgets.AddRange(table.m_oDeck.m_oDeck.Select((card, id) => Add(new WgCard(table, pictures, card, id))));
    }

    /// <summary>Lights the melds that the selected cards fit, the one under the pointer more, and what the lesson speaks of.</summary>
    private void FindGlows(MoveGuide guide)
    {
        glows.Clear();
        foreach (var id in table.m_oTutorial?.oStep?.LitCards ?? [])
        {
            glows[table.m_oDeck.GetCardByIndex(id)] = LessonGlow;
        }

        var game = table.m_poCurrentGame;
        foreach (var meld in guide.FittingMelds)
        {
            var hovered = table.gameAreaNS.IsHovered ? game.NSAreaGetColumn((int)Input.WorldPointer.X, (int)Input.WorldPointer.Y) : -1;
            var glow = game.m_oColumnNordSud.ElementAtOrDefault(hovered) == meld ? 3 : 1;
            meld.m_oCards.ForEach(card => glows[card] = glow);
        }
    }

    private void FindOverlaps(List<CCardsColumn> melds)
    {
        for (var i = 1; i < melds.Count; i++)
        {
            if (melds[i - 1].m_oCards is [var left, ..] && melds[i].m_oCards is [var right, ..]
                && right.m_iDestX - left.m_iDestX < CDeck.CCard.Width * right.Scale + NarrowestGap)
            {
                overlapping.UnionWith(melds[i].m_oCards);
            }
        }
    }

    private void RefreshSeals()
    {
        var used = 0;
        foreach (var meld in table.m_poCurrentGame.m_oColumnNordSud.Concat(table.m_poCurrentGame.m_oColumnEstOvest))
        {
            if (meld.Kind == BurracoKind.None)
            {
                continue;
            }

            if (used == seals.Count)
            {
                seals.Add(Add(new Sprite("Marks") { Size = new Vector2(SealSide), Depth = SealDepth }));
            }

            var (seal, last) = (seals[used++], meld.m_oCards[^1]);
            (seal.Active, seal.SpriteName) = (true, SealOf(meld.Kind));
            var offset = last.m_fDestZAngle == 0 ? UprightSealOffset : CrosswiseSealOffset;
            seal.Position = Vector2.Round(new Vector2(last.m_fCurrX, last.m_fCurrY) + offset * last.Scale);
        }

        for (; used < seals.Count; used++)
        {
            seals[used].Active = false;
        }
    }
}
