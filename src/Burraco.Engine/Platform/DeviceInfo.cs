namespace Burraco.Engine;

/// <summary>What the game may know of the machine. Servers are told the model and name, so neither identifies the player.</summary>
/// <param name="SystemLanguage">Two lower-case letters, such as "it".</param>
/// <param name="BatteryLevel">From 0 to 1, or -1 when there is no battery to show.</param>
public sealed record DeviceInfo(
    bool IsPhone = false,
    string SystemLanguage = "en",
    string Model = "PC",
    string Name = "Desktop",
    float BatteryLevel = -1);
