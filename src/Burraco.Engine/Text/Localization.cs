namespace Burraco.Engine;

/// <summary>The link between captions given by key and the game's text table.</summary>
public static class Localization
{
    public static string Translate(Enum key) => GameLoop.Current.Game.Translate(key);

    /// <summary>Refreshes every caption given by key, and calls <see cref="Behaviour.OnLanguageChanged"/> everywhere.</summary>
    public static void NotifyChanged()
    {
        var stage = GameLoop.Current.Stage;
        foreach (var widget in stage.Root.FindAll<Widget>(includeInactive: true))
        {
            widget.Retranslate();
        }

        stage.Scheduler.Broadcast(static behaviour => behaviour.OnLanguageChanged());
    }
}
