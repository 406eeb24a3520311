/*
 * Builds the treasure hunt's three pages: participation with the chest and the defeat markers,
 * instructions, and the final prizes with three tappable chests. The widgets are made once, mostly
 * blank; SetupParticipation and SetupOtherMode later fill in textures, texts and visibility. A tap
 * runs ClickTreasure, after which AnimateChests moves that chest's button along its chestData
 * record. In chestData, records 0 to 2 serve three prizes, 3 and 4 serve two, and 5 serves one, so
 * its order must match the switch in SetupOtherMode.
 */
namespace Burraco.Client;

public sealed partial class TreasureHunt
{
    private const float BoxSide = 150;
    private const float MarkerSide = 44;
    private const float ChestSide = 150;
    private const float PrizeSide = 64;
    private const float ChestRise = 40;
    private const float ChestsHeight = 300;

    /// <summary>
    /// Ordered by wins: below 4 takes entry 0, 4 to 7 entry 1, 8 and more entry 2. The open
    /// pictures are indexed by the same entry, so both lists must keep the same order.
    /// </summary>
    private readonly IReadOnlyList<Texture> textures_close =
        [.. Enumerable.Range(0, 3).Select(i => Pictures.Get($"{PanelOpenTreasure.Folder}chest_{i}_closed"))];

    private readonly IReadOnlyList<Texture> textures_open =
        [.. Enumerable.Range(0, 3).Select(i => Pictures.Get($"{PanelOpenTreasure.Folder}chest_{i}_open"))];

    /// <summary>The prizes' pictures: points, gold, coins.</summary>
    private readonly IReadOnlyList<Texture> prizes =
        [Pictures.Get($"{PanelOpenTreasure.Folder}item_points"), Pictures.Get($"{PanelOpenTreasure.Folder}item_gold"), Pictures.Get($"{PanelOpenTreasure.Folder}item_tokens")];

    /// <summary>Three chests from the left, two at the sides, one in the middle; each rises as it opens, easing out.</summary>
    private readonly IReadOnlyList<ChestAnimationPositions> chestData =
    [
        .. new[] { -220f, 0, 220, -140, 140, 0 }.Select(x => new ChestAnimationPositions(new(x, 0), new(x, ChestRise), 1, EaseOut)),
    ];

    private readonly Picture treasureBox = new() { Name = "TreasureBox", Size = new Vector2(BoxSide) };
    private readonly Label n_victories = new("", Theme.Score) { Name = "Wins" };
    /// <summary>
    /// The number of markers is also the cap on the defeats shown: SetupParticipation clamps to
    /// this length, so 5 defeats light three.
    /// </summary>
    private readonly Picture[] defeatMarkers =
        [.. Enumerable.Range(0, 3).Select(i => new Picture(Pictures.Get("Event/defeat")) { Name = $"Defeat{i}", Size = new Vector2(MarkerSide) })];

    /// <summary>
    /// The index is the place from the left: two prizes use chests 0 and 2, a single one uses chest
    /// 1.
    /// </summary>
    private readonly TreasureHuntChest[] chests;
    /// <summary>
    /// SetupOtherMode hides it, and AnimateChests shows it once every chest in use is open.
    /// </summary>
    private readonly Button buttongetprize;

    [Template(Path)]
    private TreasureHunt()
    {
        // Each number must agree with its handler, as ClickTreasure1 opens chests[0] and so on.
        chests = [Chest(0, ClickTreasure1), Chest(1, ClickTreasure2), Chest(2, ClickTreasure3)];
        buttongetprize = new Button(eStrings.TREASURE_EVENT_PRIZES_BUTTON, Theme.MainButton, PrizeTakenButton) { Name = "GetPrize", Stretch = Axes.X };
        var participation = new Column
        {
            Name = "Participation",
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            [
                new Row
                {
                    Gap = 3 * Theme.Gap,
                    Gather = Anchor.Center,
                    Children =
                    [
                        treasureBox,
                        new Column
                        {
                            Gap = Theme.Gap,
                            Children =
                            [
                                new Label(eStrings.TREASURE_EVENT_VICTORY, Theme.Strong), n_victories,
                                new Label(Caption.EventDefeats, Theme.Strong),
                                new Row { Gap = Theme.Gap, Height = MarkerSide, Children = [.. defeatMarkers] },
                            ],
                        },
                    ],
                },
                sub_title, event_end, event_end_time, new Spacer(), looking_for_game_label, Actions(),
            ],
        };
        // The chests sit in a plain Widget of fixed height, not a Row, because SetupOtherMode and
        // AnimateChests place them by position.
        var finalPrizes = new Column
        {
            Name = "FinalPrizes",
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            [
                new Label(eStrings.TREASURE_EVENT_PRIZES_TEXT, Theme.Heading with { Align = Anchor.Center }) { Stretch = Axes.X },
                new Widget { Name = "Chests", Stretch = Axes.X, Height = ChestsHeight, Children = [.. chests.Select(chest => chest.button)] },
                new Spacer(),
                buttongetprize,
            ],
        };
        // The final prizes must stay third, at index 2, to agree with FINAL_PRIZES.
        Modes.AddRange([participation, InstructionsPage(), finalPrizes]);
        AttachTo(new Sheet(eStrings.TREASURE_EVENT_TITLE, Quit, SheetWidth, SheetHeight) { Content = [.. Modes] });
    }

    /// <summary>
    /// Fast at first, then slowing: half the time gives 1 - 0.5 * 0.5 = 0.75 of the way, so a chest
    /// has risen 30 of its 40.
    /// </summary>
    private static float EaseOut(float t) => 1 - ((1 - t) * (1 - t));

    /// <summary>
    /// Makes one chest as a button that carries its shadow, pictures and label as children, so that
    /// moving or scaling the button takes them all along. The children ignore input, which leaves
    /// taps to the button.
    /// </summary>
    private static TreasureHuntChest Chest(int number, Action click)
    {
        var shadow = new Picture(Pictures.Get("Cards/shadow")) { Size = new Vector2(ChestSide, ChestSide / 4), Y = -ChestSide / 2, Alpha = 0.3f, IgnoresInput = true };
        var chest = new Picture { Size = new Vector2(ChestSide), IgnoresInput = true };
        var prize = new Picture { Size = new Vector2(PrizeSide), Y = ChestSide / 3, IgnoresInput = true };
        var label = new Label("", Theme.Strong with { Align = Anchor.Center, Color = Theme.Gold }) { Width = ChestSide, Y = -ChestSide * 0.75f, IgnoresInput = true };
        // Hidden until SetupOtherMode gives this chest a prize.
        var button = new Button(Theme.QuietButton, click)
        {
            Name = $"Chest{number}",
            Size = new Vector2(ChestSide),
            Padding = 0,
            Active = false,
            Children = [shadow, chest, prize, label],
        };
        return new TreasureHuntChest(button, shadow, chest, prize, label);
    }
}
