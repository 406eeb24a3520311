namespace Burraco.Client;

/// <summary>A project's animation playing on a sprite of its own.</summary>
public sealed class CAnimationInstance : CAnimationInstanceBase
{
    public readonly CSprite2DDynamic m_poSprite = CManager2D.m_Instance.AddSprite(new CSprite2DDynamic());

    public CAnimationInstance(CAnimationPackage package, CAnimation animation, float x, float y, ePlayMode mode)
        : base(package, animation, x, y, mode)
    {
        SetPosition(x, y);
        Update();
    }

    public bool m_bToDelete { get; private set; }

    /// <summary>Sprites stand on whole pixels.</summary>
    public override void SetPosition(Vector2 position)
    {
        base.SetPosition(position);
        m_poSprite.WorldPosition = Vector2.Truncate(position);
    }

    public void SetAngle(float degrees) => m_poSprite.Rotation = degrees;

    public void SetLayer(int layer) => m_poSprite.Depth = layer;

    /// <summary>Switches to another animation of the package, in that animation's own play mode; false when there is none.</summary>
    public bool SetAnimation(int index)
    {
        var animation = GetPackage().Find(index);
        if (animation is not null && animation != GetAnimation())
        {
            Restart(animation, animation.m_ePlayMode);
        }

        return animation is not null;
    }

    /// <summary>The project removes the instance and its sprite on its next pass.</summary>
    public void Destroy() => m_bToDelete = true;

    protected override void Update() => m_poSprite.SetFrame(GetFrame(), GetAnimation().m_poMaterial);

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
