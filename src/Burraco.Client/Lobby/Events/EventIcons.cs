using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The lobby's and the quick match's icons of the two event slots: each shows while its slot's event runs, with the picture of its
/// kind, and opens that event's panel; a kind whose panel is not built shows none. Both hide while a join of an event is on its way.
/// </summary>
public sealed class EventIcons : Row
{
    public const string Folder = "Event/Icons/";

    private const float Side = 48;
    private const float PictureSide = 44;

    private readonly Button[] icons;
    private readonly Picture[] pictures = [Face(), Face()];
    private readonly Tooltip?[] tips = new Tooltip?[2];

    public EventIcons()
    {
        Gap = Theme.Gap / 2;
        icons = [Icon(0, EventIcon0Click), Icon(1, EventIcon1Click)];
        AddAll(icons);
        CheckEvents();
    }

    /// <summary>The picture of each kind of event, by its number in <see cref="COptions.EVENT_TYPE"/>.</summary>
    public static string PictureOf(COptions.EVENT_TYPE kind) => Folder + kind switch
    {
        COptions.EVENT_TYPE.DOPPI_PUNTI => "double_points",
        COptions.EVENT_TYPE.VITTORIE_CONSECUTIVE => "winning_streak",
        COptions.EVENT_TYPE.TRIPLI_PUNTI => "triple_points",
        COptions.EVENT_TYPE.CACCIA_AL_TESORO => "treasure_hunt",
        _ => "tournament",
    };

    public void CheckEvents()
    {
        var options = COptions.m_poInstance;
        var free = options.m_iRequestPartecipateEventSent == 0;
        Show(0, free && options.m_bEventoInCorso, options.EventType);
        Show(1, free && options.m_bSecondEventoInCorso, options.SecondEventType);
    }

    public void EventIcon0Click() => Open(0, COptions.m_poInstance.EventType);

    public void EventIcon1Click() => Open(1, COptions.m_poInstance.SecondEventType);

    private static Picture Face() => new() { Size = new Vector2(PictureSide), IgnoresInput = true };

    private static void Open(int slot, COptions.EVENT_TYPE kind)
    {
        if (Menu.istance.Alive() is not { } menu)
        {
            return;
        }

        DoSound(SOUND_BEEP);
        COptions.m_poInstance.iOpenEventPanelReturnFromGame = slot;
        menu.m_iDisplayPartecipanteEventID = slot;
        menu.m_oTableBrowserView.ShowEvent(kind);
    }

    /// <summary>What an icon says of its event on hover: its badge stands beside the tournaments' cup in the same bar.</summary>
    public static Wording TipOf(COptions.EVENT_TYPE kind) => kind switch
    {
        COptions.EVENT_TYPE.DOPPI_PUNTI => eStrings.DOUBLE_EVENT_TITLE,
        COptions.EVENT_TYPE.VITTORIE_CONSECUTIVE => eStrings.CONSECUTIVE_EVENT_TITLE,
        COptions.EVENT_TYPE.TRIPLI_PUNTI => eStrings.TRIPLE_EVENT_TITLE,
        COptions.EVENT_TYPE.CACCIA_AL_TESORO => eStrings.TREASURE_EVENT_TITLE,
        _ => Caption.EventTournamentTip,
    };

    private Button Icon(int slot, Action click)
    {
        var icon = new Button(Theme.QuietButton, click)
        {
            Name = $"EventIcon{slot}",
            Size = new Vector2(Side),
            Padding = 0,
            Active = false,
            Children = [pictures[slot]],
        };
        tips[slot] = Tooltip.Explain(icon, TipOf(COptions.EVENT_TYPE.EVENTO_TORNEI), alignsRight: true);
        return icon;
    }

    /// <summary>Whether a click can open a panel for the kind: every kind has one.</summary>
    public static bool HasPanel(COptions.EVENT_TYPE kind) => kind is >= COptions.EVENT_TYPE.DOPPI_PUNTI and <= COptions.EVENT_TYPE.EVENTO_TORNEI;

    /// <summary>A kind outside those known keeps the picture that the icon had.</summary>
    private void Show(int slot, bool runs, COptions.EVENT_TYPE kind)
    {
        runs &= HasPanel(kind);
        icons[slot].Active = runs;
        if (runs && Enum.IsDefined(kind) && kind != COptions.EVENT_TYPE.NONE)
        {
            pictures[slot].Texture = Pictures.Get(PictureOf(kind));
            tips[slot]!.Say(TipOf(kind));
        }
    }
}
