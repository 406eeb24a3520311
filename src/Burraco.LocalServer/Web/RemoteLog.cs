using System.Text;

namespace Burraco.LocalServer;

/// <summary>
/// The remote log that an administrator's game may post its log lines to: kept only for a logged-in administrator, cleaned, capped,
/// rotated, and refused when it floods.
/// </summary>
internal sealed class RemoteLog
{
    public const string PagePath = "/Morvanta/remote_log.php";
    public const string FolderName = "remote_log";
    public const string FileName = "remote.log";
    public const int MaxLineLength = 2000;
    public const long MaxFileBytes = 1 << 20;

    /// <summary>The log and the older files that rotation keeps beside it.</summary>
    public const int KeptFiles = 3;

    public const int MaxLinesPerSecond = 50;

    private readonly GameServer server;
    private readonly AccountPages pages;
    private readonly string folder;

    /// <summary>Each account's lines in the second since its first, by the server's clock.</summary>
    private readonly Dictionary<long, (double Since, int Lines)> rates = [];

    public RemoteLog(GameServer server, AccountPages pages)
    {
        (this.server, this.pages) = (server, pages);
        folder = Path.Combine(server.Options.DataDirectory, FolderName);
        server.Web.Post(PagePath, Receive);
        server.LoggedOut += player => rates.Remove(player.Id);
    }

    /// <summary>The line without control characters, at most <see cref="MaxLineLength"/> characters long.</summary>
    public static string Clean(string line)
    {
        var kept = new StringBuilder(Math.Min(line.Length, MaxLineLength));
        foreach (var character in line)
        {
            if (kept.Length == MaxLineLength)
            {
                break;
            }

            if (!char.IsControl(character))
            {
                kept.Append(character);
            }
        }

        return kept.ToString();
    }

    private WebAnswer Receive(WebCall call)
    {
        if (pages.Visitor(call) is not { Account.IsAdmin: true } player)
        {
            return WebAnswer.Text("Only an administrator's game may write here", StatusCodes.Status403Forbidden);
        }

        var (since, lines) = rates.TryGetValue(player.Id, out var rate) && server.Seconds - rate.Since < 1 ? rate : (server.Seconds, 0);
        rates[player.Id] = (since, ++lines);
        if (lines > MaxLinesPerSecond)
        {
            return WebAnswer.Text("Too many lines", StatusCodes.Status429TooManyRequests);
        }

        try
        {
            Append(FormattableString.Invariant($"{server.Now:yyyy-MM-dd HH:mm:ss} {player.Id} {Clean(call["line"])}\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            server.Log(LogLevel.Warning, $"The remote log could not be written: {exception.Message}");
            return WebAnswer.Text("Server error", StatusCodes.Status500InternalServerError);
        }

        return new WebAnswer([], "text/plain", StatusCodes.Status204NoContent);
    }

    private void Append(string line)
    {
        PrivateFolder.Create(folder);
        var file = Path.Combine(folder, FileName);
        var bytes = Encoding.UTF8.GetBytes(line);
        if (File.Exists(file) && new FileInfo(file).Length + bytes.Length > MaxFileBytes)
        {
            Rotate(file);
        }

        PrivateFolder.CreateFile(file);
        using var stream = new FileStream(file, FileMode.Append, FileAccess.Write);
        stream.Write(bytes);
    }

    /// <summary>remote.log becomes remote.log.1, which becomes remote.log.2; the oldest goes.</summary>
    private static void Rotate(string file)
    {
        for (var older = KeptFiles - 1; older >= 1; older--)
        {
            var from = older == 1 ? file : $"{file}.{older - 1}";
            if (File.Exists(from))
            {
                File.Move(from, $"{file}.{older}", overwrite: true);
            }
        }
    }
}
