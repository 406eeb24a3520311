using Burraco.Driver;

namespace Burraco.Client.Tests;

/// <summary>What the rankings screen makes of the pages that a server sends, sound or not.</summary>
public sealed class RankingsScreenTests
{
    private static readonly string Twelve = string.Concat(Enumerable.Range(1, 12).Select(n => $"{n};P{n};icon {n};{100 - n};"));

    /// <summary>Each page after the one before: the names on the lines shown, the first place, the marks, and the arrows.</summary>
    private static readonly (string Text, string[] Names, string FirstPlace, int[] Marks, bool Previous, bool Next)[] Pages =
    [
        ("0;1;1;Ada;icon 1;30;2;Bea;icon 2;20;3;Cleo;icon 3;10;", ["Ada", "Bea", "Cleo"], "1", [3, 2, 1], false, true),

        // More than a page: ten are read, and every mark is the ordinary one away from the first page.
        ($"2;0;{Twelve}", [.. Enumerable.Range(1, 10).Select(n => $"P{n}")], "21", [.. Enumerable.Repeat(0, 10)], true, false),

        // Reading stops at a player who is not whole, keeping those before him; the lines after them are gone.
        ("1;1;5;Dora;icon 5;9;x;Eva;icon 6;8;", ["Dora"], "11", [0], true, true),

        // A page or a next flag that cannot be read, and a page beyond the last, change nothing.
        ("zz;1;1;Ada;icon 1;30;", ["Dora"], "11", [0], true, true),
        ("1;?;1;Ada;icon 1;30;", ["Dora"], "11", [0], true, true),
        ("1000000001;0;1;Ada;icon 1;30;", ["Dora"], "11", [0], true, true),
        ("0;0;", [], "", [], false, false),
    ];

    [Fact]
    public void APageFillsItsLinesAndOneThatCannotBeReadChangesNothingButTakesRequestsAgain()
    {
        using var game = GameDriver.Start();
        game.WaitFor<Menu>();
        Connector.pNet.simulateConnection = true;
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_RANKINGS);
        var screen = game.WaitFor<WgMenuLadder>();
        game.Step();
        var browser = RankBrowser.instance!;

        foreach (var (text, names, firstPlace, marks, previous, next) in Pages)
        {
            Assert.True(browser.m_bRequestSent);
            DazivazORO.Rankings(text);
            game.Step();

            var shown = screen.Lines.Where(line => line.Node.ActiveInTree).ToList();
            Assert.Equal(names, shown.Select(line => line.name.Text));
            Assert.Equal(firstPlace, shown.FirstOrDefault()?.pos.Text ?? "");
            Assert.Equal(marks, shown.Select(line => line.Mark));
            Assert.Equal((previous, next), (Shows("ArrowPrev"), Shows("ArrowNext")));

            // Every answer, sound or not, lets the next request go.
            game.ClickNamed("ClickTopRank");
            game.Step();
        }

        bool Shows(string name) => game.See().Exists(widget => widget.Path.EndsWith($"/{name}", StringComparison.Ordinal));
    }
}
