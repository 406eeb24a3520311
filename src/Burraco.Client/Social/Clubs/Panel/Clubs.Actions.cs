/*
 * Handles the clicks on the clubs panel: tabs, search, joining and leaving, editing, member
 * actions and the pickers. Some handlers only set Model.pageNext to ask for a page, while ShowPage
 * switches at once and keeps the ranking and search rows already drawn. Requests that change the
 * club or write to its members go through Send, and leaving, deleting, handing over and kicking
 * first pass through Ask. The pickers store their choice in the model's create or editing fields,
 * chosen by pageCurr, so that page must be right before they run.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerClub.Page;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>What the panel's tabs, buttons, pickers and dialogs do.</summary>
public sealed partial class Clubs
{
    private void RankingTab()
    {
        // Only asks for the page; pageCurr and the areas on show are not touched here.
        Model.pageNext = PAGE_CLUB_LIST;
        DoSound(SOUND_CONFIRM);
    }

    private void SearchTab()
    {
        Model.pageNext = PAGE_CLUB_SEARCH;
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Without a club the create page opens at once, since it needs nothing from the server.</summary>
    private void MyClubTab()
    {
        if (ManagerClub.HasClub)
        {
            Model.pageNext = PAGE_CLUB_MY;
        }
        else
        {
            // The model is prepared first, because Fill then draws the create page from it.
            Model.StartCreating();
            SetPage(PAGE_CLUB_MY_CREATE);
            Fill();
        }

        DoSound(SOUND_CONFIRM);
    }

    private static void RankingHelp() => GenericPanelInfo.Show(L(eStrings.CLUB_HELP_A));

    private void SearchButton()
    {
        // A refused search only beeps and leaves the list where it was scrolled. An accepted one
        // returns the list to the top, so that the results are seen from the first row.
        if (Model.Search(search_club.Text))
        {
            scrollviewSearchClub.Offset = 0;
            DoSound(SOUND_CONFIRM);
        }
        else
        {
            DoSound(SOUND_BEEP);
        }
    }

    private void BackFromOtherClub()
    {
        // Goes back without a request, so a ranking or search list reappears with its rows.
        ShowPage(Model.clubLastPage);
        DoSound(SOUND_CONFIRM);
    }

    private void JoinClub()
    {
        if (Model.currentClub is not null)
        {
            Send(Model.Join);
            DoSound(SOUND_CONFIRM);
        }
    }

    private void LeaveClub()
    {
        if (Model.personalClub is not null)
        {
            Ask(eStrings.CLAN_EXIT_REQUEST, Model.Leave, destroys: true);
        }
    }

    private void ToggleBanner()
    {
        // The flag in the model and the banner on screen change together; ShowPage turns both off
        // in the same way.
        Model.showBanner = !Model.showBanner;
        ShowBanner(Model.showBanner);
        DoSound(SOUND_CONFIRM);
    }

    private void EditClub()
    {
        // When the model declines to start editing, nothing is redrawn and no sound is played.
        if (Model.StartEditing())
        {
            Fill();
            DoSound(SOUND_CONFIRM);
        }
    }

    private void ShowMessageBox()
    {
        SendMessageToAll.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    private void MessageToAll() => SendMessage(Model.MessageToAll);

    private void MessageToVice() => SendMessage(Model.MessageToVice);

    /// <summary>The box closes and keeps its text, so that the same words can go to the others too.</summary>
    private void SendMessage(Action<string> send)
    {
        DoSound(SOUND_CONFIRM);
        // Read before the lambda is made, so the request carries the words as they were at the
        // click, even if the box changes before it runs.
        var text = InputSendMessageToAll.Text;
        Send(() => send(text));
        SendMessageToAll.Active = false;
    }

    private void CloseMessageBox() => SendMessageToAll.Active = false;

    private static void Objectives() => Model.OpenClubObjectives();

    private void ApplyEdit()
    {
        // The request is handed over before the page is asked for, and the edit page is left
        // without checking the outcome here.
        Send(Model.ClubModify);
        Model.pageNext = PAGE_CLUB_MY;
    }

    private void CancelEdit()
    {
        DoSound(SOUND_CONFIRM);
        Model.pageNext = PAGE_CLUB_MY;
    }

    private void DeleteClub()
    {
        if (Model.personalClub is not null)
        {
            Ask(eStrings.CLUB_DELETE_CONFIRM, Model.DeleteClub, destroys: true);
        }
    }

    private void CreateClub() => Send(Model.CreateClub);

    private void CloseButton()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }

    private void HideActionPanel() => ActionPanel.Active = false;

    private void ShowProfile()
    {
        // The menu closes even when no member is selected.
        HideActionPanel();
        if (Model.panelUser is { } member)
        {
            Net.RequestPlayerProfile(member.id, 0, 0);
        }
    }

    /// <summary>
    /// The question keeps the member chosen at the click, so a yes acts on that member even if
    /// panelUser has changed while the dialog was open.
    /// </summary>
    private void HandOver() => OnMember(member => Ask(eStrings.CLUB_PROMOTE_LEADER_CONFIRM, () => Model.HandOver(member.id)));

    /// <summary>
    /// Promoting to vice and demoting are sent at once, without a question, unlike handing over and
    /// kicking.
    /// </summary>
    private void PromoteVice() => OnMember(member => Send(() => Model.PromoteVice(member.id)));

    private void Demote() => OnMember(member => Send(() => Model.Demote(member.id)));

    private void Kick() => OnMember(member => Ask(L(eStrings.CLANMEMBER_DELETE, member.name), () => Model.Kick(member.id), destroys: true));

    /// <summary>
    /// Shared path of the member actions: it closes the menu, then runs the action only if a member
    /// is selected.
    /// </summary>
    private void OnMember(Action<ManagerClub.ClubMember> action)
    {
        HideActionPanel();
        if (Model.panelUser is { } member)
        {
            action(member);
        }
    }

    /// <summary>Asks first; yes sends, as one request.</summary>
    private void Ask(Wording question, Action send, bool destroys = false) => WgPanelManager.ShowGenericYesNo(
        question,
        yes: dialog =>
        {
            Send(send);
            DoSound(SOUND_CONFIRM);
            WgPanelManager.ClosePanel(dialog);
        },
        no: dialog =>
        {
            DoSound(SOUND_BACK);
            WgPanelManager.ClosePanel(dialog);
        },
        destroys);

    /// <summary>A switch of page that needs no request: the rows drawn before stay.</summary>
    private void ShowPage(ManagerClub.Page page)
    {
        // Both page fields get the same value, so that no other page is left asked for.
        var model = Model;
        (model.pageCurr, model.pageNext) = (page, page);
        SetPage(page);
        (pageRequested, spinner.Active) = (false, false);
        HideActionPanel();
        model.showBanner = false;
        ShowBanner(false);
        SetThirdTabCaption();
        // Each area is hidden first, so at most one of the ranking and search areas is turned on
        // below; for other pages that is left to Fill.
        foreach (var area in ClubArea)
        {
            area.Active = false;
        }

        var other = page == PAGE_CLUB_OTHER;
        (menuBar[0].Active, menuBar[1].Active) = (!other, other);
        ClubArea[RankingArea].Active = page == PAGE_CLUB_LIST;
        ClubArea[SearchArea].Active = page == PAGE_CLUB_SEARCH;
        if (page is not (PAGE_CLUB_LIST or PAGE_CLUB_SEARCH))
        {
            // Any other page is drawn from the model again.
            Fill();
        }
    }

    private void LogoPrev() => PickLogo(-1);

    private void LogoNext() => PickLogo(+1);

    /// <summary>Moves the logo picker; the create and edit pages show the new logo at once.</summary>
    private void PickLogo(int step)
    {
        DoSound(SOUND_SCROLL);
        var model = Model;
        // The index moves before the checks, so the step is kept even when the method returns
        // early without drawing.
        model.createLogoIdx = ManagerClub.StepLogo(model.createLogoIdx, step);
        var editing = model.pageCurr == PAGE_CLUB_MY_EDIT;
        // The edit page shows a new logo only while the player has a club of his own.
        if (editing && (model.personalClub is null || Net.m_ClubOwnerId == Connector.NoClub))
        {
            return;
        }

        if (editing || model.pageCurr == PAGE_CLUB_MY_CREATE)
        {
            // A negative index is read as 0, so the first logo is used.
            model.createLogo = ManagerClub.logoList(Math.Max(0, model.createLogoIdx));
            ShowPickedLogo(editing ? EditClub_Logo : CreateClub_Logo);
        }
    }

    private void TypePrev() => PickType(-1);

    private void TypeNext() => PickType(+1);

    private void PickType(int step)
    {
        var model = Model;
        // The create and edit pages keep separate choices, so stepping one leaves the other as it
        // was. On other pages neither changes.
        if (model.pageCurr == PAGE_CLUB_MY_CREATE)
        {
            model.createInvite = ManagerClub.StepInvite(model.createInvite, step);
        }
        else if (model.pageCurr == PAGE_CLUB_MY_EDIT)
        {
            model.editingInvite = ManagerClub.StepInvite(model.editingInvite, step);
        }

        // Redraws the labels and plays the scroll sound, which is why the pickers of type and
        // requirement play none themselves.
        ShowPickedRules();
    }

    private void RequisitePrev() => PickRequisite(-1);

    private void RequisiteNext() => PickRequisite(+1);

    private void PickRequisite(int step)
    {
        var model = Model;
        if (model.pageCurr == PAGE_CLUB_MY_CREATE)
        {
            model.createRequisite = model.StepRequisite(model.createRequisite, step);
        }
        else if (model.pageCurr == PAGE_CLUB_MY_EDIT)
        {
            model.editingRequisite = model.StepRequisite(model.editingRequisite, step);
        }

        ShowPickedRules();
    }

    /// <summary>The joining mode and the requirement as the page being filled in has them now.</summary>
    private void ShowPickedRules()
    {
        DoSound(SOUND_SCROLL);
        var model = Model;
        if (model.pageCurr == PAGE_CLUB_MY_CREATE)
        {
            FillPickerLabels(CreateClub_LabelClubType, CreateClub_LabelClubRequisite, model.createInvite, model.createRequisite);
        }
        else if (model.pageCurr == PAGE_CLUB_MY_EDIT)
        {
            FillPickerLabels(EditClub_LabelClubType, EditClub_LabelClubRequisite, model.editingInvite, model.editingRequisite);
        }
    }
}
