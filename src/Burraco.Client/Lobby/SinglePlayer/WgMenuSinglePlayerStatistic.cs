namespace Burraco.Client;

/// <summary>The matches won and lost against the computer, in each mode and over three periods.</summary>
public sealed partial class WgMenuSinglePlayerStatistic : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuSinglePlayerStatistic";

    public static Menu.eMenu State => Menu.eMenu.SINGLE_STATS;

    public static string Template => Path;

    protected override void OnEntered() => menu.FillStats();

    protected override void Start() => Fill();

    private void Fill()
    {
        foreach (var (label, count) in scoreLabels.Zip(menu.scoresStats))
        {
            label.Text = $"{count}";
        }

        reset.Enabled = menu.scoresStats.Exists(count => count != 0);
    }

    private void ResetStats() =>
        WgPanelManager.ShowGenericYesNo(eStrings.SINGLE_PLAYER_STATS_CLEAR_REQUEST, ConfirmDeleteStats, CancelDeleteStats);

    private void ConfirmDeleteStats(Node panelConfirm)
    {
        ManagerAccount.istance.matchData.Clear();
        menu.FillStats();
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
