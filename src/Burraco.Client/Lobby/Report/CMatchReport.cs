/*
 * Draws the end-of-match report anew on each call of OnDraw, and does nothing while m_Data is
 * null. Setting m_Data restarts the clock fT, from which OnDraw works out how far the two team
 * plates still are from their places. OnDraw sizes the board by the number of players, then draws
 * the title, one ShowTeam for each side, which calls ShowPlayer for its players, and the back
 * button. That button clears m_Data and hands control back to the menu.
 */
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.Client;

/// <summary>The end-of-match report in immediate mode: the two teams slide in from opposite sides.</summary>
public sealed class CMatchReport
{
    private const float BoardWidth = 920;
    private const float LineHeight = 52;
    private const float SlideDelay = 1;
    private const float FaceSide = 40;
    private const float CupSide = 36;

    /// <summary>The total of a player whose points are not known.</summary>
    internal const int NoTotal = -999_999_999;

    private static readonly TextStyle Cell = Theme.Heading with { Align = Anchor.Center };

    /// <summary>
    /// Seconds drawn since m_Data was last set; it drives the slide alone.
    /// </summary>
    private float fT;

    /// <summary>The menu draws the report while this is set.</summary>
    public CMatchReportData? m_Data { get; set => (field, fT) = (value, 0); }

    public void OnDraw(Menu menu)
    {
        if (m_Data is not { } data)
        {
            return;
        }

        fT += Time.Delta;
        // The plates wait a full screen width away for the first second, then slow down as they
        // arrive: at 1.5 seconds a quarter of the width is left, at 2 seconds nothing.
        var offset = MathF.Pow(1 - Math.Clamp(fT - SlideDelay, 0, 1), 2) * Screen.Width;
        // Four players make teams of two, two make teams of one; any other number gives 0, and the
        // plates then show scores without players.
        var teamSize = data.m_NPlayers is 2 or 4 ? data.m_NPlayers / 2 : 0;
        var teamHeight = (teamSize + 1) * LineHeight + 2 * Theme.Gap;
        // The board's edge above and below, two plates, the title and the button, and the three
        // gaps between these four rows. It has to change along with the rows laid out below.
        var height = 2 * (Theme.Edge + teamHeight + Theme.ButtonHeight) + 3 * 2 * Theme.Gap;
        var board = Rect.Around(Screen.Rect.Center, new Vector2(BoardWidth, height));
        Gui.Veil(Theme.Veil);
        Gui.Box(board);

        using var area = GuiLayout.Area(board.Deflate(Theme.Edge), 2 * Theme.Gap);
        Gui.Label(GuiLayout.Next(null, Theme.ButtonHeight), TitleOf(data, teamSize), Theme.Title with { Align = Anchor.Center });
        // Any state but a team's win gives -1, so that neither plate gets the cup.
        var winner = data.m_State switch { STATE_WIN_TEAM_A => 0, STATE_WIN_TEAM_B => 1, _ => -1 };
        ShowTeam(NextPlate(-offset), data.m_iScoreNordSud, L(eStrings.VP_NS_LABEL) + data.m_iVictoryPNordSud, Team(0), winner == 0);
        ShowTeam(NextPlate(offset), data.m_iScoreEstOvest, L(eStrings.VP_EW_LABEL) + data.m_iVictoryPEstOvest, Team(1), winner == 1);
        var back = GuiLayout.Next(null, Theme.ButtonHeight);
        // Draws the button and tells of its click in one call, with Escape counting as a click.
        // The drawing above has its own reference in data, so m_Data can be cleared here.
        if (Gui.Button(Rect.Around(back.Center, new Vector2(BoardWidth / 4, back.Height)), eStrings.MENU_BACK, Theme.MainButton, Key.Escape))
        {
            m_Data = null;
            menu.ReturnFromReport();
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
        }

        // With four players team 0 takes the first two and team 1 the next two, so the order of
        // m_oPlayers decides the sides.
        IEnumerable<CMatchReportData.MatchReportPlayer> Team(int team) => data.m_oPlayers.Skip(team * teamSize).Take(teamSize);

        Rect NextPlate(float shift) => GuiLayout.Next(null, teamHeight).Offset(new Vector2(shift, 0));
    }

    /// <summary>Whichever team has won, the server lists it first.</summary>
    internal static string TitleOf(CMatchReportData data, int teamSize)
    {
        var names = string.Join(" - ", data.m_oPlayers.Take(teamSize).Select(player => player.m_szName));
        return data.m_State switch
        {
            STATE_WIN_TEAM_A => L(eStrings.REPORT_DATA_VICTORIA_TEAM_A) + names,
            STATE_WIN_TEAM_B => L(eStrings.REPORT_DATA_VICTORIA_TEAM_B) + names,
            STATE_LEFT => L(eStrings.REPORT_DATA_END_ABBANDONO),
            STATE_TIMEOUT => L(eStrings.REPORT_DATA_VICTORIA_FINE_TEMPO),
            STATE_TOURNAMENT_END_TIME => L(eStrings.REPORT_DATA_VITTORIA_FINE_TEMPO_TORNEO),
            _ => "",
        };
    }

    /// <summary>A whole number with a true minus sign, which a hyphen only resembles.</summary>
    internal static string Signed(long value) => value.ToString("0;\u22120", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A player's total, or a dash when it is not known.</summary>
    internal static string TotalOf(CMatchReportData.MatchReportPlayer player) => player.m_iScore == NoTotal ? "\u2013" : Signed(player.m_iScore);

    /// <summary>
    /// Words for a player's own state; the states that name a winning team belong to the title and
    /// give an empty text here.
    /// </summary>
    internal static Wording ResultOf(CMatchReportData.eMatchState state) => state switch
    {
        STATE_WIN => eStrings.REPORT_DATA_VITTORIA,
        STATE_LOSE => eStrings.REPORT_DATA_SCONFITTA,
        STATE_LEFT => eStrings.REPORT_DATA_ABBANDONO,
        STATE_TIMEOUT => eStrings.REPORT_DATA_FINE_TEMPO,
        STATE_TOURNAMENT_END_TIME => eStrings.REPORT_DATA_FINE_TEMPO_TORNEO,
        STATE_MATCH_NOT_COUNTED or STATE_NO_SCORE => eStrings.REPORT_DATA_NULLO,
        _ => "",
    };

    private static void ShowTeam(
        Rect plate, int score, string victoryPoints, IEnumerable<CMatchReportData.MatchReportPlayer> players, bool hasWon)
    {
        Gui.Painter.Box(plate, Theme.Plate);
        // One line high: the score stands on it, and the loop below moves it down before each
        // player.
        var line = plate.Deflate((Theme.Edge, Theme.Gap)) with { Height = LineHeight };
        var scoreText = Signed(score);
        Gui.Label(line, scoreText, Theme.Score);
        if (hasWon)
        {
            var cup = Pictures.Get("Icons/cup");
            // The cup follows the score's measured width, so a longer number pushes it to the
            // right.
            var after = line.X + Gui.Measure(scoreText, Theme.Score).X + Theme.Gap;
            var tint = Gui.Color;
            // Gui.Color outlasts this call, so the former colour is put back for what is drawn
            // next.
            Gui.Color = Theme.Gold;
            Gui.Picture(Rect.Around(new Vector2(after + CupSide / 2, line.Center.Y), new Vector2(CupSide)), cup);
            Gui.Color = tint;
        }

        Gui.Label(line, victoryPoints, Theme.Note with { Align = Anchor.Right });
        foreach (var player in players)
        {
            line = line.Offset(new Vector2(0, LineHeight));
            ShowPlayer(line, player);
        }
    }

    private static void ShowPlayer(Rect line, CMatchReportData.MatchReportPlayer player)
    {
        // Only the player's own bonus is shown. A delta of 12 with a bonus of 3 reads 15, with −3
        // noted beneath, and the two together give the 12 back.
        var bonus = player.m_Id == Connector.pNet.m_PlayerId ? player.m_iBonusPointUsed : 0;
        var points = player.m_iDeltaScore + bonus;
        var unit = L(player.m_iDeltaScore is 1 or -1 ? eStrings.REPORT_DATA_PUNTO : eStrings.REPORT_DATA_PUNTI);
        var total = TotalOf(player);
        var pointsCell = Part(0.65f, 0.85f);
        if (bonus != 0)
        {
            // The note takes the lower half of the cell; the points, drawn further down from the
            // same variable, then keep to the upper half.
            pointsCell = pointsCell with { Height = LineHeight / 2 };
            var note = $"{Signed(-bonus)} {L(eStrings.REPORT_BONUS_POINT)}";
            Gui.Label(pointsCell.Offset(new Vector2(0, pointsCell.Height)), note, Theme.Note with { Color = Theme.Gain, Align = Anchor.Center });
        }

        var cache = CFriendList.instance;
        var face = cache.GetPlayerTexture(player.m_sAvatar, out _, out _) ?? cache.GetUnknownTexture();
        var name = Part(0, 0.4f);
        Gui.Painter.Picture(Rect.Around(new Vector2(name.X + FaceSide / 2, name.Center.Y), new Vector2(FaceSide)), face, cornerRadius: FaceSide / 2);
        // The name gives up on its left the room that the face and a gap take, so its right end
        // stays where it was.
        name = name with { X = name.X + FaceSide + Theme.Gap, Width = name.Width - FaceSide - Theme.Gap };
        Gui.Label(name, player.m_szName, Theme.PlayerName with { Size = Cell.Size });
        // Green is for a gain alone, so that a loss never reads as good news.
        var resultColor = player.m_eMatchState == STATE_WIN ? Theme.Gain : Theme.Cream;
        Gui.Label(Part(0.4f, 0.65f), ResultOf(player.m_eMatchState), Cell with { Color = resultColor });
        Gui.Label(pointsCell, $"{Signed(points)}{unit}", Cell with { Color = points < 0 ? Theme.Coral : Theme.Gain });
        Gui.Label(Part(0.85f, 1), total, Cell with { Color = Theme.Gold, Align = Anchor.Right });

        // A column of the line by fractions of its width: 0.65 to 0.85 is a fifth of it, starting
        // 65% along.
        Rect Part(float from, float to) => line with { X = line.X + from * line.Width, Width = (to - from) * line.Width };
    }
}
