/*
 * Follows the player's picture and personal details from the client's panels to the server's
 * account and back. Tests change something through the profile or the form, wait until the account
 * on the server has it, and then check what the client shows. LogInAgain and a return to the hub
 * rebuild the menu, which separates what was stored or sent again from what was only in memory.
 * The server is the real local one, reached over TCP, and its account object is read directly.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The player's picture and details against the real server: a face, a photo that others see, and the details form.</summary>
public sealed class AvatarJourney
{
    /// <summary>
    /// The number of faces must be a multiple of this, as the test allows no shorter last row.
    /// </summary>
    private const int FacesPerRow = 4;

    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    [Fact]
    public void AFaceIsChosenFromRowsOfFourAndAPhotoReachesThePlayersAtTheTable()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var account = game.Server.Game.Accounts.Find(Connector.pNet.m_PlayerId)!;
        OpenOwnProfile(game);

        game.ClickNamed("LoadPhoto");
        var picker = game.WaitFor<PanelAvatarPicker>();
        game.Step();
        // Faces that share a vertical position form a row. Grouping keeps the list's order, so
        // comparing a row with itself sorted by X proves that the list runs from left to right.
        var rows = picker.listAvatars.Select(face => face.ScreenRect).GroupBy(place => place.Y).ToList();
        Assert.Equal(CFriendList.FaceCount, picker.listAvatars.Count);
        Assert.All(rows, row => Assert.Equal(FacesPerRow, row.Count()));
        Assert.All(rows, row => Assert.Equal(row.OrderBy(place => place.X), row));
        game.ClickNamed("5");
        // Three things finish at their own pace: the server's record, the closing of the picker
        // and the redrawn profile. Waiting for all of them keeps the checks below from reading a
        // half-made change.
        game.WaitUntil(() => account.Avatar == "icon 5" && PanelAvatarPicker.Open is null && ShownFace() is not null);
        Assert.Equal((5, 5), (COptions.m_poInstance.m_iIconSceltaID, App.Prefs.GetInt(PrefKeys.PlayerIcon)));
        Assert.Equal(CFriendList.instance.GetPlayerIcon(5), ShownFace());

        // The shell hands this picture over in place of a file dialog, so it must be set before
        // the photo button is clicked.
        game.Shell.PictureToPick = Pictures.EncodeJpeg(CFriendList.instance.GetPlayerIcon(3), 600, 400);
        game.ClickNamed("LoadPhoto");
        picker = game.WaitFor<PanelAvatarPicker>();
        Assert.Equal(["5"], picker.listAvatars.Where(face => face.Selected).Select(face => face.Name));
        game.ClickNamed("BtnChoosePhoto");
        game.WaitUntil(() => account.Avatar.StartsWith("url ", StringComparison.Ordinal) && PanelAvatarPicker.Open is null);
        // The avatar is "url " followed by an address, and its part after the last slash is the
        // name of the file in the server's photo folder.
        var stored = Path.Combine(game.Server.Game.Options.DataDirectory, "photos", account.Avatar[(account.Avatar.LastIndexOf('/') + 1)..]);
        // The 600 by 400 picture is stored at a quarter of its size, 150 by 100, with its
        // proportions kept. The var pattern matches whatever Decode returns and only gives it a
        // name, so the default branch is not taken.
        Assert.Equal((150, 100), Pictures.Decode(File.ReadAllBytes(stored)) is var photo ? (photo.Width, photo.Height) : default);

        // The profile must be open and showing the new avatar before it is closed, or the click
        // could come before the update.
        game.WaitUntil(() => Profile.Open is not null && COptions.m_poInstance.m_iProfilePanel_Avatar == account.Avatar);
        game.ClickNamed("CloseProfile");
        game.WaitUntil(() => Profile.Open is null);

        // The hub shows the photo too, also to a login that has been told of it only by the server.
        game.WaitUntil(() => ShowsPhoto(account.Avatar));
        LogInAgain(game);
        game.WaitUntil(() => ShowsPhoto(account.Avatar));

        var table = game.CreateTable("Foto");
        // Bruno is a bare connection without a game of his own; he asks for the table's details,
        // and the server's answer must carry Anna's avatar.
        var bruno = game.Server.LogIn("Bruno");
        bruno.Call(ClientCalls.RequestTableInfo.With(table));
        Assert.Contains(account.Avatar, bruno.Await(ServerCalls.SendTableInformationNew));
    }

    [Fact]
    public void AfterTheLocalDataIsDeletedTheHubShowsTheFaceThatTheOthersSee()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var account = game.Server.Game.Accounts.Find(Connector.pNet.m_PlayerId)!;
        OpenOwnProfile(game);
        game.ClickNamed("LoadPhoto");
        game.WaitFor<PanelAvatarPicker>();
        game.ClickNamed("5");
        // The choice has to reach the server before the local data goes, since the account is then
        // the only place left to learn the face from.
        game.WaitUntil(() => account.Avatar == "icon 5" && PanelAvatarPicker.Open is null);
        game.ClickNamed("CloseProfile");

        Menu.istance!.ButtonOptionsOpen();
        game.Click(eStrings.OPTIONS_TAB_ACCOUNT);
        game.Click(eStrings.OPT_DELETE_LOCAL_DATA);
        game.Click(eStrings.YES);
        game.Click(Caption.Ok);

        // Back from a table the menu starts again, and reads what is stored.
        Menu.ReturnTo(MenuPage.Hub);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        // Deleting local data must not touch the account, and the restarted menu has to take its
        // face from there.
        Assert.Equal("icon 5", account.Avatar);
        Assert.Equal(CFriendList.instance.GetPlayerIcon(5), Menu.istance!.OwnFace);
    }

    [Fact]
    public void APhotoWithNoFileDialogOnTheSystemIsExplainedInTheGame()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        // Set before the picker opens; the photo button then has to answer with a message instead
        // of a picture.
        game.Shell.HasFileDialog = false;
        OpenOwnProfile(game);
        game.ClickNamed("LoadPhoto");
        game.WaitFor<PanelAvatarPicker>();

        game.ClickNamed("BtnChoosePhoto");
        game.WaitUntil(() => game.Shows(Caption.NoFileDialog));
        game.Click(Caption.Ok);

        // The picker is free again: a second try explains it once more.
        game.ClickNamed("BtnChoosePhoto");
        game.WaitUntil(() => game.Shows(Caption.NoFileDialog));
    }

    [Fact]
    public void ANewAccountIsAskedForItsDetailsUntilItGivesThem()
    {
        using var game = GameDriver.StartOnline(TransportKind.Tcp, Quick);
        game.Server.RegisterNew("Anna");
        game.LogIn("Anna");
        var details = game.Server.Game.Feature<Details>();
        var id = Connector.pNet.m_PlayerId;

        game.WaitFor<RequestInformations>();
        game.ClickNamed("Cancel");
        game.Wait(1);
        // Cancelling sends nothing that the server would keep as a birthday.
        Assert.Null(details.BirthdayOf(id));

        // Putting it off holds for three days, which the form's own test covers; here the player asks again at once.
        App.Prefs.SetString(PrefKeys.NextAskInfo, "");
        LogInAgain(game);
        game.WaitFor<RequestInformations>();
        game.FillNamed("Day", "29");
        game.FillNamed("Month", "2");
        game.FillNamed("City", "Bari");
        game.ClickNamed("Done");
        game.WaitUntil(() => details.BirthdayOf(id) is not null);
        // The pair is month first, then day. The 29th of February is accepted although no year is
        // asked for.
        Assert.Equal((2, 29), details.BirthdayOf(id));

        LogInAgain(game);
        // There is no event to wait for when a form stays away, so the game runs for three seconds
        // before the check.
        game.Wait(3);
        Assert.Null(Scenes.Find<RequestInformations>());
    }

    /// <summary>The photo buttons are on the player's own profile only, which the top menu opens.</summary>
    private static void OpenOwnProfile(GameDriver game)
    {
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("PROFILE");
        // The second condition matters because the profile panel also shows other players, and the
        // photo buttons are missing there.
        game.WaitUntil(() => Profile.Open is not null && Profile.IsMine);
    }

    /// <summary>The face in the open profile, once it is that of the account's avatar.</summary>
    private static Texture? ShownFace() =>
        Profile.Open is not null && COptions.m_poInstance.m_iProfilePanel_Avatar == "icon 5"
            ? Scenes.FindAll<Portrait>().Single(portrait => portrait.Name == "Photo").Face.Texture
            : null;

    /// <summary>The hub's own picture is the photo, once it has arrived.</summary>
    private static bool ShowsPhoto(string avatar) =>
        Menu.istance!.OwnFace is { } face && face == CFriendList.instance.GetPlayerTexture(avatar, out _, out var isReady, null) && isReady;

    private static void LogInAgain(GameDriver game)
    {
        // Remembering the old menu tells the new one apart. Without that check and the wait for
        // the logout, WaitForLogin could return at once on the old session.
        var first = Menu.istance;
        Menu.ReturnTo(MenuPage.Reconnect);
        game.WaitUntil(() => Menu.istance != first && !Connector.pNet.IsLogged());
        game.WaitForLogin();
    }
}
