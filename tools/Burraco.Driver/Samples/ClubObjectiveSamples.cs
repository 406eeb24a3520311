/*
 * Opens the objectives from the president's club page and feeds them to the client as server
 * messages. President does the groundwork: it fills the icon cache, opens the panel, sends three
 * objectives and waits for their rows. Donate and Contributors start from that state and click on
 * the second objective, so the order and numbering of the three matter to them.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Driver;

/// <summary>The club's objectives as the president sees them, with the contribution box and the contributors' list.</summary>
internal static class ClubObjectiveSamples
{
    private static readonly string IconFolder = Path.Combine(WebSite.FilesFolder, "Morvanta", "data", "club_objective");

    [Sample(ClubObjectives.Path)]
    private static void President(GameDriver game)
    {
        ClubSamples.OpenPresidentsClub(game);
        // Set before the panel opens, so that the objective paid in gold is active when its
        // message arrives.
        COptions.m_poInstance.m_bMissionGoldActive = true;

        // There is no web host here: the icons are taken as if they had been downloaded.
        foreach (var file in Directory.GetFiles(IconFolder, "*.png"))
        {
            // The key is the bare file name with its extension, the form in which the messages
            // below name their icons, such as points.png. Running again simply replaces the
            // entries.
            ManagerClub.instance.clubObjectivesImgCache[Path.GetFileName(file)] = Pictures.Decode(File.ReadAllBytes(file), file);
        }

        game.ClickNamed("ClubObjectives");
        var points = SampleText.In("punti", "pontos", "points");
        DazivazORO.ClubObjective(0, 2350, "points.png", SampleText.In("Punti del mese", "Pontos do mês", "Points of the month"),
            SampleText.In("Vincete le partite classificate per raggiungere i punti del mese del vostro livello.",
                "Vençam as partidas classificadas para alcançar os pontos do mês do seu nível.",
                "Win ranked matches to reach the points of the month of your level."), points, 10, 3, 0, 3000, false, 0);
        // The only objective sent with true and 100 at the end, and the one that takes gifts from
        // members; Donate clicks its button, ObjectiveAction1.
        DazivazORO.ClubObjective(1, 3200, "gold.png", SampleText.In("Cassa del club", "Cofre do clube", "Club chest"),
            SampleText.In("Ogni socio può donare ori al club: insieme si riempie la cassa.",
                "Cada sócio pode doar ouro ao clube: juntos enchem o cofre.",
                "Every member can give gold to the club: together you fill the chest."), SampleText.In("ori", "ouro", "gold"), 5, 2, 2500, 5000,
            true, 100);
        DazivazORO.ClubObjective(2, 2350, "level.png", SampleText.In("Livello del club", "Nível do clube", "Club level"),
            SampleText.In("Quando il club ha i punti del mese del suo livello, il presidente lo fa salire al successivo.",
                "Quando o clube tem os pontos do mês do seu nível, o presidente o faz subir ao próximo.",
                "When the club has the points of the month of its level, the president raises it to the next."), points, 10, 3, 0, 3000,
            false, 0);
        // While no panel is open the count is null, which does not equal 3, so the wait goes on.
        game.WaitUntil(() => ClubObjectives.Open?.Rows.Count == 3);
    }

    [Sample(ClubObjectives.Path + "-donate")]
    private static void Donate(GameDriver game)
    {
        President(game);
        game.ClickNamed("ObjectiveAction1");
    }

    [Sample(ClubObjectives.Path + "-contributors")]
    private static void Contributors(GameDriver game)
    {
        President(game);
        game.ClickNamed("ObjectiveInfo1");
        // Five fields for each of four contributors: id, name, icon, amount and date. The third is
        // the player, and the last name carries a colour code. The reply follows the click that
        // asks for it.
        DazivazORO.ClubObjectiveHistoryResponse(
            "812;Mariantonietta;icon 3;1200;27/12/2026;813;Giulio;icon 17;900;28/12/2026;" + LobbySamples.AnnaId
            + ";Guest1000;icon 2;700;29/12/2026;818;[ff0000]Nino;icon 11;400;21/12/2026;",
            0, false);
    }
}
