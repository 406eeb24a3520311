namespace Burraco.Protocol;

/// <summary>
/// The actions of the deck mixing's channel, <see cref="ChannelNames.CardMix"/>. The server confirms each with the same name and
/// <see cref="Confirmed"/> after it.
/// </summary>
public static class MixActions
{
    public const string Start = "mix_start";
    public const string Mix = "mix";
    public const string MixAgain = "mix_again";
    public const string Play = "play";

    /// <summary>The state that the server names when a mixing begins.</summary>
    public const string OpeningState = "s00";

    public const string Confirmed = "_ok";

    public const string StartConfirmed = Start + Confirmed;
    public const string MixConfirmed = Mix + Confirmed;
    public const string MixAgainConfirmed = MixAgain + Confirmed;
    public const string PlayConfirmed = Play + Confirmed;
}
