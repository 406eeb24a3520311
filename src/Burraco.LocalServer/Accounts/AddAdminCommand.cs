/*
 * Makes an administrator's account straight in the database, with no server running. Describe ties
 * the command's two arguments to Run, which opens the database, lets FindFault check name and
 * address, and calls Create to ask for the password only when they pass. Both answer with a
 * fault's text, or null when all is well, and Run turns that into the output and the exit code.
 */
using System.CommandLine;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>The only way to an administrator's account. The password is typed, so that it shows in no process list or history.</summary>
internal static class AddAdminCommand
{
    public static Command Describe(Func<ParseResult, ServerOptions> options)
    {
        var name = new Argument<string>("name") { Description = "The user name, which must be free." };
        var email = new Argument<string>("email") { Description = "The address for recovering the account." };
        var command = new Command("add-admin", "Makes an administrator's account; the password is read from standard input.")
        {
            name, email,
        };
        // The options are worked out when the command runs, since they depend on what was given on
        // the command line.
        command.SetAction(given => Run(options(given), given.GetRequiredValue(name), given.GetRequiredValue(email)));
        return command;
    }

    private static int Run(ServerOptions options, string name, string email)
    {
        try
        {
            using var database = new Database(options.DataDirectory);
            var accounts = new AccountStore(database, options);
            var fault = FindFault(accounts, options, name, email) ?? Create(accounts, name, email);
            (fault is null ? Console.Out : Console.Error).WriteLine(fault ?? $"{name} is an administrator in {options.DataDirectory}.");
            return fault is null ? 0 : 1;
        }
        catch (Exception exception) when (exception is IOException or SqliteException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The account cannot be made. {exception.Message}");
            return 1;
        }
    }

    /// <summary>An account that exists is never promoted: anybody may have registered the name first.</summary>
    private static string? FindFault(AccountStore accounts, ServerOptions options, string name, string email) =>
        !AccountRules.IsName(name) || name == options.GuestMarker ? $"A name is up to {AccountRules.MaxNameLength} letters and digits."
        : !AccountRules.IsEmail(email) ? "That is not an e-mail address."
        : (accounts.FindByName(name) ?? accounts.FindByEmail(email)) is not null ? "That name or address is taken."
        : null;

    private static string? Create(AccountStore accounts, string name, string email)
    {
        // Redirected input gives its first line, with no prompt. At the end of input the password
        // is empty, which IsPassword refuses.
        var password = Console.IsInputRedirected ? Console.ReadLine() ?? "" : AskHidden("Password: ");
        if (!AccountRules.IsPassword(password))
        {
            return "A password needs at least seven characters, with a letter and a digit among them.";
        }

        if (!Console.IsInputRedirected && AskHidden("Once more: ") != password)
        {
            return "The two passwords differ.";
        }

        // Create takes no administrator flag, so the second Save is what puts it in the database.
        var account = accounts.Create(name, password, email);
        account.IsAdmin = true;
        accounts.Save(account);
        return null;
    }

    private static string AskHidden(string prompt)
    {
        // The prompt goes to standard error, which keeps standard output for the success message.
        Console.Error.Write(prompt);
        var typed = new StringBuilder();
        while (Console.ReadKey(intercept: true) is { Key: not ConsoleKey.Enter } key)
        {
            if (key.Key == ConsoleKey.Backspace)
            {
                // Backspace on an empty entry leaves it empty; a negative length would throw.
                typed.Length = Math.Max(0, typed.Length - 1);
            }
            else if (!char.IsControl(key.KeyChar))
            {
                // Keys without a character, such as the arrows, give a null character, which
                // counts as control and is skipped.
                typed.Append(key.KeyChar);
            }
        }

        // The Enter that ended the loop was intercepted and not echoed, so the line is ended here.
        Console.Error.WriteLine();
        return typed.ToString();
    }
}
