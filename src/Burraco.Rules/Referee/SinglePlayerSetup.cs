namespace Burraco.Rules;

/// <summary>Who sits south in a match against the computer, and what the others are like.</summary>
/// <param name="AiType">0 for the easy level, anything else for the normal one.</param>
public sealed record SinglePlayerSetup(string PlayerName, int PlayerIcon, int AiType, bool ItalianNames);
