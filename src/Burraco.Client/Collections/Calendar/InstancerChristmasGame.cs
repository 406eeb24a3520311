namespace Burraco.Client;

/// <summary>Builds the holiday greeting over the menu once while it is asked for, and takes it away when it is not.</summary>
public sealed class InstancerChristmasGame
{
    public string resource = christmasgame.Path;
    public bool loading;
    public bool ready;
    public christmasgame? instance;

    /// <summary>Builds the greeting on its first call; later calls keep it.</summary>
    public void Show()
    {
        if (instance.Alive() is not null || loading)
        {
            return;
        }

        loading = true;
        instance = WgPanelManager.LoadAndShow<christmasgame>(resource);
        (loading, ready) = (false, instance is not null);
    }

    public void Hide()
    {
        if (instance.Alive() is { } shown)
        {
            WgPanelManager.ClosePanel(shown.Node);
        }

        (instance, ready) = (null, false);
    }
}
