namespace Burraco.LocalServer;

/// <summary>
/// A player's profile, for anyone who asks. Every request is answered once and in order, whatever its id: the client tells the
/// answers apart only by their order, and waits for one before it lets the player act at the table again.
/// </summary>
internal sealed class Profiles
{
    private const int NoPet = -1;

    private const string NoAvatar = "icon 0";

    /// <summary>No time and no gifts.</summary>
    private const string NoGifts = "-1;";

    private const int NoCup = -1;

    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly Likes likes;
    private readonly Friendships friendships;
    private readonly Blocks blocks;
    private readonly Details details;
    private readonly Ratings ratings;
    private readonly Economy economy;
    private readonly ClubStore clubs;

    public Profiles(GameServer server, ScoreBook scores, Likes likes, Friendships friendships, Blocks blocks)
    {
        (this.server, this.scores, this.likes, this.friendships, this.blocks) = (server, scores, likes, friendships, blocks);
        details = server.Feature<Details>();
        ratings = server.Feature<Ratings>();
        economy = server.Feature<Economy>();
        clubs = new ClubStore(server);
        server.Calls.Add(ClientCalls.RequestPlayerProfile, Answer);
    }

    private void Answer(Player asker, long id)
    {
        // The pet comes first, or the client would keep the pet of the profile shown before.
        asker.Call(ServerCalls.PlayerProfileResponsePetData.With(NoPet, "", 0, ""));
        // An id that names no account has no results, places or likes either: an empty profile, so the client is not left waiting.
        var (name, avatar) = server.Accounts.Find(id) is { } account ? (account.Name, account.Avatar) : ("", NoAvatar);
        var allTime = scores.ResultsByVariant(id, DateTime.MinValue);
        var month = scores.ResultsByVariant(id, new DateTime(server.Now.Year, server.Now.Month, 1, 0, 0, 0, DateTimeKind.Utc));
        var places = scores.PlacesByVariant(id);

        var feedback = ratings.CountOf(id);
        var registered = details.RegisteredOf(id) is { } made ? LocalText.Day(made) : "";

        // The client takes the mark after the name for the president's crown, which is why no club's name may hold it.
        var (club, logo) = clubs.ClubOf(id) is { } own
            ? (own.President == id ? $"{own.Name}{ClubText.PresidentMark}1" : own.Name, own.Logo)
            : ("", "");

        var (blocked, friend) = (blocks.Has(asker.Id, id), friendships.AreFriends(asker.Id, id));

        // Another player's gold is his own business.
        var gold = id == asker.Id ? economy.Balance(id, Currency.Gold) : 0;

        var birthday = details.IsBirthday(id, server.Now.Date);

        // The missions count the day's ranked matches, as the missions tab does.
        var today = scores.StandingOf(id, server.Now.Date);
        var (missionsWon, missionsPlayed) = (today.Won, today.Played);

        var (a0, a1, a2, a3, a4) = (allTime[0], allTime[1], allTime[2], allTime[3], allTime[4]);
        var (m0, m1, m2, m3, m4) = (month[0], month[1], month[2], month[3], month[4]);
        asker.Call(ServerCalls.PlayerProfileResponse162.With(
            avatar, name, feedback, likes.CountOf(id), registered,
            a0.Points, a0.Won, a0.Lost, a0.WalkedOut, a1.Points, a1.Won, a1.Lost, a1.WalkedOut, a2.Points, a2.Won, a2.Lost, a2.WalkedOut,
            a3.Points, a3.Won, a3.Lost, a3.WalkedOut, a4.Points, a4.Won, a4.Lost, a4.WalkedOut,
            0, "", club, logo, blocked, friend, gold, NoGifts, NoCup, birthday,
            m0.Points, m0.Won, m0.Lost, m0.WalkedOut, m1.Points, m1.Won, m1.Lost, m1.WalkedOut, m2.Points, m2.Won, m2.Lost, m2.WalkedOut,
            m3.Points, m3.Won, m3.Lost, m3.WalkedOut, m4.Points, m4.Won, m4.Lost, m4.WalkedOut,
            missionsWon, missionsPlayed, places[0], places[1], places[2], places[3], places[4]));
    }
}
