/*
 * Describes what a player at an online table can ask for: drawing, playing, attaching and
 * discarding cards, leaving, ending the game and mixing the deck. The fields hold only the shape
 * of each call, so the order in which the moves make sense is not expressed here. A handler gets
 * the sender from the server's dispatcher ahead of the arguments bound here.
 */
namespace Burraco.Protocol;

/// <summary>The requests of an online table.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall<int> ClientRequestDrawACard = new("ClientRequestDrawACard");
    public static readonly ClientCall<int, string> RequestPlayCards = new("RequestPlayCards");
    /// <summary>
    /// Has the same kinds as RequestPlayCards, so only the name tells the two moves apart; a mix-up
    /// of the fields compiles.
    /// </summary>
    public static readonly ClientCall<int, string> TakeDiscardAndRequestPlayCards = new("TakeDiscardAndRequestPlayCards");
    /// <summary>
    /// The trailing int is what sets the attaching calls apart from the playing ones: Int32,
    /// String, Int32 against Int32, String.
    /// </summary>
    public static readonly ClientCall<int, string, int> TakeDiscardAndAttachCards = new("TakeDiscardAndAttachCards");
    public static readonly ClientCall<int, string, int> RequestAttachCards = new("RequestAttachCards");
    public static readonly ClientCall<int, int> ClientRequestDiscard = new("ClientRequestDiscard");
    public static readonly ClientCall<int> ClientRequestTakeAllDiscard = new("ClientRequestTakeAllDiscard");
    public static readonly ClientCall<int> ClientRequestLeaveCurrentGame = new("ClientRequestLeaveCurrentGame");
    public static readonly ClientCall<int> ClientRequestCurrentScore = new("ClientRequestCurrentScore");
    public static readonly ClientCall<string, string, string> ClientRequestMazzettiCheck = new("ClientRequestMazzettiCheck");
    /// <summary>
    /// With no arguments in this call, the sender that InvokeRPC&lt;TSender&gt; passes is all that
    /// tells the handler which player asked.
    /// </summary>
    public static readonly ClientCall RequestEndGameReturnToLobby = new("RequestEndGameReturnToLobby");
    public static readonly ClientCall IWantPlayAgain = new("IWantPlayAgain");
    public static readonly ClientCall RequestStopAI = new("RequestStopAI");
    public static readonly ClientCall RequestWinGame = new("RequestWinGame");
    public static readonly ClientCall RequestWinSessionGame = new("RequestWinSessionGame");
    public static readonly ClientCall PlayerAcceptMixManual = new("PlayerAcceptMixManual");
    public static readonly ClientCall PlayerWannaMixAutomatic = new("PlayerWannaMixAutomatic");
    public static readonly ClientCall MixFirstSequenceEnd = new("MixFirstSequenceEnd");
    public static readonly ClientCall MixPressed = new("MixPressed");
    public static readonly ClientCall EndShuffle2 = new("EndShuffle2");
    public static readonly ClientCall ReMixPressed = new("ReMixPressed");
    public static readonly ClientCall RefuseReMix = new("RefuseReMix");
    public static readonly ClientCall EndRemix = new("EndRemix");
}
