/*
 * Tests animations at three levels: the frame timer of a bare instance, the reading of a project's
 * XML, and sprites drawn in a running scene. The scene tests add a node with a CManager2D, attach
 * a CProject and step the game before they create animations, because a project without a live
 * manager gets no sprite. From there a CSpriteBehaviour or CreateNewAnimation plays "blink" or
 * "still", and the tests look at callbacks, positions or rendered pixels.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>Playing animations, and the projects that hold them.</summary>
public sealed class AnimationTests
{
    /// <summary>
    /// Holds deliberate gaps: sprite 2 uses the missing picture, so "blink" loads with two of its
    /// three frames; "Other" is no known play mode; "orphan" names a tileset that isn't listed. The
    /// tests below depend on these and on the exact spacing.
    /// </summary>
    private const string Project = """
        <any>
          <images><image file="smile_pack_1_0.png"/><image file="missing.png"/></images>
          <sprites>
            <s imageid="0" startx="0" starty="0" sizex="128" sizey="128" pivotx="64" pivoty="64"/>
            <s imageid="0" startx="256" starty="0" sizex="128" sizey="128" pivotx="0" pivoty="0"/>
            <s imageid="1" startx="0" starty="0" sizex="8" sizey="8" pivotx="0" pivoty="0"/>
          </sprites>
          <animations>
            <a name="blink" mode="Loop"><f spriteid="0" delay="100"/><f spriteid="2" delay="100"/><f spriteid="1" delay="100"/></a>
            <a name="still" mode="Other"><f spriteid="1" delay="100"/></a>
          </animations>
          <tilesets count="1"><t width="8" height="8" offsetx="0" offsety="0" hspace="0" vspace="0" filename="tiles.png"/></tilesets>
          <maps>
            <map name="farm">
              <layer name="ground" width="3" height="2" tileset="tiles.png">4 -3 7 -1 9</layer>
              <layer name="orphan" width="1" height="1" tileset="other.png">1 </layer>
            </map>
          </maps>
        </any>
        """;

    [Theory]
    [InlineData(ePlayMode.ePlay_Loop, new[] { 1, 0.5f, 0.5f, 0.25f }, new[] { 0, 1, 1, 2 }, false)]
    [InlineData(ePlayMode.ePlay_Loop, new[] { 4.5f, 0, 0, 0, 0 }, new[] { 1, 2, 0, 1, 1 }, false)]
    [InlineData(ePlayMode.ePlay_Single, new[] { 4.5f, 0, 0, 0 }, new[] { 1, 2, 2, 2 }, true)]
    public void AnInstanceMovesOneFrameAtMostAndCatchesUpLater(ePlayMode mode, float[] steps, int[] frames, bool finished)
    {
        var animation = new CAnimation("three", [.. Enumerable.Repeat(new CAnimationFrame { fDelay = 1 }, 3)]);
        var instance = new CAnimationInstanceBase(new CAnimationPackage(), animation, 0, 0, mode);

        // ToList runs all the steps here, so that m_bFinished is read after the last of them.
        var shown = steps.Select(step =>
        {
            instance.UpdateTimer(step);
            return instance.GetCurrentFrame();
        }).ToList();

        Assert.Equal(frames, shown);
        Assert.Equal(finished, instance.m_bFinished);
    }

    [Fact]
    public void AProjectReadsItsAnimationsAndMaps()
    {
        using var game = GameDriver.Start();
        var project = new CProject(Project);
        project.Load(Project);

        var blink = project.m_Package.m_oPackageAnimations[0];
        // The sheet is 1024 wide: 128 / 1024 = 0.125 and 256 / 1024 = 0.25. The middle frame is
        // dropped because its picture is missing, and the log names the animation it belonged to.
        Assert.Equal([(0f, 0.125f), (0.25f, 0.375f)], blink.m_oFrames.Select(frame => (frame.vUVStart.X, frame.vUVEnd.X)));
        Assert.Contains(game.Logged, entry => entry.Text == "ERROR LOADING PROJECT : blink");
        Assert.Equal(ePlayMode.ePlay_Single, project.m_Package.m_oPackageAnimations[1].m_ePlayMode);

        var map = project.GetMapByName("farm")!;
        var ground = (CMapLayerTile)map.GetMapLayerByName("ground")!;
        // "-3 7" is a run of three 7s after the 4. The closing "-1 9" puts no 9 in the layer, and
        // index 6 lies past its 3 x 2 cells; these places give -1.
        Assert.Equal([4, 7, 7, 7, -1, -1, -1], Enumerable.Range(0, 7).Select(ground.GetTileId));
        Assert.Null(map.GetMapLayerByName("orphan"));
    }

    [Theory]
    [InlineData("width=\"3\" height=\"2\"", "width=\"65536\" height=\"65536\"")]
    [InlineData("width=\"3\" height=\"2\"", "width=\"-3\" height=\"-2\"")]
    [InlineData("-3 7", "-2147483648 7")]
    [InlineData("<f spriteid=\"1\" delay=\"100\"/></a>\n  </", "</a></")]
    public void AnUnsoundProjectIsRefused(string sound, string unsound)
    {
        using var game = GameDriver.Start();

        // If the text to replace isn't found, the sound project loads and the test fails, so a
        // change to the layout of Project can't go unnoticed.
        Assert.Throws<InvalidDataException>(() => new CProject("").Load(Project.Replace(sound, unsound)));
    }

    [Fact]
    public void ASpriteFollowsItsNodeCallsBackAndGoesWithIt()
    {
        using var game = GameDriver.Start();
        Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] });
        var project = Scenes.Root.Attach(new CProject(Project));
        var shower = new CSpriteBehaviour(project) { m_AngleFromSceneObject = true };
        // Coordinates are cut towards zero, so -3.7 becomes -3 and not -4, and the angle of -90
        // reads back as 270.
        var node = Scenes.Root.Add(new Node { Position = new Vector2(10.9f, -3.7f), Rotation = -90, Behaviours = [shower] });
        game.Step();
        var wraps = 0;
        // Counts returns to frame 0. Two frames of 100 ms make a loop of 0.2 s, so half a second
        // holds two returns.
        project.AddAnimationCallBack("blink", 0, (_, _) => wraps++);

        game.Wait(0.5);
        var sprite = shower.m_poInstance!.m_poSprite!;
        Assert.Equal((2, new Vector2(10, -3), 270f), (wraps, sprite.GetPosition(), sprite.GetAngleZ()));

        // Switches to "still", whose one frame of 0.1 s plays once and so finishes within the 0.2
        // s allowed.
        shower.m_AnimationIndex = 1;
        game.WaitUntil(() => shower.m_poInstance.m_bFinished, seconds: 0.2);
        node.Destroy();
        game.Step();
        Assert.True((sprite.m_bDeleted, shower.m_poInstance.m_poSprite) is (true, null));
    }

    /// <summary>The sprite of a behaviour is drawn as a picture of its frame with the frame's pivot on the node was drawn.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-90)]
    public void ASpriteShowsItsFrameAsAPictureOfItWouldAtItsNode(float rotation)
    {
        using var game = GameDriver.Start();
        Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] });
        var project = Scenes.Root.Attach(new CProject(Project));
        var shower = new CSpriteBehaviour(project) { m_AngleFromSceneObject = true };
        var node = Scenes.Root.Add(new Node { Position = new Vector2(100, 50), Rotation = rotation, Behaviours = [shower] });
        game.Step(2);
        using var sprite = game.Render();

        // The node must go before the second render, or the sprite would be in both pictures and
        // hide a difference.
        node.Destroy();
        var frame = project.m_Package.m_oPackageAnimations[0].m_oFrames[0];
        var picture = Pictures.Get("Textures/smile_pack_1_0");
        Scenes.Root.Add(new Picture(picture) { Size = frame.Size, Uv = frame.UvIn(Vector2.One), Position = new Vector2(100, 50), Rotation = rotation });
        game.Step(2);
        using var expected = game.Render();

        // Small differences of colour, and up to 64 pixels beyond them, are allowed for the two
        // ways of drawing.
        var differing = sprite.Pixels.Zip(expected.Pixels).Count(pair => Distance(pair.First, pair.Second) > 24);
        Assert.InRange(differing, 0, 64);
        // Two blank renders would also match. This asks for a visible pixel unlike the corner,
        // which serves as the background.
        Assert.Contains(sprite.Pixels, pixel => pixel.Alpha > 0 && pixel != expected.Pixels[0]);
    }

    [Fact]
    public void AFinishedSinglePlayCallsItsLastFramesCallbacksOnce()
    {
        using var game = GameDriver.Start();
        Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] });
        var project = Scenes.Root.Attach(new CProject(Project));
        game.Step();
        var (last, first) = (0, 0);
        project.AddAnimationCallBack("blink", 1, (_, _) => last++);
        project.AddAnimationCallBack("blink", 0, (_, _) => first++);
        project.CreateNewAnimation(0, 0, "blink", ePlayMode.ePlay_Single);

        // Far longer than the 0.2 s of the two frames, so a callback repeated after the end would
        // be counted. Starting on frame 0 doesn't call its callback, hence the 0.
        game.Wait(1);

        Assert.Equal((1, 0), (last, first));
    }

    [Fact]
    public void AManagerWhoseSceneHasGoneTakesNoNewSprite()
    {
        using var game = GameDriver.Start();
        var managerNode = Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] });
        var project = Scenes.Root.Attach(new CProject(Project));
        game.Step();
        managerNode.Destroy();

        // The manager's node was destroyed without a further step, so its loss must count at once:
        // the result is null with a warning, not an exception.
        Assert.Null(project.CreateNewAnimation(0, 0, "blink", ePlayMode.ePlay_Loop));
        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("No sprite manager", StringComparison.Ordinal));
    }

    /// <summary>
    /// The largest difference in one colour channel, with alpha left out: (10, 20, 30) against (12,
    /// 50, 30) gives 30.
    /// </summary>
    private static int Distance(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
}
