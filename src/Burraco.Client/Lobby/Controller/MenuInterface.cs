namespace Burraco.Client;

/// <summary>The curtain that closes over one menu screen and opens on the next.</summary>
public sealed class MenuInterface : Behaviour
{
    private readonly Panel panelFade = new("Fade") { Active = false, Depth = Layers.Top, Background = Theme.Bar, Bleeds = true };

    public MenuInterface() => AttachTo(new Node { Children = [panelFade] });

    /// <summary>Every screen shares one backdrop, so a change of screen only leaves its trace in the log.</summary>
    public void SetMenu(Menu.eMenu state) => Log.Info($"MenuInterface Set {state}");

    public void SetFade(bool on, float alpha) => (panelFade.Active, panelFade.Alpha) = (on, alpha);
}
