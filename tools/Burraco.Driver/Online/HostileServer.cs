using Burraco.Client;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Driver;

/// <summary>Slips random messages into a real connection, clicks on what they bring up, and keeps proving a way back to the menu.</summary>
public sealed class HostileServer : IDisposable
{
    private const int LongestBurst = 60;
    private const int MostClicksHome = 150;
    private const int MessagesPerClick = 8;
    private const int MessagesPerPainting = 60;

    /// <summary>The clicks from a screen that open each panel: the clubs' pages, the club's objectives, the slot, the invitations, the
    /// tournament event, the calendar and the event of the second slot, the albums.</summary>
    private static readonly (Menu.eMenu Screen, string[] Clicks)[] Panels =
    [
        (Menu.eMenu.MULTIPLAYER, ["BtnGearClick", "CLUB", "TabRanking"]), (Menu.eMenu.MULTIPLAYER, ["BtnGearClick", "CLUB", "TabSearch"]),
        (Menu.eMenu.MULTIPLAYER, ["BtnGearClick", "CLUB", "TabMyClub"]), (Menu.eMenu.MULTIPLAYER, ["BtnGearClick", "CLUB", "TabEvent"]),
        (Menu.eMenu.MULTIPLAYER, ["BtnGearClick", "CLUB", "TabMyClub", "ClubObjectives"]), (Menu.eMenu.MULTIPLAYER, ["SlotOpen"]),
        (Menu.eMenu.MULTIPLAYER_HOST, ["InviteFriends"]), (Menu.eMenu.MULTIPLAYER_FIND_HOST, ["EventIcon0"]),
        (Menu.eMenu.MULTIPLAYER_FAST_TABLES, ["EventIcon0"]),
        (Menu.eMenu.MULTIPLAYER, ["Calendar"]), (Menu.eMenu.MULTIPLAYER_FIND_HOST, ["EventIcon1"]), (Menu.eMenu.MULTIPLAYER, ["Albums"]),
    ];

    private static readonly Menu.eMenu[] Screens =
    [
        Menu.eMenu.MULTIPLAYER, Menu.eMenu.MULTIPLAYER_FIND_HOST, Menu.eMenu.MULTIPLAYER_FIND_HOST, Menu.eMenu.MULTIPLAYER_HOST,
        Menu.eMenu.MULTIPLAYER_FAST_TABLES, Menu.eMenu.MULTIPLAYER_WEB_SITE, Menu.eMenu.MULTIPLAYER_RANKINGS, Menu.eMenu.WELCOME,
        Menu.eMenu.MAIN, Menu.eMenu.TOURNEMENT_MODE,
    ];

    private readonly int seed;
    private readonly Random random;
    private readonly GameDriver game;
    private readonly RandomMessages messages;
    private readonly List<string> story = [];
    private readonly Dictionary<string, int> sent = [];
    private readonly Dictionary<string, int> taken = [];

    /// <summary>The calls sent on this connection that the game has not yet dispatched, by name, each as its bytes.</summary>
    private readonly Dictionary<string, List<byte[]>> unheard = [];
    private Player? player;
    private int accounts;

    public HostileServer(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        var tables = TableSettings.Brisk with { TurnSeconds = 3 };
        var options = new DriverOptions { FrameSeconds = 0.1, Seed = seed, Device = new(IsPhone: seed % 3 == 0) };
        game = GameDriver.StartOnline(TransportKind.Tcp, options, server => server with { Tables = tables, Seed = seed, SendsNews = true, AwardsProgress = true });
        try
        {
            // What it slips in is the outside world's, and so is whatever the game answers to it.
            game.PeerIsOurs = false;
            DazivazORO.Dispatched += Heard;
            messages = new RandomMessages(random, game.Server);
            LogIn();
        }
        catch
        {
            // A game left running would refuse every game after it in this process.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Where the player is when the messages come.</summary>
    public enum Place
    {
        Menu,
        OnlineTable,
        SinglePlayer,

        /// <summary>What a click opens from the hub: a page of the clubs, the club's objectives, the slot machine, the invitations.</summary>
        HubPanel,
    }

    public int MessagesSent { get; private set; }

    /// <summary>
    /// How often each call and packet was sent, and how often the game took it. A call counts as taken when its handler ran to
    /// the end, and only a call sent here: the server's own calls of that name count neither way. A packet's figure is what was
    /// sent less the refusals logged under its name.
    /// </summary>
    public Dictionary<string, (int Sent, int Taken)> Tally()
    {
        var refused = game.Logged.Where(entry => entry.IsPeerFault).Select(entry => entry.Text)
            .Select(text => text.IndexOf(" refused: ", StringComparison.Ordinal) is > 0 and var end ? text[..end] : "")
            .CountBy(name => name).ToDictionary();
        return sent.ToDictionary(each => each.Key, each => (each.Value, taken.TryGetValue(each.Key, out var calls)
            ? calls
            : each.Value - refused.GetValueOrDefault(each.Key)));
    }

    private static CBurracoGame? Table => CBurracoGame.m_poInstance.Alive();

    /// <summary>A round sends each call and packet once.</summary>
    public void Run(Place place, int rounds)
    {
        for (var queue = messages.Rounds(rounds); queue.Count > 0; story.Clear())
        {
            try
            {
                GoTo(place);
                SendBurst(queue);
                ClickHome();
            }
            catch (DriverException exception)
            {
                throw new DriverException($"{exception.Message}\nAfter: {string.Join(", ", story)}");
            }
        }
    }

    public void Dispose()
    {
        DazivazORO.Dispatched -= Heard;
        game.Dispose();
    }

    private static bool IsHome(SeenWidget seen) => seen.Widget?.Name is "PlayNow" or "PlayVsComputer";

    /// <summary>A new account each time, since the last may have been renamed, or still be seated.</summary>
    private void LogIn()
    {
        Menu.istance!.LogOut();
        game.Wait(1);
        ClickHome();
        var name = $"Anna{++accounts}";

        // What was sent to the last connection and never arrived never will.
        unheard.Clear();

        // Every other player is a member of the club, which its page, its objectives and its event show; the rest have none.
        if (accounts % 2 == 1)
        {
            game.Server.Enrol(game.Server.Register(name).Id, messages.Club);
        }

        game.LogIn(name);
        player = game.Server.Game.Players.Single(each => each.Name == name);

        // A new account's first login of the day is greeted with the login bonus, which a player closes before going anywhere.
        game.Wait(1);
        for (var presses = 0; presses < 4 && WgPanelManager.Current is { openPanels.Count: > 0 }; presses++)
        {
            game.Press(Key.Escape);
            game.Wait(0.5);
        }
    }

    private void GoTo(Place place)
    {
        // The answer to a click of the last round, such as the slot machine's, may open its panel over the menu only now; and a
        // pop-up that still waits for its turn, or the greeting that waits for a calm menu, would get in the way of the clicks below.
        game.Wait(1);
        ClickHome();
        ManagerGui.instance.QueuePanelDismissAll();
        COptions.ShowSantaAfterCloseScorePoint = false;
        if (player is not { IsOnline: true } || !Connector.pNet.IsLogged() || game.Server.TableOf(player.Id) is not null
            || Connector.pNet.m_PlayerId != player.Id)
        {
            LogIn();
        }

        var seats = random.Next(2) == 0 ? 2 : 4;
        switch (place)
        {
            case Place.Menu:
                story.Add($"{game.OpenMenu(Screens[random.Next(Screens.Length)]).GetCurrentMenu()}");
                break;
            case Place.OnlineTable:
                game.StartOnlineMatch(random.GetItems(Enum.GetValues<eRuleType>(), 1)[0], Menu.SingleHand, seats, random.Next(seats));
                break;
            case Place.SinglePlayer:
                game.OpenMenu(Menu.eMenu.MAIN);
                game.StartMatch(seats, Menu.SinglePlayerTargets[0]);
                break;
            case Place.HubPanel:
                OpenPanel(Panels[random.Next(Panels.Length)]);
                break;
        }

        game.Wait(random.Next(place == Place.Menu ? 2 : 15));
    }

    /// <summary>Clicks the way to a panel as far as it goes: a late answer may have put something else in the way.</summary>
    private void OpenPanel((Menu.eMenu Screen, string[] Clicks) panel)
    {
        game.OpenMenu(panel.Screen);
        foreach (var name in panel.Clicks)
        {
            game.Wait(1);
            var seen = Clickable().Find(each => $"/{each.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
            if (seen is null)
            {
                story.Add($"({name} not there)");
            }

            Click(seen);
        }
    }

    /// <summary>Ends when the place is lost, so that the rest of the round still arrives there.</summary>
    private void SendBurst(Queue<Fuzzed> queue)
    {
        var table = Table;
        for (var left = random.Next(LongestBurst); left >= 0 && queue.Count > 0 && player!.IsOnline && Table == table; left--)
        {
            var fuzzed = queue.Dequeue();
            if (fuzzed.Lead is { } lead)
            {
                Send(lead);
            }

            Send(fuzzed);
            game.Step(2);
            if (random.Next(MessagesPerPainting) == 0)
            {
                game.Render().Dispose();
            }

            if (random.Next(MessagesPerClick) == 0)
            {
                Click(AnyOf(Clickable()));
            }
        }

        game.Wait(random.Next(4));
    }

    private void Send(Fuzzed fuzzed)
    {
        var message = fuzzed.Make(player!.Id);
        story.Add(fuzzed.Name);
        player.Connection.Send(message);
        MessagesSent++;
        sent[fuzzed.Name] = sent.GetValueOrDefault(fuzzed.Name) + 1;
        if (fuzzed.IsCall)
        {
            taken.TryAdd(fuzzed.Name, 0);
            unheard.TryAdd(fuzzed.Name, []);
            unheard[fuzzed.Name].Add(message.Bytes.ToArray());
        }
    }

    /// <summary>Counts a call that the game has dispatched, when it is one of those sent here: the same name, the same bytes.</summary>
    private void Heard(RemoteCall call, CallResult result)
    {
        if (unheard.GetValueOrDefault(call.m_szString) is not { Count: > 0 } waiting)
        {
            return;
        }

        var bytes = CallEncoder.Encode(call.m_szString, call.args).Bytes.ToArray();
        var at = waiting.FindIndex(each => bytes.SequenceEqual(each));
        if (at >= 0)
        {
            waiting.RemoveAt(at);
            taken[call.m_szString] += result.Outcome == CallOutcome.Handled ? 1 : 0;
        }
    }

    /// <summary>
    /// Takes the obvious way out, and tries anything at all when there is none or it does not help. Fails when no click finds the
    /// menu.
    /// </summary>
    public void ClickHome()
    {
        for (var clicks = 0; Clickable() is var seen && (!seen.Exists(IsHome) || Menu.istance?.m_bMenuSwitcher != false); clicks++)
        {
            if (clicks == MostClicksHome)
            {
                throw new DriverException($"No way back to the menu. {DeadEnd()}");
            }

            if (Menu.istance?.m_bMenuSwitcher != true)
            {
                Click((clicks > MostClicksHome / 5 && random.Next(3) == 0 ? null : WayOut(seen)) ?? AnyOf(seen));
            }

            game.Step(3);
        }
    }

    /// <summary>What stands in the way, and where a picture of the screen was saved.</summary>
    private string DeadEnd()
    {
        var picture = Path.Combine(Path.GetTempPath(), $"burraco-dead-end-{seed}-{Environment.ProcessId}.png");
        game.Screenshot(picture);
        var panels = WgPanelManager.Current?.openPanels.Select(panel => panel.GetType().Name) ?? [];
        var bars = ManagerGui.instance.m_oPanelList.Where(panel => panel.Visible).Select(panel => panel.panelName);
        var place = Table is not null ? "the table" : $"the menu's {Menu.istance.Alive()?.GetCurrentMenu()}";
        return $"At {place}, panels from the bottom: {string.Join(", ", panels)}; bars: {string.Join(", ", bars)}; "
            + $"the screen is in {picture}.\n{game.Describe()}";
    }

    /// <summary>A tournament of pairs cannot be left, but its connection can be given up.</summary>
    private static SeenWidget? WayOut(List<SeenWidget> seen) =>
        seen.Find(each => Table is not null && each.Text == ManagerLanguages.L(eStrings.YES))
        ?? seen.Find(each => each.Widget?.Name == "BtnReset" && Table!.m_bGameTournamentTable && Connector.pNet.IsConnected())
        ?? seen.Find(each => each.Widget?.Name == "BtnExit")
        ?? seen.FindLast(each => each.Widget?.Shortcut == Key.Escape);

    private List<SeenWidget> Clickable() => game.See().FindAll(seen => seen.IsClickable);

    private SeenWidget? AnyOf(List<SeenWidget> seen) => seen.Count > 0 ? seen[random.Next(seen.Count)] : null;

    private void Click(SeenWidget? seen)
    {
        if (seen?.ClickPoint is { } point)
        {
            story.Add($"[{seen.Path[(seen.Path.LastIndexOf('/') + 1)..]}]");
            game.Click(point);
        }
    }
}
