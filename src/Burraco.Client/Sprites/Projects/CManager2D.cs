namespace Burraco.Client;

/// <summary>Holds a scene's sprites under its node, and advances the animations of the scene's projects.</summary>
public sealed class CManager2D : Behaviour
{
    public static CManager2D m_Instance = null!;
    public static bool m_bVerbose;

    private readonly List<CProject> m_oProjects = [];

    public CManager2D() => m_Instance = this;

    public static void Log(string text)
    {
        if (m_bVerbose)
        {
            Engine.Log.Info(text);
        }
    }

    /// <summary>The shipped picture of a file name, or null when there is none.</summary>
    public static Texture? CreateMaterial(string file)
    {
        var name = DescriptionXml.WithoutExtension(file);
        var texture = PlatformTools.ResourcesLoad($"Textures/{name}");
        if (texture is null)
        {
            Log($"Error CManager2D - Image {name} not found.");
        }

        return texture;
    }

    public void AddProject(CProject project) => m_oProjects.Add(project);

    public CSprite2DDynamic AddSprite(CSprite2DDynamic sprite) => Node.Add(sprite);

    protected override void Update()
    {
        foreach (var project in m_oProjects)
        {
            project.UpdateAnimations();
        }
    }
}
