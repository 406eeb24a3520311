namespace Burraco.Client;

/// <summary>A project's animation playing on a dynamic sprite of its own, to which every setter is passed on.</summary>
public sealed class CAnimationInstance : CAnimationInstanceBase
{
    /// <exception cref="InvalidOperationException">No sprite manager lives to draw the sprite.</exception>
    public CAnimationInstance(CAnimationPackage package, CAnimation animation, float x, float y, ePlayMode mode)
        : base(package, animation, x, y, mode)
    {
        var manager = CManager2D.Live ?? throw new InvalidOperationException("No sprite manager lives.");
        var sprite = new CSprite2DDynamic(manager.GetNextSpriteID());
        sprite.Init(x, y, animation.m_oFrames[0], animation.m_poMaterial);
        sprite.SetSortIndex(0);
        m_poSprite = manager.AddSprite(sprite);
    }

    /// <summary>None once the project has destroyed it.</summary>
    public CSprite2DDynamic? m_poSprite { get; private set; }

    public bool m_bToDelete { get; private set; }

    public void _SetPosition() => m_poSprite?.SetPosition(GetPosition().X, GetPosition().Y);

    public override void SetPosition(Vector2 position)
    {
        base.SetPosition(position);
        _SetPosition();
    }

    public void Move(float dx, float dy) => SetPosition(GetPosition() + new Vector2(dx, dy));

    public void SetAngle(float x, float y, float z) => m_poSprite?.SetAngle(x, y, z);

    public void SetColor(float r, float g, float b, float a) => m_poSprite?.SetColor(r, g, b, a);

    public void SetVisible(bool visible) => m_poSprite?.SetVisible(visible);

    public void SetSortIndex(int index) => m_poSprite?.SetSortIndex(index);

    public void SetScale(float scale) => m_poSprite?.Scale(scale);

    public void SetLayer(int layer) => m_poSprite?.SetLayer(layer);

    public bool IsVisible() => m_poSprite?.IsVisible() ?? false;

    public float GetScale() => m_poSprite?.GetScale() ?? 0;

    public float GetAngleX() => m_poSprite?.GetAngleX() ?? 0;

    public float GetAngleY() => m_poSprite?.GetAngleY() ?? 0;

    public float GetAngleZ() => m_poSprite?.GetAngleZ() ?? 0;

    public int GetSortIndex() => m_poSprite?.GetSortIndex() ?? 0;

    public int GetAnimationID() => GetAnimation().m_iAnimationID;

    public bool IsDeleted() => m_bToDelete;

    public bool IsFinished() => m_bFinished;

    /// <summary>The project destroys the sprite and drops the instance on its next pass.</summary>
    public void Destroy() => m_bToDelete = true;

    public void DestroySprite()
    {
        if (m_bToDelete && m_poSprite is { } sprite)
        {
            sprite.Destroy();
            m_poSprite = null;
        }
    }

    /// <summary>Plays another animation from its first frame, upright and visible, in a cluster of its picture.</summary>
    public void _SetAnimation(CAnimation animation, ePlayMode mode)
    {
        var materialChanged = animation.m_poMaterial != GetAnimation().m_poMaterial;
        Restart(animation, mode);
        if (m_poSprite is not { } sprite)
        {
            return;
        }

        sprite.Init(GetPosition().X, GetPosition().Y, animation.m_oFrames[0], animation.m_poMaterial);
        sprite.SetAngle(0, 0, 0);
        if (materialChanged)
        {
            CManager2D.Live?.TextureChanged(sprite);
        }
        else if (sprite.m_poCluster is { } cluster)
        {
            (cluster.m_bMeshVerticesChanged, cluster.m_bMeshUVChanged) = (true, true);
        }
    }

    /// <summary>Switches to another animation of the package in its own play mode; the current one goes on. False when there is none.</summary>
    public bool SetAnimation(int index) => GetPackage().Find(index) is { } animation && SetAnimation(index, animation.m_ePlayMode);

    public bool SetAnimation(int index, ePlayMode mode)
    {
        if (GetPackage().Find(index) is not { } animation)
        {
            return false;
        }

        if (animation != GetAnimation())
        {
            _SetAnimation(animation, mode);
        }

        return true;
    }

    public bool SetAnimation(string name) => SetAnimation(GetPackage().GetAnimationIndexByName(name));

    public bool SetAnimation(string name, ePlayMode mode) => SetAnimation(GetPackage().GetAnimationIndexByName(name), mode);

    protected override void Update() => m_poSprite?.SetFrame(GetFrame());

    protected override void OnFrameReached()
    {
        // By index, since a callback may clear the list or switch the animation.
        var (callbacks, frame) = (GetAnimation().m_oCallBacks, GetCurrentFrame());
        for (var i = 0; i < callbacks.Count; i++)
        {
            if (callbacks[i].m_iFrame == frame)
            {
                callbacks[i].m_poCallBack(frame, this);
            }
        }
    }
}
