namespace Burraco.Client;

public sealed partial class ManagerGui
{
    /// <summary>What a queued pop-up is to show.</summary>
    public abstract record QueuePanelCustomData;

    /// <summary>For a club event's prize: the prize count, "#", and the prize list.</summary>
    public sealed record QueuePanelCustomDataSimple(string string0 = "", int int0 = 0) : QueuePanelCustomData;

    /// <summary>An item that the pet has won, and the inventory that it leaves.</summary>
    public sealed record QueuePanelCustomDataPet(int item, int count, string desc, string info, string inventory) : QueuePanelCustomData;

    /// <summary>A league's prize; <paramref name="prize_unique"/> is the server's whole text, which identifies it.</summary>
    public sealed record QueuePanelCustomDataLeaguePrize(string position, string chest, string prizes, string prize_unique)
        : QueuePanelCustomData;
}
