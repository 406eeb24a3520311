namespace Burraco.ServerHarness;

/// <summary>A card under the id that it has on the wire.</summary>
public readonly record struct TableCard(int Id, int Value, int Suit);
