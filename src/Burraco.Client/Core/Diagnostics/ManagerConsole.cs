using System.Text.RegularExpressions;

namespace Burraco.Client;

/// <summary>
/// Sends the lines of the log to the site's remote log, while an administrator has turned it on for this run. Lines are cut and
/// redacted first, go one request at a time from a bounded queue, and only to the site's own address; the remote log stops at logout.
/// </summary>
public sealed partial class ManagerConsole : Behaviour
{
    public const string Path = "/Morvanta/remote_log.php";

    /// <summary>Lines that wait for the request before them; later ones are dropped, and counted in one line.</summary>
    public const int MaxWaiting = 64;

    private const string Hidden = "***";

    /// <summary>Secrets shorter than this are left: they would blank ordinary words.</summary>
    private const int ShortestSecret = 8;

    public static ManagerConsole instance = null!;

    /// <summary>Off in every shipped scene; see <see cref="RemoteLog"/>.</summary>
    public bool enableRemoteConsoleLog;

    private readonly Queue<string> waiting = new();
    private WebRequest? sending;
    private int dropped;
    private bool listening;

    /// <summary>The remote log; only a connected administrator turns it on, and nothing keeps it beyond this run.</summary>
    public bool RemoteLog
    {
        get => enableRemoteConsoleLog;
        set => enableRemoteConsoleLog = value && ManagerDebugHelper.IsConnectedAdministrator;
    }

    /// <summary>Lines waiting to be sent.</summary>
    public int Waiting => waiting.Count;

    /// <summary>The line as it may leave the machine: no keys, passwords, tokens, e-mail addresses, nor the site's key.</summary>
    public static string Redact(string line, string siteKey)
    {
        if (siteKey.Length >= ShortestSecret)
        {
            line = line.Replace(siteKey, Hidden, StringComparison.Ordinal);
        }

        line = Secrets().Replace(line, match => $"{match.Groups[1].Value}{match.Groups[2].Value}{Hidden}");
        line = EmailAddresses().Replace(line, Hidden);
        return Tokens().Replace(line, Hidden);
    }

    // A name that holds a secret, then '=' or ':' and its value up to the next space, '&' or quote.
    [GeneratedRegex(@"(?i)\b(\w*(?:key|password|passwd|pwd|token|secret|session)\w*)(\s*[=:]\s*)[^\s&""']+", RegexOptions.CultureInvariant)]
    private static partial Regex Secrets();

    [GeneratedRegex(@"[\w.+-]+@[\w-]+(?:\.[\w-]+)+", RegexOptions.CultureInvariant)]
    private static partial Regex EmailAddresses();

    // A long run of letters and digits with no spaces is taken for a token or key that no name announced.
    [GeneratedRegex(@"\b[A-Za-z0-9_\-+/]{32,}={0,2}", RegexOptions.CultureInvariant)]
    private static partial Regex Tokens();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => Listen(false);

    protected override void Update()
    {
        if (enableRemoteConsoleLog && !(ManagerDebugHelper.IsConnectedAdministrator && Connector.pNet.IsLogged()))
        {
            // A logout, a drop or the loss of the right ends the remote log, and what waited is not sent to anybody.
            (enableRemoteConsoleLog, dropped) = (false, 0);
            waiting.Clear();
        }

        Listen(enableRemoteConsoleLog);
        if (sending is { IsDone: true })
        {
            // The answer does not matter: the remote log is a developer's help, and a failure must not make lines of its own.
            sending = null;
        }

        if (sending is null && waiting.Count > 0 && Connector.pNet.Alive() is { } net)
        {
            var form = new WebForm()
                .AddField("line", waiting.Dequeue())
                .AddField("log_user", $"{net.m_PlayerId}")
                .AddField("key", COptions.m_poInstance.m_szKeyAccess);

            // Straight to the web and not through the requests' access log, whose lines would come back here to be sent.
            sending = App.Web.Post(net.GetSecureHost() + Path, form);
        }
    }

    private void Listen(bool on)
    {
        if (on != listening)
        {
            listening = on;
            if (on)
            {
                Log.Received += Receive;
            }
            else
            {
                Log.Received -= Receive;
            }
        }
    }

    /// <summary>The text only: neither the kind of line nor its stack trace leaves the machine.</summary>
    private void Receive(LogEntry entry)
    {
        if (!enableRemoteConsoleLog)
        {
            return;
        }

        if (waiting.Count >= MaxWaiting)
        {
            dropped++;
            return;
        }

        if (dropped > 0)
        {
            waiting.Enqueue($"({dropped} lines of the log were not sent)");
            dropped = 0;
        }

        var text = entry.Text.Length > ManagerDebugHelper.MaxLineLength ? entry.Text[..ManagerDebugHelper.MaxLineLength] : entry.Text;
        waiting.Enqueue(Redact(text, COptions.m_poInstance.m_szKeyAccess));
    }
}
