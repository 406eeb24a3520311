namespace Burraco.Engine;

/// <summary>Runs the behaviours, routines and tweens. Whatever they create or destroy meanwhile, its loops stay valid.</summary>
internal sealed class Scheduler
{
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];
    private float fixedTimeOwed;

    public void Create(Behaviour behaviour)
    {
        if (!behaviour.IsCreated && !behaviour.IsDestroyed)
        {
            behaviour.IsCreated = true;
            behaviours.Add(behaviour);
            Guard.Run(behaviour, static behaviour => behaviour.OnCreate());

            // The node is active already when the behaviour comes late, or when an earlier callback has moved the tree.
            behaviour.RefreshRunning();
        }
    }

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public Tween Start(Tween tween)
    {
        StopTweens(tween.Owner, tween.Channel);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops a node's tweens of one channel, or all of them.</summary>
    public void StopTweens(Node owner, string? channel)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && (channel is null || tween.Channel == channel))
            {
                tween.Stop();
            }
        }
    }

    public void StartNewcomers()
    {
        // A start may wake a behaviour that the pass has gone by already.
        for (var startedAny = true; startedAny;)
        {
            startedAny = false;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is { IsRunning: true, IsStarted: false } newcomer)
                {
                    newcomer.IsStarted = startedAny = true;
                    Guard.Run(newcomer, static behaviour => behaviour.Start());
                }
            }
        }
    }

    public void Update(float delta)
    {
        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDone)
            {
                routines[i].Release();
            }
        }

        routines.RemoveAll(static routine => routine.IsDone);
        tweens.RemoveAll(static tween => tween.IsDone);

        StartNewcomers();
        for (fixedTimeOwed += delta; fixedTimeOwed >= Time.FixedDelta; fixedTimeOwed -= Time.FixedDelta)
        {
            ForEachRunning(FrameHooks.FixedUpdate, static behaviour => behaviour.FixedUpdate());
        }

        ForEachRunning(FrameHooks.Update, static behaviour => behaviour.Update());
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue();
        }

        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance(delta);
        }

        ForEachRunning(FrameHooks.LateUpdate, static behaviour => behaviour.LateUpdate());
    }

    /// <summary>Whether a routine waits on a condition, which only a frame can look at, or a fixed step has work.</summary>
    public bool Polls
    {
        get
        {
            foreach (var routine in routines)
            {
                if (routine.Due is null)
                {
                    return true;
                }
            }

            foreach (var behaviour in behaviours)
            {
                if (behaviour.IsRunning && (behaviour.Hooks & FrameHooks.FixedUpdate) != 0)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The earliest moment at which a routine or tween must run: now while a tween lives, since its delay counts frames.</summary>
    public double NextWake(double now)
    {
        var next = double.PositiveInfinity;
        foreach (var tween in tweens)
        {
            next = tween.IsDone ? next : now;
        }

        foreach (var routine in routines)
        {
            next = Math.Min(next, routine.Due ?? next);
        }

        return next;
    }

    public void ForEachRunning(Action<Behaviour> callback)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { IsRunning: true, IsStarted: true })
            {
                Guard.Run(behaviours[i], callback);
            }
        }
    }

    /// <summary>Calls the running behaviours that have a frame callback of their own.</summary>
    public void ForEachRunning(FrameHooks hook, Action<Behaviour> callback)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { IsRunning: true, IsStarted: true } behaviour && (behaviour.Hooks & hook) != 0)
            {
                Guard.Run(behaviour, callback);
            }
        }
    }

    /// <summary>Calls every live behaviour, resting ones included.</summary>
    public void Broadcast(Action<Behaviour> callback)
    {
        foreach (var behaviour in behaviours.ToArray().Where(behaviour => !behaviour.IsDestroyed))
        {
            Guard.Run(behaviour, callback);
        }
    }
}
