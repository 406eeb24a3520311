using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// What the three panels of the collection events share: the event of one slot with its description and time left, its
/// instructions, the main button that joins (and then cancels the join), and a close that always works. Each kind keeps its mode
/// in a static of its own, which the lobby sets before it shows the panel.
/// </summary>
public abstract class CollectionEventPanel : WgPanelManagerUI
{
    public const int PARTECIPATE_DIALOG = 0;
    public const int ISTRUCTIONS = 1;

    protected const float SheetWidth = 760;
    protected const float SheetHeight = 600;

    private const string EventsPage = "/Morvanta/index.php?page=events";

    protected readonly Label sub_title = new("", Theme.Heading with { Align = Anchor.Center }) { Stretch = Axes.X, FromOutside = true };
    protected readonly Label event_end = new(Caption.EventTimeLeft, Theme.Body with { Align = Anchor.Center }) { Stretch = Axes.X };
    protected readonly Label event_end_time = new("", Theme.Heading with { Align = Anchor.Center, Markup = true }) { Name = "TimeLeft", Stretch = Axes.X };
    protected readonly Label looking_for_game_label = new(eStrings.TREASURE_EVENT_LOOKING_GAME, Theme.Strong with { Align = Anchor.Center, Color = Theme.Gold })
    {
        Name = "Searching",
        Active = false,
        Stretch = Axes.X,
    };

    protected readonly Label istructions = new("", Theme.Paragraph with { Markup = true }) { Name = "Instructions", Stretch = Axes.X };
    protected readonly Button mainButton;
    protected readonly List<Widget> Modes = [];

    protected CollectionEventPanel() => mainButton = new Button(eStrings.TREASURE_EVENT_BUTTON_GAME, Theme.MainButton, Play_Partecipate)
    {
        Name = "Play",
        Stretch = Axes.X,
    };

    /// <summary>The mode of this kind of panel, kept in its class's static.</summary>
    protected abstract int Mode { get; set; }

    protected static Menu? MenuObject => Menu.istance.Alive();

    /// <summary>Whether the panel shows the second slot.</summary>
    protected static bool Second => MenuObject?.m_iDisplayPartecipanteEventID == 1;

    protected static COptions Options => COptions.m_poInstance;

    protected Label button_label => mainButton.Caption;

    /// <summary>Fills the panel for its mode; without the menu there is nothing to show, and the panel closes.</summary>
    public void SetupMode()
    {
        if (MenuObject is not { } menu)
        {
            WgPanelManager.ClosePanel(Node);
            return;
        }

        SetMode(Mode);
        if (Mode == ISTRUCTIONS)
        {
            istructions.Text = EventTexts.Instructions(menu.GetEventIstructions(Second));
        }
        else if (Mode == PARTECIPATE_DIALOG)
        {
            sub_title.Text = menu.GetEventDesc(Second);
            looking_for_game_label.Active = false;
            button_label.Key = eStrings.TREASURE_EVENT_BUTTON_GAME;
            SetupParticipation(menu);
            if (Options.m_iRequestPartecipateEventSent == 1)
            {
                looking_for_game_label.Active = true;
                button_label.Key = eStrings.CANCEL;
            }

            SetupAfterPending(menu);
            ShowTimeLeft(menu);
        }
        else
        {
            SetupOtherMode();
        }
    }

    /// <summary>The kind's own part of the participation page.</summary>
    protected abstract void SetupParticipation(Menu menu);

    /// <summary>What the kind decides after the pending join has had its say.</summary>
    protected virtual void SetupAfterPending(Menu menu)
    {
    }

    protected virtual void SetupOtherMode()
    {
    }

    /// <summary>Whether the main button collects a prize instead of joining.</summary>
    protected virtual bool Collects(Menu menu) => false;

    protected virtual void Collect()
    {
    }

    protected override void OnUpdate()
    {
        if (MenuObject is not { } menu)
        {
            WgPanelManager.ClosePanel(Node);
            return;
        }

        if (Mode == PARTECIPATE_DIALOG)
        {
            ShowTimeLeft(menu);
        }
    }

    protected void SetMode(int mode)
    {
        for (var i = 0; i < Modes.Count; i++)
        {
            Modes[i].Active = i == mode;
        }
    }

    protected void Help()
    {
        DoSound(SOUND_SCROLL);
        Mode = ISTRUCTIONS;
        SetupMode();
    }

    protected void HelpBack()
    {
        Mode = PARTECIPATE_DIALOG;
        SetupMode();
        DoSound(SOUND_SCROLL);
    }

    protected void Play_Partecipate()
    {
        if (MenuObject is not { } menu)
        {
            WgPanelManager.ClosePanel(Node);
            return;
        }

        if (Mode == ISTRUCTIONS)
        {
            HelpBack();
        }
        else if (Mode == PARTECIPATE_DIALOG)
        {
            if (Options.m_iRequestPartecipateEventSent == 1)
            {
                menu.EventButtonClose();
                WgPanelManager.ClosePanel(Node);
            }
            else if (Collects(menu))
            {
                Collect();
                menu.EventButtonClose();
                WgPanelManager.ClosePanel(Node);
            }
            else
            {
                Options.m_iRequestPartecipateEventSent = 1;
                SetupMode();
                Connector.pNet.RequestEventJoin2021(menu.m_iDisplayPartecipanteEventID, "");
                DoSound(SOUND_SCROLL);
            }
        }
    }

    protected void Quit()
    {
        MenuObject?.EventButtonClose();
        WgPanelManager.ClosePanel(Node);
    }

    /// <summary>The events' page on the web host, by the host's own scheme.</summary>
    protected void ClickLink() => PlatformTools.OpenURL(Connector.pNet.GetProtocolHost() + EventsPage);

    /// <summary>The participation page's buttons: instructions, the page on the web, and the main one.</summary>
    protected Row Actions() => new()
    {
        Gap = Theme.Gap,
        Children =
        [
            new Button(Caption.EventInstructions, Theme.Button, Help) { Name = "Help" },
            new Button(eStrings.EVENT_GO_TO_SITE, Theme.Button, ClickLink) { Icon = Pictures.Get("Icons/globe") },
            mainButton,
        ],
    };

    /// <summary>The instructions page: the server's help and a way back.</summary>
    protected Column InstructionsPage() => new()
    {
        Name = "InstructionsPage",
        Stretch = Axes.Both,
        Gap = 2 * Theme.Gap,
        Children =
        [
            new ScrollView { Stretch = Axes.Both, Children = [istructions] },
            new Button(eStrings.MENU_BACK, Theme.Button, HelpBack) { Name = "HelpBack", Stretch = Axes.X },
        ],
    };

    private void ShowTimeLeft(Menu menu)
    {
        menu.GetEventTime(out var seconds, Second);
        event_end_time.Text = EventTexts.TimeLeft(seconds);
    }
}
