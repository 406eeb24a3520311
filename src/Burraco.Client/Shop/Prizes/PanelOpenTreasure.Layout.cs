/*
 * Builds the treasure panel: a sheet around a stage with the flare, the tappable chest, the hint
 * and an empty holder for the items. The constructor leaves the chest closed and pulsing, and the
 * close button disabled until MarkTapped. OnUpdate then moves the chest to DestinationTreasure,
 * swaps its picture and adds one templateLeveluPitem to PrizesParent for each prize, relying on
 * the positions and picture order set here.
 */
namespace Burraco.Client;

public sealed partial class PanelOpenTreasure
{
    /// <summary>Where the pictures of the treasure panel are: chest pairs by kind, the flare and the items.</summary>
    public const string Folder = "Prizes/treasure/";

    /// <summary>The kinds of chest that the panel has pictures of: 0 the ordinary chest, 1 the album's, 2 the pet's.</summary>
    public const int ChestKinds = 3;

    private const float SheetWidth = 640;
    private const float SheetHeight = 560;
    private const float ChestSide = 190;
    /// <summary>
    /// The chest climbs from -20 to 90, which at RiseSpeed 384 takes about 0.29 seconds.
    /// </summary>
    private const float ChestStart = -20;
    private const float ChestEnd = 90;
    private const float ItemsHeight = -210;
    private const float ItemSide = 72;
    private const float FlareSide = 340;

    /// <summary>
    /// Closed and open pictures alternate, so kind k is at 2k and 2k + 1: the pet's chest, kind 2,
    /// uses 4 and 5. AssignTreasureImageClosed and AssignTreasureImageOpen depend on this order.
    /// </summary>
    public readonly IReadOnlyList<Texture> TreasureTextures = [.. Enumerable.Range(0, 2 * ChestKinds)
        .Select(position => Pictures.Get($"{Folder}chest_{position / 2}_{(position % 2 == 0 ? "closed" : "open")}"))];

    public readonly Picture TreasureImage = new() { Name = "Chest", Size = new(ChestSide), IgnoresInput = true };
    public readonly Label LabelClickToOpen = new(eStrings.GENERIC_TREASURE_PANEL_DESC, Theme.Strong with { Align = Anchor.Center, Size = TypeSize.Large })
    {
        Name = "TapHint",
        Anchor = Anchor.Bottom,
        Stretch = Axes.X,
    };

    /// <summary>
    /// An empty marker; only its position is read, as the goal of the chest's rise.
    /// </summary>
    public readonly Widget DestinationTreasure = new() { Name = "Destination", Position = new(0, ChestEnd) };
    /// <summary>
    /// SetupCustom scales this holder, so a long row shrinks as a whole: four items need 600,
    /// giving 540 / 600 = 0.9.
    /// </summary>
    public readonly Widget PrizesParent = new() { Name = "Items", Position = new(0, ItemsHeight) };
    public readonly Picture flare = new(Pictures.Get(Folder + "flare")) { Name = "Flare", Size = new(FlareSide), Position = new(0, ChestStart), IgnoresInput = true };
    public readonly Pulse twscale;

    public readonly Button TreasureChest;
    public readonly Button closeButton;
    /// <summary>
    /// X of the first item, set by SetupCustom: three items start at -150 and so stand at -150, 0
    /// and 150.
    /// </summary>
    private float templateX;

    [Template(Path)]
    private PanelOpenTreasure()
    {
        TreasureChest = new Button(Theme.QuietButton, ClickTreasure)
        {
            Name = "TapChest",
            Size = new(ChestSide),
            Padding = 0,
            Position = new(0, ChestStart),
            Children = [TreasureImage],
        };
        twscale = TreasureChest.Attach(new Pulse());
        var sheet = new Sheet(eStrings.GENERIC_TREASURE_PANEL_THANKS, ClosePanel, SheetWidth, SheetHeight)
        {
            Content = [new Widget { Name = "Stage", Stretch = Axes.Both, Children = [flare, DestinationTreasure, TreasureChest, PrizesParent, LabelClickToOpen] }],
        };
        sheet.Title.Style = sheet.Title.Style with { Align = Anchor.Center };
        closeButton = sheet.Close;
        // ClosePanel also returns early until the chest has been tapped or opened.
        closeButton.Enabled = false;
        // Gives the chest a picture before any SetupCustom call; the kind is still 0 here.
        AssignTreasureImageClosed();
        AttachTo(sheet);
    }

    /// <summary>One shown item of the chest: its picture over its count, as <see cref="ItemOpenTreasure"/> fills it.</summary>
    private Widget templateLeveluPitem()
    {
        var texture = new Picture { Size = new(ItemSide) };
        var count = new Label("", Theme.Strong with { Align = Anchor.Center, Color = Theme.Gold }) { Stretch = Axes.X };
        var item = new Column { Name = "Item", Width = ItemStep - Theme.Gap, Gap = Theme.Gap / 2, IgnoresInput = true, Children = [texture, count] };
        // ShowItem finds the picture and the count through this behaviour.
        item.Attach(new ItemOpenTreasure(texture, count));
        return item;
    }

    /// <summary>The closed chest's slow swell while it waits for the tap.</summary>
    public sealed class Pulse : Behaviour
    {
        private const float Seconds = 1.4f;
        private const float Swell = 0.06f;
        private float time;

        protected override void Update()
        {
            // Wrapping at a full period keeps the time small without a jump, as the sine is 0 at
            // both ends.
            time = (time + Time.Delta) % Seconds;
            // The scale runs between 0.94 and 1.06, reaching the top a quarter of the way in, at
            // 0.35 seconds.
            Node.Scale = new Vector2(1 + Swell * MathF.Sin(MathF.Tau * time / Seconds));
        }
    }
}
