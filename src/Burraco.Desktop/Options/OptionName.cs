namespace Burraco.Desktop;

/// <summary>One option that the game takes, as help lists it.</summary>
/// <param name="Name">Without its dashes, as the settings file writes it.</param>
/// <param name="HelpName">What its value looks like; empty for a switch, which needs none.</param>
internal sealed record OptionName(string Name, string HelpName, string Description)
{
    public bool IsSwitch => HelpName.Length == 0;

    /// <summary>As on the command line.</summary>
    public string Flag => "--" + Name;
}
