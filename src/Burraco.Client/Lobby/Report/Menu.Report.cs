namespace Burraco.Client;

/// <summary>The way on from the report of an online match.</summary>
public sealed partial class Menu
{
    public readonly CMatchReport oReport = new();

    /// <summary>Goes back to the screen that the match was started from.</summary>
    public void ReturnFromReport()
    {
        ResetLobby();
        SetCurrentMenu(m_poOptions.m_bEndGameReturnToMenu ? eMenu.MULTIPLAYER : eMenu.MULTIPLAYER_FIND_HOST);
        m_poOptions.m_bEndGameReturnToMenu = false;
        if (m_poOptions.m_bTournamentMode)
        {
            m_poOptions.m_bTournamentModeSelect = false;
            SetCurrentMenu(eMenu.TOURNEMENT_MODE);
        }
        else
        {
            ReopenEventPanel();
        }

        ForgetShownBonus();
    }

    public static void ForgetShownBonus()
    {
        if (App.Prefs.GetInt(PrefKeys.BonusesShow) == 1)
        {
            App.Prefs.Delete(PrefKeys.BonusesShow);
            App.Prefs.Delete(PrefKeys.BonusesShowData);
        }
    }
}
