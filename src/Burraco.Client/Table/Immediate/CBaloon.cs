/*
 * Adds a text and a smiley to the jelly picture. Show stores the text and starts the countdown,
 * Update runs it down, and at its end the base class calls Reset, which empties the balloon.
 * OnDraw reads the same timer to size the picture and to hold the text back until the picture has
 * grown.
 */
namespace Burraco.Client;

/// <summary>A chat balloon for the immediate GUI: it pops in with a text and a smiley, and goes by itself.</summary>
public sealed class CBaloon : CJellyImage
{
    /// <summary>
    /// Hides the base class's 4.5 seconds for users of CBaloon; code inside CJellyImage still reads
    /// its own constant.
    /// </summary>
    public new const float GAME_CHAT_TIME = 5.5f;

    /// <summary>The time of a balloon that never goes.</summary>
    public const float Stays = -1;

    private const float SecondsPerCharacter = 0.06f;
    private const float TextDelay = 0.3f;
    private const float SmileyAlpha = 0.5f;

    private static readonly Vector2 TextBox = new(139, 128);

    private string m_szString = "";
    private CAnimationInstanceBase? emoticon;

    // From the picture's corner to the text's.
    private float m_fDX;
    private float m_fDY;

    public CBaloon() => (m_fAmplitude, m_fTimerMax, m_eType) = (0.05f, GAME_CHAT_TIME, eJellyAnimationType.JELLY_FROM_ZERO_TO_ONE_JELLY);

    public override float Scale => m_fTimer == Stays ? 1 : PopIn(shownFor: m_fTimerMax);

    public void Set(float pivotX, float pivotY, float x, float y, float textX, float textY, float side, Texture? picture)
    {
        Set(pivotX, pivotY, x, y, side, picture);
        (m_fDX, m_fDY) = (textX, textY);
    }

    public string GetText() => m_szString;

    public void SetText(string text) => m_szString = text;

    /// <summary>
    /// Sets the time left but not m_fTimerMax. On a new balloon 3 seconds make Elapsed 5.5 - 3 =
    /// 2.5, past the pop-in, so it stands at full size at once.
    /// </summary>
    public void SetText(string text, float seconds) => (m_szString, m_fTimer) = (text, seconds);

    public void SetEmoticon(int index) => emoticon = CSmilePackager.instance.CreateSmiley(index);

    public void SetEmoticon(string name) => emoticon = CSmilePackager.instance.CreateSmiley(name);

    public void Show(string text)
    {
        m_szString = text;
        // From 92 characters on the length decides: 100 characters stay for 6 seconds.
        Animate(Math.Max(GAME_CHAT_TIME, SecondsPerCharacter * text.Length));
    }

    public override void Reset() => (m_fTimer, emoticon, m_szString) = (0, null, "");

    public override void Update(float dt)
    {
        base.Update(dt);
        emoticon?.UpdateTimer(dt);
    }

    public void OnDraw(TextStyle style, float scale)
    {
        // The offset grows with the picture, so the text keeps its spot on it.
        var corner = DrawPicture(Scale * scale) + Scale * scale * new Vector2(m_fDX, m_fDY);
        if (m_fTimer != Stays && Elapsed < TextDelay)
        {
            return;
        }

        var box = new Rect(corner.X, corner.Y, TextBox.X * scale, TextBox.Y * scale);
        Gui.Label(box, m_szString, style);
        emoticon?.SetPosition(box.X, box.Y + (m_szString == "" ? 0 : Gui.Measure(m_szString, style, box.Width).Y));
        var smileyScale = (COptions.IsTerminal() ? 2 : 1) * scale * CSmilePackager.instance.m_fBaloonScale;
        CSmilePackager.DrawSmiley(emoticon, smileyScale, SmileyAlpha, bPivot: false, bExtraScale: true);
    }
}
