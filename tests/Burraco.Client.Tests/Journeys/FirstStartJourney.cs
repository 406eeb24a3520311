/*
 * Plays the offline side of the game: the choice of name and avatar at the first start, the menus,
 * and the later ways back to the avatar screen. Each test starts its own game and reads the
 * outcome from the player plate of the current menu through AssertPlayer. UnwantedServer stands in
 * for the launcher of the local server and only records whether it was asked.
 */
using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>From the very first start to the main screen, and round the menus that need no connection.</summary>
public sealed class FirstStartJourney
{
    [Fact]
    public void TheAvatarIsAskedForOnceAndNothingGoesOnline()
    {
        var server = new UnwantedServer();
        using var game = GameDriver.Start(launch: new LaunchOptions { LocalServer = server });
        game.WaitForMenu(AVATAR);
        game.Press(Key.Escape);
        Assert.False(game.Shows(eStrings.MENU_BACK), "A newcomer has no way round the choice.");

        // A click is enough to type over the default name.
        game.ClickNamed("Nickname");
        // A name of nothing but a space is no name, so the confirm button must be missing.
        game.Type(" ");
        game.Press(Key.Enter);
        Assert.False(game.Shows(eStrings.MENU_CONFIRM));

        game.Type("Niccolò");
        game.Click(Caption.Man);
        game.ClickNamed("ButtonSelect4");
        game.ClickNamed("ButtonRight");
        // Kept as a point and not as a widget, so the same spot can be clicked while the screen
        // fades. That click must not change the chosen face.
        var firstFace = game.See().Single(widget => widget.Path.EndsWith("/ButtonSelect1")).ClickPoint!.Value;
        game.Click(eStrings.MENU_CONFIRM);
        game.Click(firstFace); // Too late: the screen is still there, but fading.
        game.WaitForMenu(MAIN);
        AssertPlayer("Niccolò", "Avatars/18");

        game.Restart();
        // The restarted game goes straight to the main menu, with name and face read back from
        // what was saved.
        game.WaitForMenu(MAIN);
        AssertPlayer("Niccolò", "Avatars/18");

        game.Click(eStrings.MENU_RULES);
        game.WaitForMenu(RULES);
        game.Click(eStrings.MENU_NEXT);
        game.Click(eStrings.MENU_NEXT);
        game.Click(eStrings.MENU_INGAME_MENU);
        game.WaitForMenu(MAIN);

        game.Click(eStrings.MENU_SINGLE);
        game.Click(eStrings.SINGLE_PLAYER_STATS);
        game.WaitForMenu(SINGLE_STATS);
        game.Press(Key.Escape);
        game.WaitForMenu(MULTIPLAYER_SINGLE_PLAYER_CHOICE);
        game.Press(Key.Escape);
        game.Click(Caption.Quit);

        Assert.True(game.Loop.QuitRequested);
        // Neither a web request nor a call for the local server may come from the menus visited
        // above.
        Assert.Empty(game.WebRequests);
        Assert.False(server.WasAskedFor);
    }

    [Fact]
    public void TheAvatarOpenedFromTheOptionsLeadsBackToThem()
    {
        using var game = GameDriver.Start();
        game.OpenMenu(MAIN);
        game.Click(eStrings.MENU_OPTIONS);
        game.ClickNamed("ChangeAvatar");
        game.ClickNamed("ButtonSelect3");
        game.Click(eStrings.MENU_CONFIRM);

        game.WaitForMenu(MAIN);
        Assert.NotNull(Scenes.Find<Options>());
        // The name was never touched, so the default one stays beside the new face.
        AssertPlayer("Player", "Avatars/2");
    }

    [Fact]
    public void TheAvatarOpenedFromTheNamePlateIsLeftUnchangedByBackOrEscape()
    {
        using var game = ReturningPlayer.Start();
        // Both ways out run in the same game, so the second round would also reveal a change that
        // the first had left behind.
        Action[] ways = [() => game.Click(eStrings.MENU_BACK), () => game.Press(Key.Escape)];
        foreach (var leave in ways)
        {
            game.Click(Menu.istance!.LastMenuWg!.Find<PlayerPlate>()!);
            game.WaitForMenu(AVATAR);
            game.Click(Caption.Woman);
            game.ClickNamed("ButtonSelect2");
            leave();

            game.WaitForMenu(MAIN);
            AssertPlayer("Anna", "Avatars/3");
        }
    }

    private static void AssertPlayer(string name, string face)
    {
        var plate = Menu.istance!.LastMenuWg!.Find<PlayerPlate>()!;
        Assert.Equal((name, face), (plate.PlayerName.Text, plate.Portrait.Face.Texture!.Name));
    }

    private sealed class UnwantedServer : ILocalServerLauncher
    {
        public bool WasAskedFor { get; private set; }

        public Task<bool> EnsureRunning()
        {
            WasAskedFor = true;
            // Answers that no server is running, so a game that did ask would get none.
            return Task.FromResult(false);
        }
    }
}
