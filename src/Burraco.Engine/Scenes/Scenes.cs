namespace Burraco.Engine;

/// <summary>Loads scenes, and finds objects in the running one and among those that outlive it.</summary>
public static class Scenes
{
    public static string CurrentName => Stage.SceneName;

    /// <summary>The parent of the current scene's objects.</summary>
    public static Node Root => Stage.Scene;

    private static Stage Stage => GameLoop.Current.Stage;

    /// <summary>Replaces the scene at the end of this frame, so the caller may go on preparing for it.</summary>
    public static void Load(string name) => Stage.NextScene = name;

    /// <summary>Whether a scene has that name.</summary>
    public static bool Exists(string name) => GameLoop.Current.Catalogue.Scenes.ContainsKey(name);

    public static Node? Find(string name) => Stage.Root.Find(name);

    public static T? Find<T>()
        where T : class => Stage.Root.Find<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) => Stage.Root.FindAll<T>(includeInactive);
}
