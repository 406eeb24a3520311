/*
 * Builds one view's panel: the list of lines, the means of input, and a row with the phrases,
 * smiley and send buttons. Both a text field and a preset button are made, and ShowInput activates
 * one of them on each Update, by TakesFreeText. The panel starts inactive until WgChatHeader
 * selects its view; CatchUpWithCache then fills parentChat from the cache.
 */
using Burraco.Protocol;
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

public sealed partial class WgChatPanel
{
    /// <summary>Turns ink into the grey of a field's hint.</summary>
    private const float HintAlpha = 0.75f;

    /// <summary>
    /// Must stay above PresetStyle, which copies from it: static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly ControlStyle FieldStyle = Theme.Field with { Text = Theme.Field.Text with { Size = TypeSize.Body } };

    /// <summary>Looks like the field that it stands in for.</summary>
    private static readonly ControlStyle PresetStyle = Theme.PaperButton with
    {
        Text = FieldStyle.Text with { Wrap = true },
        Padding = FieldStyle.Padding,
        Height = FieldStyle.Height,
    };

    private readonly ScrollView mScrollView;
    private readonly Column parentChat;
    private readonly TextInput inputChat;
    /// <summary>
    /// Stands in for inputChat where only phrases may be sent; it shows the picked phrase, or a
    /// faded hint.
    /// </summary>
    private readonly Button inputPresets;
    private readonly Button send;

    /// <summary>
    /// The header is kept because the phrase and smiley buttons open and close its phrase picker.
    /// </summary>
    internal WgChatPanel(LobbyChatView view, WgChatHeader header)
    {
        (currentViewMode, this.header) = (view, header);
        var whenEmpty = view == LobbyChatView.REQUESTS ? Caption.ChatNoRequests : Caption.TableNoChatYet;
        var tableChat = new ScrollList(whenEmpty, followsEnd: true);
        (mScrollView, parentChat) = (tableChat.View, tableChat.Rows);
        AttachTo(new Column
        {
            Name = $"{view}",
            Active = false,
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            [
                tableChat,
                inputChat = new TextInput(FieldStyle)
                {
                    Name = "ChatText",
                    Hint = view is LobbyChatView.CLUB or LobbyChatView.REQUESTS ? Caption.ChatWriteToClub : Caption.ChatWrite,
                    MaxLength = GameActionChat.MaxCharacters,
                    OnSubmit = OnSubmitChat,
                },
                inputPresets = new Button(PresetStyle, OnOpenPreset) { Name = "Preset" },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Button(Caption.ChatPhrases, Theme.NarrowButton, OnOpenPreset) { Stretch = Axes.X },
                        new IconButton("smiley", ClickOpenSmileyPicker),
                        send = new Button(eStrings.SEND_2, Theme.NarrowButton, OnSendChat) { Stretch = Axes.X },
                    ],
                },
            ],
        });
        // Each line brings its own padding, so little space is needed between them.
        parentChat.Gap = Theme.Gap / 4;
        (inputPresets.Caption.Align, inputPresets.Caption.Stretch) = (Anchor.Left, Axes.X);
    }
}
