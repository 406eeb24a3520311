namespace Burraco.Protocol;

/// <summary>A request to leave the table. It has no fields.</summary>
public sealed class GameActionLeave : GameAction;
