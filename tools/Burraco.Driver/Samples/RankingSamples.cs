using Burraco.Client;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The rankings: a page of points with the player's own line, a page of cups, and a short page of the most liked.</summary>
internal static class RankingSamples
{
    /// <summary>Id, name, avatar and score, best first.</summary>
    private static readonly (long Id, string Name, string Avatar, long Score)[] Players =
    [
        (31, "Laura", "icon 0", 18_432), (32, "Mariantonietta1958", "icon 3", 17_950), (33, "Giulio", "icon 17", 16_004),
        (34, "Renzo", "icon 14", 15_871), (35, "Beatriz", "icon 9", 12_300), (LobbySamples.AnnaId, "Guest1000", "icon 2", 11_215),
        (37, "Diana", "icon 5", 9_804), (38, "Piero", "icon 20", 9_803), (39, "Nino", "icon 23", 7_120), (40, "Rosa", "icon 11", 6_999),
    ];

    [Sample(WgMenuLadder.Path)]
    private static void Points(GameDriver game)
    {
        Open(game);
        DazivazORO.Rankings(Page(0, next: true, Players.Select(p => $"{p.Id};{p.Name};{p.Avatar};{p.Score}")));
    }

    [Sample(WgMenuLadder.Path + "-cups")]
    private static void Cups(GameDriver game)
    {
        Choose(game, "ClickTournament");
        int[] gold = [14, 11, 9, 9, 6, 4, 3, 1], silver = [3, 8, 12, 2, 5, 0, 7, 2];
        DazivazORO.RankingsTournaments(Page(0, next: false, Players.Take(gold.Length).Select((p, i) =>
            $"{p.Id};{p.Name};{p.Avatar};{(gold[i] * 3) + silver[i]};{gold[i]};{silver[i]}")));
    }

    [Sample(WgMenuLadder.Path + "-hearts")]
    private static void Hearts(GameDriver game)
    {
        Choose(game, "ClickBestPlayer");
        DazivazORO.Rankings(Page(1, next: false, Players.Skip(3).Take(6).Select((p, i) => $"{p.Id};{p.Name};{p.Avatar};{40 - (3 * i)}")));
    }

    [Sample(WgMenuLadder.Path + "-empty")]
    private static void Empty(GameDriver game)
    {
        Choose(game, "ClickDay");
        DazivazORO.Rankings("0;0;");
    }

    /// <summary>The screen, once its first request has gone out; any other waits for the answer to that one.</summary>
    private static void Open(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER_RANKINGS);
        game.Step();
    }

    private static void Choose(GameDriver game, string button)
    {
        Open(game);
        DazivazORO.Rankings("0;0;");
        game.ClickNamed(button);
        game.Step();
    }

    private static string Page(long index, bool next, IEnumerable<string> records) =>
        $"{index};{(next ? 1 : 0)};{string.Concat(records.Select(record => record + ";"))}";
}
