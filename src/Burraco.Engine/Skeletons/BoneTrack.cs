namespace Burraco.Engine;

/// <summary>How one bone moves from its rest during a clip. The keys are in order of time, and there is at least one.</summary>
public sealed record BoneTrack(string Bone, IReadOnlyList<(float Time, BonePose Move)> Keys)
{
    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public BonePose At(float time)
    {
        for (var i = Keys.Count - 1; i > 0; i--)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time > from.Time)
            {
                var progress = Math.Min(1, (time - from.Time) / (to.Time - from.Time));
                return BonePose.Lerp(from.Move, to.Move, Ease.InOut(progress));
            }
        }

        return Keys[0].Move;
    }
}
