/*
 * Shows the profile panel with data written straight into the shared COptions instance. Show opens
 * the hub, fills in a full default profile, lets the sample's callback change it, and then opens
 * the panel; ShowOwn does this for the player's own id and adds the gold missions. Samples of a
 * tab click it once the panel is open and then deliver the answer that fills it. Settings that the
 * panel reads on opening therefore belong in the callback, not after the call.
 */
using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The profile panel: another player's and the player's own, each tab, a blocked player and the top rank.</summary>
internal static class ProfileSamples
{
    /// <summary>
    /// Used both for the profile shown and in the black list and gift history, so that these point
    /// at the same player.
    /// </summary>
    private const long MariaId = 812;

    /// <summary>Score, wins, losses and forfeits of all time, then of the month, by variant.</summary>
    private static readonly (int Score, int Won, int Lost, int Left)[] AllTime =
        [(1850, 212, 160, 4), (640, 51, 47, 1), (2210, 301, 240, 9), (75, 8, 9, 0), (0, 0, 0, 0)];

    /// <summary>
    /// Each row belongs to the variant at the same place in the month array of Show: the second,
    /// with 12 points, goes to profileBurracoRealeMonth.
    /// </summary>
    private static readonly (int Score, int Won, int Lost, int Left)[] Month =
        [(96, 12, 7, 0), (12, 2, 1, 0), (140, 18, 11, 1), (0, 0, 0, 0), (0, 0, 0, 0)];

    [Sample(Profile.Path)]
    private static void Another(GameDriver game)
    {
        Show(game, MariaId, "Mariantonietta", "icon 3", settings =>
        {
            settings.m_bProfilePanel_m_bFriendList = true;
            settings.m_iProfilePanelCup = 1;
            (settings.m_szProfilePanel_m_szClubName, settings.profileClubLeader) = ("Amici del porto", true);
        });
    }

    [Sample(Profile.Path + "-own")]
    private static void Own(GameDriver game) => ShowOwn(game);

    [Sample(Profile.Path + "-gifts")]
    private static void Gifts(GameDriver game)
    {
        ShowOwn(game);
        // The gift packs are registered before the tab opens, so the history entries can find the
        // pictures they name.
        GiftSamples.RegisterGifts(game);
        game.ClickNamed("Tab_gift");

        // The first of two pages; a pack that nobody serves keeps its own name and plays the fallback.
        DazivazORO.GiftHistory(
            2, $"11;Laura;gift_rose;12/05/2025;13;Giulio;gift_lantern;11/05/2025;{MariaId};Mariantonietta;gift_cake;02/05/2025;");
        game.Wait(0.5);
    }

    [Sample(Profile.Path + "-trophies")]
    private static void Trophies(GameDriver game)
    {
        // Starts from the other player's complete profile, club and cup included. The trophies
        // come after the click, as an answer to the opened tab would.
        Another(game);
        game.ClickNamed("Tab_cup");
        DazivazORO.TournamentTrophieProfile(3, 5, 1, 0);
    }

    [Sample(Profile.Path + "-missions")]
    private static void Missions(GameDriver game)
    {
        ShowOwn(game);
        game.ClickNamed("Tab_missions");
        // The last six numbers are two rising triples, 50, 100, 200 and 30, 60, 120.
        DazivazORO.GoldMissions(3, 1, 50, 100, 200, 30, 60, 120);
    }

    [Sample(Profile.Path + "-pet")]
    private static void Pet(GameDriver game)
    {
        // The pet's settings go in through the callback, so they are in place before the panel
        // opens and its tab is clicked.
        ShowOwn(game, settings =>
        {
            (settings.m_bEnablePet, settings.PetSeasonIsActive) = (true, 1);
            (settings.profilePetType, settings.profilePetName, settings.profilePetLevel) = (PetCatalogue.Cat, "Briciola", 4);
            settings.profilePetOtherPets = "Rex;1;3;";
        });
        game.ClickNamed("Tab_pet");
    }

    [Sample(Profile.Path + "-blocked")]
    private static void Blocked(GameDriver game)
    {
        Show(game, MariaId, "Mariantonietta", "icon 3", settings =>
        {
            // The id must equal the one passed to Show, or the profile on screen would not be the
            // blocked one.
            settings.m_poBlackList.Add(MariaId);
            settings.m_bProfilePanel_m_bIsBirthDay = true;
        });
    }

    /// <summary>The top rank wears its crown with the place in the ranking; the cup says what it was won for.</summary>
    [Sample(Profile.Path + "-top")]
    private static void TopRank(GameDriver game)
    {
        Show(game, MariaId, "Mariantonietta", "icon 3", settings =>
        {
            // These values replace the defaults already stored by Show: the score goes from 1850
            // to 21000 and, below, the ranking place from 41 to 3.
            settings.profileBurraco.m_iProfilePanel_Score = 21000;
            settings.profileRankingBurracoPos = 3;
            settings.m_iProfilePanelCup = 2;
            settings.m_oProfilePanelGifts.Add(new(7, "gift_cake"));
            (settings.m_iProfilePanelGiftTime, settings.m_iProfilePanelGiftTimeMax) = (1800, 3600);
        });
        GiftSamples.RegisterGifts(game);
        game.ClickNamed("Cup");
    }

    /// <summary>
    /// The caller's changes run after the gold values, so they may override them; with no callback
    /// the profile keeps these defaults.
    /// </summary>
    private static void ShowOwn(GameDriver game, Action<COptions>? more = null) =>
        Show(game, LobbySamples.AnnaId, "Guest1000", "icon 2", settings =>
        {
            (settings.m_iProfilePanel_m_iGold, settings.MissionGold_Win, settings.MissionGold_Play) = (1250, 1, 0);
            more?.Invoke(settings);
        });

    /// <summary>Stores a profile as the server's answer would, and opens it over the hub.</summary>
    private static void Show(GameDriver game, long id, string name, string avatar, Action<COptions> more)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        var settings = COptions.m_poInstance;
        (settings.m_iProfilePanel_UserID, settings.m_iProfilePanel_Name, settings.m_iProfilePanel_Avatar) = (id, name, avatar);
        settings.m_iProfilePanel_RegistrationDate = "14/03/2021";
        (settings.m_iProfilePanel_FeedbackPositive, settings.m_iProfilePanel_UniqueLikes) = (37, 5);
        // The order of both arrays must follow the rows of AllTime and Month. Zip stops at the
        // shorter side without an error, so a variant added here without a row would keep its old
        // figures.
        COptions.ResultGameData[] allTime =
        [
            settings.profileBurraco, settings.profileBurracoReale, settings.profileBurracoChiuso, settings.profileBurracoChiusoSTBL,
            settings.profileBurracoAperto,
        ];
        COptions.ResultGameData[] month =
        [
            settings.profileBurracoMonth, settings.profileBurracoRealeMonth, settings.profileBurracoChiusoMonth,
            settings.profileBurracoChiusoSTBLMonth, settings.profileBurracoApertoMonth,
        ];
        // Five pairs of all time and then five of the month. The arrays hold references to the
        // settings' own objects, so writing through data changes the profile itself.
        foreach (var (data, results) in allTime.Zip(AllTime).Concat(month.Zip(Month)))
        {
            (data.m_iProfilePanel_Score, data.m_iProfilePanel_Win, data.m_iProfilePanel_Lose, data.m_iProfilePanel_Disconnect) = results;
        }

        settings.profileRankingBurracoPos = 41;
        // The callback runs after all the defaults and before the panel opens; earlier, its values
        // would be overwritten, and later, the panel would open without them.
        more(settings);
        settings.ProfilePanelShow();
        game.Wait(0.3);
    }
}
