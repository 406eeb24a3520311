/*
 * Feeds profile answers of eight forms to the client and checks which settings they change. Answer
 * makes a request and then dispatches a reply, because a reply that nobody asked for is dropped.
 * Fields builds the arguments of a form from Value, whose results depend on a seed and a position,
 * so a stored value tells which answer it came from. Destinations maps the positions to the
 * settings that keep them. The tests share the static settings object, which they reach through
 * Settings, and compare it after one or more answers.
 */
using Burraco.Driver;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The server's answers to a request for a profile, as they land in the settings.</summary>
public sealed class ProfileAnswerTests : IDisposable
{
    private const int Widest = 62;
    /// <summary>
    /// Positions count from 1: 5 fields on the player, 20 results, 2 that nothing keeps and 5 more
    /// come before the gift text, which makes it the 33rd.
    /// </summary>
    private const int GiftTextAt = 33;

    /// <summary>The eight forms, oldest first.</summary>
    private static readonly CallDescription[] Forms =
    [
        ServerCalls.PlayerProfileResponse, ServerCalls.PlayerProfileResponseNew, ServerCalls.PlayerProfileResponse127,
        ServerCalls.PlayerProfileResponse134, ServerCalls.PlayerProfileResponse141, ServerCalls.PlayerProfileResponse142,
        ServerCalls.PlayerProfileResponse150, ServerCalls.PlayerProfileResponse162,
    ];

    /// <summary>Where each field of the widest form is kept, in the order of the wire: null for the two that nothing keeps.</summary>
    private static readonly Func<COptions, object>?[] Destinations =
    [
        s => s.m_iProfilePanel_Avatar, s => s.m_iProfilePanel_Name, s => s.m_iProfilePanel_FeedbackPositive,
        s => s.m_iProfilePanel_FeedbackNegative, s => s.m_iProfilePanel_RegistrationDate,
        .. Results(s => s.profileBurraco), .. Results(s => s.profileBurracoReale), .. Results(s => s.profileBurracoChiuso),
        .. Results(s => s.profileBurracoChiusoSTBL), .. Results(s => s.profileBurracoAperto),
        null, null, s => s.m_szProfilePanel_m_szClubName, s => s.m_szProfilePanel_m_szClubLogo, s => s.m_bProfilePanel_m_bBlackList,
        s => s.m_bProfilePanel_m_bFriendList, s => s.m_iProfilePanel_m_iGold, s => s.m_iProfilePanelGiftTime, s => s.m_iProfilePanelCup,
        s => s.m_bProfilePanel_m_bIsBirthDay,
        .. Results(s => s.profileBurracoMonth), .. Results(s => s.profileBurracoRealeMonth), .. Results(s => s.profileBurracoChiusoMonth),
        .. Results(s => s.profileBurracoChiusoSTBLMonth), .. Results(s => s.profileBurracoApertoMonth),
        s => s.MissionGold_Win, s => s.MissionGold_Play,
        s => s.profileRankingBurracoPos, s => s.profileRankingBurracoRealePos, s => s.profileRankingBurracoChiusoPos,
        s => s.profileRankingBurracoSTBLPos, s => s.profileRankingBurracoApertoPos,
    ];

    private readonly GameDriver game = GameDriver.Start();

    public ProfileAnswerTests()
    {
        // Only the effect of the constructor is wanted, so the object itself is not kept.
        _ = new RecordingNetwork();
        (Connector.pNet.m_bLogged, Settings.m_bConnectedToGameServer) = (true, true);
    }

    private static COptions Settings => COptions.m_poInstance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second number is the last position that the form stores. Form 3 stores 32, so position
    /// 32 must hold 232 from the second answer, while the cup at 34 still holds 134 from the first.
    /// </summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(1, 13)]
    [InlineData(2, 31)]
    [InlineData(3, 32)]
    [InlineData(4, 34)]
    [InlineData(5, 35)]
    [InlineData(6, 57)]
    [InlineData(7, 62)]
    public void EachFormStoresItsFieldsAndKeepsThoseOfTheProfileBefore(int form, int stored)
    {
        // The widest form fills every destination with seed 1 first, so that a field which the
        // next form leaves alone has a known value to keep.
        Answer(Forms[^1], Fields(Forms[^1], seed: 1, $"{Value(1, GiftTextAt)};Rose;77;600;"));
        Settings.m_iFindHostBurracoType = 2;
        CFriendList.instance.fProfileScoll = CFriendList.instance.fProfileTarget = 123;

        Answer(Forms[form], Fields(Forms[form], seed: 2, $"{Value(2, GiftTextAt)};"));

        // Index counts from 0 and the wire positions from 1, hence the added 1. Entries without a
        // destination are left out.
        var fromEach = Destinations.Index().Where(entry => entry.Item is not null)
            .Select(entry => (At: entry.Index + 1, Kept: entry.Item!(Settings)));
        Assert.All(fromEach, field => Assert.Equal(Value(field.At <= stored ? 2 : 1, field.At), field.Kept));
        // Forms from 4 on carry the gift text, and a text with a time alone empties the gift list.
        // The longest time stays at 600 in either case, since no gift replaces it.
        Assert.Equal(form >= 4 ? [] : new[] { "Rose 77" }, Gifts());
        Assert.Equal(600, Settings.m_iProfilePanelGiftTimeMax);
        // The unique likes follow position 4, the negative feedback, but only from form 6 on: 204
        // there, and 104 kept from the first answer before it.
        Assert.Equal(Value(form >= 6 ? 2 : 1, 4), Settings.m_iProfilePanel_UniqueLikes);
        Assert.Equal(form >= 2 ? (-840f, -840f) : (123f, 123f), (CFriendList.instance.fProfileScoll, CFriendList.instance.fProfileTarget));
    }

    /// <summary>
    /// In the newest form the name ends at the first Ø and a 1 after it marks the leader, so "Ø1Ø1"
    /// gives an empty name and a leader. Form 6 stores the text whole and leaves the flag as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(7, "AmiciØ1", "Amici", true)]
    [InlineData(7, "AmiciØ0", "Amici", false)]
    [InlineData(7, "AmiciØ", "Amici", false)]
    [InlineData(7, "Ø1Ø1", "", true)]
    [InlineData(7, "Amici", "Amici", false)]
    [InlineData(6, "AmiciØ1", "AmiciØ1", true)]
    [InlineData(6, "Amici", "Amici", true)]
    public void OnlyTheNewestFormTakesTheLeadersMarkOffTheClubsName(int form, string sent, string name, bool leader)
    {
        // Starting from true shows the difference between a flag that is set to false and one that
        // is not touched.
        Settings.profileClubLeader = true;
        var fields = Fields(Forms[form], seed: 2, "0;");
        // Index 27 is position 28, the club's name.
        fields[27] = sent;

        Answer(Forms[form], fields);

        Assert.Equal((name, leader), (Settings.m_szProfilePanel_m_szClubName, Settings.profileClubLeader));
    }

    /// <summary>
    /// The text is a time followed by groups of name, number and duration. With two gifts the last
    /// duration wins, so 600 and then 60 leave 60. A broken or incomplete group drops the time and
    /// the gifts, but a time that is no number costs only the time: "soon;Rose;12;600;" gives -1
    /// and still lists Rose.
    /// </summary>
    [Theory]
    [InlineData("30;", 30, "", 5)]
    [InlineData("30", 30, "", 5)]
    [InlineData("-1;", -1, "", 5)]
    [InlineData("30;Rose;12;600;Lily;13;60;", 30, "Rose 12, Lily 13", 60)]
    [InlineData("30;Rose;12;600", 30, "Rose 12", 600)]
    [InlineData("30;Rose;x;600;", -1, "", 5)]
    [InlineData("30;Rose;12;long;", -1, "", 5)]
    [InlineData("30;Rose;12;", -1, "", 5)]
    [InlineData("30;Rose;12;600;Lily;", -1, "", 5)]
    [InlineData("soon;Rose;12;600;", -1, "Rose 12", 600)]
    [InlineData("", -1, "", 5)]
    public void AGiftTextThatCannotBeReadLeavesNoGiftsAndNoTimeAndTheRestApplied(string text, int time, string gifts, int duration)
    {
        // The old gift must be gone in each case, while the 5 stays unless a gift brings its own
        // duration.
        Settings.m_oProfilePanelGifts.Add(new(9, "Old"));
        Settings.m_iProfilePanelGiftTimeMax = 5;

        Answer(Forms[^1], Fields(Forms[^1], seed: 2, text));

        Assert.Equal((time, gifts), (Settings.m_iProfilePanelGiftTime, string.Join(", ", Gifts())));
        Assert.Equal((duration, Value(2, 34), Value(2, 2)),
            (Settings.m_iProfilePanelGiftTimeMax, Settings.m_iProfilePanelCup, (object)Settings.m_iProfilePanel_Name));
    }

    /// <summary>
    /// Position 58, a ranking place, refuses even 0; the other cases use negative numbers.
    /// </summary>
    [Theory]
    [InlineData(3, -1)]
    [InlineData(7, -1)]
    [InlineData(32, -5)]
    [InlineData(50, -1)]
    [InlineData(57, -1)]
    [InlineData(58, 0)]
    [InlineData(62, -2)]
    public void AnAnswerWithAFieldOutOfRangeStoresNothingAndStillAnswersItsRequest(int at, int value)
    {
        Answer(Forms[^1], Fields(Forms[^1], seed: 1, "7;Rose;77;600;"));
        var bad = Fields(Forms[^1], seed: 2, "8;");
        bad[at - 1] = value;

        Answer(Forms[^1], bad);

        Assert.Single(game.Logged, entry => entry.Text.Contains("refused"));
        // The name at position 2 comes before the bad field and still keeps seed 1, so an answer
        // is checked as a whole before anything is stored.
        Assert.Equal((Value(1, 2), 7, 1),
            ((object)Settings.m_iProfilePanel_Name, Settings.m_iProfilePanelGiftTime, Settings.m_oProfilePanelGifts.Count));
        // The refused answer has used up its request. If it had not, this one would count as the
        // reply to the earlier request and be dropped.
        Answer(Forms[^1], Fields(Forms[^1], seed: 2, "8;"));
        Assert.Equal(Value(2, 2), Settings.m_iProfilePanel_Name);
    }

    [Fact]
    public void OnlyTheAnswerToTheLastRequestIsStoredWithItsPet()
    {
        Connector.pNet.RequestPlayerProfile(12);
        Connector.pNet.RequestPlayerProfile(13);

        // Replies are matched to requests by order. This pair belongs to player 12, who is no
        // longer the last one asked for, so neither the pet nor the profile is stored.
        Receive(ServerCalls.PlayerProfileResponsePetData.Name, 3, "Fido", 4, "");
        Receive(Forms[^1].Name, Fields(Forms[^1], seed: 1, "0;"));
        Assert.Equal((-1, "", ""), (Settings.profilePetType, Settings.profilePetName, Settings.m_iProfilePanel_Name));

        Receive(ServerCalls.PlayerProfileResponsePetData.Name, 5, "Rex", 2, "");
        Receive(Forms[3].Name, Fields(Forms[3], seed: 2, "0;"));
        Assert.Equal((13L, 5, "Rex", Value(2, 2)), (Settings.m_iProfilePanel_UserID, Settings.profilePetType, Settings.profilePetName,
            (object)Settings.m_iProfilePanel_Name));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("refused"));

        // Both requests are answered by now, so the pet and the profile are each logged as
        // unasked, and Rex and the second profile stay.
        Receive(ServerCalls.PlayerProfileResponsePetData.Name, 3, "Fido", 4, "");
        Receive(Forms[^1].Name, Fields(Forms[^1], seed: 3, "0;"));
        Assert.Equal(2, game.Logged.Count(entry => entry.Text.Contains("no profile was asked for")));
        Assert.Equal((5, Value(2, 2)), (Settings.profilePetType, Settings.m_iProfilePanel_Name));
    }

    /// <summary>
    /// A value of the field's kind that no other field or seed has, but for flags, which only the seeds tell apart; for the gift
    /// text, the time that it gives.
    /// </summary>
    private static object Value(int seed, int at) => at == GiftTextAt ? (seed * 100) + at : Forms[^1].Kinds[at - 1] switch
    {
        ArgumentKind.Boolean => (seed + at) % 2 == 0,
        ArgumentKind.String => $"{seed}:{at}",
        _ => (seed * 100) + at,
    };

    /// <summary>
    /// The form PlayerProfileResponseNew parts from the widest form after position 13: it gets 0 at
    /// 14 and empty texts from there on. The other forms take the widest form's values up to their
    /// own length.
    /// </summary>
    private static object?[] Fields(CallDescription form, int seed, string gifts) =>
        [.. Enumerable.Range(1, form.Kinds.Count).Select(at => form == ServerCalls.PlayerProfileResponseNew && at > 13
            ? (at == 14 ? 0 : "")
            : at == GiftTextAt ? gifts : Value(seed, at))];

    private static IEnumerable<string> Gifts() => Settings.m_oProfilePanelGifts.Select(gift => $"{gift.giftName} {gift.giftGUID}");

    private static IEnumerable<Func<COptions, object>> Results(Func<COptions, COptions.ResultGameData> of) =>
    [
        s => of(s).m_iProfilePanel_Score, s => of(s).m_iProfilePanel_Win, s => of(s).m_iProfilePanel_Lose,
        s => of(s).m_iProfilePanel_Disconnect,
    ];

    /// <summary>Asks for a profile and answers it as the server does.</summary>
    private static void Answer(CallDescription form, object?[] fields)
    {
        // The request must come first, or the reply would be dropped as one that nobody asked for.
        Connector.pNet.RequestPlayerProfile(12);
        Receive(form.Name, fields);
    }

    private static void Receive(string name, params object?[] arguments) =>
        DazivazORO.Dispatch(new GameActionRPC { m_szString = name, args = arguments });
}
