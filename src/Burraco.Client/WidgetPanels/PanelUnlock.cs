namespace Burraco.Client;

/// <summary>The toast that slides in from the right to announce achievements, one after another.</summary>
public sealed class PanelUnlock : Behaviour
{
    private const int MostWaiting = 9;
    private const float unlockTime = 4;
    private const float SlideSeconds = 0.35f;
    /// <summary>How far the toast travels as it slides in from the right.</summary>
    private const float yOfffset = 96;

    /// <summary>Keeps the toast off the seats and their cards: it lies low in the other side's meld area, which is mostly bare.</summary>
    private const float RightMargin = 124;

    public static PanelUnlock? instance;

    private readonly Queue<string> m_szMessageList = new();
    private readonly Label unlockLabel = new("", Theme.DialogText with { Weight = FontWeight.Bold, Align = Anchor.Left });
    private readonly Row windowRoot;
    private float m_fTimeUnlock;

    private Widget? room;
    private bool holds;

    public PanelUnlock() => AttachTo(new Panel("Unlock")
    {
        Depth = Layers.Top,
        IgnoresInput = true,
        Children =
        [
            windowRoot = new Row
            {
                Active = false,
                Anchor = Anchor.Right,
                Margin = (RightMargin, 2),
                MaxWidth = 376,
                Background = Theme.Paper with { Border = Theme.Gold, BorderWidth = 3 },
                Padding = (2 * Theme.Gap, Theme.Gap),
                Gap = 2 * Theme.Gap,
                Children = [new Picture("Cups/gold") { Size = new Vector2(48), Anchor = Anchor.Center }, unlockLabel],
            },
        ],
    });

    /// <summary>
    /// Keeps the toast clear of a sheet over the table: it stands in the bare corner that the score sheet leaves for it, or, over a
    /// sheet with no such corner, waits until that sheet is closed. Anywhere else on the table it would hide a seat or a button.
    /// </summary>
    public void MakeRoom(Widget? corner, bool hold)
    {
        (room, holds) = (corner, hold && corner is null);
        if (corner is null)
        {
            (windowRoot.Anchor, windowRoot.Margin, windowRoot.Width, windowRoot.Height) = (Anchor.Right, (RightMargin, 2), null, null);
            return;
        }

        var place = corner.ScreenRect;
        (windowRoot.Anchor, windowRoot.Margin) = (Anchor.TopLeft, new Insets(place.X, place.Y));
        (windowRoot.Width, windowRoot.Height) = (place.Width, place.Height);
    }

    public void ShowMessageUnlock(string text)
    {
        if (m_szMessageList.Count < MostWaiting)
        {
            m_szMessageList.Enqueue(text);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        windowRoot.Active = m_szMessageList.Count > 0 && !(holds && m_fTimeUnlock == 0);
        if (!windowRoot.Active)
        {
            return;
        }

        if (m_fTimeUnlock == 0)
        {
            unlockLabel.Text = m_szMessageList.Peek();
            CAudioManager.instance.PlayUnlockAchievementSound();
        }

        m_fTimeUnlock += Time.Delta;
        var shown = Math.Clamp(Math.Min(m_fTimeUnlock, unlockTime - m_fTimeUnlock) / SlideSeconds, 0, 1);
        (windowRoot.X, windowRoot.Alpha) = (yOfffset * (1 - Ease.Out(shown)), shown);
        if (m_fTimeUnlock >= unlockTime)
        {
            m_szMessageList.Dequeue();
            m_fTimeUnlock = 0;
        }
    }
}
