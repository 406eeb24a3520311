using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>
/// The prize panel and the treasure chest by clicks: the debug menu's prize list with two chests through its five steps, a chest
/// that waits for a tap, and the periodic treasure that an administrator gives himself with "!treasure".
/// </summary>
public sealed class PrizesJourney : IDisposable
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, Quick);

    public void Dispose() => game.Dispose();

    private static PanelPrizes? Prizes => Scenes.Find<PanelPrizes>();

    /// <summary>
    /// Four prizes, then two chests of two whose contents land at x −80 and 60, then the recap of all eight; the close button and
    /// Escape do nothing until that last step, and then close the panel.
    /// </summary>
    [Fact]
    public void APrizeListWithTwoChestsPassesItsFiveStepsAndClosesOnlyAtTheEnd()
    {
        LogInAsAdministrator();
        RunChestCommand("Prize panel");
        var panel = game.WaitFor<PanelPrizes>();
        var steps = new List<int> { panel.showOfferStep };
        panel.StepEntered += steps.Add;
        var landed = new List<Vector2[]>();

        while (panel.showOfferStep != PanelPrizes.StepFinal)
        {
            var step = panel.showOfferStep;
            TryToClose(panel);
            Assert.True(Prizes is not null, $"the panel closed in step {step}");
            game.WaitUntil(() => panel.showOfferStep != step || panel.timer > 6.5f, seconds: 40);
            if (panel.showOfferStep == step && step is PanelPrizes.StepFirstChest or PanelPrizes.StepSecondChest)
            {
                landed.Add([.. panel.generatedChestPrizes.Select(item => item.Position)]);
            }

            game.WaitUntil(() => panel.showOfferStep != step, seconds: 40);
        }

        Assert.Equal([0, 1, 2, 3, 4], steps);
        Assert.Equal([[new(-80, 200), new(60, 200)], [new(-80, 200), new(60, 200)]], landed);
        Assert.Equal(8, panel.prizeObjectList.Count);
        Assert.Equal(
            ["punti", "gettoni", "pacchetti", "monete", "gettoni", "pacchetti", "ori", "diamanti"],
            panel.prizeObjectList.Select(item => PrizeData.Default.infoData.Single(record => record.tex == ((Picture)item.Children[0]).Texture).name));
        game.Wait(8);
        Assert.True(game.Shows("1K") && game.Shows("20K"));

        game.Click(panel.closeButton);
        game.WaitUntil(() => Prizes is null);
    }

    /// <summary>A chest that waits for a tap can be closed meanwhile; tapped, it opens, and its recap closes by Escape.</summary>
    [Fact]
    public void AWaitingChestKeepsItsCloseAndOpensOnATap()
    {
        LogInAsAdministrator();
        RunChestCommand("Chest panel");
        game.WaitFor<PanelPrizes>();
        game.Press(Key.Escape);
        game.WaitUntil(() => Prizes is null);

        RunChestCommand("Chest panel");
        var panel = game.WaitFor<PanelPrizes>();
        var steps = new List<int>();
        panel.StepEntered += steps.Add;
        game.Wait(1);
        game.ClickNamed("Chest");
        Assert.False(panel.waitChestMode);
        TryToClose(panel);
        Assert.NotNull(Prizes);
        game.WaitUntil(() => panel.showOfferStep == PanelPrizes.StepFinal, seconds: 20);

        Assert.Equal([1, 3, 4], steps);
        Assert.Equal(2, panel.prizeObjectList.Count);
        game.Press(Key.Escape);
        game.WaitUntil(() => Prizes is null);
    }

    /// <summary>"!treasure" opens the treasure panel on its contents, one item a second, and the server credits its 50 gold once.</summary>
    [Fact]
    public void TheAdministratorsTreasureOpensOnItsContentsAndIsPaidOnce()
    {
        var account = LogInAsAdministrator();
        var gold = game.Server.GoldOf(account);
        game.OpenLobby();
        game.ClickNamed("ChatText");
        game.Type("!treasure");
        game.Press(Key.Enter);

        var treasure = game.WaitFor<PanelOpenTreasure>();
        game.WaitUntil(() => treasure.status == PanelOpenTreasure.AnimationStatus.DONE, seconds: 10);
        Assert.Equal(
            [(PanelOpenTreasure.eTreasurePrize.POINTS, 100), (PanelOpenTreasure.eTreasurePrize.GOLD, 50)],
            treasure.prizes.Select(prize => (prize.eprize, prize.n)));
        Assert.True(game.Shows("100 points") && game.Shows("50 gold"));
        Assert.Equal(gold + 50, game.Server.GoldOf(account));
        Assert.Equal(game.Server.Game.Now.AddDays(1), COptions.m_poInstance.TreasureNextOpenDate, TimeSpan.FromSeconds(5));

        game.Click(treasure.closeButton);
        game.WaitUntil(() => Scenes.Find<PanelOpenTreasure>() is null);
        game.Wait(2);
        Assert.Equal(gold + 50, game.Server.GoldOf(account));
    }

    private long LogInAsAdministrator()
    {
        var anna = game.Server.RegisterAdministrator("Anna");
        game.LogIn("Anna");
        return anna.Id;
    }

    /// <summary>Opens the debug menu's "Chests &gt;&gt;", clicks one of its commands and puts the menu away.</summary>
    private void RunChestCommand(string command)
    {
        game.Press(Key.F5);
        game.Step(2);
        if (!game.Shows(command))
        {
            ClickCommand("Chests >>");
            game.Step();
        }

        ClickCommand(command);
        game.Press(Key.F5);
        game.Step(2);
    }

    /// <summary>Turns the wheel over the debug menu's commands until the button shows, and clicks it.</summary>
    private void ClickCommand(string caption)
    {
        var commands = new Vector2(Screen.Width / 4f, Screen.Height / 2f);
        for (var turns = 0; turns < 40 && !game.See().Exists(seen => seen.Text == caption && seen.IsClickable && seen.Bounds.Bottom < Screen.Height); turns++)
        {
            game.Wheel(commands, -1);
            game.Step();
        }

        game.Click(caption);
    }

    /// <summary>Clicks the close button where it stands and presses Escape, whether or not it works.</summary>
    private void TryToClose(PanelPrizes panel)
    {
        game.Click(panel.closeButton.ScreenRect.Center);
        game.Press(Key.Escape);
    }
}
