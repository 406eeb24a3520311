namespace Burraco.Client;

/// <summary>A named sequence of frames from one picture, shared by all who play it.</summary>
public sealed class CAnimation
{
    public readonly IReadOnlyList<CAnimationFrame> m_oFrames;
    public readonly string m_szName;
    public readonly List<sCallBack> m_oCallBacks = [];

    /// <summary>The picture of a pack's animation; null until its download has arrived.</summary>
    public Texture? m_poTexture;

    /// <summary>The picture of a project's animation.</summary>
    public SpriteMaterial? m_poMaterial;
    public ePlayMode m_ePlayMode;

    /// <summary>The animation's place in its package.</summary>
    public int m_iAnimationID;

    /// <summary>The picture's place in the package.</summary>
    public int TextureID = -1;

    /// <exception cref="InvalidDataException">There is no frame to show.</exception>
    public CAnimation(string name, IReadOnlyList<CAnimationFrame> frames)
    {
        m_szName = name;
        m_oFrames = frames.Count > 0 ? frames : throw new InvalidDataException($"The animation {name} has no frames.");
    }

    public void AddCallBack(int frame, Action<int, CAnimationInstance> callback) => m_oCallBacks.Add(new sCallBack(frame, callback));

    public void ClearCallBacks() => m_oCallBacks.Clear();
}
