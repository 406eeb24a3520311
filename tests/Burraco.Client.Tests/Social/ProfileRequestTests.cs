using Burraco.Driver;

namespace Burraco.Client.Tests;

/// <summary>Profiles asked of the local server, which answers every request in order and names no player in its answers.</summary>
public sealed class ProfileRequestTests
{
    [Fact]
    public void TheAnswersFillTheProfileOfTheLastRequestAndAnIdOfNobodyIsAnsweredToo()
    {
        using var game = GameDriver.StartLoggedIn("Anna");
        var (bruno, carla) = (game.Server.LogIn("Bruno"), game.Server.LogIn("Carla"));
        var settings = COptions.m_poInstance;

        Connector.pNet.RequestPlayerProfile(bruno.Id);
        Connector.pNet.RequestPlayerProfile(carla.Id);
        game.WaitUntil(() => Connector.pNet.ProfileAnswersAwaited == 0);

        Assert.Equal((carla.Id, "Carla"), (settings.m_iProfilePanel_UserID, settings.m_iProfilePanel_Name));
        Connector.pNet.RequestPlayerProfile(-1);
        game.WaitUntil(() => Connector.pNet.ProfileAnswersAwaited == 0);
        Assert.Equal("", settings.m_iProfilePanel_Name);
    }
}
