namespace Burraco.Client;

/// <summary>Pop-ups that must not interrupt: they wait until the menu is free, and open one at a time.</summary>
public sealed partial class ManagerGui
{
    private readonly Queue<(string Name, QueuePanelCustomData? Data)> panelQueue = [];

    /// <summary>Logs every step of the queue.</summary>
    public bool debugPanelQueue;

    /// <summary>The pop-up last taken from the queue, until it reports its close.</summary>
    public string lastPanelOpened { get; private set; } = "";

    /// <summary>A pop-up has been opened since the login, so the player has been greeted already.</summary>
    private bool hasGreeted;

    /// <summary>A login's pop-ups arrive while the news is still fading in, so the coming screen counts too. The shop's news is
    /// drawn outside the stack of panels, and holds the queue too, so that one pop-up at a time stands before the player.</summary>
    private bool IsMenuFree =>
        Menu.istance.Alive() is { m_eMenuCurrent: not Menu.eMenu.WELCOME, m_eMenuNext: not Menu.eMenu.WELCOME }
        && WgPanelManager.Current is not { openPanels.Count: > 0 }
        && GetPanelByName(PanelShopNews.Name) is not { Visible: true };

    /// <summary>Queues a pop-up. A name that is already waiting is dropped, with its data.</summary>
    public void QueuePanel(string panelName, QueuePanelCustomData? data = null)
    {
        TraceQueue($"QueuePanel {panelName}");
        if (panelQueue.All(entry => entry.Name != panelName))
        {
            panelQueue.Enqueue((panelName, data));
        }
    }

    /// <summary>A queued pop-up reports that it has closed.</summary>
    public void QueuePanelClose(string panel)
    {
        TraceQueue($"QueuePanelClose {panel}");
        if (lastPanelOpened != "" && lastPanelOpened != panel)
        {
            Log.Warning($"Mismatched panel close event: {panel} last: {lastPanelOpened}");
        }

        lastPanelOpened = "";
    }

    public void QueuePanelDismissAll()
    {
        TraceQueue("QueuePanelDismissAll");
        panelQueue.Clear();
        lastPanelOpened = "";
        hasGreeted = false;
    }

    public void DumpState()
    {
        var rule = new string('-', 32);
        var open = WgPanelManager.Current?.openPanels.Count ?? -1;
        var names = panelQueue.Select(entry => entry.Name);
        Array.ForEach([rule, $"Panel Queue : {panelQueue.Count}", $"Panels Open : {open}", .. names, rule], Log.Info);
    }

    private void ServeQueue()
    {
        if (panelQueue.Count == 0 || !IsMenuFree)
        {
            return;
        }

        // The shop's news waits at the head until the catalogue and the owned list are in, and is dropped when there is nothing
        // that it could offer. It is only an offer, so it greets nobody who is greeted or asked something else in this login: it
        // is still due at the next one, whose catalogue queues it again.
        if (panelQueue.Peek().Name == Popups.ShopNews && (hasGreeted || panelQueue.Count > 1 ? false : PanelShopNews.CanShow()) is not true
            and var canShow)
        {
            if (canShow is false)
            {
                TraceQueue($"Drop panel {Popups.ShopNews}");
                panelQueue.Dequeue();
            }

            return;
        }

        // The entry leaves the queue first, so that a pop-up which fails to open is not tried again in every frame.
        var (name, data) = panelQueue.Dequeue();
        TraceQueue($"Peek panel {name}");
        (lastPanelOpened, hasGreeted) = (name, true);
        OpenPopup(name, data);
    }

    private void TraceQueue(string text)
    {
        if (debugPanelQueue)
        {
            Log.Info(text);
        }
    }
}
