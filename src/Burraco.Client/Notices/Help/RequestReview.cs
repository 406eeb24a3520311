namespace Burraco.Client;

/// <summary>Asks the player, when the server says so, to review the game on its store page.</summary>
public sealed class RequestReview : WgPanelManagerUI
{
    public const string Path = "Panels/RequestReview";

    private const int Stars = 5;
    private const float animSpeed = 1;
    private const float animBaseScale = 0.9f;
    private const float animScale = 0.2f;

    /// <summary>The step in phase from one star to the next.</summary>
    private const float animSpace = 0.2f;

    private readonly Row startAnimation;
    private float animTime;

    [Template(Path)]
    private RequestReview() => AttachTo(new Dialog
    {
        Body =
        [
            startAnimation = new Row
            {
                Gather = Anchor.Center,
                Gap = Theme.Gap,
                Children = [.. Enumerable.Range(0, Stars).Select(_ => new Icon("star", Theme.Gold, side: 64))],
            },
            new Label(eStrings.RATE_TITLE, Theme.DialogTitle),
            new Label(eStrings.RATE_MESSAGE, Theme.DialogText),
        ],
        Buttons =
        [
            new Button(eStrings.RATE_REMIND_BUTTON, Theme.PaperButton, ButtonLater) { Shortcut = Key.Escape },
            new Button(eStrings.RATE_RATE_BUTTON, Theme.MainButton, ButtonYes),
        ],
    });

    public static void ShowReviewRequest() => ManagerGui.instance.QueuePanel(Popups.Review);

    /// <summary>Claims the reward, which the server answers with "PlayerShowRatingPrize".</summary>
    public static void ReviewRequestOpenChest() => Connector.pNet.RequestOpenChestReview();

    /// <summary>The reward arrived: the treasure panel shows what the chest holds.</summary>
    public static void ReviewRequestPrizeOpen(string prize) => PanelOpenTreasure.OpenTreasureBox(prize, null);

    /// <summary>The reward's chest, which asks the server for its contents when the player taps it.</summary>
    public static void ReviewPrizeShowTreasure()
    {
        if (PanelOpenTreasure.Show(ReviewRequestOpenChest) is not null)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    /// <summary>Closes the request without giving the server an answer.</summary>
    public void CloseReviewPanel() => closeQueuedPanel(sound: true);

    protected override void FixedUpdate()
    {
        animTime = (animTime + Time.FixedDelta * animSpeed) % MathF.Tau;
        for (var i = 0; i < Stars; i++)
        {
            startAnimation.Children[i].Scale = new Vector2(animBaseScale + MathF.Sin(animTime + i * animSpace) * animScale);
        }
    }

    private static void ReviewStoreOpen() => PlatformTools.OpenURL(COptions.StorePage);

    private void ButtonYes()
    {
        ReviewStoreOpen();
        ReviewPrizeShowTreasure();
        closeQueuedPanel(sound: false);
    }

    private void ButtonLater()
    {
        Connector.pNet.RequestOpenChestReviewLater();
        CloseReviewPanel();
    }

    private void closeQueuedPanel(bool sound)
    {
        ManagerGui.instance.QueuePanelClose(Popups.Review);
        WgPanelManager.ClosePanel(Node);
        if (sound)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}
