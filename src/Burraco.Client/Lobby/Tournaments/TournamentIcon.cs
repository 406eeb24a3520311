namespace Burraco.Client;

/// <summary>The lobby's and quick match's way to the tournaments: an icon shown while any tournament takes entries or is under
/// way, which opens their list. Its screen calls <see cref="Follow"/>: a hidden widget runs nothing of its own, so it could not
/// show itself again.</summary>
public sealed class TournamentIcon : Button
{
    public TournamentIcon() : base(Theme.SmallButton, EventTournamentsClick)
    {
        Name = "EventTournaments";
        Icon = Pictures.Get("Tournaments/icon");
        (Size, Padding) = (new Vector2(Style.Height), 0);
        Tooltip.Explain(this, eStrings.TOURNAMENT_LIST, alignsRight: true);
        Follow();
    }

    public void Follow() => Active = COptions.m_poInstance.m_bTournamentsInCorso;

    public static void EventTournamentsClick()
    {
        if (Menu.istance.Alive() is { } menu)
        {
            menu.OpenTournamentList();
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BEEP);
        }
    }
}
