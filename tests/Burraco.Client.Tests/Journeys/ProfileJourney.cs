/*
 * Opens player profiles in a running client against the local server and checks what they show and
 * which actions they offer. Bruno, and in some tests Carla, are scripted clients on that same
 * server: they speak in the public chat so that their name appears in the lobby, and a click on
 * the name asks the server for the profile. Answers arrive while frames run, so each action is
 * followed by a wait for its visible or stored result before the next step. The helpers at the end
 * find widgets by name or path afresh on every call, because a profile may be filled again in
 * between.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>Profiles opened by clicks against the real server: from the chat, from the top menu, and the actions they offer.</summary>
public sealed class ProfileJourney : IDisposable
{
    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.05 });
    private readonly ScriptedClient bruno;

    /// <summary>
    /// Bruno logs in to the server that the game's field initializer has started; field
    /// initializers run before this body.
    /// </summary>
    public ProfileJourney() => bruno = game.Server.LogIn("Bruno");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANameInTheChatOpensHisProfileAndTheTopMenuOpensOnesOwn()
    {
        var profile = OpenFromChat(bruno, "Bruno");

        Assert.Equal(bruno.Id, COptions.m_poInstance.m_iProfilePanel_UserID);
        Assert.True(game.Shows("Bruno"));
        Assert.Contains(game.See(), widget => widget.Path.EndsWith("/Registered", StringComparison.Ordinal)
            && widget.Text.StartsWith(ManagerLanguages.L(eStrings.PROFILE_PLAYER_DATE), StringComparison.Ordinal));
        // Another player's gold is shown as a dash; one's own profile, further down, shows the
        // amount.
        Assert.Equal("-", Seen("Gold").Text);
        Assert.Equal(Profile.Pages, Scenes.FindAll<ProfileScore>().Count);
        Assert.True(game.Shows(Caption.ProfileAddFriend) && game.Shows(Caption.ProfileReport));

        game.ClickNamed("CloseProfile");
        // Waits for the flag as well as the panel, so that the second profile is opened from a
        // fully closed state.
        game.WaitUntil(() => Profile.Open is null && !COptions.m_poInstance.m_bShowProfilePanel);
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("PROFILE");
        // Comparing with the first profile makes sure that the checks below read a new panel and
        // not the old one.
        game.WaitUntil(() => Profile.Open is not null && Profile.Open != profile);
        // Takes either thousands separator: both 1.000 and 1,000 match.
        Assert.Matches("^1[.,]000$", Seen("Gold").Text);
        Assert.False(game.Shows(Caption.ProfileAddFriend) || game.Shows(Caption.ProfileBlock) || game.Shows(Caption.ProfileReport));
        Assert.NotNull(Seen("LoadPhoto").ClickPoint);
    }

    [Fact]
    public void AFriendRequestIsAskedForThenSentAndASecondIsRefused()
    {
        OpenFromChat(bruno, "Bruno");

        // The same clicks run twice. Bruno never replies, so the first request is still pending
        // when the second one is made, and that one gets the refusal.
        eStrings[] answers = [eStrings.NOTIFY_REQUEST_SENT, eStrings.NOTIFY_FRIEND_ALREADY_REQUESTED];
        foreach (var answer in answers)
        {
            game.Click(Caption.ProfileAddFriend);
            game.WaitUntil(() => game.Shows(eStrings.REQUEST_FRIEND_ASK));
            game.Click(eStrings.YES);
            game.WaitUntil(() => game.Shows(answer));
            game.Click("OK");
        }

        Assert.NotNull(Profile.Open);
    }

    [Fact]
    public void BlockingAndUnblockingFillTheProfileAgainWithFivePagesAtTheSamePlace()
    {
        OpenFromChat(bruno, "Bruno");
        game.ClickNamed("Dot3");
        var offset = Pages.Offset;
        // The dots count from zero: Dot3 stands at three page widths, the fourth page. Starting
        // away from offset 0 is what lets the last assertion notice a scroll position that was
        // reset.
        Assert.Equal(3 * Profile.PageWidth, offset);

        game.Click(Caption.ProfileBlock);
        game.FillNamed("Reason", "Insulta");
        game.Click(eStrings.YES);
        game.WaitUntil(() => game.Shows(Caption.BlockedUnblock) && !game.Shows(Caption.ProfileAddFriend));
        Assert.True(Shown("IsBlocked"));
        game.Click("OK");

        game.Click(Caption.BlockedUnblock);
        game.Click(eStrings.YES);
        game.WaitUntil(() => game.Shows(Caption.ProfileAddFriend));
        Assert.False(Shown("IsBlocked"));
        // The count shows that filling the profile again replaced its pages; pages added to the
        // old ones would give more than Profile.Pages.
        Assert.Equal(Profile.Pages, Scenes.FindAll<ProfileScore>().Count);
        Assert.Equal(offset, Pages.Offset);
    }

    /// <summary>A friend is not asked again: his profile ends the friendship, and its block question says that blocking ends it too.</summary>
    [Fact]
    public void AFriendsProfileEndsTheFriendshipAndItsBlockQuestionSaysSo()
    {
        var carla = game.Server.LogIn("Carla");
        // Made on the server before either profile opens. Carla stays a stranger, so her block
        // question serves as the comparison without the friendship sentence.
        game.Server.Befriend(Connector.pNet.m_PlayerId, bruno.Id);
        var friendships = game.Server.Game.Feature<Burraco.LocalServer.Friendships>();

        OpenFromChat(carla, "Carla");
        game.Click(Caption.ProfileBlock);
        game.WaitFor<BlackListAdd>();
        Assert.False(game.Shows(Caption.BlockEndsFriendship));
        game.Click(eStrings.NO);
        game.ClickNamed("CloseProfile");
        game.WaitUntil(() => Profile.Open is null);

        Says(bruno);
        game.WaitUntil(() => NickOf("Bruno") is not null);
        game.Click(NickOf("Bruno")!);
        // The user id is checked too, since an open panel alone does not tell whose profile it is.
        game.WaitUntil(() => Profile.Open is not null && COptions.m_poInstance.m_iProfilePanel_UserID == bruno.Id);
        Assert.True(game.Shows(Caption.ProfileRemoveFriend) && !game.Shows(Caption.ProfileAddFriend));
        game.Click(Caption.ProfileBlock);
        game.WaitUntil(() => game.Shows(Caption.BlockEndsFriendship));
        game.Click(eStrings.NO);

        game.Click(Caption.ProfileRemoveFriend);
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.FRIEND_DELETE, "Bruno")));
        game.Click(eStrings.YES);
        // Asks the server's own record, so the friendship has really ended there and not just on
        // the screen.
        game.WaitUntil(() => !friendships.AreFriends(Connector.pNet.m_PlayerId, bruno.Id));
        Assert.True(game.Shows(Caption.ProfileAddFriend) && !game.Shows(Caption.ProfileRemoveFriend));
        Assert.False(Shown("IsFriend"));
    }

    [Fact]
    public void TwoNamesClickedInOneFrameShowOnlyTheSecondPlayersProfile()
    {
        var carla = game.Server.LogIn("Carla");
        game.OpenLobby();
        Says(bruno);
        Says(carla);
        game.WaitUntil(() => NickOf("Bruno") is not null && NickOf("Carla") is not null);

        // The handlers are called directly, with no frame run in between, so both profiles are
        // requested before either answer can be handled.
        NickOf("Bruno")!.OnClick!();
        NickOf("Carla")!.OnClick!();
        game.WaitUntil(() => Connector.pNet.ProfileAnswersAwaited == 0 && Profile.Open is not null);
        // Both answers are in by now; the extra half second gives a wrongly opened second panel
        // time to appear before they are counted.
        game.Wait(0.5);

        Assert.Single(Scenes.FindAll<Profile>());
        Assert.Equal((carla.Id, "Carla"), (COptions.m_poInstance.m_iProfilePanel_UserID, COptions.m_poInstance.m_iProfilePanel_Name));
        Assert.True(game.Shows("Carla"));
    }

    /// <summary>
    /// Looked up on each use, so it gives the current view after a refill. Single fails if there is
    /// not exactly one scroll view named "Scores".
    /// </summary>
    private static ScrollView Pages => Scenes.FindAll<ScrollView>().Single(view => view.Name == "Scores");

    /// <summary>
    /// The player must speak first, as the click needs his name in a chat line; the wait covers the
    /// way from his client through the server to the lobby.
    /// </summary>
    private Profile OpenFromChat(ScriptedClient player, string name)
    {
        game.OpenLobby();
        Says(player);
        game.WaitUntil(() => NickOf(name) is not null);
        game.Click(NickOf(name)!);
        return game.WaitFor<Profile>();
    }

    private static void Says(ScriptedClient player) => player.Send(
        ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129,
        new GameActionChatEmoticon129 { m_ucType = (byte)ChatType.Public, m_szString = "Bom jogo!", m_szEmoticon = "emo3" });

    /// <summary>
    /// Returns the last matching label that is active in the tree, or null until the chat line has
    /// arrived, which callers wait for before they click.
    /// </summary>
    private static Label? NickOf(string name) =>
        Scenes.FindAll<Label>().LastOrDefault(label => label.Name == "Nick" && label.Text == name && label.ActiveInTree);

    /// <summary>
    /// The slash makes the whole last part of the path match: "/IsFriend" does not find a widget
    /// named "WasIsFriend". A missing widget gives false here, while Seen throws.
    /// </summary>
    private bool Shown(string name) => game.See().Exists(widget => widget.Path.EndsWith("/" + name, StringComparison.Ordinal));

    private SeenWidget Seen(string name) => game.See().Last(widget => widget.Path.EndsWith("/" + name, StringComparison.Ordinal));
}
