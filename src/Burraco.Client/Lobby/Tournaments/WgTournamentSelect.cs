using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The tournament screen, on one of its two pages: the list of tournaments that take entries, or one tournament with its details,
/// its prizes, the way in or out and the current turn's matches. It keeps nothing: it draws <see cref="COptions"/> and the menu's
/// bracket. On a tablet the lobby chat is docked at its side, closed until its tab opens it.
/// </summary>
public sealed partial class WgTournamentSelect : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/WgmenuTournament";

    /// <summary>From the local player's match on, counted from 0, the bracket scrolls to show it.</summary>
    private const int FirstScrolledMatch = 5;
    private const int MatchesAboveTheScrolled = 3;

    private readonly List<WgTournamentScheme> boxes = [];

    public static Menu.eMenu State => Menu.eMenu.TOURNEMENT_MODE;

    public static string Template => Path;

    public static bool FadesWith(Menu.eMenu other) => false;

    /// <summary>0 the chat is closed, 1 open, -1 there is none (phones).</summary>
    public int chatPanelState { get; private set; }

    /// <summary>The slide of the chat in or out, while it runs.</summary>
    public Tween? chatOpening { get; private set; }

    public IReadOnlyList<TournamentLine> Rows => [.. LinesParent.Children.Select(row => row.Get<TournamentLine>()!)];

    public IReadOnlyList<WgTournamentScheme> Boxes => boxes;

    private static COptions Options => COptions.m_poInstance;

    public void SetPageTournamentList()
    {
        PanelTournamentList.Active = true;
        PanelTournament.Active = false;
    }

    /// <summary>A row for each tournament of the list, in the server's order.</summary>
    public void ElencoTornei_RefreshList()
    {
        LinesParent.DestroyChildren();
        foreach (var info in Options.m_oTournamentListInfo)
        {
            var line = new TournamentLine();
            line.Show(info);
            LinesParent.Add(line.Node);
        }

        emptyList.Active = Options.m_oTournamentListInfo.Count == 0;
    }

    /// <summary>Shows the tournament page and fills it from the stored tournament and the menu's bracket.</summary>
    public void SetPageTournament()
    {
        if (Menu.istance.Alive() is not { } live)
        {
            return;
        }

        var options = Options;
        PanelTournamentList.Active = false;
        PanelTournament.Active = true;
        var couples = options.m_eTournPlayerType != eTournPlayerType.Tourn_1vs1;
        var turn = TournamentTexts.TurnText(options.m_iTournamentStatus, options.m_iTournamentCurrentTurn, options.m_iTournamentMaxSignup, couples);
        RefreshTime();
        LabelTurno.Text = L(eStrings.TOURNAMENT_NEXTTURN_TEXT) + turn;

        var inside = options.m_bInsideTournament;
        button_leave.Caption.Key = inside ? eStrings.TOURN_LEAVE : eStrings.TOURN_ESCI_SENZA_PARTECIPARE;
        button_partecipate.Active = !inside;
        LabelSubscribed.Active = inside;

        LabelOri.Text = $"{L(eStrings.TOURN_TOURNAMENT_COST)} {PlainFigure(options.m_iTournamentPartecipateCost)} {L(eStrings.SHOP_GOLD)}";
        LabelTournamentName.Text = L(eStrings.TOURN_NAME) + options.m_szTournName;
        LabelNIscritti.Text = $"{L(eStrings.TOURN_ISCRITTI)}{PlainFigure(options.m_iNTournamentUserRegistered)}/{PlainFigure(options.m_iTournamentMaxSignup)}";
        LabelMontepremi.Text = $"{L(eStrings.TOURN_MONTEPREMI)}{PlainFigure(options.m_iTournamentMontePremi)} {L(eStrings.SHOP_GOLD)}";
        LabelDurataTurno.Text = $"{L(eStrings.TOURN_MAX_GAME_TIME)}{options.m_fTournamentTurnWaitTime.ToString(System.Globalization.CultureInfo.InvariantCulture)} {L(eStrings.TOURN_MINUTES)}";
        LabelPunteggioPartita.Text = L(eStrings.TOURN_PUNTEGGIO_MAX) + PlainFigure(options.m_iTournamentMaxScore);
        LabelMode.Key = couples ? eStrings.TOURN_2VS2 : eStrings.TOURN_1VS1;
        LabelEliminazioneDiretta.Key = options.m_eTournType == eTournType.Tourn_TYPE_ELIMINAZIONE_DIRETTA
            ? eStrings.TOURN_TYPE_ELIMINAZIONE_DIRETTA : eStrings.TOURN_TYPE_DANESE;

        var open = options.m_iTournamentStatus == TournamentStatus.Open;
        (LabelInfoWaitingN.Active, TextureTrophy.Active) = (open, open);
        if (open)
        {
            var missing = Math.Max(0, options.m_iTournamentMaxSignup - options.m_iNTournamentUserRegistered);
            LabelInfoWaitingN.Text = L(eStrings.TOURN_WAITING_FOR_START, PlainFigure(missing));
        }

        if ((options.m_iTournamentReady == -1 || options.m_iTournamentStatus != TournamentStatus.TurnOver) && options.m_szTournamentGoldForLevel.Length > 0)
        {
            (LabelPrizePos.Text, LabelPrizeDesc.Text) = TournamentTexts.PrizeTable(options.m_szTournamentGoldForLevel, options.m_szPointsForLevel);
        }

        DrawBracket(live);
    }

    /// <summary>The status line, and on the tournament page the time left of the turn.</summary>
    public void RefreshTime()
    {
        var options = Options;
        LabelTopHeader.Text = TournamentTexts.Header(
            options.m_iTournamentStatus, options.m_szTournamentWinner, options.m_fTournamentWaitTime, options.m_fTournamentTurnWaitTime,
            options.m_fTournamentCurrentTurnTime);
    }

    /// <summary>Draws a match: the two sides, and in the winner's place the winner, or a side that says it is in play.</summary>
    public void UpdateAvatarScheme(WgTournamentScheme box)
    {
        if (box.p1 is not { } first || box.p2 is not { } second)
        {
            return;
        }

        _DrawTournamentPlayer(box, 0, 0, first);
        _DrawTournamentPlayer(box, 1, 1, second);
        if (first.status <= 0)
        {
            box.winner = InPlay(box.IsCouples);
            _DrawTournamentPlayer(box, 2, 0, box.winner);
        }
        else
        {
            box.winner = first.winner != 0 ? second : first;
            _DrawTournamentPlayer(box, 2, first.winner != 0 ? 1 : 0, box.winner);
        }
    }

    /// <summary>
    /// Draws a side in a slot. In 2 vs 2 everybody but the local player is hidden, with the cup for a face, until the match is over:
    /// then those who lost show.
    /// </summary>
    public void _DrawTournamentPlayer(WgTournamentScheme box, int slot, int side, Menu.TournamentPeople person)
    {
        var tint = person.status == 0 ? Menu.tournamentColorPlay : person.winner == side ? Menu.tournamentColorWin : Menu.tournamentColorLose;
        box.background[slot].Background = WgTournamentScheme.Plate(tint);
        var cache = CFriendList.instance;
        if (!box.IsCouples)
        {
            person.avatarTex = Face(cache, person.avatar);
            box.photos[slot].Texture = person.avatarTex;
            box.names[slot].Text = person.name;
            return;
        }

        (person.obscure, person.obscure1) = (false, false);
        var (name, avatar, name1, avatar1) = (person.name, person.avatar, person.name1, person.avatar1);
        var showsLosers = person.status != 0 && person.winner != side;
        if (!showsLosers)
        {
            var me = Connector.pNet.IsLogged() ? Connector.pNet.m_PlayerId : 0;
            if (person.id != me)
            {
                (name, avatar, person.obscure) = ("Player 1", HiddenAvatar, true);
            }

            if (person.id1 != me)
            {
                (name1, avatar1, person.obscure1) = ("Player 2", HiddenAvatar, true);
            }
        }

        person.avatarTex = Face(cache, avatar);
        person.avatarTex1 = Face(cache, avatar1);
        box.photos[slot].Texture = person.avatarTex;
        box.names[slot].Text = name;
        box.photos[slot + WgTournamentScheme.Slots].Texture = person.avatarTex1;
        box.names[slot + WgTournamentScheme.Slots].Text = name1;
    }

    protected override void Start()
    {
        if (Options.m_bTournamentModeSelect)
        {
            SetPageTournamentList();
            ElencoTornei_RefreshList();
        }
        else
        {
            menu.ResetTournamentPeopleList();
            menu.FillTournamentInfo();
            SetPageTournament();
        }
    }

    /// <summary>Entering the screen docks the chat and closes it.</summary>
    protected override void OnEntered()
    {
        menu.m_LobbyChat.SetDockableChat(true);
        menu.m_LobbyChat.Minimize();
    }

    protected override void Update()
    {
        var tablet = !COptions.IsTerminal();
        chatTab.Active = tablet;
        chatPanelState = !tablet ? -1 : menu.m_LobbyChat.chatMinimized ? 0 : 1;
        if (chatOpening is { IsDone: false })
        {
            return;
        }

        chatOpening = null;
        chatPanel.Active = chatPanelState == 1;
        chatPanel.Position = Vector2.Zero;
    }

    protected override void OnLanguageChanged()
    {
        if (PanelTournament.Active)
        {
            SetPageTournament();
        }
    }

    /// <summary>The participate button asks to confirm the cost, unless the player is in already or a join is on its way.</summary>
    private void JoinTournament()
    {
        if (Options.m_bInsideTournament || Options.m_iRequestPartecipateTournamentSent != 0)
        {
            return;
        }

        PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, Options.m_iTournamentPartecipateCost);
    }

    /// <summary>
    /// The leave button asks the server, which answers with the question, with the leave, or with the refusal of a couple under way.
    /// A player who has not entered only looks, and goes back to the list: the server answers nobody it does not hold.
    /// </summary>
    private void LeaveTournament()
    {
        DoSound(SOUND_BACK);
        menu.m_Handler.RequestLeaveTournament(Options.m_iTournamentID);
        if (!Options.m_bInsideTournament)
        {
            menu.OpenTournamentList();
        }
    }

    /// <summary>The list's way back is to the lobby; the page's, to the list.</summary>
    private void Back()
    {
        if (PanelTournamentList.Active)
        {
            QuitTournamentList();
        }
        else
        {
            DoSound(SOUND_BACK);
            menu.OpenTournamentList();
        }
    }

    private void QuitTournamentList() => Menu.istance.Alive()?.TournamentListLeave();

    private void ToggleChatPanel()
    {
        if (chatOpening is { IsDone: false } || chatPanelState == -1)
        {
            return;
        }

        var opening = chatPanelState == 0;
        menu.m_LobbyChat.ToggleInOut();
        chatPanelState = opening ? 1 : 0;
        var outside = new Vector2((chatPanel.Width ?? 0) + Theme.Edge, 0);
        chatPanel.Active = true;
        chatPanel.Position = opening ? outside : Vector2.Zero;
        chatOpening = chatPanel.MoveTo(opening ? Vector2.Zero : outside, ChatSlideSeconds);
        DoSound(SOUND_CONFIRM);
    }

    private void DrawBracket(Menu live)
    {
        scheme.DestroyChildren();
        boxes.Clear();
        var people = live.tournamentPeopleList;
        emptyBracket.Active = people.Count == 0 && Options.m_iTournamentStatus != TournamentStatus.Open;
        var me = Connector.pNet.IsLogged() ? Connector.pNet.m_PlayerId : 0;
        var mine = -1;
        var couples = Options.m_eTournPlayerType != eTournPlayerType.Tourn_1vs1;
        for (var match = 0; 2 * match + 1 < people.Count; match++)
        {
            var box = couples ? WgTournamentScheme.Couples() : WgTournamentScheme.Singles();
            (box.p1, box.p2) = (people[2 * match], people[(2 * match) + 1]);
            scheme.Add(box.Node);
            boxes.Add(box);
            UpdateAvatarScheme(box);
            if (IsIn(box.p1, me) || IsIn(box.p2, me))
            {
                mine = match;
            }
        }

        if (mine >= FirstScrolledMatch)
        {
            view.ScrollTo((mine - MatchesAboveTheScrolled) * WgTournamentScheme.Pitch);
        }
    }

    private static bool IsIn(Menu.TournamentPeople side, long id) => side.id == id || side.id1 == id;

    /// <summary>The winner's place while the match is played.</summary>
    private static Menu.TournamentPeople InPlay(bool couples)
    {
        var playing = L(eStrings.TOURN_GAME_STATUS_INCORSO);
        return new Menu.TournamentPeople { id = 0, name = playing, status = 0, winner = 0, id1 = couples ? 0 : -1, name1 = couples ? playing : "" };
    }

    /// <summary>The picture of a hidden player: the cup that the web host serves.</summary>
    private static string HiddenAvatar => $"url {Connector.pNet.GetProtocolHost()}/Morvanta/upload/cup.png";

    private static Texture Face(CFriendList cache, string avatar) =>
        avatar.Length == 0 ? cache.GetUnknownTexture() : cache.GetPlayerTexture(avatar) ?? cache.GetUnknownTexture();
}
