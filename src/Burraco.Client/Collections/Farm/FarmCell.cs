namespace Burraco.Client;

/// <summary>
/// A plant on its plot. One of a growing kind shows the picture of its stage at once and moves to the next every
/// <see cref="seconds_next_stage"/> until the last; the other kinds keep the template's look and do not grow.
/// </summary>
public sealed class FarmCell : Picture
{
    /// <summary>The growth pictures of each growing kind.</summary>
    public const int Stages = 4;

    private const float PlantSide = 64;

    public bool Planted;
    public string[] sprites_plant = [];
    public int current_step;
    public float fTime;
    public int seconds_next_stage;

    /// <summary>When the next stage comes, on the frame clock.</summary>
    private double nextAt = double.NaN;

    public FarmCell() : base(FarmGame.PlantTemplate) => (Size, IgnoresInput) = (new Vector2(PlantSide), true);

    public void Init(string[] pictures, int stage, int seconds)
    {
        (sprites_plant, current_step, seconds_next_stage, Planted, fTime) = (pictures, Math.Clamp(stage, 0, pictures.Length - 1), seconds, true, 0);
        Texture = Pictures.Get(sprites_plant[current_step]);
        ScheduleNext();
    }

    private void ScheduleNext()
    {
        nextAt = current_step < sprites_plant.Length - 1 ? Time.NowQuietly + Math.Max(0, seconds_next_stage) : double.NaN;
        if (!double.IsNaN(nextAt))
        {
            Time.WakeAt(nextAt);
        }
    }

    /// <summary>Moves on by the stages that have passed; the clock is read only when one is due.</summary>
    public void Grow()
    {
        if (!Planted || double.IsNaN(nextAt) || !Time.IsPast(nextAt))
        {
            return;
        }

        current_step++;
        fTime = 0;
        Texture = Pictures.Get(sprites_plant[current_step]);
        ScheduleNext();
    }
}
