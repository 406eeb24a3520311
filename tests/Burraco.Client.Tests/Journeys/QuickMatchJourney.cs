/*
 * Drives the quick match from the menus until a table opens, and checks what the search leaves
 * behind when it is cancelled. The first two tests run against the local server, where a search
 * ends in a real table. The last two start the game without a login: one makes the server's status
 * call itself through DazivazORO.FastPlayStatus, the other writes the preferences before the menu
 * reads them. Frames last 0.1 seconds, so long waits take few steps.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Rules;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>The quick match, by clicks against the local server.</summary>
public sealed class QuickMatchJourney
{
    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    [Theory]
    [InlineData(eRuleType.BURRACO_ITALIAN, 2, 1005, TransportKind.Udp)]
    [InlineData(eRuleType.BURRACO_CHIUSO, 4, 0, TransportKind.Tcp)]
    public void ComputerPlayersFillTheChosenMatch(eRuleType variant, int seats, int target, TransportKind transport)
    {
        using var game = GameDriver.StartLoggedIn("Anna", transport, Fast);

        game.StartQuickMatch(variant, seats, target);
        game.WaitFor<CBurracoGame>();

        Assert.Equal(variant, COptions.m_poInstance.m_eRulesType);
        // Only Anna has logged in, so a full count of hands means that the server filled the other
        // seats.
        Assert.Equal(seats, game.Server.TableOf(Connector.pNet.m_PlayerId)!.Hands.Count());
    }

    [Fact]
    public void ASearchCoversBackAndEndsForGoodWhenCancelled()
    {
        var patient = TableSettings.Brisk with { QuickMatchSeconds = 30 };
        using var game = GameDriver.StartLoggedIn(options: Fast, server: server => server with { Tables = patient });
        var screen = game.StartQuickMatch(eRuleType.BURRACO_REALE, seats: 4, target: 1505);
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.FAST_PLAY_WAITING_TIME, 25)));
        Assert.DoesNotContain(game.See(), widget => widget.IsClickable && widget.Path.EndsWith("/Back", StringComparison.Ordinal));

        game.Press(Key.Escape);
        // A status that arrives after the cancel must not revive the search. The wait of 40 then
        // outlasts the 30 of QuickMatchSeconds, so a search still running would show itself.
        DazivazORO.FastPlayStatus(1, 10, 4);
        game.Wait(40);

        Assert.False(screen.IsSearching);
        Assert.False(COptions.m_poInstance.m_bEndGameReturnToMenu);
        Assert.Equal(MULTIPLAYER_FAST_TABLES, Menu.istance?.GetCurrentMenu());
        // The preferences hold positions in the lists of choices, not the values: target 1505 is
        // stored as 1 and 4 seats as 0.
        Assert.Equal((1, 1, 0), (Stored(PrefKeys.QuickMatchVariant), Stored(PrefKeys.QuickMatchScore), Stored(PrefKeys.QuickMatchPlayers)));
    }

    [Theory]
    [InlineData(eRuleType.BURRACO_ITALIAN, false)]
    [InlineData(eRuleType.BURRACO_APERTO, true)]
    public void ALongSearchSuggestsItaliano(eRuleType variant, bool suggests)
    {
        using var game = GameDriver.Start(Fast);
        game.OpenMenu(MULTIPLAYER);
        game.StartQuickMatch(variant);
        DazivazORO.FastPlayStatus(1, -1, 2);

        // The suggestion must come between 85 and 91: nothing is shown yet here, and 6 later the
        // warning appears for BURRACO_APERTO but not for BURRACO_ITALIAN.
        game.Wait(85);
        Assert.False(game.Shows(ManagerLanguages.L(eStrings.FAST_PLAY_WAITING_TIME, 0)) || game.Shows(eStrings.PLAY_NOW_WARNING_MESSAGE));
        game.Wait(6);

        Assert.Equal(suggests, game.Shows(eStrings.PLAY_NOW_WARNING_MESSAGE));
    }

    /// <summary>
    /// The score's upper limit depends on the other choices: 99 becomes 3 in the first row, while
    /// in the second a stored 3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-4, 99, 7, 0, 3, 1)]
    [InlineData(50, 3, -1, 4, 0, 0)]
    public void StoredChoicesAreBroughtIntoRange(int variant, int score, int players, int shownVariant, int shownScore, int shownPlayers)
    {
        using var game = GameDriver.Start(Fast);
        App.Prefs.SetInt(PrefKeys.QuickMatchVariant, variant);
        App.Prefs.SetInt(PrefKeys.QuickMatchScore, score);
        App.Prefs.SetInt(PrefKeys.QuickMatchPlayers, players);
        game.OpenMenu(MULTIPLAYER);

        var menu = game.FromHub("PlayNow", MULTIPLAYER_FAST_TABLES);

        Assert.Equal(
            (shownVariant, shownScore, shownPlayers),
            (menu.m_oQuickMatch.Variant, menu.m_oQuickMatch.Target, menu.m_oQuickMatch.Players));
    }

    /// <summary>
    /// The default of -1 tells a key that was never written from a stored position 0.
    /// </summary>
    private static int Stored(string key) => App.Prefs.GetInt(key, -1);
}
