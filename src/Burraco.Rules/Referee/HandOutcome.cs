/*
 * Names how a hand ended; a finished talon takes precedence over the closing side.
 */
namespace Burraco.Rules;

/// <summary>The values of <see cref="CGame.m_iTeamWinner"/>.</summary>
public static class HandOutcome
{
    public const int Undecided = -1;
    public const int NordSudClosed = 0;
    public const int EstOvestClosed = 1;
    public const int TalonFinished = 2;
}
