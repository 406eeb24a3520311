/*
 * Checks how long the loop says it may sleep after a frame, given one thing that depends on time.
 * Each row of Cases names such a thing, Start attaches it to a node, and after one more frame
 * SecondsToNextStep is compared with the row. Zero asks for a frame at once, infinity for none
 * until something else happens. A separate test follows a wait through a long sleep.
 */
namespace Burraco.Engine.Tests;

/// <summary>A still screen lets the loop sleep, and whatever changes with time alone gets its frame when it is due.</summary>
public sealed class PacingTests : EngineTest
{
    private const double Never = double.PositiveInfinity;

    /// <summary>
    /// The loop cannot foresee when a condition turns true or what an update does with the clock,
    /// so those rows expect polling. A known moment gives the exact time left, and one already past
    /// asks for nothing.
    /// </summary>
    public static TheoryData<string, double> Cases => new()
    {
        { "nothing", Never },
        { "a routine waiting two seconds", 2 },
        { "a routine waiting on a condition", GameLoop.PollSeconds },
        { "a routine waiting for the next frame", 0 },
        { "a tween", 0 },
        { "an update that reads the clock", GameLoop.PollSeconds },
        { "an update that asks for a moment", 3 },
        { "a deadline that has passed", Never },
        { "a fixed step", GameLoop.PollSeconds },
        { "a field with the caret", 0.55 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLoopSleepsUntilWhatChangesWithTimeIsDue(string what, double seconds)
    {
        var host = new Node();
        Show(host);
        Start(what, host);
        Game.Step();

        Assert.Equal(seconds, Game.Loop.SecondsToNextStep, 0.02);
    }

    [Fact]
    public void AWaitAfterALongSleepEndsOnTimeThoughTheFrameIsClamped()
    {
        var ended = false;
        Show(new Node { Behaviours = [new Runner(() => Steps())] });
        // This frame is longer than the clock's largest delta. The wait must still count all 4.5
        // seconds, leaving 0.5; counting the clamped delta would end it late.
        Game.Loop.Step(4.5);
        Assert.False(ended);
        Assert.Equal(0.5, Game.Loop.SecondsToNextStep, 0.02);

        Game.Loop.Step(0.5);
        Assert.True(ended);
        // With its routine finished, the node gives the loop no further reason to wake.
        Assert.Equal(Never, Game.Loop.SecondsToNextStep);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(5);
            ended = true;
        }
    }

    /// <summary>
    /// The names must match those in Cases. One without a case attaches nothing, which is how the
    /// "nothing" row works, so a misspelt name would test an empty node.
    /// </summary>
    private static void Start(string what, Node host)
    {
        switch (what)
        {
            case "a routine waiting two seconds":
                host.Attach(new Runner(() => Waiting(Wait.Seconds(2))));
                break;
            case "a routine waiting on a condition":
                host.Attach(new Runner(() => Waiting(Wait.Until(() => false))));
                break;
            case "a routine waiting for the next frame":
                host.Attach(new Runner(Forever));
                break;
            case "a tween":
                // Ten seconds keep the fade running well past the frame in which the loop is
                // asked.
                host.FadeTo(0, 10);
                break;
            case "an update that reads the clock":
                // Reading the clock is what counts here; the value is not needed.
                host.Attach(new EveryFrame(() => _ = Time.Delta));
                break;
            case "an update that asks for a moment":
                // Fixed once, outside the update: worked out anew in each frame, the moment would
                // stay three seconds ahead and never come.
                var due = Time.NowQuietly + 3;
                host.Attach(new EveryFrame(() => Time.IsPast(due)));
                break;
            case "a deadline that has passed":
                host.Attach(new EveryFrame(() => Time.IsPast(-1)));
                break;
            case "a fixed step":
                host.Attach(new Stepper());
                break;
            case "a field with the caret":
                var field = new TextInput(Plain);
                host.Add(field);
                field.Focus();
                break;
        }

        static IEnumerable<Wait> Waiting(Wait wait)
        {
            yield return wait;
        }

        static IEnumerable<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    private sealed class Runner(Func<IEnumerable<Wait>> steps) : Behaviour
    {
        protected override void Start() => StartRoutine(steps());
    }

    private sealed class Stepper : Behaviour
    {
        public int Steps { get; private set; }

        protected override void FixedUpdate() => Steps++;
    }
}
