using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The panel of a treasure hunt: the wins and defeats so far and the chest that the wins earn; once the prize may be collected the
/// main button collects it, and the prize then comes in up to three chests that the player taps open one by one.
/// </summary>
public sealed partial class TreasureHunt : CollectionEventPanel
{
    public const string Path = "Panels/TreasureHunt";
    public const int FINAL_PRIZES = 2;
    public const int MAX_PRIZES = 3;

    /// <summary>How long a chest takes to open.</summary>
    public const float OpenSeconds = 1.5f;

    /// <summary>The wins from which the second and the third chest picture show.</summary>
    private const int SecondChestWins = 4;
    private const int ThirdChestWins = 8;

    public static int Tmode = FINAL_PRIZES;
    public static int NPrizes;
    public static int GoldPrize;
    public static int PointsPrize;
    public static int CoinsPrize;

    public int treasure_opened;

    public enum eMode
    {
        PARTECIPATE_DIALOG = CollectionEventPanel.PARTECIPATE_DIALOG,
        ISTRUCTIONS = CollectionEventPanel.ISTRUCTIONS,
        FINAL_PRIZES = TreasureHunt.FINAL_PRIZES,
    }

    protected override int Mode { get => Tmode; set => Tmode = value; }

    /// <summary>The amounts of a prize text "gold;points;coins;": the last whole triple, 0, 0, 0 for an empty text.</summary>
    /// <exception cref="CallRefusedException">A field is not a number.</exception>
    public static (int Gold, int Points, int Coins) ReadPrize(string text)
    {
        var pieces = text.Split(';');
        var prize = (0, 0, 0);
        for (var i = 0; i + 2 < pieces.Length && i < pieces.Length - 1; i += 3)
        {
            prize = (Number(pieces[i]), Number(pieces[i + 1]), Number(pieces[i + 2]));
        }

        return prize;

        static int Number(string field) => int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new CallRefusedException("a treasure prize holds a field that is not a number");
    }

    /// <summary>The prizes to show, in the panel's order, each only when it is above 0: gold, points, coins.</summary>
    public static List<(string Text, int Picture)> PrizeList()
    {
        var list = new List<(string, int)>();
        if (GoldPrize > 0)
        {
            list.Add((ManagerLanguages.L(eStrings.TREASURE_EVENT_PRIZE_GOLD) + "\n" + GoldPrize, 1));
        }

        if (PointsPrize > 0)
        {
            list.Add((ManagerLanguages.L(eStrings.TREASURE_EVENT_PRIZE_POINTS) + "\n" + PointsPrize, 0));
        }

        if (CoinsPrize > 0)
        {
            list.Add((ManagerLanguages.L(eStrings.TREASURE_EVENT_PRIZE_COINS) + "\n" + CoinsPrize, 2));
        }

        return list;
    }

    /// <summary>The chest picture for the slot's wins, closed or open.</summary>
    public Texture? GetNVictoryTreasureChestTexture(bool open)
    {
        if (MenuObject is not { } menu)
        {
            return null;
        }

        var wins = menu.GetEventCustom(0, Second);
        var entry = wins < SecondChestWins ? 0 : wins < ThirdChestWins ? 1 : 2;
        return (open ? textures_open : textures_close)[entry];
    }

    protected override bool Collects(Menu menu) => menu.GetEventCustom(2, Second) == 1;

    protected override void Collect() => Connector.pNet.RequestEventTreasureGetPrize();

    protected override void SetupParticipation(Menu menu)
    {
        // What the server says is held to what the panel can show.
        var (wins, defeats) = (Math.Max(0, menu.GetEventCustom(0, Second)), Math.Clamp(menu.GetEventCustom(1, Second), 0, defeatMarkers.Length));
        for (var i = 0; i < defeatMarkers.Length; i++)
        {
            defeatMarkers[i].Active = defeats > i;
        }

        n_victories.Text = wins.ToString(CultureInfo.InvariantCulture);
        treasureBox.Texture = GetNVictoryTreasureChestTexture(open: false);
    }

    protected override void SetupAfterPending(Menu menu)
    {
        if (Collects(menu))
        {
            button_label.Key = eStrings.TREASURE_EVENT_GET_PRIZES;
        }
    }

    /// <summary>The final prizes: as many chests as prizes above 0, each holding one, and the button once all are open.</summary>
    protected override void SetupOtherMode()
    {
        treasure_opened = 0;
        foreach (var chest in chests)
        {
            chest.Reset();
            chest.chest.Texture = GetNVictoryTreasureChestTexture(open: false);
        }

        var prizes = PrizeList();
        var (used, firstRecord) = prizes.Count switch
        {
            3 => (new[] { 0, 1, 2 }, 0),
            2 => (new[] { 0, 2 }, 3),
            1 => (new[] { 1 }, 5),
            _ => (Array.Empty<int>(), 0),
        };
        for (var n = 0; n < used.Length; n++)
        {
            var chest = chests[used[n]];
            chest.valid = true;
            chest.chestAnimData = chestData[firstRecord + n];
            chest.button.Position = chest.chestAnimData.start;
            chest.button.Scale = new Vector2(chest.chestAnimData.scale);
            chest.button.Active = true;
            chest.label.Text = prizes[n].Text;
            chest.prize.Texture = this.prizes[prizes[n].Picture];
        }

        buttongetprize.Active = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Mode == FINAL_PRIZES)
        {
            AnimateChests();
        }
    }

    private void AnimateChests()
    {
        foreach (var chest in chests.Where(chest => chest.valid && chest.animated))
        {
            chest.animTime += Time.Delta;
            var c = Math.Clamp(chest.chestAnimData.curve(chest.animTime / OpenSeconds), 0, 1);
            chest.button.Position = chest.chestAnimData.start + ((chest.chestAnimData.end - chest.chestAnimData.start) * c);
            if (chest.animTime >= OpenSeconds)
            {
                chest.animated = false;
                chest.chest.Texture = GetNVictoryTreasureChestTexture(open: true);
                chest.label.Active = chest.prize.Active = true;
                if (!chest.opened)
                {
                    chest.opened = true;
                    treasure_opened++;
                }
            }
        }

        if (treasure_opened == PrizeList().Count && treasure_opened > 0)
        {
            buttongetprize.Active = true;
        }
    }

    private void ClickTreasure(int i)
    {
        var chest = chests[i];
        if (!chest.valid || chest.animated || chest.opened)
        {
            return;
        }

        DoSound(SOUND_TREASURE_OPEN);
        chest.animated = true;
    }

    private void ClickTreasure1() => ClickTreasure(0);

    private void ClickTreasure2() => ClickTreasure(1);

    private void ClickTreasure3() => ClickTreasure(2);

    private void PrizeTakenButton()
    {
        DoSound(SOUND_SCROLL);
        WgPanelManager.ClosePanel(Node);
    }

    /// <summary>One of the three chests of the final prizes.</summary>
    public sealed class TreasureHuntChest(Button button, Picture shadow, Picture chest, Picture prize, Label label)
    {
        public readonly Button button = button;
        public readonly Picture shadow = shadow;
        public readonly Picture chest = chest;
        public readonly Picture prize = prize;
        public readonly Label label = label;
        public bool valid;
        public bool animated;
        public bool opened;
        public float animTime;
        public ChestAnimationPositions chestAnimData = new(Vector2.Zero, Vector2.Zero, 1, t => t);

        public void Reset()
        {
            (valid, animated, opened, animTime) = (false, false, false, 0);
            button.Active = false;
            label.Active = prize.Active = false;
        }
    }

    /// <summary>Where a chest starts and ends its opening, its scale, and the curve of its way.</summary>
    public sealed record ChestAnimationPositions(Vector2 start, Vector2 end, float scale, Func<float, float> curve);
}
