namespace Burraco.Client;

/// <summary>The choices of the quick match, which are kept from one evening to the next.</summary>
public sealed partial class Menu
{
    /// <summary>The players choice of a table for two; 0 is four.</summary>
    public const int TwoPlayersChoice = 1;

    /// <summary>The target of a match that ends after one hand.</summary>
    public const int SingleHand = 0;

    private static readonly int[] ItalianQuickTargets = [SingleHand, 1005, 1505, 2005];
    private static readonly int[] OtherQuickTargets = [SingleHand, 1505];

    public int m_iPlayFastBurracoType;

    /// <summary>An index into the variant's <see cref="QuickTargets"/>.</summary>
    public int m_iPlayFastServerScore;

    public int m_iPlayFastServerType;

    public static IReadOnlyList<int> QuickTargets(int variant) => variant == Variants.Italiano ? ItalianQuickTargets : OtherQuickTargets;

    public static int FastTableGetModeScore(int variant, int choice) => variant == Variants.Italiano
        ? ItalianQuickTargets.ElementAtOrDefault(choice)
        : OtherQuickTargets[choice == 0 ? 0 : 1];

    /// <summary>Stores the choices, and asks the server for a seat at such a table.</summary>
    public void RequestQuickMatch()
    {
        App.Prefs.SetInt(PrefKeys.QuickMatchVariant, m_iPlayFastBurracoType);
        App.Prefs.SetInt(PrefKeys.QuickMatchScore, m_iPlayFastServerScore);
        App.Prefs.SetInt(PrefKeys.QuickMatchPlayers, m_iPlayFastServerType);
        var target = FastTableGetModeScore(m_iPlayFastBurracoType, m_iPlayFastServerScore);
        m_Handler.RequestGameFastJoin(m_iPlayFastServerType, m_iPlayFastBurracoType, target);
    }

    private void ReadQuickMatchChoices()
    {
        m_iPlayFastBurracoType = Math.Clamp(App.Prefs.GetInt(PrefKeys.QuickMatchVariant), 0, Variants.Count - 1);
        m_iPlayFastServerScore = Math.Clamp(App.Prefs.GetInt(PrefKeys.QuickMatchScore), 0, ItalianQuickTargets.Length - 1);
        m_iPlayFastServerType = Math.Clamp(App.Prefs.GetInt(PrefKeys.QuickMatchPlayers), 0, TwoPlayersChoice);
    }
}
