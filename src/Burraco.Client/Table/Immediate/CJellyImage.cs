/*
 * Sizes a picture from a countdown. Animate starts the timer, Update runs it down and calls Reset
 * when it ends, and Scale is worked out from the time left whenever it is read. Derived classes
 * can replace Scale, Reset and Update, and draw through DrawPicture.
 */
namespace Burraco.Client;

/// <summary>A picture that wobbles about its pivot as it appears.</summary>
public class CJellyImage
{
    public const float GAME_CHAT_TIME = 4.5f;

    private const float GrowSeconds = 0.2f;
    private const float WobbleEndSeconds = 1.2f;
    private const float WobblesPerSecond = 2;

    public eJellyAnimationType m_eType = eJellyAnimationType.JELLY_ONE;
    public float m_fAmplitude = 0.1f;
    public bool m_bHideOnReset = true;

    private float m_fX;
    private float m_fY;
    private float m_fPivotX;
    private float m_fPivotY;
    private float m_fSizeW;
    private float m_fSizeH;
    private Texture? m_oTexture;

    /// <summary>Whether the picture first grows from nothing, or only wobbles.</summary>
    public enum eJellyAnimationType
    {
        JELLY_FROM_ZERO_TO_ONE_JELLY = 0,
        JELLY_ONE = 1,
    }

    /// <summary>The seconds that are left of the animation.</summary>
    public float m_fTimer { get; protected set; }

    public float m_fTimerMax { get; protected set; } = 1;

    /// <summary>How large the picture is drawn now.</summary>
    public virtual float Scale => m_eType == eJellyAnimationType.JELLY_ONE ? Wobble : PopIn(shownFor: GAME_CHAT_TIME);

    protected float Elapsed => m_fTimerMax - m_fTimer;

    /// <summary>
    /// The swing shrinks with the time left. One second with amplitude 0.1 gives, at Elapsed 0.325,
    /// 1 + 0.675 * 1 * 0.1 = 1.0675. Subtracting GrowSeconds makes the sine zero when growth ends,
    /// so PopIn passes from growing to wobbling without a jump.
    /// </summary>
    private float Wobble =>
        m_fTimer <= 0 ? 1 : 1 + m_fTimer / m_fTimerMax * MathF.Sin((Elapsed - GrowSeconds) * WobblesPerSecond * float.Tau) * m_fAmplitude;

    public void Set(float pivotX, float pivotY, float x, float y, float side, Texture? picture) =>
        Set(pivotX, pivotY, x, y, side, side, picture);

    public void Set(float pivotX, float pivotY, float x, float y, float width, float height, Texture? picture) =>
        (m_fPivotX, m_fPivotY, m_fX, m_fY, m_fSizeW, m_fSizeH, m_oTexture) = (pivotX, pivotY, x, y, width, height, picture);

    public void SetPosition(float x, float y) => (m_fX, m_fY) = (x, y);

    public void Animate(float seconds) => m_fTimer = m_fTimerMax = seconds;

    public virtual void Reset() => m_fTimer = 0;

    public virtual void Update(float dt)
    {
        // Only a positive timer counts down, so Reset runs once per countdown, and a negative
        // timer such as CBaloon.Stays is left as it is.
        if (m_fTimer > 0 && (m_fTimer -= dt) <= 0)
        {
            Reset();
        }
    }

    public virtual void SetTexture(Texture? picture) => m_oTexture = picture;

    public void OnDraw() => DrawPicture(Scale);

    /// <summary>
    /// Once the timer is 0, Elapsed rests at m_fTimerMax, so the last case keeps giving the same
    /// answer after the end.
    /// </summary>
    protected float PopIn(float shownFor) => Elapsed switch
    {
        < GrowSeconds => Elapsed / GrowSeconds,
        < WobbleEndSeconds => Wobble,
        _ => Elapsed < shownFor || !m_bHideOnReset ? 1 : 0,
    };

    /// <summary>Answers the top left corner of what it drew.</summary>
    protected Vector2 DrawPicture(float scale)
    {
        // The pivot stays at (m_fX, m_fY) at any scale: with m_fX 100 and pivot 50, scale 0.5 puts
        // the left edge at 75.
        var corner = new Vector2(m_fX - scale * m_fPivotX, m_fY - scale * m_fPivotY);
        Gui.FittedPicture(new Rect(corner.X, corner.Y, scale * m_fSizeW, scale * m_fSizeH), m_oTexture);
        return corner;
    }
}
