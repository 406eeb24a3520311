namespace Burraco.Engine;

/// <summary>What happens to a text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>It is set smaller, down to the smallest legible size. Not fitting even then is a layout fault.</summary>
    Shrink,

    /// <summary>It keeps its size and ends in an ellipsis: for names and other texts of any length.</summary>
    Ellipsis,
}
