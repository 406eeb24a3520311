/*
 * Tests how sprites are gathered into shared meshes. The helper Add makes a sprite with an id from
 * the manager, and the manager puts it into a cluster that matches its material. Changes to a
 * sprite wait until the cluster's Update, which sorts the slots and records in LastUpload the mesh
 * arrays it sent. Most tests therefore call Update by hand between a change and its check, while
 * the drawing test steps the game instead.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Client.Tests;

/// <summary>Sprites batched into cluster meshes: ids, whole pixels, what each change uploads, slots, growth and order.</summary>
public sealed class ClusterTests
{
    /// <summary>The first of the coin's frames, 32 pixels square at the sheet's top left, its pivot in the middle.</summary>
    private static readonly CAnimationFrame Coin = new()
    {
        vUVStart = Vector2.Zero,
        vUVEnd = new Vector2(0.125f, 1),
        iSizeX = 32,
        iSizeY = 32,
        iPivotX = 16,
        iPivotY = 16,
    };

    /// <summary>
    /// The neighbouring frame, with the same size and pivot. At 32 pixels for 0.125 of the width,
    /// the sheet is 256 wide.
    /// </summary>
    private static readonly CAnimationFrame NextCoin = Coin with { vUVStart = new Vector2(0.125f, 0), vUVEnd = new Vector2(0.25f, 1) };

    [Fact]
    public void ASpriteStandsOnWholePixelsAndEachChangeUploadsOnlyItsArrays()
    {
        using var game = GameDriver.Start();
        var manager = Manager();
        var material = new SpriteMaterial(Pictures.Get("Textures/spritelab_coin"));
        var sprite = Add(manager, material, sortIndex: 0);
        var cluster = sprite.m_poCluster!;
        sprite.SetPosition(10.9f, -3.7f);
        // Flushes what creating the sprite left to upload, so that the first entry in the table
        // below starts from nothing pending.
        cluster.Update();

        Assert.Equal((1, new Vector2(10, -3)), (sprite.m_iID, sprite.GetPosition()));
        Assert.Equal([1f, 1f], cluster.m_oMesh.uv[2..4].Select(uv => uv.Y));

        (Action Change, MeshUpload Uploaded)[] changes =
        [
            (() => sprite.SetVisible(true), MeshUpload.None),
            (() => sprite.SetPosition(40, 40), MeshUpload.None),
            (() => sprite.SetFrame(NextCoin), MeshUpload.Vertices | MeshUpload.Bounds | MeshUpload.UVs),
            (() => sprite.SetColor(1, 0.5f, 2, -1), MeshUpload.Colors),
            (() => sprite.SetVisible(false), MeshUpload.Vertices | MeshUpload.Bounds),
        ];
        // The entries build on one another: the frame, colour and visibility set by one are still
        // there for the next, so their order matters.
        foreach (var (change, uploaded) in changes)
        {
            change();
            cluster.Update();
            Assert.Equal(uploaded, cluster.m_oMesh.LastUpload);
        }

        // Colour channels are held between 0 and 1: the 2 becomes 1 and the -1 becomes 0.
        Assert.Equal(new Color(1, 0.5f, 1, 0), cluster.m_oMesh.colors[0]);
        // A hidden sprite keeps its place in the mesh, with corners 0 and 3 drawn together on one
        // point.
        Assert.Equal(cluster.m_oMesh.vertices[0], cluster.m_oMesh.vertices[3]);

        // Values that aren't finite turn into 0, for the scale too, so they can't spread into the
        // mesh or the bones.
        sprite.SetPosition(float.NaN, float.NegativeInfinity);
        sprite.SetAngle(float.PositiveInfinity, 0, float.NaN);
        sprite.Scale(float.NaN);
        Assert.Equal((Vector2.Zero, 0f, 0f, 0f), (sprite.GetPosition(), sprite.GetAngleX(), sprite.GetAngleZ(), sprite.GetScale()));
    }

    [Fact]
    public void AtFullAlphaASpriteIsOpaqueAndShowsItsFrameWhereItsPivotStands()
    {
        using var game = GameDriver.Start();
        var manager = Manager();
        // Red lies behind the coin, so any transparency left would tint the cream pixel checked
        // below.
        Scenes.Root.Add(new Widget { Size = new Vector2(200), Background = new BoxStyle(Color.Hex(0xFF0000)) });
        var sprite = Add(manager, new SpriteMaterial(Pictures.Get("Textures/spritelab_coin")), sortIndex: 0);
        sprite.m_poCluster!.SetLayer(1);
        sprite.m_poCluster.SetAlpha(1);
        game.Step();
        using var shot = game.Render();

        // SetAlpha(1) stores a tint alpha of 0.5, so 0.5 is what draws as opaque here; a tint of 1
        // is not the expected value.
        Assert.Equal(0.5f, sprite.m_oMaterial!.GetColor(SpriteMaterial.TintColor).A);

        // The coin's face is cream at its middle, which stands on the sprite's position, the centre of the screen.
        Assert.Equal(new SKColor(0xFF, 0xF3, 0xC9), shot.GetPixel(683, 384));
    }

    [Fact]
    public void AClusterGrowsByEightTo255AndThenTheManagerOpensAnother()
    {
        using var game = GameDriver.Start();
        var manager = Manager();
        var material = new SpriteMaterial(Pictures.Get("Textures/spritelab_coin"));
        var first = Add(manager, material, sortIndex: 0);
        var rooms = new List<int> { first.m_poCluster!.m_iMaxCount };
        // With the first sprite this makes 249, one more than 31 steps of 8 (248). The last one
        // forces the step that would reach 256 and is cut to 255.
        for (var i = 1; i < 249; i++)
        {
            rooms.Add(Add(manager, material, sortIndex: 0).m_poCluster!.m_iMaxCount);
        }

        Assert.Equal([.. Enumerable.Range(1, 31).Select(step => 8 * step), 255], rooms.Distinct());
        Assert.Single(manager.m_oClusters);

        var destroyed = first.m_poCluster.m_oSpritesList[100];
        // The scale is changed before the sprite goes, to show that the next one in slot 100
        // starts at 1 and doesn't inherit the 3.
        destroyed.Scale(3);
        destroyed.Destroy();
        var again = Add(manager, material, sortIndex: 0);
        var beyond = Enumerable.Range(0, 7).Select(_ => Add(manager, material, sortIndex: 0)).Last();

        Assert.Equal((100, 1f), (again.Index, again.GetScale()));
        Assert.Same(first.m_poCluster, again.m_poCluster);
        Assert.Equal(2, manager.m_oClusters.Count);
        Assert.NotSame(first.m_poCluster, beyond.m_poCluster);
    }

    [Fact]
    public void ARemovedSpriteLeavesAParkedPlaceholderWhoseSlotTheNextSpriteTakes()
    {
        using var game = GameDriver.Start();
        var manager = Manager();
        var material = new SpriteMaterial(Pictures.Get("Textures/spritelab_coin"));
        var sprites = new[] { 5, 5, 5, 2 }.Select(sort => Add(manager, material, sort)).ToList();
        var cluster = sprites[0].m_poCluster!;
        // Sorting happens in Update; until then the list keeps the order in which the sprites were
        // added.
        cluster.Update();

        // Equal sort indices keep the order in which they took their slots.
        Assert.Equal([sprites[3], sprites[0], sprites[1], sprites[2]], cluster.m_oSpritesList);

        cluster.Remove(sprites[0]);
        // Removing a sprite that the cluster doesn't hold has no effect: it frees no slot and uses
        // up no id.
        cluster.Remove(new CSprite2DDynamic(999));
        var placeholder = cluster.m_oSpritesList[1];
        // The four sprites took ids 1 to 4, so the placeholder gets 5 from the same sequence and
        // the next sprite 6. It is marked as deleted, and its bone stands at the parked position.
        Assert.Equal((5, true, CCluster2DDynamic.Parked), (placeholder.m_iID, placeholder.m_bDeleted, Bone(cluster, 1)));
        cluster.Update();

        var next = Add(manager, material, sortIndex: 5);
        cluster.Update();
        Assert.Equal((1, 6), (next.Index, next.m_iID));
        // Sort index 5 fits slot 1, between the 2 before it and the 5s after it. The order holds,
        // and the triangles needn't be sent again.
        Assert.False(cluster.m_oMesh.LastUpload.HasFlag(MeshUpload.Triangles));
        Assert.Equal(4, cluster.m_oSpritesList.Count);
    }

    [Fact]
    public void AfterASortMovesAFreedSlotTheNextSpriteStillTakesIt()
    {
        using var game = GameDriver.Start();
        var manager = Manager();
        var material = new SpriteMaterial(Pictures.Get("Textures/spritelab_coin"));
        var sprites = new[] { 1, 2, 3 }.Select(sort => Add(manager, material, sort)).ToList();
        var cluster = sprites[0].m_poCluster!;
        cluster.Update();
        sprites[1].Destroy();
        // Goes from last to first, so the coming Update has to sort while a slot is free.
        sprites[2].SetSortIndex(0);
        cluster.Update();

        // The free list must follow the sort. A slot number noted before it could belong to a
        // living sprite afterwards, and the new sprite would overwrite that one.
        var next = Add(manager, material, sortIndex: 9);
        cluster.Update();

        Assert.Equal([sprites[2], sprites[0], next], cluster.m_oSpritesList);
        Assert.Empty(cluster.m_FreeSpriteSlot);
    }

    [Fact]
    public void SpritesOfOtherPicturesGoToOtherClustersAndAnAnimationOfAnotherPictureMovesItsSprite()
    {
        using var game = GameDriver.Start();
        // The result isn't needed, but the manager must be in the scene before the project creates
        // sprites.
        Manager();
        var project = Scenes.Root.Attach(new CProject(File.ReadAllText(Path.Combine(App.Folders.Assets, SpriteLab.ProjectFile))));
        game.Step();
        var coin = project.CreateNewAnimation(0, 0, "coin_spin", ePlayMode.ePlay_Loop)!;
        var bird = project.CreateNewAnimation(0, 0, "bird_flap", ePlayMode.ePlay_Loop)!;

        Assert.NotSame(coin.m_poSprite!.m_poCluster, bird.m_poSprite!.m_poCluster);
        Assert.True(coin.SetAnimation("coin_spin"));
        // The bird uses another picture, so the same sprite object changes clusters instead of
        // being replaced. An unknown name is answered with false.
        Assert.True(coin.SetAnimation("bird_flap"));
        Assert.Same(bird.m_poSprite.m_poCluster, coin.m_poSprite.m_poCluster);
        Assert.False(coin.SetAnimation("absent"));
    }

    /// <summary>
    /// Single also checks that the new node carries exactly one manager.
    /// </summary>
    private static CManager2D Manager() => Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] }).Behaviours.OfType<CManager2D>().Single();

    /// <summary>
    /// Takes a fresh id for each call, which is why the tests can predict ids. The sort index is
    /// set before the sprite joins a cluster, so it counts from the first sort.
    /// </summary>
    private static CSprite2DDynamic Add(CManager2D manager, SpriteMaterial material, int sortIndex)
    {
        var sprite = new CSprite2DDynamic(manager.GetNextSpriteID());
        sprite.Init(0, 0, Coin, material);
        sprite.SetSortIndex(sortIndex);
        return manager.AddSprite(sprite);
    }

    /// <summary>
    /// Reads a slot's place without its depth. The slot must already have a bone, as a null there
    /// throws.
    /// </summary>
    private static Vector2 Bone(CCluster2DDynamic cluster, int slot) =>
        new(cluster.m_aBones[slot]!.localPosition.X, cluster.m_aBones[slot]!.localPosition.Y);
}
