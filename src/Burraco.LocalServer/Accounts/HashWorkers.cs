using System.Collections.Concurrent;

namespace Burraco.LocalServer;

/// <summary>Password hashes, worked out by a few threads of their own so that no tick waits for one.</summary>
/// <remarks>
/// A hash costs a good part of a second of one core, so a few people logging in at once would otherwise stall every table. Work is
/// taken from the frame and its result is handed back on the frame, in a later tick: nothing here touches a feature from another
/// thread. The queue is bounded, and work that is not done by its deadline is answered as late, so nobody waits in silence.
/// </remarks>
public sealed class HashWorkers : IDisposable
{
    public const int MaxWaiting = 64;
    public const float DeadlineSeconds = 5;

    private const int Waiting = 0;
    private const int Running = 1;
    private const int Finished = 2;
    private const int Abandoned = 3;

    private readonly GameServer server;
    private readonly Queue<Job> waiting = new();
    private readonly List<Job> outstanding = [];
    private readonly ConcurrentQueue<Job> finished = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly Thread[] threads;
    private readonly Lazy<string> dummyHash;
    private volatile bool stopping;
    private int busy;

    internal HashWorkers(GameServer server)
    {
        this.server = server;
        dummyHash = new(() => Passwords.Hash(Passwords.NewSecret(), server.Options.PasswordIterations));
        threads = [.. Enumerable.Range(0, Math.Max(1, server.Options.HashThreads)).Select(index => new Thread(Work)
        {
            IsBackground = true,
            Name = $"Password hashes {index}",
        })];
        Array.ForEach(threads, thread => thread.Start());
    }

    /// <summary>No thread has a hash to work out, or is working one out. The result may still wait for its tick.</summary>
    public bool IsIdle => Volatile.Read(ref busy) == 0;

    /// <summary>Checks a password's digest against a stored hash; with none, against a made-up one, so that an unknown name costs the
    /// same as a known one. <paramref name="done"/> or <paramref name="late"/> runs in a later tick, once. False: the queue is full.</summary>
    public bool Verify(string? storedHash, string digest, Action<bool> done, Action late) =>
        TryQueue(() => Passwords.Matches(storedHash ?? dummyHash.Value, digest) && storedHash is not null, done, late);

    /// <summary>Hashes a new password, as <see cref="Verify"/> does.</summary>
    public bool Hash(string password, Action<string> done, Action late) =>
        TryQueue(() => Passwords.Hash(Passwords.Digest(password), server.Options.PasswordIterations), done, late);

    /// <summary>Hands out what the threads have finished, and answers the work that has waited too long. Runs on the frame.</summary>
    internal void Deliver()
    {
        while (finished.TryDequeue(out var job))
        {
            outstanding.Remove(job);
            if (job.Fault is { } fault)
            {
                server.Log(LogLevel.Error, fault.ToString());
            }

            Guard(job.Fault is null ? () => job.Done(job.Result) : job.Late);
        }

        foreach (var job in outstanding.FindAll(job => server.Seconds > job.Deadline))
        {
            // A thread that is hashing it now finds it abandoned when it ends, and throws the result away.
            if (Interlocked.Exchange(ref job.State, Abandoned) is Waiting or Running)
            {
                outstanding.Remove(job);
                Guard(job.Late);
            }
        }
    }

    public void Dispose()
    {
        stopping = true;
        work.Release(threads.Length);
        Array.ForEach(threads, thread => thread.Join());
        work.Dispose();
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            server.Log(LogLevel.Error, exception.ToString());
        }
    }

    private bool TryQueue<T>(Func<T> hash, Action<T> done, Action late)
    {
        lock (waiting)
        {
            if (waiting.Count >= MaxWaiting)
            {
                return false;
            }

            var job = new Job(() => hash(), result => done((T)result!), late, server.Seconds + DeadlineSeconds);
            waiting.Enqueue(job);
            outstanding.Add(job);
            Interlocked.Increment(ref busy);
        }

        work.Release();
        return true;
    }

    private void Work()
    {
        while (true)
        {
            work.Wait();
            if (stopping)
            {
                return;
            }

            Job job;
            lock (waiting)
            {
                job = waiting.Dequeue();
            }

            if (Interlocked.CompareExchange(ref job.State, Running, Waiting) != Waiting)
            {
                Interlocked.Decrement(ref busy);
                continue;
            }

            try
            {
                server.Options.BeforeHash?.Invoke();
                job.Result = job.Hash();
            }
            catch (Exception exception)
            {
                // Logged on the frame, and answered as late work, so that the player still hears something.
                job.Fault = exception;
            }

            if (Interlocked.CompareExchange(ref job.State, Finished, Running) == Running)
            {
                finished.Enqueue(job);
            }

            Interlocked.Decrement(ref busy);
        }
    }

    private sealed class Job(Func<object?> hash, Action<object?> done, Action late, double deadline)
    {
        public int State;

        public Func<object?> Hash { get; } = hash;

        public Action<object?> Done { get; } = done;

        public Action Late { get; } = late;

        public double Deadline { get; } = deadline;

        public object? Result { get; set; }

        public Exception? Fault { get; set; }
    }
}
