namespace Burraco.Client;

/// <summary>A panel that shows a list which the server sends: the friends, the blocked players, the search, the picker.</summary>
public interface ISocialPanel
{
    /// <summary>A new page of the panel's list has come. The panel draws it on its next update.</summary>
    void Refresh();
}
