using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The administrators' chat commands, "!mute ID DAYS", "!unmute ID" and "!reports", and who is muted until when. Other
/// features add commands of their own, which reach administrators alone like these.</summary>
internal sealed class Moderation
{
    private const char CommandPrefix = '!';
    private const int MostDays = 365;
    private const int ReportDays = 7;
    private const int MostReportedShown = 10;

    private static readonly LocalText Title = ServerTexts.Get("Moderation.Title");
    private static readonly SlideIn Muted = Notice("Moderation.Muted");
    private static readonly SlideIn Unmuted = Notice("Moderation.Unmuted");
    private static readonly SlideIn YouAreMuted = Notice("Moderation.YouAreMuted");
    private static readonly SlideIn YouAreUnmuted = Notice("Moderation.YouAreUnmuted");
    private static readonly SlideIn NoSuchPlayer = Notice("Moderation.NoSuchPlayer");
    private static readonly SlideIn NotYourself = Notice("Moderation.NotYourself");
    private static readonly SlideIn Usage = Notice("Moderation.Usage");
    private static readonly SlideIn MostReported = Notice("Moderation.MostReported");
    private static readonly SlideIn NobodyReported = Notice("Moderation.NobodyReported");

    private readonly GameServer server;
    private readonly Reports reports;
    private readonly SortedDictionary<string, Action<Player, string[]>> commands = new(StringComparer.Ordinal);

    public Moderation(GameServer server, Reports reports) => (this.server, this.reports) = (server, reports);

    /// <summary>Adds a command, such as "!gold", that is given the administrator who typed it and the words after it.</summary>
    public void Add(string command, Action<Player, string[]> obey) => commands.Add(command, obey);

    /// <summary>Whether the player is muted. One who is gets a reminder, since a line that just vanished would look like a fault.</summary>
    public bool Silences(Player player)
    {
        var ends = server.Database.Query(
            $"SELECT ends FROM mutes WHERE account = {player.Id} AND ends > {server.Now.Ticks}", row => row.GetInt64(0));
        if (ends is [var ticks])
        {
            YouAreMuted.ShowTo(player, LocalText.Date(new DateTime(ticks, DateTimeKind.Utc)));
        }

        return ends.Count > 0;
    }

    /// <summary>Answers whether a line was a command, which is never passed on. Only an administrator's is carried out, and it is
    /// heard before any rule of the chat: a muted administrator still moderates, and may lift a mute that another one set.</summary>
    public bool TakeCommand(Player sender, string line)
    {
        if (!line.StartsWith(CommandPrefix))
        {
            return false;
        }

        if (sender.Account.IsAdmin)
        {
            Obey(sender, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        else
        {
            server.Log(LogLevel.Warning, $"Dropped a command from account {sender.Id}, which is no administrator's.");
        }

        return true;
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Shield, Title, ServerTexts.Get(key));

    /// <summary>A count that a command gives in plain digits; null for anything else.</summary>
    public static int? Count(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>
    /// The account named by the number after a command's own words, or the administrator's own when there is none; null, once he
    /// is told that no player has it, when the number is nobody's.
    /// </summary>
    public Account? TargetOf(Player administrator, string[] rest)
    {
        if (rest is [])
        {
            return administrator.Account;
        }

        if (rest is [var id] && Number(id) is { } number && server.Accounts.Find(number) is { } account)
        {
            return account;
        }

        NoSuchPlayer.ShowTo(administrator);
        return null;
    }

    private static long? Number(string word) => long.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    private void Obey(Player administrator, string[] words)
    {
        switch (words)
        {
            case ["!mute", var id, var length] when Number(length) is >= 1 and <= MostDays and var days:
                WithTarget(id, target => Mute(administrator, target, server.Now.AddDays(days)));
                break;
            case ["!unmute", var id]:
                WithTarget(id, target => Unmute(administrator, target));
                break;
            case ["!reports"]:
                ShowReports(administrator);
                break;
            case [var command, .. var rest] when commands.TryGetValue(command, out var obey):
                obey(administrator, rest);
                break;
            default:
                Usage.ShowTo(administrator, MostDays, string.Join(", ", commands.Keys));
                break;
        }

        void WithTarget(string id, Action<Account> act)
        {
            if (Number(id) is { } number && server.Accounts.Find(number) is { } target)
            {
                act(target);
            }
            else
            {
                NoSuchPlayer.ShowTo(administrator);
            }
        }
    }

    private void Mute(Player administrator, Account target, DateTime ends)
    {
        if (target.Id == administrator.Id)
        {
            NotYourself.ShowTo(administrator);
            return;
        }

        server.Database.Execute($"INSERT OR REPLACE INTO mutes (account, ends) VALUES ({target.Id}, {ends.Ticks})");
        Muted.ShowTo(administrator, target.Name, LocalText.Date(ends));
        if (server.FindPlayer(target.Id) is { } player)
        {
            YouAreMuted.ShowTo(player, LocalText.Date(ends));
        }
    }

    private void Unmute(Player administrator, Account target)
    {
        var wasMuted = server.Database.Execute($"DELETE FROM mutes WHERE account = {target.Id} AND ends > {server.Now.Ticks}") > 0;
        Unmuted.ShowTo(administrator, target.Name);
        if (wasMuted && server.FindPlayer(target.Id) is { } player)
        {
            YouAreUnmuted.ShowTo(player);
        }
    }

    /// <summary>Each with his number, which is what "!mute" takes, and his reports: at most one a day from each player.</summary>
    private void ShowReports(Player administrator)
    {
        var reported = reports.MostReported(server.Now.AddDays(-ReportDays), MostReportedShown);
        if (reported.Count == 0)
        {
            NobodyReported.ShowTo(administrator, ReportDays);
            return;
        }

        var list = string.Join(", ", reported.Select(entry => $"{entry.Name} ({entry.Id}) {entry.Count}"));
        MostReported.ShowTo(administrator, ReportDays, list);
    }
}
