using System.Text;

namespace Burraco.LocalServer;

/// <summary>The reply to a web request.</summary>
public sealed record WebAnswer(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    public static WebAnswer Text(string text, int status = StatusCodes.Status200OK) =>
        new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8", status);
}
