using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>One day cell of the calendar: its gift closed, open or missed, the date printed on it, and the amount once taken.</summary>
public sealed class WgGiftItem : Behaviour
{
    public const int StateLocked = 0;
    public const int StateTaken = 1;
    public const int StateMissed = 2;
    public const int StateOpenable = 3;

    private const string Hidden = "?????";
    private const float MissedAlpha = 0.6f;

    public readonly Picture ok;
    public readonly Picture open;
    public readonly Picture miss;
    public readonly Label date;
    public readonly Label rewards;
    public readonly Button button;
    public readonly PanelOpenTreasure.Pulse scaler;

    public int state;
    public int oldState = -1;
    public bool invalidated;
    public ePrizeType prizeType;
    public int giftAmount;

    public WgGiftItem(Button button, Picture ok, Picture open, Picture miss, Label date, Label rewards)
    {
        (this.button, this.ok, this.open, this.miss, this.date, this.rewards) = (button, ok, open, miss, date, rewards);
        scaler = button.Attach(new PanelOpenTreasure.Pulse());
        scaler.Enabled = false;
    }

    /// <summary>The kinds of gift, numbered as the shared table numbers them.</summary>
    public enum ePrizeType
    {
        POINTS = CalendarGifts.Kind.Points,
        LOSSES = CalendarGifts.Kind.Losses,
        GOLD = CalendarGifts.Kind.Gold,
        TOKENS = CalendarGifts.Kind.Tokens,
        EMOTICON = CalendarGifts.Kind.Emoticon,
        STICKERS = CalendarGifts.Kind.Stickers,
    }

    /// <summary>The amount of a gift with its kind's word, in the game's language.</summary>
    public static string ToText(ePrizeType type, int v) => type switch
    {
        ePrizeType.POINTS => ManagerLanguages.L(Caption.CalendarPoints, v),
        ePrizeType.LOSSES => ManagerLanguages.L(Caption.CalendarLosses, v),
        ePrizeType.GOLD => ManagerLanguages.L(Caption.CalendarGold, v),
        ePrizeType.TOKENS => ManagerLanguages.L(Caption.CalendarTokens, v),
        ePrizeType.STICKERS => ManagerLanguages.L(Caption.CalendarStickers, v),
        ePrizeType.EMOTICON => ManagerLanguages.L(Caption.CalendarSmiley),
        _ => "",
    };

    public void Invalidated() => invalidated = true;

    /// <summary>Rewrites the amount when the cell's gift has changed.</summary>
    public void _invalidateLabel()
    {
        if (invalidated)
        {
            AssignText(state != StateTaken);
            invalidated = false;
        }
    }

    public string GetText() => ToText(prizeType, giftAmount);

    public void AssignText(bool hide) => rewards.Text = hide ? Hidden : GetText();

    protected override void Update()
    {
        _invalidateLabel();
        if (state == oldState)
        {
            return;
        }

        ok.Active = state is StateLocked or StateOpenable;
        open.Active = state == StateTaken;
        miss.Active = state == StateMissed;
        AssignText(state != StateTaken);
        scaler.Enabled = state == StateOpenable;
        if (!scaler.Enabled)
        {
            button.Scale = Vector2.One;
        }

        // The pictures fade, and the words stay readable.
        ok.Alpha = open.Alpha = miss.Alpha = state == StateMissed ? MissedAlpha : 1;
        oldState = state;
    }
}
