using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class SlotPanel
{
    /// <summary>The most payout rows that the payout view holds.</summary>
    public const int PayoutRows = 8;

    private const float CabinetWidth = 960;
    private const float CabinetHeight = 700;
    private const int Reels = 3;
    private const int PicturesPerReel = 4;
    private const float SymbolSide = 96;

    /// <summary>The won smiley beside the result's text, which together stay inside the result window's border.</summary>
    private const float WonSmileySide = 60;
    private const float ReelWidth = 124;
    private const float ReelHeight = 332;
    private const float ReelGap = 16;
    private const float ReelStep = 110;
    private const float ReelTurnSpeed = 2000;
    private const float RingWidth = 500;
    private const float RingHeight = 400;
    private const float WindowY = 62;

    /// <summary>The result windows stand under the reels' ring, over none of the reels, so that the winning line stays in sight.</summary>
    private const float ResultY = -204;
    private const float WindowX = -40;
    private const float PayoutSymbol = 40;
    private const float PayoutRowHeight = 50;

    public readonly Texture[] symbols = [.. Enumerable.Range(0, SlotSymbols.Count).Select(i => Pictures.Get($"Slot/symbols/symbol_{i}"))];
    public readonly Texture[] symbolsChristmas =
        [.. Enumerable.Range(0, SlotSymbols.Count).Select(i => Pictures.Get($"Slot/christmas/symbol_{i}"))];

    public readonly Texture lightOn = Pictures.Get("Slot/light_on");
    public readonly Texture lightOff = Pictures.Get("Slot/light_off");
    public readonly Texture autoPlayOn = Pictures.Get("Slot/light_on");
    public readonly Texture autoPlayOff = Pictures.Get("Slot/light_off");
    public readonly AudioClip clipSpinning = App.Audio.Load("Sounds/SlotSpin");
    public readonly AudioClip clipWin = App.Audio.Load("Sounds/SlotWin");
    public readonly AudioSource audioSource = App.Audio.CreateSource();

    public List<Picture> lights;

    /// <summary>The ring: its backing and, after it, the lights in order.</summary>
    public readonly Widget lightsRoot;

    /// <summary>Holds the payout view's title and its rows.</summary>
    public readonly Column payoutsRoot;
    public readonly SlotWheel[] rulli;
    public readonly Label labelJackpot = new(Caption.SlotJackpot, Theme.SlotJackpot) { Name = "Jackpot" };
    public readonly Label labelToken = new("", Theme.SlotBalance) { Name = "Balance" };
    public readonly Label labelFaccine = new(eStrings.SLOT_FACCINE_WON_ALL, Theme.Note with { Color = Theme.Cream }) { Name = "AllSmileys", Anchor = Anchor.Top };
    public readonly Icon iconGold = new("coin", Theme.Gold) { Active = false };
    public readonly SmileyPicture emoticonWon = new(WonSmileySide) { Name = "SmileyWon", Active = false };
    public readonly Widget goWheels;
    public readonly Widget goSpinner;
    public readonly Widget goPayouts;
    public readonly Widget goResultWindow;
    public readonly Widget goResultWindowStickers;
    public readonly Label resultText = new("", Theme.SlotResult) { Name = "ResultText", Width = 440 };
    public readonly Label stickersText = new("", Theme.SlotResult) { Name = "StickersText", Width = 440 };
    public readonly Picture lever = new("Slot/lever") { Name = "Lever" };
    public readonly Button spin;
    public readonly Button buttonAutoPlay;
    public readonly Widget spinResulPanel;
    public readonly Label spinResultLabel = new("", Theme.DialogText) { Name = "Summary", Stretch = Axes.X };
    public readonly IReadOnlyList<PayoutLine> payoutRows;

    [Template(Path)]
    private SlotPanel()
    {
        lights = [.. RingPoints().Select((point, i) => new Picture(lightOff) { Name = $"light{i}", Position = point })];
        var reelPictures = Enumerable.Range(0, Reels).Select(_ => Enumerable.Range(0, PicturesPerReel)
            .Select(_ => new Picture { Size = new Vector2(SymbolSide) }).ToArray()).ToArray();
        rulli = [.. reelPictures.Select(pictures => new SlotWheel(this, pictures) { reelDistance = ReelStep, turnSpeed = ReelTurnSpeed })];
        payoutRows = [.. Enumerable.Range(0, PayoutRows).Select(i => new PayoutLine($"Payout{i}"))];
        spin = new Button(Caption.SlotSpin, Theme.Large(Theme.MainButton), BtnSpin) { Width = 220 };
        buttonAutoPlay = new Button(Caption.SlotAuto, Theme.Button, BtnSpinAuto) { Icon = autoPlayOff, Width = 180 };
        lever.OnClick = BtnSpin;
        lever.BlocksInput = true;

        goWheels = new Widget
        {
            Name = "Wheels",
            Floats = true,
            Position = new Vector2(WindowX, WindowY),
            Children =
            [
                lightsRoot = new Widget { Size = new Vector2(RingWidth, RingHeight), Background = Theme.SlotRing, Children = [.. lights] },
                new Row
                {
                    Gap = ReelGap,
                    Children = [.. reelPictures.Select(Reel)],
                },
                new Widget { Floats = true, Position = new Vector2((RingWidth / 2) + 60, 0), Children = [lever] },
            ],
        };
        goResultWindow = Window("Result", "Slot/result_window", resultText, emoticonWon);
        goResultWindowStickers = Window("Stickers", "Slot/result_stickers", stickersText, null);
        goSpinner = new Column
        {
            Name = "Spinner",
            Floats = true,
            Anchor = Anchor.Bottom,
            Position = new Vector2(0, 14),
            Gap = Theme.Gap,
            Gather = Anchor.Center,
            Children =
            [
                labelFaccine,
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Gather = Anchor.Center,
                    Children =
                    [
                        new Row
                        {
                            Width = 240,
                            Height = Theme.TargetHeight,
                            Background = Theme.Plate,
                            Padding = (Theme.Gap, 0),
                            Gap = Theme.Gap,
                            Gather = Anchor.Center,
                            Children = [iconGold, labelToken],
                        },
                        buttonAutoPlay,
                        new Button(eStrings.SLOT_PAYTABLE, Theme.Button, BtnShowPayout),
                        spin,
                    ],
                },
            ],
        };
        goPayouts = new Widget
        {
            Name = "Payouts",
            Floats = true,
            Active = false,
            Position = new Vector2(0, 10),
            Children =
            [
                new Picture("Slot/payout_frame"),
                payoutsRoot = new Column
                {
                    Gap = 0,
                    Gather = Anchor.Center,
                    Children = [new Label(eStrings.SLOT_PAYTABLE, Theme.Heading with { Align = Anchor.Center }) { Height = 44, Stretch = Axes.X }, .. payoutRows.Select(row => row.Node)],
                },
            ],
        };
        spinResulPanel = new Button(Theme.PaperButton, BtnCloseSlotRes)
        {
            Name = "SummaryPanel",
            Floats = true,
            Position = new Vector2(WindowX, WindowY),
            Width = 480,
            Padding = Theme.Edge,
            Active = false,
            Children = [spinResultLabel],
        };

        AttachTo(new Panel
        {
            BlocksInput = true,
            Children =
            [
                new Widget
                {
                    Size = new Vector2(CabinetWidth, CabinetHeight),
                    Background = Theme.SlotCabinet,
                    Children =
                    [
                        new Widget
                        {
                            Floats = true,
                            Anchor = Anchor.Top,
                            Position = new Vector2(0, -20),
                            Size = new Vector2(520, 60),
                            Background = Theme.SlotMarquee,
                            Children = [labelJackpot],
                        },
                        new IconButton("close", BtnSlotClose) { Floats = true, Anchor = Anchor.TopRight, Position = new Vector2(-16, -16), Shortcut = Key.Escape },
                        goWheels,
                        goPayouts,
                        goResultWindow,
                        goResultWindowStickers,
                        goSpinner,
                        spinResulPanel,
                    ],
                },
            ],
        });
    }

    /// <summary>The places of the ring's lights, evenly round the reels' window, clockwise from its top left corner.</summary>
    private static IEnumerable<Vector2> RingPoints()
    {
        var (w, h) = (RingWidth, RingHeight);
        var perimeter = 2 * (w + h);
        for (var i = 0; i < LightCount; i++)
        {
            var d = perimeter * i / LightCount;
            yield return d switch
            {
                _ when d < w => new Vector2(-w / 2 + d, h / 2),
                _ when d < w + h => new Vector2(w / 2, h / 2 - (d - w)),
                _ when d < (2 * w) + h => new Vector2(w / 2 - (d - w - h), -h / 2),
                _ => new Vector2(-w / 2, -h / 2 + (d - (2 * w) - h)),
            };
        }
    }

    private static Widget Reel(Picture[] pictures, int index) => new()
    {
        Name = $"Reel{index}",
        Size = new Vector2(ReelWidth, ReelHeight),
        Background = Theme.SlotReel,
        Clips = true,
        Children = [.. pictures, new Picture("Slot/reel_frame")],
    };

    private static Widget Window(string name, string picture, Label text, Widget? beside) => new()
    {
        Name = name,
        Floats = true,
        Active = false,
        Position = new Vector2(WindowX, ResultY),
        Children =
        [
            new Picture(picture),
            new Row
            {
                Gap = Theme.Gap,
                Gather = Anchor.Center,
                Position = new Vector2(beside is null ? 36 : 0, 0),
                Children = beside is null ? [text] : [beside, text],
            },
        ],
    };

    /// <summary>One row of the payout view: three pictures (the third hidden for a row of two) and what the row pays.</summary>
    public sealed class PayoutLine
    {
        private readonly Picture[] pictures = [.. Enumerable.Range(0, 3).Select(_ => new Picture { Size = new Vector2(PayoutSymbol) })];
        private readonly Label label = new("", Theme.SlotPayout) { Width = 200 };

        public PayoutLine(string name) => Node = new Row
        {
            Name = name,
            Height = PayoutRowHeight,
            Gap = Theme.Gap,
            Gather = Anchor.Center,
            Children = [.. pictures.Select(picture => new Widget { Size = new Vector2(PayoutSymbol), Children = [picture] }), label],
        };

        public Row Node { get; }

        public string Text => label.Text;

        /// <summary>Shows the row; a null label keeps the one it had.</summary>
        public void Show(Texture? a, Texture? b, Texture? c, string? text)
        {
            foreach (var (picture, texture) in pictures.Zip([a, b, c]))
            {
                (picture.Texture, picture.Active) = (texture, texture is not null);
            }

            if (text is not null)
            {
                label.Text = text;
            }
        }

        public void Clear()
        {
            foreach (var picture in pictures)
            {
                picture.Active = false;
            }

            label.Text = "";
        }

        /// <summary>How many of the row's pictures show.</summary>
        public int Shown => pictures.Count(picture => picture.Active);
    }
}
