using Burraco.Client;

namespace Burraco.Driver;

/// <summary>
/// The gift box of a club event's prizes, brought by the server's call through the pop-up queue, shut and opened; and the older
/// wait for a club mate of a club challenge, which the developer's switch for the older screens lets through.
/// </summary>
internal static class ClubEventPrizeSamples
{
    [Sample("Social/Older/" + PanelPartecipateClubChallenge.Name)]
    private static void ChallengeWait(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        ManagerDebugHelper.instance.flag1 = true;
        DazivazORO.ClubChallenge(
            1,
            SampleText.In(
                "Sfida tra club: gioca una partita in coppia con un compagno del tuo club entro stasera.",
                "Desafio entre clubes: jogue uma partida em dupla com um colega do seu clube até esta noite.",
                "Club challenge: play a game in pairs with a partner from your club by tonight."));
        DazivazORO.ClubChallengeOpenWaitingDialog();
    }

    [Sample(ClanEventItemWin.Path)]
    private static void Shut(GameDriver game) => Arrive(game, "1;10;3;2;");

    [Sample(ClanEventItemWin.Path + "-one")]
    private static void OneGold(GameDriver game) => Open(game, "4;500;");

    [Sample(ClanEventItemWin.Path + "-two")]
    private static void ResourceAndJoker(GameDriver game) => Open(game, "1;10;3;2;");

    [Sample(ClanEventItemWin.Path + "-three")]
    private static void Three(GameDriver game) => Open(game, "0;25;2;8;4;250;");

    [Sample(ClanEventItemWin.Path + "-six")]
    private static void Six(GameDriver game) => Open(game, "0;5;1;12;2;30;3;1;4;1500;0;999999;");

    [Sample(ClanEventItemWin.Path + "-empty")]
    private static void Empty(GameDriver game) => Open(game, "");

    /// <summary>The queue opens it once the menu has come to rest.</summary>
    private static ClanEventItemWin Arrive(GameDriver game, string prizes)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        DazivazORO.ClanEventWinItems(0, prizes);
        return game.WaitFor<ClanEventItemWin>();
    }

    private static void Open(GameDriver game, string prizes)
    {
        var panel = Arrive(game, prizes);
        game.ClickNamed("GiftBox");
        game.WaitUntil(() => panel.ShowsButtons && panel.Box.PrizeWin.Count == 0);
        game.Wait(0.5);
    }
}
