using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The objectives of the player's club, one row each, with the box that confirms a contribution and the list of contributors.
/// It keeps nothing of its own: it draws what <see cref="ManagerClub.clubObjectives"/> holds.
/// </summary>
public sealed partial class ClubObjectives : WgPanelManagerUI
{
    public const string Path = ManagerClub.ObjectivesPath;

    public static ClubObjectives? Open => WgPanelManager.Current?.GetPanelByName(Path) as ClubObjectives;

    public IReadOnlyList<SingleClubObjective> Rows => [.. ObjectivesParent.Children.Select(row => row.Get<SingleClubObjective>()!)];

    public IReadOnlyList<ClubDonationListItem> DonationRows =>
        [.. PanelDonationScrollviewParent.Children.Select(row => row.Get<ClubDonationListItem>()!)];

    public bool IsConfirmDonateOpen => PanelConfirmDonate.Active;

    public bool IsDonationListOpen => PanelDonationList.Active;

    private static ManagerClub Model => ManagerClub.instance;

    /// <summary>Draws one row for each objective, in the model's order.</summary>
    public void Fill()
    {
        var italian = ManagerLanguages.instance.Language == ManagerLanguages.Italian;
        TitleBar.Texture = TitleBarLanguage[italian ? 0 : 1];
        TitleWords.Text = italian ? "" : ManagerLanguages.L(eStrings.CLUB_OBJECTIVES).ToUpperInvariant();
        ObjectivesParent.DestroyChildren();
        foreach (var objective in Model.clubObjectives.objectives)
        {
            objective.ObjProgessBarValue = Math.Max(0, objective.ObjProgessBarValue);
            ObjectivesParent.Add(new SingleClubObjective(objective).Node);
        }

        waiting.Active = Model.clubObjectives.objectives.Count == 0;
    }

    /// <summary>The contribution box, on the objective's icon and what one contribution gives.</summary>
    public void ShowConfirmDonate(ManagerClub.ManagerClubObjectives.Objective objective)
    {
        PanelConfirmDonateIcon.Texture = objective.ObjIcon ?? Pictures.Get(SingleClubObjective.Placeholder);
        PanelConfirmDonateLabel.Text = objective.ObjContrib.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + objective.ObjItem;
        PanelConfirmDonate.Active = true;
    }

    /// <summary>Opens the contributors' list under the objective's title; its rows come with the server's answer.</summary>
    public void ShowDonationList(string title)
    {
        PanelDonationListLabel.Text = title;
        PanelDonationScrollviewParent.DestroyChildren();
        donationEmpty.Active = false;
        PanelDonationList.Active = true;
    }

    /// <summary>One row for each contributor of the page on show.</summary>
    public void ShowPanelDonation()
    {
        PanelDonationScrollviewParent.DestroyChildren();
        PanelDonationListscrollView.Offset = 0;
        foreach (var partecipant in Model.clubObjectives.partecipants)
        {
            var row = new ClubDonationListItem(partecipant.nick, partecipant.date, Model.lastObjective is null ? "" : partecipant.amount);
            AvatarPicture.Show(row.avatar.Face, partecipant.avatar);
            PanelDonationScrollviewParent.Add(row.Node);
        }

        donationEmpty.Active = Model.clubObjectives.partecipants.Count == 0;
    }

    /// <summary>The pet's key donations: the same records, with the key in place of the gold and the day of the last one.</summary>
    public void ShowClubPetDonationsList(string text)
    {
        PanelDonationScrollviewParent.DestroyChildren();
        var donations = new List<ManagerClub.ManagerClubObjectives.ObjectivePartecipant>();
        ManagerClub.ReadPartecipants(text, donations);
        foreach (var donation in donations)
        {
            var row = new ClubDonationListItem(donation.nick, "Ultima il " + donation.date, Model.lastObjective is null ? "" : donation.amount);
            (row.GoldTexture.Active, row.keyTexture.Active) = (false, true);
            AvatarPicture.Show(row.avatar.Face, donation.avatar);
            PanelDonationScrollviewParent.Add(row.Node);
        }

        donationEmpty.Active = donations.Count == 0;
    }

    public override void SetDepth(int depth)
    {
        // The rows, then the contributors' veil over them (or they would take clicks through it), then the contribution box on top.
        // Depths add up down the tree, so the list inside the veil stands just one above it.
        (scrollviewObjectivePanel.Depth, PanelDonationList.Depth, PanelDonationListscrollView.Depth, PanelConfirmDonate.Depth) =
            (depth + 1, depth + 2, 1, depth + 4);
    }

    protected override void OnShow() => Fill();

    private void CloseButton()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }

    private void ConfirmDonate()
    {
        Model.PartecipateObjective();
        DoSound(SOUND_GOLD_CLUB_DONATE);
        PanelConfirmDonate.Active = false;
    }

    private void BtnObjDonateCancel()
    {
        DoSound(SOUND_BACK);
        PanelConfirmDonate.Active = false;
    }

    private void CloseDonationList()
    {
        DoSound(SOUND_BACK);
        PanelDonationList.Active = false;
    }

    /// <summary>Offered for pages beyond the first, which no button of this panel asks for: the server keeps only page 0.</summary>
    public void BtnPartecipantsPagePrev() => SetPage(Model.clubObjectives.ObjPartecipantPage - 1);

    public void BtnPartecipantsPageNext() => SetPage(Model.clubObjectives.ObjPartecipantPage + 1);

    public void SetPage(int page)
    {
        if (Model.lastObjective is { } objective && page >= 0)
        {
            Connector.pNet.GetObjectiveHistory(objective.ObjId, page);
        }
    }
}
