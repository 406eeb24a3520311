using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>
/// Shows what the server has given: a list's prizes appear one by one on a grid, then up to two chests open in turn and their
/// contents fly out, then everything won is shown together (or the panel closes by itself). It is opened through
/// <see cref="PanelPrizeHelper"/>, and its close button works only on that last list, or while a chest waits for a tap.
/// </summary>
public sealed partial class PanelPrizes : WgPanelManagerUI
{
    public const string Path = "Panels/Prize";

    /// <summary>The side of a prize's picture at scale 1.</summary>
    public const float PictureUnits = 50;

    public const string TreasuresFolder = "Prizes/treasures/";

    public const int StepList = 0;
    public const int StepFirstChest = 1;
    public const int StepSecondChest = 2;
    public const int StepEnd = 3;
    public const int StepFinal = 4;

    private const float ColumnStep = 140;
    private const float RowStep = 120;
    private const float RowEnd = 200;
    private const float ChestPrizeStep = -80;
    private const float ChestSeconds = 6;
    private const float FlightDelay = 3;

    /// <summary>The rows that fit the panel at full size; a longer list is drawn smaller.</summary>
    private const int RowsAtFullSize = 3;

    public PrizeData prizeData = PrizeData.Default;
    public string chest0Data = "";
    public string chest1Data = "";
    public float openItemDelay = 1;
    public float startDelay = 3.5f;
    public float startX = -140;
    public float startY = 200;
    public readonly List<string> finalPrizes = [];
    public bool showRecap = true;
    public bool waitChestMode;
    public string cachedChestData = "";
    public float timer;
    public float maxTimer;
    public readonly List<Widget> prizeObjectList = [];
    public readonly List<Widget> generatedChestPrizes = [];
    public readonly List<Texture?> chestTextures = [];
    public int showOfferStep;
    public bool canClose;
    public long deltaChip;
    public long totalChip;
    public long deltaDiamond;
    public long totalDiamond;

    /// <summary>Raised as the panel enters each step, the passing step 3 too.</summary>
    public event Action<int>? StepEntered;

    /// <summary>Loads a built-in chest picture, closed (state 0) or open (1); null, with a warning, for one the game lacks.</summary>
    public static Texture? ShopOfferGetTexture(string name, int state)
    {
        if (!SafePath.IsSegment(name))
        {
            Log.Warning("Can't load texture " + name);
            return null;
        }

        var path = TreasuresFolder + name + (state == 0 ? "_closed" : "_open");
        var texture = Pictures.Find(path);
        if (texture is null)
        {
            Log.Warning("Can't load texture " + path);
        }

        return texture;
    }

    /// <inheritdoc cref="PrizeTexts.PrintSuffix"/>
    public static string PrintSuffix(string text) => PrizeTexts.PrintSuffix(text);

    public void SetLabel(string label)
    {
        labelObject.Text = label;
        labelObject.Parent!.Active = label != "";
    }

    public void SetChest(string name)
    {
        chestTextures.Clear();
        chestTextures.Add(ShopOfferGetTexture(name, 0));
        chestTextures.Add(ShopOfferGetTexture(name, 1));
    }

    /// <summary>A closed chest idles until the player taps it; meanwhile the panel can be closed.</summary>
    public void WaitChest(string data)
    {
        (waitChestMode, cachedChestData) = (true, data);
        labelTouch.Active = true;
        ShowChestPictures(0);
        (prizeList.Active, treasurePrizeList.Active) = (false, true);
        SetCanClose(true);
    }

    public void BtnOpenChest()
    {
        if (!waitChestMode)
        {
            return;
        }

        labelTouch.Active = false;
        SetCanClose(false);
        var data = cachedChestData;
        (waitChestMode, cachedChestData) = (false, "");
        ParsePrizeString("", data, "", startDelay);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    /// <summary>Shows a prize list and starts its step; the texts have been read whole by <see cref="PrizeTexts"/> before.</summary>
    public void ParsePrizeString(string data, string chest0, string chest1, float delay)
    {
        (chest0Data, chest1Data) = (chest0, chest1);
        if (data == "")
        {
            SetState(StepFirstChest);
            return;
        }

        if (chest0 == "" && chest1 == "")
        {
            SetState(StepFinal);
            SetCanClose(true);
        }

        foreach (var item in prizeObjectList)
        {
            item.Destroy();
        }

        prizeObjectList.Clear();
        var prizes = PrizeTexts.ReadList(data);
        maxTimer = startDelay + openItemDelay * (prizes.Count + 1);
        FitRows(prizeParent, prizes.Count);
        var (x, y, shown) = (startX, startY, 0);
        foreach (var prize in prizes)
        {
            var record = prizeData.GetByType(prize.Type);
            if (record is null && !prize.IsChest)
            {
                Log.Warning("Can't find object to instantiate : " + prize.Type);
                continue;
            }

            if (!HasTemplate(prize.IsChest ? prize.Type : CloneName))
            {
                continue;
            }

            var item = prize.IsChest ? NewChestItem(prize.Type, prize.Label) : NewPrizeItem(record!, prize.Label);
            prizeParent.Add(item);
            item.Position = new Vector2(x, y);
            AnimateShow(item, delay + openItemDelay * shown++);
            if (prize.ChestName != "")
            {
                var (closed, open) = (ShopOfferGetTexture(prize.ChestName, 0), ShopOfferGetTexture(prize.ChestName, 1));
                if (closed is not null)
                {
                    ItemPicture(item).Texture = closed;
                }

                chestTextures.Add(closed);
                chestTextures.Add(open);
            }
            else
            {
                finalPrizes.Add(prize.Collected);
            }

            prizeObjectList.Add(item);
            (x, y) = NextCell(x, y);
        }
    }

    public void SetState(int step)
    {
        if (chestClosed.IsDestroyed || chestOpen.IsDestroyed)
        {
            return;
        }

        (showOfferStep, timer) = (step, 0);
        StepEntered?.Invoke(step);
        switch (step)
        {
            case StepFirstChest or StepSecondChest:
                ShowChestPictures(step == StepFirstChest ? 0 : 2);
                customAnimator.Reset();
                customAnimator.Evaluate();
                OpenChest(step == StepFirstChest ? chest0Data : chest1Data);
                (prizeList.Active, treasurePrizeList.Active) = (false, true);
                break;
            case StepEnd:
                if (showRecap)
                {
                    var recap = PrizeTexts.Recap(finalPrizes);
                    finalPrizes.Clear();
                    ParsePrizeString(recap, "", "", 0);
                }
                else
                {
                    WgPanelManager.ClosePanel(Node);
                }

                (prizeList.Active, treasurePrizeList.Active) = (true, false);
                break;
            default:
                (prizeList.Active, treasurePrizeList.Active) = (true, false);
                break;
        }
    }

    /// <summary>Lets one chest's contents fly out of it to their places.</summary>
    public void OpenChest(string data)
    {
        DestroyChestPrizes();
        var prizes = PrizeTexts.ReadChest(data);
        if (prizes.Count == 0)
        {
            return;
        }

        FitRows(chestPrizeParent, prizes.Count);
        var (x, y, shown) = (prizes.Count < 3 ? ChestPrizeStep * (prizes.Count - 1) : startX, startY, 0);
        foreach (var prize in prizes)
        {
            if (prizeData.GetByType(prize.Type) is not { } record)
            {
                Log.Warning("Can't find object to instantiate : " + prize.Type);
                continue;
            }

            var item = chestPrizeParent.Add(NewPrizeItem(record, prize.Label));
            item.Position = chestObject.Position;
            AnimateToPos(item, chestObject, new Vector2(x, y), openItemDelay * shown++ + FlightDelay);
            generatedChestPrizes.Add(item);
            finalPrizes.Add(prize.Collected);
            (x, y) = NextCell(x, y);
        }
    }

    public void DestroyChestPrizes()
    {
        foreach (var item in generatedChestPrizes)
        {
            item.Destroy();
        }

        generatedChestPrizes.Clear();
    }

    /// <summary>The end of the chest's opening: the open chest takes the closed one's place.</summary>
    public void AnimationEndCallback() => (chestClosed.Active, chestOpen.Active) = (false, true);

    public void CloseMe()
    {
        if (canClose)
        {
            WgPanelManager.ClosePanel(Node);
        }
    }

    public void SetCanClose(bool b)
    {
        canClose = b;
        closeButton.Enabled = b;
    }

    public void SetShowRecap(bool b) => showRecap = b;

    public void SetAnimationChip(long delta, long total) => (deltaChip, totalChip) = (delta, total);

    public void SetAnimationDiamond(long delta, long total) => (deltaDiamond, totalDiamond) = (delta, total);

    /// <summary>Lays every item under the prize parent out on the grid, as the list would place them.</summary>
    public void EditorOrder()
    {
        var (x, y) = (startX, startY);
        foreach (var child in prizeParent.Children)
        {
            child.Position = new Vector2(x, y);
            (x, y) = NextCell(x, y);
        }
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (waitChestMode)
        {
            chestAnimation.Evaluate();
            chestAnimation.animTime += delta;
            return;
        }

        timer += delta;
        switch (showOfferStep)
        {
            case StepList when timer >= maxTimer:
                SetState(chest0Data != "" ? StepFirstChest : chest1Data != "" ? StepSecondChest : StepEnd);
                break;
            case StepFirstChest when timer >= ChestStepSeconds:
                SetState(chest1Data != "" ? StepSecondChest : StepEnd);
                PlayChestOpening(delta);
                break;
            case StepSecondChest when timer >= ChestStepSeconds:
                SetState(StepEnd);
                PlayChestOpening(delta);
                break;
            case StepFirstChest or StepSecondChest:
                PlayChestOpening(delta);
                break;
            default:
                break;
        }
    }

    /// <summary>Whether the prize parent holds the hidden item of that name.</summary>
    private bool HasTemplate(string name) => prizeParent.Children.Any(child => child.Name == name);

    private float ChestStepSeconds => openItemDelay * generatedChestPrizes.Count + ChestSeconds;

    private (float X, float Y) NextCell(float x, float y) => x + ColumnStep >= RowEnd ? (startX, y - RowStep) : (x + ColumnStep, y);

    private void PlayChestOpening(float delta)
    {
        customAnimator.Evaluate();
        customAnimator.animTime += delta;
    }

    /// <summary>The chest view's pictures from a position of the chest pictures; one that is missing keeps the template's.</summary>
    private void ShowChestPictures(int position)
    {
        (chestClosed.Active, chestOpen.Active) = (true, false);
        if (chestTextures.ElementAtOrDefault(position) is { } closed)
        {
            chestClosed.Texture = closed;
        }

        if (chestTextures.ElementAtOrDefault(position + 1) is { } open)
        {
            chestOpen.Texture = open;
        }
    }

    /// <summary>Draws a list that is longer than the panel's rows smaller, keeping its first row where it is.</summary>
    private void FitRows(Widget parent, int prizes)
    {
        var rows = Math.Max(1, (prizes + 2) / 3);
        var scale = Math.Min(1f, (float)RowsAtFullSize / rows);
        parent.Scale = new Vector2(scale);
        parent.Y = GridTop - (startY + RowStep / 2) * scale;
    }

    private void AnimateShow(Widget item, float seconds) => StartRoutine(Show(item, seconds));

    private static IEnumerable<Wait> Show(Widget item, float seconds)
    {
        yield return Wait.Seconds(seconds);
        item.Active = true;
    }

    private void AnimateToPos(Widget item, Widget source, Vector2 target, float seconds) => StartRoutine(Fly(item, source, target, seconds));

    private static IEnumerable<Wait> Fly(Widget item, Widget source, Vector2 target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        item.Active = true;
        var start = source.Position;
        var tau = 0f;
        while (tau < 1)
        {
            tau += Time.Delta;
            item.Position = start + (target - start) * Math.Min(tau * tau, 1);
            yield return Wait.NextFrame;
        }

        item.Position = target;
    }
}
