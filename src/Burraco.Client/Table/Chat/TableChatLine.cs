namespace Burraco.Client;

/// <summary>One line of a table's chat history: the speaker's name and words, shown literally, and perhaps a smiley.</summary>
public sealed record TableChatLine(string Text, CAnimationInstanceBase? Smiley = null);
