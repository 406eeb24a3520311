namespace Burraco.Sounds;

/// <summary>How loud a clip's loudest moment is, in decibels below full scale. The more often a sound is heard, the softer it is.</summary>
internal enum Loudness
{
    Faint = -31,
    Soft = -26,
    Clear = -22,
    Festive = -19,
}
