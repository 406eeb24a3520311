using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.CPlayerFriendSelector;

namespace Burraco.Client;

/// <summary>
/// A reserved table while its players gather: the host invites friends or club members to its free seats, everybody at it
/// chats, and the host opens it to everybody or leaves it. A guest sees the same screen without the invitations.
/// </summary>
public sealed partial class WgMenuInviteAtTable : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuTableInvitePlayers";

    /// <summary>The seats as the server numbers them for a four-player table: 0 south, 1 west, 2 north, 3 east.</summary>
    public const int SeatWest = 1;
    public const int SeatNorth = 2;
    public const int SeatEast = 3;

    /// <summary>The places on this screen, which hold the seats in the order south, north, west, east.</summary>
    private const int South = 0;
    private const int North = 1;
    private const int West = 2;
    private const int East = 3;

    /// <summary>The place of each seat of the table's details, which come south, west, north, east.</summary>
    private static readonly int[] DetailOf = [0, SeatNorth, SeatWest, SeatEast];

    /// <summary>Lines shown in the chat; older ones give way, so a line's place follows the lines shown.</summary>
    public const int MostChatLines = 32;

    /// <summary>Forces the look of the Christmas season, for a sample.</summary>
    public bool ChristmasTest;

    /// <summary>By seat, S, N, O, E: whom the host has invited there while the invitation waits for its answer.</summary>
    private readonly string?[] invited = new string?[4];

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_HOST_INVITE;

    public static string Template => Path;

    private static COptions Settings => COptions.m_poInstance;

    private CPlayerFriendSelector? Selector => menu.m_oFriendSelector;

    private bool IsPair => Settings.TableFriendInviteType == 1;

    /// <summary>The picker's rows, in order.</summary>
    public IReadOnlyList<WgInvitePlayerItem> Rows => [.. ScrollViewRows.Children.Select(row => row.Get<WgInvitePlayerItem>()!)];

    public bool IsPickerOpen => SearchPanel.Active;

    public bool IsOpenTableShown => ButtonOpenTable.Active;

    public string? NoFriendsHint => LabelNoFriendAvailable.Active ? LabelNoFriendAvailable.Text : null;

    /// <summary>The chat's lines as shown: sender and words.</summary>
    public IReadOnlyList<(string Name, string Text)> ChatLines =>
        [.. chatLines.Children.Select(line => line.Get<WgCreateTableChatLine>()!).Select(line => (line.name.Text, line.text.Text))];

    /// <summary>Who is drawn at each place, S, N, O, E; empty for a free chair or a place not shown.</summary>
    public IReadOnlyList<string> Seated => [.. avatars.Select(avatar => avatar.Active ? avatar.name : "")];

    /// <summary>Which places show their free chair, S, N, O, E.</summary>
    public IReadOnlyList<bool> ChairsShown => [.. seats.Select(chair => chair.Active)];

    /// <summary>What the free chairs say, S, N, O, E: an invitation to make, or whom an invitation waits for.</summary>
    public IReadOnlyList<string> ChairCaptions =>
        [.. chairCaptions.Zip(pendingNames, (caption, name) => caption.Active ? $"{caption.Text} {(name.Active ? name.Text : "")}".TrimEnd() : "")];

    /// <summary>Which places take a click to invite, N, O, E.</summary>
    public IReadOnlyList<bool> ChairsUsable => [.. ((int[])[North, West, East]).Select(place => seats[place].Enabled && !seats[place].IgnoresInput)];

    public bool IsChristmas => ChristmasTest || Settings.m_bEnableChristmasLobby;

    protected override void Start()
    {
        SetForm();
        SearchPanel.Active = false;
    }

    /// <summary>Shows the seats from the table's details, and what the player may do there.</summary>
    public void SetForm()
    {
        var isGuest = menu.m_bAdvancedGameClientMode;
        ButtonOpenTable.Active = menu.IsReservedTableKnown && !isGuest;
        foreach (var (place, chair) in seats.Index())
        {
            chair.Active = !IsPair || place is South or North;
        }

        // A guest sees the free chairs, but only the host invites to them.
        heading.Say(isGuest ? Caption.SeatedWaiting : eStrings.MENU_INVITA_AMICI_TESTO_IN_ALTO);
        foreach (var place in (int[])[South, North, West, East])
        {
            (chairIcons[place].Active, guestChairIcons[place].Active, chairCaptions[place].Active) = (!isGuest, isGuest, !isGuest);
            seats[place].IgnoresInput = isGuest;
        }

        ShowInvitations();

        table_image.Background = IsChristmas ? Theme.FestiveCloth : Theme.Cloth;
        snow.Active = IsChristmas;
        foreach (var icon in chairIcons)
        {
            icon.Color = IsChristmas ? Theme.Red : Theme.Gold;
        }

        var details = menu.m_table_element.extraInfo;
        if (IsPair && details.Seats is { Count: 4 } listed && !listed[SeatWest].IsFree)
        {
            // The server may report the opponent of a two-player table at west; here the opponent sits opposite.
            details.Seats = [listed[0], listed[SeatWest], listed[SeatWest], listed[SeatEast]];
        }

        if (!details.bValid || !details.bRequested || details.Seats is not { Count: 4 } seated)
        {
            return;
        }

        foreach (var place in (int[])[South, North, West, East])
        {
            var seat = seated[DetailOf[place]];
            if (IsPair && place is West or East)
            {
                (avatars[place].Active, seats[place].Active) = (false, false);
                continue;
            }

            avatars[place].ShowAvatar(null, seat.Name, seat.Icon, "", seat.Score, 0, false);
            seats[place].Active = seat.IsFree;
            if (!seat.IsFree)
            {
                // The invitation has its answer: whoever sits here now.
                invited[place] = null;
            }
        }
    }

    protected override void Update()
    {
        // The picker is laid over the chat, and the chat's hint must not show between its rows.
        chatEmpty.Active = chatLines.Children.Count == 0 && !SearchPanel.Active;
        menu.fTimeRefreshElement += Time.Delta;
        if (menu.IsReservedTableKnown && menu.fTimeRefreshElement >= Menu.TableInfoSeconds)
        {
            menu.m_Handler.RequestTableInfo(menu.m_lTableAdvancedID);
            menu.fTimeRefreshElement = 0;
        }

        Rest(ref menu.bGuiDisableN, ref menu.m_fTimerDisableN, North);
        Rest(ref menu.bGuiDisableE, ref menu.m_fTimerDisableE, East);
        Rest(ref menu.bGuiDisableO, ref menu.m_fTimerDisableO, West);
    }

    /// <summary>A chair rests while its invitation waits for an answer; then, unless the guest sits there, it invites again.</summary>
    private void Rest(ref bool disabled, ref float timer, int place)
    {
        if (timer == 0)
        {
            return;
        }

        timer -= Time.Delta;
        if (timer <= 0)
        {
            (disabled, timer, seats[place].Enabled, invited[place]) = (false, 0, true, null);
            ShowInvitations();
        }
    }

    /// <summary>Each free chair of the host says whom it waits for while its invitation has no answer, and otherwise invites.</summary>
    private void ShowInvitations()
    {
        foreach (var place in (int[])[North, West, East])
        {
            var isGuest = menu.m_bAdvancedGameClientMode;
            var name = isGuest ? null : invited[place];
            chairCaptions[place].Say(name is null ? (Wording)eStrings.MENU_TAVOLO_INVITA : Caption.InvitePending);
            (pendingNames[place].Text, pendingNames[place].Active) = (name ?? "", name is not null);
            (chairIcons[place].Active, pendingIcons[place].Active) = (!isGuest && name is null, name is not null);
        }
    }

    private void ClickInviteNord() => ChooseSeat(SeatNorth);

    private void ClickInviteOvest() => ChooseSeat(SeatWest);

    private void ClickInviteEst() => ChooseSeat(SeatEast);

    /// <summary>Opens the picker for a seat, moves it to another seat, or closes it on a second click on the same one.</summary>
    private void ChooseSeat(int seat)
    {
        DoSound(SOUND_CONFIRM);
        if (menu.m_bAdvancedGameClientMode || Selector is not { } selector)
        {
            return;
        }

        selector.m_bRequestFill = false;
        selector.eMode = eSelectorMode.INVITE_AT_TABLE;
        selector.Fill();
        (selector.m_iInvitingID, selector.m_lTableID) = (seat, menu.m_lTableAdvancedID);
        var wasThisSeat = menu.bInviting && SeatFlag(seat);
        menu.bInviting = !wasThisSeat;
        (menu.bInvitingN, menu.bInvitingO, menu.bInvitingE) = (false, false, false);
        SeatFlag(seat) = menu.bInviting;
        SearchPanel.Active = menu.bInviting;
        RefreshInvitePanel();
    }

    private ref bool SeatFlag(int seat)
    {
        if (seat == SeatNorth)
        {
            return ref menu.bInvitingN;
        }

        if (seat == SeatWest)
        {
            return ref menu.bInvitingO;
        }

        return ref menu.bInvitingE;
    }

    /// <summary>A picker row's invite: the invitation goes, and the seat's chair rests for a while.</summary>
    internal void Invite(Menu owner, CMsgFriend friend)
    {
        if (Selector is not { } selector)
        {
            return;
        }

        owner.m_Handler.SendInviteToSeatTable(friend.m_Id, selector.m_iInvitingID, selector.m_lTableID);
        owner.bInviting = false;
        if (owner.bInvitingN)
        {
            (owner.bGuiDisableN, owner.m_fTimerDisableN, owner.bInvitingN, seats[North].Enabled) = (true, Menu.InviteRestSeconds, false, false);
            invited[North] = friend.m_szName;
        }
        else if (owner.bInvitingO)
        {
            (owner.bGuiDisableO, owner.m_fTimerDisableO, owner.bInvitingO, seats[West].Enabled) = (true, Menu.InviteRestSeconds, false, false);
            invited[West] = friend.m_szName;
        }
        else if (owner.bInvitingE)
        {
            (owner.bGuiDisableE, owner.m_fTimerDisableE, owner.bInvitingE, seats[East].Enabled) = (true, Menu.InviteRestSeconds, false, false);
            invited[East] = friend.m_szName;
        }

        ShowInvitations();
        SearchPanel.Active = false;
    }

    /// <summary>Lists the friends or club members who pass the filter, each with an invite button or the busy mark.</summary>
    public void RefreshInvitePanel()
    {
        ScrollViewRows.DestroyChildren();
        var selector = Selector;
        LabelNoFriendAvailable.Active = selector is null || selector.m_oFriends.Count == 0;
        if (selector is null)
        {
            return;
        }

        foreach (var friend in selector.m_oFriends.Where(friend => selector.m_szFilter == "" || selector.Filter(friend.m_szName)))
        {
            var row = new WgInvitePlayerItem();
            ScrollViewRows.Add(row.Node);
            row.SetupInvite(friend, this);
        }

        ScrollView.Offset = 0;
    }

    private void ClickFriends() => ChooseTab(sFriendSelectorType.SELECTOR_FRIENDLIST);

    private void ClickClub() => ChooseTab(sFriendSelectorType.SELECTOR_CLUBLIST);

    private void ChooseTab(sFriendSelectorType type)
    {
        tabs.Chosen = (int)type;
        if (Selector is { } selector)
        {
            selector.m_oSelectorType = type;
            selector.m_bRequestFill = false;
            selector.Fill();
        }

        DoSound(SOUND_BEEP);
    }

    private void OnFilterChange()
    {
        Selector?.SetFilter(filter_search.Text);
        RefreshInvitePanel();
    }

    private void SendChat()
    {
        if (chatInput.Text != "")
        {
            menu.HitEnter(chatInput.Text, "");
        }

        chatInput.Text = "";
    }

    /// <summary>A line of the table's chat, under the ones shown; the view follows the last line.</summary>
    public void AddChatLine(LobbyChatEntry entry)
    {
        if (chatLines.Children.Count >= MostChatLines)
        {
            chatLines.Children[0].Destroy();
        }

        chatLines.Add(new WgCreateTableChatLine(entry).Node);
    }

    private void OpenTable() => menu.OpenReservedTable();

    private void Back() => menu.LeaveMultiplayerHostInvite();
}
