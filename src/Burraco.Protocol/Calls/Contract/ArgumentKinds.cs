namespace Burraco.Protocol;

/// <summary>The C# types that a call's arguments can have, and the kind that each travels as.</summary>
public static class ArgumentKinds
{
    /// <summary>The kind of an argument of the type, or null if no call can carry it.</summary>
    public static ArgumentKind? Of(Type type) =>
        type == typeof(int) ? ArgumentKind.Int32
        : type == typeof(long) ? ArgumentKind.Int64
        : type == typeof(float) ? ArgumentKind.Float
        : type == typeof(bool) ? ArgumentKind.Boolean
        : type == typeof(string) ? ArgumentKind.String
        : type == typeof(byte[]) ? ArgumentKind.Bytes
        : null;
}
