namespace Burraco.Client;

/// <summary>A screen that the <see cref="Menu"/> builds for one of its states, and that never outlives it.</summary>
public abstract class MenuScreen : Behaviour
{
    protected readonly Menu menu = Menu.istance ?? throw new InvalidOperationException("A menu screen needs the menu scene.");

    /// <summary>Goes on to another screen, with the sound of going forward.</summary>
    protected void GoTo(Menu.eMenu state)
    {
        menu.MenuSwitch(state);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    /// <summary>Returns to another screen, with the sound of going back.</summary>
    protected void GoBackTo(Menu.eMenu state)
    {
        menu.MenuSwitch(state);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }
}
