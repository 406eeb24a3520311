using System.Text;

namespace Burraco.LocalServer;

/// <summary>The reply to a web request.</summary>
public sealed record WebAnswer(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    /// <summary>The reply is sent once this is done; the request waits for it outside the server's lock.</summary>
    public Task<WebAnswer>? Later { get; private init; }

    public static WebAnswer Text(string text, int status = StatusCodes.Status200OK) =>
        new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8", status);

    /// <summary>A reply that a later tick gives, for work that runs off the frame.</summary>
    public static WebAnswer After(Task<WebAnswer> later) => new([], "", StatusCodes.Status202Accepted) { Later = later };
}
