using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls that fill the two event slots, for every kind of event. Only slots 0 and 1 exist: a call about any other is
/// refused before it changes anything.</summary>
public static partial class DazivazORO
{
    private const int EventRunning = 1;

    private static void AddEventCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.EventStatusNew2021.HandledBy(EventStatusNew2021));
        calls.Add(ServerCalls.EventClosedNew.HandledBy(EventClosedNew));
    }

    public static void EventStatusNew2021(
        int iEventNumber, string szGame, string szType, string szPlayers, string szHelp, int iScoreMode, int iActive,
        string szDescription, int iEventType, int iCustom0, int iCustom1, int iCustom2, int iCustom3, int iCustom4, string szCustom5,
        int iSeconds)
    {
        var second = ReadEventNumber(iEventNumber);
        Require(Enum.IsDefined((COptions.EVENT_TYPE)iEventType), "the event's kind is unknown");
        var customs = second ? Settings.m_SecondEventCustomData : Settings.m_EventCustomData;
        (customs.m_iEventCustom0, customs.m_iEventCustom1, customs.m_iEventCustom2) = (iCustom0, iCustom1, iCustom2);
        (customs.m_iEventCustom3, customs.m_iEventCustom4, customs.m_szEventCustom5) = (iCustom3, iCustom4, szCustom5);
        var (running, kind, seconds) = (iActive == EventRunning, (COptions.EVENT_TYPE)iEventType, Math.Max(0, iSeconds));
        var desc = $"{szGame} {iScoreMode} {szPlayers}";
        if (second)
        {
            (Settings.m_bSecondEventoInCorso, Settings.SecondEventType, Settings.m_szSecondEventDescription) = (running, kind, szDescription);
            (Settings.m_iSecondEventEndSeconds, Settings.m_szSecondEventDesc, Settings.m_szSecondEventHelp) = (seconds, desc, szHelp);
        }
        else
        {
            (Settings.m_bEventoInCorso, Settings.EventType, Settings.m_szEventDescription) = (running, kind, szDescription);
            (Settings.m_iEventEndSeconds, Settings.m_szEventDesc, Settings.m_szEventHelp) = (seconds, desc, szHelp);
        }
    }

    public static void EventClosedNew(int iEventNumber)
    {
        if (ReadEventNumber(iEventNumber))
        {
            (Settings.m_bSecondEventoInCorso, Settings.m_szSecondEventDescription) = (false, "");
        }
        else
        {
            (Settings.m_bEventoInCorso, Settings.m_szEventDescription) = (false, "");
        }
    }

    /// <summary>Whether the call is about the second slot.</summary>
    private static bool ReadEventNumber(int number) =>
        number is 0 or 1 ? number == 1 : throw new CallRefusedException($"there is no event slot {number}");
}
