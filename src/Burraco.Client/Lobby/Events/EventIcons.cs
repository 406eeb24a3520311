using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The icons of the two running events, for the lobby and the quick match: each opens its event's panel. None shows while a join
/// waits for its match.
/// </summary>
public sealed class EventIcons : Behaviour
{
    private const float Side = 48;

    private readonly Button first;
    private readonly Button second;

    private EventIcons(Button first, Button second) => (this.first, this.second) = (first, second);

    /// <summary>The icon's picture for each kind of collection event.</summary>
    public static string PictureOf(COptions.EVENT_TYPE type) => type switch
    {
        COptions.EVENT_TYPE.DOPPI_PUNTI => "Events/icon_double",
        COptions.EVENT_TYPE.TRIPLI_PUNTI => "Events/icon_triple",
        COptions.EVENT_TYPE.VITTORIE_CONSECUTIVE => "Events/icon_streak",
        _ => "Events/icon_hunt",
    };

    /// <summary>A row of the two icons, which keeps itself up to date.</summary>
    public static Row Make()
    {
        var first = Icon("EventIcon0", EventIcon0Click);
        var second = Icon("EventIcon1", EventIcon1Click);
        var row = new Row { Gap = Theme.Gap / 2, Children = [first, second] };
        row.Attach(new EventIcons(first, second));
        return row;
    }

    public static void EventIcon0Click() => Open(0, COptions.m_poInstance.EventType);

    public static void EventIcon1Click() => Open(1, COptions.m_poInstance.SecondEventType);

    protected override void Update()
    {
        var options = COptions.m_poInstance;
        var free = options.m_iRequestPartecipateEventSent == 0;
        Show(first, free && options.m_bEventoInCorso, options.EventType);
        Show(second, free && options.m_bSecondEventoInCorso, options.SecondEventType);
    }

    private static bool IsCollection(COptions.EVENT_TYPE type) => type is >= COptions.EVENT_TYPE.DOPPI_PUNTI and <= COptions.EVENT_TYPE.CACCIA_AL_TESORO;

    // TODO(tournaments): the tournament event's icon, which opens its own panel.
    private static void Show(Button icon, bool running, COptions.EVENT_TYPE type)
    {
        icon.Active = running && IsCollection(type);
        if (icon.Active)
        {
            ((Picture)icon.Find("Picture")!).Texture = Pictures.Get(PictureOf(type));
        }
    }

    private static Button Icon(string name, Action click) => new(Theme.QuietButton, click)
    {
        Name = name,
        Size = new Vector2(Side),
        Padding = 0,
        Active = false,
        Children = [new Picture { Name = "Picture", Size = new Vector2(Side), IgnoresInput = true }],
    };

    private static void Open(int slot, COptions.EVENT_TYPE type)
    {
        if (Menu.istance.Alive() is not { } menu)
        {
            return;
        }

        DoSound(SOUND_BEEP);
        COptions.m_poInstance.iOpenEventPanelReturnFromGame = slot;
        menu.m_iDisplayPartecipanteEventID = slot;
        MenuTableBrowserView.ShowEvent(type);
    }
}
