using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.DataMessages;

namespace Burraco.Client;

/// <summary>
/// The older conversation screen, drawn in immediate mode: the names beside the open conversation on a tablet, one of the two at a
/// time on a phone. The lists follow the pointer's drag; a press that hardly moved is a tap, and two on one bubble mark it for
/// deletion. The mark is all that happens: this screen never deletes.
/// </summary>
public sealed partial class CMessageList
{
    /// <summary>The names column's share of the screen's width.</summary>
    public const float SCREEN_FACTOR = 0.35f;
    public const float SCREEN_FACTOR_TERMINAL = 0.95f;

    /// <summary>A press that moves less than this, in pixels, is a tap.</summary>
    private const float TapSlop = 8;
    private const double DoubleTapSeconds = 0.25;
    private const float WriteAreaShare = 0.25f;
    private const float RightMargin = 35;
    private const float HeaderHeight = Theme.TargetHeight + 2 * Theme.Edge;
    private const float SmileySide = 64;

    /// <summary>The smileys are drawn for 40 pixels to the centimetre.</summary>
    private const float SmileyPixelsPerCm = 40;
    private const float LineHeight = 24;
    private const int MostTyped = 500;

    private const int NoList = -1;
    private const int NamesList = 1;
    private const int MessagesList = 2;

    private static readonly ControlStyle Frame = Theme.Skin.Box with { Normal = new Look(Theme.Board, Theme.Cream) };
    private static readonly BoxStyle EvenRow = Theme.Plate;
    private static readonly BoxStyle OddRow = Theme.Well;
    private static readonly BoxStyle OpenRow = new(Theme.Gold, Theme.Corner);
    private static readonly BoxStyle MarkedRow = new(Theme.Red.WithAlpha(0.5f), Theme.Corner);
    private static readonly BoxStyle Count = new(Theme.Red, BoxStyle.Round);
    private static readonly BoxStyle PeerBubble = Theme.Plate with { Border = Theme.Rim, BorderWidth = 1.5f };
    private static readonly BoxStyle MyBubble = new(Theme.Cream, Theme.Corner);
    private static readonly BoxStyle MarkedBubble = new(Theme.Red, Theme.Corner);

    public enum TerminalPage
    {
        PAGE_NAMES = 0,
        PAGE_DISCUSSION = 1,
    }

    public TerminalPage currPage;

    /// <summary>The height of a row, and the side of its face.</summary>
    public float avatarSize = 75;

    /// <summary>The row height as last drawn.</summary>
    public float itemSize;

    public float smileyScale = 1;
    public float pageOffsetX;
    public float pageOffsetY;

    /// <summary>The height of the area in which the player writes.</summary>
    public float m_fYWriteArea = 150;

    /// <summary>How far the names and the messages are scrolled.</summary>
    public Vector2 m_vPos;
    public Vector2 m_vPos2;

    public bool allLoaded;

    // The press being followed: where it began, how far it has gone, which list it drags, and whether it was taken as a tap.
    private float maxDelta;
    private Vector2 vClickFirst;
    private int m_iDraggableList = NoList;
    private bool processDoClick;

    // What the last frame drew, for the taps of this one.
    private Rect namesRect;
    private Rect scrollBarMessages;
    private Rect backButtonRect;
    private Rect loadMoreRect;
    private Rect sendButtonRect;
    private Rect sendEmoticonButtonRect;
    private Rect closeButtonRect;

    // The last tapped bubble, and when: a second tap on it soon after is a double tap.
    private DiscussionItem? lastTapped;
    private double lastTapTime = double.NegativeInfinity;

    /// <summary>The peers whose name has been asked for since the list opened.</summary>
    private readonly HashSet<long> namesAsked = [];

    private static CFriendList Hub => CFriendList.instance;

    private static bool IsPhone => COptions.IsTerminal();

    /// <summary>The hub's panel opens the screen on the names, and asks for them.</summary>
    public void OpenList()
    {
        currPage = TerminalPage.PAGE_NAMES;
        (m_vPos, m_vPos2) = (Vector2.Zero, Vector2.Zero);
        namesAsked.Clear();
        data.OpenList();
    }

    /// <summary>Each frame while the hub's panel shows; only an enabled screen follows the pointer.</summary>
    public void MessageListUpdate(bool enabled)
    {
        if (enabled)
        {
            ScaleToScreen();
            var delta = DragStep();
            if (m_iDraggableList == NamesList)
            {
                m_vPos.Y += delta;
            }
            else if (m_iDraggableList == MessagesList)
            {
                m_vPos2.Y += delta;
            }

            ScrollByWheel();
        }

        data.ServerRequestProcess();
    }

    public void OpenProfilePlayer(long id) => Connector.pNet.RequestPlayerProfile(id, 0, 0);

    public void OpenEmoticonPage()
    {
        ManagerGui.instance.ShowPanel(CFriendList.PanelSmileyChooserPM.Name, true);
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>The hub's panel draws the screen with this, on the whole screen.</summary>
    public void MessageListOnDraw()
    {
        var skin = Gui.Skin;
        Gui.Skin = Theme.Skin;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Gui.Box(screen, default, Frame);
        DrawFrameHeader();
        (pageOffsetX, pageOffsetY) = (30, HeaderHeight);
        var content = Rect.FromEdges(pageOffsetX, pageOffsetY, Screen.Width - RightMargin, Screen.Height - Theme.Edge);
        if (IsPhone)
        {
            if (currPage == TerminalPage.PAGE_DISCUSSION)
            {
                DrawMessages(content);
            }
            else
            {
                DrawNamesV2(content);
            }
        }
        else
        {
            var names = content with { Width = SCREEN_FACTOR * Screen.Width };
            DrawNamesV2(names);
            DrawMessages(Rect.FromEdges(names.Right + Theme.Edge, content.Y, content.Right, content.Bottom));
        }

        Gui.Skin = skin;
    }

    /// <summary>What the older screen does once a conversation is chosen for it: scroll its names to the row.</summary>
    partial void OnDiscussionSelected(int index)
    {
        m_vPos.Y = index * avatarSize;
        if (IsPhone)
        {
            currPage = TerminalPage.PAGE_DISCUSSION;
        }
    }

    /// <summary>Rows of 1.2 cm on a tablet and 0.67 cm on a phone, never lower than a finger needs.</summary>
    private void ScaleToScreen()
    {
        avatarSize = MathF.Max(Theme.ButtonHeight, MathF.Truncate(ScreenFunctions.GetPixelsFromCm(IsPhone ? 0.67f : 1.2f)));
        smileyScale = ScreenFunctions.GetScaleFromCm(1, SmileyPixelsPerCm);
        m_fYWriteArea = WriteAreaShare * Screen.Height;
    }

    /// <summary>The pointer's vertical travel in this frame, for the list that the press began on; a short press is a tap.</summary>
    private float DragStep()
    {
        if (Input.WentDown)
        {
            (vClickFirst, maxDelta, processDoClick) = (Input.Pointer, 0, false);
            m_iDraggableList = GetList(vClickFirst);
            return 0;
        }

        if (Input.WentUp)
        {
            if (maxDelta <= TapSlop && !processDoClick)
            {
                DoClick(vClickFirst);
                processDoClick = true;
            }

            (m_iDraggableList, maxDelta) = (NoList, 0);
            return 0;
        }

        if (!Input.IsDown)
        {
            return 0;
        }

        maxDelta = MathF.Max(maxDelta, Vector2.Distance(Input.Pointer, vClickFirst));
        return -Input.PointerDelta.Y;
    }

    private void ScrollByWheel()
    {
        if (Input.Wheel == 0)
        {
            return;
        }

        var step = Input.Wheel * avatarSize;
        switch (GetList(Input.Pointer))
        {
            case NamesList:
                m_vPos.Y -= step;
                break;
            case MessagesList:
                m_vPos2.Y -= step;
                break;
            default:
                break;
        }
    }

    /// <summary>The list under a point: the names, the messages above the write area, or none.</summary>
    private int GetList(Vector2 point)
    {
        if (IsPhone ? currPage == TerminalPage.PAGE_NAMES : point.X < namesRect.Right)
        {
            return NamesList;
        }

        if (IsPhone && currPage != TerminalPage.PAGE_DISCUSSION)
        {
            return NoList;
        }

        return point.Y > Screen.Height - m_fYWriteArea ? NoList : MessagesList;
    }

    private void DrawFrameHeader()
    {
        var title = new Rect(pageOffsetX, Theme.Edge, Screen.Width - 2 * pageOffsetX - Theme.TargetHeight, Theme.TargetHeight);
        Gui.Label(title, Caption.TopBarMessages, Theme.Title);
        closeButtonRect = new Rect(Screen.Width - RightMargin - Theme.TargetHeight, Theme.Edge, Theme.TargetHeight, Theme.TargetHeight);
        if (Gui.Button(closeButtonRect, "", Theme.SmallButton, Key.Escape))
        {
            Close();
        }

        Gui.Picture(closeButtonRect.Deflate(10), Pictures.Get("Icons/close"));
    }

    /// <summary>The frame's close button: the new-message mark goes, and so does the hub's panel.</summary>
    private static void Close()
    {
        NotificationData.m_oMessageViewer.SetNewMessage(false);
        ManagerGui.instance.GetPanelByName(CFriendList.PanelEmail.Name)?.ClosePanel();
    }

    private void DrawNamesV2(Rect rect)
    {
        namesRect = rect;
        itemSize = avatarSize;
        var discussions = data.discussionList;
        if (discussions.Count == 0)
        {
            Gui.Label(rect, eStrings.NO_MESSAGE_TO_READ, Theme.Body with { Align = Anchor.Center, Wrap = true });
            return;
        }

        m_vPos.Y = Math.Clamp(m_vPos.Y, 0, MathF.Max(itemSize * discussions.Count - rect.Height, 0));
        using var clip = Gui.Group(rect);
        for (var k = 0; k < discussions.Count; k++)
        {
            var top = itemSize * k - m_vPos.Y;
            if (top + itemSize > 0 && top < rect.Height)
            {
                DrawNamesItem(discussions[k], k, new Rect(0, top, rect.Width, itemSize), rect.TopLeft);
            }
        }
    }

    /// <summary>A row: its face, the unread count, the name and the bin, whose places it records for the taps.</summary>
    private void DrawNamesItem(Discussion d, int k, Rect row, Vector2 origin)
    {
        var inner = row.Deflate((0, 2));
        Gui.Painter.Box(inner, k % 2 == 0 ? EvenRow : OddRow);
        if (!IsPhone && d == data.discussionCurr)
        {
            Gui.Painter.Box(inner, OpenRow);
        }

        if (d == data.discussionDelete)
        {
            Gui.Painter.Box(inner, MarkedRow);
        }

        AskForName(d);
        var face = new Rect(inner.X + Theme.Gap, inner.Y + 4, inner.Height - 8, inner.Height - 8);
        var picture = d.avatar == "" ? null : Hub.GetPlayerTexture(d.avatar);
        Gui.Picture(face, picture ?? Hub.GetUnknownTexture());
        var bin = new Rect(inner.Right - Theme.TargetHeight - 4, inner.Center.Y - Theme.TargetHeight / 2, Theme.TargetHeight, Theme.TargetHeight);
        Gui.Button(bin, "", Theme.DangerIconButton);
        Gui.Picture(bin.Deflate(10), Pictures.Get("Icons/trash"));
        var name = Rect.FromEdges(face.Right + Theme.Gap, inner.Y, bin.X - Theme.Gap, inner.Bottom);
        if (d.unreadCount > 0)
        {
            var badge = new Rect(name.X, inner.Center.Y - 12, 32, 24);
            Gui.Painter.Box(badge, Count);
            Gui.Label(badge, d.unreadCount > 9 ? "9+" : $"{d.unreadCount}", Theme.BadgeCount);
            name = Rect.FromEdges(badge.Right + Theme.Gap, name.Y, name.Right, name.Bottom);
        }

        var isOpen = !IsPhone && d == data.discussionCurr && d != data.discussionDelete;
        Gui.Label(name, d.name == "" ? "..." : d.name, Theme.PlayerName with { Color = isOpen ? Theme.Ink : Theme.Cream });
        (d.avatarRect, d.deleteButtonRect) = (face.Offset(origin), bin.Offset(origin));
    }

    /// <summary>A row without a name takes it from the players already known, or asks the server once while the list is open.</summary>
    private void AskForName(Discussion d)
    {
        if (d.name != "")
        {
            return;
        }

        if (Shared.instance?.Get(d.userId) is { } known)
        {
            d.SetData(known.name, known.avatar, known.clubId);
        }
        else if (namesAsked.Add(d.userId))
        {
            data.ServerRequestAdd(REMOTE_REQUEST.REQUEST_GET_USER_INFO, d.userId, upPriority: true);
        }
    }

    private void DrawMessages(Rect rect)
    {
        if (data.discussionCurr is not { } d)
        {
            (scrollBarMessages, loadMoreRect, sendButtonRect, sendEmoticonButtonRect) = (default, default, default, default);
            return;
        }

        var header = rect with { Height = avatarSize };
        DrawConversationHeader(d, header);
        var writeTop = Screen.Height - m_fYWriteArea;
        scrollBarMessages = Rect.FromEdges(rect.X, header.Bottom + Theme.Gap, rect.Right, writeTop - Theme.Gap);
        DrawBubbles(d, scrollBarMessages);
        DrawWriteArea(Rect.FromEdges(rect.X, writeTop, rect.Right, rect.Bottom));
    }

    private void DrawConversationHeader(Discussion d, Rect header)
    {
        var x = header.X;
        backButtonRect = default;
        if (IsPhone)
        {
            backButtonRect = new Rect(x, header.Center.Y - Theme.TargetHeight / 2, 140, Theme.TargetHeight);
            Gui.Button(backButtonRect, eStrings.MENU_BACK, Theme.SmallButton);
            x = backButtonRect.Right + Theme.Gap;
        }

        var face = new Rect(x, header.Y, header.Height, header.Height);
        Gui.Picture(face, (d.avatar == "" ? null : Hub.GetPlayerTexture(d.avatar)) ?? Hub.GetUnknownTexture());
        var name = Rect.FromEdges(face.Right + Theme.Gap, header.Y, header.Right - header.Height, header.Bottom);
        Gui.Label(name, d.name == "" ? "..." : d.name, Theme.Heading with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
        if (loader is { } spinner)
        {
            (spinner.visible, spinner.scale) = (loading, 0.5f * avatarSize);
            (spinner.x, spinner.y) = (header.Right - spinner.scale, header.Center.Y - spinner.scale / 2);
        }
        else if (loading)
        {
            DrawWaiting(new Vector2(header.Right - header.Height / 2, header.Center.Y));
        }
    }

    /// <summary>
    /// The bubbles, oldest at the top, under the button that loads older ones. A bubble whose record has not come is not drawn,
    /// and keeps the screen waiting until it has.
    /// </summary>
    private void DrawBubbles(Discussion d, Rect area)
    {
        var y = -m_vPos2.Y;
        var missing = 0;
        var peerSeen = false;
        var peerPreviousRead = true;
        using (Gui.Group(area))
        {
            loadMoreRect = default;
            if (d.morePagesToLoad)
            {
                var more = new Rect(area.Width / 2 - 160, y, 320, Theme.TargetHeight);
                Gui.Button(more, eStrings.CHAT_MORE_MESSAGES, Theme.SmallButton);
                loadMoreRect = more.Offset(area.TopLeft);
                y += more.Height + Theme.Gap;
            }

            for (var node = d.discussionItemList.Last; node is not null; node = node.Previous)
            {
                if (node.Value.messageData is not { } record)
                {
                    missing++;
                    continue;
                }

                var mine = record.m_SenderId == Connector.pNet.m_PlayerId;
                if (!mine && !record.m_bRead && (!peerSeen || peerPreviousRead))
                {
                    Gui.Label(new Rect(0, y, area.Width, LineHeight), eStrings.CONVERSATION_UNREAD, Theme.Strong with { Color = Theme.Gold });
                    y += LineHeight;
                }

                if (!mine)
                {
                    (peerSeen, peerPreviousRead) = (true, record.m_bRead);
                }

                y += DrawMessage(node.Value, mine, y, area) + Theme.Gap;
            }
        }

        var contentHeight = y + m_vPos2.Y;
        var end = MathF.Max(contentHeight - area.Height, 0);
        (loading, allLoaded) = (missing > 0, missing == 0);
        if (allLoaded && d.discussionItemList.Count > 0 && (data.moveToLastPosition || (data.oneTimeResetToLastPosition && m_vPos2.Y == 0)))
        {
            m_vPos2.Y = end;
            (data.moveToLastPosition, data.oneTimeResetToLastPosition) = (false, data.moveToLastPosition && data.oneTimeResetToLastPosition);
        }

        m_vPos2.Y = Math.Clamp(m_vPos2.Y, 0, end);
    }

    /// <summary>One bubble: the peer's on the left, the player's on the right, the one marked for deletion in red.</summary>
    /// <returns>Its height.</returns>
    private float DrawMessage(DiscussionItem item, bool mine, float y, Rect area)
    {
        var record = item.messageData!;
        var (text, smiley) = SplitSmiley(item, record.m_szBody);
        var marked = item == data.discussionItemDelete;
        var width = area.Width - avatarSize;
        var inner = width - 4 * Theme.Gap;
        var style = Theme.Paragraph with { Color = mine && !marked ? Theme.Ink : Theme.Cream, FromOutside = true };
        var textHeight = text == "" ? 0 : Gui.Measure(text, style, inner).Y;
        var smileyHeight = smiley is null ? 0 : SmileySide * smileyScale;
        var bubble = new Rect(mine ? avatarSize : 0, y, width, textHeight + smileyHeight + LineHeight + 3 * Theme.Gap);
        Gui.Painter.Box(bubble, marked ? MarkedBubble : mine ? MyBubble : PeerBubble);
        var at = new Vector2(bubble.X + 2 * Theme.Gap, bubble.Y + Theme.Gap);
        Gui.Label(new Rect(at.X, at.Y, inner, textHeight), text, style);
        if (smiley is not null)
        {
            smiley.UpdateTimer(Time.Delta);
            DrawSmiley(smiley, new Rect(at.X, at.Y + textHeight, smileyHeight, smileyHeight));
        }

        var date = new Rect(at.X, bubble.Bottom - Theme.Gap - LineHeight, inner, LineHeight);
        Gui.Label(date, record.m_szDate, Theme.Note with { Color = mine && !marked ? Theme.Slate : Theme.Mist, Align = Anchor.Right });
        item.baloonRect = bubble.Offset(area.TopLeft);
        return bubble.Height;
    }

    /// <summary>
    /// A body that ends with a smiley's name in braces shows its text and the smiley; one whose name no pack knows, or without
    /// the brace, shows whole as text.
    /// </summary>
    private static (string Text, CAnimationInstanceBase? Smiley) SplitSmiley(DiscussionItem item, string body)
    {
        var open = body.LastIndexOf('{');
        if (!body.EndsWith('}') || open < 0)
        {
            return (body, null);
        }

        item.emoticon ??= CSmilePackager.instance.CreateSmiley(body[(open + 1)..^1]);
        return item.emoticon is null ? (body, null) : (body[..open].TrimEnd(), item.emoticon);
    }

    private static void DrawSmiley(CAnimationInstanceBase smiley, Rect place)
    {
        if (smiley.GetAnimation().m_poTexture is { } texture)
        {
            var frame = smiley.GetFrame();
            Gui.Picture(place.Fit(new Vector2(frame.iSizeX, frame.iSizeY)), texture, frame.UvIn(texture.Size));
        }
    }

    private void DrawWriteArea(Rect rect)
    {
        var side = Theme.ButtonHeight;
        var field = Rect.FromEdges(rect.X, rect.Y, rect.Right - 2 * (side + Theme.Gap), rect.Bottom);
        data.yourMessage = Gui.TextArea(field, data.yourMessage, MostTyped, Theme.Field);
        sendEmoticonButtonRect = new Rect(field.Right + Theme.Gap, rect.Y, side, side);
        sendButtonRect = new Rect(sendEmoticonButtonRect.Right + Theme.Gap, rect.Y, side, side);
        Gui.Button(sendEmoticonButtonRect, "", Theme.SmallButton);
        Gui.Picture(sendEmoticonButtonRect.Deflate(12), Pictures.Get("Icons/smiley"));
        Gui.Button(sendButtonRect, "", Theme.SmallMainButton);
        Gui.Picture(sendButtonRect.Deflate(12), Pictures.Get("Icons/send"));
    }

    /// <summary>What a tap does, from the places that the last frame drew; only while the hub's panel takes input.</summary>
    private void DoClick(Vector2 point)
    {
        if (ManagerGui.instance.GetPanelByName(CFriendList.PanelEmail.Name) is not { Enabled: true } || closeButtonRect.Contains(point))
        {
            return;
        }

        if (sendButtonRect.Contains(point))
        {
            data.SendMessage();
        }
        else if (sendEmoticonButtonRect.Contains(point))
        {
            OpenEmoticonPage();
        }
        else if (GetList(point) == NamesList && namesRect.Contains(point))
        {
            ClickName(point);
        }
        else if (IsPhone && backButtonRect.Contains(point))
        {
            // Leaving the conversation closes it, or the peer's new messages would be marked read while nobody sees them.
            data.UnselectDiscussion();
            currPage = TerminalPage.PAGE_NAMES;
            DoSound(SOUND_BACK);
        }
        else if (data.discussionCurr is { } d && scrollBarMessages.Contains(point))
        {
            ClickMessages(d, point);
        }
    }

    private void ClickName(Vector2 point)
    {
        var index = (int)MathF.Floor((point.Y + m_vPos.Y - namesRect.Y) / itemSize);
        if (data.GetById(index) is not { } d)
        {
            return;
        }

        if (d.deleteButtonRect.Contains(point))
        {
            if (!IsPhone)
            {
                data.SelectDiscussion(index);
            }

            data.discussionDelete = d;
            Hub.conversationReceiver = d.userId;
            Hub.ShowPanel(CFriendList.PlayerMenuAction.CONVERSATION_DELETE_ALL);
        }
        else if (d.avatarRect.Contains(point))
        {
            OpenProfilePlayer(d.userId);
        }
        else
        {
            data.SelectDiscussion(index);
            if (IsPhone)
            {
                currPage = TerminalPage.PAGE_DISCUSSION;
            }
        }

        DoSound(SOUND_CONFIRM);
    }

    private void ClickMessages(Discussion d, Vector2 point)
    {
        if (loadMoreRect.Contains(point))
        {
            data.LoadMessages(d, d.discussionPage + 1);
            DoSound(SOUND_CONFIRM);
            return;
        }

        foreach (var item in d.discussionItemList)
        {
            if (item.messageData is not { } record || !item.baloonRect.Contains(point))
            {
                continue;
            }

            if (item == lastTapped && Time.Now - lastTapTime < DoubleTapSeconds)
            {
                data.discussionItemDelete = item;
                (Hub.conversationReceiver, Hub.conversationMessageId) = (d.userId, item.messageId);
                Hub.ShowPanel(CFriendList.PlayerMenuAction.CONVERSATION_DELETE_MESSAGE);
                (lastTapped, lastTapTime) = (null, double.NegativeInfinity);
                return;
            }

            App.Shell.Clipboard = record.m_szBody;
            (lastTapped, lastTapTime) = (item, Time.Now);
            return;
        }
    }

    /// <summary>A bar that turns, while a bubble's record is on its way and the scene has no spinner.</summary>
    private static void DrawWaiting(Vector2 centre)
    {
        var matrix = Gui.Matrix;
        Gui.Rotate((float)(Time.Now * 360 % 360), centre);
        Gui.Painter.Box(Rect.Around(centre, new Vector2(32, 6)), Theme.GoldPill);
        Gui.Matrix = matrix;
    }
}
