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

    public readonly QuickMatchChoices m_oQuickMatch = new();

    public static IReadOnlyList<int> QuickTargets(int variant) => variant == Variants.Italiano ? ItalianQuickTargets : OtherQuickTargets;

    public static int FastTableGetModeScore(int variant, int choice) => variant == Variants.Italiano
        ? ItalianQuickTargets.ElementAtOrDefault(choice)
        : OtherQuickTargets[choice == 0 ? 0 : 1];

    /// <summary>Stores the choices, and asks the server for a seat at such a table.</summary>
    public void RequestQuickMatch()
    {
        var choices = m_oQuickMatch;
        choices.Store();
        m_Handler.RequestGameFastJoin(choices.Players, choices.Variant, FastTableGetModeScore(choices.Variant, choices.Target));
    }
}
