/*
 * Plays the clips of a two-bone skeleton in game time and checks the pose they reach, once through
 * Play and once through Trigger.
 */
namespace Burraco.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    private const string Arm = """
        <skeleton>
          <bone name="shoulder" x="10" picture="Icons/star"><bone name="hand" x="100" picture="Icons/heart"/></bone>
          <clip name="idle"><track bone="hand"><key time="0"/><key time="1" y="40"/></track></clip>
          <clip name="raise"><track bone="shoulder"><key time="0.5" rotation="90"/><key time="0"/></track></clip>
        </skeleton>
        """;

    [Fact]
    public void BonesCarryTheirChildrenAndASingleClipHoldsItsLastPose()
    {
        var skeleton = Skeleton.Parse("arm", Arm)!;
        // Both players share one parsed skeleton, so the other one staying at 0 shows that a pose
        // belongs to its player.
        var (player, other) = (Show(new SkeletonPlayer(skeleton)), Show(new SkeletonPlayer(skeleton)));

        Assert.False(player.Play("missing", loop: false));
        player.Play("raise", loop: false);
        Game.Wait(0.25);
        // The XML lists the 0.5 second key before the one at 0, yet halfway between them gives
        // half of 90.
        Assert.Equal(45, player.Find("shoulder")!.Rotation, tolerance: 1);

        Game.Wait(1);
        Assert.True(player.IsFinished);
        // The hand hangs 100 out from a shoulder at (10, 0); a quarter turn makes that (10, 0) +
        // (0, 100).
        Assert.Equal(new Vector2(10, 100), Vector2.Round(player.Find("hand")!.WorldPosition));
        Assert.Equal(0, other.Find("shoulder")!.Rotation);
    }

    [Fact]
    public void TriggersInterruptTheLoopWhichThenGoesOn()
    {
        var player = Show(new SkeletonPlayer(Skeleton.Parse("arm", Arm)!));

        player.Trigger("raise");
        Game.Wait(0.25);
        player.Trigger("raise");
        Game.WaitUntil(() => player.Clip!.Name == "idle", seconds: 0.6);
        // Idle takes the hand's y from 0 to 40 each second, so 2.5 seconds end halfway through a
        // pass, at 20.
        Game.Wait(2.5);

        Assert.Equal(new Vector2(110, 20), Vector2.Round(player.Find("hand")!.WorldPosition));
    }
}
