using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The hub's slot machine against the local server, by clicks: the tokens it shows, a refusal, an automatic run, the jackpot.</summary>
public sealed class SlotJourney : IDisposable
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);

    public void Dispose() => game.Dispose();

    private long Anna => game.Server.Game.Players.Single().Id;

    private static SlotPanel Panel => SlotPanel.Open ?? throw new InvalidOperationException("The slot machine is not open.");

    private static string Tokens(int count) => ManagerLanguages.L(eStrings.SLOT_TOKEN) + " : " + count;

    /// <summary>
    /// With no tokens a spin only beeps and says so, and no reel moves. Given three, an automatic run spins them all, and the refusal
    /// of the fourth ends the run with its summary and no refusal dialog; the server and the panel agree on what is left.
    /// </summary>
    [Fact]
    public void WithoutTokensNothingSpinsAndAnAutomaticRunEndsInItsSummary()
    {
        Assert.Equal(Tokens(0), LabelOf("SlotTokens"));
        OpenSlot();

        game.Sounds.Clear();
        game.ClickNamed("BtnSpin");
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.SLOT_NO_TOKEN)));
        Assert.Equal("Sounds/MenuBeep", game.Sounds[^1]);
        Assert.Equal(SlotPanel.SlotState.State.NONE, Panel.slotState.state);
        Assert.All(Panel.rulli, reel => Assert.False(reel.animated || reel.pos != 0));
        game.ClickNamed("clickConfirm");

        game.Server.SetTokens(Anna, 3);
        game.WaitUntil(() => LabelOf("Balance") == Tokens(3));
        game.ClickNamed("BtnSpinAuto");
        game.WaitUntil(() => Panel.spinResulPanel.Active, seconds: 60);

        Assert.False(game.Shows(ManagerLanguages.L(eStrings.SLOT_NO_TOKEN)));
        Assert.StartsWith(ManagerLanguages.L(Caption.SlotAutoSummary), Panel.spinResultLabel.Text);
        Assert.False(Panel.IsAutomatic);
        Assert.Equal((0, 0), (game.Server.TokensOf(Anna), SlotPanel.mygettoni));
        Assert.Equal(game.Server.GoldOf(Anna), SlotPanel.mygold);
        Assert.Equal(Tokens(0), LabelOf("Balance"));

        game.ClickNamed("SummaryPanel");
        Assert.False(Panel.spinResulPanel.Active);
        game.Press(Key.Escape);
        game.WaitUntil(() => SlotPanel.Open is null);
        Assert.Equal(Tokens(0), LabelOf("SlotTokens"));
    }

    /// <summary>
    /// An automatic run until two books come up: their packs join the player's unopened ones, the free packs panel tells how many,
    /// and the next spin of the run closes it; stopping the run, the summary counts the packs won.
    /// </summary>
    [Fact]
    public void AnAlbumWinGivesItsPacksAndTheRunGoesOnPastThem()
    {
        game.Server.SetTokens(Anna, 400);
        OpenSlot();
        game.ClickNamed("BtnSpinAuto");
        game.WaitUntil(() => game.Server.AlbumPacksOf(Anna) > 0, seconds: 1200);
        game.WaitFor<AlbumPacksGift>();
        var packs = game.Server.AlbumPacksOf(Anna);
        Assert.True(game.Shows(ManagerLanguages.L(eStrings.ALBUM_SPECIAL_FREE_PACKS, packs)), game.Describe());
        var spins = 400 - game.Server.TokensOf(Anna);
        game.WaitUntil(() => 400 - game.Server.TokensOf(Anna) > spins + 1, seconds: 60);
        Assert.Null(Scenes.Find<AlbumPacksGift>());

        game.ClickNamed("BtnSpinAuto");
        game.WaitUntil(() => Panel.spinResulPanel.Active && Panel.slotState.state is SlotPanel.SlotState.State.NONE or SlotPanel.SlotState.State.WAIT_END, seconds: 30);
        if (Scenes.Find<AlbumPacksGift>() is not null)
        {
            game.Click(Caption.Ok);
        }

        // A spin still on its way when the run stopped is not counted in the summary, and it may have won packs too.
        packs = game.Server.AlbumPacksOf(Anna);
        var summary = Panel.spinResultLabel.Text;
        Assert.True(
            new[] { packs, packs - SlotSymbols.StandardPayout.Single(row => row.WinType == SlotSymbols.WinAlbum).Amount }
                .Any(won => summary.Contains(ManagerLanguages.L(Caption.SlotAutoPacks, won), StringComparison.Ordinal)),
            summary);
    }

    /// <summary>The counter runs up to the pool, its thousands grouped as the language writes them.</summary>
    [Theory]
    [InlineData(ManagerLanguages.Italian, "JACKPOT 1.234.567")]
    [InlineData(ManagerLanguages.English, "JACKPOT 1,234,567")]
    public void TheJackpotIsWrittenWithTheLanguagesThousands(int language, string shown)
    {
        ManagerLanguages.SwitchLanguage(language);
        game.Server.Jackpot = 1234567;
        OpenSlot();

        game.WaitUntil(() => LabelOf("Jackpot") == shown, seconds: 20);
    }

    private void OpenSlot()
    {
        game.ClickNamed("SlotOpen");
        game.WaitUntil(() => SlotPanel.Open is not null);
    }

    private string LabelOf(string name) => Scenes.FindAll<Label>().Single(label => label.Name == name && label.ActiveInTree).Text;
}
