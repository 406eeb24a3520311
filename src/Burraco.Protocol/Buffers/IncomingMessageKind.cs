namespace Burraco.Protocol;

/// <summary>What an <see cref="IncomingMessage"/> holds.</summary>
public enum IncomingMessageKind
{
    /// <summary>A packet, starting with its id.</summary>
    Data,

    /// <summary>One byte with the connection's new status, then the reason as a string.</summary>
    StatusChanged,

    /// <summary>One string from the transport that explains a trouble.</summary>
    Diagnostic,
}
