namespace Burraco.Engine;

/// <summary>The one way to treat a destroyed object as absent.</summary>
public static class Destroyables
{
    /// <summary>
    /// The object, or null when it is null or destroyed: <c>menu.Alive()?.Refresh()</c>, <c>if (menu.Alive() is { } live)</c>.
    /// </summary>
    public static T? Alive<T>(this T? subject)
        where T : class, IDestroyable => subject is { IsDestroyed: false } ? subject : null;
}
