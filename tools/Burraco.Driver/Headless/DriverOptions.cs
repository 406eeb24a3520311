using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The machine that a game without a display believes it runs on.</summary>
public sealed record DriverOptions
{
    /// <summary>Where the game keeps its files; by default a new folder that is deleted afterwards.</summary>
    public string? DataDirectory { get; init; }

    public int Width { get; init; } = Screen.MaxWidth;

    public int Height { get; init; } = Screen.Height;

    public DeviceInfo Device { get; init; } = new();

    public int Seed { get; init; } = 1;

    public double FrameSeconds { get; init; } = 1 / 60.0;

    /// <summary>Holds simulated time back to the real clock, for a server that runs in another process.</summary>
    public bool Paced { get; init; }

    /// <summary>Whether a logged error throws from the step in which it happened.</summary>
    public bool FailOnError { get; init; } = true;

    /// <summary>Answers web requests in place of the network.</summary>
    public Func<HttpMessageHandler>? WebHandler { get; init; }

    /// <summary>Answers requests for the local server's site files from its folder, with no server running.</summary>
    public bool ServesSiteFiles { get; init; }

    /// <summary>As the desktop's <c>--older-social-screens</c>: the older mail list and conversations, drawn in immediate mode.</summary>
    public bool OlderSocialScreens { get; init; }

    /// <summary>Stores preferences before the first start, as an earlier run would have.</summary>
    public Action<Preferences>? Preferences { get; init; }
}
