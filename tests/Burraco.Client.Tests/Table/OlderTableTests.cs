using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;

namespace Burraco.Client.Tests;

/// <summary>The older table: the layout that follows from the screen, its balloon and its receiver.</summary>
public sealed class OlderTableTests
{
    [Fact]
    public void TheTabletLayoutFollowsFromTheScreenAndItsDensity()
    {
        using var game = new GameDriver(new DriverOptions { Width = 1024 });
        App.Prefs.SetFloat(PrefKeys.ForceDpi, 132);
        Assert.Equal((1024, 768f, false), (Screen.Width, Screen.Height, COptions.IsTerminal()));
        var view = new OlderLayout();

        view.ChangeGui(deckCountFontSize: 20, lastOrderIconX: 0);

        // A 9.7-inch screen: the melded card is 1.34 cm wide, shrunk by 0.90526, over a card 84 pixels wide.
        var a = 1.34f * 0.39370078f * 132 / 84 * 0.90526f;
        var (w, h) = ((int)(a * 84), (int)(a * 118));
        var (W, H) = (1024, 768);
        Assert.Equal((63, 88), (w, h));
        Assert.Equal(
            ((int)(1.8f * w), (int)(1.8f * h), (int)(3 * w), W - (int)(1.1f * w), H - (int)(1.6f * h), W - (int)(0.185546875f * W) - w),
            (view.DECK_X, view.DECK_Y, view.DISCARD_PILE_START_X, view.MAZZETTO_1_X, view.COLUMN_OFFSET_START_Y, view.DISCARD_PILE_MAXSPACE));
        Assert.Equal((113, 158, 189, 955, 628, 771), (view.DECK_X, view.DECK_Y, view.DISCARD_PILE_START_X, view.MAZZETTO_1_X,
            view.COLUMN_OFFSET_START_Y, view.DISCARD_PILE_MAXSPACE));
        Assert.Equal(
            (W - (int)(0.185546875f * W) - (2 * w), view.COLUMN_OFFSET_START_Y - (3 * h), (int)(1.3f * h), view.MAZZETTO_1_X - (w / 2)),
            (view.MYCARD_DECK_AREA_TAKE_DISCARDPILE_WIDTH, view.MAX_COLUMN_HEIGHT_DISTANCE, view.COLUMN_OFFSET_START_X,
                view.SCRITTA_MAZZETTO_PRESO_X));
        var m = MathF.Ceiling(a * 118 * 0.45f);
        Assert.Equal(new Vector2((int)(0.735f * W) + (2 * m), H - (h / 2)), view.TURN_ICON_POSITION[0]);
        Assert.Equal(new Vector2((int)(0.2f * W) - (2 * m) - (0.25f * m), (int)(0.55f * h)), view.TURN_ICON_POSITION[2]);
    }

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
        var view = new OlderLayout { MYCARD_DISTANCE_PLAYER2 = 7, PLAYER1_FACEICON_X = 9 };

        view.ChangeGui(deckCountFontSize: 20, lastOrderIconX: 40);

        Assert.All(view.TURN_ICON_POSITION, place => Assert.Equal(new Vector2(970, 12), place));
        Assert.Equal((7, 9, 40, 0, 640), (view.MYCARD_DISTANCE_PLAYER2, view.PLAYER1_FACEICON_X, view.MYCARD_OFFSETX, view.BALOON_HELP_X,
            view.BALOON_HELP_Y));
        Assert.True(view.turnBarHeight > OlderLayout.turnBarHeightUnstretch / 768 * Screen.Height);
    }

    [Fact]
    public void NineAchievementsWaitAndTheLastOneClearedHidesTheBanner()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SceneGame });
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_GAME);
        var table = Scenes.Root.Find<CBurraco>()!;
        table.m_bPause = true; // so that the match adds no achievement of its own

        foreach (var number in Enumerable.Range(1, 10))
        {
            table.ShowMessageUnlock($"record {number}");
        }

        Assert.Equal((9, "record 1", null), (table.m_iCountMessageList, table.GetCurrentMessage(), table.m_szMessageList[9]));
        game.Wait(0.5);
        Assert.True(game.Shows("record 1"));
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
        game.Sounds.Clear();

        table.ShowBaloonHelp("x", 5, soundAlert: false);
        while (table.m_fBaloonHelpTime + Time.Delta <= 5)
        {
            Assert.Equal("x", table.m_szBaloonHelpText);
            game.Step();
        }

        game.Step();
        Assert.Equal("", table.m_szBaloonHelpText);
        Assert.DoesNotContain("Sounds/WindowsOpen", game.Sounds);
    }
}
