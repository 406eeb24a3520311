/*
 * Draws one member of a club as a clickable row. The constructor picks the shade from the member's
 * state, builds the button and calls Fill once for the texts, the portrait and, in the player's
 * own club, the online and playing marks. A click passes the row itself to the panel's
 * ShowActionPanel, so the row has to keep its member record available.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>One member on a club's page: face, name, role and points; a click opens what can be done with him.</summary>
public sealed class ClubMember : Behaviour
{
    public const float Height = 68;

    private const float FaceSide = 48;
    private const float MarkSide = 28;

    public readonly Portrait portrait = new(FaceSide);
    public readonly Label name = new("", Theme.PlayerName) { Name = "Name", Stretch = Axes.X };
    public readonly Label role = new("", Theme.Note) { Name = "Role" };
    public readonly Label score = new("", Theme.Strong with { Align = Anchor.Right, Markup = true }) { Name = "Score" };
    public readonly Label club_point_text = new("", Theme.Note with { Align = Anchor.Right, Markup = true }) { Name = "ScoreCaption" };
    public readonly Picture icon_playing = new("Marks/playing") { Name = "Playing", Size = new Vector2(MarkSide), Active = false };
    public readonly Button background;

    /// <param name="myClub">The player's own club, whose members show whether they are online and at a table.</param>
    public ClubMember(Clubs panel, ManagerClub.ClubMember record, bool myClub)
    {
        member = record;
        var model = ManagerClub.instance;
        // A state other than these three gives null, and the button below then takes the plain
        // Theme.RowButton. The cast makes the whole switch a nullable colour.
        var shade = record.state switch
        {
            ManagerClub.ClubMember.Leader => model.backLeaderColor,
            ManagerClub.ClubMember.Vice => model.backViceColor,
            ManagerClub.ClubMember.Member => model.backMemberColor,
            _ => (Color?)null,
        };
        // The lambda reads the row only when clicked, by which time the constructor has finished.
        background = new Button(shade is { } colour ? ClubLine.RowStyle(colour) : Theme.RowButton, () => panel.ShowActionPanel(this))
        {
            Name = $"Member{record.id}",
            Height = Height,
            Children =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 1.5f * Theme.Gap,
                    Children =
                    [
                        portrait,
                        new Column { Stretch = Axes.X, Gap = 2, Children = [name, role] },
                        icon_playing,
                        new Column { Gap = 2, Gather = Anchor.Right, Children = [score, club_point_text] },
                    ],
                },
            ],
        };
        AttachTo(background);
        Fill(myClub);
    }

    public ManagerClub.ClubMember member { get; }

    private void Fill(bool myClub)
    {
        // An unknown state is worded as an ordinary member here, although its row gets no member
        // shade above.
        role.Text = member.state switch
        {
            ManagerClub.ClubMember.Leader => L(eStrings.CHAT_CAPOCLUB),
            ManagerClub.ClubMember.Vice => L(eStrings.CHAT_VICECLUB),
            _ => L(eStrings.CLUB_MEMBER),
        };
        AvatarPicture.Show(portrait.Face, member.avatar);
        name.Text = member.name;

        // Both labels take colour markup, so that the event's points stand out: what they say besides is escaped.
        score.Text = Markup.Escape(member.clubPoints.ToString(System.Globalization.CultureInfo.InvariantCulture));
        club_point_text.Text = Markup.Escape(L(eStrings.CLUB_POINTS));
        // -1 means there are no event points to show; 0 is a real score and is shown. With 120
        // club points and 15 event points the score reads "120 / 15", the 15 in the event's
        // colour, and the caption follows the same order.
        if (member.ClubEventPoint != -1)
        {
            club_point_text.Text += " / " + Markup.Colored(L(eStrings.CLAN_EVENT_ClUB_HEADER_MEMBERS), Theme.ClubEventPoints);
            score.Text += " / " + Markup.Colored(member.ClubEventPoint.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.ClubEventPoints);
        }

        // For another club the playing icon stays hidden, as it was created, and the name keeps
        // its style's colour.
        if (myClub)
        {
            // -1 stands for no table, so index 0 counts as playing.
            icon_playing.Active = member.playingTableIndex != -1;
            name.Color = member.online ? ManagerClub.instance.onlineUserColor : ManagerClub.instance.offlineUserColor;
        }
    }
}
