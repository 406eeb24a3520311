/*
 * Draws one club as a clickable row, for the ranking or for search results. The constructor stores
 * the club, picks the shade from the row's place, builds the button with its columns, then calls
 * Fill once to write the texts and pictures. The ranking flag only changes the last column: which
 * points it shows and whether it keeps its background. A click hands the club to
 * ManagerClub.OpenClub. RowStyle is public because ClubMember styles its rows with it too.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>One club of the ranking or of a search: trophy, logo, name, joining terms, level, members and points.</summary>
public sealed class ClubLine : Behaviour
{
    public const float Height = 76;

    private const float LogoSide = 52;
    private const float TrophySide = 40;
    private const float TrophyWidth = 72;
    private const float FigureWidth = 128;

    /// <summary>The trophies of the last club event's first three places.</summary>
    private static readonly string[] trophy_texture = ["Cups/gold", "Cups/silver", "Cups/bronze"];

    public readonly Picture logo = new("Club/logo") { Size = new Vector2(LogoSide), KeepsShape = false };
    public readonly Label name = new("", Theme.PlayerName) { Stretch = Axes.X };
    public readonly Label requisite = new("", Theme.Note with { FromOutside = true }) { Name = "Terms" };
    public readonly Label level = Figure("Level");
    public readonly Label members = Figure("Members");
    public readonly Label bonus_label = Figure("Points");
    /// <summary>
    /// Made in the constructor because it wraps bonus_label, and a field initializer cannot read
    /// another instance field.
    /// </summary>
    public readonly Widget bonus_background;
    public readonly Picture image_trophy = new() { Name = "Trophy", Size = new Vector2(TrophySide), Active = false };
    public readonly Label text_event = new(eStrings.CLAN_EVENT_BUTTON_TEXT, Theme.Note with { Align = Anchor.Center }) { Active = false };
    public readonly Button background_colored;

    /// <param name="k">The row's place in its list, from 0: alternate rows differ in shade.</param>
    /// <param name="ranking">A ranking row shows the bonus points; a search row the month's.</param>
    public ClubLine(ManagerClub.Club record, int k, bool ranking)
    {
        // Stored before Fill, which reads the club from the property and not from the parameter.
        club = record;
        bonus_background = new Widget { Width = FigureWidth, Background = Theme.Well, Padding = (0, Theme.Gap / 2), Children = [bonus_label] };
        var model = ManagerClub.instance;
        // Row 0 takes the model's colour, row 1 a faint white wash, row 2 the model's colour
        // again.
        var shade = k % 2 == 1 ? Color.White.WithAlpha(0.1f) : model.clubAlternativeRowColor;
        background_colored = new Button(RowStyle(shade), OnClick)
        {
            Name = $"Club{record.id}",
            Height = Height,
            Children =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Column { Width = TrophyWidth, Gather = Anchor.Center, Children = [image_trophy, text_event] },
                        logo,
                        new Column { Stretch = Axes.X, Gap = 2, Children = [name, requisite] },
                        level,
                        members,
                        bonus_background,
                    ],
                },
            ],
        };
        AttachTo(background_colored);
        Fill(ranking);
    }

    public ManagerClub.Club club { get; }

    /// <summary>A row keeps its shade under the pointer too; only its rim lights up.</summary>
    public static ControlStyle RowStyle(Color shade)
    {
        // Both looks derive from one plate, so the fill stays the same and only the border differs
        // on hover. The other states stay as Theme.RowButton defines them.
        var plate = Theme.Plate with { Fill = shade };
        return Theme.RowButton with
        {
            Normal = new Look(plate, Theme.Cream),
            Hover = new Look(plate with { Border = Theme.Rim, BorderWidth = 1.5f }, Theme.Cream),
        };
    }

    /// <summary>
    /// Static so that the field initializers above can call it. One fixed width for level, members
    /// and points keeps these columns aligned from row to row.
    /// </summary>
    private static Label Figure(string name) =>
        new("", Theme.Body with { Align = Anchor.Center, FromOutside = true }) { Name = name, Width = FigureWidth };

    private void Fill(bool ranking)
    {
        name.Text = club.name;
        var place = club.event_last_position;
        // Places 1 to 3 show the trophy and its caption together; another value, such as 0 or 4,
        // leaves both hidden. The same test keeps the index below in range: place 1 reads entry 0,
        // place 3 entry 2.
        image_trophy.Active = text_event.Active = place is >= 1 and <= 3;
        if (image_trophy.Active)
        {
            image_trophy.Texture = Pictures.Get(trophy_texture[place - 1]);
        }

        ClubLogoPicture.Show(logo, club.logo);
        level.Text = L(eStrings.LEVEL) + "\n" + club.level;
        members.Text = L(eStrings.CLUB_MEMBERS) + "\n" + club.NMembers + " / " + club.maxNMembers;
        // The joining mode takes the first line. The requirement adds a second line only when it
        // is not 0, so a club without one has a single line.
        requisite.Text = ManagerClub.getInviteString(club.invite)
            + (club.requisite != 0 ? "\n" + L(eStrings.CLUB_REQUISITE, club.requisite) : "");
        if (ranking)
        {
            bonus_label.Text = "Bonus\n" + club.pointsBonus;
        }
        else
        {
            // A search row also drops the plate behind the figure, while the widget keeps its
            // width and so its column.
            bonus_label.Text = L(eStrings.CLUB_SCORE) + "\n" + club.monthPoints;
            bonus_background.Background = null;
        }
    }

    private void OnClick()
    {
        ManagerClub.instance.OpenClub(club);
        DoSound(SOUND_CONFIRM);
    }
}
