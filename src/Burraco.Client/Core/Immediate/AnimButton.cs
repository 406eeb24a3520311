/*
 * Animates a button from a sheet of frames. The owner calls Update to advance the time and Button
 * to draw the current frame and learn of a click. In a loop the frames follow the clock; otherwise
 * StepPlay runs through the sheet once, then rests on frame 0 for a random pause.
 */
namespace Burraco.Client;

/// <summary>An immediate-mode button drawn from a sheet of frames, which loops or plays now and then.</summary>
public sealed class AnimButton
{
    private const float ShortestPause = 3;
    private const float LongestPause = 5;

    /// <summary>A play that comes now and then runs at twice the speed of a loop.</summary>
    private const float PlaySpeed = 2;
    private const float DisabledOpacity = 0.5f;

    /// <summary>
    /// Draw has already put the frame on screen, so the button itself only has to take the click.
    /// </summary>
    private static readonly ControlStyle Invisible = new(new Look(null, Color.White), Theme.Body);

    public AnimMode m_AnimMode;

    /// <summary>Frames from left to right, in rows from the top.</summary>
    public Texture? m_textureSheet;
    public int m_frameCount = 1;
    public int m_frameCountW = 1;

    /// <summary>The size of a frame.</summary>
    public float m_w, m_h;
    public float m_frameTime;

    private float m_currentTimer;
    /// <summary>
    /// The pause before the first play is the longest one; StepPlay draws the later ones.
    /// </summary>
    private float m_randomTimer = LongestPause;
    private bool m_anim;

    public enum AnimMode
    {
        ANIM_LOOP,
        ANIM_RANDOM_CYCLE,
    }

    public int m_currentFrame { get; private set; }

    public void Update()
    {
        if (m_frameCount <= 1 || m_frameTime <= 0)
        {
            return;
        }

        m_currentTimer += Time.Delta * (m_anim ? PlaySpeed : 1);
        if (m_AnimMode == AnimMode.ANIM_LOOP)
        {
            // Skips frames when time has run on. At 0.1 a frame, a timer of 0.25 moves frame 3 of
            // 4 to frame 1 and keeps 0.05.
            m_currentFrame = (m_currentFrame + (int)(m_currentTimer / m_frameTime)) % m_frameCount;
            m_currentTimer %= m_frameTime;
        }
        else if (m_currentTimer > (m_anim ? m_frameTime : m_randomTimer))
        {
            StepPlay();
        }
    }

    public void Draw(Rect place)
    {
        if (m_textureSheet is { } sheet)
        {
            // Rows count from the top but the picture's y from the bottom. With 4 frames a row and
            // a height of 0.5, frame 5 is row 1, column 1, at y 0.
            var (row, column) = Math.DivRem(m_currentFrame, Math.Max(1, m_frameCountW));
            var (width, height) = (m_w / sheet.Width, m_h / sheet.Height);
            Gui.Picture(place, sheet, new Rect(column * width, 1 - (row + 1) * height, width, height));
        }
    }

    public bool Button(float x, float y, float scale)
    {
        var place = new Rect(x, y, m_w * scale, m_h * scale);
        Gui.Color = Color.White.WithAlpha(Gui.Enabled ? 1 : DisabledOpacity);
        Draw(place);
        Gui.Color = Color.White;
        return Gui.Button(place, "", Invisible);
    }

    private void StepPlay()
    {
        if (!m_anim)
        {
            // Drawn as a play begins, for the pause that follows it.
            m_randomTimer = float.Lerp(ShortestPause, LongestPause, App.Random.NextSingle());
        }

        (m_currentTimer, m_currentFrame) = (0, (m_currentFrame + 1) % m_frameCount);
        // Back at frame 0 the play is over, so 4 frames show 1, 2, 3, 0 and then rest.
        m_anim = m_currentFrame != 0;
    }
}
