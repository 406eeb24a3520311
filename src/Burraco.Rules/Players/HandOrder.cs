namespace Burraco.Rules;

/// <summary>The values of <see cref="CGame.m_iOrderMyCard"/>: how the local hand is ordered from left to right.</summary>
public static class HandOrder
{
    /// <summary>Wild cards, then threes up to aces.</summary>
    public const int ByValue = 0;

    /// <summary>Wild cards, then each suit from the three up.</summary>
    public const int BySuit = 1;

    /// <summary>Each suit from the ace down, then wild cards.</summary>
    public const int BySuitDescending = 2;

    /// <summary>As the player has dragged them.</summary>
    public const int Custom = 3;
}
