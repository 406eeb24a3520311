namespace Burraco.Client;

/// <summary>The quick match's icons of the running events, as the lobby shows them.</summary>
public sealed partial class WgMenuPlayNow
{
    private readonly EventIcons eventIcons = new();
    private readonly TournamentIcon tournamentIcon = new();

    public void CheckEvents()
    {
        eventIcons.CheckEvents();
        tournamentIcon.Follow();
    }
}
