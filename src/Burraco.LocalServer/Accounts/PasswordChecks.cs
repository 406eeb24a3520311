namespace Burraco.LocalServer;

/// <summary>Checks login passwords off the frame, one at a time for each name, and slows a name down after repeated failures.</summary>
/// <remarks>
/// The delay belongs to the name, whichever connection the attempts come from, and a name that does not exist is treated exactly
/// like one that does, its password hashed against a made-up hash, so that neither the answer nor its time tells names apart.
/// </remarks>
internal sealed class PasswordChecks
{
    public const int FreeFailures = 5;
    public const double WindowSeconds = 10 * 60;
    public const double FirstDelaySeconds = 5;
    public const double MaxDelaySeconds = 60;

    private const int MaxWaitingPerName = 2;
    private const int MaxNames = 10_000;
    private const double ReportSeconds = 60;

    /// <summary>Every attempt with a name that no account can have shares one entry: none of them can succeed.</summary>
    private const string ImpossibleName = "";

    private readonly GameServer server;
    private readonly Dictionary<string, NameState> names = new(StringComparer.OrdinalIgnoreCase);
    private double nextReport = ReportSeconds;

    public PasswordChecks(GameServer server)
    {
        this.server = server;
        server.Ticked += _ => Step();
    }

    /// <summary>How long attempts wait after that many failures within the window.</summary>
    public static double DelayAfter(int failures) =>
        failures < FreeFailures ? 0 : Math.Min(MaxDelaySeconds, FirstDelaySeconds * Math.Pow(2, failures - FreeFailures));

    /// <summary>Answers, in a later tick, the account when the password is its own, or null; or a refusal when it cannot be judged.</summary>
    public void Check(Connection connection, string name, string digest, Action<Account?> verdict, Action<LoginResult> refusal)
    {
        var key = AccountRules.IsName(name) ? name : ImpossibleName;
        if (!names.TryGetValue(key, out var state) && (names.Count < MaxNames || Forget() < MaxNames))
        {
            names[key] = state = new NameState(key);
        }

        if (state is null || state.Waiting.Count >= MaxWaitingPerName)
        {
            refusal(LoginResult.GenericFailure);
            return;
        }

        state.Waiting.Enqueue(new Attempt(connection, name, digest, verdict, refusal));
        connection.AwaitsLoginAnswer = true;
        Pump(state);
    }

    private void Step()
    {
        foreach (var state in names.Values.Where(state => state.Waiting.Count > 0 && !state.IsChecking))
        {
            Pump(state);
        }

        if (server.Seconds >= nextReport)
        {
            nextReport = server.Seconds + ReportSeconds;
            Report();
            Forget();
        }
    }

    private void Pump(NameState state)
    {
        while (!state.IsChecking && state.Waiting.TryPeek(out var attempt))
        {
            if (attempt.Connection.IsClosed)
            {
                state.Waiting.Dequeue();
                continue;
            }

            if (server.Seconds < state.NotBefore)
            {
                // Every attempt that waits is told, not only the first: the client shows its queue, counting down, so that the
                // player knows that something is happening. One behind the first waits at least as long.
                foreach (var waiting in state.Waiting.Where(waiting => !waiting.IsTold))
                {
                    waiting.Connection.Call(ServerCalls.LoginWaitPanel.With("", (float)Math.Ceiling(state.NotBefore - server.Seconds)));
                    waiting.IsTold = true;
                }

                return;
            }

            state.Waiting.Dequeue();
            Start(state, attempt);
        }
    }

    private void Start(NameState state, Attempt attempt)
    {
        var account = attempt.Name == ImpossibleName ? null : server.Accounts.FindByName(attempt.Name);
        state.IsChecking = server.Hashing.Verify(
            account?.PasswordHash,
            attempt.Digest,
            matches => Finish(state, attempt, matches ? server.Accounts.Find(account!.Id) : null),
            () => Finish(state, attempt, LoginResult.ServerFull));
        if (!state.IsChecking)
        {
            End(attempt, () => attempt.Refusal(LoginResult.ServerFull));
        }
    }

    private void Finish(NameState state, Attempt attempt, Account? account)
    {
        state.IsChecking = false;
        if (account is null)
        {
            state.Fail(server.Seconds);
        }
        else
        {
            state.Failures.Clear();
            state.NotBefore = 0;
        }

        End(attempt, () => attempt.Verdict(account));
        Pump(state);
    }

    private void Finish(NameState state, Attempt attempt, LoginResult refusal)
    {
        state.IsChecking = false;
        End(attempt, () => attempt.Refusal(refusal));
        Pump(state);
    }

    private static void End(Attempt attempt, Action answer)
    {
        attempt.Connection.AwaitsLoginAnswer = false;
        answer();
    }

    private void Report()
    {
        foreach (var state in names.Values.Where(state => state.Unreported > 0))
        {
            var who = state.Key == ImpossibleName ? "names that no account can have" : state.Key;
            server.Log(LogLevel.Warning, $"{state.Unreported} wrong passwords for {who} in the last minute.");
            state.Unreported = 0;
        }
    }

    /// <summary>Drops the names that nothing is waiting for and whose failures are all older than the window; answers how many stay.</summary>
    private int Forget()
    {
        foreach (var state in names.Values.Where(state => state.IsIdle(server.Seconds)).ToList())
        {
            names.Remove(state.Key);
        }

        return names.Count;
    }

    private sealed class Attempt(Connection connection, string name, string digest, Action<Account?> verdict, Action<LoginResult> refusal)
    {
        public Connection Connection { get; } = connection;

        public string Name { get; } = name;

        public string Digest { get; } = digest;

        public Action<Account?> Verdict { get; } = verdict;

        public Action<LoginResult> Refusal { get; } = refusal;

        public bool IsTold { get; set; }
    }

    private sealed class NameState(string key)
    {
        public string Key { get; } = key;

        public Queue<double> Failures { get; } = new();

        public Queue<Attempt> Waiting { get; } = new();

        public bool IsChecking { get; set; }

        public double NotBefore { get; set; }

        public int Unreported { get; set; }

        public void Fail(double now)
        {
            Failures.Enqueue(now);
            Unreported++;
            Expire(now);
            NotBefore = now + DelayAfter(Failures.Count);
        }

        public bool IsIdle(double now)
        {
            Expire(now);
            return Failures.Count == 0 && Waiting.Count == 0 && !IsChecking && Unreported == 0;
        }

        private void Expire(double now)
        {
            while (Failures.TryPeek(out var first) && now - first > WindowSeconds)
            {
                Failures.Dequeue();
            }
        }
    }
}
