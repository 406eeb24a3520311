/*
 * Builds the "audit" subcommand, whose action opens the database in the chosen data directory,
 * prints one line per account and currency, and turns the result into the process's exit code; it
 * needs no GameServer, because Economy.Audit is static and takes the database itself.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>The server's own check of its money: for every account and currency, whether the journal adds up to the balance.</summary>
internal static class AuditCommand
{
    public static Command Describe(Func<ParseResult, ServerOptions> options)
    {
        var command = new Command("audit", "Prints, for every account, whether its journal adds up to each of its balances.");
        command.SetAction(given => Run(options(given)));
        return command;
    }

    private static int Run(ServerOptions options)
    {
        try
        {
            using var database = new Database(options.DataDirectory);
            var lines = Economy.Audit(database);
            foreach (var line in lines)
            {
                Console.WriteLine(line);
            }

            // A line is one account's one currency, so an account with gold and tokens counts as
            // two balances but one account. An empty database has nothing broken and exits with 0.
            var broken = lines.Count(line => !line.IsWhole);
            Console.WriteLine(broken == 0
                ? $"Every journal adds up: {lines.Count} balances of {lines.Select(line => line.Account).Distinct().Count()} accounts."
                : $"{broken} of {lines.Count} balances differ from their journal.");
            return broken == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is IOException or SqliteException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The audit cannot run. {exception.Message}");
            // The same code as for a mismatch; the message on standard error tells the two apart.
            return 1;
        }
    }
}
