namespace Burraco.Client;

/// <summary>
/// One line of a table's chat history: the speaker's name and words, shown literally, and perhaps a smiley; with the speaker's
/// account and seat, the line opens his profile.
/// </summary>
public sealed record TableChatLine(string Text, CAnimationInstanceBase? Smiley = null, long SpeakerId = 0, int Seat = -1);
