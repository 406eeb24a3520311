namespace Burraco.Client;

/// <summary>A widget that shows a skeletal animation about its centre, at its own place in the drawing order.</summary>
public sealed class UISkeleton : Widget
{
    private const float DefaultSide = 1000;

    private Action? changed;
    private Action? replaced;

    public UISkeleton() => Size = new Vector2(DefaultSide);

    /// <summary>Raised after every change of template. A handler is subscribed once, however often it is added.</summary>
    public event Action OnChange { add => changed = changed - value + value; remove => changed -= value; }

    /// <summary>Raised when one template takes the place of another.</summary>
    public event Action OnChangeInspector { add => replaced = replaced - value + value; remove => replaced -= value; }

    /// <summary>The widget's own playing copy of the template.</summary>
    public SkeletonPlayer? Player { get; private set; }

    public Skeleton? SkeletonTemplate
    {
        get => Player?.Skeleton;
        set
        {
            var old = SkeletonTemplate;
            if (value == old)
            {
                return;
            }

            Player?.Destroy();
            Player = value is null ? null : Add(new SkeletonPlayer(value));
            changed?.Invoke();
            if (old is not null)
            {
                replaced?.Invoke();
            }
        }
    }

    /// <summary>The template's path among the assets; one that holds no skeleton empties the widget.</summary>
    public string skeletonName
    {
        get => SkeletonTemplate?.Name ?? "";
        set => SkeletonTemplate = value == skeletonName ? SkeletonTemplate : Skeleton.Find(value);
    }

    /// <summary>Plays the clip of that name once.</summary>
    public void PlayAnimationByTrigger(string name) => Player?.Trigger(name);

    /// <summary>Plays the clip at that place in the template once.</summary>
    public void PlayAnimationByTrigger(int id)
    {
        if (SkeletonTemplate?.Clips.ElementAtOrDefault(id) is { } clip)
        {
            PlayAnimationByTrigger(clip.Name);
        }
    }
}
