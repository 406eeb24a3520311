namespace Burraco.LocalServer;

/// <summary>
/// The two event slots that every client shows, each running one kind of event for a time: by default the first runs the
/// tournament event and the second waits for the collection events. It tells each player both slots at his login and whenever he
/// asks again, everybody when a slot opens, changes or closes, and hands each join and leave to the owner of the slot's kind.
/// Administrators move the slots with "!event SLOT KIND MINUTES", "!event close SLOT" and "!event open SLOT".
/// </summary>
internal sealed class EventSlots
{
    public const int SlotCount = 2;

    /// <summary>The longest that "!event" opens a slot for: a year.</summary>
    private const int MostMinutes = 365 * 24 * 60;

    private const int Running = 1;
    private const int NotRunning = 0;

    private static readonly LocalText Title = ServerTexts.Get("Events.Title");
    private static readonly SlideIn NotOpen = new(NoticeIcon.Cup, Title, ServerTexts.Get("Events.NotRunning"));
    private static readonly SlideIn Usage = Notice("Events.Usage");
    private static readonly SlideIn Opened = Notice("Events.Opened");
    private static readonly SlideIn Shut = Notice("Events.Closed");
    private static readonly SlideIn NoOwner = Notice("Events.NoOwner");

    private readonly GameServer server;
    private readonly Slot[] slots = [new(EventKinds.Tournament), new(EventKinds.DoublePoints)];
    private readonly Dictionary<int, IEventOwner> owners = [];

    // The slot that each player joined last, which his leave is about: the client's leave names none.
    private readonly Dictionary<long, int> joined = [];

    public EventSlots(GameServer server, Moderation moderation)
    {
        this.server = server;
        server.Greet(LoginGreeting.FeatureSettings, SendState);
        server.Calls.Add(ClientCalls.RequestUpdateEventAndTournament, SendState);
        server.Calls.Add(ClientCalls.RequestEventJoin2021, Join);
        server.Calls.Add(ClientCalls.RequestLeaveEvent, Leave);
        server.LoggedOut += player => joined.Remove(player.Id);
        server.Ticked += _ => CloseWhenDue();
        moderation.Add("!event", Command);
    }

    /// <summary>Before the slots are told, at a login and at each request: the tournaments say whether any runs.</summary>
    public event Action<Player>? Asking;

    /// <summary>A slot has opened, or opened again with another kind: its owner starts a new run of its event.</summary>
    public event Action<int>? RunStarted;

    /// <summary>Takes the joins, leaves and views of slots of those kinds. Each kind has one owner; a slot of the tournament kind
    /// opens once its owner is there.</summary>
    public void Serve(IEnumerable<int> kinds, IEventOwner owner)
    {
        foreach (var kind in kinds)
        {
            owners.Add(kind, owner);
        }

        foreach (var (number, slot) in slots.Index().Where(each => !each.Item.IsRunning && owners.ContainsKey(each.Item.Kind)))
        {
            if (number == 0 && slot.Kind == EventKinds.Tournament)
            {
                Open(number, slot.Kind, server.Options.Tournaments.EventSeconds);
            }
        }
    }

    public bool IsRunning(int slot) => slot is >= 0 and < SlotCount && slots[slot].IsRunning;

    public int KindOf(int slot) => slots[slot].Kind;

    /// <summary>The running slot of that kind, or null.</summary>
    public int? SlotOf(int kind) => slots.Index().Where(each => each.Item.IsRunning && each.Item.Kind == kind)
        .Select(each => (int?)each.Index).FirstOrDefault();

    /// <summary>Both slots as this player sees them.</summary>
    public void Tell(Player player)
    {
        for (var number = 0; number < SlotCount; number++)
        {
            Tell(player, number);
        }
    }

    /// <summary>Opens a slot for that kind and that long, and tells everybody.</summary>
    public void Open(int slot, int kind, double seconds)
    {
        if (!owners.ContainsKey(kind))
        {
            throw new InvalidOperationException($"No feature runs events of kind {kind}.");
        }

        var closing = slots[slot].IsRunning && slots[slot].Kind != kind ? slots[slot].Kind : (int?)null;
        slots[slot] = new Slot(kind) { IsRunning = true, Ends = server.Seconds + seconds };
        if (closing is { } old)
        {
            owners[old].Closed(slot);
        }

        RunStarted?.Invoke(slot);

        foreach (var player in server.Players)
        {
            Tell(player, slot);
        }
    }

    /// <summary>Closes a running slot, hands its end to its owner and tells everybody.</summary>
    public void Close(int slot)
    {
        if (!slots[slot].IsRunning)
        {
            return;
        }

        slots[slot] = slots[slot] with { IsRunning = false };
        owners.GetValueOrDefault(slots[slot].Kind)?.Closed(slot);
        GameServer.Broadcast(server.Players, ServerCalls.EventClosedNew.With(slot));
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Shield, Title, ServerTexts.Get(key));

    private void SendState(Player player)
    {
        Asking?.Invoke(player);
        Tell(player);
    }

    private void Tell(Player player, int number)
    {
        var slot = slots[number];
        var view = slot.IsRunning && owners.TryGetValue(slot.Kind, out var owner)
            ? owner.ViewOf(player, number)
            : new EventView("", "", "", 0, "", 0, 0, 0, 0, 0, "");
        var secondsLeft = slot.IsRunning ? (int)Math.Clamp(Math.Ceiling(slot.Ends - server.Seconds), 0, int.MaxValue) : 0;
        player.Call(ServerCalls.EventStatusNew2021.With(
            number, view.Game, "", view.Players, view.Help, view.ScoreMode, slot.IsRunning ? Running : NotRunning, view.Description,
            slot.Kind, view.Custom0, view.Custom1, view.Custom2, view.Custom3, view.Custom4, view.Custom5, secondsLeft));
    }

    private void Join(Player player, int slot, string options)
    {
        if (slot is < 0 or >= SlotCount)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked to join event slot {slot}, which does not exist.");
            return;
        }

        if (!slots[slot].IsRunning || !owners.TryGetValue(slots[slot].Kind, out var owner))
        {
            NotOpen.ShowTo(player);
            if (slots[slot].Kind == EventKinds.Tournament)
            {
                player.Call(ServerCalls.EventTournamentRegisterResult.With(0));
            }

            return;
        }

        // The kind decides who takes it: the tournament event, or the collection events of kinds 0 to 3.
        joined[player.Id] = slot;
        owner.Join(player, slot, options);
    }

    private void Leave(Player player)
    {
        if (joined.Remove(player.Id, out var slot) && owners.TryGetValue(slots[slot].Kind, out var owner))
        {
            owner.Leave(player, slot);
        }
    }

    private void CloseWhenDue()
    {
        for (var number = 0; number < SlotCount; number++)
        {
            if (slots[number].IsRunning && server.Seconds >= slots[number].Ends)
            {
                Close(number);
            }
        }
    }

    private void Command(Player administrator, string[] words)
    {
        switch (words)
        {
            case ["close", var slot] when SlotNumber(slot) is { } number:
                Close(number);
                Shut.ShowTo(administrator, number);
                break;
            case ["open", var slot] when SlotNumber(slot) is { } number:
                OpenFor(administrator, number, slots[number].Kind, server.Options.Tournaments.EventSeconds);
                break;
            case [var slot, var kind, var minutes] when SlotNumber(slot) is { } number && Moderation.Count(kind) is { } k
                && EventKinds.IsKind(k) && Moderation.Count(minutes) is >= 1 and <= MostMinutes and var length:
                OpenFor(administrator, number, k, length * 60.0);
                break;
            default:
                Usage.ShowTo(administrator);
                break;
        }
    }

    private void OpenFor(Player administrator, int slot, int kind, double seconds)
    {
        if (!owners.ContainsKey(kind))
        {
            NoOwner.ShowTo(administrator, kind);
            return;
        }

        Open(slot, kind, seconds);
        Opened.ShowTo(administrator, slot, kind, (int)Math.Round(seconds / 60));
    }

    private static int? SlotNumber(string word) => Moderation.Count(word) is { } n && n < SlotCount ? n : null;

    /// <summary>What a slot runs, and until when on <see cref="GameServer.Seconds"/>.</summary>
    private sealed record Slot(int Kind)
    {
        public bool IsRunning { get; init; }

        public double Ends { get; init; }
    }
}
