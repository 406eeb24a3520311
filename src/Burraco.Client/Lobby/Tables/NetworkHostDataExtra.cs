namespace Burraco.Client;

/// <summary>Who sits at a listed table, which is asked for apart from the list.</summary>
public sealed class NetworkHostDataExtra
{
    public bool bRequested;

    /// <summary>South, west, north and east; null until the server has answered.</summary>
    public IReadOnlyList<LobbySeat>? Seats { get; set; }

    public bool bValid => Seats is not null;
}
