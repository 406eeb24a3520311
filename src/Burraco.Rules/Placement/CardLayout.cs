/*
 * Names the areas an ITableLayout gives places for; hand areas keep seat order because PlaceHand
 * adds an edge to LAYOUT_PLAYER_SOUTH.
 */
namespace Burraco.Rules;

/// <summary>The areas of the table.</summary>
public enum CardLayout
{
    LAYOUT_CENTER = 0,
    LAYOUT_DISCARD = 1,
    LAYOUT_DECK = 2,
    LAYOUT_MAZZETTO_1 = 3,
    LAYOUT_MAZZETTO_2 = 4,
    LAYOUT_PLAYER_SOUTH = 5,
    LAYOUT_PLAYER_WEST = 6,
    LAYOUT_PLAYER_NORTH = 7,
    LAYOUT_PLAYER_EAST = 8,
    LAYOUT_COLUMNS_NS = 9,
    LAYOUT_COLUMNS_EW = 10,
}
