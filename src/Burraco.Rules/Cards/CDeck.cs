namespace Burraco.Rules;

/// <summary>The card objects of one match. A card's index in <see cref="m_oDeck"/> is its id, here and on the wire.</summary>
public partial class CDeck(ITableHost host)
{
    public const float DEFAULT_CARDMOVEMENT_SPEED = 6;
    public const int N_DECK_USED = 2;

    /// <summary>The last cards of the talon are never drawn.</summary>
    public const int CardsLeftAtTheEnd = 3;

    private const int NaturalsPerPack = CCard.Suits * CCard.CardsPerSuit;
    private const int JokersPerPack = 2;
    private const int StartX = (CCard.Width / 2) + 52;
    private const int StartY = 167 - (CCard.Height / 2);

    public readonly List<CCard> m_oDeck = [];

    /// <summary>Cards per pack.</summary>
    public int m_iNCards { get; private set; }

    /// <summary>Builds and shuffles a deck that lies on the table.</summary>
    public void Init(eRuleType rules)
    {
        InitSpriteLess(rules);
        foreach (var card in m_oDeck)
        {
            card.ForcePosition(StartX, StartY);
            card.SetWgScale(DefaultScale);
        }
    }

    /// <summary>Builds and shuffles a deck that is never drawn.</summary>
    public void InitSpriteLess(eRuleType rules)
    {
        const int naturals = N_DECK_USED * NaturalsPerPack;
        m_iNCards = PackSize(rules);
        m_oDeck.Clear();
        for (var id = 0; id < N_DECK_USED * m_iNCards; id++)
        {
            var card = new CCard { m_SideColor = id % 2 };
            Print(card, id < naturals ? id % NaturalsPerPack : NaturalsPerPack + (id % JokersPerPack));
            m_oDeck.Add(card);
        }

        CardsMix();
    }

    /// <summary>Rewrites the deck, face up, as a fresh red pack followed by a fresh blue one.</summary>
    public void InitOrderCards(eRuleType rules)
    {
        m_iNCards = PackSize(rules);
        for (var id = 0; id < Math.Min(m_oDeck.Count, N_DECK_USED * m_iNCards); id++)
        {
            Print(m_oDeck[id], id % m_iNCards);
            m_oDeck[id].m_SideColor = id / m_iNCards;
            m_oDeck[id].ShowCardImage();
        }
    }

    /// <summary>Shuffles what is printed on the cards; the objects, and so the ids, stay where they are.</summary>
    public void CardsMix()
    {
        if (host.ScriptedDeck is { } script)
        {
            CardsMix1(script);
        }
        else
        {
            for (var i = m_oDeck.Count - 1; i > 0; i--)
            {
                SwapFaces(m_oDeck[i], m_oDeck[host.RandomRange(0, i)]);
            }
        }

        for (var id = 0; id < m_oDeck.Count; id++)
        {
            m_oDeck[id].SetSortIndex(-id);
        }
    }

    /// <summary>Takes every card back into the talon and shuffles.</summary>
    public void Reset()
    {
        foreach (var card in m_oDeck)
        {
            card.m_bUsed = false;
            card.m_bSelected = false;
            card.StandFor(CardValue.Unassigned, CardValue.Unassigned);
            card.HideCardImage();
            card.SetVisible(true);
            card.SetDraggable(false);
            card.SetWgScale(DefaultScale);
            card.ForceSetZAngle(0);
        }

        CardsMix();
    }

    /// <summary>Blanks every card, as an online table does before the server tells it any.</summary>
    public void ClearAllCards()
    {
        foreach (var card in m_oDeck)
        {
            (card.m_iValue, card.m_iSeed) = (0, 0);
            card.HideCardImage();
        }

        CardsMix();
    }

    /// <summary>Gives the first cards these codes. False, with nothing changed, when there are more codes than cards.</summary>
    public bool SetDeck(IReadOnlyList<byte> codes)
    {
        if (codes.Count > m_oDeck.Count)
        {
            return false;
        }

        for (var id = 0; id < codes.Count; id++)
        {
            m_oDeck[id].DecodeCard(codes[id]);
        }

        return true;
    }

    /// <summary>Draws the unused card with the lowest id; null when there is none.</summary>
    public CCard? GetOneCardFromDeck()
    {
        var card = m_oDeck.Find(card => !card.m_bUsed);
        card?.m_bUsed = true;
        return card;
    }

    /// <summary>Puts a pozzetto on top of the talon and empties it. Its cards move to the front of the deck, so ids change.</summary>
    public void ReturnToTalon(List<CCard> mazzetto)
    {
        foreach (var card in mazzetto)
        {
            m_oDeck.Remove(card);
            m_oDeck.Insert(0, card);
            card.m_bUsed = false;
        }

        mazzetto.Clear();
        SetAllDeckCardPosInterpolated(CardLayout.LAYOUT_DECK);
    }

    /// <summary>The id of the next card to be drawn, or -1.</summary>
    public int GetDeckPosition() => m_oDeck.FindIndex(card => !card.m_bUsed);

    /// <summary>Asked at every turn, so it counts without a delegate.</summary>
    public int GetRemainingCards()
    {
        var remaining = 0;
        foreach (var card in m_oDeck)
        {
            remaining += card.m_bUsed ? 0 : 1;
        }

        return remaining;
    }

    /// <summary>Marks the ids up to and with <paramref name="lastId"/> as drawn.</summary>
    public void SetUsedCards(int lastId)
    {
        for (var id = 0; id <= lastId && id < m_oDeck.Count; id++)
        {
            m_oDeck[id].m_bUsed = true;
        }
    }

    public bool IsDeckClear() => !m_oDeck.Exists(card => card.m_bUsed);

    public bool IsFinished() => GetRemainingCards() <= CardsLeftAtTheEnd;

    public CCard GetCardByIndex(int id) => m_oDeck[id];

    /// <summary>The id of a card; 0 for one that is not of this deck.</summary>
    public int GetCardIndex(CCard card) => Math.Max(0, m_oDeck.IndexOf(card));

    public void ShowAllCards() => m_oDeck.ForEach(card => card.ShowCardImage());

    /// <summary>Stacks the talon on an area at once.</summary>
    public void SetAllDeckCardPos(CardLayout area) => host.Layout?.PlaceTalon(m_oDeck, area, force: true);

    /// <summary>Lets the talon glide to an area.</summary>
    public void SetAllDeckCardPosInterpolated(CardLayout area) => host.Layout?.PlaceTalon(m_oDeck, area, force: false);

    /// <summary>Moves every card toward its target.</summary>
    public void Update(float dt)
    {
        foreach (var card in m_oDeck)
        {
            card.Update(dt);
        }
    }

    public void DumpDeck()
    {
        host.DebugLog?.Invoke(new string('-', 75));
        host.DebugLog?.Invoke(string.Concat(m_oDeck.Select(card => $"{card.GetCardName()}{card.m_iSeed}{card.m_SideColor},")));
    }

    private float DefaultScale => host.Layout?.Metrics.CARD_SCALE_DEFAULT ?? 1;

    private static int PackSize(eRuleType rules) => NaturalsPerPack + (rules.HasJokers() ? JokersPerPack : 0);

    /// <summary>Makes a card the one at that place of a fresh pack: suit after suit from the ace down, then the jokers.</summary>
    private static void Print(CCard card, int place) =>
        (card.m_iValue, card.m_iSeed) = place < NaturalsPerPack
            ? (place % CCard.CardsPerSuit, place / CCard.CardsPerSuit)
            : (CardValue.FirstJoker + place - NaturalsPerPack, CCard.JokerSeed);

    private static void SwapFaces(CCard a, CCard b)
    {
        (a.m_iValue, b.m_iValue) = (b.m_iValue, a.m_iValue);
        (a.m_iSeed, b.m_iSeed) = (b.m_iSeed, a.m_iSeed);
        (a.m_SideColor, b.m_SideColor) = (b.m_SideColor, a.m_SideColor);
    }

    /// <summary>The tutorial's shuffle, whose outcome is fixed data so that no change of generator can break the lesson.</summary>
    private void CardsMix1(IReadOnlyList<byte> script)
    {
        if (script.Count != m_oDeck.Count)
        {
            throw new InvalidOperationException($"The scripted deck has {script.Count} cards, not {m_oDeck.Count}.");
        }

        SetDeck(script);
    }
}
