namespace Burraco.Client;

public sealed partial record GameSaveState
{
    /// <summary>The seats of a table.</summary>
    /// <param name="m_iTableIndex">The local player's id.</param>
    /// <param name="Seats">By player id; always four, whatever the number of places.</param>
    public sealed record SaveStateTableInfo(int m_iNPlaces, int m_iTableIndex, bool m_bGameRanked, SeatInfo[] Seats);
}
