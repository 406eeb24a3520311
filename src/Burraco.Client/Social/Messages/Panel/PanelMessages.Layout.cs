/*
 * Builds the widgets of the private messages panel: the list of conversations, the open
 * conversation with its head and composer, and a hint that holds the conversation's place while
 * none is chosen. Two templates, one for each layout, lead to the same constructor and differ only
 * in terminalMode. The constructor makes all three parts once; afterwards OnShow, SelectItem and
 * UnselectDiscussion only switch which of them are active.
 */
using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class PanelMessages
{
    /// <summary>What a row or the conversation's head shows until the peer's name has come.</summary>
    public const string Unknown = "...";

    private const float SheetWidth = 976;
    private const float SheetHeight = 704;
    private const float RowsWidth = 328;
    private const float PeerFaceSide = 48;

    /// <summary>The longest body that the server keeps.</summary>
    private const int LongestMessage = TextLimits.LongestPrivateMessage;

    private static readonly ControlStyle FieldStyle = Theme.Field with { Text = Theme.Field.Text with { Size = TypeSize.Body } };

    /// <summary>On a phone the rows and the conversation take the whole panel in turn; on a tablet they stand side by side.</summary>
    private readonly bool terminalMode;

    private readonly ScrollView panelScrollUsers = new() { Stretch = Axes.Both };
    private readonly Column userList = new() { Gap = Theme.Gap };
    private readonly ScrollView panelScrollMessages = new() { Stretch = Axes.Both, FollowsEnd = true, Padding = Theme.Gap };
    private readonly Column messageList = new() { Gap = Theme.Gap };
    private readonly Widget subPage1;
    private readonly Column subPage2;
    private readonly Texture defaultLoadingAvatar = Pictures.Get("Avatars/unknown");
    private readonly TextInput inputMessage;
    private readonly Portrait selAvatar = new(PeerFaceSide);
    private readonly Label selNickname = new(Unknown, Theme.PlayerName with { Size = TypeSize.Heading }) { Stretch = Axes.X };
    private readonly Spinner spinner = new();
    /// <summary>
    /// ShowListState shows this only on a phone; on a tablet the same words go into chooseText, and
    /// this label stays hidden.
    /// </summary>
    private readonly Label emptyHint = ListPanels.EmptyHint(eStrings.NO_MESSAGE_TO_READ);
    private readonly Column chooseHint;
    private readonly Label chooseText = new(Caption.MessagesChoose, Theme.Note with { Size = TypeSize.Body, Align = Anchor.Center, Wrap = true });

    [Template(Path)]
    private PanelMessages() : this(terminalMode: false)
    {
    }

    private PanelMessages(bool terminalMode)
    {
        // Set before the parts are built, and read again whenever a conversation opens or closes
        // to decide whether the rows stay visible beside it.
        this.terminalMode = terminalMode;
        panelScrollUsers.Add(userList);
        panelScrollMessages.Add(messageList);
        // Submitting the field and pressing Send both run BtnSendMessage, which empties the field
        // only if the model's SendMessage returns true, so a refused text stays to be edited.
        inputMessage = new TextInput(FieldStyle)
        {
            Name = "MessageText",
            Stretch = Axes.X,
            Hint = Caption.ChatWrite,
            MaxLength = LongestMessage,
            OnSubmit = BtnSendMessage,
        };
        // A null width with stretch on both axes lets the rows fill a phone's panel; on a tablet
        // they keep 328 and stretch only in height, which leaves the rest to the hint or the
        // conversation.
        subPage1 = new Widget
        {
            Name = "Conversations",
            Width = terminalMode ? null : RowsWidth,
            Stretch = terminalMode ? Axes.Both : Axes.Y,
            Children = [panelScrollUsers, emptyHint, spinner],
        };
        // Inactive until SelectItem opens a row; UpdateBubbles makes no bubbles while it is
        // hidden.
        subPage2 = new Column
        {
            Name = "Conversation",
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Active = false,
            Children =
            [
                new Row
                {
                    // Back, or Escape, leaves the conversation through UnselectDiscussion and
                    // keeps the panel open.
                    Gap = 2 * Theme.Gap,
                    Children = [new IconButton("left", BtnPressBack) { Name = "Back", Shortcut = Key.Escape }, selAvatar, selNickname],
                },
                new Widget { Stretch = Axes.Both, Background = Theme.Well, Children = [panelScrollMessages] },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        inputMessage,
                        new IconButton("smiley", BtnChooseSmiley) { Name = "Smiley" },
                        new Button(eStrings.SEND_2, Theme.SmallMainButton, BtnSendMessage) { Name = "Send" },
                    ],
                },
            ],
        };
        // On a tablet the hint and the conversation take turns in the same place, one active at a
        // time; on a phone OnShow turns the hint off.
        chooseHint = Hint();
        AttachTo(new Sheet(eStrings.PANEL_TITLE_MESSAGES, BtnClose, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children = [subPage1, chooseHint, subPage2],
                },
            ],
        });
    }

    [Template(PhonePath)]
    private static PanelMessages ForPhone() => new(terminalMode: true);

    private Column Hint() => new()
    {
        Stretch = Axes.Both,
        Background = Theme.Well,
        Padding = Theme.Edge,
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new Icon("mail-open", Theme.Rim, side: 72),
            chooseText,
        ],
    };
}
