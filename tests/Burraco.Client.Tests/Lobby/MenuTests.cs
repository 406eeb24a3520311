/*
 * Checks when a menu switch takes effect, which screen belongs to a state, and how stored choices
 * are clamped before use. Each test starts its own game with the frame length, device or
 * preferences it needs. OpenMenu brings the game to a state for the set-up, while MenuSwitch and
 * SetCurrentMenu only ask for a change, which later frames carry out. Screens are compared with
 * the table in MenuScreens, and that table with the classes found by reflection.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;
using static Burraco.Client.Menu.eMenu;
using static Burraco.Client.Menu.WelcomeScreenParagraph.Placing;

namespace Burraco.Client.Tests;

/// <summary>The menu's screen machine, and what it makes of stored values.</summary>
public sealed class MenuTests
{
    /// <summary>
    /// From MAIN the rules screen fades and takes 0.75 seconds to the half, the statistics screen
    /// does not fade and takes 0.05.
    /// </summary>
    [Theory]
    [InlineData(RULES, 0.75)]
    [InlineData(SINGLE_STATS, 0.05)]
    public void ASwitchTakesEffectHalfWayAndIsNotRestartedByAskingAgain(Menu.eMenu state, double halfWay)
    {
        using var game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.02 });
        var menu = game.OpenMenu(MAIN);
        var (main, start) = (menu.LastMenuWg!, Time.Now);

        // The request is repeated on each pass; if it restarted the switch, the old screen would
        // never be destroyed and the wait would fail.
        game.WaitUntil(() =>
        {
            menu.MenuSwitch(state);
            return main.IsDestroyed;
        });

        // The change can only be seen at a frame's end, so one frame of 0.02 seconds is allowed,
        // with a little for rounding.
        Assert.InRange(Time.Now - start, halfWay, halfWay + 0.021);
        // At the half the curtain is fully closed for a fading pair and untouched for the other.
        Assert.Equal(state == RULES ? 1 : 0, menu.fadeMenuValue, tolerance: 0.01);

        var screen = game.WaitForMenu(state).LastMenuWg!;
        // Unlike a repeated MenuSwitch, asking for the state already shown builds its screen
        // again.
        menu.SetCurrentMenu(state);
        Assert.NotSame(screen, game.WaitForMenu(state).LastMenuWg);
        Assert.Equal(0, menu.fadeMenuValue);
    }

    [Fact]
    public void EachStateShowsTheScreenThatClaimsItAndTheOthersShowNothing()
    {
        using var game = GameDriver.Start();
        foreach (var state in Enum.GetValues<Menu.eMenu>())
        {
            // A state without a screen gives null on both sides. The state is part of the compared
            // pair only so that a failure names it.
            var shown = game.OpenMenu(state).LiveScreen<Behaviour>()?.GetType();
            Assert.Equal((state, MenuScreens.ScreenOf(state)), (state, shown));
        }

        Assert.Equal(typeof(WgMenuLogin), MenuScreens.ScreenOf(MULTIPLAYER_LOGIN));
        Assert.Equal(typeof(WgTournamentSelect), MenuScreens.ScreenOf(TOURNEMENT_MODE));
        Assert.Null(MenuScreens.ScreenOf(MULTIPLAYER_RANKINGS_TOURNAMENT_1vs1));
    }

    [Fact]
    public void EveryClassThatDeclaresAMenuScreenIsListed()
    {
        var declared = typeof(IMenuScreen).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMenuScreen))).Select(type => type.Name).Order();
        // Several states may share a screen, hence Distinct, and those without one are dropped by
        // OfType. A new screen class that no state claims makes the two lists differ.
        var listed = Enum.GetValues<Menu.eMenu>().Select(MenuScreens.ScreenOf).OfType<Type>().Select(type => type.Name).Distinct().Order();
        Assert.Equal(declared, listed);
    }

    /// <summary>
    /// Fading belongs to the pair, not to a single screen: RULES fades to MAIN but not to AVATAR.
    /// </summary>
    [Theory]
    [InlineData(SPLASH, MAIN, false, true)]
    [InlineData(MAIN, AVATAR, false, true)]
    [InlineData(RULES, MAIN, false, true)]
    [InlineData(MULTIPLAYER_FIND_HOST, MULTIPLAYER, false, true)]
    [InlineData(MULTIPLAYER, MULTIPLAYER_HOST, false, false)]
    [InlineData(MULTIPLAYER_HOST, MULTIPLAYER, true, true)]
    [InlineData(MAIN, MULTIPLAYER_LOGIN, false, false)]
    [InlineData(RULES, AVATAR, false, false)]
    public void TheCurtainClosesBetweenTheScreensThatFadeWithEachOther(Menu.eMenu from, Menu.eMenu to, bool phone, bool fades)
    {
        // Fades takes no device, so whether it is a phone reaches it through the running game.
        using var game = GameDriver.Start(new DriverOptions { Device = new DeviceInfo(IsPhone: phone) });
        Assert.Equal(fades, MenuScreens.Fades(from, to));
    }

    /// <summary>
    /// Page 7 is no page that leads anywhere, so the game falls back to SPLASH and still shows the
    /// message.
    /// </summary>
    [Theory]
    [InlineData(MenuPage.Main, MAIN)]
    [InlineData(MenuPage.Seated, MULTIPLAYER_LOBBY)]
    [InlineData((MenuPage)7, SPLASH)]
    public void TheStoredPageAndMessageAreUsedOnce(MenuPage page, Menu.eMenu expected)
    {
        using var game = GameDriver.Start();
        Menu.ReturnTo(page, "The table was closed");
        game.Step(2);
        Assert.Equal(expected, Menu.istance!.GetCurrentMenu());
        Assert.True(game.Shows("The table was closed"));

        // The page and the message were used up by the first start, so this one begins as usual.
        game.Restart();
        game.WaitForMenu(SPLASH);
        Assert.False(game.Shows("The table was closed"));
    }

    /// <summary>
    /// Faces run from 0 to 27, so -7 becomes 0 and 999 becomes 27. Face 14 has no left arrow
    /// although lower faces exist, so the arrows do not lead from it down to 13.
    /// </summary>
    [Theory]
    [InlineData(-7, 0, false, true)]
    [InlineData(12, 12, true, true)]
    [InlineData(14, 14, false, true)]
    [InlineData(999, 27, true, false)]
    public void TheStoredFaceIsClampedAndTheArrowsStopAtTheEnds(int stored, int face, bool left, bool right)
    {
        using var game = GameDriver.Start(new DriverOptions { Preferences = prefs => prefs.SetInt(PrefKeys.PlayerIcon, stored) });
        game.OpenMenu(AVATAR);

        Assert.Equal(face, COptions.m_poInstance.m_iIconSceltaID);
        Assert.Equal((left, right), (Scenes.Find("ButtonLeft") is not null, Scenes.Find("ButtonRight") is not null));
    }

    /// <summary>
    /// The stored 9, 5 and -3 become 2, 1 and 0, which mean 2005 points, two players and the
    /// easiest level. The tutorial overrides the players with four.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void ALocalMatchIsItalianoWithTheStoredChoicesClamped(bool tutorial, int players)
    {
        using var game = GameDriver.Start(new DriverOptions
        {
            Preferences = prefs =>
            {
                prefs.SetInt(PrefKeys.SinglePlayerScore, 9);
                prefs.SetInt(PrefKeys.SinglePlayerType, 5);
                prefs.SetInt(PrefKeys.SinglePlayerAi, -3);
            },
        });
        // The rules and observer mode are set to other values below, to show that starting a local
        // match resets both.
        var options = COptions.m_poInstance;
        var menu = game.OpenMenu(MAIN);
        (options.m_eRulesType, options.m_bObserverMode) = (eRuleType.BURRACO_REALE, true);
        game.Click(eStrings.MENU_SINGLE);

        menu.SinglePlayerBeginGame();
        if (tutorial)
        {
            menu.ButtonStartTutorial();
        }

        Assert.Equal((eRuleType.BURRACO_ITALIAN, false), (options.m_eRulesType, options.m_bObserverMode));
        Assert.Equal((2005, 0), (options.m_iSinglePlayerGameScore, options.m_iSinglePlayerAIType));
        Assert.Equal((tutorial, players), (options.m_bTutorial, options.m_bSinglePlayerNPlayers));
    }

    [Fact]
    public void EachSetUpButtonMakesItsOwnChoice()
    {
        using var game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
        var menu = game.OpenMenu(MULTIPLAYER_SINGLE_PLAYER_CHOICE);
        (string Caption, int Score, int Type, int Level)[] clicks =
        [
            ("2005", 2, 0, 0), ("2 players", 2, 1, 0), ("Normal", 2, 1, 1), ("1505", 1, 1, 1),
            ("4 players", 1, 0, 1), ("Easy", 1, 0, 0), ("1005", 0, 0, 0),
        ];

        // The clicks build on each other: each row changes one value of the row before and must
        // leave the other two alone. The first row also relies on players and level starting at 0.
        foreach (var click in clicks)
        {
            game.Click(click.Caption);
            var (score, type, level) = (menu.m_oSinglePlayer.Target, menu.m_oSinglePlayer.Players, menu.m_oSinglePlayer.Level);
            Assert.Equal(click, (click.Caption, score, type, level));
        }
    }

    [Fact]
    public void AnImmediatePanelBlocksTheMenuButCanItselfBeClosed()
    {
        using var game = GameDriver.Start();
        var menu = game.OpenMenu(MAIN);
        // The place is noted while the menu is free, so the same spot can be clicked with and
        // without the panel.
        var rules = game.See().Single(widget => widget.IsClickable && widget.Path.EndsWith("/Rules")).ClickPoint!.Value;
        ManagerGui.instance.m_oPanelList.Add(new Notice { Visible = true });
        game.Step(2);

        game.Click(rules);
        // The click reached nothing, so the next state is still the current one.
        Assert.Equal(MAIN, menu.m_eMenuNext);

        game.Click(Caption.Ok);
        game.Step(2);
        game.Click(rules);
        Assert.Equal(RULES, menu.m_eMenuNext);
    }

    /// <summary>
    /// The first "&gt;" ends the tag, so later ones stay in the text. In a link the first "#" parts
    /// image and address, and a later "#" belongs to the address. A tag that is not closed is kept
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("Plain > text", None, "Plain > text", "", "")]
    [InlineData("<imgr='cup'>Won > lost", Right, "Won > lost", "cup", "")]
    [InlineData("<imglink=cup#http://a.example/#top>More", Link, "More", "cup", "http://a.example/#top")]
    [InlineData("<imgl='broken", None, "<imgl='broken", "", "")]
    public void WelcomeTagsAreRead(string piece, Menu.WelcomeScreenParagraph.Placing align, string text, string image, string link) =>
        Assert.Equal(new Menu.WelcomeScreenParagraph(text, align, image, link), Menu.WelcomeScreenParagraph.Parse(piece));

    /// <summary>
    /// Stays until its own button is pressed: drawing clears Visible, which the next update
    /// reports.
    /// </summary>
    private sealed class Notice() : ManagerGUI_Panel("Notice")
    {
        public override bool onUpdate(bool bInGame) => Visible;

        public override void onDraw(bool inGame) => Visible = !Gui.Button(new Rect(200, 600, 200, 60), Caption.Ok);
    }
}
