/*
 * Receives the server's calls about events and keeps what they say in Settings, where the lobby's
 * icons read it. A status call checks its slot and kind, then StoreEvent writes the slot's fields
 * and asks the menu to refresh its icons; a close goes through CloseEvent in the same way.
 * Settings is written whether or not a menu is alive, so events are remembered during a game. The
 * tournament's registration result and average wait are different: they go straight to an open
 * panel and are dropped if there is none.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls that fill the two event slots, for every kind of event, and those of the tournament event's panel. Only
/// slots 0 and 1 exist: a call about any other is refused before it changes anything.</summary>
public static partial class DazivazORO
{
    /// <summary>
    /// Any other active value counts as not running: 1 gives true, while 0 or 2 gives false.
    /// </summary>
    private const int EventRunning = 1;

    /// <summary>The longest that the server can say an event lasts, or a search waits: a year.</summary>
    private const int MostEventSeconds = 365 * 24 * 3600;

    /// <summary>More gold or points than any prize could hold.</summary>
    private const int MostPrize = 100_000_000;

    /// <summary>
    /// Ties each server call to its handler. The older and newer forms are registered side by side,
    /// and both end in StoreEvent or CloseEvent.
    /// </summary>
    private static void AddEventCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.EventStatusNew2021.HandledBy(EventStatusNew2021));
        calls.Add(ServerCalls.EventStatusNew.HandledBy(EventStatusNew));
        calls.Add(ServerCalls.EventStatus.HandledBy(EventStatus));
        calls.Add(ServerCalls.EventClosed.HandledBy(EventClosed));
        calls.Add(ServerCalls.EventClosedNew.HandledBy(EventClosedNew));
        calls.Add(ServerCalls.EventTournamentRegisterResult.HandledBy(EventTournamentRegisterResult));
        calls.Add(ServerCalls.EventTournamentAvgWait.HandledBy(EventTournamentAvgWait));
        calls.Add(ServerCalls.TournamentEventEnd.HandledBy(TournamentEventEnd));
    }

    /// <summary>
    /// Stores all six custom values of a slot: 3 to 5 here and 0 to 2 in StoreEvent. Both checks
    /// come before the first write, so a refused call leaves the slot as it was.
    /// </summary>
    public static void EventStatusNew2021(
        int iEventNumber, string szGame, string szType, string szPlayers, string szHelp, int iScoreMode, int iActive,
        string szDescription, int iEventType, int iCustom0, int iCustom1, int iCustom2, int iCustom3, int iCustom4, string szCustom5,
        int iSeconds)
    {
        // Number 0 gives false, the first slot, and 1 gives true, the second; anything else throws
        // here.
        var second = ReadEventNumber(iEventNumber);
        // StoreEvent casts the number to the enum without a check of its own, so an undefined kind
        // has to be stopped here.
        Require(Enum.IsDefined((COptions.EVENT_TYPE)iEventType), "the event's kind is unknown");
        var customs = second ? Settings.m_SecondEventCustomData : Settings.m_EventCustomData;
        (customs.m_iEventCustom3, customs.m_iEventCustom4, customs.m_szEventCustom5) = (iCustom3, iCustom4, szCustom5);
        // Comes after the other three custom values are written, because StoreEvent ends by
        // refreshing the icons and the slot should be complete by then.
        StoreEvent(second, szGame, szPlayers, szHelp, iScoreMode, iActive, szDescription, iEventType, iCustom0, iCustom1, iCustom2, iSeconds);
    }

    /// <summary>The older form, with three values of the kind: the other three keep what they were.</summary>
    public static void EventStatusNew(
        int iEventNumber, string szGame, string szType, string szPlayers, string szHelp, int iScoreMode, int iActive,
        string szDescription, int iEventType, int iCustom0, int iCustom1, int iCustom2, int iSeconds)
    {
        // The same two checks as in the longer form, again ahead of any write.
        var second = ReadEventNumber(iEventNumber);
        Require(Enum.IsDefined((COptions.EVENT_TYPE)iEventType), "the event's kind is unknown");
        StoreEvent(second, szGame, szPlayers, szHelp, iScoreMode, iActive, szDescription, iEventType, iCustom0, iCustom1, iCustom2, iSeconds);
    }

    /// <summary>A call that no current server should make; it changes nothing.</summary>
    public static void EventStatus(int iStatus, string szDescription) => Log.PeerFault("Do not call me!");

    /// <summary>The older close, which knows the first slot only.</summary>
    public static void EventClosed() => CloseEvent(second: false);

    /// <summary>
    /// The slot number is read before CloseEvent runs, so a wrong one throws with both slots
    /// untouched.
    /// </summary>
    public static void EventClosedNew(int iEventNumber) => CloseEvent(ReadEventNumber(iEventNumber));

    public static void EventTournamentRegisterResult(int iResult)
    {
        // The answer matters only to an open panel. With no live menu or no live panel it is
        // dropped and not kept for later.
        if (oMenu.Alive() is { } menu && menu.InstanceTournamentEvent.Alive() is { } panel)
        {
            panel.RegisterResult(iResult);
        }
    }

    public static void EventTournamentAvgWait(int iAverageWait)
    {
        // Bounds what the server sends before it is shown: -5 becomes 0, and anything above
        // 31,536,000 becomes that number.
        var seconds = Math.Clamp(iAverageWait, 0, MostEventSeconds);
        if (oMenu.Alive() is { } menu && menu.InstanceTournamentEvent.Alive() is { } panel)
        {
            // The text is set before the update call, so that the panel refreshes with the new
            // value. The invariant culture keeps it independent of the player's regional settings.
            panel.wait_extimation = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
            panel.UpdateWaitExtimation();
        }
    }

    /// <summary>At the table the result waits for the menu, which shows it when it starts again.</summary>
    public static void TournamentEventEnd(int iGold, int iPoints, int iClubPoints, int iPosition)
    {
        // Both range checks stand before the split below, so a bad prize is neither shown nor
        // stored.
        Require(iGold is >= 0 and <= MostPrize && iPoints is >= 0 and <= MostPrize, "the event's prize is out of range");
        Require(iClubPoints is >= 0 and <= MostPrize, "the event's club points are out of range");
        if (oMenu.Alive() is { } menu)
        {
            // A result still waiting from an earlier game is dropped in favour of this newer one;
            // otherwise it could be shown again later.
            Settings.TournamentEventEnd_DisplayWhenBackToMenu = false;
            menu.ShowTournamentEventEnd(iGold, iPoints, iClubPoints, iPosition);
            return;
        }

        // No menu is alive, so the values are kept in Settings. There is room for one result: a
        // second one that arrives before the menu returns replaces the first.
        Settings.TournamentEventEnd_m_iLingottiTaken = iGold;
        Settings.TournamentEventEnd_m_iPointsWin = iPoints;
        Settings.TournamentEventEnd_m_iClanPointsWin = iClubPoints;
        Settings.TournamentEventEnd_m_position = iPosition;
        // Set last, once the four values it announces are in place.
        Settings.TournamentEventEnd_DisplayWhenBackToMenu = true;
    }

    /// <summary>
    /// The common end of both status calls. It relies on the caller having checked the slot and the
    /// kind, and it overwrites the slot's running flag, kind, texts and time together, so the slot
    /// never mixes two events in these fields.
    /// </summary>
    private static void StoreEvent(
        bool second, string game, string players, string help, int scoreMode, int active, string description, int kind, int custom0,
        int custom1, int custom2, int seconds)
    {
        var customs = second ? Settings.m_SecondEventCustomData : Settings.m_EventCustomData;
        (customs.m_iEventCustom0, customs.m_iEventCustom1, customs.m_iEventCustom2) = (custom0, custom1, custom2);
        // The time is clamped, not refused: a negative number of seconds becomes 0 and the rest of
        // the call still counts.
        var (running, type, left) = (active == EventRunning, (COptions.EVENT_TYPE)kind, Math.Clamp(seconds, 0, MostEventSeconds));
        // Joins the three parts with spaces: game "Burraco", score mode 2 and players "4" give
        // "Burraco 2 4".
        var desc = $"{game} {scoreMode} {players}";
        if (second)
        {
            (Settings.m_bSecondEventoInCorso, Settings.SecondEventType, Settings.m_szSecondEventDescription) = (running, type, description);
            (Settings.m_iSecondEventEndSeconds, Settings.m_szSecondEventDesc, Settings.m_szSecondEventHelp) = (left, desc, help);
        }
        else
        {
            (Settings.m_bEventoInCorso, Settings.EventType, Settings.m_szEventDescription) = (running, type, description);
            (Settings.m_iEventEndSeconds, Settings.m_szEventDesc, Settings.m_szEventHelp) = (left, desc, help);
        }

        // Has to follow the writes, since the icons decide from these settings whether to show and
        // with which picture.
        CheckEventIcons();
    }

    private static void CloseEvent(bool second)
    {
        // Only the running flag and the description are cleared. Kind, time, help and custom
        // values stay until the next status call, so code that reads them should look at the flag
        // first.
        if (second)
        {
            (Settings.m_bSecondEventoInCorso, Settings.m_szSecondEventDescription) = (false, "");
        }
        else
        {
            (Settings.m_bEventoInCorso, Settings.m_szEventDescription) = (false, "");
        }

        CheckEventIcons();
    }

    /// <summary>
    /// Does nothing without a live menu. No refresh is lost, as EventIcons reads the same settings
    /// when it is built.
    /// </summary>
    private static void CheckEventIcons() => oMenu.Alive()?.CheckEventIcons();

    /// <summary>Whether the call is about the second slot.</summary>
    private static bool ReadEventNumber(int number) =>
        number is 0 or 1 ? number == 1 : throw new CallRefusedException($"there is no event slot {number}");
}
