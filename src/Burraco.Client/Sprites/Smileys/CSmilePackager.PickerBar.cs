namespace Burraco.Client;

// The state of the immediate-mode pickers: a bar along the top of the table that is dragged sideways, and a paged one.
public sealed partial class CSmilePackager
{
    private const float Unmeasured = -1;
    private const float BarGrip = 5;
    private const float PickSidePixels = 40;
    private const float TabletBarCentimetres = 1.5f;

    public int lobbySmileyPage;
    public int lobbySmileyPageDelta;

    // Whether the choice was confirmed or cancelled, when that takes a second tap.
    public bool m_bValid;
    public bool m_bCancel;

    /// <summary>The width of the bar's content, set by whoever draws it.</summary>
    public float m_fMaxX = Unmeasured;

    private bool m_bDoubleTapToSelect;
    private bool m_bDragging;
    private float m_fOffsetStart;
    private float m_fStartDraggingX;

    public bool drawSmileyChooser { get; private set; }

    /// <summary>How far the bar is scrolled: 0 or less.</summary>
    public float m_fOffset { get; private set; }

    public float m_fBarHeight { get; private set; }

    public float m_fPickScale { get; private set; }

    public void EnableSmiley(bool state, bool doubleTapToSelect)
    {
        (drawSmileyChooser, m_bDoubleTapToSelect, m_bValid, m_bCancel) = (state, doubleTapToSelect, false, false);
        (smileyChoosed, smileyChoosedPM) = ("", "");
        ResetDrag();
    }

    public void Disable() => drawSmileyChooser = false;

    public bool Valid() => !m_bDoubleTapToSelect || m_bValid;

    public bool Cancel() => m_bDoubleTapToSelect && m_bCancel;

    public void ResetDrag() => (m_bDragging, m_fOffset, m_fOffsetStart) = (false, 0, 0);

    private void MeasurePickerBar()
    {
        var centimetres = COptions.IsTerminal() ? 1 : TabletBarCentimetres;
        m_fBarHeight = ScreenFunctions.GetPixelsFromCm(centimetres);
        m_fPickScale = ScreenFunctions.GetScaleFromCm(centimetres, PickSidePixels);
    }

    private void TurnPendingPage()
    {
        if (lobbySmileyPageDelta != 0)
        {
            (lobbySmileyPage, lobbySmileyPageDelta) = (lobbySmileyPage + lobbySmileyPageDelta, 0);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_SCROLL);
        }
    }

    private void DragPickerBar()
    {
        if (drawSmileyChooser && Input.WentDown && Input.Pointer.Y <= (m_fBarHeight + BarGrip) * m_fPickScale)
        {
            (m_bDragging, m_fOffsetStart, m_fStartDraggingX) = (true, m_fOffset, Input.Pointer.X);
        }

        if (m_bDragging)
        {
            m_fOffset = Math.Clamp(m_fOffsetStart + Input.Pointer.X - m_fStartDraggingX, Math.Min(0, Screen.Width - m_fMaxX), 0);
            m_bDragging = Input.IsDown;
        }
    }
}
