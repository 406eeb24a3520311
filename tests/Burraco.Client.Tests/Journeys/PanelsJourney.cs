/*
 * Checks who gets a click when panels overlap, and when queued pop-ups are let out, by driving the
 * real menu and reading back the open panels, the visible widgets and the language code. The
 * stacking tests use the "Italiano" button of the options panel as a probe: its position is noted
 * while it is reachable, and a click there changes the language from EN to IT only if nothing
 * covers it. The queue tests put names into ManagerGui and move between menus and a match. The
 * last test covers the panels that ManagerGui draws itself, with small one-button panels.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>Which panel takes the clicks, and when queued pop-ups open.</summary>
public sealed class PanelsJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    /// <summary>
    /// Listed from the bottom up, by node name, which equals the panel's Path. The query is lazy,
    /// so each use reads the state of that moment; it needs a current panel manager.
    /// </summary>
    private static IEnumerable<string> OpenPanels => WgPanelManager.Current!.openPanels.Select(panel => panel.Node.Name);

    [Fact]
    public void OfThreePanelsOnlyTheTopOneTakesClicks()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        game.Click(eStrings.MENU_OPTIONS);
        game.Wait(0.3);
        // Kept as a bare point, because once another panel lies above, the button can no longer be
        // looked up as clickable, yet the test must still click there.
        var italian = game.See().Single(widget => widget is { Text: "Italiano", IsClickable: true }).ClickPoint!.Value;
        WgPanelManager.ShowGenericYesNo("Second?", WgPanelManager.ClosePanel, null);
        GenericPanelInfo.Show("Third");

        AssertOnlyClickable("OK");
        game.Click("OK");
        AssertOnlyClickable("No", "Yes");
        game.Click("No");
        // "No" was given a null action, so it leaves the question open; "Yes" was given ClosePanel
        // and uncovers the options.
        Assert.Equal([Options.Path, GenericPanelYesNo.Path], OpenPanels);
        game.Click("Yes");
        game.Click(italian);
        Assert.Equal("IT", ManagerLanguages.LocaleCode());

        // Clicks the covered button first, which must leave the language at EN, then compares the
        // captions of everything clickable, in the order seen. Clickable widgets without text are
        // left out.
        void AssertOnlyClickable(params string[] captions)
        {
            game.Wait(0.3);
            game.Click(italian);
            Assert.Equal("EN", ManagerLanguages.LocaleCode());
            Assert.Equal(captions, game.See().Where(widget => widget.IsClickable && widget.Text != "").Select(widget => widget.Text));
        }
    }

    [Fact]
    public void APanelOpenedAfterAMiddleOneClosedStillCoversAllTheOthers()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        GenericPanelInfo.Show("Bottom");
        WgPanelManager.ShowGenericYesNo("Middle?", WgPanelManager.ClosePanel, null);
        WgPanelManager.LoadAndShow(Options.Path);
        game.Wait(0.3);
        var italian = game.See().Single(widget => widget is { Text: "Italiano", IsClickable: true }).ClickPoint!.Value;
        // Takes out the second of three panels. A depth worked out from the number of open panels
        // would now be 2 again, the one Options already has, and the next panel would not cover
        // it.
        WgPanelManager.Current!.Close(WgPanelManager.Current.GetPanelByName(GenericPanelYesNo.Path));

        GenericPanelInfo.Show("Top");
        game.Wait(0.3);
        game.Click(italian);

        Assert.Equal("EN", ManagerLanguages.LocaleCode());
        Assert.Equal(["OK"], game.See().Where(widget => widget.IsClickable && widget.Text != "").Select(widget => widget.Text));
        // "Bottom" has an OK too, but it lies under Options and is not clickable, so this closes
        // "Top" and leaves Options uppermost.
        game.Click("OK");
        game.Click(italian);
        Assert.Equal("IT", ManagerLanguages.LocaleCode());
    }

    [Fact]
    public void PopupsQueuedDuringAMatchOpenOneAtATimeInOrderBackInTheMenu()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        game.OpenDealtTable();
        PanelWithIconWg.save_title = "Three tokens";
        // Four names go in, but only two panels come out below: the unknown name opens nothing,
        // and the repeated registration does not open a second time.
        Array.ForEach([Popups.GuestRegistration, "Unknown", Popups.CoinSlotWin, Popups.GuestRegistration], Queue);
        game.Wait(2);
        Assert.Empty(OpenPanels);

        game.ClickNamed("BtnMenu");
        game.Click(eStrings.MENU_INGAME_EXIT);
        game.ClickNamed("clickYes");
        game.WaitForMenu(Menu.eMenu.MAIN);
        game.Wait(1);
        Assert.Equal([GuestRegister.Path], OpenPanels);

        game.ClickNamed("NotNow");
        game.Wait(1);
        Assert.Equal([PanelWithIconWg.Path], OpenPanels);
        Assert.True(game.Shows("Three tokens"));

        game.ClickNamed("Quit");
        game.Wait(1);
        Assert.Empty(OpenPanels);
    }

    [Fact]
    public void TheWelcomeScreenHoldsPopupsAndADisconnectionDropsThem()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.WELCOME);
        Queue(Popups.GuestRegistration);
        game.Wait(1);
        // Drops the registration queued above. The coin pop-up is queued afterwards, still on the
        // welcome screen, so it alone opens in the main menu.
        ManagerGui.instance.QueuePanelDismissAll();
        Queue(Popups.CoinSlotWin);

        game.OpenMenu(Menu.eMenu.MAIN);

        Assert.Equal([PanelWithIconWg.Path], OpenPanels);
    }

    [Theory]
    [InlineData(false, "Upper")]
    [InlineData(true, "Lower", "Upper")]
    public void OfTheImmediatePanelsTheTopmostAndTheAlwaysEnabledTakeClicks(bool lowerAlwaysEnabled, params string[] expected)
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        List<string> clicked = [];
        // The buttons span x 100 to 300 and 400 to 600, so they do not overlap: if "Lower" misses
        // its click, the panel order is the reason and not the geometry.
        OneButton[] panels = [new("Lower", 100, clicked) { alwayEnabled = lowerAlwaysEnabled }, new("Upper", 400, clicked)];
        ManagerGui.instance.m_oPanelList.AddRange(panels);
        // "Upper" is both added and shown last, which makes it the topmost.
        Array.ForEach(panels, panel => ManagerGui.instance.ShowPanel(panel.panelName, true));
        game.Step(2);

        Array.ForEach(panels, panel => game.Click(panel.Place.Center));

        Assert.Equal(expected, clicked);
    }

    private static void Queue(string name) => ManagerGui.instance.QueuePanel(name);

    /// <summary>
    /// Draws and tests its button in the same call, and notes its name in a list shared by both
    /// panels, so the list gives the clicks in order.
    /// </summary>
    private sealed class OneButton(string name, float x, List<string> clicked) : ManagerGUI_Panel(name)
    {
        public Rect Place => new(x, 600, 200, 60);

        public override bool onUpdate(bool bInGame) => Visible;

        public override void onDraw(bool inGame)
        {
            if (Gui.Button(Place, panelName))
            {
                clicked.Add(panelName);
            }
        }
    }
}
