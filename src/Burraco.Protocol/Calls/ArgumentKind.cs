namespace Burraco.Protocol;

/// <summary>The tag that precedes each argument of a remote call.</summary>
public enum ArgumentKind
{
    Int32 = 1,
    Float = 2,
    String = 3,
    Boolean = 4,
    Int64 = 5,
    LzmaString = 6,
    Bytes = 7,
    QuickLzString = 8,
}
