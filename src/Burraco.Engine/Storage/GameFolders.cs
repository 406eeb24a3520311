namespace Burraco.Engine;

/// <summary>Where the game's files are: the read-only assets, lasting data, downloads that may be lost, and settings.</summary>
public sealed record GameFolders(string Assets, string Data, string Cache, string Config)
{
    public string PreferencesFile => Path.Combine(Config, "preferences.json");

    /// <summary>Keeps everything that the game writes under one directory.</summary>
    public static GameFolders Under(string directory, string assets)
    {
        var root = Path.GetFullPath(directory);
        return new GameFolders(assets, Path.Combine(root, "data"), Path.Combine(root, "cache"), Path.Combine(root, "config"));
    }

    /// <summary>Creates the three writable folders where they are missing.</summary>
    public GameFolders Create()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Cache);
        Directory.CreateDirectory(Config);
        return this;
    }
}
