/*
 * Tests the club objectives panel inside a running game, with a recorder in place of the server
 * connection. A test opens the panel, feeds it messages as the server would send them, and steps
 * the game so that the rows are drawn. It then reads the rows, the calls the recorder noted and
 * the game's log. The player, the club and the options sit in static objects shared with the
 * client, so a test sets those it depends on before the panel draws. Pictures come from a small
 * file host that the client's base address points to.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The club's objectives as the server feeds them: rows updated in place, their bars and buttons, contributors, icons.</summary>
public sealed class ClubObjectivesTests : IDisposable
{
    private const long Me = 10;
    private const long MyClub = 7;
    private const int Points = 0;
    private const int Gold = 1;
    private const int LevelUp = 2;
    private const int Keys = 3;

    /// <summary>
    /// Field initialisers run from top to bottom, so the host is up before the game starts, and the
    /// recorder is made once the game is running.
    /// </summary>
    private readonly FileHost host = new();
    private readonly GameDriver game = ReturningPlayer.Start(ReturningPlayer.Options with { FrameSeconds = 0.1 });
    private readonly RecordingNetwork network = new();

    public ClubObjectivesTests()
    {
        game.Step();
        Connector.pNet.m_PlayerId = Me;
        // Icon addresses are built on this base, so they lead to the test's own host.
        COptions.m_szBaseURL = $"http://{host.Address}";
    }

    private static ManagerClub Model => ManagerClub.instance;

    /// <summary>
    /// Null while the panel is closed, so use it only after OpenPanel, which checks that the panel
    /// is there.
    /// </summary>
    private static ClubObjectives Panel => ClubObjectives.Open!;

    public void Dispose()
    {
        // The game goes first, so that it is not left running without the host it fetches pictures
        // from.
        game.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Rows are matched by objective id. A second message for Gold changes its row, and Points,
    /// although its id is lower, goes below because it came later.
    /// </summary>
    [Fact]
    public void AnObjectiveToldAgainIsUpdatedInPlaceAndANewOneGoesBelow()
    {
        OpenPanel();
        Assert.Contains("GetClubObjectives()", network.Calls);
        Assert.Empty(Panel.Rows);

        Objective(Gold, value: 150, start: 100, end: 200);
        var row = Panel.Rows.Single();
        // The percentage covers the current span only: (150 - 100) / (200 - 100) is 50%, while the
        // points label shows the raw 150 / 200. The level bar is 2 / 5 = 0.4.
        Assert.Equal(("50%", "150 / 200 ori", "2 / 5"), (row.progressbarLabel.Text, row.points_needed.Text, row.current_step_label.Text));
        Assert.Equal((0.5f, 0.4f), (row.progressbar_total.Value, row.progressbar_step.Value));

        Objective(Gold, value: 180, start: 100, end: 200);
        Objective(Points, value: 10, start: 0, end: 1000);
        Assert.Equal([Gold, Points], Panel.Rows.Select(each => each.obj.ObjId));
        Assert.Equal("80%", Panel.Rows[0].progressbarLabel.Text);
        // Three messages came in, but the second replaced the first in the model too.
        Assert.Equal(2, Model.clubObjectives.objectives.Count);

        // A new opening starts empty and asks again.
        Model.OpenClubObjectives();
        game.Step();
        Assert.Empty(Model.clubObjectives.objectives);
    }

    /// <summary>
    /// The label is clamped to 0% and 100%, and a level equal to a level count above zero puts "Top
    /// level" in place of the percentage. The first and last cases would divide by zero, in the
    /// span and in the level bar.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 100, 2, 5, "0%")] // no span: an empty bar
    [InlineData(50, 100, 200, 2, 5, "0%")] // below the start
    [InlineData(900, 100, 200, 2, 5, "100%")]
    [InlineData(200, 100, 200, 5, 5, "Top level")]
    [InlineData(200, 100, 200, 0, 0, "100%")] // no levels: an empty level bar
    public void ThePercentageStaysWithinItsBarAndTheTopLevelSaysSo(long value, long start, long end, int level, int levels, string label)
    {
        OpenPanel();
        Objective(Gold, value, start, end, level, levels);
        var row = Panel.Rows.Single();
        Assert.Equal(label, row.progressbarLabel.Text);
        Assert.InRange(row.progressbar_total.Value, 0, 1);
        Assert.Equal(levels == 0 ? 0 : (float)level / levels, row.progressbar_step.Value);
    }

    /// <summary>
    /// A null stands for a button that is not shown. The last case has an id outside the four known
    /// kinds and gets neither button, even with the switch on and the player leading.
    /// </summary>
    [Theory]
    [InlineData(Points, true, false, false, "Contribute", null)]
    [InlineData(Points, false, true, true, null, null)]
    [InlineData(Gold, true, true, false, "Give 100", "Contributors")]
    [InlineData(Gold, true, false, false, null, "Contributors")] // only while the server's switch is on
    [InlineData(LevelUp, false, false, true, "Level up", null)]
    [InlineData(LevelUp, true, true, false, null, null)] // a member sees none
    [InlineData(Keys, false, false, false, "Contribute", "Donazioni")]
    [InlineData(7, true, true, true, null, null)]
    public void TheButtonsFollowTheKindTheSwitchAndTheRole(int id, bool canGive, bool switchOn, bool leader, string? action, string? info)
    {
        COptions.m_poInstance.m_bMissionGoldActive = switchOn;
        // The player leads the club when the owner id he carries equals the id of his personal
        // club, set on the next line.
        Connector.pNet.m_ClubOwnerId = leader ? MyClub : Connector.NoClub;
        Model.personalClub = new ManagerClub.Club { id = MyClub };
        OpenPanel();
        Objective(id, 10, 0, 100, canGive: canGive);

        var row = Panel.Rows.Single();
        Assert.Equal(action, row.button_action.Active ? row.button_action_label.Text : null);
        Assert.Equal(info, row.button_info.Active ? row.button_info_label.Text : null);
    }

    /// <summary>
    /// Walks one contribution through: asking, cancelling, confirming, and then two answers from
    /// the server.
    /// </summary>
    [Fact]
    public void AContributionIsAskedThenSentForTheObjectiveOfTheBox()
    {
        COptions.m_poInstance.m_bMissionGoldActive = true;
        OpenPanel();
        Objective(Gold, 10, 0, 100);
        // The buttons are named after the objective's id, so the 1 is Gold.
        game.ClickNamed("ObjectiveAction1");
        Assert.True(Panel.IsConfirmDonateOpen);
        Assert.True(game.Shows("100 ori"));

        game.ClickNamed("DonateCancel");
        Assert.DoesNotContain(network.Calls, call => call.StartsWith("ClubObjectiveContribute", StringComparison.Ordinal));
        game.ClickNamed("ObjectiveAction1");
        game.ClickNamed("DonateConfirm");
        Assert.False(Panel.IsConfirmDonateOpen);
        // Exactly one call, although the box was opened twice: cancelling sent nothing.
        Assert.Single(network.Calls, "ClubObjectiveContribute(1)");

        // An answer of -1 tells the player that he lacks the gold. The box has to be closed with
        // OK before the next answer is checked.
        GameDriver.Receive(ServerCalls.ClubObjectiveContributeResponse.With(-1));
        game.Step();
        Assert.True(game.Shows(eStrings.CLUB_OBJECTIVE_NO_GOLD));
        game.Click("OK");
        GameDriver.Receive(ServerCalls.ClubObjectiveContributeResponse.With(3));
        game.Step();
        Assert.False(game.Shows(eStrings.CLUB_OBJECTIVE_CONGRATS));
    }

    [Fact]
    public void TheContributorsAreReadInFivesAndADamagedLastOneKeepsThoseBefore()
    {
        OpenPanel();
        Objective(Gold, 10, 0, 100);
        game.ClickNamed("ObjectiveInfo1");
        Assert.Contains("GetObjectiveHistory(1, 0)", network.Calls);
        Assert.True(Panel.IsDonationListOpen);

        // Five fields to a contributor, in the order id, nick, icon, amount given and date, with a
        // separator after the last one as well.
        History("1;Anna;icon 1;300;27/12/2026;2;Bruno;icon 2;200;28/12/2026;3;Carla;icon 3;100;29/12/2026;");
        Assert.Equal(["Anna", "Bruno", "Carla"], Panel.DonationRows.Select(row => row.name.Text));
        Assert.Equal(("300", "27/12/2026"), (Panel.DonationRows[0].donation.Text, Panel.DonationRows[0].info.Text));

        History("");
        Assert.Empty(Panel.DonationRows);

        // The rows on show stay, as the list was not drawn again.
        History("1;Anna;icon 1;300;27/12/2026;2;Bruno;icon 2;200;28/12/2026;");
        // The second contributor stops after two of his five fields. The model keeps Dario, who
        // was read before the break, and the fault is logged; the panel still shows the two names
        // of the answer before.
        History("1;Dario;icon 4;50;27/12/2026;2;Elena;");
        Assert.Equal(["Dario"], Model.clubObjectives.partecipants.Select(each => each.nick));
        Assert.Equal(["Anna", "Bruno"], Panel.DonationRows.Select(row => row.name.Text));
        Assert.Contains(game.Logged, entry => entry.IsPeerFault && entry.Text.StartsWith("Error AddPartecipants ", StringComparison.Ordinal));
    }

    [Fact]
    public void AContributorsPhotoIsAskedForUntilItArrives()
    {
        // The width of 40 marks this picture, so the wait at the end can tell it from the loading
        // picture shown first.
        host.Binaries["photos/anna.jpg"] = Pictures.EncodeJpeg(Pictures.Placeholder, 40, 40);
        OpenPanel();
        Objective(Gold, 10, 0, 100);
        game.ClickNamed("ObjectiveInfo1");
        History($"1;Anna;url {host.UrlOf("photos/anna.jpg")};300;27/12/2026;");
        var face = Panel.DonationRows.Single().avatar.Face;
        Assert.Same(CFriendList.instance.table_avatar_load, face.Texture);

        game.WaitUntil(() => face.Texture?.Width == 40);
    }

    [Fact]
    public void EachIconIsFetchedOnceAndReachesEveryObjectiveThatShowsIt()
    {
        // The two sizes tell the icons apart: a row 64 wide got points.png, a row 48 wide got
        // keys.png.
        host.Binaries["club_objective/points.png"] = Pictures.EncodeJpeg(Pictures.Placeholder, 64, 64);
        host.Binaries["club_objective/keys.png"] = Pictures.EncodeJpeg(Pictures.Placeholder, 48, 48);
        OpenPanel();
        Objective(Points, 10, 0, 100, logo: "points.png");
        Objective(LevelUp, 10, 0, 100, logo: "points.png");
        Objective(Keys, 10, 0, 100, logo: "keys.png");
        // Points again only updates the first row, so Gold becomes the fourth row, at index 3.
        Objective(Points, 20, 0, 100, logo: "points.png");
        Objective(Gold, 10, 0, 100, logo: "../burraco.db");

        // Whenever each arrives, before or after its row was drawn; a name that is not one plain segment is never asked for.
        game.WaitUntil(() => Panel.Rows.Take(3).All(row => row.logo.Texture!.Name != SingleClubObjective.Placeholder));
        Assert.Equal([64, 64, 48], Panel.Rows.Take(3).Select(row => row.logo.Texture!.Width));
        // Four of the messages name a usable icon, but there are only two different names, hence
        // two requests.
        Assert.Equal(2, game.WebRequests.Count(request => request.AbsolutePath.Contains("/club_objective/", StringComparison.Ordinal)));
        Assert.Equal(SingleClubObjective.Placeholder, Panel.Rows[3].logo.Texture!.Name);
        Assert.Contains(game.Logged, entry => entry.IsPeerFault && entry.Text.Contains("plain file name", StringComparison.Ordinal));
    }

    private void OpenPanel()
    {
        Model.OpenClubObjectives();
        game.Step();
        Assert.NotNull(ClubObjectives.Open);
    }

    private void Objective(
        int id, long value, long start, long end, int level = 2, int levels = 5, bool canGive = true, string logo = "gold.png")
    {
        // The message takes the number of levels before the current level, the reverse of this
        // helper's parameters. The closing 100 is the amount seen in "Give 100" and "100 ori".
        GameDriver.Receive(ServerCalls.ClubObjective.With(
            id, value, logo, $"Objective {id}", "What it is", "ori", levels, level, start, end, canGive, 100));
        game.Step();
    }

    private void History(string text)
    {
        GameDriver.Receive(ServerCalls.ClubObjectiveHistoryResponse.With(text, 0, false));
        game.Step();
    }
}
