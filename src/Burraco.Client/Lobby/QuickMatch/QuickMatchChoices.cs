namespace Burraco.Client;

/// <summary>What the player last asked of a quick match, kept from one evening to the next. Each is the index of its choice.</summary>
public sealed class QuickMatchChoices
{
    public int Variant;

    /// <summary>An index into the variant's <see cref="Menu.QuickTargets"/>.</summary>
    public int Target;

    /// <summary>0 four players, <see cref="Menu.TwoPlayersChoice"/> two.</summary>
    public int Players;

    /// <summary>Reads the stored choices, each within its range, since a stored value may come from another version.</summary>
    public void Read()
    {
        Variant = Math.Clamp(App.Prefs.GetInt(PrefKeys.QuickMatchVariant), 0, Variants.Count - 1);
        Target = Math.Clamp(App.Prefs.GetInt(PrefKeys.QuickMatchScore), 0, Menu.QuickTargets(Variants.Italiano).Count - 1);
        Players = Math.Clamp(App.Prefs.GetInt(PrefKeys.QuickMatchPlayers), 0, Menu.TwoPlayersChoice);
    }

    public void Store()
    {
        App.Prefs.SetInt(PrefKeys.QuickMatchVariant, Variant);
        App.Prefs.SetInt(PrefKeys.QuickMatchScore, Target);
        App.Prefs.SetInt(PrefKeys.QuickMatchPlayers, Players);
    }
}
