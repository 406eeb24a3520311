/*
 * Builds the report's sheet and the rows that fill it. The constructor makes the fixed frame:
 * headings, an empty column for the teams and a footer with the hidden feedback strip. Setup then
 * sets the title, empties the column and adds one TeamPlate per team, whose rows come from
 * ShowPlayer. ShowPlayer also records each player and like button, which the click handlers and
 * ConfirmFeedback rely on later.
 */
using static Burraco.Protocol.CMatchReportData;

namespace Burraco.Client;

public sealed partial class RiepilogoPunti
{
    // One grid for every row, which leaves room on both sides of the sheet at the narrowest screen.
    private const float SheetWidth = 928;
    /// <summary>
    /// The fixed cells add up to 96 + 184 + 56 + 2 * 120 + 88 + 2 * 84 = 832 of the sheet's 928, so
    /// 96 remain for padding, the gap and the spacer. Widening a cell uses up that rest.
    /// </summary>
    private const float ScoreWidth = 96;
    private const float PlayerWidth = 184;
    private const float LikeWidth = 56;
    private const float WideCell = 120;
    private const float NarrowCell = 84;
    private const float TotalCell = 88;

    private readonly Label title;
    private readonly Column teams = new() { Gap = Theme.Gap };
    private readonly List<Button> likes = [];
    private readonly Label panel_feedback_text = new("", Theme.Strong with { Color = Theme.Gold, Wrap = true }) { Stretch = Axes.X };
    /// <summary>
    /// Hidden until ConfirmFeedback has put the liked player's name in the text.
    /// </summary>
    private readonly Row panel_feedback = new() { Background = Theme.Plate, Padding = new Insets(Left: 2 * Theme.Gap), Active = false };

    [Template(Path)]
    private RiepilogoPunti()
    {
        panel_feedback.AddAll([panel_feedback_text, new IconButton("close", PanelFeedbackClose) { Name = "CloseFeedback" }]);
        var heading = Theme.Note with { Align = Anchor.Center, Wrap = true };
        var sheet = new Sheet("", Dismiss, SheetWidth)
        {
            Content =
            [
                GridRow(
                    new Widget { Width = ScoreWidth },
                    new Row
                    {
                        Stretch = Axes.X,
                        Children =
                        [
                            new Widget { Width = PlayerWidth + LikeWidth },
                            new Spacer(),
                            Cell(eStrings.RIEPILOGO_PUNTI_RISULTATO, heading, WideCell),
                            Cell(eStrings.RIEPILOGO_PUNTI_PUNTI_PRESI, heading, WideCell),
                            Cell(eStrings.RIEPILOGO_PUNTI_PUNTI_TOTALI, heading, TotalCell),
                            Cell(Caption.ReportVictoryPoints, heading, NarrowCell),
                            Cell(eStrings.CLUB_POINTS, heading, NarrowCell),
                        ],
                    }),
                teams,
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Column { Stretch = Axes.X, Anchor = Anchor.Center, Children = [panel_feedback] },
                        new Button(Caption.ReportContinue, Theme.MainButton, Dismiss) { Width = 240, Shortcut = Key.Enter },
                    ],
                },
            ],
        };
        // The sheet starts with an empty title; its label is kept so that Setup can write the real
        // one.
        title = sheet.Title;
        AttachTo(sheet);
    }

    private static Label Cell(Wording text, TextStyle style, float width) =>
        new(text, style with { Align = Anchor.Center }) { Width = width, Padding = (Theme.Gap / 2, 0) };

    /// <summary>The headings and the teams share one grid: the team's score, then its players' cells.</summary>
    private static Row GridRow(Widget score, Widget players) => new()
    {
        Padding = (2 * Theme.Gap, 0),
        Gap = 2 * Theme.Gap,
        Children = [score, players],
    };

    /// <summary>
    /// Spreading the players into the column is what runs ShowPlayer, because Setup passes a lazy
    /// query. Enumerate it only once: a second pass would build the rows again and add their like
    /// buttons to the list twice.
    /// </summary>
    private static Row TeamPlate(int team_score, IEnumerable<Row> players)
    {
        var plate = GridRow(
            Cell(CMatchReport.Signed(team_score), Theme.TeamScore, ScoreWidth),
            new Column { Stretch = Axes.X, Gap = 12, Children = [.. players] });
        (plate.Background, plate.Padding) = (Theme.Plate, (2 * Theme.Gap, 12));
        return plate;
    }

    /// <summary>
    /// The row, 0 to 3, picks the handlers and the slot in the players array, so both must use the
    /// same number. In a match of two, the second team's lone player gets row 2, hence
    /// LikeButton_Click3, which looks up slot 2. The victory points are the team's, so partners
    /// show the same figure.
    /// </summary>
    private Row ShowPlayer(MatchReportPlayer player, int row, int victoryPoints)
    {
        Action[] onLike = [LikeButton_Click1, LikeButton_Click2, LikeButton_Click3, LikeButton_Click4];
        Action[] onPlayer = [ClickPlayer1, ClickPlayer2, ClickPlayer3, ClickPlayer4];
        // The handlers do nothing for an empty slot, so the player must be stored here for the
        // clicks to work.
        players[row] = player;
        var avatar = new GameUserPanel(isWide: true) { Name = $"Player{row}", Width = PlayerWidth, OnClick = onPlayer[row] };
        avatar.ShowAvatarLobby(player.m_Id, player.m_szName, player.m_sAvatar, player.m_sClub, player.m_iScore, 0, false);
        var like = new IconButton("heart", onLike[row]) { Name = $"Like{row}", Active = player.m_bShowLikeButton == 1 };
        likes.Add(like);

        var (points, pointsColor) = PointsOf(player);
        var resultColor = player.m_eMatchState == eMatchState.STATE_WIN ? Theme.Gold : Theme.Cream;
        var resultStyle = Theme.Strong with { Color = resultColor, Wrap = true };
        var player_result = Cell(CMatchReport.ResultOf(player.m_eMatchState), resultStyle, WideCell);
        var player_points = Cell(points, Theme.Strong with { Color = pointsColor }, WideCell);
        var player_total_points = Cell(CMatchReport.TotalOf(player), Theme.Body, TotalCell);
        var player_vp_points = Cell($"{victoryPoints}", Theme.Body, NarrowCell);
        var player_club_points = Cell($"{player.m_iClubPoints}", Theme.Body, NarrowCell);
        // The like button sits in a box of fixed width, so a hidden one still takes its 56, and
        // the spacer pushes the figures right, under their headings.
        return new Row
        {
            Children =
            [
                avatar, new Widget { Width = LikeWidth, Children = [like] }, new Spacer(), player_result, player_points, player_total_points, player_vp_points, player_club_points,
            ],
        };
    }
}
