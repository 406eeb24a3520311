using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// One side's meld area: above the cards its name, whether it has taken its pozzetto, and its points in this hand and in the match;
/// its other notices below the cards.
/// </summary>
public sealed class MeldWell : TableSpot
{
    public readonly Label potTakenText = Notice(eStrings.GAME_MAZZETTO_PRESO);

    private static readonly TextStyle PointsStyle = Theme.Strong with { Color = Theme.Mist, Markup = true, Align = Anchor.Right };

    private readonly Label handText = new("", PointsStyle with { Size = TypeSize.Note }) { Name = "HandPoints" };
    private readonly Label matchText = new("", PointsStyle with { Size = TypeSize.Large }) { Name = "MatchPoints" };
    private readonly Stack scoreText;
    private readonly Label tournamentLabel = Notice("");

    public MeldWell(CBurracoView view, bool isOurs, Action? onClick) : base(isOurs ? "OurMelds" : "TheirMelds", onClick)
    {
        // In the full-screen scene the seats stand where the words would, and the points take two lines at the right.
        var hasRoomForWords = view.Style != TableStyle.PhoneFullScreen;
        var side = isOurs ? eStrings.FINAL_SCORE_NORD_SUD : eStrings.FINAL_SCORE_EST_OVEST;
        var title = new Label(side, Theme.Heading with { Color = Theme.Mist }) { Active = hasRoomForWords };
        potTakenText.Anchor = Anchor.Center;
        scoreText = hasRoomForWords
            ? new Row { Name = "Score", Gap = Theme.Gap, Children = [handText, matchText] }
            : new Column { Name = "Score", Children = [handText, matchText] };
        Add(new Row
        {
            Anchor = Anchor.Top,
            Stretch = Axes.X,
            Height = view.MeldHeaderHeight,
            Padding = (2 * Theme.Gap, 0),
            Gap = Theme.Gap,
            Children = [title, .. hasRoomForWords ? [potTakenText] : Array.Empty<Widget>(), new Spacer(), scoreText],
        });
        Add(new Row
        {
            Anchor = Anchor.BottomRight,
            Margin = Theme.Gap,
            Gap = Theme.Gap,
            Children = [.. hasRoomForWords ? Array.Empty<Widget>() : [potTakenText], tournamentLabel],
        });
    }

    /// <summary>What the side has melded in this hand, and its total in the match with that.</summary>
    public void ShowScore(bool shown, int hand, int match)
    {
        scoreText.Active = shown;
        handText.Text = L(Caption.TableHandPoints, Markup.Colored($"{hand}", Theme.Cream));
        matchText.Text = L(Caption.TableMatchPoints, Markup.Colored($"{match}", Theme.Gold));
    }

    public void ShowClock(bool shown, float seconds, bool isAlarmed)
    {
        tournamentLabel.Active = shown;
        if (shown)
        {
            var time = Markup.Colored(CBurraco.FormatTime(seconds), isAlarmed ? Theme.TimeShort : Theme.Cream);
            tournamentLabel.Text = $"{L(eStrings.TOURN_TIME_TEAM)} {time}";
        }
    }

    private static Label Notice(Wording wording) =>
        new(wording, Theme.Note with { Weight = FontWeight.SemiBold, Markup = true })
        {
            Background = Theme.Pill,
            Padding = (12, 4),
            Active = false,
        };
}
