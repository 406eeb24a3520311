/*
 * Tests the life of nodes and behaviours: the order of callbacks, scene changes, routines, tweens,
 * fixed steps and trees that change while they are being walked. Most tests build a small tree
 * from the helper behaviours at the end, let Show run a frame, and compare the names gathered in
 * Events. Since Show already runs that frame, nodes that must not act yet are added inactive and
 * switched on later. Globals holds the static state, the scene and the template that some of the
 * tests use.
 */
namespace Burraco.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void CallbacksComeInOrder()
    {
        // The first frame gives everything up to the first "gui", and the stall adds the two
        // pauses and another frame. The second stall adds nothing, since the node is inactive.
        // Destroying the active node disables it first.
        var node = Show(new Node { Behaviours = [new Witness(Events)] });
        Game.Stall(60);
        node.Active = false;
        Game.Stall(60);
        node.Active = true;
        node.Destroy();
        Game.Step();

        Assert.Equal(
            "create enable start update late gui pause True pause False update late gui disable enable disable destroy",
            string.Join(' ', Events));
    }

    [Fact]
    public void ASceneLoadsAtTheEndOfTheFrameAndSparesWhatIsKept()
    {
        var keeper = new Hooks();
        var kept = Show(new Node("Kept") { Behaviours = [keeper] });
        // The first behaviour asks for the scene and the second then sets the guest's name. A node
        // called Anna in the new scene therefore proves that it was built after the updates, not
        // inside Load. The node starts inactive so that this waits until the other one has been
        // marked as kept.
        var passing = Show(new Node("Passing")
        {
            Behaviours = [new EveryFrame(() => Scenes.Load("Second")), new EveryFrame(() => Globals.Guest = "Anna")],
            Active = false,
        });
        kept.KeepAcrossScenes();
        passing.Active = true;
        Game.Step();

        Assert.Equal("Second", Scenes.CurrentName);
        Assert.NotNull(Scenes.Find("Anna"));
        Assert.Same(kept, Scenes.Find("Kept"));
        Assert.Same(keeper, Scenes.Find<Hooks>());
        Assert.Null(Scenes.Find<EveryFrame>());
        Assert.Null(passing.Alive());
        Assert.Null(passing.Behaviours[0].Alive());
        // The template creates a widget without naming it, so the last part of the path comes from
        // the template's own name.
        Assert.Equal("Second/Card", Templates.Create("Card", Scenes.Find("Second")!)!.Path);
        Assert.Null(Templates.Create("Nothing", Scenes.Root));
    }

    [Fact]
    public void AFailingOrSelfDestroyingBehaviourStopsNoOther()
    {
        // The three behaviours run in one frame, the one that the last Show steps: the first
        // throws, the second destroys its own node, and the third must still run.
        var doomed = new Node();
        doomed.Attach(new EveryFrame(doomed.Destroy));
        Show(new Node
        {
            Children = [new Node { Behaviours = [new EveryFrame(() => throw new InvalidOperationException("boom"))] }, doomed],
            Active = false,
        }).Active = true;
        Show(new Node { Behaviours = [new EveryFrame(Note("ran"))] });

        Assert.Equal(["ran"], Events);
        // Taking the error here also keeps Dispose from failing the test over it.
        Assert.Contains("boom", Assert.Single(Game.TakeErrors()).Text);
    }

    [Fact]
    public void RoutinesAndTweensRunOnTheFrameClockAndEndWithTheirOwner()
    {
        var node = Show(new Node { Behaviours = [new EveryFrame(() => { })] });
        node.Behaviours[0].StartRoutine(Count());
        node.MoveTo(new Vector2(-500, 0), 5);
        // The second move replaces the first, which would otherwise pull the node towards -500 for
        // five seconds.
        node.MoveTo(new Vector2(100, 0), 0.5f).Then(Note("arrived"));
        node.FadeTo(0, 3).Then(Note("faded"));
        Game.Wait(2.5);
        // The node dies at 2.5 seconds, after counts at 0, 1 and 2. The fade would end at 3,
        // within the next wait, so "faded" would appear if tweens outlived their node.
        node.Destroy();
        Game.Wait(2);

        Assert.Equal(["0", "arrived", "1", "2", "let go"], Events);
        Assert.Equal(100, node.X);

        IEnumerable<Wait> Count()
        {
            try
            {
                for (var second = 0; ; second++)
                {
                    Events.Add($"{second}");
                    yield return Wait.Seconds(1);
                }
            }
            finally
            {
                // Reached only when the endless iterator is disposed, so the entry shows that
                // destroying the owner disposes its routines.
                Events.Add("let go");
            }
        }
    }

    [Fact]
    public void FixedStepsFollowTimeAndALongFrameIsClamped()
    {
        var witness = new Witness([]);
        Show(new Node { Behaviours = [witness] });
        // Drops what the frame inside Show may have counted, so that only the long frame is
        // measured.
        witness.FixedSteps = 0;
        Game.Loop.Step(30);

        Assert.Equal(Time.MaxDelta, Time.Delta);
        // The thirty seconds count as one largest delta, which holds about five fixed steps.
        Assert.InRange(witness.FixedSteps, 4, 6);
    }

    [Fact]
    public void TheDriversSnapshotRestoresWhateverStaticsReach()
    {
        // The changes that follow reach a plain field, a number inside a nested list and a new
        // dictionary key. Putting back the fields alone would miss the last two, because Scores
        // still holds the same dictionary.
        var snapshot = new Driver.StaticState([typeof(Globals)], assembly => assembly == typeof(Globals).Assembly);
        (Globals.Count, Globals.Scores["Anna"][0], Globals.Scores["Renzo"]) = (5, 9, []);
        snapshot.Restore();

        Assert.Equal(1, Globals.Count);
        Assert.Equal([2], Assert.Single(Globals.Scores).Value);
    }

    [Fact]
    public void ATreeThatMovesItselfWhileItIsCreatedStillRunsWhole()
    {
        // The node moves to another place in the tree during its own OnCreate, before its child
        // has run. The child must still be started, and must update just once in the frame.
        var mover = new Hooks { Created = node => node.KeepAcrossScenes() };
        Show(new Node { Behaviours = [mover], Children = [new Node { Behaviours = [new EveryFrame(Note("child runs"))] }] });

        Assert.Equal(["child runs"], Events);
    }

    [Fact]
    public void ANodeRescuedFromADyingParentLivesOn()
    {
        var rescued = new Node();
        // The rescuer acts from its own OnDestroy, so its sibling leaves the parent while that
        // parent is being destroyed.
        var rescuer = new Node { Behaviours = [new Hooks { Destroyed = _ => rescued.KeepAcrossScenes() }] };
        Show(new Node { Children = [rescuer, rescued] }).Destroy();

        Assert.True(rescued.ActiveInTree);
    }

    [Fact]
    public void WhatAStartActivatesIsStartedBeforeItIsDrawn()
    {
        var earlier = Show(new Node { Active = false, Behaviours = [new Hooks { Started = _ => Events.Add("started") }] });
        var later = Show(new Node { Active = false, Behaviours = [new Hooks { Started = _ => earlier.Active = true }] });
        // All of this happens in one frame: the update activates the later node, whose Start
        // activates the earlier one. A single pass over the nodes in order would already have gone
        // by the earlier one, so starting has to go on until no node is waiting.
        Show(new Node { Behaviours = [new EveryFrame(() => later.Active = true)] });

        Assert.Equal(["started"], Events);
    }

    private static class Globals
    {
        public static readonly Dictionary<string, List<int>> Scores = new() { ["Anna"] = [2] };
        public static int Count = 1;

        /// <summary>Set by the caller after it asked for the second scene, which reads it.</summary>
        public static string Guest = "";

        /// <summary>
        /// Found by the name in the attribute, as is the template below. Guest is read when the
        /// scene is built, not when it is asked for.
        /// </summary>
        [Scene("Second")]
        private static Node SecondScene() => new("Second") { Children = [new Node(Guest)] };

        [Template("Card")]
        private static Widget Card() => new();
    }

    /// <summary>The frame skips behaviours that have no callback of their own, so it must find those that inherit one.</summary>
    [Fact]
    public void InheritedFrameCallbacksAreCalledAndLikeNamedMethodsAreNot()
    {
        // The first behaviour declares no callback itself, so a search of its own methods alone
        // would skip it. The second has methods that share the names but take parameters, and a
        // search by name alone would pick them up.
        Show(new Node { Behaviours = [new InheritedTicker(Events), new LikeNamed(Events)] });

        Assert.Equal(["update", "late", "gui"], Events);
    }

    private class Ticker(List<string> events) : Behaviour
    {
        protected override void Update() => events.Add("update");

        protected override void LateUpdate() => events.Add("late");

        protected override void OnGui() => events.Add("gui");
    }

    private sealed class InheritedTicker(List<string> events) : Ticker(events);

    /// <summary>Has methods named as frame callbacks that are none.</summary>
    private sealed class LikeNamed(List<string> events) : Behaviour
    {
        public void Update(int times) => events.Add($"update {times}");

        public void OnGui(string text) => events.Add(text);
    }

    /// <summary>
    /// Lets a test run code inside one callback of its choice; those left unset do nothing.
    /// </summary>
    private sealed class Hooks : Behaviour
    {
        public Action<Node>? Created { get; init; }

        public Action<Node>? Started { get; init; }

        public Action<Node>? Destroyed { get; init; }

        protected override void OnCreate() => Created?.Invoke(Node);

        protected override void Start() => Started?.Invoke(Node);

        protected override void OnDestroy() => Destroyed?.Invoke(Node);
    }

    private sealed class Witness(List<string> events) : Behaviour
    {
        public int FixedSteps { get; set; }

        protected override void OnCreate() => events.Add("create");

        protected override void OnEnable() => events.Add("enable");

        protected override void Start() => events.Add("start");

        /// <summary>
        /// Counted rather than written to the events, because the number of fixed steps in a frame
        /// depends on its length and would blur the order being checked.
        /// </summary>
        protected override void FixedUpdate() => FixedSteps++;

        protected override void Update() => events.Add("update");

        protected override void LateUpdate() => events.Add("late");

        protected override void OnGui() => events.Add("gui");

        protected override void OnPause(bool paused) => events.Add($"pause {paused}");

        protected override void OnDisable() => events.Add("disable");

        protected override void OnDestroy() => events.Add("destroy");
    }
}
