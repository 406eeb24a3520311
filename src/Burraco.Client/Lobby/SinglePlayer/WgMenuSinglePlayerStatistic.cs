/*
 * Shows the counts that SinglePlayerChoices.FillStats works out from the stored matches. OnEntered
 * has them counted, and Fill copies them to the labels, so FillStats must run before Fill whenever
 * the results change. Clearing asks for confirmation first.
 */
namespace Burraco.Client;

/// <summary>The matches won and lost against the computer, in each mode and over three periods.</summary>
public sealed partial class WgMenuSinglePlayerStatistic : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuSinglePlayerStatistic";

    public static Menu.eMenu State => Menu.eMenu.SINGLE_STATS;

    public static string Template => Path;

    protected override void OnEntered() => menu.m_oSinglePlayer.FillStats();

    protected override void Start() => Fill();

    private void Fill()
    {
        // Labels and counts are paired by position, and Zip stops at the shorter list.
        foreach (var (label, count) in scoreLabels.Zip(menu.m_oSinglePlayer.Stats))
        {
            label.Text = $"{count}";
        }

        // There is something to clear only if some count is above zero.
        reset.Enabled = menu.m_oSinglePlayer.Stats.Exists(count => count != 0);
    }

    private void ResetStats() =>
        WgPanelManager.ShowGenericYesNo(eStrings.SINGLE_PLAYER_STATS_CLEAR_REQUEST, ConfirmDeleteStats, CancelDeleteStats, destroys: true);

    private void ConfirmDeleteStats(Node panelConfirm)
    {
        // Clear also marks the statistics dirty, so ManagerAccount stores the empty results in its
        // LateUpdate. Stats is a separate list and still holds the old counts until FillStats runs
        // again.
        ManagerAccount.istance.matchData.Clear();
        menu.m_oSinglePlayer.FillStats();
        Fill();
        WgPanelManager.ClosePanel(panelConfirm);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private void CancelDeleteStats(Node panelConfirm)
    {
        WgPanelManager.ClosePanel(panelConfirm);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER_SINGLE_PLAYER_CHOICE);
}
