/*
 * Runs a sprite through a pause and three growing pictures, over and over, asking the given
 * function for a new place at the start of each round.
 */
namespace Burraco.Client;

/// <summary>A glint that now and then grows on a gem or a crown.</summary>
internal sealed class Flare : Sprite
{
    private const int Stages = 3;
    private const float StageSeconds = 0.43f;
    private const int ShortestPause = 3;
    private const int LongestPause = 30;

    private readonly Func<Vector2> choosePlace;
    private int stage;
    private float secondsLeft;

    public Flare(Func<Vector2> choosePlace) : base("Ranks")
    {
        (this.choosePlace, Size, Floats) = (choosePlace, new Vector2(24), true);
        Attach(new EveryFrame(Step));
    }

    private void Step()
    {
        // Both counters start at 0, so the first glint comes without a pause.
        if ((secondsLeft -= Time.Delta) >= 0)
        {
            return;
        }

        // Stages run 1, 2, 3, 0. The place changes only at stage 1, so a glint does not jump while
        // it grows.
        stage = (stage + 1) % (Stages + 1);
        Position = stage == 1 ? choosePlace() : Position;
        (SpriteName, secondsLeft) = stage == 0 ? ("", App.Random.Next(ShortestPause, LongestPause)) : ($"flare_{stage}", StageSeconds);
    }
}
