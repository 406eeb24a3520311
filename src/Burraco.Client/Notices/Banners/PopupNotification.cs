/*
 * Slides a card in at the top of the screen, holds it for 3.5 seconds and slides it back. The
 * constructor builds the panel once, with the card inactive; Show fills in texts and icon and
 * enters MOVING_OUT. Update then adds up StateTime and moves the card through SlideTo. Enter makes
 * each change of state, so that the state, its timer and the card's activity change together.
 * CurrentOffsetY is left alone by Enter, which lets a new notice start from where the card stands.
 */
namespace Burraco.Client;

/// <summary>The notice that the server can slide in over any screen. It takes no input, and a new one replaces the last.</summary>
public sealed class PopupNotification : Behaviour
{
    /// <summary>How far the notice slides: its own height and a gap above it.</summary>
    private const float YOffset = 100;
    /// <summary>
    /// Units per second: the full way takes 100 / 250 = 0.4 seconds.
    /// </summary>
    private const float Speed = 250;
    private const float TimeVisible = 3.5f;
    private const float CardWidth = 640;
    private const float CardHeight = YOffset - Theme.Gap;
    private const float DiscSide = 60;
    private const string default_icon = "bell";

    public static PopupNotification? instance;

    /// <summary>In the order of <see cref="Protocol.NoticeIcon"/>.</summary>
    private static readonly string[] icons = ["mail", "shield", "people", "cup", "gift", "coin"];

    private readonly Label title = new("", Theme.Strong with { Color = Theme.Ink, Markup = true, Overflow = TextOverflow.Ellipsis, FromOutside = true });
    private readonly Label text = new("", Theme.Paragraph with { Size = TypeSize.Caption, Color = Theme.Ink, Markup = true }) { MaxHeight = 52 };
    private readonly Icon icon = new(default_icon, Theme.Cream, side: 36);
    private readonly Row background;
    private float StateTime;
    private float CurrentOffsetY;

    public PopupNotification() => AttachTo(new Panel("PopupNotification")
    {
        Depth = Layers.Notices,
        IgnoresInput = true,
        Children =
        [
            background = new Row
            {
                Active = false,
                Anchor = Anchor.Top,
                Size = new Vector2(CardWidth, CardHeight),
                Y = CardHeight,
                Background = Theme.Paper with { Border = Theme.Gold, BorderWidth = 3 },
                Padding = (2 * Theme.Gap, 0),
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Widget { Size = new Vector2(DiscSide), Background = new BoxStyle(Theme.Felt, BoxStyle.Round), Children = [icon] },
                    new Column { Stretch = Axes.X, Gather = Anchor.Center, Children = [title, text] },
                ],
            },
        ],
    });

    public enum eNotStatus
    {
        /// <summary>
        /// Comes first and so is the default of cstatus, which agrees with the inactive card that
        /// the constructor builds.
        /// </summary>
        HIDDEN,
        MOVING_OUT,
        VISIBLE,
        MOVING_HIDDEN,
    }

    public eNotStatus cstatus { get; private set; }

    /// <summary>Starts the notice, from where the last one has got to. The texts are the server's markup.</summary>
    public void Show(string heading, string message, int iconIndex)
    {
        // An index outside 0 to 5, negative ones included, gives null here and so the bell.
        icon.SpriteName = icons.ElementAtOrDefault(iconIndex) ?? default_icon;
        (title.Text, text.Text) = (heading, message);
        // If the card is already fully out, the next Update reaches VISIBLE at once and the 3.5
        // seconds begin anew.
        Enter(eNotStatus.MOVING_OUT);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    protected override void Update()
    {
        if (cstatus == eNotStatus.HIDDEN)
        {
            return;
        }

        StateTime += Time.Delta;
        switch (cstatus)
        {
            case eNotStatus.MOVING_OUT:
                SlideTo(YOffset, then: eNotStatus.VISIBLE);
                break;
            case eNotStatus.VISIBLE when StateTime >= TimeVisible:
                Enter(eNotStatus.MOVING_HIDDEN);
                break;
            case eNotStatus.MOVING_HIDDEN:
                SlideTo(0, then: eNotStatus.HIDDEN);
                break;
        }
    }

    private void SlideTo(float offset, eNotStatus then)
    {
        var step = Time.Delta * Speed;
        // Clamping the goal to one step around the present offset moves the card towards it in
        // either direction and lands on it exactly, which the equality test below relies on. With
        // a step of 4 and a goal of 100, an offset of 0 becomes 4, and 98 becomes 100, not 102.
        CurrentOffsetY = Math.Clamp(offset, CurrentOffsetY - step, CurrentOffsetY + step);
        background.Y = CardHeight - CurrentOffsetY;
        if (CurrentOffsetY == offset)
        {
            Enter(then);
        }
    }

    private void Enter(eNotStatus state) => (cstatus, StateTime, background.Active) = (state, 0, state != eNotStatus.HIDDEN);
}
