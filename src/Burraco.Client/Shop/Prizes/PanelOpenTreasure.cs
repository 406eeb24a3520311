using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>
/// One chest that the player taps. Once its owner's answer comes, the chest rises to its place, opens, and shows what it holds one
/// item a second, each to the right of the last. It closes only after the tap.
/// </summary>
public sealed partial class PanelOpenTreasure : WgPanelManagerUI
{
    public const string Path = "Menu/PanelTreasureOpen";

    /// <summary>How fast the opened chest rises to its place: one world unit, 384 of the screen's, a second.</summary>
    private const float RiseSpeed = 384;
    private const float ItemStep = 150;
    private const float ItemRise = 148;
    private const float ItemRiseSeconds = 0.4f;
    private const float SecondsBetweenItems = 1;
    private const float ArrivedSquared = 1e-10f;
    private const float ItemsWidth = 540;

    public treasureCallback? openTreasure;
    public treasureCallback? closedPanel;
    public int assignedTreasureImage;
    public readonly List<TreasurePrize> prizes = [];
    public int current_prize;
    public bool eventFired;
    public AnimationStatus status = AnimationStatus.WAIT_CLICK;
    public float wait;
    public float offset_x;
    public int nItems;

    public delegate void treasureCallback();

    /// <summary>What a treasure chest can hold.</summary>
    public enum eTreasurePrize
    {
        POINTS = PrizeTypes.TreasureKind.Points,
        SLOT_COIN = PrizeTypes.TreasureKind.SlotCoin,
        GOLD = PrizeTypes.TreasureKind.Gold,
    }

    /// <summary>The panel's steps, from the closed chest to the last item shown.</summary>
    public enum AnimationStatus
    {
        WAIT_CLICK,
        MOVE_TO_DEST_POS,
        OPEN_TREASURE,
        SHOW_ITEMS,
        WAIT_NEXT_ITEM,
        DONE,
    }

    /// <summary>The treasure panel on the stack, if one is open.</summary>
    public static PanelOpenTreasure? Open => WgPanelManager.Current?.GetPanelByName(Path) as PanelOpenTreasure;

    /// <summary>Loads and shows a closed chest of the ordinary kind, which waits for the player's tap.</summary>
    public static PanelOpenTreasure? Show(treasureCallback? onTap)
    {
        if (WgPanelManager.LoadAndShow<PanelOpenTreasure>(Path) is not { } panel)
        {
            return null;
        }

        panel.openTreasure = onTap;
        return panel;
    }

    /// <summary>
    /// Opens the treasure panel's chest on the contents given, as the answer to its tap. A prize that arrives with no panel open, as
    /// one handed over again at a login, opens a panel of its own, so that nothing credited goes unseen.
    /// </summary>
    public static PanelOpenTreasure? OpenTreasureBox(string prize, treasureCallback? closeCallback)
    {
        var contents = PrizeTexts.ReadTreasure(prize);
        if ((Open ?? Show(null)) is not { } panel)
        {
            return null;
        }

        panel.StartOpening();
        panel.closedPanel = closeCallback;
        panel.SetupCustom(contents, 0, ManagerLanguages.L(eStrings.GENERIC_TREASURE_PANEL_DESC));
        panel.MarkTapped();
        return panel;
    }

    public void Setup(string text) => SetupCustom(text, 0, ManagerLanguages.L(eStrings.GENERIC_TREASURE_PANEL_DESC));

    public void SetupCustom(string text, int kind, string label) => SetupCustom(PrizeTexts.ReadTreasure(text), kind, label);

    /// <summary>A pet's chest of one or two prizes, from the token of its last record: "O" and an amount is gold, "P" points.</summary>
    public void SetupPet(string data, string label, bool dataComplete)
    {
        var token = dataComplete ? LastPetToken(data) : data;
        var found = new List<TreasurePrize>();
        if (token.Contains('O'))
        {
            found.Add(new TreasurePrize(PetAmount(token, 'O'), eTreasurePrize.GOLD));
        }

        if (token.Contains('P'))
        {
            found.Add(new TreasurePrize(PetAmount(token, 'P'), eTreasurePrize.POINTS));
        }

        SetupCustom(found, 2, label);
    }

    public void StartOpening()
    {
        status = AnimationStatus.MOVE_TO_DEST_POS;
        LabelClickToOpen.Active = false;
        twscale.Enabled = false;
        TreasureImage.Scale = Vector2.One;
        flare.Active = false;
    }

    public void ClickTreasure()
    {
        if (eventFired)
        {
            return;
        }

        openTreasure?.Invoke();
        CAudioManagerHelper.DoSound(SOUND_TREASURE_OPEN);
        MarkTapped();
    }

    /// <summary>The tap that a pet's chest attaches: asks the server to open it, saying whether the pet's panel is open.</summary>
    public static void ClickTreasurePet() =>
        Connector.pNet.Alive()?.OpeningTreasurePrizeChest(WgPanelManager.Current?.GetPanelByName(Pet.Path) is null ? "" : "1");

    /// <summary>The chest has been tapped or opened at once: from now on the panel closes.</summary>
    public void MarkTapped() => (eventFired, closeButton.Enabled) = (true, true);

    public void ClosePanel()
    {
        if (!eventFired)
        {
            return;
        }

        WgPanelManager.ClosePanel(Node);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        closedPanel?.Invoke();
    }

    public void AssignTreasureImageClosed() => TreasureImage.Texture = TreasureTextures.ElementAtOrDefault(2 * assignedTreasureImage) ?? TreasureImage.Texture;

    public void AssignTreasureImageOpen() => TreasureImage.Texture = TreasureTextures.ElementAtOrDefault(2 * assignedTreasureImage + 1) ?? TreasureImage.Texture;

    protected override void OnUpdate()
    {
        switch (status)
        {
            case AnimationStatus.MOVE_TO_DEST_POS:
                var to = DestinationTreasure.Position - TreasureChest.Position;
                var step = RiseSpeed * Time.Delta;
                TreasureChest.Position = to.Length() <= step ? DestinationTreasure.Position : TreasureChest.Position + Vector2.Normalize(to) * step;
                if (Vector2.DistanceSquared(TreasureChest.Position, DestinationTreasure.Position) < ArrivedSquared)
                {
                    status = AnimationStatus.OPEN_TREASURE;
                }

                break;
            case AnimationStatus.OPEN_TREASURE:
                AssignTreasureImageOpen();
                current_prize = 0;
                status = prizes.Count == 0 ? AnimationStatus.DONE : AnimationStatus.SHOW_ITEMS;
                break;
            case AnimationStatus.SHOW_ITEMS:
                ShowItem();
                (nItems, wait, status) = (nItems + 1, 0, AnimationStatus.WAIT_NEXT_ITEM);
                break;
            case AnimationStatus.WAIT_NEXT_ITEM when nItems >= prizes.Count:
                status = AnimationStatus.DONE;
                break;
            case AnimationStatus.WAIT_NEXT_ITEM:
                wait += Time.Delta;
                if (wait >= SecondsBetweenItems)
                {
                    (offset_x, wait, status) = (offset_x + ItemStep, 0, AnimationStatus.SHOW_ITEMS);
                }

                break;
            default:
                break;
        }
    }

    private void SetupCustom(IReadOnlyList<TreasurePrize> contents, int kind, string label)
    {
        assignedTreasureImage = kind;
        prizes.Clear();
        LabelClickToOpen.Text = label;
        AssignTreasureImageClosed();
        prizes.AddRange(contents);

        // Items stand 150 apart about the middle; a long row is drawn smaller to fit.
        var width = ItemStep * Math.Max(1, prizes.Count);
        PrizesParent.Scale = new Vector2(Math.Min(1, ItemsWidth / width));
        templateX = -ItemStep * (prizes.Count - 1) / 2;
    }

    private void ShowItem()
    {
        var item = PrizesParent.Add(templateLeveluPitem());
        item.Position = new Vector2(templateX + offset_x, item.Y);
        if (item.Get<ItemOpenTreasure>() is { } shown && current_prize < prizes.Count)
        {
            var prize = prizes[current_prize++];
            var caption = prize.eprize switch
            {
                eTreasurePrize.POINTS => eStrings.GENERIC_TREASURE_PANEL_POINTS,
                eTreasurePrize.SLOT_COIN => eStrings.GENERIC_TREASURE_PANEL_SLOT_COIN,
                eTreasurePrize.GOLD => eStrings.GENERIC_TREASURE_PANEL_GOLD,
                _ => (eStrings?)null,
            };
            if (caption is { } text)
            {
                shown.texture.Texture = shown.images[(int)prize.eprize];
                shown.count.Text = $"{prize.n} {ManagerLanguages.L(text)}";
            }

            shown.tweenPos = item.MoveTo(item.Position + new Vector2(0, ItemRise), ItemRiseSeconds);
        }
    }

    private static string LastPetToken(string data)
    {
        var records = data.Split('#')[..^1];
        return records.Length == 0 ? "" : records[^1].Split(';') is { Length: >= 4 } fields ? fields[2] : throw new CallRefusedException("a pet's record is cut short");
    }

    private static int PetAmount(string token, char letter) =>
        int.TryParse(token.Replace(letter.ToString(), "", StringComparison.Ordinal), out var amount) ? amount : throw new CallRefusedException("a pet's prize is not a number");

    /// <summary>One thing that the chest holds, and how many.</summary>
    public sealed class TreasurePrize
    {
        public eTreasurePrize eprize;
        public int n;

        public TreasurePrize()
        {
        }

        public TreasurePrize(int n, eTreasurePrize eprize) => (this.n, this.eprize) = (n, eprize);
    }
}
