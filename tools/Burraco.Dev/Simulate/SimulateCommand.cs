using System.CommandLine;
using System.Text.Json;
using Burraco.Simulation;

namespace Burraco.Dev.Simulate;

/// <summary><c>./dev simulate</c>: plays whole matches between computer players and checks every move.</summary>
internal sealed class SimulateCommand : IDevCommand
{
    public Command Build()
    {
        var matches = new Option<int>("--matches") { Description = "How many matches to play.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "The first match's seed; the next adds 1.", DefaultValueFactory = _ => 1 };
        matches.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
            {
                result.AddError("--matches must be at least 1.");
            }
        });

        var command = new Command("simulate", "Plays whole matches and checks the rules after every move.") { matches, seed };
        command.SetAction(result => Print(SimulationReport.Play(result.GetValue(matches), result.GetValue(seed))));
        return command;
    }

    private static int Print(SimulationReport report)
    {
        var violations = report.Violations;
        foreach (var violation in violations)
        {
            Console.Error.WriteLine(violation);
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            matches = report.Matches.Count,
            hands = report.Hands,
            violations = violations.Count,
            hands_per_second = Math.Round(report.HandsPerSecond, 1),
        }));
        return violations.Count == 0 ? 0 : 1;
    }
}
