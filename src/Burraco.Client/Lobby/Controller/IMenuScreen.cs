namespace Burraco.Client;

/// <summary>What a menu screen says of itself before it is built: the state that shows it, its template, and its fades.</summary>
/// <remarks><see cref="MenuScreens"/> finds every class that implements this, so a new screen is shown by its state alone.</remarks>
public interface IMenuScreen
{
    /// <summary>The menu state that shows this screen; no other screen may claim it.</summary>
    static abstract Menu.eMenu State { get; }

    /// <summary>The template to build, asked each time the state is entered.</summary>
    static abstract string Template { get; }

    /// <summary>A switch between this screen and that state closes the curtain, whichever way it goes.</summary>
    static virtual bool FadesWith(Menu.eMenu other) => false;
}
