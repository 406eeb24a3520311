using System.Numerics;

namespace Burraco.Rules;

/// <summary>The table buttons pressed in one frame; <paramref name="Position"/> is where the meld area was pressed.</summary>
public readonly record struct TableTap(bool Deck = false, bool DiscardPile = false, bool MeldArea = false, Vector2 Position = default)
{
    public bool Any => Deck || DiscardPile || MeldArea;
}
