/*
 * Takes logins from the login server's entrance and the game server's, and answers each in its own
 * packet. Both handlers go through Admit, which refuses early, makes a guest, accepts a token as
 * proof or has the password checked, and then lets Judge decide on the account. A success at the
 * login server only issues a token, while one at the game server enters the player. Answers may
 * come in a later tick, so what was true of the connection when the request came is checked again
 * before entering.
 */
namespace Burraco.LocalServer;

/// <summary>Logins: the login server hands out a token for the game server, and TCP clients come with the direct-login token.</summary>
public sealed class Login
{
    private const byte NameAndPasswordMode = 0;
    private const int NoWelcomeMessage = -1;
    private const long NoClub = -1;
    /// <summary>
    /// Serves both as the tokens' lifetime and as the timer sent to the client, so the two agree.
    /// </summary>
    private const int TokenSeconds = 60;

    private static readonly LocalText SuspendedText = ServerTexts.Get("Login.SuspendedText");

    private readonly GameServer server;
    private readonly Guests guests;
    private readonly News news;
    private readonly Tickets tokens;
    private readonly PasswordChecks checks;
    private readonly ClubStore clubs;

    internal Login(GameServer server, Guests guests, News news)
    {
        this.server = server;
        this.guests = guests;
        this.news = news;
        tokens = new Tickets(server, TimeSpan.FromSeconds(TokenSeconds));
        checks = new PasswordChecks(server);
        clubs = new ClubStore(server);
        server.OnAnyonesPacket<GameActionClientLoginServer>(ePacketId.PACKET_CLIENT_LOGINSERVER, OnLoginServerLogin);
        server.OnAnyonesPacket<GameActionLoginVersionV2>(ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN, OnGameServerLogin);
    }

    /// <summary>
    /// Judge reads this at each login, so a change affects later logins and removes nobody who is
    /// already in.
    /// </summary>
    public ServerState State { get; set; }

    private static Language LanguageOf(GameActionLogin login) =>
        Enum.IsDefined((Language)login.m_ucLanguage) ? (Language)login.m_ucLanguage : Language.English;

    /// <summary>
    /// Only a success carries the account's details. A banned player's answer has id 0 and an empty
    /// name, though his account was found.
    /// </summary>
    private static T Answer<T>(LoginResult result, Account? account)
        where T : GameActionLoginState, new()
    {
        var known = result == LoginResult.Success ? account : null;
        return new T
        {
            m_ucLoginResult = (byte)result,
            m_lId = known?.Id ?? 0,
            m_szName = known?.Name ?? "",
            m_szAvatar = known?.Avatar ?? "",
            m_ucAdmin = Convert.ToByte(known?.IsAdmin ?? false),
            m_iWelcomeMessageId = NoWelcomeMessage,
        };
    }

    private void OnLoginServerLogin(Connection connection, GameActionClientLoginServer login)
    {
        if (connection.Entrance != Entrance.LoginServer)
        {
            AnswerLoginServer(connection, LoginResult.GenericFailure, null);
            return;
        }

        Admit(connection, login, wantsNewGuest: login.m_szUsr == server.Options.GuestMarker, passwordProven: false, AnswerLoginServer);
    }

    private void AnswerLoginServer(Connection connection, LoginResult result, Account? account)
    {
        var answer = Answer<GameActionLoginServerState>(result, account);
        if (result == LoginResult.Success)
        {
            answer.m_szServerUrl = ServerPorts.Host;
            answer.m_dwServerPort = server.Ports.Game;
            // The token is bound to this account: at the game server it is redeemed against the
            // account of the name sent there.
            answer.m_szToken = tokens.Issue(account!);
            answer.m_iTimer = TokenSeconds;
        }

        // The client hangs up by itself, and moves on to the game server when it has.
        connection.Send(ePacketId.PACKET_SERVER_LOGINSERVER, answer);
    }

    private void OnGameServerLogin(Connection connection, GameActionLoginVersionV2 login)
    {
        // On the direct route, a guest with no stored account sends the marker or no name at all.
        var wantsNewGuest = connection.Entrance == Entrance.GameTcp && (login.m_szUsr == server.Options.GuestMarker || login.m_szUsr == "");
        // The token is looked at only when the connection has no player yet, so a repeated login
        // on the same connection does not try to redeem one.
        if (connection.Player is not null || !HasValidToken(connection, login))
        {
            AnswerGameServer(connection, login, connection.Player is null ? LoginResult.GenericFailure : LoginResult.AlreadyConnected, null);
            return;
        }

        // The login server's token already stands for the password, which it has checked.
        var passwordProven = connection.Entrance == Entrance.GameUdp;
        // On the direct TCP route the token is one from the options, the same for all accounts, so
        // it proves nothing about this one and the password is still checked.
        Admit(connection, login, wantsNewGuest, passwordProven, (_, result, account) => AnswerGameServer(connection, login, result, account));
    }

    private void AnswerGameServer(Connection connection, GameActionLoginVersionV2 login, LoginResult result, Account? account)
    {
        // The client may have logged in on this connection in the meantime, through an answer that was quicker.
        result = result == LoginResult.Success && connection.Player is not null ? LoginResult.AlreadyConnected : result;
        // Built after the result is settled: a success turned into AlreadyConnected carries no
        // account details and does not reach Enter.
        var answer = Answer<GameActionLoginStateV2>(result, account);
        answer.m_lClubOwnerId = answer.m_lClubViceId = answer.m_lClubMemberId = NoClub;
        // The id is 0 after a refusal, so clubs are looked up only for a login that succeeded.
        if (answer.m_lId != 0 && clubs.MembershipOf(answer.m_lId) is { } membership)
        {
            // The club goes in the member field whatever the role, and again in the field of a
            // president or vice. The vice of club 7 gets member 7, vice 7 and owner -1.
            answer.m_lClubMemberId = membership.Club;
            answer.m_lClubOwnerId = membership.Role == ClubRole.President ? membership.Club : NoClub;
            answer.m_lClubViceId = membership.Role == ClubRole.Vice ? membership.Club : NoClub;
        }
        if (result == LoginResult.Success && server.Options.SendsNews)
        {
            (answer.m_iWelcomeMessageId, answer.m_szWelcomeMessage) = (News.Edition, news.Document(LanguageOf(login)));
        }

        // Sent before Enter, so that the client has its login answer before anything that entering
        // sets off.
        connection.Send(ePacketId.PACKET_SERVER_USER_LOGIN_STATE_V2, answer);
        if (result == LoginResult.Success)
        {
            Enter(new Player(account!, connection, LanguageOf(login)));
        }
    }

    private bool HasValidToken(Connection connection, GameActionLoginVersionV2 login) => connection.Entrance switch
    {
        Entrance.GameTcp => Passwords.SameSecret(login.m_szToken, server.Options.DirectLoginToken),
        Entrance.GameUdp => server.Accounts.FindByName(login.m_szUsr) is { } account && tokens.Redeem(account.Id, login.m_szToken),
        _ => false,
    };

    /// <summary>Judges a login and answers it, at once or, when a password must be hashed, in a later tick.</summary>
    private void Admit(
        Connection connection, GameActionLoginVersion login, bool wantsNewGuest, bool passwordProven, Action<Connection, LoginResult, Account?> answer)
    {
        // The attempt is taken before anything else is judged, so logins with an old version or
        // another mode use up attempts too.
        if (!connection.TakeLoginAttempt())
        {
            answer(connection, LoginResult.GenericFailure, null);
        }
        else if (FindEarlyRefusal(login) is { } refusal)
        {
            answer(connection, refusal, null);
        }
        else if (wantsNewGuest)
        {
            guests.Create(connection, guest => Conclude(guest), refused => answer(connection, refused, null));
        }
        else if (passwordProven)
        {
            Conclude(server.Accounts.FindByName(login.m_szUsr));
        }
        else
        {
            checks.Check(
                connection, login.m_szUsr, Passwords.Digest(login.m_szPwd),
                account => Conclude(account), refused => answer(connection, refused, null));
        }

        // Every route that yields an account, or none, ends here: at once when the token was
        // proof, otherwise when the hashing is done. The account's status and the server's state
        // are therefore judged as they are at that moment.
        void Conclude(Account? account)
        {
            var result = account is null ? LoginResult.BadLogin : Judge(account);
            if (result == LoginResult.Silent)
            {
                // The explanation goes out ahead of the answer, whose Silent result leaves the
                // telling to it.
                connection.Call(ServerCalls.OpenLoginResult.With(SuspendedText.In(LanguageOf(login))));
            }

            answer(connection, result, account);
        }
    }

    /// <summary>What can be refused before any password is looked at, since it says nothing about the account.</summary>
    private static LoginResult? FindEarlyRefusal(GameActionLoginVersion login) =>
        login.m_iVersion < Wire.ClientVersion ? LoginResult.VersionTooOld

        // The other modes only claim an identity from an outside provider, which this server cannot check.
        : login.m_ucMode != NameAndPasswordMode ? LoginResult.GenericFailure
        : null;

    /// <summary>
    /// The order of the cases matters. The account's own status comes first, so a banned player
    /// hears that even during maintenance. Administrators get past maintenance, but not past
    /// loading or a full server. The count leaves out a session of the same account, which Enter
    /// will replace: with 100 places taken, one by this player, it finds 99 and lets him in.
    /// Comparing references works because AccountStore keeps one object for each account.
    /// </summary>
    private LoginResult Judge(Account account) => account.Status switch
    {
        AccountStatus.Banned => LoginResult.Banned,
        AccountStatus.NotActivated => LoginResult.NotActive,
        AccountStatus.Deactivated => LoginResult.Deactivated,
        AccountStatus.Suspended => LoginResult.Silent,
        _ when State == ServerState.Loading => LoginResult.ServerLoading,
        _ when State == ServerState.Maintenance && !account.IsAdmin => LoginResult.Maintenance,
        _ when server.Players.Count(player => player.Account != account) >= server.Options.MaxPlayers => LoginResult.ServerFull,
        _ => LoginResult.Success,
    };

    private void Enter(Player player)
    {
        // An account has one session at a time. The earlier client is told why before its
        // connection is closed, and the new player is logged in only after that.
        if (server.FindPlayer(player.Id) is { } earlier)
        {
            earlier.Call(ServerCalls.AnotherUserLoggedWithYourAccount.With());
            earlier.Connection.Close("Logged in elsewhere");
        }

        // Counted before LogIn, because the guests' reminder goes by this number: it is due at
        // logins 5, 10 and so on, this one included.
        player.Account.Logins++;
        player.Account.LastUsed = server.Now;
        server.Accounts.Save(player.Account);
        server.LogIn(player);
    }
}
