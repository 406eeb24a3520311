/*
 * Covers the older table in two ways: the layout numbers computed from screen size and density,
 * and the live table in the developer game scene. The layout tests construct a driver and call
 * ChangeGui themselves, while the table tests start that scene, wait for the level to load and
 * then find the CBurraco node. Two vertical directions meet here: Poll and the theme anchors count
 * y from the bottom, the table's mouse and layout values from the top, hence the many subtractions
 * from 768.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;
using static Burraco.Client.CTutorialStep.Reason;

namespace Burraco.Client.Tests;

/// <summary>The older table: the layout that follows from the screen, its balloon and its receiver.</summary>
public sealed class OlderTableTests
{
    [Fact]
    public void TheTabletLayoutFollowsFromTheScreenAndItsDensity()
    {
        using var game = new GameDriver(new DriverOptions { Width = 1024 });
        // The layout measures cards in centimetres, so the density is forced to make the result
        // independent of the machine.
        App.Prefs.SetFloat(PrefKeys.ForceDpi, 132);
        Assert.Equal((1024, 768f, false), (Screen.Width, Screen.Height, COptions.IsTerminal()));
        var view = new OlderLayout();

        view.ChangeGui(deckCountFontSize: 20, lastOrderIconX: 0);

        // A 9.7-inch screen: the melded card is 1.34 cm wide, shrunk by 0.90526, over a card 84 pixels wide.
        var a = 1.34f * 0.39370078f * 132 / 84 * 0.90526f;
        // The scale a is about 0.7505, so the card is 63.04 by 88.56 pixels and truncates to 63 by
        // 88. Later values build on these whole numbers and are truncated again, so the order of
        // rounding matters.
        var (w, h) = ((int)(a * 84), (int)(a * 118));
        var (W, H) = (1024, 768);
        Assert.Equal((63, 88), (w, h));
        Assert.Equal(
            ((int)(1.8f * w), (int)(1.8f * h), (int)(3 * w), W - (int)(1.1f * w), H - (int)(1.6f * h), W - (int)(0.185546875f * W) - w),
            (view.DECK_X, view.DECK_Y, view.DISCARD_PILE_START_X, view.MAZZETTO_1_X, view.COLUMN_OFFSET_START_Y, view.DISCARD_PILE_MAXSPACE));
        // The same six values as plain numbers, for example 1024 - 190 - 63 = 771 for the discard
        // pile's space. They hold the result fast even if the formulas above are edited.
        Assert.Equal((113, 158, 189, 955, 628, 771), (view.DECK_X, view.DECK_Y, view.DISCARD_PILE_START_X, view.MAZZETTO_1_X,
            view.COLUMN_OFFSET_START_Y, view.DISCARD_PILE_MAXSPACE));
        Assert.Equal(
            (W - (int)(0.185546875f * W) - (2 * w), view.COLUMN_OFFSET_START_Y - (3 * h), (int)(1.3f * h), view.MAZZETTO_1_X - (w / 2)),
            (view.MYCARD_DECK_AREA_TAKE_DISCARDPILE_WIDTH, view.MAX_COLUMN_HEIGHT_DISTANCE, view.COLUMN_OFFSET_START_X,
                view.SCRITTA_MAZZETTO_PRESO_X));
        // The marker size is 39.85 rounded up to 40. South's marker thus stands at (752 + 80, 768
        // - 44) = (832, 724), and the one at index 2 at (204 - 80 - 10, 48) = (114, 48).
        var m = MathF.Ceiling(a * 118 * 0.45f);
        Assert.Equal(new Vector2((int)(0.735f * W) + (2 * m), H - (h / 2)), view.TURN_ICON_POSITION[0]);
        Assert.Equal(new Vector2((int)(0.2f * W) - (2 * m) - (0.25f * m), (int)(0.55f * h)), view.TURN_ICON_POSITION[2]);
    }

    /// <summary>
    /// The device picks the folder, the rules pick the sheet and the language picks the ending.
    /// BURRACO_APERTO shares the sheet of BURRACO_REALE, and Portuguese gets the "_en" picture
    /// because only Italian goes without an ending.
    /// </summary>
    [Theory]
    [InlineData(eRuleType.BURRACO_ITALIAN, ManagerLanguages.Italian, false, "Textures/ipad/punti_finali")]
    [InlineData(eRuleType.BURRACO_ITALIAN, ManagerLanguages.Portuguese, false, "Textures/ipad/punti_finali_en")]
    [InlineData(eRuleType.BURRACO_REALE, ManagerLanguages.Italian, true, "Textures/iphone/punti_finali_reale")]
    [InlineData(eRuleType.BURRACO_APERTO, ManagerLanguages.English, true, "Textures/iphone/punti_finali_reale_en")]
    public void TheScoreSheetIsTheShippedPictureOfItsRulesLanguageAndScreen(eRuleType rules, int language, bool phone, string name)
    {
        using var game = new GameDriver();

        Assert.Equal(name, CBurraco.ScoreSheetPicture(rules, language, phone));
        Assert.NotNull(Pictures.Find(name));
    }

    [Fact]
    public void OnPhonesEveryTurnMarkerSitsInTheTopBar()
    {
        using var game = new GameDriver(new DriverOptions { Width = 1366, Device = new DeviceInfo(true) });
        // The 7 and 9 are arbitrary marks: finding them again afterwards proves that the phone
        // layout leaves these two fields as they were.
        var view = new OlderLayout { MYCARD_DISTANCE_PLAYER2 = 7, PLAYER1_FACEICON_X = 9 };

        view.ChangeGui(deckCountFontSize: 20, lastOrderIconX: 40);

        Assert.All(view.TURN_ICON_POSITION, place => Assert.Equal(new Vector2(970, 12), place));
        Assert.Equal((7, 9, 40, 0, 640), (view.MYCARD_DISTANCE_PLAYER2, view.PLAYER1_FACEICON_X, view.MYCARD_OFFSETX, view.BALOON_HELP_X,
            view.BALOON_HELP_Y));
        // The bar is taller than plain scaling by the screen's height would make it.
        Assert.True(view.turnBarHeight > OlderLayout.turnBarHeightUnstretch / 768 * Screen.Height);
    }

    [Fact]
    public void NineAchievementsWaitAndTheLastOneClearedHidesTheBanner()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        table.m_bPause = true; // so that the match adds no achievement of its own

        // Ten messages are offered to a queue that holds nine. The tenth is dropped rather than
        // pushing out the oldest, so "record 1" stays current and slot 9 stays null.
        foreach (var number in Enumerable.Range(1, 10))
        {
            table.ShowMessageUnlock($"record {number}");
        }

        Assert.Equal((9, "record 1", null), (table.m_iCountMessageList, table.GetCurrentMessage(), table.m_szMessageList[9]));
        game.Wait(0.5);
        Assert.True(game.Shows("record 1"));
        // Half a second is enough for the banner to have left its hidden position, which makes the
        // return to that position below meaningful.
        Assert.True(CBurraco.m_iMessageUnlockY > CBurraco.UnlockBannerHidden);
        foreach (var _ in Enumerable.Range(0, 9))
        {
            table.ClearCurrentMessage();
        }

        Assert.Equal((0, null, CBurraco.UnlockBannerHidden), (table.m_iCountMessageList, table.GetCurrentMessage(), CBurraco.m_iMessageUnlockY));
    }

    [Fact]
    public void AQuietHintPlaysNothingAndGoesInTheFirstStepPastItsTime()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        // Forgets the sounds of loading the scene, so that the last check sees only what the hint
        // caused.
        game.Sounds.Clear();

        table.ShowBaloonHelp("x", 5, soundAlert: false);
        // Steps only while the next step would still end at or before five seconds. The hint must
        // be there throughout, and the single step after the loop crosses the limit and clears it.
        while (table.m_fBaloonHelpTime + Time.Delta <= 5)
        {
            Assert.Equal("x", table.m_szBaloonHelpText);
            game.Step();
        }

        game.Step();
        Assert.Equal("", table.m_szBaloonHelpText);
        Assert.DoesNotContain("Sounds/WindowsOpen", game.Sounds);
    }

    [Fact]
    public void OnAPhoneTheNorthHandLiesInARowUnderTheTopBar()
    {
        using var game = GameDriver.Start(
            new DriverOptions { Width = 1366, Device = new DeviceInfo(true) }, new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var north = table.GetCurrentGame().m_aPlayers[CPlayer.PLAYER_TABLE_POS_NORD].m_oPlayerCards;
        // Eleven cards and a game waiting for a draw mean that the deal is over; two more seconds
        // pass before the positions are read.
        game.WaitUntil(() => north.Count == 11 && table.GetCurrentGame().m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD, 60);
        game.Wait(2);

        var row = table.CardsN_Rect;
        Assert.True(row.Width >= Screen.Width / 3 && row.Y >= table.m_oView.turnBarHeight, $"{row}");
        // Sorting lets the first and last positions speak for the whole hand: if both lie within
        // the row, so do the others. Distinct values mean that no two cards share a left position.
        var lefts = north.Select(card => Screen.FromWorld(card.GetPosition()).X).Order().ToList();
        Assert.Equal(north.Count, lefts.Distinct().Count());
        Assert.InRange(lefts[0], row.X, row.Right);
        Assert.InRange(lefts[^1], row.X, row.Right);
    }

    [Fact]
    public void TheTwelveThemeAnchorsGoRoundTheGameAreaClockwise()
    {
        using var game = GameDriver.Start(new DriverOptions { Width = 1024 }, new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var area = table.GameArea_Rect;

        // T is the area's top counted from the bottom of the screen. For a width of 1024, w2 and R
        // are both 512, so the top edge has anchors at 0, 256, 512, 768 and 1024. The list then
        // goes down the right side, back along the bottom and up the left.
        var (L, T, w2, g) = (area.X, 768 - area.Y, (int)(area.Width / 2), (int)area.Height);
        var R = L + MathF.Ceiling(area.Width / 2);
        Vector2[] expected =
        [
            new(L, T), new(L + (w2 / 2), T), new(512, T), new(R + (w2 / 2), T), new(R + w2, T), new(R + w2, T - (g / 2)),
            new(R + w2, T - g), new(R + (w2 / 2), T - g), new(512, T - g), new(L + (w2 / 2), T - g), new(L, T - g), new(L, T - (g / 2)),
        ];
        Assert.Equal(expected, table.AnchorPoints);
        // The theme code must see the same twelve points in the same order, since it holds them in
        // an array of its own.
        Assert.Equal(expected, Customization.instance!.anchor);
        Assert.Equal((0, 140, 1024, 364), ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height));
    }

    /// <summary>
    /// In the first three cases the gate does not apply and the press counts. In the others the
    /// step decides: none blocks, a move lets through, and a text step wants a press near the hand.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool> GateCases => new()
    {
        // what, a lesson runs, the press is waved through, the option's lesson flag, expected
        { "no lesson", false, false, true, true },
        { "skipped", true, true, true, true },
        { "flag off", true, false, false, true },
        { "no step", true, false, true, false },
        { "a move's step", true, false, true, true },
        { "text, far from the hand", true, false, true, false },
        { "text, by the hand", true, false, true, true },
    };

    [Theory]
    [MemberData(nameof(GateCases))]
    public void ALessonLetsThroughOnlyThePressesThatItWaitsFor(string what, bool runs, bool skip, bool lessonFlag, bool expected)
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var hand = new Vector2(300, 400);
        CTutorialStep? step = what switch
        {
            "no step" => null,
            "a move's step" => new CTutorialStep(0, 1, CARD_TAKE_FROM_DECK),
            _ => new CTutorialStep(0, 1, NONE),
        };
        table.m_oTutorial = new OlderLesson(runs, step, hand, Locked: true);
        COptions.m_poInstance.m_bTutorial = lessonFlag;
        // Counted from the top, the near press is at (320, 370), 20 and 30 pixels from the hand at
        // (300, 400); the other, at (500, 600), is far off.
        var pressed = what == "text, by the hand" ? new Vector2(320, 768 - 370) : new Vector2(500, 768 - 600);
        var (x, y) = (0, 0);

        // A poll with the button up comes first, because a press counts only when the button goes
        // from up to down.
        table.Poll(isDown: false, pressed);
        Assert.False(table.isMouseDown(ref x, ref y, skip));
        table.Poll(isDown: true, pressed);
        var counted = table.isMouseDown(ref x, ref y, skip);

        Assert.Equal(expected, counted);
        // A press by the hand is moved onto the hand's exact point and unlocks the lesson.
        // Otherwise the press keeps its own coordinates, even when it is refused, and the lock
        // stays.
        var (wantX, wantY) = what == "text, by the hand" ? (300, 400) : ((int)pressed.X, 768 - (int)pressed.Y);
        Assert.Equal((wantX, wantY), (x, y));
        Assert.Equal(what != "text, by the hand", table.m_oTutorial.Locked);
    }

    [Fact]
    public void APressBecomesADragPastTwentyPixelsAndTheReleaseEndsIt()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        table.Poll(false, new Vector2(100, 100));

        table.Poll(true, new Vector2(100, 100));
        Assert.Equal((true, false, 100, 668), (table.isMouseDown(), table.isMouseDragged(), table.mouseBeginDragX, table.mouseBeginDragY));
        // A move of 12 and 16 pixels is a distance of exactly 20, which is not yet a drag; the 21
        // pixels of the next poll are. The held button no longer counts as a press either.
        table.Poll(true, new Vector2(112, 116));
        Assert.Equal((false, false), (table.isMouseDown(), table.isMouseDragged()));
        table.Poll(true, new Vector2(121, 100));
        Assert.True(table.isMouseDragged());
        table.Poll(false, new Vector2(121, 100));
        // The poll that reports the release ends the drag at once and still gives the place of
        // release, with y as 768 - 100 = 668.
        Assert.Equal((true, false, 121, 668), (table.isMouseUp(), table.isMouseDragged(), table.mouseX, table.mouseY));
    }

    [Fact]
    public void TheTurnMarkerStandsBySouthsHandWhenSouthIsOnTurn()
    {
        using var game = GameDriver.Start(new DriverOptions { Width = 1024 }, new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        var match = table.GetCurrentGame();

        // Both conditions are needed: south on turn and the game waiting for a draw. The limit of
        // 120 leaves time for other seats to play first.
        game.WaitUntil(() => match.m_iCurrentPlayer == CPlayer.PLAYER_TABLE_POS_SUD && match.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD, 120);

        // The older pass measures its places from the top left: south's is at the foot of the screen, right of the hand.
        Assert.Equal((table.m_oView.PLAYER0_FACEICON_Y, CPlayer.PLAYER_TABLE_POS_SUD), (table.m_iCurrentTurnIconY, table.m_iCurrentHighLight));
        Assert.True(table.m_iCurrentTurnIconY > Screen.Height * 3 / 4 && table.m_iCurrentTurnIconX > table.MyCards_Rect.Right);
    }
}
