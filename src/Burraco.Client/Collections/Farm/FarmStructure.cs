namespace Burraco.Client;

/// <summary>A building of the farm, drawn from its kind's picture a little off its cell's corner.</summary>
public sealed class FarmStructure : Picture
{
    /// <summary>Each kind's picture, by <see cref="FarmGame.eStructureType"/>.</summary>
    public static readonly string[] structure_sprites = ["Farm/farm", "Farm/silo"];

    /// <summary>Each kind's offset from its cell's centre.</summary>
    public static readonly Vector2[] structure_offset = [new(32, 40), new(0, 48)];

    private static readonly Vector2[] Sizes = [new(160, 144), new(80, 160)];

    public readonly FarmGame.eStructureType structure_type;

    public FarmStructure(FarmGame.eStructureType type) : base(structure_sprites[(int)type]) =>
        (structure_type, Size, IgnoresInput) = (type, Sizes[(int)type], true);
}
