namespace Burraco.LocalServer;

/// <summary>One seat of a match. The computer can play any, so a person's seat can be lent to it and taken back.</summary>
internal sealed class Seat(Occupant occupant, CGameServer referee, float offlineSeconds)
{
    public Occupant Occupant { get; } = occupant;

    /// <summary>The seat as the referee knows it.</summary>
    public CPlayerAi Hand { get; } = new(referee, occupant.Name) { m_iPlayerType = TypeFor(occupant.IsComputer) };

    /// <summary>The player id of the table calls.</summary>
    public int Number => Hand.m_iPlayerID;

    public bool ComputerPlays
    {
        get => Hand.m_iPlayerType == CPlayer.PLAYER_TYPE_AI;
        set => Hand.m_iPlayerType = TypeFor(value);
    }

    /// <summary>The person is back, and takes over as soon as the computer is not in the middle of a turn.</summary>
    public bool IsReclaimed { get; set; }

    /// <summary>How long play has been waiting for this seat; null when it is not.</summary>
    public float? MissedSeconds { get; set; }

    public float OfflineSecondsLeft { get; set; } = offlineSeconds;

    public bool WantsRematch { get; set; }

    private static int TypeFor(bool computerPlays) => computerPlays ? CPlayer.PLAYER_TYPE_AI : CPlayer.PLAYER_TYPE_NETWORK;
}
