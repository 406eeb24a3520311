/*
 * Drives panels that a server message or the options menu opens: the change of name, the details
 * form and the reward reports. The rename runs against a real local server over TCP, because the
 * new name must survive a reconnect. The other tests inject server calls with GameDriver.Receive
 * and read the result from the screen or, for the form, from a RecordingNetwork that notes the
 * outgoing calls.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The panels that the server opens about the player's name, details and progress.</summary>
public sealed class AccountJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    [Fact]
    public void ARenamedPlayerReconnectsUnderTheNewName()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var account = game.Server.Game.Accounts.FindByName("Anna")!;
        WgPanelManager.LoadAndShow(Options.Path);
        game.Click(eStrings.OPTIONS_TAB_ACCOUNT);
        game.ClickNamed("BtnChangeNick");
        game.WaitFor<ChangeNick>();
        game.FillNamed("NewName", "Annetta");
        game.FillNamed("Email", account.Email!);
        game.Press(Key.Enter);
        game.Click(Caption.Ok);

        var first = Menu.istance;
        Menu.ReturnTo(MenuPage.Reconnect);
        // The old menu is kept for comparison, since waiting for a login straight away could be
        // satisfied by the session that is about to end.
        game.WaitUntil(() => Menu.istance != first && !Connector.pNet.IsLogged());
        game.WaitForLogin();
        Assert.Equal((account.Id, "Annetta"), (Connector.pNet.m_PlayerId, COptions.m_poInstance.m_szPlayerNameInput));
    }

    [Fact]
    public void TheDetailsFormIsPutOffForThreeDaysAndTakesOnlyARealBirthday()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);
        var wire = new RecordingNetwork();

        // The clock only moves forward, so the hours add up: after the cancel the form stays away
        // at 71 hours and returns at 73, past the 72 of three days.
        Assert.True(IsAskedAfter(hours: 0));
        game.ClickNamed("Cancel");
        Assert.False(IsAskedAfter(hours: 71));
        Assert.True(IsAskedAfter(hours: 2));

        // The form opens with 2 and 30 from the server, and the 30th of February is refused
        // without a call. The 29th is accepted, its leading blank dropped, so exactly one call is
        // recorded.
        game.ClickNamed("Done");
        Assert.True(game.Shows(eStrings.FORM_REQUEST_DATA_ERROR_3));
        game.FillNamed("Day", " 29");
        game.ClickNamed("Done");
        Assert.Equal(["AssignExtraInfo2(2, 29, Bari, )"], wire.Calls);

        bool IsAskedAfter(int hours)
        {
            game.Clock.Advance(hours * 3600);
            GameDriver.Receive(ServerCalls.SendMoreInfo2.With(2, 30, 0, "Bari", ""));
            game.Step(2);
            return Scenes.Find<RequestInformations>() is not null;
        }
    }

    [Fact]
    public void RewardsShowWhatTheServerGave()
    {
        using var game = GameDriver.Start(Quick);
        game.OpenMenu(Menu.eMenu.MAIN);

        GameDriver.Receive(ServerCalls.PlayerLevelUP.With(7, 300, 0L, 250, -1, -1, -1, 1));
        game.Wait(2);
        Assert.True(game.Shows("250") && game.Shows(eStrings.PROFILE_PHOTO) && !game.Shows(eStrings.SLOT_TOKEN), game.Describe());
        game.Click(Caption.Ok);

        GameDriver.Receive(ServerCalls.DayGoldWinReport.With(120, 1, 3, "some day"));
        // A date that cannot be read must open no panel at all.
        Assert.Empty(WgPanelManager.Current!.openPanels);
        // Won 5 h 29.5 min ago, the prize leaves 18 h 30.5 min of a day; the spare half minute
        // keeps the label at 30 while the game runs on for two seconds.
        GameDriver.Receive(ServerCalls.DayGoldWinReport.With(120, 1, 3, $"{App.Now.AddMinutes(-329.5):s}"));
        game.Wait(2);
        Assert.True(game.Shows("You have won 120 gold") && game.Shows("18 h 30 min"), game.Describe());
    }
}
