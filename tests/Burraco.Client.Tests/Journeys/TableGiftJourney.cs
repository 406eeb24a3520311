using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>Gifts at an online table by clicks against the local server: the picker, the question, the price and the flight.</summary>
public sealed class TableGiftJourney : IDisposable
{
    private const string Star = "gift_star";
    private const int StarPrice = 120;

    private readonly GameDriver game = GameDriver.StartLoggedIn(options: new DriverOptions { FrameSeconds = 0.1 });

    private static CBurracoGame Table => CGameClient.m_poInstance!.Table;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Anna south, Bruno west, computers north and east. A double click on Yes sends one request, so the price is taken once; the
    /// gift then flies from her seat to the three others on her screen, Bruno is told of all three, and each comes to rest.
    /// </summary>
    [Fact]
    public void AGiftToEverybodyAsksIsPaidOnceAndRestsAtTheOtherSeats()
    {
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = PlayStyle.Passive };
        game.StartOnlineMatch(BURRACO_ITALIAN, 0, seats: 4, myId: 0, bruno.Client.Id);
        var anna = game.Server.Game.Players.Single(player => player.Name == "Anna").Id;
        var gold = game.Server.GoldOf(anna);

        game.ClickNamed("Gift");
        var picker = game.WaitFor<PanelGifts>();
        game.WaitUntil(() => picker.labelGoldAmount.Text == $"{gold}");
        game.ClickNamed("1");
        game.ClickNamed(Star);
        Assert.True(game.Shows(picker.labelConfirmBuy.Text));
        Assert.Equal(PanelGifts.ConfirmationOf(picker.buyGift!), picker.labelConfirmBuy.Text);

        // A double click: the second press finds Yes grey and sends nothing.
        var yes = game.See().FindLast(widget => widget.IsClickable && widget.Path.EndsWith("/Yes", StringComparison.Ordinal))!
            .ClickPoint!.Value;
        game.Click(yes);
        game.Click(yes);
        game.WaitUntil(() => game.Shows(eStrings.GIFT_TEMP_OK));
        Assert.Equal($"{gold - StarPrice}", picker.labelGoldAmount.Text);
        Assert.Equal(gold - StarPrice, game.Server.GoldOf(anna));
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => (long)bruno.Client.Await(ServerCalls.SendGiftAtTable)[1]!)
            .Select(SeatOf).Order());

        game.Press(Key.Escape);
        game.WaitUntil(() => Table.tableGifts.Count == 3 && Table.tableGifts.TrueForAll(gift => gift.animTime >= 1));
        foreach (var seat in new[] { 1, 2, 3 })
        {
            var rest = Table.backgroundPanel.Find(CBurracoGame.GiftPrefix + seat);
            Assert.True(rest is { Active: true }, $"no gift rests at seat {seat}");
            Assert.Equal(Table.GetAvatarPos(seat), rest!.WorldPosition);
        }

        Assert.Null(Table.backgroundPanel.Find(CBurracoGame.GiftPrefix + 0));
        game.Wait(2);
        Assert.Equal(gold - StarPrice, game.Server.GoldOf(anna));
    }

    /// <summary>The dealer's shuffle question and the gift picker are never seen at once: the question stays out of sight while the
    /// picker is open, whichever came first, and comes back when it closes.</summary>
    [Fact]
    public void TheShuffleQuestionAndTheGiftPickerComeOneAtATime()
    {
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = PlayStyle.Passive };
        game.StartOnlineMatch(BURRACO_ITALIAN, 0, seats: 4, myId: 0, bruno.Client.Id);
        game.ClickNamed("Gift");
        game.WaitFor<PanelGifts>();

        Table.mixPanel.Show(CDeckMixState.GuiState.GUI_MIX_AUTO_OR_MANUAL);
        game.Wait(0.2);
        Assert.False(game.Shows(Caption.MixHowToShuffle));

        game.Press(Key.Escape);
        game.WaitUntil(() => game.Shows(Caption.MixHowToShuffle));

        game.ClickNamed("Gift");
        game.WaitFor<PanelGifts>();
        game.Wait(0.2);
        Assert.False(game.Shows(Caption.MixHowToShuffle));
    }

    /// <summary>
    /// Seven gifts from Bruno, the newest a pack that nobody serves: her own profile lists six with his name, the unknown one under
    /// its own name playing the fallback, and pages to the seventh and back; giving one back asks about Bruno.
    /// </summary>
    [Fact]
    public void HerProfileListsTheGiftsSheHadPageByPageAndGivesOneBack()
    {
        var bruno = game.Server.LogIn("Bruno");
        var anna = game.Server.Game.Players.Single(player => player.Name == "Anna").Id;
        string[] sent = ["gift_trophy", "gift_rose", "gift_rose", "gift_heart", "coffee2", "gift_star", "gift_lantern"];
        foreach (var gift in sent)
        {
            game.Server.RecordGift(anna, bruno.Id, gift);
        }

        game.ClickNamed("BtnGearClick");
        game.ClickNamed("PROFILE");
        game.WaitUntil(() => Profile.Open is not null);
        game.ClickNamed("Tab_gift");
        game.WaitUntil(() => Rows().Count == 6);
        // A gift that the catalogue does not know is named and drawn as a gift, not by its pack's name and the stand-in coffee.
        Assert.Equal(
            [ManagerLanguages.L(Caption.UnknownGift), "A star", "A coffee on me", "A heart", "A rose", "A rose"],
            Rows().Select(row => row.gift_name.Text));
        Assert.All(Rows(), row => Assert.Equal("Bruno", row.name.Text));
        game.WaitUntil(() => Rows().Skip(1).All(row => row.gift_texture.Texture is not null));
        Assert.False(Rows()[0].gift_texture.Active);
        Assert.Equal(CGiftHistoryManager.FallbackGift, Rows()[0].gift.Animation!.GetAnimation().m_szName);
        Assert.DoesNotContain(game.See(), widget => widget.Path.EndsWith("/GiftsLeft", StringComparison.Ordinal));

        game.ClickNamed("GiftsRight");
        game.WaitUntil(() => Rows() is [{ gift_name.Text: "A trophy" }]);
        game.ClickNamed("GiftsLeft");
        game.WaitUntil(() => Rows().Count == 6);

        game.ClickNamed("Gift0/SendBack");
        game.WaitFor<PanelGifts>();
        game.ClickNamed("0");
        game.ClickNamed("gift_rose");
        Assert.True(game.Shows(L(eStrings.GIFT_TEMP_CONFIRM, "Bruno", "A rose")), game.Describe());
    }

    private static List<ProfileGift> Rows() => Scenes.FindAll<ProfileGift>();

    private static int SeatOf(long account) =>
        Array.FindIndex(CGameClient.m_poInstance!.m_aPlayers, player => player?.m_lPlayerDbId == account);
}
