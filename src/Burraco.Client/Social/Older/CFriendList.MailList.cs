using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.Client;

/// <summary>
/// The older mail list, drawn in immediate mode on a layout of 1024 by 768: a page of the inbox, the open mail below it with its
/// reply, and the box that shows the server's report on what the player did with a mail.
/// </summary>
public sealed partial class CFriendList
{
    private const float LayoutWidth = 1024;
    private const float LayoutHeight = 768;
    private const float MailLeft = 35;
    private const float MailRowHeight = Theme.TargetHeight - 4;
    private const float MailNameWidth = 200;
    private const float MailDateWidth = 210;
    private const float MailIconSide = 64;
    private const float MailHeaderY = 45;
    private const float MailPagerY = 424;
    private const float MailSubjectY = 482;
    private const float MailButtonWidth = 140;
    private const float MailButtonY = 695;
    private const float MailReplyHeight = 130;
    private const float ReportWidth = 560;
    private const float ReportHeight = 260;

    /// <summary>The open mail's text area; the reply's shares its scroll.</summary>
    private static readonly Rect MailBodyRect = new(54, 529, 919, 150);

    /// <summary>The left and right buttons under the open mail.</summary>
    private static readonly Rect MailLeftButton = new(673, MailButtonY, MailButtonWidth, Theme.TargetHeight);
    private static readonly Rect MailRightButton = new(833, MailButtonY, MailButtonWidth, Theme.TargetHeight);

    private static readonly ControlStyle MailFrame = Theme.Skin.Box with { Normal = new Look(Theme.Board, Theme.Cream) };

    private static readonly TextStyle SubjectStyle = Theme.Heading with { Overflow = TextOverflow.Ellipsis, FromOutside = true };

    /// <summary>A sender's name, which may be long: it ends in "…" instead of spilling.</summary>
    private static readonly ControlStyle MailSender = Theme.QuietButton with
    {
        Text = Theme.QuietButton.Text with { Overflow = TextOverflow.Ellipsis, FromOutside = true, Align = Anchor.Left },
    };

    private static readonly ControlStyle OpenMailRow = Theme.RowButton with { Normal = Theme.Chosen, Hover = Theme.Chosen, Pressed = Theme.Chosen };

    /// <summary>The scroll of the older screens' text areas, shared by all of them as there is never more than one.</summary>
    public static Vector2 vScrollPosition;

    /// <summary>The mail whose bin was clicked in this frame; it is deleted once the rows are drawn.</summary>
    private CMsgMessage? mailToDelete;

    private static CMessageViewer Viewer => NotificationData.m_oMessageViewer;

    private static bool IsMailOpen => Viewer.m_dwMailToOpen != -1;

    public void SetNotifyPanelReport(string s) => notifyPanelReport = s;

    /// <summary>The whole mail list. While a report waits for its Ok, everything under it is drawn but takes no input.</summary>
    public void DrawMessageList()
    {
        // The frame is drawn before the list is disabled: a disabled box is faded, and the hub would show through it.
        var frame = new Rect(0, 0, LayoutWidth, LayoutHeight);
        Gui.Box(frame, default, MailFrame);
        var enabled = Gui.Enabled;
        Gui.Enabled = enabled && notifyPanelReport == "";
        var phone = COptions.IsTerminal();
        DrawMailHeader(phone);
        DrawMailRows(phone);
        DrawMailPager();
        DeleteMarkedMail();
        DrawOpenMail();
        Gui.Enabled = enabled;
        if (notifyPanelReport != "")
        {
            Gui.Painter.Box(frame, Theme.Veil);
            DrawReportBox();
        }
    }

    /// <summary>
    /// The text of a mail, or the reply being written, in a view that scrolls when the text is longer than the area. Editable, it
    /// is a text area of <paramref name="forcedHeight"/> (the area's own when 0) that writes back to the text.
    /// </summary>
    public static void TextAreaScroll(
        bool editable, Rect rect, ref string text, float forcedHeight = 0, ControlStyle? style = null, bool fromOutside = false)
    {
        if (editable)
        {
            var height = forcedHeight > 0 ? forcedHeight : rect.Height;
            text = Gui.TextArea(new Rect(rect.X, rect.Y, rect.Width, height), text, 0, style);
            return;
        }

        var type = (style ?? Gui.Skin.Box).Text with { Align = Anchor.TopLeft, Wrap = true, Markup = true, FromOutside = fromOutside };
        var inner = rect.Width - 2 * Theme.Gap;
        var content = new Vector2(inner, Math.Max(rect.Height, Gui.Measure(text, type, inner).Y));
        Gui.Painter.Box(rect, Theme.Well);
        using (Gui.ScrollView(rect, ref vScrollPosition, content))
        {
            Gui.Label(new Rect(Theme.Gap, 0, inner, content.Y), text, type);
        }
    }

    private static void CloseMail() => (Viewer.m_dwMailToOpen, Viewer.m_bReplyMode) = (-1, false);

    private static void OpenMail(CMsgMessage mail)
    {
        Viewer.View(mail);
        vScrollPosition = Vector2.Zero;
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>The older screens leave the lobby chat's line empty whenever they give the keyboard back.</summary>
    private static void ClearChatInput() => CLobbyChat.instance?.ClearEditBox();

    private void DrawMailHeader(bool phone)
    {
        var grow = phone ? 1.2f : 1;
        var side = grow * (0.1f * MathF.Sin(-5 * (float)Time.Now) + 1.1f) * MailIconSide;
        Gui.Picture(Rect.Around(new Vector2(72, 72), new Vector2(side)), Pictures.Get("Icons/bell"));
        Gui.Label(new Rect(140, MailHeaderY, 560, Theme.TargetHeight), Caption.TopBarNotifications, Theme.Title);

        var close = new Rect(phone ? 920 : 940, MailHeaderY, Theme.TargetHeight, Theme.TargetHeight);
        if (Gui.Button(close, "", Theme.SmallButton, Key.Escape))
        {
            eStateNext = eState.STATE_NONE;
            CloseMail();
            DoSound(SOUND_BACK);
            ClearChatInput();
        }

        Gui.Picture(close.Deflate(10), Pictures.Get("Icons/close"));
    }

    private void DrawMailRows(bool phone)
    {
        var (top, step) = phone ? (116f, 50f) : (120f, 48f);
        var mails = NotificationData.m_oMessages;
        if (mails.Count == 0)
        {
            var hint = new Rect(MailLeft, top, LayoutWidth - 2 * MailLeft, MailPagerY - top);
            if (NotificationData.IsLoading)
            {
                DrawWaiting(hint.Center);
            }
            else
            {
                Gui.Label(hint, Caption.InboxEmpty, Theme.Body with { Align = Anchor.Center });
            }
        }

        for (var i = 0; i < mails.Count; i++)
        {
            DrawMailRow(mails[i], top + i * step, phone);
        }
    }

    private void DrawMailRow(CMsgMessage mail, float y, bool phone)
    {
        var isOpen = mail.m_Id == Viewer.m_dwMailToOpen;
        var icon = new Rect(MailLeft, y, MailRowHeight, MailRowHeight);
        if (Gui.Button(icon, "", Theme.QuietButton))
        {
            OpenMail(mail);
        }

        Gui.Picture(icon.Deflate(8), Pictures.Get(mail.m_bRead ? "Icons/mail-open" : "Icons/mail"));
        if (Gui.Button(new Rect(icon.Right + Theme.Gap, y, MailNameWidth, MailRowHeight), mail.m_szSenderName, MailSender))
        {
            Connector.pNet.RequestPlayerProfile(mail.m_SenderId);
            DoSound(SOUND_CONFIRM);
        }

        var bin = new Rect(LayoutWidth - MailLeft - MailRowHeight, y, MailRowHeight, MailRowHeight);
        var strip = new Rect(MailLeft + MailRowHeight + MailNameWidth + 2 * Theme.Gap, y, 0, MailRowHeight);
        strip = strip with { Width = bin.X - Theme.Gap - strip.X };
        if (Gui.Button(strip, "", isOpen ? OpenMailRow : Theme.RowButton))
        {
            OpenMail(mail);
        }

        var ink = isOpen ? Theme.Ink : Theme.Cream;
        var subject = (mail.m_bRead ? Theme.Body : Theme.Strong) with { Color = ink, Markup = true, Overflow = TextOverflow.Ellipsis, FromOutside = true };
        var words = strip.Deflate((2 * Theme.Gap, 0));
        Gui.Label(words with { Width = words.Width - MailDateWidth - Theme.Gap }, NoticeWording.Subject(mail), subject);
        Gui.Label(words, mail.m_szDate, Theme.Note with { Color = isOpen ? Theme.Ink : Theme.Mist, Align = Anchor.Right });

        if (Gui.Button(bin, "", Theme.DangerIconButton))
        {
            mailToDelete = mail;
            DoSound(SOUND_BACK);
        }

        Gui.Picture(bin.Deflate(10), Pictures.Get("Icons/trash"));
    }

    private static void DrawMailPager()
    {
        var pages = NotificationData.Pages;
        if (!pages.IsPaged)
        {
            return;
        }

        var enabled = Gui.Enabled;
        var previous = new Rect(400, MailPagerY, Theme.TargetHeight, Theme.TargetHeight);
        var next = new Rect(576, MailPagerY, Theme.TargetHeight, Theme.TargetHeight);
        Gui.Enabled = enabled && pages.HasPrevious;
        if (Gui.Button(previous, "", Theme.SmallButton))
        {
            NotificationData.ClickPrev();
        }

        Gui.Enabled = enabled && pages.HasNext && !NotificationData.IsLoading;
        if (Gui.Button(next, "", Theme.SmallButton))
        {
            NotificationData.ClickNext();
        }

        Gui.Enabled = enabled;
        Gui.Picture(previous.Deflate(10), Pictures.Get("Icons/left"));
        Gui.Picture(next.Deflate(10), Pictures.Get("Icons/right"));
        var between = new Rect(previous.Right, MailPagerY, next.X - previous.Right, Theme.TargetHeight);
        Gui.Label(between, ManagerLanguages.L(Caption.InboxPage, pages.Page + 1), Theme.Note with { Align = Anchor.Center });
    }

    /// <summary>A mail marked in this frame goes, and the page is asked for again; the open one closes with it.</summary>
    private void DeleteMarkedMail()
    {
        if (mailToDelete is not { } mail)
        {
            return;
        }

        mailToDelete = null;
        if (mail.m_Id == Viewer.m_dwMailToOpen)
        {
            CloseMail();
        }

        NotificationData.Delete(mail);
    }

    private static void DrawOpenMail()
    {
        if (!IsMailOpen || NotificationData.m_oMessages.Find(mail => mail.m_Id == Viewer.m_dwMailToOpen) is not { } mail)
        {
            if (NotificationData.m_oMessages.Count > 0)
            {
                Gui.Label(MailBodyRect, Caption.InboxChoose, Theme.Note with { Align = Anchor.Center });
            }

            return;
        }

        var subject = new Rect(MailBodyRect.X, MailSubjectY, MailBodyRect.Width, 40);
        if (mail.m_iType == MESSAGE)
        {
            DrawOpenLetter(mail, subject);
            return;
        }

        Gui.Label(subject, NoticeWording.Subject(mail), SubjectStyle with { Markup = true });
        var text = NoticeWording.Body(mail);
        TextAreaScroll(editable: false, MailBodyRect, ref text);
        if (Notifications.AcceptanceOf(mail) is not { } accept)
        {
            CloseButton(MailRightButton);
            return;
        }

        CloseButton(MailLeftButton);
        if (Gui.Button(MailRightButton, eStrings.ACCEPT, Theme.SmallMainButton))
        {
            accept();
            DoSound(SOUND_CONFIRM);
            CloseMail();
        }
    }

    private static void CloseButton(Rect place)
    {
        if (Gui.Button(place, eStrings.CLOSE, Theme.SmallButton))
        {
            CloseMail();
            DoSound(SOUND_BACK);
        }
    }

    /// <summary>A player's letter: read, with Close and Reply, or answered, with Cancel and Send.</summary>
    private static void DrawOpenLetter(CMsgMessage mail, Rect subjectPlace)
    {
        if (!Viewer.m_bReplyMode)
        {
            Gui.Label(subjectPlace, NoticeWording.Subject(mail), SubjectStyle with { Markup = true });
            var body = NoticeWording.Body(mail);
            TextAreaScroll(editable: false, MailBodyRect, ref body, fromOutside: NoticeWording.IsPlayersOwnBody(mail));
            CloseButton(MailLeftButton);
            if (Gui.Button(MailRightButton, eStrings.REPLY, Theme.SmallMainButton))
            {
                Viewer.m_bReplyMode = true;
                (Viewer.m_szMessageSubjectReply, Viewer.m_szMessageBodyReply) = (DoReplySubject(mail.m_szSubject), DoReply(mail.m_szBody));
                vScrollPosition = Vector2.Zero;
                DoSound(SOUND_CONFIRM);
            }

            return;
        }

        Gui.Label(subjectPlace, Viewer.m_szMessageSubjectReply, SubjectStyle);
        TextAreaScroll(editable: true, MailBodyRect, ref Viewer.m_szMessageBodyReply, MailReplyHeight);
        if (Gui.Button(MailLeftButton, eStrings.CANCEL, Theme.SmallButton))
        {
            Viewer.m_bReplyMode = false;
            DoSound(SOUND_BACK);
            ClearChatInput();
        }

        var enabled = Gui.Enabled;
        Gui.Enabled = enabled && NotificationData.m_bCanSend;
        if (Gui.Button(MailRightButton, eStrings.SEND_2, Theme.SmallMainButton))
        {
            SendReply(mail);
            ClearChatInput();
        }

        Gui.Enabled = enabled;
    }

    /// <summary>A letter whose subject or body was empty cannot be answered: the reply would be refused.</summary>
    private static void SendReply(CMsgMessage mail)
    {
        if (mail.m_szSubject == "" || mail.m_szBody == "")
        {
            DoSound(SOUND_BEEP);
            return;
        }

        NotificationData.MessagelistCreate(mail.m_SenderId, Viewer.m_szMessageSubjectReply, Viewer.m_szMessageBodyReply);
        DoSound(SOUND_CONFIRM);
        NotificationData.m_bCanSend = false;
        CloseMail();
    }

    /// <summary>The server's report, over the dimmed list, until its Ok.</summary>
    private void DrawReportBox()
    {
        var box = Rect.Around(new Vector2(LayoutWidth, LayoutHeight) / 2, new Vector2(ReportWidth, ReportHeight));
        Gui.Box(box, default, Theme.Skin.Box with { Normal = new Look(Theme.Paper, Theme.Ink) });
        var inner = box.Deflate(Theme.Edge);
        var ok = new Rect(inner.Center.X - MailButtonWidth / 2, inner.Bottom - Theme.TargetHeight, MailButtonWidth, Theme.TargetHeight);
        Gui.Label(inner with { Height = ok.Y - Theme.Gap - inner.Y }, notifyPanelReport, Theme.DialogText);
        if (Gui.Button(ok, Caption.Ok, Theme.SmallMainButton, Key.Enter))
        {
            notifyPanelReport = "";
            DoSound(SOUND_CONFIRM);
        }
    }

    /// <summary>A bar that turns, for a page that has been asked for and has not come.</summary>
    private static void DrawWaiting(Vector2 centre)
    {
        var matrix = Gui.Matrix;
        Gui.Rotate((float)(Time.Now * 360 % 360), centre);
        Gui.Painter.Box(Rect.Around(centre, new Vector2(48, 8)), Theme.GoldPill);
        Gui.Matrix = matrix;
    }
}
