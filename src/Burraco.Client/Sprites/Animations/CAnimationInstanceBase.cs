namespace Burraco.Client;

/// <summary>One playing of an animation. Its owner advances it once a frame; <see cref="SmileyPicture"/> does so by itself.</summary>
public class CAnimationInstanceBase
{
    private const int PhoneMagnification = 2;

    private readonly CAnimationPackage m_poAnimationPackage;
    private CAnimation m_poAnimation;
    private Vector2 m_vPosition;
    private Vector2 m_vSize;
    private float m_fTimer;
    private int m_iCurrentFrame;
    private ePlayMode m_ePlayMode;
    private bool m_bPaused;

    public CAnimationInstanceBase(CAnimationPackage package, CAnimation animation, float x, float y, ePlayMode mode)
    {
        (m_poAnimationPackage, m_poAnimation, m_vPosition, m_ePlayMode) = (package, animation, new Vector2(x, y), mode);
        GetSizeFrames();
    }

    /// <summary>Whether a single play has reached its end.</summary>
    public bool m_bFinished { get; private set; }

    public CAnimation GetAnimation() => m_poAnimation;

    public CAnimationPackage GetPackage() => m_poAnimationPackage;

    public Vector2 GetPosition() => m_vPosition;

    public int GetCurrentFrame() => m_iCurrentFrame;

    /// <summary>The size that holds every frame, in pixels.</summary>
    public Vector2 GetSize() => m_vSize;

    public CAnimationFrame GetFrame(int index) => m_poAnimation.m_oFrames[index];

    public CAnimationFrame GetFrame() => GetFrame(m_iCurrentFrame);

    public void SetFrame(int index)
    {
        if (index >= 0 && index < m_poAnimation.m_oFrames.Count)
        {
            m_iCurrentFrame = index;
            Update();
        }
    }

    public void SetPosition(float x, float y) => SetPosition(new Vector2(x, y));

    public virtual void SetPosition(Vector2 position) => m_vPosition = position;

    /// <summary>Stops the instance for good.</summary>
    public void Pause() => m_bPaused = true;

    public void SetPlayMode(ePlayMode mode) => m_ePlayMode = mode;

    /// <summary>Moves on by one frame at most, however long the step, so that no frame is skipped; the time left over is kept.</summary>
    public void UpdateTimer(float seconds)
    {
        if (m_bPaused)
        {
            return;
        }

        m_fTimer += seconds;
        if (m_fTimer > GetFrame().fDelay)
        {
            m_fTimer -= GetFrame().fDelay;
            if (StepFrame())
            {
                OnFrameReached();
            }

            Update();
        }
    }

    /// <summary>Hangs a picture of the animation's size under the middle of a parent.</summary>
    public void SetupSize(Node parent, Picture picture, float scale)
    {
        parent.Add(picture).Size = ScaledSize(scale);
        (picture.Anchor, picture.Pivot, picture.Position, picture.Floats) = (Anchor.Bottom, Anchor.Top, Vector2.Zero, true);
    }

    /// <summary>Shows a pack animation's current frame in a widget.</summary>
    public void RenderToNoScale(Picture? picture, float scale, bool assignSize)
    {
        if (picture is null)
        {
            return;
        }

        if (assignSize)
        {
            picture.Size = ScaledSize(scale);
        }

        picture.Texture = m_poAnimation.m_poTexture;
        if (picture.Texture is { } texture)
        {
            picture.Uv = GetFrame().UvIn(texture.Size);
        }
    }

    /// <summary>Like <see cref="RenderToNoScale"/>, but twice as large on phones.</summary>
    public void RenderTo(Picture? picture, float scale, bool assignSize) =>
        RenderToNoScale(picture, COptions.IsTerminal() ? scale * PhoneMagnification : scale, assignSize);

    /// <summary>The current frame was set.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Time, not a caller, moved the instance onto its current frame; a single play that has ended stays, and is not told again.</summary>
    protected virtual void OnFrameReached()
    {
    }

    protected void Restart(CAnimation animation, ePlayMode mode)
    {
        (m_poAnimation, m_ePlayMode, m_fTimer, m_iCurrentFrame) = (animation, mode, 0, 0);
        GetSizeFrames();
        Update();
    }

    private void GetSizeFrames() => m_vSize = m_poAnimation.m_oFrames.Select(frame => frame.Size).Aggregate(Vector2.Max);

    private Vector2 ScaledSize(float scale) => Vector2.Truncate(m_vSize * scale);

    /// <summary>False once a single play stays on its last frame, which it has reached already.</summary>
    private bool StepFrame()
    {
        if (m_iCurrentFrame + 1 < m_poAnimation.m_oFrames.Count)
        {
            m_iCurrentFrame++;
        }
        else if (m_ePlayMode == ePlayMode.ePlay_Loop)
        {
            m_iCurrentFrame = 0;
        }
        else
        {
            m_bFinished = true;
            return false;
        }

        return true;
    }
}
