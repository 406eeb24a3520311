namespace Burraco.Client;

/// <summary>
/// Plays a gift's animation on its node, by the animation's name in the smileys' registry. The picture stays blank until the gift's
/// pack has arrived, and fills in then.
/// </summary>
public sealed class WgGift : Behaviour
{
    /// <summary>The name of the animation, which the registry knows; never a path or an address.</summary>
    public string giftName = "";

    /// <summary>A node whose place <see cref="AssignPos"/> takes, if any.</summary>
    public Node? targetObj;

    public float x;
    public float y;

    /// <summary>The animation being played, once the registry has it.</summary>
    public CAnimation? a;

    /// <summary>The picture that shows the current frame.</summary>
    public Picture? tex;

    public int currentFrame;
    public float time;
    public float timeScale = 1;

    /// <summary>Takes the world position of <see cref="targetObj"/>.</summary>
    public void AssignPos()
    {
        if (targetObj is { } target)
        {
            (x, y) = (target.WorldPosition.X, target.WorldPosition.Y);
        }
    }

    /// <summary>Asks the web host for the gift pack of <see cref="giftName"/>.</summary>
    public void LoadGift() => Load(PackKind.Gift);

    /// <summary>Asks the web host for the smiley pack of <see cref="giftName"/>.</summary>
    public void LoadSmiley() => Load(PackKind.Smiley);

    protected override void Update() => Step(Time.Delta);

    /// <summary>Finds the picture and the animation when they are missing, then moves on by the time given.</summary>
    internal void Step(float dt)
    {
        tex ??= Node.Get<Picture>() ?? Node.Add(new Picture { IgnoresInput = true });
        if (tex.Texture is null)
        {
            if (CSmilePackager.instance.GetAnimation(giftName) is not { m_poTexture: { } texture, m_oFrames.Count: > 0 } animation)
            {
                return;
            }

            (a, tex.Texture, tex.Size) = (animation, texture, Vector2.Truncate(animation.m_oFrames[0].Size / 2));
            UpdateUV(0);
        }

        if (a is null)
        {
            return;
        }

        time += dt * timeScale;
        while (a.m_oFrames[currentFrame].fDelay > 0 && time >= a.m_oFrames[currentFrame].fDelay)
        {
            time -= a.m_oFrames[currentFrame].fDelay;
            UpdateUV((currentFrame + 1) % a.m_oFrames.Count);
        }
    }

    /// <summary>Shows a frame: the part of the sheet that its pixel rectangle covers.</summary>
    private void UpdateUV(int frame)
    {
        currentFrame = frame;
        if (a is { } animation && tex is { Texture: { } texture } picture)
        {
            picture.Uv = animation.m_oFrames[frame].UvIn(texture.Size);
        }
    }

    private void Load(PackKind kind)
    {
        if (CSmilePackager.UrlOf(kind, giftName + ".xml") is { } url)
        {
            CSmilePackager.instance.LoadFromUrl(url, kind);
        }
    }
}
