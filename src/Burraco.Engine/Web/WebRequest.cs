using System.Text;

namespace Burraco.Engine;

/// <summary>A request under way. It changes only in <see cref="Web.Poll"/> and <see cref="Abort"/>, so never during a frame.</summary>
public sealed class WebRequest
{
    private const int FirstErrorStatus = 400;

    private readonly CancellationTokenSource cancellation;
    private readonly Task<WebReply> transfer;
    private volatile float transferProgress;
    private WebReply? reply;
    private string? text;

    internal WebRequest(string url, TimeSpan timeout, Func<Action<float>, CancellationToken, Task<WebReply>> run)
    {
        Url = url;
        cancellation = new CancellationTokenSource(timeout);
        var token = cancellation.Token;
        transfer = Task.Run(() => run(fraction => transferProgress = fraction, token));
    }

    public string Url { get; }

    public bool IsDone => reply is not null;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => reply?.Error;

    public bool Succeeded => reply is { Error: null };

    /// <summary>Whether the server answered, but with an error status.</summary>
    public bool IsHttpError => StatusCode >= FirstErrorStatus;

    public int StatusCode => reply?.StatusCode ?? 0;

    /// <summary>The body; empty until the request has succeeded.</summary>
    public byte[] Bytes => reply?.Bytes ?? [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    /// <summary>The part of the body received, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public void Abort()
    {
        if (!IsDone)
        {
            cancellation.Cancel();
            Finish(WebReply.Failure("Request aborted"));
        }
    }

    internal void Poll()
    {
        if (IsDone)
        {
            return;
        }

        Progress = transferProgress;
        if (transfer.Exception?.InnerException is { } fault)
        {
            Log.Exception(fault);
            Finish(WebReply.Failure(fault.Message));
        }
        else if (transfer.IsCompletedSuccessfully)
        {
            Finish(transfer.Result);
        }
    }

    private void Finish(WebReply outcome)
    {
        reply = outcome;
        Progress = 1;
        cancellation.Dispose();
    }
}
