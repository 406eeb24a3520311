namespace Burraco.Engine;

/// <summary>A picture chosen by name from one folder of shipped pictures.</summary>
public class Sprite : Picture
{
    private readonly string folder;

    public Sprite(string folder, string spriteName = "") => (this.folder, SpriteName) = (folder, spriteName);

    /// <summary>The picture's name in the folder; "" shows nothing.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Texture = value == "" ? null : Pictures.Get($"{folder}/{value}");
            }
        }
    }
}
