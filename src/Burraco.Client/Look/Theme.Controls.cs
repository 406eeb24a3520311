namespace Burraco.Client;

public static partial class Theme
{
    private const float ButtonShadow = 3;

    /// <summary>Cream a shade darker: what cannot be used on a dialog.</summary>
    private static Color PaperShade => Color.Hex(0xEFE8D6);

    /// <summary>A translucent area on the felt: a list row, a group of options.</summary>
    public static BoxStyle Plate { get; } = new(Night.WithAlpha(0.6f), Corner);

    /// <summary>A fainter area on the felt, such as where melds lie.</summary>
    public static BoxStyle Well { get; } = new(Night.WithAlpha(0.4f), Corner) { Border = Rim.WithAlpha(0.35f), BorderWidth = 1 };

    /// <summary>A list row in the festive season: the usual plate, edged in the red of the hearts.</summary>
    public static BoxStyle FestivePlate { get; } = Plate with { Border = Red, BorderWidth = 1.5f };

    public static BoxStyle Bar { get; } = new(Night);

    public static BoxStyle Pill { get; } = new(Night, BoxStyle.Round);

    public static BoxStyle GoldPill { get; } = new(Gold, BoxStyle.Round);

    /// <summary>The disc of the last seconds of a turn; <see cref="CountdownLateDisc"/> in the very last.</summary>
    public static BoxStyle CountdownDisc { get; } = Pill with { Border = Gold, BorderWidth = 5, Shadow = 8 };

    public static BoxStyle CountdownLateDisc { get; } = CountdownDisc with { Border = ClockLate };

    /// <summary>The cream body of a dialog or balloon.</summary>
    public static BoxStyle Paper { get; } = new(Cream, 20) { Shadow = 12 };

    /// <summary>Fades the words at the edge of a dialog's text into its paper, where more of it lies beyond.</summary>
    public static BoxStyle PaperFade { get; } = new(Cream.WithAlpha(0)) { FillBottom = Cream };

    /// <summary>A list that a button drops over the screen. Its rim sets it off from cards.</summary>
    public static BoxStyle DropDown { get; } = Paper with { Border = Night, BorderWidth = 3 };

    /// <summary>The dark body of a large panel.</summary>
    public static BoxStyle Board { get; } = new(Color.Hex(0x124A3B), 20) { Border = Rim, BorderWidth = 1.5f, Shadow = 12 };

    /// <summary>A card table seen from above, in an illustration.</summary>
    public static BoxStyle Cloth { get; } = new(FeltLight, BoxStyle.Round)
    {
        FillBottom = Felt,
        Border = Color.Hex(0x8A5A34),
        BorderWidth = 10,
        Shadow = 12,
    };

    /// <summary>The card table of the Christmas season, with a red rim.</summary>
    public static BoxStyle FestiveCloth { get; } = Cloth with { Border = Red };

    /// <summary>Dims the screen behind a dialog.</summary>
    public static BoxStyle Veil { get; } = new(Color.Hex(0x04120F).WithAlpha(0.62f));

    private static BoxStyle GoldFace { get; } = new(Color.Hex(0xFDD263), Corner)
    {
        FillBottom = Color.Hex(0xEBA71F),
        Shadow = ButtonShadow,
    };

    private static BoxStyle RedFace { get; } = new(Red, Corner) { Border = Color.Hex(0x9E2430), BorderWidth = 1.5f, Shadow = ButtonShadow };

    private static BoxStyle NightFace { get; } = new(Night, Corner) { Border = Rim, BorderWidth = 1.5f, Shadow = ButtonShadow };

    private static BoxStyle CreamFace { get; } = new(Cream, Corner) { Border = Color.Hex(0xB5AE9C), BorderWidth = 2 };

    /// <summary>
    /// The one look of whatever is chosen, in every control that can be: a tab, an option, a face, a sort order, a list row.
    /// Its text is ink, so a row that is chosen sets its own labels in <see cref="Ink"/> too.
    /// </summary>
    public static Look Chosen { get; } = new(GoldFace with { Shadow = 0 }, Ink);

    /// <summary>A control that cannot be used now. It keeps its shape and a caption that can still be read.</summary>
    private static Look Unavailable { get; } = new(NightFace with { Fill = Color.Hex(0x1A3B34), Border = Rim.WithAlpha(0.5f), Shadow = 0 }, Mist);

    private static Look UnavailableOnPaper { get; } = new(CreamFace with { Fill = PaperShade, Border = Color.Hex(0xCFC7B3) }, Slate);

    /// <summary>
    /// A control with no box of its own that cannot be used now. It takes a dim plate, so that its words in <see cref="Mist"/> keep their
    /// contrast even on the brightest felt; faded, they would not.
    /// </summary>
    private static Look UnavailableQuiet { get; } = new(new BoxStyle(Night.WithAlpha(0.5f), Corner), Mist);

    /// <summary>An ordinary button on the felt. While selected it is gold, which makes it a tab or an option.</summary>
    public static ControlStyle Button { get; } = new(new Look(NightFace, Cream), ButtonText)
    {
        Hover = new Look(NightFace with { Fill = Color.Hex(0x134238), Border = Mist }, Cream),
        Pressed = new Look(NightFace with { Fill = Color.Hex(0x061B18), Border = Gold, Shadow = 0 }, Gold),
        Selected = Chosen,
        Disabled = Unavailable,
        Padding = (2 * Gap, 0),
        Height = ButtonHeight,
    };

    /// <summary>The one main action of a screen or dialog.</summary>
    public static ControlStyle MainButton { get; } = Button with
    {
        Normal = new Look(GoldFace, Ink),
        Hover = new Look(GoldFace with { Fill = Color.Hex(0xFFE08A), FillBottom = Color.Hex(0xF6B934) }, Ink),
        Pressed = new Look(GoldFace with { Fill = Color.Hex(0xDC9A18), FillBottom = Color.Hex(0xE8AE34), Shadow = 0 }, Ink),
        Disabled = new Look(GoldFace with { Fill = Color.Hex(0xE9D9AE), FillBottom = Color.Hex(0xDCC68E), Shadow = 0 }, Color.Hex(0x4A4536)),
    };

    /// <summary>What cannot be undone: to delete, to clear, to leave. Red on felt and on paper alike, never gold.</summary>
    public static ControlStyle DangerButton { get; } = Button with
    {
        Normal = new Look(RedFace, Cream),
        Hover = new Look(RedFace with { Fill = Color.Hex(0xD94450), Border = Cream }, Cream),
        Pressed = new Look(RedFace with { Fill = Color.Hex(0xA52833), Shadow = 0 }, Cream),
        Disabled = new Look(RedFace with { Fill = Color.Hex(0x6E3A3D), Border = Color.Hex(0x8A4A4E), Shadow = 0 }, Color.Hex(0xF1D9D6)),
    };

    public static ControlStyle SmallDangerButton { get; } = Small(DangerButton);

    /// <summary>An ordinary button on cream.</summary>
    public static ControlStyle PaperButton { get; } = Button with
    {
        Normal = new Look(CreamFace, Ink),
        Hover = new Look(CreamFace with { Fill = Color.White, Border = Slate }, Ink),
        Pressed = new Look(CreamFace with { Fill = Color.Hex(0xE8E0CB), Border = Slate }, Ink),
        Disabled = UnavailableOnPaper,
    };

    /// <summary>A button of a drop-down list on cream: as low as a target may be, so that a long list still ends above the screen's words.</summary>
    public static ControlStyle ListPaperButton { get; } = PaperButton with { Height = TargetHeight };

    /// <summary>A lower button, for tabs, options and bars.</summary>
    public static ControlStyle SmallButton { get; } = Small(Button);

    public static ControlStyle SmallMainButton { get; } = Small(MainButton);

    /// <summary>For buttons that share a narrow row, where the caption needs the room.</summary>
    public static ControlStyle NarrowButton { get; } = SmallButton with { Padding = (Gap, 0) };

    /// <summary>A button that shows a box only under the pointer: a link, a seat, a face to choose.</summary>
    public static ControlStyle QuietButton { get; } = SmallButton with
    {
        Normal = new Look(null, Gold),
        Hover = new Look(new BoxStyle(Cream.WithAlpha(0.12f), Corner), Gold),
        Pressed = new Look(new BoxStyle(Night.WithAlpha(0.4f), Corner), Gold),
        Selected = Chosen,
        Disabled = UnavailableQuiet,
        Padding = (Gap, 0),
    };

    /// <summary>The same on cream, such as a box to tick in a dialog.</summary>
    public static ControlStyle QuietPaperButton { get; } = QuietButton with
    {
        Normal = new Look(null, Ink),
        Hover = new Look(new BoxStyle(Night.WithAlpha(0.06f), Corner), Ink),
        Pressed = new Look(new BoxStyle(Night.WithAlpha(0.12f), Corner), Ink),
        Disabled = new Look(new BoxStyle(PaperShade, Corner), Slate),
    };

    /// <summary>A small picture that deletes, such as the bin of a list row.</summary>
    public static ControlStyle DangerIconButton { get; } = QuietButton with
    {
        Normal = new Look(null, Coral),
        Hover = new Look(new BoxStyle(Red.WithAlpha(0.35f), Corner), Cream),
        Pressed = new Look(new BoxStyle(Red, Corner), Cream),
    };

    /// <summary>A whole list row that can be clicked.</summary>
    public static ControlStyle RowButton { get; } = SmallButton with
    {
        Normal = new Look(Plate, Cream),
        Hover = new Look(Plate with { Border = Rim, BorderWidth = 1.5f }, Cream),
        Pressed = new Look(Plate with { Fill = Night }, Cream),
        Selected = Chosen,
        Disabled = new Look(Plate with { Fill = Night.WithAlpha(0.45f) }, Mist),
        Padding = (2 * Gap, Gap),
    };

    public static ControlStyle Field { get; } = new(new Look(CreamFace with { Fill = Color.Hex(0xFFFDF7) }, Ink), Body with { Size = TypeSize.Large })
    {
        Selected = new Look(CreamFace with { Fill = Color.White, Border = Gold, BorderWidth = 3 }, Ink),
        Field = (Hint: Slate, Selection: Gold.WithAlpha(0.5f)),
        Padding = (2 * Gap, Gap),
        Height = TargetHeight,
    };

    /// <summary>The same looks for the immediate GUI.</summary>
    public static GuiSkin Skin { get; } = new(
        Label: Paragraph,
        Box: new ControlStyle(new Look(Board, Cream), Paragraph with { Align = Anchor.Center }) { Padding = 2 * Gap },
        Button,
        Field,
        Track: Pill,
        Thumb: GoldPill);

    /// <summary>The same button at the size of a main screen's chief choices.</summary>
    public static ControlStyle Large(ControlStyle button) => button with { Height = 76, Text = button.Text with { Size = TypeSize.Figure } };

    private static ControlStyle Small(ControlStyle button) => button with { Height = TargetHeight, Text = button.Text with { Size = TypeSize.Caption } };
}
