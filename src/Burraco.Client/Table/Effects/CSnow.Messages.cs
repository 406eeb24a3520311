/*
 * Times the greetings of the running effect and paints the current one in the middle of the
 * screen. BeginMessages resets the sequence, UpdateMessage moves the clock and the alpha, and
 * DrawMessage shows the result. The clock runs even when messages are off; only the drawing is
 * held back.
 */
namespace Burraco.Client;

// The greetings that fade in and out over an effect, one after the other.
public sealed partial class CSnow
{
    private const float BrightestText = 0.8f;
    private const float TextCm = 0.7f;

    private static readonly (float Start, float End) FirstWindow = (8, 13);
    private static readonly (float Start, float End) LaterWindow = (1, 6);

    private bool m_bMessageActive;
    private int m_iCurrentTextString;
    private float m_fTextTime;
    private float m_fTextAlpha;

    private void BeginMessages(bool shown) => (m_bMessageActive, m_iCurrentTextString, m_fTextTime, m_fTextAlpha) = (shown, 0, 0, 0);

    private void UpdateMessage(float dt)
    {
        // The first greeting rises from second 8 and is gone about 13.8. The clock then restarts,
        // so the second lasts from about 14.8 to 20.6 and the third from 21.6 to 27.4, within the
        // 28 seconds of the snow.
        var (m_fStartTextInterval, m_fEndTextInterval) = m_iCurrentTextString == 0 ? FirstWindow : LaterWindow;
        m_fTextTime += dt;
        var isDue = m_fTextTime > m_fStartTextInterval && m_fTextTime < m_fEndTextInterval;
        m_fTextAlpha = Math.Clamp(m_fTextAlpha + (isDue ? dt : -dt), 0, BrightestText);
        // The clamp gives exactly 0, so this comparison holds once the fade is complete.
        if (m_fTextTime > m_fEndTextInterval && m_fTextAlpha == 0)
        {
            (m_iCurrentTextString, m_fTextTime) = (m_iCurrentTextString + 1, 0);
        }
    }

    private void DrawMessage()
    {
        // The index runs on past the last greeting, so it must be checked before the text is read.
        if (!m_bMessageActive || m_fTextAlpha == 0 || m_iCurrentTextString >= Effect.text.Length)
        {
            return;
        }

        // On a pill, so that it reads over cards; painted and not a control, so that play goes on under it.
        var style = Theme.Title with { Size = (int)ScreenFunctions.GetPixelsFromCm(TextCm), Color = Theme.Gold, Align = Anchor.Center };
        var words = ManagerLanguages.L(Effect.text[m_iCurrentTextString]);
        var pill = Rect.Around(Screen.Rect.Center, Gui.Measure(words, style) + new Vector2(3 * Theme.Edge, Theme.Edge));
        Gui.Color = Color.White.WithAlpha(m_fTextAlpha);
        Gui.Painter.Box(pill, Theme.Pill);
        Gui.Label(pill, words, style);
    }
}
