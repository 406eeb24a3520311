/*
 * Handlers for the server calls that put something in front of the player without changing the
 * state of play. AddTableTalkCalls registers them; each then reads or checks its arguments and
 * hands the result to Table, the snow scene or the audio manager. The three chat calls share Chat,
 * which finds the sender's seat and applies the friend list before anything shows, while a gift
 * finds its seats by account through SeatOfAccount. Refused moves go through RefusalText only when
 * the server sent no text of its own.
 */
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The calls that bring hints, chat, gifts and effects to the table.</summary>
public static partial class DazivazORO
{
    private const float TimeAlertSeconds = 5;

    /// <summary>Longer than any gift's animation name.</summary>
    private const int MaxGiftName = 64;

    private static void AddTableTalkCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.SendMessageTextToPlayer.HandledBy(SendMessageTextToPlayer));
        calls.Add(ServerCalls.SendMessageToPlayer.HandledBy(SendMessageToPlayer));
        calls.Add(ServerCalls.AlertTournamentTime.HandledBy(AlertTournamentTime));
        calls.Add(ServerCalls.SpecialParticleEffect.HandledBy(SpecialParticleEffect));
        calls.Add(ServerCalls.GameChatMessage.HandledBy(GameChatMessage));
        calls.Add(ServerCalls.GameChatMessageExt.HandledBy(GameChatMessageExt));
        calls.Add(ServerCalls.GameChatMessageExt129.HandledBy(GameChatMessageExt129));
        calls.Add(ServerCalls.SendGiftAtTable.HandledBy(SendGiftAtTable));
    }

    public static void SendMessageTextToPlayer(string szMessage) => Table.ShowBaloonHelp(szMessage, CBurracoGame.HintSeconds, true);

    /// <summary>Tells why a move was refused, in the server's words or else in ours.</summary>
    public static void SendMessageToPlayer(int iMessageType, string szMessage)
    {
        // The server's text wins over the number. With an empty text, type 106 shows NOTYOURTURN,
        // while a type outside 100 to 106 gives null and shows nothing.
        if (szMessage != "")
        {
            SendMessageTextToPlayer(szMessage);
        }
        else if (RefusalText(iMessageType) is { } text)
        {
            SendMessageTextToPlayer(L(text));
        }
    }

    /// <summary>
    /// The number is joined directly to the translated text, so any space between them has to come
    /// from the translation.
    /// </summary>
    public static void AlertTournamentTime(int iTimeLeft) =>
        Table.ShowBaloonHelp(iTimeLeft + L(eStrings.TOURN_ALERT_END_GAME_TIME), TimeAlertSeconds, true);

    /// <summary>
    /// Does nothing when the scene holds no CSnow.
    /// </summary>
    public static void SpecialParticleEffect(
        string szTexture, float fMinSpeed, float fMaxSpeed, float fMinLife, float fMaxLife, float fScaleMin, float fScaleMax,
        float fMinRotate, float fMaxRotate, int iTotalEffect, float fGenerateTime, int iMaxParticle, int iMusicIndex) =>
        Scenes.Find<CSnow>()?.PrepareEffect(
            szTexture, fMinSpeed, fMaxSpeed, fMinLife, fMaxLife, fScaleMin, fScaleMax, fMinRotate, fMaxRotate, iTotalEffect, fGenerateTime,
            iMaxParticle, iMusicIndex);

    /// <summary>
    /// Chat gets the balloon as a callback because the seat is known only after the sender's id has
    /// been read, and the forms differ only in how they show the smiley.
    /// </summary>
    public static void GameChatMessage(int iPlayerID, string szMsg) => Chat(iPlayerID, szMsg, seat => Table.ShowChatMessage(szMsg, seat));

    public static void GameChatMessageExt(int iPlayerID, string szMsg, int iSmiley)
    {
        Log.Info("GameChatMessageExt");
        Chat(iPlayerID, szMsg, seat => Table.ShowChatMessage(szMsg, seat, iSmiley), CSmilePackager.instance.CreateSmiley(iSmiley));
    }

    public static void GameChatMessageExt129(int iPlayerID, string szMsg, string szSmiley) =>
        Chat(iPlayerID, szMsg, seat => Table.ShowChatMessage(szMsg, seat, szSmiley), CSmilePackager.instance.CreateSmiley(szSmiley));

    /// <summary>The sender may be a watcher, who has no seat.</summary>
    public static void SendGiftAtTable(long senderId, long receiverId, string szGiftData, float normAnimTime, float expireTime)
    {
        // Both ids are account ids, not the player ids that chat uses. The sender may come out as
        // -1; the receiver may not, since the gift has to land at a seat.
        var (from, to) = (SeatOfAccount(senderId), SeatOfAccount(receiverId));
        Require(to != CGame.Nobody, "the gift is for nobody at this table");
        // An empty name passes, as it shows no picture. Any other must be at most 64 characters
        // and a single path segment, because it is used to look up an animation.
        Require(szGiftData == "" || (szGiftData.Length <= MaxGiftName && SafePath.IsSegment(szGiftData)), "the gift's name is not plain");
        // A gift may arrive part of the way along: a start of 0.4 resumes the flight there, 1.7
        // becomes 1 and so rests at the receiver, and a negative start becomes 0.
        var (start, expiry) = (ReadSeconds(normAnimTime), ReadSeconds(expireTime));
        Table.AddGift(new PlayersGifts(
            from, to, szGiftData, Math.Clamp(start, 0, 1), Math.Clamp(expiry, 0, CBurracoGame.MaxGiftSeconds)));
        Log.Info("A gift was given at the table.");
        // Only the giver's own client closes its open profile; for everybody else at the table the
        // panel stays.
        if (senderId == Connector.pNet.m_PlayerId && Profile.Open is { } profile)
        {
            WgPanelManager.ClosePanel(profile.Node);
        }
    }

    /// <summary>
    /// Gives the index in m_aPlayers, or -1 when no seat has the account; if several match, the
    /// last one counts.
    /// </summary>
    private static int SeatOfAccount(long id) => Array.FindLastIndex(Game.m_aPlayers, seat => seat.m_lPlayerDbId == id);

    private static eStrings? RefusalText(int type) => type switch
    {
        100 => eStrings.SenzaCarte,
        101 => eStrings.NOScartoJolly,
        102 => eStrings.HAIGIABURRACO,
        103 => eStrings.CARTA_APPENA_PRESA_DAGLI_SCARTI,
        104 => eStrings.CARTA_APPENA_PRESA_DAGLI_SCARTI_ATTACO,
        105 => eStrings.NON_PUOI_SPORCARE_IL_PULITO_PER_CHIUDERE,
        106 => eStrings.NOTYOURTURN,
        _ => null,
    };

    private static void Chat(int playerId, string text, Action<int> showBalloon, CAnimationInstanceBase? smiley = null)
    {
        var seat = ReadSeat(playerId);
        // Asked before the balloon, the sound and the chat line, so a sender who may not chat
        // leaves no trace in any of them.
        if (!CFriendList.instance.CanChat(seat.m_lPlayerDbId))
        {
            return;
        }

        // The balloon belongs to a place at the table, which is the seat's m_iTablePosition and
        // not the player id that came with the call.
        showBalloon(seat.m_iTablePosition);
        CAudioManager.instance.PlayChatSound();
        Table.AddChatLine(new TableChatLine($"{seat.m_szName}: {text}", smiley, seat.m_lPlayerDbId, seat.m_iTablePosition));
    }
}
