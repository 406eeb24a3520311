namespace Burraco.Client;

/// <summary>A panel drawn in immediate mode. It is created once, and then shown and hidden by name.</summary>
public abstract class ManagerGUI_Panel(string name)
{
    public readonly string panelName = name;

    /// <summary>The panel takes input even while another lies above it.</summary>
    public bool alwayEnabled;

    public bool Visible { get; set; }

    /// <summary>The panel described as data that this one draws, if any.</summary>
    public virtual string? LayoutName => null;

    /// <summary>Only administrators ever see the panel: its tools speak the staff's words, not the player's language.</summary>
    public virtual bool IsForAdministrators => false;

    /// <summary>The panel takes input in this frame.</summary>
    public bool Enabled { get; set; }

    /// <summary>Runs every frame, visible or not, and answers whether the panel is blocking the screen.</summary>
    public virtual bool onUpdate(bool bInGame) => false;

    public virtual void onDraw(bool inGame)
    {
    }

    /// <summary><see cref="ManagerGui.ShowPanel"/> has shown or hidden the panel.</summary>
    public virtual void ChangeGui(bool shown)
    {
    }

    public virtual void ClosePanel() => Visible = false;
}
