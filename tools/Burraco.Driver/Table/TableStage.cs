using Burraco.Client;
using Burraco.Rules;
using static Burraco.Rules.CDeck;

namespace Burraco.Driver;

/// <summary>
/// Lays chosen cards on a running table, for samples and tests. Cards are written like "Kh 10c 2s Ad", and a joker "*". They join
/// the deck as extra cards, so a stage may hold more than any real deal could.
/// </summary>
public sealed class TableStage(GameDriver game, CBurracoGame table)
{
    private const string Ranks = "AKQJ198765432";
    private const string Suits = "hcsd";

    public CBurracoGame Table => table;

    public CGameServer Referee => table.m_oGameServer!;

    /// <param name="selected">Those of the cards that stand raised.</param>
    public TableStage Hand(string cards, string selected = "")
    {
        Replace(Referee.m_aPlayers[0].m_oPlayerCards, [.. Make(cards), .. Make(selected, isSelected: true)]);
        return this;
    }

    public TableStage Pile(string cards)
    {
        Replace(Referee.m_oDiscardPile.m_oCards, Make(cards));
        return this;
    }

    public TableStage Melds(bool isSudNord, params string[] melds)
    {
        Referee.MeldsOf(isSudNord).AddRange(melds.Select(MakeMeld));
        return this;
    }

    /// <summary>Removes a side's pozzetto, by default the player's, as if it had been taken.</summary>
    public TableStage WithoutMazzetto(bool isSudNord = true)
    {
        Replace(Referee.MazzettoOf(isSudNord), []);
        return this;
    }

    /// <summary>The player has drawn.</summary>
    public TableStage AfterTheDraw()
    {
        Referee.m_iGameStatus = GameStatus.GAME_STATUS_PLAY_OR_DISCARD;
        return this;
    }

    /// <summary>Puts every card in its place.</summary>
    public TableStage Show()
    {
        Referee.RefreshPositions();
        game.SettleCards(table);
        return this;
    }

    /// <summary>A run is written from the top, and grows card by card, since a full one cannot be laid at once.</summary>
    private CCardsColumn MakeMeld(string text)
    {
        var cards = Make(text);
        var meld = CCardsColumn.Form(cards[..CCardsColumn.MinLength], table.RulesType);
        return meld is not null && cards[CCardsColumn.MinLength..].TrueForAll(meld.AttachCard)
            ? meld
            : throw new DriverException($"No meld: {text}");
    }

    private List<CCard> Make(string text, bool isSelected = false)
    {
        List<CCard> cards = [];
        foreach (var name in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (value, seed) = name == "*" ? (CardValue.FirstJoker, CCard.JokerSeed) : (Ranks.IndexOf(name[0]), Suits.IndexOf(name[^1]));
            cards.Add(new CCard { m_iValue = value, m_iSeed = seed, m_bUsed = true, m_bSelected = isSelected });
            cards[^1].ShowCardImage();
        }

        table.m_oDeck.m_oDeck.AddRange(cards);
        return cards;
    }

    private void Replace(List<CCard> place, List<CCard> cards)
    {
        place.ForEach(card => card.SetVisible(false));
        place.Clear();
        place.AddRange(cards);
    }
}
