using System.Diagnostics.CodeAnalysis;

namespace Burraco.Engine;

/// <summary>Logic attached to a node. An exception in one of its callbacks is logged and stops nothing else.</summary>
/// <remarks>Every kind keeps its methods through trimming, since which frame callbacks it has of its own is read from them.</remarks>
[DynamicallyAccessedMembers(BehaviourHooks.Read)]
public abstract class Behaviour : IDestroyable
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is attached to no node.");

    /// <summary>A disabled behaviour rests while its node goes on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsDestroyed => IsRetired || node is { IsDestroyed: true };

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsRunning { get; private set; }

    /// <summary>The frame callbacks that this kind of behaviour has of its own.</summary>
    internal FrameHooks Hooks => field != FrameHooks.None ? field : field = BehaviourHooks.Of(GetType());

    private bool IsRetired { get; set; }

    /// <summary>Lets a behaviour that builds its own widgets stand in a list of children.</summary>
    public static implicit operator Node(Behaviour behaviour) => behaviour.Node;

    /// <summary>Runs a routine up to its first wait. It goes on frame by frame, and ends with this behaviour.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => GameLoop.Current.Stage.Scheduler.Start(new Routine(this, steps));

    /// <summary>Destroys this behaviour alone; <c>Node.Destroy()</c> takes the whole object.</summary>
    public void Remove()
    {
        Retire();
        node?.Remove(this);
    }

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached.");

    internal void Retire()
    {
        if (IsRetired)
        {
            return;
        }

        IsRetired = true;
        RefreshRunning();
        if (IsCreated)
        {
            Guard.Run(this, static behaviour => behaviour.OnDestroy());
        }
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && Enabled && !IsRetired && Node.ActiveInTree;
        if (running != IsRunning)
        {
            IsRunning = running;
            Guard.Run(this, running ? static behaviour => behaviour.OnEnable() : static behaviour => behaviour.OnDisable());
        }
    }

    /// <summary>The node has entered the running scene, active or not.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update and before the node is first drawn.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds, whatever the frame rate.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Every frame, in the order in which the behaviours were created.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Every frame, after all updates.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Once every frame, with or without a display: the only place where <see cref="Gui"/> may be used.</summary>
    protected internal virtual void OnGui()
    {
    }

    protected internal virtual void OnLanguageChanged()
    {
    }

    /// <summary>The program really stalled, as in system sleep (true), or goes on (false). Losing focus is not a pause.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Makes a widget tree this behaviour's own; a constructor that builds a screen ends with this.</summary>
    protected void AttachTo(Node root) => root.Attach(this);
}
