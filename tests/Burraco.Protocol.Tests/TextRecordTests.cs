/*
 * Checks the records that travel as '|'-separated text. UnPack reads from a shared token array and
 * moves the index past what it used, which lets Tokens.ReadList chain records; FromString and Pack
 * handle a whole report at once.
 */
namespace Burraco.Protocol.Tests;

/// <summary>The '|'-separated records.</summary>
public class TextRecordTests
{
    private const string Player = "7|Anna|icon 3|logo|STATE_LEFT|-15|1200|2|4";
    private const string Report = $"2|STATE_WIN_TEAM_B|-40|2010|{Player}|{Player}|{Player}|{Player}";

    /// <summary>
    /// With the flag, the seventh token is read and "0" means invitable. Without it the index stops
    /// at 6 and the friend is not invitable, whatever that token says.
    /// </summary>
    [Theory]
    [InlineData("0", 1, true, 7)]
    [InlineData("1", 1, false, 7)]
    [InlineData("0", 0, false, 6)]
    public void AFriendHasASeventhTokenOnlyWithTheFlag(string seventh, int flag, bool invitable, int end)
    {
        var friend = new CMsgFriend();
        var index = 0;

        Assert.True(friend.UnPack($"5|Anna|icon 3|1|-1|logo|{seventh}".Split('|'), ref index, flag));
        Assert.Equal(("5|Anna|icon 3|1|-1", "logo", invitable, end), (friend.ToString(), friend.m_szClubLogo, friend.m_Invitable, index));
    }

    [Fact]
    public void AListKeepsTheRecordsBeforeABrokenOne()
    {
        var messages = new List<CMsgMessage>();

        var whole = Tokens.ReadList(
            "1|2|Anna||ciao|ieri|1000|9|2|3|x|Bruno", messages, (message, tokens, ref index) => message.UnPack(tokens, ref index));

        Assert.False(whole);
        // The closing 0 does not come from the list, where the ninth token is the 2 that starts
        // the broken record.
        Assert.Equal("1|2|Anna||ciao|ieri|1000|9|0", Assert.Single(messages).ToString());
    }

    [Fact]
    public void AReportTakesVictoryPointsOnlyWhenTheyAreThere()
    {
        var report = new CMatchReportData();

        Assert.True(report.FromString($"{Report}|3|17"));
        Assert.True(report.FromString(Report));
        Assert.False(report.FromString(""));

        // The second FromString had no victory points, so the 3 and 17 of the first one are still
        // there.
        Assert.Equal($"{Report}|3|17", report.Pack());
        Assert.Equal(24, report.ToString().Split('|').Length);
        // Dropping the last two characters removes "|4" and leaves the fourth player one token
        // short.
        Assert.False(report.FromString(Report[..^2]));
    }

    /// <summary>
    /// Enum.Parse would accept a number such as "6"; here that, and a name in the wrong case, fall
    /// back to STATE_NONE.
    /// </summary>
    [Theory]
    [InlineData("STATE_MAX")]
    [InlineData("state_left")]
    [InlineData("6")]
    public void OnlyExactStateNamesCount(string name) =>
        Assert.Equal(CMatchReportData.eMatchState.STATE_NONE, CMatchReportData.StringToState(name));
}
