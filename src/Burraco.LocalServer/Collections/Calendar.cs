using System.Globalization;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>
/// The gift calendar: thirty days from its first day by the server's clock, each with the gift of the shared table, which a player
/// opens once and only on its own day; and the calendar's prizes that he collects in a pop-up. A past day that was not opened is
/// missed: opening it is for VIP players, whom this server does not have. Administrators move today with "!calday N", give a
/// calendar prize with "!calprize [ID]" and send the holiday greeting with "!santa [ID]".
/// </summary>
internal sealed class Calendar
{
    public const string GiftKind = "calendar";
    public const string PrizeKind = "calendar-prize";

    private const string CalendarFormat = "yyyy-MM-dd";
    private const int Opened = 1;
    private const int Openable = 0;

    /// <summary>What "!calprize" gives.</summary>
    private static readonly IReadOnlyList<Reward> CommandPrize = [Reward.Of(Currency.Gold, 100), Reward.Of(Currency.Tokens, 2)];

    private static readonly LocalText Title = ServerTexts.Get("Calendar.Title");
    private static readonly LocalText PrizeLabel = ServerTexts.Get("Calendar.PrizeLabel");
    private static readonly LocalText GoldName = ServerTexts.Get("Calendar.Gold");
    private static readonly LocalText TokensName = ServerTexts.Get("Calendar.Tokens");
    private static readonly SlideIn DayMoved = new(NoticeIcon.Gift, Title, ServerTexts.Get("Calendar.DayMoved"));
    private static readonly SlideIn PrizeGiven = new(NoticeIcon.Gift, Title, ServerTexts.Get("Calendar.PrizeGiven"));
    private static readonly SlideIn DayUsage = new(NoticeIcon.Gift, Title, ServerTexts.Get("Calendar.DayUsage"));

    private readonly GameServer server;
    private readonly PrizeLedger prizes;
    private readonly Moderation moderation;

    /// <summary>The calendar's first day: by default the first of the server's month at start, so that today is its day of the month.</summary>
    private DateTime firstDay;

    public Calendar(GameServer server, PrizeLedger prizes, Moderation moderation)
    {
        (this.server, this.prizes, this.moderation) = (server, prizes, moderation);
        firstDay = new DateTime(server.Now.Year, server.Now.Month, 1, 0, 0, 0, server.Now.Kind);

        // A day's gift is paid as it is opened, and the calendar's answer shows it; the prize waits for its collect.
        prizes.Handle(GiftKind, (_, _) => { });
        prizes.Handle(PrizeKind, ShowPrize, claimedOnRequest: true);
        server.Calls.Add(ClientCalls.GetChristmasCalendar, Send);
        server.Calls.Add(ClientCalls.OpenChristmasCalendarGift, Open);
        server.Calls.Add(ClientCalls.CalendarCollectGift, Collect);
        server.Greet(LoginGreeting.FeatureSettings, player => player.SendSetting(SettingNames.EnableChristmasCalendar, 1));
        moderation.Add("!calday", MoveToday);
        moderation.Add("!calprize", GivePrize);
        moderation.Add("!santa", (administrator, words) =>
        {
            if (moderation.TargetOf(administrator, words) is { } target && server.FindPlayer(target.Id) is { IsOnline: true } player)
            {
                player.Call(ServerCalls.ShowSantaChristmasGame.With());
            }
        });
    }

    /// <summary>Today's day of the calendar; outside 0 to 29 before and after its thirty days.</summary>
    public int Today => (int)Math.Clamp((server.Now.Date - firstDay).TotalDays, -1, CalendarGifts.Days);

    private string Id => firstDay.ToString(CalendarFormat, CultureInfo.InvariantCulture);

    /// <summary>Makes today that day of the calendar, which then begins that many days ago.</summary>
    public void SetToday(int day) => firstDay = server.Now.Date.AddDays(-day);

    /// <summary>The days that the account has opened in this calendar.</summary>
    public IReadOnlyList<int> OpenedDays(long account) => server.Database.Query(
        $"SELECT day FROM calendar_days WHERE account = {account} AND calendar = {Id} ORDER BY day", row => row.GetInt32(0));

    /// <summary>"day;0;opened;": the days opened, and today while it may be opened. A past day not listed is missed.</summary>
    public string DayList(long account)
    {
        var opened = OpenedDays(account);
        var text = new StringBuilder();
        foreach (var day in opened)
        {
            text.Append(CultureInfo.InvariantCulture, $"{day};0;{Opened};");
        }

        if (CalendarGifts.IsDay(Today) && !opened.Contains(Today))
        {
            text.Append(CultureInfo.InvariantCulture, $"{Today};0;{Openable};");
        }

        return text.ToString();
    }

    /// <summary>Gives the account a calendar prize that he collects, and shows it at once when he is online.</summary>
    public bool Give(long account, IReadOnlyList<Reward> rewards) =>
        prizes.Offer(account, $"calprize-{prizes.Of(account, PrizeKind).Count}", PrizeKind, rewards);

    private static IReadOnlyList<Reward> RewardsOf(CalendarGifts.Gift gift) => gift.Type switch
    {
        CalendarGifts.Kind.Gold => [Reward.Of(Currency.Gold, gift.Amount)],
        CalendarGifts.Kind.Tokens => [Reward.Of(Currency.Tokens, gift.Amount)],
        _ => throw new InvalidOperationException($"This server gives no calendar gifts of kind {gift.Type}."),
    };

    private void Send(Player player) => player.Call(ServerCalls.OpenCalendarChristmas.With(Today, DayList(player.Id)));

    /// <summary>Only today's day, once: the server's own date decides, never the client's.</summary>
    private void Open(Player player, int day)
    {
        if (!CalendarGifts.IsDay(day))
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked to open calendar day {day}, which does not exist.");
            player.Call(ServerCalls.OpenChristmasCalenderGiftResult.With(false));
            return;
        }

        var opened = false;
        if (day == Today)
        {
            server.Database.InTransaction(() =>
            {
                opened = server.Database.Execute($"""
                    INSERT OR IGNORE INTO calendar_days (account, calendar, day, opened_at)
                        VALUES ({player.Id}, {Id}, {day}, {server.Now.Ticks})
                    """) == 1;
                if (opened)
                {
                    prizes.Offer(player.Id, $"calendar-{Id}-{day}", GiftKind, RewardsOf(CalendarGifts.All[day]));
                }
            });
        }

        player.Call(ServerCalls.OpenChristmasCalenderGiftResult.With(opened));
    }

    /// <summary>Collects the oldest calendar prize that waits; nothing when none does.</summary>
    private void Collect(Player player)
    {
        if (prizes.Waiting(player.Id).FirstOrDefault(prize => prize.Kind == PrizeKind) is { } waiting)
        {
            prizes.Claim(player, waiting.Key);
        }
    }

    /// <summary>A prize not yet collected is offered in its pop-up; once paid, the gold and tokens say the rest.</summary>
    private void ShowPrize(Player player, Prize prize)
    {
        if (!prizes.Waiting(player.Id).Any(waiting => waiting.Key == prize.Key))
        {
            return;
        }

        var shown = prize.Rewards.Where(reward => reward.Amount > 0 && (reward.Kind == Currency.Gold.Name || reward.Kind == Currency.Tokens.Name)).ToList();
        var text = string.Concat(shown.Select(reward => reward.Kind == Currency.Gold.Name
            ? string.Create(CultureInfo.InvariantCulture, $"{GoldName.In(player.Language)};{PrizeTypes.Gold};{reward.Amount};")
            : string.Create(CultureInfo.InvariantCulture, $"{TokensName.In(player.Language)};{PrizeTypes.Tokens};{reward.Amount};")));
        player.Call(ServerCalls.ShowCalendarGift.With(false, shown.Count, text, PrizeLabel.In(player.Language)));
    }

    private void MoveToday(Player administrator, string[] words)
    {
        if (words is [var word] && Moderation.Count(word) is { } day && CalendarGifts.IsDay(day))
        {
            SetToday(day);
            DayMoved.ShowTo(administrator, day);
        }
        else
        {
            DayUsage.ShowTo(administrator);
        }
    }

    private void GivePrize(Player administrator, string[] words)
    {
        if (moderation.TargetOf(administrator, words) is { } target)
        {
            Give(target.Id, CommandPrize);
            PrizeGiven.ShowTo(administrator, target.Name);
        }
    }
}
