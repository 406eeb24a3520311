namespace Burraco.Client;

/// <summary>The farm's sheet of tiles: grass, bare ground and ploughed ground, side by side.</summary>
public static class FarmArtNames
{
    public const string Tiles = "farm_tiles.png";
}
