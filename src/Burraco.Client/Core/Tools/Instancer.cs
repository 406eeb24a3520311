namespace Burraco.Client;

/// <summary>Holds a screen that is built only while it is needed.</summary>
public class Instancer(string resource) : Behaviour
{
    /// <summary>The screen, while it exists.</summary>
    public Node? el { get; private set; }

    public bool ready => el is not null;

    public void Show() => el ??= Templates.Create(resource, Node);

    public void Hide()
    {
        el?.Destroy();
        el = null;
    }
}
