namespace Burraco.Client;

/// <summary>
/// Plays the pet's named clips on its skeleton and remembers the last one asked for. A happy clip that ends gives way to "idle", and
/// the loving one to "idle2", both looped. A pet that <paramref name="rests"/> plays every clip once and keeps its last pose, so
/// that the screen it stands on can sleep.
/// </summary>
public sealed class PetAnimation(UISkeleton skeleton, bool rests = false) : Behaviour
{
    public ePET_ANIMATION lastPetAnim;

    /// <summary>The pet's moods, each with the clip it plays.</summary>
    public enum ePET_ANIMATION
    {
        NONE,
        IDLE,
        IDLE2,
        HAPPY1,
        HAPPY2,
        SAD,
        LOVE,
        IDLETOSAD,
        SADTOIDLE,
    }

    /// <summary>The eight clips that every pet's skeleton has.</summary>
    public static readonly IReadOnlyList<string> ClipNames =
    [
        "idle", "idle2", "happy_animation", "happy_animation2", "sad_animation_loop", "Love_animation2", "idle_to_sad_animation",
        "sad_back_to_idle",
    ];

    public SkeletonPlayer? animation => skeleton.Player;

    /// <summary>The clip of a mood and whether it loops; none for <see cref="ePET_ANIMATION.NONE"/>.</summary>
    public static (string Clip, bool Loops)? ClipOf(ePET_ANIMATION mood) => mood switch
    {
        ePET_ANIMATION.IDLE => ("idle", true),
        ePET_ANIMATION.IDLE2 => ("idle2", true),
        ePET_ANIMATION.HAPPY1 => ("happy_animation", false),
        ePET_ANIMATION.HAPPY2 => ("happy_animation2", false),
        ePET_ANIMATION.SAD => ("sad_animation_loop", true),
        ePET_ANIMATION.LOVE => ("Love_animation2", false),
        ePET_ANIMATION.IDLETOSAD => ("idle_to_sad_animation", false),
        ePET_ANIMATION.SADTOIDLE => ("sad_back_to_idle", false),
        _ => null,
    };

    public void SetAnimation(ePET_ANIMATION mood)
    {
        if (ClipOf(mood) is var (clip, loops))
        {
            animation?.Play(clip, loops && !rests);
        }

        lastPetAnim = mood;
    }

    public bool IsAnimation(ePET_ANIMATION mood) => mood == lastPetAnim;

    /// <summary>One of six clips at random, without recording it.</summary>
    public void RandomAnim()
    {
        var pick = App.Random.Next(6);
        animation?.Play(ClipNames[pick], loop: pick < 2 && !rests);
    }

    protected override void Update()
    {
        if (!rests && animation is { IsFinished: true, Clip.Name: var ended })
        {
            switch (ended)
            {
                case "happy_animation" or "happy_animation2":
                    animation.Play("idle", loop: true);
                    break;
                case "Love_animation2":
                    animation.Play("idle2", loop: true);
                    break;
            }
        }
    }
}
