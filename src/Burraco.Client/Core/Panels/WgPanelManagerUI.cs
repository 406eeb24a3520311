namespace Burraco.Client;

/// <summary>The base of every panel on the <see cref="WgPanelManager"/>'s stack.</summary>
public abstract class WgPanelManagerUI : Behaviour
{
    /// <summary>Whether what lies under the panel is dimmed while it is the top one. Blocked it is in any case.</summary>
    public virtual bool DimsScreen => true;

    public void Show()
    {
        OnShow();
        Node.Active = true;
    }

    /// <summary>The stack's last step in closing a panel. To close one, use <see cref="WgPanelManager.ClosePanel"/>.</summary>
    public void Close()
    {
        Node.Active = false;
        OnClose();
        Node.Destroy();
    }

    /// <summary>Tells the panel its depth on the stack. What lies inside it follows by itself.</summary>
    public virtual void SetDepth(int depth)
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected sealed override void Update() => OnUpdate();
}
