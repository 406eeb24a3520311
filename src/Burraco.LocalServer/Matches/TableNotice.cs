namespace Burraco.LocalServer;

/// <summary>Help balloons whose texts the client has, numbered as on the wire.</summary>
internal enum TableNotice
{
    KeepACard = 100,
    NoWildLastDiscard = 101,
    NeedsBurraco = 102,
    NotYourTurn = 106,
}
