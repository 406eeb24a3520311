using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>One side's meld area, with its name and score above the cards and its notices below them.</summary>
public sealed class MeldWell : TableSpot
{
    public readonly Label potTakenText = Notice(eStrings.GAME_MAZZETTO_PRESO);

    private readonly Label scoreText = new("", Theme.Strong with { Size = TypeSize.Large, Markup = true, Align = Anchor.Right }) { Name = "Score" };
    private readonly Label tournamentLabel = Notice("");
    private readonly bool hasRoomForWords;

    public MeldWell(CBurracoView view, bool isOurs, Action? onClick) : base(isOurs ? "OurMelds" : "TheirMelds", onClick)
    {
        // In the full-screen scene the seats stand where the words would.
        hasRoomForWords = view.Style != TableStyle.PhoneFullScreen;
        var side = isOurs ? eStrings.FINAL_SCORE_NORD_SUD : eStrings.FINAL_SCORE_EST_OVEST;
        var title = new Label(side, Theme.Heading with { Color = Theme.Mist }) { Active = hasRoomForWords };
        Add(new Row
        {
            Anchor = Anchor.Top,
            Stretch = Axes.X,
            Height = view.MeldHeaderHeight,
            Padding = (2 * Theme.Gap, 0),
            Children = [title, new Spacer(), scoreText],
        });
        Add(new Row { Anchor = Anchor.BottomRight, Margin = Theme.Gap, Gap = Theme.Gap, Children = [potTakenText, tournamentLabel] });
    }

    public void ShowScore(bool shown, int hand, int match)
    {
        var words = hasRoomForWords ? Markup.Colored(L(eStrings.PROFILE_PLAYER_SCORE), Theme.Mist) : "";
        (scoreText.Active, scoreText.Text) = (shown, $"{words}{hand} \\ {Markup.Colored($"{match}", Theme.Gold)}");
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
