/*
 * Drives a test server through scripted clients to check guest accounts, renaming, guest
 * registration, limits on one connection and stored settings. Results are read from the replies,
 * from the account store and from the files and log the server writes. xUnit builds a new instance
 * for each test case, so no two cases share a server. Tests that restart the server then check
 * what was reloaded from storage, and they need new clients for it.
 */
using System.Text;
using System.Xml.Linq;

namespace Burraco.LocalServer.Tests;

/// <summary>Guests, terms and settings, and what of them survives a restart.</summary>
public sealed class AccountTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// An empty user name must earn a guest account just as the marker does.
    /// </summary>
    [Theory]
    [InlineData(Route.Udp, Wire.DefaultGuestMarker)]
    [InlineData(Route.Tcp, Wire.DefaultGuestMarker)]
    [InlineData(Route.Tcp, "")]
    public void AGuestComesBackAfterARestartAndAcceptsTheTermsOnce(Route route, string user)
    {
        var first = server.NewClient();
        Assert.Equal(LoginResult.Success, first.LogIn(user, "", route));
        // The second login has to use these credentials: the marker would make another guest, and
        // the count of accounts at the end would be two.
        var (name, password) = first.Guest!.Value;
        first.Await(ServerCalls.TermsShow);
        first.Call(ClientCalls.TermsAccept.With());
        server.Run(1);

        server.Restart();
        var again = server.NewClient();
        Assert.Equal(LoginResult.Success, again.LogIn(name, password, route));
        server.Run(1);

        Assert.Equal(first.Id, again.Id);
        Assert.Empty(again.Calls(ServerCalls.TermsShow));
        Assert.Equal(1, server.Game.Accounts.Count());
    }

    [Fact]
    public void ANameChangesOnlyForItsOwnerToAFreeAndSoundOneAndOnlySoOften()
    {
        var bruno = server.Register("Bruno");
        var anna = server.LogIn("Anna");
        var email = server.Game.Accounts.Find(anna.Id)!.Email!;

        Assert.False(Renames("Rosa", bruno.Email!));
        // A name taken in other capitals, one with a pipe, an empty one and the guest marker are
        // all refused. None of these refusals uses up one of the three changes that succeed next.
        Assert.All(["BRUNO", "Ro|sa", "", Wire.DefaultGuestMarker], name => Assert.False(Renames(name, email)));
        Assert.All(["Rosa1", "Rosa2", "Rosa3"], name => Assert.True(Renames(name, email)));
        Assert.False(Renames("Rosa4", email));
        Assert.Equal(("Rosa3", "Bruno"), (server.Game.Accounts.Find(anna.Id)!.Name, server.Game.Accounts.Find(bruno.Id)!.Name));

        bool Renames(string name, string address)
        {
            // Every request carries Bruno's id, yet at the end Anna is renamed and Bruno is not,
            // so the id a client claims does not choose the account.
            anna.Call(ClientCalls.RequestNicknameChangeV2.With((int)bruno.Id, name, address));
            return anna.Await(ServerCalls.RequestNicknameChangeRes2)[0] is 1;
        }
    }

    /// <summary>A player whose new name is refused for its characters is told, in his language, exactly the signs that a name may
    /// hold besides letters and digits.</summary>
    [Theory]
    [InlineData(Language.Italian)]
    [InlineData(Language.English)]
    [InlineData(Language.Portuguese)]
    public void ANameRefusedForItsCharactersIsToldTheSignsThatANameMayHold(Language language)
    {
        var anna = server.LogIn("Anna");
        anna.Call(ClientCalls.ClientChangeLanguage.With((int)language));
        anna.Call(ClientCalls.RequestNicknameChangeV2.With((int)anna.Id, "Anna Maria", server.Game.Accounts.Find(anna.Id)!.Email!));
        var refusal = (string)anna.Await(ServerCalls.RequestNicknameChangeRes2)[1]!;

        // The range starts at '!' (33) and holds 126 - 32 = 94 codes, so it ends at '~': printable
        // ASCII without the space. The rule itself is asked about each sign, so a change to it
        // must also reach the message.
        var signs = Enumerable.Range(' ' + 1, '~' - ' ').Select(code => (char)code)
            .Where(sign => !char.IsAsciiLetterOrDigit(sign) && AccountRules.IsName($"Anna{sign}"));
        // Words of one character that are neither letter nor digit count as listed signs. The
        // message must therefore set its signs apart with spaces, and a lone dash in its prose
        // would be counted too.
        var listed = refusal.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(word => word is [var sign] && !char.IsLetterOrDigit(sign)).Select(word => word[0]);
        Assert.Equal(signs, listed.Order());
    }

    [Fact]
    public void OneConnectionCannotMakeGuestsWithoutEnd()
    {
        var client = server.NewClient();
        client.Connect(Entrance.LoginServer);
        var login = new GameActionClientLoginServer { m_szUsr = Wire.DefaultGuestMarker, m_iVersion = Wire.ClientVersion };
        // The ten logins are sent without awaiting an answer. Three become accounts, then the
        // connection is closed and the rest make none.
        for (var i = 0; i < 10; i++)
        {
            client.Send(ePacketId.PACKET_CLIENT_LOGINSERVER, login);
        }

        server.Run(5);

        Assert.Equal((3, "Too many logins"), (server.Game.Accounts.Count(), client.CloseReason));
    }

    [Fact]
    public void AnOversizedMessageEndsAUdpConnectionToo()
    {
        var anna = server.LogIn("Anna", Route.Udp);
        anna.Call(ClientCalls.SetAvatarImage.With(new string('x', 70_000)));
        server.Run(10);

        Assert.Equal("Message too long", anna.CloseReason);
    }

    [Fact]
    public void AGuestRegistersOnlyWithTheOldPasswordAndAFreeAddress()
    {
        server.Register("Anna");
        var guest = server.NewClient();
        guest.LogIn(Wire.DefaultGuestMarker, "");
        var (name, password) = guest.Guest!.Value;
        var digest = Passwords.Digest(password);

        // Each row spoils one thing: the old password's digest, the name, the strength of the new
        // password, or the address. The address is refused with -1, the others with -100.
        foreach (var (claimedName, oldDigest, newPassword, email, refusal) in new[]
        {
            (name, Passwords.Digest("other"), "nuova123", "me@example.org", -100),
            ("Anna", digest, "nuova123", "me@example.org", -100),
            (name, digest, "weak", "me@example.org", -100),
            (name, digest, "nuova123", "ANNA@example.org", -1),
        })
        {
            guest.Call(ClientCalls.RequestSaveGuestUser.With(claimedName, oldDigest, newPassword, email));
            Assert.Equal([refusal], guest.Await(ServerCalls.RegisterGuestFailed));
        }

        // A second request while the first is being hashed is refused, so that one player cannot fill the hashing queue.
        guest.Call(ClientCalls.RequestSaveGuestUser.With(name, digest, "nuova123", "me@example.org"));
        guest.Call(ClientCalls.RequestSaveGuestUser.With(name, digest, "nuova123", "me@example.org"));
        Assert.Equal(["nuova123"], guest.Await(ServerCalls.RegisterGuestSuccessfull));
        // Await already took the loop's four refusals, so the one left belongs to the second
        // request.
        Assert.Equal([-100], guest.Calls(ServerCalls.RegisterGuestFailed).Single());
        Assert.Equal(LoginResult.BadLogin, server.NewClient().LogIn(name, password));
        Assert.Equal(LoginResult.Success, server.NewClient().LogIn(name, "nuova123"));

        server.Restart();
        var written = string.Concat(Directory.GetFiles(server.Game.Options.DataDirectory).Select(ReadShared)) + string.Concat(server.Log);
        // Finding the name proves that the search reaches the account data. Without this, the
        // missing secrets below would prove nothing.
        Assert.Contains(name, written);
        Assert.All([password, digest, "nuova123", Passwords.Digest("nuova123")], secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void SettingsFollowTheAccountAndBadOnesAreIgnored()
    {
        var anna = server.LogIn("Anna");
        anna.Call(ClientCalls.ChangeSettings.With("PRIVATE_MSG", "2"));
        anna.Call(ClientCalls.ChangeSettings.With("INVITE", "1"));
        // The deck number and the background with separators in it are the bad settings, so both
        // parts of the joined options must still read as defaults after the restart.
        anna.Call(ClientCalls.ChangeSettings.With("deck", "55"));
        anna.Call(ClientCalls.ChangeSettings.With("background", "a;b|c"));
        anna.Call(ClientCalls.ChangeBotSettings.With(1));
        anna.Call(ClientCalls.SetIcon.With(7L));
        // A picture given by web address is ignored too, which leaves the icon chosen just before.
        anna.Call(ClientCalls.SetAvatarImage.With("url http://example.org/a.png"));
        server.Run(1);

        server.Restart();
        anna = server.LogIn("Anna");

        var config = XElement.Parse((string)anna.Await(ServerCalls.ServerConfig)[0]!).Elements("data")
            .ToDictionary(data => data.Attribute("name")!.Value, data => data.Attribute("value")!.Value);
        Assert.Equal(("2", "1", "deck_default;back_default"), (config["options_private_msg"], config["options_invite"], config["options"]));
        Assert.Equal([false], anna.Await(ServerCalls.SetBotOption));
        Assert.Equal("icon 7", server.Game.FindPlayer(anna.Id)!.Account.Avatar);
    }

    private static string ReadShared(string path)
    {
        // The restarted server may still hold its files open, so reading has to share them for
        // writing as well. Latin-1 turns every byte into one character, so binary files decode
        // without error and ASCII text inside them can be found.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
