using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>The player's seat: a wish becomes a request, only one of which is ever unanswered, and the server decides.</summary>
public sealed partial class MenuTableBrowser
{
    /// <summary>As a table and a seat: none, or a leave that the player asked for.</summary>
    public const int NoSeat = -1;

    /// <summary>As a table and a seat: a leave that comes with something else, and makes no sound.</summary>
    public const int SilentLeave = -3;

    /// <summary>Stands for a table at which the server seated the player unasked.</summary>
    private const long SomeTable = 0;

    private bool m_bRequestSent;
    private bool m_bAskPassword;
    private bool isLeaveDue;

    /// <summary>The name of the table wished for.</summary>
    public string m_szServerName { get; private set; } = "";

    public long m_lTableIdSeat { get; private set; }

    public long m_lTableIdSeatWish { get; private set; }

    public int m_lTablePositionSeat { get; private set; }

    public int m_lTablePositionWish { get; private set; }

    private bool m_bRequestEnabled => !m_bRequestSent;

    public static void DialogShowError(string text)
    {
        if (WgPanelManager.LoadAndShow<PanelWarningError>(PanelWarningError.Path) is { } panel)
        {
            panel.Setup("", text);
            CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        }
    }

    public bool IsSeated() => m_lTableIdSeat is not (NoSeat or SilentLeave) || m_lTableIdSeatWish is not (NoSeat or SilentLeave);

    /// <summary>Records a wish, unless a request is out.</summary>
    public bool RequestTableSeat(long tableId, int seat, string tableName, bool askPassword)
    {
        if (m_bRequestEnabled)
        {
            (m_lTableIdSeatWish, m_lTablePositionWish, m_szServerName, m_bAskPassword) = (tableId, seat, tableName, askPassword);
        }

        return m_bRequestEnabled;
    }

    public bool RequestTableLeave() => RequestTableSeat(NoSeat, NoSeat, m_szServerName, askPassword: false);

    public bool LeaveSilently() => RequestTableSeat(SilentLeave, SilentLeave, "", askPassword: false);

    /// <summary>Leaves even if a request is out, once that is answered: the seat might be granted with nobody there to see it.</summary>
    public void LeaveAsSoonAsPossible() => isLeaveDue = !LeaveSilently();

    /// <summary>Ends the request with the wish undone.</summary>
    public void RequestCancel() =>
        (m_lTableIdSeatWish, m_lTablePositionWish, m_bRequestSent) = (m_lTableIdSeat, m_lTablePositionSeat, false);

    /// <summary>Ends the request with the wish come true.</summary>
    public void ConfirmWish() => (m_lTableIdSeat, m_lTablePositionSeat, m_bRequestSent) = (m_lTableIdSeatWish, m_lTablePositionWish, false);

    /// <summary>Ends the request and keeps the wish, which from now on waits for a password even if the list showed none.</summary>
    public void AwaitPassword() => (m_bAskPassword, m_bRequestSent) = (true, false);

    private void ResetSeat()
    {
        m_lTableIdSeat = m_lTableIdSeatWish = m_lTablePositionSeat = m_lTablePositionWish = NoSeat;
        (m_szServerName, m_bAskPassword, m_bRequestSent, isLeaveDue) = ("", false, false, false);
    }

    private void SendSeatWish(Menu menu)
    {
        if (isLeaveDue)
        {
            LeaveAsSoonAsPossible();
        }

        if (m_bRequestSent || (m_lTableIdSeatWish, m_lTablePositionWish) == (m_lTableIdSeat, m_lTablePositionSeat))
        {
            return;
        }

        m_bRequestSent = true;
        if (m_bAskPassword)
        {
            AskPassword(menu.LiveScreen<WgMenuLobby>());
            return;
        }

        menu.m_Handler.ChangeLobbySeat(m_lTableIdSeatWish, m_lTablePositionWish, "");
        if (m_lTableIdSeatWish != SilentLeave)
        {
            CAudioManagerHelper.DoSound(m_lTableIdSeatWish == NoSeat ? SOUND_BACK : SOUND_CONFIRM);
        }
    }

    private void AskPassword(WgMenuLobby? screen)
    {
        if (screen is null)
        {
            // With no prompt to end it, the request would stay out for good.
            RequestCancel();
        }
        else if (!screen.IsAskingPassword)
        {
            screen.askPassword();
        }
    }
}
