namespace Burraco.Engine;

/// <summary>GET and form POST, polled from the frame. A request never throws: it ends with an error text.</summary>
/// <param name="createHandler">Called at the first request, so offline play loads no HTTP stack. It must not follow redirects.</param>
public sealed class Web(Func<HttpMessageHandler> createHandler) : IDisposable
{
    private readonly List<WebRequest> running = [];
    private readonly Lazy<HttpTransfer> http = new(() => new HttpTransfer(createHandler()));

    /// <summary>The longest that a whole request may take, on the real clock.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>How many requests have not ended yet.</summary>
    public int Pending => running.Count;

    /// <summary>The handler that players get.</summary>
    public static HttpMessageHandler CreateSystemHandler() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        ConnectTimeout = TimeSpan.FromSeconds(15),
        MaxConnectionsPerServer = 6,
    };

    public WebRequest Get(string url) => Send(url, null);

    public WebRequest Post(string url, WebForm form) => Send(url, form);

    /// <summary>Reads a local file as if it were downloaded. <see cref="Get"/> never does, since addresses come from outside.</summary>
    public WebRequest ReadFile(string path) => Start(path, (_, _) => Task.FromResult(Read(path)));

    /// <summary>Publishes what the transfers did since the last frame.</summary>
    public void Poll()
    {
        foreach (var request in running)
        {
            request.Poll();
        }

        running.RemoveAll(static request => request.IsDone);
    }

    public void Dispose()
    {
        running.ForEach(request => request.Abort());
        running.Clear();
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }
    }

    private static WebReply Read(string path)
    {
        try
        {
            return new FileInfo(path).Length > SizeLimits.DownloadBytes
                ? WebReply.Failure("The file is too large")
                : new WebReply(0, File.ReadAllBytes(path), null);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return WebReply.Failure(exception.Message);
        }
    }

    private WebRequest Send(string url, WebForm? form) =>
        Start(url, (progress, cancel) => SafeUrl.TryParse(url, out var address)
            ? http.Value.SendAsync(address, form, progress, cancel)
            : Task.FromResult(WebReply.Failure("Not an http or https address")));

    private WebRequest Start(string url, Func<Action<float>, CancellationToken, Task<WebReply>> transfer)
    {
        var request = new WebRequest(url, Timeout, transfer);
        running.Add(request);
        return request;
    }
}
