/*
 * Follows gifts from the server call or AddGift, through flight, rest and expiry, in the table's
 * tableGifts list and in the nodes drawn for them. A gift has a record and, once a frame has
 * prepared it, a sprite; the tests check that the two appear and go together. The owner of a
 * resting gift is flagged with m_bHasGift, which also decides whether a later gift may stay.
 * Birthday cakes share the places beside the seats and give way to gifts. Times matter throughout:
 * a flight lasts about 1.67 seconds, in frames of 0.1.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>Gifts flying between the seats and resting there, and the birthday cakes.</summary>
public sealed class TableGiftTests : IDisposable
{
    /// <summary>
    /// Database ids, as the gift call uses them. The first three belong to seats 0, 1 and 2 of the
    /// table that OpenSeatedTable sets up; the last belongs to nobody seated.
    /// </summary>
    private const long Anna = 10;
    private const long Renzo = 11;
    private const long Giulia = 12;
    private const long Watcher = 99;

    private readonly GameDriver game = Start(new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGiftFliesStraightInOneAndTwoThirdSecondsAndRests()
    {
        var table = game.OpenSeatedTable().Table;
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Renzo, "gift_rose", 0f, 60f));
        Receive(ServerCalls.SendGiftAtTable.With(Watcher, Giulia, "gift_star", 0f, 60f));
        var (fromAnna, fromWatcher) = (table.tableGifts[0], table.tableGifts[1]);
        // The first frame creates the sprites at their starting points; the flight is counted from
        // the frame after it. A sprite is named after the seat that receives the gift.
        game.Step();
        Assert.Equal("Gift_1", fromAnna.sprite?.Name);
        var (south, west, north) = (table.GetAvatarPos(0)!.Value, table.GetAvatarPos(1)!.Value, table.GetAvatarPos(2)!.Value);

        // 0.06 of the way a frame: still flying after 16 frames, there after 17.
        for (var frame = 1; frame <= 17; frame++)
        {
            game.Step();
            var part = Math.Min(1, frame * 0.06f);
            AssertNear(south + (west - south) * part, fromAnna.sprite!.WorldPosition);
            // A sender without a seat has no avatar to start from, so this gift sets out from the
            // middle of the table, the zero point.
            AssertNear(north * part, fromWatcher.sprite!.WorldPosition);
            Assert.Equal(frame == 17, Vector2.Distance(west, fromAnna.sprite.WorldPosition) < 0.5f);
        }

        game.Wait(3);
        AssertNear(west, fromAnna.sprite!.WorldPosition);
        Assert.Equal((0.9f, 1f), (fromAnna.sprite.Alpha, fromWatcher.sprite!.Alpha));
        Assert.True(table.m_oGameClient!.m_aPlayers[1].m_bHasGift);
    }

    [Fact]
    public void OfTwoGiftsAtOneSeatTheLaterGivesWayToTheOneThatShows()
    {
        var table = game.OpenSeatedTable().Table;
        var giulia = table.m_oGameClient!.m_aPlayers[2];

        // Gone before it arrives: it must not let a later gift rest beside the one that shows.
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Giulia, "gift_heart", 0f, 1f));
        // The heart expires after 1 second, short of the 1.67 its flight needs, so it never comes
        // to rest and must not leave the seat marked as taken.
        game.Wait(1.5);
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Giulia, "gift_rose", 0f, 8f));
        game.Wait(2);
        Receive(ServerCalls.SendGiftAtTable.With(Renzo, Giulia, "gift_star", 0f, 60f));
        // The star was sent about 3.5 seconds in and has landed by now, while the rose, sent at
        // 1.5 for 8 seconds, still rests there. The star loses its sprite altogether, not just its
        // visibility.
        game.Wait(2);
        var (expired, resting, later) = (table.tableGifts[0], table.tableGifts[1], table.tableGifts[2]);
        Assert.Equal((false, true, false), (expired.visible, resting.visible, later.visible));
        Assert.Null(later.sprite);
        Assert.Single(GiftNodes(table, "Gift_2"));
        Assert.True(giulia.m_bHasGift);

        // Once the first has gone, a new one stays.
        game.Wait(5);
        Assert.False(giulia.m_bHasGift);
        Receive(ServerCalls.SendGiftAtTable.With(Renzo, Giulia, "gift_clover", 0f, 60f));
        game.Wait(2);
        Assert.True(table.tableGifts[3] is { visible: true, sprite.Active: true });
        Assert.True(giulia.m_bHasGift);
    }

    /// <summary>
    /// Covers a seat with no player, an empty picture name and a seat number beyond the table.
    /// AddGift is called directly, since the server call takes database ids and refuses those it
    /// cannot place.
    /// </summary>
    [Fact]
    public void AGiftWithoutAPlaceOrAPictureNeverShowsButExpires()
    {
        var table = game.OpenSeatedTable(seats: 2).Table;
        (int To, string Data)[] cases = [(3, "gift_rose"), (1, ""), (7, "gift_star")];
        foreach (var (to, data) in cases)
        {
            table.AddGift(new PlayersGifts(0, to, data, 0, 2));
        }

        // Fifteen frames are 1.5 seconds, still within the gifts' 2 seconds, so each is alive and
        // yet must draw nothing. The further second takes them past their end.
        for (var frame = 0; frame < 15; frame++)
        {
            game.Step();
            Assert.All(table.tableGifts, gift => Assert.False(gift.sprite?.Active ?? false));
        }

        Assert.Null(table.tableGifts[1].sprite);
        game.Wait(1);
        Assert.All(table.tableGifts, gift => Assert.Equal((false, null), (gift.visible, gift.sprite)));
        Assert.Empty(GiftNodes(table));
    }

    [Fact]
    public void TheServersGiftIsCheckedAndBounded()
    {
        var table = game.OpenSeatedTable().Table;
        OutgoingServerCall[] refused =
        [
            ServerCalls.SendGiftAtTable.With(Anna, 77L, "gift_rose", 0f, 60f),
            ServerCalls.SendGiftAtTable.With(Anna, Renzo, "../gift/rose", 0f, 60f),
            ServerCalls.SendGiftAtTable.With(Anna, Renzo, "gift_rose", float.NaN, 60f),
        ];
        // These fail for a receiver who is not seated, a picture name with a path, and a NaN time.
        // None may leave a record, as the list at the end holds only the two accepted gifts.
        foreach (var call in refused)
        {
            Receive(call);
            Assert.StartsWith($"{call.Name} refused", game.Logged[^1].Text);
        }

        Receive(ServerCalls.SendGiftAtTable.With(Anna, Renzo, "gift_rose", 3f, 5000f));
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Giulia, "gift_rose", -2f, -1f));
        // Numbers merely out of range are pulled in rather than refused: the flight to between 0
        // and 1, the lifetime to between 0 and 600 seconds.
        Assert.Equal([(1f, 600f), (0f, 0f)], table.tableGifts.Select(gift => (gift.animTime, gift.expireTime)));
    }

    [Fact]
    public void TheCapDropsOnlyHiddenGifts()
    {
        var table = game.OpenSeatedTable().Table;
        for (var gift = 0; gift < CBurracoGame.MaxGifts; gift++)
        {
            // Receivers rotate over ids 11, 12 and 13. Gift 5 alone is short-lived, which gives
            // the cap one hidden record to drop.
            Receive(ServerCalls.SendGiftAtTable.With(Anna, 11L + (gift % 3), "gift_rose", 0f, gift == 5 ? 0.1f : 60f));
        }

        // Long enough for gift 5 to expire but far too short for any to land, so none has yet
        // given way to another at the same seat.
        game.Wait(0.3);
        var shown = table.tableGifts.Where(gift => gift.visible).ToList();
        Assert.Equal(CBurracoGame.MaxGifts - 1, shown.Count);
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Renzo, "gift_star", 0f, 60f));
        // The hidden record made room, so all the shown ones remain, in their order, with the new
        // gift at the end.
        Assert.Equal([.. shown, table.tableGifts[^1]], table.tableGifts);

        // With every record showing, the one dropped takes its picture along.
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Giulia, "gift_star", 0f, 60f));
        game.Step();
        Assert.Equal(CBurracoGame.MaxGifts, table.tableGifts.Count);
        Assert.DoesNotContain(shown[0], table.tableGifts);
        // A node without a record would be a picture that nothing removes any more, so the two
        // counts must agree.
        Assert.Equal(table.tableGifts.Count(gift => gift.sprite is not null), GiftNodes(table).Count());
    }

    [Fact]
    public void AGiftThatFailsIsReportedOnceAndHidden()
    {
        var table = game.OpenSeatedTable().Table;
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Renzo, "gift_rose", 0f, 60f));
        var broken = table.tableGifts[0];
        // Makes the creation of a sprite fail. The driver turns the logged crash into an
        // exception, so the quiet frames that follow show that the broken gift is not tried again.
        table.giftTemplate = _ => throw new InvalidOperationException("no template");
        var failure = Assert.Throws<DriverException>(() => game.Step());
        Assert.Contains("Crash UpdateGifts", failure.Message);
        game.Step(3);
        table.giftTemplate = _ => new Picture();
        Receive(ServerCalls.SendGiftAtTable.With(Anna, Giulia, "gift_star", 0f, 60f));
        game.Wait(2);

        Assert.Single(game.Logged, entry => entry.Text.StartsWith("Crash UpdateGifts", StringComparison.Ordinal));
        Assert.False(broken.visible);
        Assert.True(table.tableGifts[1] is { visible: true, sprite.Active: true });
        // The failed gift must not mark its seat as taken, and the failure must not spoil the gift
        // that came after it.
        Assert.Equal((false, true), (table.m_oGameClient!.m_aPlayers[1].m_bHasGift, table.m_oGameClient.m_aPlayers[2].m_bHasGift));
    }

    [Fact]
    public void ACakeStandsBySeatsWithABirthdayUnlessAGiftShowsThere()
    {
        var table = game.OpenSeatedTable().Table;
        var players = table.m_oGameClient!.m_aPlayers;
        (players[0].m_bBirthday, players[2].m_bBirthday) = (true, true);
        game.Wait(0.6);
        Assert.Equal(["Birthday_0", "Birthday_2"], Cakes(table).Select(cake => cake.Name).Order());
        foreach (var seat in new[] { 0, 2 })
        {
            AssertBesideTheFace(table, seat, (Widget)Cakes(table).Single(cake => cake.Name == $"Birthday_{seat}"));
        }

        // A flight value of 1 means already arrived, so the gift shows at once and displaces the
        // cake at seat 2. It lasts 2 seconds, after which the cake returns.
        Receive(ServerCalls.SendGiftAtTable.With(Renzo, Giulia, "gift_cake", 1f, 2f));
        game.Wait(0.6);
        Assert.Equal(["Birthday_0"], Cakes(table).Select(cake => cake.Name));

        game.Wait(2);
        players[0].m_bBirthday = false;
        game.Wait(0.6);
        Assert.Equal(["Birthday_2"], Cakes(table).Select(cake => cake.Name));
    }

    /// <summary>
    /// Inactive nodes are included, so a gift that was merely hidden instead of removed is found
    /// too.
    /// </summary>
    private static IEnumerable<Node> GiftNodes(CBurracoGame table, string name = "Gift_") =>
        table.backgroundPanel.FindAll<Node>(includeInactive: true).Where(node => node.Name.StartsWith(name, StringComparison.Ordinal));

    private static IEnumerable<Node> Cakes(CBurracoGame table) =>
        table.backgroundPanel.FindAll<Node>(includeInactive: true).Where(node => node.Name.StartsWith("Birthday_", StringComparison.Ordinal));

    /// <summary>
    /// The cake stands on the screen beside the seat's panel, over no face, name or turn clock of any seat and over neither score box.
    /// </summary>
    private static void AssertBesideTheFace(CBurracoGame table, int seat, Widget cake)
    {
        // Seats not in use and empty rectangles are left out, as they cover nothing on the screen.
        var covered = table.seats.Where(shown => shown.Active)
            .SelectMany(shown => new[] { shown.userPanel.ScreenRect, shown.turnClock.ScreenRect })
            .Concat([table.gameAreaNS.ScreenRect, table.gameAreaEW.ScreenRect]).Where(rect => !rect.IsEmpty);
        Assert.DoesNotContain(covered, cake.ScreenRect.Overlaps);
        Assert.True(Screen.Rect.Contains(cake.ScreenRect), $"the cake of seat {seat} is off the screen");
        var panel = table.seats[seat].userPanel.ScreenRect;
        // Near means that the centres are closer than half the panel's diagonal plus the whole
        // diagonal of the cake.
        Assert.True(Vector2.Distance(panel.Center, cake.ScreenRect.Center) < panel.Size.Length() / 2 + cake.ScreenRect.Size.Length(),
            $"the cake of seat {seat} is not beside its panel");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"{actual} is not at {expected}");
}
