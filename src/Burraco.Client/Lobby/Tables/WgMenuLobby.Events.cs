namespace Burraco.Client;

/// <summary>The lobby's icons of the running events.</summary>
public sealed partial class WgMenuLobby
{
    private readonly EventIcons eventIcons = new();
    private readonly TournamentIcon tournamentIcon = new();

    /// <summary>Shows an icon for each event that runs, and none while a join of one is on its way.</summary>
    public void CheckEvents()
    {
        eventIcons.CheckEvents();
        tournamentIcon.Follow();
    }
}
