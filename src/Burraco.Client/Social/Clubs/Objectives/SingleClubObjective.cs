/*
 * Draws one club objective as a list row and routes the clicks on its two buttons. The constructor
 * builds the widgets, attaches them and calls Fill once, which copies the objective's figures and
 * chooses by ObjId which buttons show. After that only the icon is watched, by Update, so changed
 * figures need a new row; ClubObjectives.Fill destroys its rows and builds them again. The click
 * handlers switch on ObjId too, then pass the work to the objective, ManagerClub or the connector,
 * so a new kind of objective needs a case in Fill and in the handlers of the buttons it shows.
 */
using System.Globalization;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// One objective: its icon, title and description, the level it is on and how far the current level has come, and the buttons
/// that its kind and the player's role allow.
/// </summary>
public sealed class SingleClubObjective : Behaviour
{
    /// <summary>Stands in for the icon until the web host has sent it.</summary>
    public const string Placeholder = "Club/objective";

    public const float Height = 168;

    /// <summary>
    /// These four are compared with ObjId. An id outside them leaves both buttons hidden in Fill
    /// and makes both click handlers do nothing.
    /// </summary>
    private const int Points = 0;
    private const int Contributions = 1;
    private const int LevelUp = 2;
    private const int KeyDonations = 3;

    private const float IconSide = 112;
    private const float ButtonsWidth = 220;
    private const float LevelBarWidth = 160;

    public readonly Picture logo = new(Placeholder) { Name = "Icon", Size = new Vector2(IconSide), KeepsShape = false };
    public readonly Label title = new("", Theme.Heading with { Overflow = TextOverflow.Ellipsis, FromOutside = true }) { Name = "Title", Stretch = Axes.X };
    public readonly Label desc = new("", Theme.Body with { Wrap = true, FromOutside = true }) { Name = "Description", Stretch = Axes.X };
    public readonly Label points_needed = new("", Theme.Note with { FromOutside = true }) { Name = "Progress", Stretch = Axes.X };
    public readonly Label current_step_label = new("", Theme.Note with { FromOutside = true }) { Name = "Level" };
    public readonly ProgressBar progressbar_step = new(Theme.Pill, Theme.GoldPill) { Name = "LevelBar", Width = LevelBarWidth, Height = Theme.Gap };
    public readonly Label progressbarLabel = new("", Theme.Strong with { Align = Anchor.Right }) { Name = "Percentage" };
    public readonly ProgressBar progressbar_total = new(Theme.Pill, Theme.GoldPill) { Name = "ProgressBar", Stretch = Axes.X, Height = 1.5f * Theme.Gap };
    /// <summary>
    /// Both buttons are made in the constructor because a field initializer cannot refer to
    /// instance methods such as their click handlers, and their names carry the objective's id.
    /// </summary>
    public readonly Button button_info;
    public readonly Button button_action;
    public readonly ManagerClub.ManagerClubObjectives.Objective obj;

    /// <summary>
    /// The texture the logo starts with, kept so that Update can tell a row still waiting for its
    /// icon from one that has it.
    /// </summary>
    private readonly Texture placeholder;

    public SingleClubObjective(ManagerClub.ManagerClubObjectives.Objective objective)
    {
        obj = objective;
        // Read before Fill runs, since Fill may already put the real icon in the logo and the
        // starting texture would be lost.
        placeholder = logo.Texture!;
        button_action = new Button("", Theme.SmallMainButton, ButtonActionClick) { Name = $"ObjectiveAction{objective.ObjId}", Stretch = Axes.X };
        button_info = new Button("", Theme.SmallButton, ButtonPartecipantClick) { Name = $"ObjectiveInfo{objective.ObjId}", Stretch = Axes.X };
        AttachTo(new ListRow
        {
            Name = $"Objective{objective.ObjId}",
            Stretch = Axes.X,
            Height = Height,
            Gather = Anchor.Center,
            Children =
            [
                logo,
                new Column
                {
                    Stretch = Axes.X,
                    Gap = Theme.Gap / 2,
                    Children =
                    [
                        title,
                        desc,
                        new Spacer(),
                        new Row { Gap = Theme.Gap, Gather = Anchor.Center, Children = [current_step_label, progressbar_step, new Spacer(), progressbarLabel] },
                        progressbar_total,
                        points_needed,
                    ],
                },
                new Column { Width = ButtonsWidth, Gap = Theme.Gap, Gather = Anchor.Center, Children = [button_action, button_info] },
            ],
        });
        // Comes last because it writes into the buttons created above.
        Fill();
    }

    public Label button_action_label => button_action.Caption;

    public Label button_info_label => button_info.Caption;

    /// <summary>What the action does: give, for the contributions only while the server's switch is on; the leader's level-up;
    /// the pet's key test.</summary>
    public void ButtonActionClick()
    {
        // The guards are tested at the moment of the click, not when the row was drawn, so a
        // switch turned off or a leadership lost in between stops the action. When a guard fails
        // no other case matches, and the click passes without a sound or a request.
        switch (obj.ObjId)
        {
            case Points when obj.showActionButtons:
            case Contributions when Settings.m_bMissionGoldActive:
                obj.BtnPressDonate();
                break;
            case LevelUp when ManagerClub.instance.IsLeader:
                CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
                ManagerClub.instance.LevelUp();
                break;
            case KeyDonations:
                Connector.pNet.TestKeyDonations();
                break;
        }
    }

    public void ButtonPartecipantClick()
    {
        // Only the two kinds whose info button Fill shows are handled. Contributions and key
        // donations open their lists through different methods of the objective.
        switch (obj.ObjId)
        {
            case Contributions:
                obj.BtnPressInfo();
                break;
            case KeyDonations:
                obj.BtnPressPetDonationInfo();
                break;
        }
    }

    /// <summary>An icon that arrives after the row was drawn takes the placeholder's place by itself.</summary>
    protected override void Update()
    {
        // Once the icon has replaced the placeholder the comparison fails, so later updates leave
        // the logo alone.
        if (logo.Texture == placeholder && obj.ObjIcon is { } icon)
        {
            logo.Texture = icon;
        }
    }

    private static COptions Settings => COptions.m_poInstance;

    private void Fill()
    {
        // Falling back to the placeholder is what keeps the test in Update true until the icon is
        // there.
        logo.Texture = obj.ObjIcon ?? placeholder;
        progressbar_step.Value = obj.ObjLevelProgessBarValue;
        progressbar_total.Value = obj.ObjProgessBarValue;
        title.Text = obj.ObjTitle;
        desc.Text = obj.ObjDescription;
        current_step_label.Text = obj.ObjLevelProgress;
        points_needed.Text = obj.ObjProgession;

        // The cast drops the fraction, so 0.999 gives 99 and the row reads 100 only when the bar
        // is really full. Values outside 0 to 1 are clamped first: 1.3 gives 100.
        var percent = (int)Math.Min(100, Math.Clamp(obj.ObjProgessBarValue, 0, 1) * 100);
        // The maximum is announced only when both bars are full. A full progress bar with the
        // level bar at 0.5 still reads "100%".
        progressbarLabel.Text = percent == 100 && obj.ObjLevelProgessBarValue >= 1
            ? L(eStrings.CLUB_OBJECTIVE_LEVEL_MAX)
            : percent.ToString(CultureInfo.InvariantCulture) + "%";

        // Both buttons start hidden and each case turns on what its kind allows, so a case that
        // says nothing about the info button leaves it off.
        button_action.Active = button_info.Active = false;
        switch (obj.ObjId)
        {
            case Points:
                button_action.Active = obj.showActionButtons;
                button_action_label.Key = Caption.ClubObjectiveGive;
                break;
            case Contributions:
                // Needs both the objective's own flag and the server's switch; either one off
                // hides the button.
                button_action.Active = obj.showActionButtons && Settings.m_bMissionGoldActive;
                // Set as finished text rather than as a key, because the caption includes the
                // amount of one contribution.
                button_action_label.Text = L(eStrings.CLUB_OBJECTIVE_DONATE, obj.ObjContrib);
                button_info.Active = true;
                button_info_label.Key = eStrings.CLUB_OBJECTIVE_PARTICIPANTS;
                break;
            case LevelUp:
                button_action.Active = ManagerClub.instance.IsLeader;
                button_action_label.Key = eStrings.CLUB_LEVEL_INCREASE;
                break;
            case KeyDonations:
                button_action.Active = button_info.Active = true;
                button_action_label.Key = Caption.ClubObjectiveGive;
                button_info_label.Text = "Donazioni";
                break;
        }
    }
}
