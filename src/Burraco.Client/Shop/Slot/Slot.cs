using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The prize slot of the season: a single reel, drawn over the menu, that rolls for a while, stops on the prize the server chose and
/// shows what it was worth on a blinking plate for a few seconds.
/// </summary>
public sealed partial class Slot : Behaviour
{
    /// <summary>The strip's step in the background's pixels, for which the roll is worked out.</summary>
    public const float DesignStep = 266;

    /// <summary>A whole turn of the strip's four symbols.</summary>
    public const float Turn = 4 * DesignStep;

    /// <summary>The whole turns that the reel makes before it reaches its prize.</summary>
    private const int Turns = 5;

    /// <summary>How long the prize stays shown once the reel stops.</summary>
    private const float ShowSeconds = 5;

    /// <summary>The height of the screen for which the drawing is laid out at a scale of 1.</summary>
    private const float DesignHeight = 500;

    /// <summary>A symbol's height as a share of the strip's step: the rest is the gap between two symbols.</summary>
    private const float SymbolHeight = 0.83f;

    /// <summary>The room that the prize leaves at either end of its plate, inside the plate's rim.</summary>
    private const float PlateInset = 18;

    /// <summary>The prize's type size at a scale of 1.</summary>
    private const float WinTextSize = 32;

    /// <summary>The start speed that every roll has, in the background's pixels a second.</summary>
    private const float RollStartSpeed = 2000;

    /// <summary>The side of the close button at a scale of 1, which stands on the cabinet's top right corner.</summary>
    private const float CloseSide = 30;

    /// <summary>The height of the shade at either end of the window, as a share of the window's height.</summary>
    private const float DrumShadeShare = 0.16f;

    /// <summary>The plate of the prize, in the background's pixels from its top left corner.</summary>
    private static readonly Rect Plate = new(61, 265, 260, 92);

    /// <summary>The tokens won for each target, from 1 to 4.</summary>
    private static readonly int[] Amounts = [1, 3, 5, 10];

    private readonly AudioSource audioSource = App.Audio.CreateSource();

    public enum State
    {
        NONE = 0,
        RUNNING = 1,

        /// <summary>Never entered: the roll slows down by its own acceleration.</summary>
        SLOWDOWN = 2,
        STOP = 3,
        WAIT_END = 4,
    }

    /// <summary>The background's picture.</summary>
    public required string slotBackground { get; init; }

    /// <summary>The plate on which the prize is written.</summary>
    public required string m_oPanelTexture { get; init; }

    /// <summary>The strip's pictures: its four symbols, then the first two again, so that the window is never empty.</summary>
    public required List<SlotItem> items { get; init; }

    /// <summary>The reel's window, from the background's top left corner, as fractions of the background's size.</summary>
    public required float itemX { get; init; }

    public required float itemY { get; init; }

    /// <summary>The strip's step, in the background's pixels.</summary>
    public float itemScale { get; init; } = DesignStep;

    /// <summary>The window's height, in steps of the strip.</summary>
    public required float clipBottomRatio { get; init; }

    /// <summary>The roll's length in seconds. Longer than about 5.58 s, the reel would run backwards before it stops.</summary>
    public float m_fMovementTime { get; init; } = 20;

    public float globalScale { get; init; } = 1;

    /// <summary>How the prize is written on the plate, in any size: the size follows the screen.</summary>
    public TextStyle winText { get; init; } = Theme.SlotPrizeText;

    public string m_oaudioRoll { get; init; } = "Sounds/PrizeSlotRoll";

    public string m_oaudioWin { get; init; } = "Sounds/PrizeSlotWin";

    public State state { get; private set; }

    /// <summary>How far the strip has run since the roll began.</summary>
    public float scroll { get; private set; }

    /// <summary>Where the strip's first picture stands in the window, within one turn upwards.</summary>
    public float scrollDiv { get; private set; }

    /// <summary>The prize's place on the strip, from 1 to 4: the fourth is the strip's first symbol, one whole turn on.</summary>
    public int iTarget { get; set; }

    public float vStartSpeed { get; private set; } = 10;

    public float scrollAcc { get; private set; }

    public float scrollTime { get; private set; }

    public bool m_bVisible { get; private set; }

    public float m_fWaitTimer { get; private set; }

    public string winTextString { get; private set; } = "";

    /// <summary>The strip's picture that fills the window's top, where the prize stops.</summary>
    public int ShownItem => (int)MathF.Round(-scrollDiv / itemScale) % items.Count;

    /// <summary>The prize's opacity on its plate, which blinks quickly.</summary>
    public float WinTextAlpha => 0.7f + (0.3f * MathF.Sin(50 * m_fWaitTimer));

    /// <summary>The tokens that a target is worth: nothing for a target outside the strip.</summary>
    public static int AmountOf(int target) => target is >= 1 and <= 4 ? Amounts[target - 1] : 0;

    /// <summary>Starts the roll towards <see cref="iTarget"/>, which the reel reaches in exactly <see cref="m_fMovementTime"/>.</summary>
    public void RunSlot()
    {
        state = State.RUNNING;
        scroll = 0;
        vStartSpeed = RollStartSpeed;
        winTextString = L(eStrings.SLOT_WIN_TEXT, AmountOf(iTarget));
        var travel = (iTarget * DesignStep) + (Turns * Turn);
        (scrollTime, m_fWaitTimer) = (0, 0);
        var time = m_fMovementTime;
        scrollAcc = 2 * (travel - (vStartSpeed * time)) / (time * time);
        m_bVisible = true;
        if (Connector.pAudio.m_bAudioEnabled)
        {
            audioSource.Loop = true;
            audioSource.Volume = 1;
            audioSource.Play(App.Audio.Load(m_oaudioRoll));
        }
    }

    protected override void Update()
    {
        if (state == State.NONE)
        {
            return;
        }

        var delta = Time.Delta;
        switch (state)
        {
            case State.RUNNING:
                scrollTime += delta;
                if (scrollTime >= m_fMovementTime)
                {
                    scrollTime = m_fMovementTime;
                    state = State.STOP;
                }

                scroll = (vStartSpeed * scrollTime) + (0.5f * scrollAcc * scrollTime * scrollTime);
                break;
            case State.STOP:
                state = State.WAIT_END;
                if (Connector.pAudio.m_bAudioEnabled)
                {
                    audioSource.Loop = false;
                    audioSource.Play(App.Audio.Load(m_oaudioWin));
                }

                m_fWaitTimer = 0;
                break;
            case State.WAIT_END:
                m_fWaitTimer += delta;
                if (m_fWaitTimer > ShowSeconds)
                {
                    m_bVisible = false;
                    state = State.NONE;
                    audioSource.Stop();
                }

                break;
        }

        scrollDiv = Wound(-scroll);
    }

    /// <summary>Puts the slot away before its time: the server has already given the prize, so nothing is lost.</summary>
    public void Close()
    {
        m_bVisible = false;
        state = State.NONE;
        audioSource.Stop();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }

    /// <summary>The roll's loop outlives the menu unless it is stopped with it.</summary>
    protected override void OnDestroy() => audioSource.Stop();

    protected override void OnGui()
    {
        if (!m_bVisible)
        {
            return;
        }

        // The slot stands alone on the dimmed menu, says what it is doing, and can be put away.
        Gui.Veil(Theme.Veil);
        var scale = globalScale * Screen.Height / DesignHeight;
        var background = Pictures.Get(slotBackground);
        var size = background.Size * scale;
        var corner = Screen.Rect.Center - (size / 2);
        var cabinet = new Rect(corner.X, corner.Y, size.X, size.Y);
        Gui.Label(new Rect(0, 0, Screen.Width, corner.Y), L(Caption.PrizeSlotHint), Theme.SlotPrizeHint);
        Gui.Picture(cabinet, background);

        var step = scale * itemScale;
        var window = new Rect(corner.X + (scale * itemX * background.Width), corner.Y + (scale * itemY * background.Height), step,
            step * clipBottomRatio);
        using (Gui.Group(window))
        {
            for (var k = 0; k < items.Count; k++)
            {
                var top = scale * (scrollDiv + (k * itemScale));
                Gui.Picture(new Rect(0, top, step, SymbolHeight * step), Pictures.Get(items[k].itemTexture));
            }
        }

        // The strip turns away at the window's ends like a drum, so that a symbol on its way in or out is not a cut picture.
        var shade = window.Height * DrumShadeShare;
        Gui.Painter.Box(new Rect(window.X, window.Y, window.Width, shade), Theme.SlotPrizeDrumTop);
        Gui.Painter.Box(new Rect(window.X, window.Bottom - shade, window.Width, shade), Theme.SlotPrizeDrumBottom);

        var plate = new Rect(corner.X + (scale * Plate.X), corner.Y + (scale * Plate.Y), scale * Plate.Width, scale * Plate.Height);
        Gui.Picture(plate, Pictures.Get(m_oPanelTexture));
        var text = winText with { Size = MathF.Ceiling(WinTextSize * scale) };
        if (state is State.STOP or State.WAIT_END)
        {
            Gui.Color = Color.White.WithAlpha(WinTextAlpha);
            Gui.Label(plate.Deflate((scale * PlateInset, 0)), winTextString, text);
            Gui.Color = Color.White;
        }
        else
        {
            Gui.Label(plate.Deflate((scale * PlateInset, 0)), L(Caption.PrizeSlotRolling), text with { Size = MathF.Ceiling(0.7f * text.Size) });
        }

        var close = new Rect(cabinet.Right - (CloseSide * scale * 0.75f), cabinet.Y - (CloseSide * scale * 0.25f), CloseSide * scale,
            CloseSide * scale);
        if (Gui.Button(close, "", Theme.SmallButton, Key.Escape))
        {
            Close();
        }

        Gui.Picture(close.Deflate(close.Width / 4), Pictures.Get("Icons/close"));
    }

    /// <summary>A place on the strip brought within one turn upwards, in (-<see cref="Turn"/>, 0].</summary>
    private static float Wound(float place)
    {
        while (place <= -Turn)
        {
            place += Turn;
        }

        return place;
    }

    /// <summary>One picture of the strip.</summary>
    public sealed class SlotItem(string itemTexture)
    {
        public string itemTexture { get; } = itemTexture;

        /// <summary>How often the symbol comes up; the server chooses the prize, so nothing reads it.</summary>
        public float frequency { get; init; } = 1;
    }
}
