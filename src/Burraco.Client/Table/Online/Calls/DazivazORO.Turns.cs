/*
 * Handlers for the server calls that move a match along: whose turn it is, how long it lasts, what
 * the local player may do next, and who is being waited for. Both turn calls end in GiveTurn, and
 * the older pause calls feed the newer ones or are fed by them, so that a rule stands in one
 * place. The local player's step is kept in Game.m_iGameStatus, which the answers to requests
 * write directly. GameSaveState.Recover calls some of these methods itself to rebuild a running
 * match, so a change here also affects a player who comes back.
 */
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The calls that give the turn, set its clock, answer a request, and pause the match for a player who has dropped out.</summary>
public static partial class DazivazORO
{
    /// <summary>How long the oldest pause call waits for a player.</summary>
    private const float OldPauseSeconds = 90;

    /// <summary>
    /// Calls with a number in their name carry more arguments than the plain form. Each needs its
    /// own entry, since the server picks the form by name.
    /// </summary>
    private static void AddTurnCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.SetNewPlayerTurn127.HandledBy(SetNewPlayerTurn127));
        calls.Add(ServerCalls.SetNewPlayerTurn.HandledBy(SetNewPlayerTurn));
        calls.Add(ServerCalls.SendTimerCurrentPlayer.HandledBy(SendTimerCurrentPlayer));
        calls.Add(ServerCalls.SetNetworkPlayerNewStatus.HandledBy(SetNetworkPlayerNewStatus));
        calls.Add(ServerCalls.DiscardNotAccepted.HandledBy(DiscardNotAccepted));
        calls.Add(ServerCalls.RequestAttachCardVerified.HandledBy(RequestAttachCardVerified));
        calls.Add(ServerCalls.RequestPlayCardsProcessed.HandledBy(RequestPlayCardsProcessed));
        calls.Add(ServerCalls.TakeDiscardAndRequestPlayCardsProcessed.HandledBy(TakeDiscardAndRequestPlayCardsProcessed));
        calls.Add(ServerCalls.RequestIncrementMultiPlayerRecord.HandledBy(RequestIncrementMultiPlayerRecord));
        calls.Add(ServerCalls.RequestDecrementMultiPlayerRecord.HandledBy(RequestDecrementMultiPlayerRecord));
        calls.Add(ServerCalls.MatchPaused.HandledBy(MatchPaused));
        calls.Add(ServerCalls.MatchPaused_127.HandledBy(MatchPaused_127));
        calls.Add(ServerCalls.MatchPaused_132.HandledBy(MatchPaused_132));
        calls.Add(ServerCalls.MatchPaused_UserEnter.HandledBy(MatchPaused_UserEnter));
    }

    /// <param name="fTurnTime">The whole time of the turn, its extension included.</param>
    public static void SetNewPlayerTurn127(int iPlayerID, bool bIconTurn, float fTurnTime)
    {
        // Both arguments are read before the settings change, so an exception from either read
        // leaves the old turn times in place. The normal time is what remains without the
        // extension: with an extension of 10 seconds, 40 in all would give 30.
        var (seat, seconds) = (ReadSeat(iPlayerID), ReadSeconds(fTurnTime));
        (Settings.m_fTotalTimeTurn, Settings.m_fTimeTurn) = (seconds, seconds - CBurracoGame.ExtensionSeconds);
        GiveTurn(seat, bIconTurn);
    }

    /// <summary>
    /// Carries no time, so the turn times in the settings stay as they last were.
    /// </summary>
    public static void SetNewPlayerTurn(int iPlayerID, bool bIconTurn) => GiveTurn(ReadSeat(iPlayerID), bIconTurn);

    /// <summary>
    /// Moves only the running clock; the length of the turn in the settings is not touched. Recover
    /// therefore calls it after SetNewPlayerTurn127.
    /// </summary>
    public static void SendTimerCurrentPlayer(float fTime) => Table.SetTurnClock(ReadSeconds(fTime));

    public static void SetNetworkPlayerNewStatus(int iStatus)
    {
        Game.m_iGameStatus = iStatus;
        // Drawing is the first step of a turn, so this is where the player is alerted. The
        // handlers below write the status directly and make no sound.
        if (iStatus == ClientStatus.CLIENT_DRAW_A_CARD)
        {
            Game.Host.PlaySound(TableSound.YourTurn);
        }
    }

    /// <summary>
    /// Back to the step in which cards can be played or discarded, so that the player can choose
    /// again.
    /// </summary>
    public static void DiscardNotAccepted() => Game.m_iGameStatus = ClientStatus.CLIENT_PLAY_CARDS_OR_DISCARD;

    public static void RequestAttachCardVerified() => Game.m_iGameStatus = ClientStatus.CLIENT_PLAY_CARDS_OR_DISCARD;

    public static void RequestPlayCardsProcessed() => Game.m_iGameStatus = ClientStatus.CLIENT_PLAY_CARDS_OR_DISCARD;

    /// <summary>
    /// Unlike the other answers, this one leads to the drawing step, and without the sound of a new
    /// turn.
    /// </summary>
    public static void TakeDiscardAndRequestPlayCardsProcessed() => Game.m_iGameStatus = ClientStatus.CLIENT_DRAW_A_CARD;

    /// <summary>The server keeps the record itself.</summary>
    public static void RequestIncrementMultiPlayerRecord()
    {
    }

    /// <inheritdoc cref="RequestIncrementMultiPlayerRecord"/>
    public static void RequestDecrementMultiPlayerRecord()
    {
    }

    /// <summary>
    /// This form brings no limit of its own: a player gone for 30 seconds has 90 - 30 = 60 left.
    /// </summary>
    public static void MatchPaused(int iPlayerIndex, float fTimer) => MatchPaused_127(iPlayerIndex, fTimer, OldPauseSeconds);

    /// <summary>A player has been gone for <paramref name="fTimer"/> seconds; for player -1 the match goes on.</summary>
    public static void MatchPaused_127(int iPlayerIndex, float fTimer, float fMaxTimer)
    {
        // Nobody is no seat, so this case has to be settled before ReadSeat is asked for one.
        if (iPlayerIndex == CGame.Nobody)
        {
            Table.ResumeMatch();
            return;
        }

        // The server counts up and the seat counts down: 20 seconds gone out of 90 leave 70. The
        // seat and time are read before any flag is set, so an exception leaves the match
        // unpaused.
        var (seat, secondsLeft) = (ReadSeat(iPlayerIndex), ReadSeconds(fMaxTimer - fTimer));
        (Table.m_bGamePaused, seat.m_bDisconnected, seat.m_fDisconnectionTimer) = (true, true, secondsLeft);
    }

    public static void MatchPaused_132(int iPlayerIndex, float fTimer, float fMaxTimer, float fRemaingOfflineTime)
    {
        // Read before the pause is applied, so that an exception here does not leave the match
        // half paused.
        var allowance = ReadSeconds(fRemaingOfflineTime);
        MatchPaused_127(iPlayerIndex, fTimer, fMaxTimer);
        if (iPlayerIndex == CGame.Nobody)
        {
            // Played only by this form; MatchPaused_127 resumes the match in silence.
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_RESUME_MATCH);
        }
        else
        {
            ReadSeat(iPlayerIndex).m_fRemaingOfflineTime = allowance;
        }
    }

    /// <summary>One player is back, though the match may still wait for another.</summary>
    public static void MatchPaused_UserEnter(int iPlayerIndex, float fTimer)
    {
        // Resuming the match is left to a pause call for Nobody, because another player may still
        // be missing.
        if (iPlayerIndex != CGame.Nobody)
        {
            Table.WelcomeBack(ReadSeat(iPlayerIndex));
        }
    }

    private static void GiveTurn(CPlayer seat, bool bIconTurn)
    {
        // Done for each new turn, whoever gets it, so that no selection of the pile is carried
        // over from the turn before.
        Game.SelectPile(false);
        Table.SetupPositionCurrentPlay(seat.m_iTablePosition, bIconTurn);
        if (seat == Game.m_oMyPlayer)
        {
            // A pozzetto that was taken with a discard has waited face down until now.
            ShowMazzetto();
        }
    }
}
