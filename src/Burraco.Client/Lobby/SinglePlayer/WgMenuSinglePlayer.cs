/*
 * Each Select method passes a field of the shared SinglePlayerChoices and its new value to Choose,
 * which writes the field and redraws the tabs and the preview. The choices live in the menu, not
 * here, so they outlast this screen. They are saved only when Select_Play starts the match.
 */
namespace Burraco.Client;

/// <summary>Sets up a match against the computer: the target score, the number of players and the computer's level.</summary>
public sealed partial class WgMenuSinglePlayer : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuSinglePlayer";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_SINGLE_PLAYER_CHOICE;

    public static string Template => Path;

    private SinglePlayerChoices Setup => menu.m_oSinglePlayer;

    protected override void Start() => Refresh();

    private void Select1005() => Choose(out Setup.Target, 0);

    private void Select1505() => Choose(out Setup.Target, 1);

    private void Select2005() => Choose(out Setup.Target, 2);

    private void Select_4_players() => Choose(out Setup.Players, 0);

    private void Select_2_players() => Choose(out Setup.Players, 1);

    private void Select_easy() => Choose(out Setup.Level, 0);

    private void Select_normal() => Choose(out Setup.Level, 1);

    /// <summary>
    /// The out parameter lets one method write whichever field the caller names. The write lands at
    /// once, so Refresh already reads the new value.
    /// </summary>
    private void Choose(out int choice, int value)
    {
        choice = value;
        Refresh();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BEEP);
    }

    private void Refresh()
    {
        buttonscore.Chosen = Setup.Target;
        buttonplayers.Chosen = Setup.Players;
        buttonAI.Chosen = Setup.Level;
        // Target is an index and not a score, so it is looked up here; Players is 0 for four
        // players, which means pairs.
        preview.Show(Menu.SinglePlayerTargets[Setup.Target], inPairs: Setup.Players == 0);
    }

    private void Select_Play() => menu.SinglePlayerBeginGame();

    private void Select_Statistic() => GoTo(Menu.eMenu.SINGLE_STATS);

    private void Back() => GoBackTo(Menu.eMenu.MAIN);
}
