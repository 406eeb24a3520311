namespace Burraco.LocalServer;

/// <summary>The states of a client's table that the server sets, numbered as on the wire.</summary>
internal enum ClientState
{
    Draw = 1,
    PlayOrDiscard = 2,
    Wait = 4,
}
