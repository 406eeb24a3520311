namespace Burraco.Client;

/// <summary>The curtain that closes over one menu screen and opens on the next.</summary>
public sealed class MenuInterface : Behaviour
{
    private readonly Panel panelFade = new("Fade") { Active = false, Depth = Layers.Top, Background = Theme.Bar, Bleeds = true };

    public MenuInterface() => AttachTo(new Node { Children = [panelFade] });

    public void SetFade(bool on, float alpha) => (panelFade.Active, panelFade.Alpha) = (on, alpha);
}
