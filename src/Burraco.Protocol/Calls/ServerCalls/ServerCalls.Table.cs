/*
 * Declares what an online table can be told, grouped by phase: deal, mixing, seats, turns, moves,
 * chat, end and recovery. Many calls form families, a base name and others with a suffix such as
 * New, 127 or _131, and each member is a separate call with its own signature. A suffixed form may
 * append values, keep the same types or reorder them, so its arguments have to follow its own
 * declaration. Recovery has its own counterparts of some dealing calls, and these too differ in
 * their arguments.
 */
namespace Burraco.Protocol;

/// <summary>The calls of an online table, from the deal to the score sheet.</summary>
public static partial class ServerCalls
{
    // The deal.
    public static readonly ServerCall<int, int, int> DistributeCardSceltaChiInizia = new("DistributeCardSceltaChiInizia");
    public static readonly ServerCall<int, int, string, string> UserInitialCards = new("UserInitialCards");
    /// <summary>
    /// Carries two strings but not the two leading ints of UserInitialCards.
    /// </summary>
    public static readonly ServerCall<string, string> ForceUserInitialCards = new("ForceUserInitialCards");
    public static readonly ServerCall<int> DistributeCardCoperta = new("DistributeCardCoperta");
    /// <summary>
    /// Takes three ints where DistributeCardCoperta takes one, and has the same type as
    /// DistributeCardSceltaChiInizia.
    /// </summary>
    public static readonly ServerCall<int, int, int> DistributeCardScoperta = new("DistributeCardScoperta");
    public static readonly ServerCall InizioDistribuzioneMazzetti = new("InizioDistribuzioneMazzetti");
    public static readonly ServerCall<int, int> DistributeFirstCardDiscarded = new("DistributeFirstCardDiscarded");
    /// <summary>
    /// The number 1 or 2 is part of the name and not an argument, so the choice between this call
    /// and the next is itself the information.
    /// </summary>
    public static readonly ServerCall BurracoRealeMazzetto1InTheDeck = new("BurracoRealeMazzetto1InTheDeck");
    public static readonly ServerCall BurracoRealeMazzetto2InTheDeck = new("BurracoRealeMazzetto2InTheDeck");
    public static readonly ServerCall<string, string, string> MazzoCompleto = new("MazzoCompleto");
    public static readonly ServerCall ShowMazzetto = new("ShowMazzetto");
    public static readonly ServerCall<string, string, string> ShowCardsPlayer = new("ShowCardsPlayer");

    // The mixing of the deck.
    public static readonly ServerCall ResetDeck = new("ResetDeck");
    /// <summary>
    /// Begins with a long and carries four values, while SetNetworkPlayerNewStatus carries a single
    /// int; the shared name does not mean a shared signature.
    /// </summary>
    public static readonly ServerCall<long, string, string, int> SetNetworkPlayerNewStatusMix = new("SetNetworkPlayerNewStatusMix");
    /// <summary>
    /// Carries bytes, so each element lies between 0 and 255.
    /// </summary>
    public static readonly ServerCall<byte[], bool> SetMixedCards = new("SetMixedCards");
    public static readonly ServerCall<string, string, string, string, bool> BeginSequenceMixCards = new("BeginSequenceMixCards");

    // The seats and who sits in them.
    public static readonly ServerCall<int> SetBurracoGameType = new("SetBurracoGameType");
    public static readonly ServerCall ClientStartGame = new("ClientStartGame");
    /// <summary>
    /// Carries 27 values: the 19 of SendClientPlayersID in the same order, then four strings and
    /// four bools.
    /// </summary>
    public static readonly ServerCall<
        int, int, string, string, string, string, string, string, string, string, long, long, long, long, int, int, int, int, bool, string,
        string, string, string, bool, bool, bool, bool> SendClientPlayersIDNew = new("SendClientPlayersIDNew");
    public static readonly ServerCall<
        int, int, string, string, string, string, string, string, string, string, long, long, long, long, int, int, int, int, bool>
        SendClientPlayersID = new("SendClientPlayersID");
    public static readonly ServerCall<int, int, int, int> PlayerHumanOrAi = new("PlayerHumanOrAi");
    public static readonly ServerCall<int> SetMaxScore = new("SetMaxScore");
    public static readonly ServerCall<float, float> IsATournamentTable = new("IsATournamentTable");
    public static readonly ServerCall IsAEventTournamentTable = new("IsAEventTournamentTable");
    public static readonly ServerCall RPCShutUp = new("RPCShutUp");
    public static readonly ServerCall<string, string> ChangeTableGfx = new("ChangeTableGfx");
    public static readonly ServerCall<bool> ShowGiftButton = new("ShowGiftButton");
    public static readonly ServerCall<bool> SetBotOption = new("SetBotOption");
    public static readonly ServerCall ObserverMode = new("ObserverMode");
    public static readonly ServerCall ObserverAuthorizeViewCards = new("ObserverAuthorizeViewCards");
    public static readonly ServerCall<int, bool> AiPlaying = new("AiPlaying");
    public static readonly ServerCall<long> PlayerLeftAfterEnd = new("PlayerLeftAfterEnd");

    // The turns.
    public static readonly ServerCall<int, bool, float> SetNewPlayerTurn127 = new("SetNewPlayerTurn127");
    public static readonly ServerCall<int, bool> SetNewPlayerTurn = new("SetNewPlayerTurn");
    public static readonly ServerCall<float> SendTimerCurrentPlayer = new("SendTimerCurrentPlayer");
    public static readonly ServerCall<int> SetNetworkPlayerNewStatus = new("SetNetworkPlayerNewStatus");
    public static readonly ServerCall DiscardNotAccepted = new("DiscardNotAccepted");
    /// <summary>
    /// This and the next two calls carry no arguments, so the call itself doesn't say which cards
    /// or which request it answers.
    /// </summary>
    public static readonly ServerCall RequestAttachCardVerified = new("RequestAttachCardVerified");
    public static readonly ServerCall RequestPlayCardsProcessed = new("RequestPlayCardsProcessed");
    public static readonly ServerCall TakeDiscardAndRequestPlayCardsProcessed = new("TakeDiscardAndRequestPlayCardsProcessed");
    /// <summary>
    /// Carries no amount, and neither does the decrement below.
    /// </summary>
    public static readonly ServerCall RequestIncrementMultiPlayerRecord = new("RequestIncrementMultiPlayerRecord");
    public static readonly ServerCall RequestDecrementMultiPlayerRecord = new("RequestDecrementMultiPlayerRecord");
    public static readonly ServerCall<int, float> MatchPaused = new("MatchPaused");
    /// <summary>
    /// Each numbered form adds one float: MatchPaused has one, this has two and MatchPaused_132 has
    /// three.
    /// </summary>
    public static readonly ServerCall<int, float, float> MatchPaused_127 = new("MatchPaused_127");
    public static readonly ServerCall<int, float, float, float> MatchPaused_132 = new("MatchPaused_132");
    /// <summary>
    /// Has the same type as MatchPaused, so the name is the only difference between the two
    /// descriptors.
    /// </summary>
    public static readonly ServerCall<int, float> MatchPaused_UserEnter = new("MatchPaused_UserEnter");

    // The moves.
    public static readonly ServerCall<int, int, int, int> ScartaUnaCarta = new("ScartaUnaCarta");
    public static readonly ServerCall<int, int, string, string, string, int, int, int, string, string> SendColumn = new("SendColumn");
    /// <summary>
    /// Has the same ten types as SendColumn, so one argument list fits both, and the separate name
    /// marks the recovery.
    /// </summary>
    public static readonly ServerCall<int, int, string, string, string, int, int, int, string, string> SendColumnRecover =
        new("SendColumnRecover");
    public static readonly ServerCall<int, string, string, string> GetAllCardsDiscardPile = new("GetAllCardsDiscardPile");
    public static readonly ServerCall<int> PresoMazzetto = new("PresoMazzetto");
    /// <summary>
    /// Adds a second int to PresoMazzetto.
    /// </summary>
    public static readonly ServerCall<int, int> PresoMazzettoNew = new("PresoMazzettoNew");
    public static readonly ServerCall<int, string, string, string> PresoMazzettoWithList = new("PresoMazzettoWithList");
    /// <summary>
    /// Keeps the int and three strings of PresoMazzettoWithList and appends an int and a bool.
    /// </summary>
    public static readonly ServerCall<int, string, string, string, int, bool> PresoMazzettoWithListNew = new("PresoMazzettoWithListNew");

    // Words, smileys and gifts at the table.
    public static readonly ServerCall<string> SendMessageTextToPlayer = new("SendMessageTextToPlayer");
    /// <summary>
    /// Puts an int before the string, which SendMessageTextToPlayer carries alone.
    /// </summary>
    public static readonly ServerCall<int, string> SendMessageToPlayer = new("SendMessageToPlayer");
    public static readonly ServerCall<int> AlertTournamentTime = new("AlertTournamentTime");
    /// <summary>
    /// Carries 13 values: a string, eight floats, an int, a float and two ints. The tenth value is
    /// the int that interrupts the floats, so counting places matters here.
    /// </summary>
    public static readonly ServerCall<
        string, float, float, float, float, float, float, float, float, int, float, int, int>
        SpecialParticleEffect = new("SpecialParticleEffect");
    public static readonly ServerCall<int, string> GameChatMessage = new("GameChatMessage");
    public static readonly ServerCall<int, string, int> GameChatMessageExt = new("GameChatMessageExt");
    /// <summary>
    /// Is not GameChatMessageExt with something added: the third value is a string here and an int
    /// there.
    /// </summary>
    public static readonly ServerCall<int, string, string> GameChatMessageExt129 = new("GameChatMessageExt129");
    public static readonly ServerCall<long, long, string, float, float> SendGiftAtTable = new("SendGiftAtTable");

    // The end of a hand and of a match.
    public static readonly ServerCall<bool, bool, string, string> FinePartita = new("FinePartita");
    public static readonly ServerCall ResetStartNewSession = new("ResetStartNewSession");
    public static readonly ServerCall<int, int> SetCurrentGameScore = new("SetCurrentGameScore");
    public static readonly ServerCall<int, int, int, int> ScoreInfo = new("ScoreInfo");
    public static readonly ServerCall<bool> SetPlayAgain = new("SetPlayAgain");
    public static readonly ServerCall<string, int> SendScoreTableEndGame = new("SendScoreTableEndGame");
    /// <summary>
    /// Has exactly the types of SendScoreTableEndGame, a string and an int;
    /// SendScoreTableEndGame161 adds four ints to them.
    /// </summary>
    public static readonly ServerCall<string, int> SendScoreTableEndGame134 = new("SendScoreTableEndGame134");
    public static readonly ServerCall<string, int, int, int, int, int> SendScoreTableEndGame161 = new("SendScoreTableEndGame161");
    public static readonly ServerCall TableClosed = new("TableClosed");

    // Catching up after a reconnection.
    public static readonly ServerCall<
        int, bool, int, int, int, int, int, int, int, int, bool, bool, int, float, float, int, int, int, bool, string, string, string,
        string, string, string, string, string, long, long, long, long, int, int, int, int, string, string, string, string, bool, bool,
        bool, bool> RecoverGameState = new("RecoverGameState");
    public static readonly ServerCall<int, bool> Prepare_Recover_Match = new("Prepare_Recover_Match");
    public static readonly ServerCall<string, int> DistributeCardCoperta_Rientro = new("DistributeCardCoperta_Rientro");
    public static readonly ServerCall<string, int, string, string> DistributeCardScoperta_Rientro = new("DistributeCardScoperta_Rientro");
    /// <summary>
    /// Appends a bool to the four values of DistributeCardScoperta_Rientro.
    /// </summary>
    public static readonly ServerCall<string, int, string, string, bool> DistributeCardScoperta_RientroNew =
        new("DistributeCardScoperta_RientroNew");
    /// <summary>
    /// The order is turned round: the int comes first and the bytes second, while
    /// DistributeCardCoperta_Rientro has its string first and its int second.
    /// </summary>
    public static readonly ServerCall<int, byte[]> DistributeCardCoperta_Rientro_131 = new("DistributeCardCoperta_Rientro_131");
    /// <summary>
    /// One byte array stands where DistributeCardScoperta_RientroNew has three strings, and the int
    /// moves to the front; the bool stays last.
    /// </summary>
    public static readonly ServerCall<int, byte[], bool> DistributeCardScoperta_RientroNew_131 =
        new("DistributeCardScoperta_RientroNew_131");
    public static readonly ServerCall<int, string> AddCartaMazzetto_Rientro = new("AddCartaMazzetto_Rientro");
    /// <summary>
    /// Keeps the int of AddCartaMazzetto_Rientro in front and replaces its string with bytes.
    /// </summary>
    public static readonly ServerCall<int, byte[]> AddCartaMazzetto_Rientro_131 = new("AddCartaMazzetto_Rientro_131");
    public static readonly ServerCall<bool, bool> Recover_MazzettoPreso = new("Recover_MazzettoPreso");
    public static readonly ServerCall<string, string, string> DiscardCard_Rientro = new("DiscardCard_Rientro");
    /// <summary>
    /// A single byte array stands in place of the three strings of DiscardCard_Rientro.
    /// </summary>
    public static readonly ServerCall<byte[]> DiscardCard_Rientro_New = new("DiscardCard_Rientro_New");
}
