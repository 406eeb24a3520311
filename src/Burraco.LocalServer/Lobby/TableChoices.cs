namespace Burraco.LocalServer;

/// <summary>What the create-table screen asks for, as it sends it.</summary>
internal sealed record TableChoices(
    string Name, string Password, int PlayersChoice, int Target, bool IsRanked, int Variant, int Crown, int WinsChoice, int ChatOff,
    int TurnTimeChoice, string Deck, string Background);
