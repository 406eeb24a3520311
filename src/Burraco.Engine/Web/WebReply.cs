namespace Burraco.Engine;

/// <summary>How a transfer ended. The status is 0 when no server answered.</summary>
internal sealed record WebReply(int StatusCode, byte[] Bytes, string? Error)
{
    public static WebReply Failure(string error) => new(0, [], error);
}
