namespace Burraco.LocalServer;

/// <summary>The administrators' tournament commands: "!tournament start ID" starts an open tournament now, computers taking the
/// places left, and "!tournament next ID" ends the turn under way, open tables won by the higher total, with no pause after it.
/// "!tournament" alone lists the tournaments held.</summary>
internal sealed class TournamentCommands
{
    private static readonly LocalText Title = ServerTexts.Get("Tournaments.Title");
    private static readonly SlideIn Usage = Notice("TournamentCommands.Usage");
    private static readonly SlideIn Done = Notice("TournamentCommands.Done");
    private static readonly SlideIn NotHeld = Notice("TournamentCommands.NotHeld");
    private static readonly SlideIn Listed = Notice("TournamentCommands.Listed");

    private readonly Tournaments tournaments;

    public TournamentCommands(Moderation moderation, Tournaments tournaments)
    {
        this.tournaments = tournaments;
        moderation.Add("!tournament", Obey);
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Shield, Title, ServerTexts.Get(key));

    private void Obey(Player administrator, string[] words)
    {
        switch (words)
        {
            case []:
                Listed.ShowTo(administrator, string.Join(", ", tournaments.Held.Select(each =>
                    FormattableString.Invariant($"{each.Id} ({each.Definition.TeamSize} vs {each.Definition.TeamSize}, {each.Entrants.Count}/{each.Definition.Places})"))));
                break;
            case ["start", var id] when Moderation.Count(id) is { } number:
                (tournaments.StartNow(number) ? Done : NotHeld).ShowTo(administrator, number);
                break;
            case ["next", var id] when Moderation.Count(id) is { } number:
                (tournaments.EndTurnNow(number) ? Done : NotHeld).ShowTo(administrator, number);
                break;
            default:
                Usage.ShowTo(administrator);
                break;
        }
    }
}
