using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The gift box of a club event's prizes: what it takes from the call, when its parts come, and where its prizes stand.</summary>
public sealed class ClubEventPrizeBoxTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.02 });

    public void Dispose() => game.Dispose();

    /// <summary>A list that the box could not show is refused before anything is queued; nothing is ever made up.</summary>
    [Theory]
    [InlineData("1;x;")]
    [InlineData("x;1;")]
    [InlineData("5;1;")]
    [InlineData("-1;1;")]
    [InlineData("1;0;")]
    [InlineData("1;10;;;")]
    [InlineData("0;1;0;1;0;1;0;1;0;1;0;1;0;1;")]
    public void AListThatCannotBeShownIsRefusedAndQueuesNothing(string prizes)
    {
        game.OpenMenu(Menu.eMenu.MAIN);

        Assert.Throws<CallRefusedException>(() => DazivazORO.ClanEventWinItems(3, prizes));
        game.Wait(1);

        Assert.Empty(Scenes.FindAll<ClanEventItemWin>());
    }

    [Fact]
    public void AnEmptyListOpensABoxWithNothingInIt()
    {
        var panel = Arrive("");
        game.ClickNamed("GiftBox");
        game.Wait(ClanEventItemWin.ButtonsDelay + 1);

        Assert.True(panel.ShowsButtons && panel.Box.show_gift);
        Assert.Empty(Prizes());
    }

    /// <summary>
    /// Resource 1 ten times and two jokers, with a trailing ';', come out at the places of two prizes a tenth of a second
    /// apart. A second tap restarts nothing: the sound comes 0.3 s and the buttons 1.5 s after the first.
    /// </summary>
    [Fact]
    public void TwoPrizesComeOutATenthApartAtTheirPlacesAndASecondTapRestartsNothing()
    {
        var panel = Arrive("1;10;3;2;");
        Assert.False(panel.ShowsButtons);
        Assert.Equal([new GiftBox.Prize(1, 10), new GiftBox.Prize(3, 2)], panel.Box.PrizeWin);

        game.ClickNamed("GiftBox");
        var tapped = Time.NowQuietly;
        game.WaitUntil(() => panel.PlaySound == false);
        Assert.InRange(Time.NowQuietly - tapped, ClanEventItemWin.animationSoundDelay - 0.01, ClanEventItemWin.animationSoundDelay + 0.05);
        game.ClickNamed("GiftBox");
        game.WaitUntil(() => Prizes().Count == 1);
        var first = Time.NowQuietly;
        game.WaitUntil(() => Prizes().Count == 2);
        Assert.InRange(Time.NowQuietly - first, GiftBox.PrizeInterval - 0.01, GiftBox.PrizeInterval + 0.05);
        Assert.False(panel.ShowsButtons);
        game.WaitUntil(() => panel.ShowsButtons);
        Assert.InRange(Time.NowQuietly - tapped, ClanEventItemWin.ButtonsDelay - 0.01, ClanEventItemWin.ButtonsDelay + 0.05);

        var prizes = Prizes();
        Assert.Equal(["10X", "2X"], prizes.Select(prize => prize.amount.Text));
        Assert.Equal(["Event/resource1", "Event/joker"], prizes.Select(prize => ClubEventPictures.ItemPicture(prize.Prize.prize_type)));
        Assert.Equal(GiftBox.position_2x_prize, prizes.Select(prize => prize.Node.Position));
        Assert.Equal(2, panel.Box.CurrentPrize);
    }

    [Theory]
    [InlineData("4;500;", new[] { 0f })]
    [InlineData("0;1;1;1;2;1;", new[] { -160f, 0, 160 })]
    [InlineData("0;1;1;1;2;1;3;1;", new[] { -1.5f * GiftBox.TemplateStep, -0.5f * GiftBox.TemplateStep, 0.5f * GiftBox.TemplateStep, 1.5f * GiftBox.TemplateStep })]
    public void PrizesStandByHowManyThereAreAndFourOrMoreInARow(string list, float[] places)
    {
        var panel = Arrive(list);
        game.Press(Key.Enter);
        game.WaitUntil(() => panel.ShowsButtons);

        Assert.Equal(places.Select(x => new Vector2(x, 0)), Prizes().Select(prize => prize.Node.Position));
    }

    private ClanEventItemWin Arrive(string prizes)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        DazivazORO.ClanEventWinItems(0, prizes);
        return game.WaitFor<ClanEventItemWin>();
    }

    private static List<WinnedSingleItem> Prizes() => Scenes.FindAll<WinnedSingleItem>();
}

/// <summary>The club challenge's calls: the words are kept, and the wait shows only with the developer's switch for older screens.</summary>
public sealed class ClubChallengeTests
{
    [Fact]
    public void TheWaitShowsOnlyWithTheSwitchAndItsCancelClosesIt()
    {
        using var game = GameDriver.Start();
        game.OpenMenu(Menu.eMenu.MAIN);
        var wait = ManagerGui.instance.GetPanelByName(PanelPartecipateClubChallenge.Name)!;

        DazivazORO.ClubChallenge(1, "[ff0000]Sfida");
        DazivazORO.ClubChallengeOpenWaitingDialog();
        game.Step(2);
        Assert.False(wait.Visible);
        Assert.Equal((1, "[ff0000]Sfida"), (COptions.m_poInstance.ClubChallengeActive, COptions.m_poInstance.ClubChallengeDescription));

        ManagerDebugHelper.instance.flag1 = true;
        DazivazORO.ClubChallengeOpenWaitingDialog();
        game.Step(2);
        Assert.True(wait.Visible && ManagerGui.instance.anyVisible);
        Assert.True(game.Shows("[ff0000]Sfida") && game.Shows(PanelPartecipateClubChallenge.Waiting));

        game.Press(Key.Escape);
        game.Step(2);
        Assert.False(wait.Visible);
    }
}
