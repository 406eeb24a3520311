/*
 * Builds the panel's widget tree and wires its two animators; the step logic in the class's other
 * part then only switches, fills and moves what stands here. One stage holds two views, the prize
 * list and the chest view, and code that shows one hides the other. The list's parent starts with
 * three inactive items, whose names ParsePrizeString looks for before it builds a visible item
 * through the same two factory methods. Chest contents come from the prize factory too and start
 * from the chest's own position.
 */
using Burraco.Protocol;
using static Burraco.Client.PanelPrizes.VoAnimator;

namespace Burraco.Client;

public sealed partial class PanelPrizes
{
    /// <summary>The name of the hidden item that ordinary prizes are drawn like.</summary>
    public const string CloneName = "clone";

    private const float SheetWidth = 560;
    private const float SheetHeight = 700;
    /// <summary>
    /// Ten less than the grid's column step of 140, so neighbours in a row keep a gap.
    /// </summary>
    private const float ItemWidth = 130;
    private const float ChestItemSide = 84;
    private const float ChestSide = 150;
    /// <summary>
    /// The chest's resting Y, shared by the button, the glow's holder and the idle curve, which
    /// writes absolute positions; the three must agree.
    /// </summary>
    private const float ChestHeight = -70;
    private const float GlowSide = 260;
    /// <summary>
    /// Shorter than FlightDelay (3 s), so the chest is already open when its first prize flies out.
    /// </summary>
    private const float OpeningSeconds = 1.2f;
    private const float IdleSeconds = 1.6f;

    /// <summary>The dark plate under a prize's label, which keeps it readable over the chest's glow.</summary>
    private static readonly BoxStyle LabelPlate = Theme.Pill with { Fill = Theme.Night.WithAlpha(0.75f) };

    /// <summary>Where the grid's first row stands, from the middle of the panel's stage.</summary>
    private const float GridTop = 190;

    /// <summary>
    /// SetLabel hides this label's parent when the text is empty, so it needs a holder of its own,
    /// apart from the stage.
    /// </summary>
    public readonly Label labelObject = new("", Theme.Title with { Color = Theme.Gold, Align = Anchor.Center }) { Stretch = Axes.X };
    public readonly Label labelTouch = new(eStrings.GENERIC_TREASURE_PANEL_DESC, Theme.Strong with { Align = Anchor.Center })
    {
        Name = "TapHint",
        Anchor = Anchor.Bottom,
        Stretch = Axes.X,
        Active = false,
    };

    /// <summary>
    /// FitRows scales and shifts this inner parent, while the steps switch the list around it on
    /// and off.
    /// </summary>
    public readonly Widget prizeParent = new() { Name = "Prizes" };
    /// <summary>
    /// Holds the chest as well as its flying contents, so start and target positions share one
    /// coordinate space, and FitRows shrinks them all together.
    /// </summary>
    public readonly Widget chestPrizeParent = new() { Name = "ChestPrizes" };
    public readonly Widget prizeList;
    public readonly Widget treasurePrizeList;
    public readonly Picture chestClosed = new(Pictures.Get(TreasuresFolder + PrizeTypes.Chests[0] + "_closed")) { Name = "Closed", Size = new(ChestSide) };
    public readonly Picture chestOpen = new(Pictures.Get(TreasuresFolder + PrizeTypes.Chests[0] + "_open")) { Name = "Open", Size = new(ChestSide), Active = false };
    public readonly Button chestObject;
    public readonly Picture cloudBackground = new(Pictures.Get(PanelOpenTreasure.Folder + "flare")) { Name = "Glow", Size = new(GlowSide), Alpha = 0 };
    public readonly VoAnimator customAnimator = new() { totalAnimTime = OpeningSeconds };
    /// <summary>
    /// Runs only while a chest waits for a tap. It and customAnimator both write the chest's scale,
    /// and OnUpdate plays just one of them in a frame.
    /// </summary>
    public readonly VoAnimator chestAnimation = new() { totalAnimTime = IdleSeconds, loop = true };

    public readonly Button closeButton;

    [Template(Path)]
    private PanelPrizes()
    {
        // A tap always reaches BtnOpenChest, which ignores it unless waitChestMode is set.
        chestObject = new Button(Theme.QuietButton, BtnOpenChest)
        {
            Name = "Chest",
            Padding = 0,

            // Over its contents, which come out from behind it.
            Depth = 1,
            Size = new(ChestSide),
            Position = new(0, ChestHeight),
            Children = [chestClosed, chestOpen],
        };
        // These stay inactive and out of prizeObjectList, so clearing a list leaves them.
        // HasTemplate finds them by name: without "clone", ordinary prizes would be skipped, and
        // without a chest's item, that chest type.
        prizeParent.AddAll([NewPrizeItem(PrizeData.Default.infoData[0], ""), NewChestItem(PrizeTypes.FirstChest, ""), NewChestItem(PrizeTypes.SecondChest, "")]);
        chestPrizeParent.AddAll([new Widget { Position = new(0, ChestHeight), Children = [cloudBackground] }, chestObject]);
        prizeList = new Widget { Name = "List", Stretch = Axes.Both, Children = [prizeParent] };
        treasurePrizeList = new Widget { Name = "ChestView", Stretch = Axes.Both, Active = false, Children = [chestPrizeParent] };
        var sheet = new Sheet("", CloseMe, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Widget { Name = "Title", Stretch = Axes.X, Height = 40, Children = [labelObject] },
                new Widget { Name = "Stage", Stretch = Axes.Both, Children = [prizeList, treasurePrizeList, labelTouch] },
            ],
        };
        closeButton = sheet.Close;
        // Matches canClose, which starts false; SetCanClose changes both together afterwards.
        closeButton.Enabled = false;
        // Over 1.2 s the chest swells to 1.25 at 0.48 s, dips to 0.9 at 0.84 s and ends at its own
        // size.
        customAnimator.elements.Add(new VoAnimatorElement(chestObject, VoAnimatorElement.ScaleUniform, new Curve((0, 1), (0.4f, 1.25f), (0.7f, 0.9f), (1, 1))));
        // The glow stays at 0.8 after the end, because Evaluate keeps applying the last key while
        // the step lasts.
        customAnimator.elements.Add(new VoAnimatorElement(cloudBackground, VoAnimatorElement.Alpha, new Curve((0, 0), (0.7f, 1), (1, 0.8f))));
        customAnimator.onAnimationEnd += AnimationEndCallback;
        // First and last keys are equal, here and in the next curve, so the loop restarts without
        // a jump.
        chestAnimation.elements.Add(new VoAnimatorElement(chestObject, VoAnimatorElement.ScaleUniform, new Curve((0, 1), (0.5f, 1.08f), (1, 1))));
        chestAnimation.elements.Add(new VoAnimatorElement(chestObject, VoAnimatorElement.PositionY, new Curve((0, ChestHeight), (0.5f, ChestHeight + 10), (1, ChestHeight))));
        AttachTo(sheet);
    }

    /// <summary>
    /// A copy of the hidden "clone": the prize's picture over its label and the name of its kind, hidden until its turn comes. Every
    /// picture takes the room of the largest, so that the labels of a row stand on one line.
    /// </summary>
    private static Column NewPrizeItem(PrizeData.Data record, string label) => new()
    {
        Name = CloneName,
        Width = ItemWidth,
        Gap = Theme.Gap / 2,
        Gather = Anchor.Center,
        Active = false,
        IgnoresInput = true,
        Children =
        [
            new Picture(record.tex) { Size = new(record.Side), Margin = (PrizeData.LargestSide - record.Side) / 2f },
            new Label(label, Theme.Strong with { Color = record.offerColor, Align = Anchor.Center, Size = TypeSize.Large })
            {
                Background = LabelPlate,
                Padding = (Theme.Gap, 0),
            },
            new Label(record.Kind is { } kind ? kind : "", KindName) { Name = "Kind", Background = LabelPlate, Padding = (Theme.Gap, 0) },
        ],
    };

    private static readonly TextStyle KindName = Theme.Note with { Color = Theme.Cream, Align = Anchor.Center };

    /// <summary>A copy of a hidden chest item: the list's chest, whose picture its name gives.</summary>
    private static Column NewChestItem(string name, string label) => new()
    {
        Name = name,
        Width = ItemWidth,
        Gap = Theme.Gap / 2,
        Active = false,
        IgnoresInput = true,
        Children =
        [
            new Picture(Pictures.Get(TreasuresFolder + PrizeTypes.Chests[name == PrizeTypes.FirstChest ? 0 : 1] + "_closed")) { Size = new(ChestItemSide) },
            new Label(label, Theme.Strong with { Align = Anchor.Center }) { Stretch = Axes.X },
        ],
    };

    /// <summary>
    /// Relies on both factory methods putting the picture first among the children; another order
    /// would make the cast fail.
    /// </summary>
    private static Picture ItemPicture(Widget item) => (Picture)item.Children[0];
}
