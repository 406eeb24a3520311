/*
 * Builds the chat window once, in the constructor: a row for the words, a grid of smiley slots and
 * a row of paging and size buttons, all inside a panel that starts inactive. The widgets that the
 * other methods change later are kept in fields, assigned as the tree is built. Clicks and keys
 * lead to the Btn methods, which alter the selection, page or mode and refresh the grid.
 */
using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class PanelChatInput
{
    /// <summary>
    /// With eight columns, the slots alone take 8 × 88 = 704 across, before the gaps.
    /// </summary>
    private const float SlotSide = 88;
    private const float SlotGap = Theme.Gap / 4;

    /// <summary>Under the seats along the top, and clear of the player's hand even with every row of smileys.</summary>
    private const float WindowTop = 112;

    private readonly SmileySlot[] slots;
    private readonly TextInput inputText;
    private readonly Button maximize;
    /// <summary>
    /// Holds both arrows, so that one switch hides them together when there is nothing to page
    /// through.
    /// </summary>
    private readonly Row emoticonPageButtons;
    private readonly Button pagePrev;
    private readonly Button pageNext;

    public PanelChatInput()
    {
        // Slots for the large mode are made at once, 8 × 4 = 32. They are never added or removed
        // later: the small mode fills the first 8 and gives the rest no smiley.
        slots = [.. Enumerable.Range(0, emo_count * lines_count).Select(_ => new SmileySlot(SlotSide, BtnSelectSmiley, BtnSendSmiley))];
        var windowSmall = new Column
        {
            Anchor = Anchor.Top,
            Margin = new Insets(Top: WindowTop),
            Background = Theme.Board with { Fill = Theme.Night },
            BlocksInput = true,
            Padding = 2 * Theme.Gap,
            Gap = Theme.Gap,
            Children =
            [
                new Row
                {
                    // The text field stretches over the width that the two buttons leave.
                    Gap = Theme.Gap,
                    Children =
                    [
                        inputText = new TextInput(Theme.Field)
                        {
                            Name = "ChatText",
                            Hint = Caption.ChatWrite,
                            Stretch = Axes.X,
                            MaxLength = GameActionChat.MaxCharacters,
                            OnSubmit = BtnOnSubmitMobile,
                        },
                        new Button(eStrings.SEND_2, Theme.SmallMainButton, BtnSendChat) { Shortcut = Key.Enter },
                        new IconButton("close", BtnClose) { Shortcut = Key.Escape },
                    ],
                },
                new Grid { Columns = emo_count, CellWidth = SlotSide, CellHeight = SlotSide, Gap = SlotGap, Children = slots },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Label(Caption.ChatSmileyHint, Theme.Note) { Stretch = Axes.X, Margin = (Theme.Gap, 0) },
                        emoticonPageButtons = new Row
                        {
                            Gap = Theme.Gap,
                            Children =
                            [
                                pagePrev = new IconButton("left", BtnEmoticonPagePrev),
                                pageNext = new IconButton("right", BtnEmoticonPageNext),
                            ],
                        },
                        maximize = new Button(Caption.ChatMoreSmileys, Theme.SmallButton, BtnMaximize),
                    ],
                },
            ],
        };

        // A click beside the window closes it, and so never reaches a card.
        AttachTo(new Panel("ChatInput") { Active = false, Depth = CBurracoGame.SheetDepth, OnClick = BtnClose, Children = [windowSmall] });
    }
}
