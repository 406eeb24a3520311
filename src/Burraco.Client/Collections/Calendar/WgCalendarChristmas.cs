using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The gift calendar: thirty days in three pages of ten cells, each with the gift of the shared table. The server says which day
/// is today and which days were taken or may still be opened; a tap on an openable day asks for its gift, one request at a time,
/// and the answer shows what that day gave.
/// </summary>
public sealed partial class WgCalendarChristmas : WgPanelManagerUI
{
    public const string Path = "Menu/CalendarChristmas";

    /// <summary>The year that the help was written for, stored once it has been shown.</summary>
    public const int HelpShownMark = 2017;

    private const float TipSeconds = 3;
    private const float WonPictureScale = 0.66f;

    /// <summary>How long an open waits for its answer before the days may be tapped again.</summary>
    private const float AnswerSeconds = 10;

    private const int LastPage = CalendarGifts.Days / CalendarGifts.PageSize - 1;

    public static bool showCalendar;
    public static bool enableUI = true;
    public static int christmasCalendarDayMonth = -1;
    public static int christmasCalendarDayInPage = -1;
    public static string christmasCalendarPrizeData = "";
    public static int currentPage;

    /// <summary>The number printed on day 0.</summary>
    public int startingDate = 2;
    public int pageSize = CalendarGifts.PageSize;

    /// <summary>The day whose gift was asked for, -1 while none waits for its answer.</summary>
    public int giftOpenIndex = -1;

    public readonly int[] stateList = new int[CalendarGifts.Days];
    public bool unlockedGift;
    public float panelTipHide;
    public int tipCell = -1;
    private double answerDue;

    /// <summary>The day states from the days that the server listed; the count of gifts to open follows them.</summary>
    public void Refresh()
    {
        SetupObjects();
        ShowArrows();
        for (var day = 0; day < CalendarGifts.Days; day++)
        {
            stateList[day] = day == christmasCalendarDayMonth ? WgGiftItem.StateOpenable
                : day < christmasCalendarDayMonth ? WgGiftItem.StateMissed : WgGiftItem.StateLocked;
        }

        foreach (var (day, opened) in ReadDays(christmasCalendarPrizeData))
        {
            stateList[day] = opened ? WgGiftItem.StateTaken : WgGiftItem.StateOpenable;
        }
    }

    /// <summary>The records "day;second;opened;" of a day list that lie in the calendar; another is skipped with its log line.</summary>
    /// <exception cref="CallRefusedException">A field is not a number, or the last record is cut.</exception>
    public static List<(int Day, bool Opened)> ReadDays(string text)
    {
        var days = new List<(int, bool)>();
        if (text == "")
        {
            return days;
        }

        var fields = text.Split(';');
        if (fields[^1] != "" || (fields.Length - 1) % 3 != 0)
        {
            throw new CallRefusedException("the calendar's day list is cut");
        }

        var numbers = Array.ConvertAll(fields[..^1], field => int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new CallRefusedException("the calendar's day list holds a field that is not a number"));
        for (var i = 0; i < numbers.Length; i += 3)
        {
            if (CalendarGifts.IsDay(numbers[i]))
            {
                days.Add((numbers[i], numbers[i + 2] == 1));
            }
            else
            {
                Log.Info($"Crash {numbers[i]} {numbers[i + 1]} {numbers[i + 2]}");
            }
        }

        return days;
    }

    /// <summary>Fills the ten cells of the page shown from the gift table.</summary>
    public void SetupObjects()
    {
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var day = cell + pageSize * currentPage;
            if (day >= filePrize.prizeList.Count)
            {
                continue;
            }

            var gift = filePrize.prizeList[day];
            var item = cells[cell];
            item.prizeType = (WgGiftItem.ePrizeType)gift.GetPrizeType();
            item.giftAmount = AmountOf(gift);
            item.Invalidated();
            if (filePrize.GetIcon(gift) is not { } icon)
            {
                continue;
            }

            foreach (var (sprite, look) in new[] { item.ok, item.open, item.miss }.Zip(icon.stateList))
            {
                (sprite.Position, sprite.Size, sprite.Texture) = (new Vector2(look.x, look.y), new Vector2(look.w, look.h), Pictures.Get(look.name));
            }
        }

        UpdateLabels();
    }

    public void UpdateLabels()
    {
        for (var cell = 0; cell < cells.Length; cell++)
        {
            cells[cell].date.Text = (cell + startingDate + pageSize * currentPage).ToString(CultureInfo.InvariantCulture);
        }
    }

    public static bool validDay(int i) => i is >= 0 and < CalendarGifts.PageSize;

    /// <summary>The tap on a cell of the page shown.</summary>
    public void UnlockDay(int n)
    {
        if (!validDay(n) || !enableUI)
        {
            return;
        }

        var day = n + pageSize * currentPage;
        var today = christmasCalendarDayMonth;
        var shownDate = day + startingDate;
        if (stateList[day] == WgGiftItem.StateTaken)
        {
            ShowTip(n, L(eStrings.VIP_CALENDAR_TIP_TAKEN));
        }
        else if (day < today)
        {
            if (stateList[day] == WgGiftItem.StateOpenable)
            {
                UnlockGift(n);
                return;
            }

            ShowTip(n, L(eStrings.VIP_CALENDAR_TIP_PAST, shownDate) + "\n" + L(eStrings.VIP_CALENDAR_GET_GIFT_VIP));
        }
        else if (day == today)
        {
            if (stateList[day] == WgGiftItem.StateOpenable)
            {
                UnlockGift(n);
                return;
            }

            ShowTip(n, L(eStrings.VIP_CALENDAR_RELOGIN));
        }
        else
        {
            var next = christmasCalendarDayInPage > 8 ? "" : L(eStrings.VIP_CALENDAR_TIP_ENTER_NEXT);
            ShowTip(n, L(eStrings.VIP_CALENDAR_TIP_FUTURE, shownDate) + next);
        }
    }

    /// <summary>Asks for the gift of the day in that cell: one request at a time, and none without a connection.</summary>
    public void UnlockGift(int n)
    {
        HideTip();
        if (giftOpenIndex >= 0 && !Time.IsPast(answerDue))
        {
            return;
        }

        if (!Connector.pNet.IsLogged())
        {
            ShowTip(n, L(eStrings.VIP_CALENDAR_RELOGIN));
            return;
        }

        giftOpenIndex = n + pageSize * currentPage;
        answerDue = Time.NowQuietly + AnswerSeconds;
        Connector.pNet.OpenChristmasCalendarGift(giftOpenIndex);
    }

    /// <summary>The server's answer to the open under way.</summary>
    public void GiftResult(bool bRes)
    {
        if (bRes && giftOpenIndex >= 0)
        {
            unlockedGift = true;
        }
        else
        {
            giftOpenIndex = -1;
        }
    }

    public void BtnLeft() => TurnPage(-1);

    public void BtnRight() => TurnPage(1);

    public void BackButton()
    {
        if (!enableUI)
        {
            return;
        }

        showCalendar = false;
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
        if (Menu.istance.Alive() is not { } menu)
        {
            return;
        }

        if (Menu.WelcomeMessageText != "")
        {
            menu.MenuSwitch(Menu.eMenu.WELCOME);
        }
        else
        {
            menu.MenuSwitch(Menu.eMenu.MULTIPLAYER);
        }
    }

    public void CloseDescription()
    {
        descriptionPanel.Active = false;
        DoSound(SOUND_BACK);
    }

    public void ClosePanelShowWin()
    {
        panelShowWin.Active = false;
        DoSound(SOUND_CONFIRM);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Refresh();
        if (App.Prefs.GetInt(PrefKeys.ShowCalendarHelp) == 0)
        {
            descriptionPanel.Active = true;
            App.Prefs.SetInt(PrefKeys.ShowCalendarHelp, HelpShownMark);
        }
    }

    /// <summary>However it closes, the calendar is not asked for again until the server's next call.</summary>
    protected override void OnClose()
    {
        showCalendar = false;
        base.OnClose();
    }

    protected override void OnUpdate()
    {
        CountDownTip();
        if (giftOpenIndex >= 0 && !unlockedGift && Time.IsPast(answerDue))
        {
            giftOpenIndex = -1;
        }

        if (unlockedGift)
        {
            ShowWon();
        }

        var today = christmasCalendarDayMonth;
        effectCurrent.Active = today >= currentPage * pageSize && today < (currentPage * pageSize) + pageSize && today < CalendarGifts.Days;
        for (var cell = 0; cell < cells.Length; cell++)
        {
            cells[cell].state = stateList[cell + (pageSize * currentPage)];
        }

        if (effectCurrent.Active)
        {
            effectCurrent.Position = CellPosition(christmasCalendarDayInPage);
        }
    }

    /// <summary>The pop-up of the gift just taken, read by the day that was asked for, whatever page shows now.</summary>
    private void ShowWon()
    {
        var day = giftOpenIndex;
        (unlockedGift, giftOpenIndex) = (false, -1);
        stateList[day] = WgGiftItem.StateTaken;
        CountGiftsToOpen();
        var gift = filePrize.prizeList[day];
        var open = filePrize.GetIcon(gift)?.stateList[WgGiftItem.StateTaken].name ?? "";
        giftWonPicture.Active = open != "";
        giftWonPicture.Texture = open != "" ? Pictures.Get(open) : null;
        giftWonPicture.Size = new Vector2((int)(WonPictureSide * WonPictureScale));
        giftDesc.Text = L(eStrings.VIP_CALENDAR_YOU_GOT, WgGiftItem.ToText((WgGiftItem.ePrizeType)gift.GetPrizeType(), AmountOf(gift)));
        panelShowWin.Active = true;
        DoSound(SOUND_COLLECT_BONUS);
    }

    /// <summary>The days listed as openable that are still to open, counted again after every result, so that opening one gift
    /// never hides another that still waits.</summary>
    private void CountGiftsToOpen() => COptions.m_poInstance.christmasCalendarToOpenGifts =
        ReadDays(christmasCalendarPrizeData).Count(day => !day.Opened && stateList[day.Day] != WgGiftItem.StateTaken);

    private void TurnPage(int by)
    {
        var page = currentPage + by;
        if (page is < 0 or > LastPage)
        {
            DoSound(SOUND_BEEP);
            return;
        }

        currentPage = page;
        SetupObjects();
        ShowArrows();
        DoSound(SOUND_CONFIRM);
    }

    private void ShowArrows()
    {
        arrowLeft.Enabled = currentPage != 0;
        arrowRight.Enabled = currentPage != LastPage;
    }

    /// <summary>The tip about a cell, under the days so that it hides none of them; the cell is the one last tapped.</summary>
    private void ShowTip(int cell, string text)
    {
        tipCell = cell;
        tipLabel.Text = text;
        panelGiftTip.Active = true;
        panelTipHide = TipSeconds;
        DoSound(SOUND_SCROLL);
    }

    private void HideTip() => (panelGiftTip.Active, panelTipHide) = (false, 0);

    private void CountDownTip()
    {
        if (panelTipHide <= 0)
        {
            return;
        }

        panelTipHide -= Time.Delta;
        if (panelTipHide <= 0)
        {
            HideTip();
        }
    }
}
