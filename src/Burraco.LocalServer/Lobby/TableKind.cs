namespace Burraco.LocalServer;

/// <summary>Where a waiting table comes from.</summary>
internal enum TableKind
{
    /// <summary>Opened by a player, and closed when the last one gets up.</summary>
    Players,

    /// <summary>One of those where computer players always wait.</summary>
    House,

    /// <summary>A quick match. It is in no list.</summary>
    Quick,

    /// <summary>Opened by a player for those whom he invites. It is in no list, and closes when he gets up.</summary>
    Reserved,
}
