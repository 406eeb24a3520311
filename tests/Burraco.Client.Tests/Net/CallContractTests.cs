/*
 * Holds the protocol's catalogues of calls and names against what the client and the local server
 * contain, and fails on a difference that OneSided or OneSidedNames does not list. What a side
 * makes or writes is read from the metadata of its assembly; what it handles comes from the
 * handler registries, DazivazORO.Calls for the client and the game of a TestServer for the server.
 * The lists are checked in both directions, so an entry has to go once both sides know the call,
 * or once its description is gone. The catalogues are walked by reflection, so a new description
 * is covered without a change here.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>Every described call is made by one side and handled by the other, or stands below with the reason why not.</summary>
public sealed class CallContractTests(ITestOutputHelper output)
{
    /// <summary>
    /// These reasons are for the reader alone: ByReason stores them as dictionary values, while the
    /// tests look only at the keys, so rewording one changes no result.
    /// </summary>
    private const string Friends = "friends and blocked players, a later feature";
    private const string Profiles = "profiles, avatars and the account form, a later feature";
    private const string Shop = "the shop, its stickers and its videos, a later feature";
    private const string Clubs = "clubs and the club event, a later feature";
    private const string Invitations = "table invitations and reserved seats, a later feature";
    private const string OlderTournaments = "tournament requests of an older client that our sit-and-go tournaments do not take";
    private const string Collections = "albums, the pet, missions and the gift calendar, later features";
    private const string Levels = "unlocks and records of levels that our server does not grant";
    private const string AlbumCardOpened = "a card opened in an album, which no screen of ours reports";
    private const string OlderForm = "an older form that other servers still send; ours sends the newer one";
    private const string OlderMixing = "the older mixing exchange; the current one goes through HandleRequest";
    private const string Shortcuts = "a developer's shortcut that our server does not grant";
    private const string OtherServers = "what other servers send on occasions that ours does not have";
    private const string Seasons = "news of a season that our server tells through LeagueInfo and LeagueWinPrize, and the client takes no further";
    /// <summary>
    /// A text put together at run time does not stand whole among an assembly's literals, so
    /// UserStrings finds such a name only on the side that spells it out in full.
    /// </summary>
    private const string Confirmations = "the server confirms an action by its name with the ending added, which the client reads whole";

    /// <summary>The calls that only one side knows, and why.</summary>
    private static readonly Dictionary<string, string> OneSided = ByReason(
        (Friends, ["Client.AcceptUserCanViewCards", "Server.ObserverAuthorizeViewCards"]),
        (Profiles, ["Client.RequestNicknameChange", "Server.RequestNicknameChangeRes", "Client.RequestUserInfo"]),
        (Shop, ["Client.UserSawVideo", "Server.SearchlistGiftGet"]),
        (Clubs, ["Client.RequestPartecipateClubChallengeLookingForTeamMate"]),
        (Invitations, ["Client.SetReady"]),
        (Seasons, ["Server.NewSeasonStart", "Server.SeasonPrizeAssigned"]),
        (OlderTournaments, ["Client.RequestServerTournementsList", "Client.TournamentReadyForTheNexTurn", "Client.RequestEventJoin"]),
        (Collections, ["Client.RequestLevelUpPet", "Client.RequestOpenGiftPet"]),
        (Levels, ["Server.UnlockFeatureAtLevelAll", "Server.RefusedLevelTooLow", "Server.NotLevelForChat", "Server.RequestIncrementMultiPlayerRecord",
            "Server.RequestDecrementMultiPlayerRecord"]),
        (AlbumCardOpened, ["Client.SendRpcOpenCardOnAlbum"]),
        (OlderForm, ["Server.NewAlbumCardsWin", "Server.AlbumsLogininfo",
            "Server.EventStatusNew", "Server.EventClosed", "Client.RequestRankList", "Client.RequestRankListNew", "Server.ShowSlot", "Server.PlaySlotV2", "Client.CreateGameReserved", "Server.OpenInviteGameWindow", "Server.MessageNew", "Server.BlacklistGet",
            "Server.NotifyShow", "Server.ChatXML", "Server.ChatXMLCached",
            "Server.ServerSeatedCount",
            "Server.PlayerProfileResponse", "Server.PlayerProfileResponseNew", "Server.PlayerProfileResponse127",
            "Server.PlayerProfileResponse134", "Server.PlayerProfileResponse141", "Server.PlayerProfileResponse142",
            "Server.PlayerProfileResponse150",
            "Server.SendTableInformation", "Server.ForceUserInitialCards", "Server.BeginSequenceMixCards", "Server.SendClientPlayersID",
            "Server.SetNewPlayerTurn", "Server.MatchPaused", "Server.MatchPaused_127", "Server.PresoMazzetto",
            "Server.PresoMazzettoWithList", "Server.GameChatMessageExt", "Server.SendScoreTableEndGame",
            "Server.SendScoreTableEndGame134", "Server.DistributeCardCoperta_Rientro", "Server.DistributeCardScoperta_Rientro",
            "Server.DistributeCardScoperta_RientroNew", "Server.AddCartaMazzetto_Rientro", "Server.DiscardCard_Rientro"]),
        (OlderMixing, ["Client.PlayerAcceptMixManual", "Client.PlayerWannaMixAutomatic", "Client.MixFirstSequenceEnd",
            "Client.MixPressed", "Client.EndShuffle2", "Client.ReMixPressed", "Client.RefuseReMix", "Client.EndRemix",
            "Client.ClientRequestMazzettiCheck"]),
        (Shortcuts, ["Client.RequestWinGame", "Client.RequestWinSessionGame", "Server.ShowMazzetto", "Server.ShowCardsPlayer"]),
        (OtherServers, ["Server.AlbumOpenCardbig", "Server.AlbumUpdateStats", "Server.EventStatus", "Server.SlotHide", "Server.SwitchToFindingHost", "Server.RequestClientRestart", "Server.UpdatetheGameforaccessthis",
            "Server.MenuSendMessageTextToPlayer", "Server.NotificationClientPanel", "Server.ReadXML",
            "Server.SendLocalNotificationToClient", "Server.ClearLocalNotification", "Server.ChangeFindHostBurracoType",
            "Server.SendMessageTextToPlayer", "Server.SpecialParticleEffect", "Server.ClubChallenge",
            "Server.ClubChallengeOpenWaitingDialog", "Server.TournamentClosed", "Server.TournamentsWaitRegisterToClient",
            "Server.NextTurnStatus", "Server.ShowTounrnament2vs2Info"]));


    /// <summary>The names that travel inside the calls, which both sides take from the protocol.</summary>
    private static readonly Type[] InnerNames =
    [
        typeof(ClubActions), typeof(ChannelNames), typeof(ShopActions), typeof(GiftActions), typeof(MixActions), typeof(PlayerListKinds),
        typeof(ChoiceNames), typeof(SettingNames),
    ];

    /// <summary>The names inside calls that only one side writes, and why.</summary>
    private static readonly Dictionary<string, string> OneSidedNames = ByReason(
        (OtherServers, ["ClubActions.GetClub", "SettingNames.ServerAvatar", "SettingNames.ServerAvatarUpload",
            "SettingNames.ServerClub", "SettingNames.ServerClubBanner", "SettingNames.FriendList", "SettingNames.BlackList",
            "SettingNames.SiteKeyAccess", "SettingNames.ReconnectAfterPause", "SettingNames.StatsGames",
            "SettingNames.ReconnectAfterPauseMaxAway", "SettingNames.MessagesToRead", "SettingNames.NotificationsToRead",
            "SettingNames.HelpDeskPollDelay", "SettingNames.EnableAvatarPictures", "SettingNames.EnableClubPictures",
            "SettingNames.EnableBannerPictures", "SettingNames.DeleteAllPlayerPrefs"]),
        (Shop, ["PlayerListKinds.SearchGift"]),
        (Collections, ["SettingNames.EnableChristmasLobby"]),
        (Confirmations, ["MixActions.Confirmed", "MixActions.StartConfirmed", "MixActions.MixConfirmed", "MixActions.MixAgainConfirmed",
            "MixActions.PlayConfirmed"]));

    /// <summary>
    /// Starts from the descriptions: Sides works out for each one who makes and who handles it, and
    /// the result must agree with OneSided.
    /// </summary>
    [Fact]
    public void EveryCallIsMadeByOneSideAndHandledByTheOther()
    {
        var sides = Sides();
        var table = string.Join("\n", sides.Select(side => side.ToString()));
        // Written before the assertion, so that the full table is in the test's output whether it
        // passes or fails.
        output.WriteLine(table);

        // The two flags must be equal. A one-sided call that is not listed is a fault, and so is a
        // listed call that has both its sides. With Client.SetReady listed, the test passes only
        // while the client does not make it or the server does not handle it.
        var faults = sides.Where(side => side.IsOneSided != OneSided.ContainsKey(side.Key)).Select(side =>
            side.IsOneSided ? $"{side}: add the missing side, or list it with its reason" : $"{side}: both sides know it now, so unlist it");
        // The check above walks the descriptions alone, so a listed key that is misspelt, or whose
        // call was renamed or removed, would go unnoticed without this one.
        var strangers = OneSided.Keys.Except(sides.Select(side => side.Key)).Select(key => $"{key} is listed but not described");
        Assert.True(!faults.Any() && !strangers.Any(), string.Join("\n", faults.Concat(strangers)));
    }

    /// <summary>
    /// Looks for the value of each name among the literals of both assemblies. It shows that a
    /// side's code contains the text, not whether it sends the text or compares with it.
    /// </summary>
    [Fact]
    public void EveryNameInsideACallIsWrittenByBothSides()
    {
        var (client, server) = (UserStrings(typeof(Connector).Assembly), UserStrings(typeof(GameServer).Assembly));
        // Takes string constants only. The compiler copies a constant's value into the code that
        // uses it, which is why it can be found in an assembly that does not declare it; a static
        // readonly field would leave no such trace and is passed over by IsLiteral.
        var names = InnerNames.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (Key: $"{type.Name}.{field.Name}", Value: (string)field.GetRawConstantValue()!))).ToList();

        // Equality is the fault here, since the left side means "written by both" and the right
        // side "listed as one-sided". Both true asks for the entry to be removed; both false means
        // that a side lacks a name which nobody has listed.
        var faults = names.Where(name => (client.Contains(name.Value) && server.Contains(name.Value)) == OneSidedNames.ContainsKey(name.Key))
            .Select(name => OneSidedNames.ContainsKey(name.Key)
                ? $"{name.Key}: both sides write it now, so unlist it"
                : $"{name.Key} (\"{name.Value}\"): {(client.Contains(name.Value) ? "the client" : "the local server")} writes it alone");
        var strangers = OneSidedNames.Keys.Except(names.Select(name => name.Key)).Select(key => $"{key} is listed but not described");
        Assert.True(!faults.Any() && !strangers.Any(), string.Join("\n", faults.Concat(strangers)));
    }

    /// <summary>
    /// Covers the opposite direction to the test of inner names: it starts from the texts in the
    /// code and asks whether the protocol describes them.
    /// </summary>
    [Fact]
    public void EveryClubActionThatEitherSideWritesIsDescribed()
    {
        // Each public field of ClubActions has to be a string constant, because
        // GetRawConstantValue throws for a field that is not a literal.
        var described = typeof(ClubActions).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToHashSet();
        // The texts are recognised by form alone: one of the three prefixes, an underscore, then
        // capitals and underscores to the end. A text with a digit or a small letter after the
        // prefix does not match and so is not checked, and any other literal of this form must be
        // described too.
        var written = UserStrings(typeof(Connector).Assembly).Concat(UserStrings(typeof(GameServer).Assembly))
            .Where(text => System.Text.RegularExpressions.Regex.IsMatch(text, "^(CLUB|LIST|GET)_[A-Z_]+$"));

        Assert.Empty(written.Except(described));
    }

    /// <summary>
    /// Sides depends on these rules: it looks up the name of a call among the field names that
    /// FieldsUsedBy returns, and chooses the catalogue by the call's sender. A field named
    /// differently from its call would appear as a call that nobody makes.
    /// </summary>
    [Fact]
    public void EachDescriptionIsNamedAsOnTheWireAndTakenOnce()
    {
        foreach (var (field, call) in Descriptions())
        {
            Assert.Equal(field.Name, call.Name);
            Assert.Equal(field.DeclaringType == typeof(ClientCalls) ? CallSender.Client : CallSender.Server, call.Sender);
        }

        // The sender is part of the key, so a client call and a server call may share a name, but
        // two calls of the same sender may not.
        Assert.All(Descriptions().GroupBy(entry => (entry.Call.Sender, entry.Call.Name)), group => Assert.Single(group));
    }

    /// <summary>
    /// A handler fails if it has no description, if its description belongs to a call that its own
    /// side sends, or if the description is not in the catalogues.
    /// </summary>
    [Fact]
    public void EveryHandlerIsAddedThroughItsDescription()
    {
        using var server = new TestServer();
        var described = Descriptions().Select(entry => entry.Call).ToHashSet();

        // The client handles what the server sends, and the other way round below. The variable
        // call is set only when the pattern matches, which is the one case where the right side of
        // the "or" is evaluated.
        var client = DazivazORO.Calls.Handlers.Where(handler => handler.Description is not { Sender: CallSender.Server } call
            || !described.Contains(call));
        var local = server.Game.Calls.Handlers.Where(handler => handler.Description is not { Sender: CallSender.Client } call
            || !described.Contains(call));

        Assert.Empty(client.Concat(local).Select(handler => handler.Name));
    }

    /// <summary>
    /// Turns the groups round, from a reason with its calls to one entry for each call.
    /// ToDictionary throws on a repeated key, so a call listed under two reasons breaks the static
    /// initialiser, and with it every test of this class.
    /// </summary>
    private static Dictionary<string, string> ByReason(params (string Reason, string[] Calls)[] groups) =>
        groups.SelectMany(group => group.Calls, (group, call) => (group.Reason, Call: call)).ToDictionary(entry => entry.Call, entry => entry.Reason);

    /// <summary>
    /// Joins two kinds of evidence: handlers are the names registered in live objects, while calls
    /// made are the catalogue fields that an assembly's code refers to. A reference counts even if
    /// the code that holds it never runs.
    /// </summary>
    private static List<CallSides> Sides()
    {
        using var server = new TestServer();
        var clientHandles = DazivazORO.Calls.Handlers.Select(handler => handler.Name).ToHashSet();
        var serverHandles = server.Game.Calls.Handlers.Select(handler => handler.Name).ToHashSet();
        var clientMakes = FieldsUsedBy(typeof(Connector).Assembly, nameof(ClientCalls));
        var serverMakes = FieldsUsedBy(typeof(GameServer).Assembly, nameof(ServerCalls));

        // The sender decides which pair is asked. A client call needs the client's assembly to use
        // its field and the server's game to have a handler of its name; a server call needs the
        // reverse.
        return [.. Descriptions().Select(entry => entry.Call).Select(call => call.Sender == CallSender.Client
            ? new CallSides(call, Makes: clientMakes.Contains(call.Name), Handles: serverHandles.Contains(call.Name))
            : new CallSides(call, Makes: serverMakes.Contains(call.Name), Handles: clientHandles.Contains(call.Name)))];
    }

    /// <summary>
    /// Every public static field of both catalogues must hold a CallDescription, as the cast throws
    /// for a value of another type.
    /// </summary>
    private static IEnumerable<(FieldInfo Field, CallDescription Call)> Descriptions() =>
        new[] { typeof(ClientCalls), typeof(ServerCalls) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (field, (CallDescription)field.GetValue(null)!));

    /// <summary>The fields of the catalogue that an assembly's code reads: a call that it makes, for the catalogue of its side.</summary>
    /// <remarks>The compiler lists a field of another assembly among the member references only where code uses it.</remarks>
    private static HashSet<string> FieldsUsedBy(Assembly assembly, string catalogue)
    {
        // The metadata reader works on memory that the PE reader owns, so the names are copied
        // into strings before both are released on return.
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var reader = pe.GetMetadataReader();
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in reader.MemberReferences.Select(reader.GetMemberReference))
        {
            // Member references name methods as well as fields, and their parent need not be a
            // type reference, so both kinds are tested before the handle is cast. The "is var"
            // part always matches and only gives the type a name for the two comparisons after it.
            if (member.GetKind() == MemberReferenceKind.Field && member.Parent.Kind == HandleKind.TypeReference
                && reader.GetTypeReference((TypeReferenceHandle)member.Parent) is var type
                && reader.StringComparer.Equals(type.Namespace, typeof(ClientCalls).Namespace!)
                && reader.StringComparer.Equals(type.Name, catalogue))
            {
                used.Add(reader.GetString(member.Name));
            }
        }

        return used;
    }

    /// <summary>The texts that an assembly's code writes, its own literals and the protocol's constants alike.</summary>
    private static HashSet<string> UserStrings(Assembly assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var reader = pe.GetMetadataReader();
        var texts = new HashSet<string>(StringComparer.Ordinal);
        // Walks the heap of string literals. Offset 0 is reserved for the empty entry, so the
        // first literal starts at 1, and GetNextHandle gives a nil handle after the last. Strings
        // in attributes, and constants that are declared but not used in code, are kept elsewhere
        // and are not found.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
        {
            texts.Add(reader.GetUserString(handle));
        }

        return texts;
    }

    /// <summary>Whether the side that should make a call makes it, and the other handles it.</summary>
    private sealed record CallSides(CallDescription Call, bool Makes, bool Handles)
    {
        /// <summary>
        /// The form of the keys in OneSided, such as "Client.SetReady": the sender's enum name, a
        /// dot and the call's name. Changing it here means changing every listed key.
        /// </summary>
        public string Key => $"{Call.Sender}.{Call.Name}";

        /// <summary>
        /// Also true when neither side knows the call, so a description without any use has to be
        /// listed as well.
        /// </summary>
        public bool IsOneSided => !(Makes && Handles);

        private string Maker => Call.Sender == CallSender.Client ? "the client" : "the local server";

        private string Handler => Call.Sender == CallSender.Client ? "the local server" : "the client";

        /// <summary>
        /// Serves both as a row of the output table and as the start of a fault's message.
        /// </summary>
        public override string ToString() =>
            $"{Key}: {Maker} {(Makes ? "makes it" : "does not make it")}, {Handler} {(Handles ? "handles it" : "does not handle it")}";
    }
}
