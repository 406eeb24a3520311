namespace Burraco.Rules;

/// <summary>Something that has just happened; <paramref name="Column"/> is the meld's index in its side's list, or -1.</summary>
public readonly record struct TableMove(MoveKind Kind, CPlayer Player, IReadOnlyList<CCard> Cards, int Column);
