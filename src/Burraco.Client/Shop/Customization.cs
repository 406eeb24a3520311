namespace Burraco.Client;

/// <summary>
/// Dresses an online table in the theme of its creator: the background with its decorations at the table's anchors, and the
/// backs of the cards. It lives for the whole run beside the shop, whose catalogue gives it the backgrounds.
/// </summary>
public sealed partial class Customization : Behaviour
{
    public static Customization? instance;

    /// <summary>The catalogue's backgrounds.</summary>
    public List<CustomizePreset> presetList { get; private set; } = [];

    public Customization() => instance = this;

    /// <summary>Takes a new catalogue's backgrounds. The one on the table stays there until it is replaced or removed.</summary>
    public void ReplacePresets(List<CustomizePreset> presets) => presetList = presets;
}
