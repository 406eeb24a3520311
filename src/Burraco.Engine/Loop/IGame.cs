namespace Burraco.Engine;

/// <summary>A game, as the engine sees it. Its scenes and templates are those declared in the same assembly.</summary>
public interface IGame
{
    /// <summary>What fills the window behind every scene, margins included.</summary>
    Texture Backdrop { get; }

    GuiSkin Skin { get; }

    /// <summary>Called once, before the first frame; it loads the first scene.</summary>
    void Start();

    /// <summary>The text of a caption key in the current language.</summary>
    string Translate(Enum key);
}
