using System.Globalization;
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The gate of the table calls. A handler reads all its arguments through it first, so a refused call changes nothing.</summary>
public static partial class DazivazORO
{
    private const char ListSeparator = ',';

    /// <summary>No list of a table call is longer than the deck.</summary>
    private const int MaxListLength = 108;

    /// <summary>A bound on the clocks, whose seconds are shown as whole numbers.</summary>
    private const float MaxSeconds = 1_000_000;

    private static void AddTableCalls(InvokeRPC calls)
    {
        AddSeatingCalls(calls);
        AddDealCalls(calls);
        AddMixingCalls(calls);
        AddTurnCalls(calls);
        AddMoveCalls(calls);
        AddEndCalls(calls);
        AddTableTalkCalls(calls);
        AddRecoveryCalls(calls);
    }

    private static CGameClient Game => CGameClient.m_poInstance ?? throw new CallRefusedException("no online table is running");

    private static CBurracoGame Table => Game.Table;

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }

    private static CPlayer ReadSeat(int playerId) =>
        Game.GetPlayerFromID(playerId) ?? throw new CallRefusedException("no seat has the id");

    private static eRuleType ReadVariant(int variant) =>
        Enum.IsDefined((eRuleType)variant) ? (eRuleType)variant : throw new CallRefusedException("the variant is unknown");

    private static float ReadSeconds(float seconds)
    {
        Require(Math.Abs(seconds) <= MaxSeconds, "a time is out of range");
        return seconds;
    }

    /// <summary>A comma follows every number, the last one too.</summary>
    private static int[] ReadNumbers(string text, int? count = null)
    {
        var length = text.AsSpan().Count(ListSeparator);
        Require(length <= MaxListLength && length == (count ?? length), $"a list has {length} entries");
        return Array.ConvertAll(text.Split(ListSeparator)[..^1], field =>
            int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : throw new CallRefusedException("not a number"));
    }

    private static CardFace[] ReadFaces(string values, string seeds, int? count = null)
    {
        var numbers = ReadNumbers(values, count);
        return [.. numbers.Zip(ReadNumbers(seeds, numbers.Length), (value, seed) => new CardFace(value, seed))];
    }

    private static CCard ReadCard(int id) =>
        Game.Deck.m_oDeck.ElementAtOrDefault(id) ?? throw new CallRefusedException("no card has the id");

    private static CCard[] ReadCards(string ids)
    {
        var cards = Array.ConvertAll(ReadNumbers(ids), ReadCard);
        Require(cards.Distinct().Count() == cards.Length, "a card is named twice");
        return cards;
    }

    /// <summary>The listed cards, with their faces printed on them. Since that is a change, it comes after every other check.</summary>
    private static CCard[] RevealCards(string ids, string values, string seeds)
    {
        var cards = ReadCards(ids);
        return [.. ReadFaces(values, seeds, cards.Length).Zip(cards, (face, card) => face.PrintOn(card))];
    }

    /// <inheritdoc cref="RevealCards(string, string, string)"/>
    private static List<CCard> RevealCards(byte[] list)
    {
        List<CCard> cards = [];
        Require(CCard.DecodeListCard(list, Game.Deck, cards), "a card list is unsound");
        return cards;
    }

    private static CCard DrawCard() => Game.Draw() ?? throw new CallRefusedException("the talon is empty");

    private static GameSaveState.SaveStateTableInfo ReadTableInfo(int places, int myId, bool ranked, params SeatInfo[] seats)
    {
        Require(places is 2 or CGame.MaxPlayers && myId >= 0 && myId < places, $"there is no seat {myId} of {places}");
        return new(places, myId, ranked, seats);
    }
}
