namespace Burraco.Client;

/// <summary>The animations of one pack or project, and a pack's pictures.</summary>
public sealed class CAnimationPackage
{
    public readonly List<CAnimation> m_oPackageAnimations = [];

    /// <summary>The pictures' file names, without extension.</summary>
    public readonly List<string> m_szImage = [];

    /// <summary>The pictures in the same order; null while one is being downloaded.</summary>
    public readonly List<Texture?> m_TexturePack = [];

    /// <summary>The place of the first animation of that name, or -1.</summary>
    public int GetAnimationIndexByName(string name) => m_oPackageAnimations.FindIndex(animation => animation.m_szName == name);

    /// <summary>The animation at a place, or null when there is none.</summary>
    public CAnimation? Find(int index) => m_oPackageAnimations.ElementAtOrDefault(index);

    public void Add(CAnimation animation)
    {
        animation.m_iAnimationID = m_oPackageAnimations.Count;
        m_oPackageAnimations.Add(animation);
    }

    /// <summary>Gives a picture to the package and to every animation cut from it.</summary>
    public void SetTexture(int image, Texture? texture)
    {
        m_TexturePack[image] = texture;
        foreach (var animation in m_oPackageAnimations.Where(animation => animation.TextureID == image))
        {
            animation.m_poTexture = texture;
        }
    }
}
