namespace Burraco.Client;

/// <summary>A screen that the <see cref="Menu"/> builds for one of its states, and that never outlives it.</summary>
/// <remarks>A screen that a state shows also implements <see cref="IMenuScreen"/>, which names the state.</remarks>
public abstract class MenuScreen : Behaviour
{
    protected readonly Menu menu = Menu.istance ?? throw new InvalidOperationException("A menu screen needs the menu scene.");

    internal void Enter() => OnEntered();

    internal void Leave() => OnLeaving();

    /// <summary>A switch has just built this screen, before its first frame. A screen built by the menu's start is not entered.</summary>
    protected virtual void OnEntered()
    {
    }

    /// <summary>A switch is about to destroy this screen. One that is only cleared away, as by a panel that covers the menu, is not left.</summary>
    protected virtual void OnLeaving()
    {
    }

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
