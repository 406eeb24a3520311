namespace Burraco.Client;

/// <summary>
/// Whether an option button is the one chosen among its neighbours. The chosen one wears the kit's chosen look, which also sets its
/// caption in ink; the button itself shows hover and press. A button that is hidden and shown again keeps its state.
/// </summary>
public sealed class WgOnOverColorize : Behaviour
{
    public bool hightlight { get; private set; }

    /// <summary>The highlight of the button that carries one, attached the first time it is asked for.</summary>
    public static WgOnOverColorize Of(Button button) => button.Get<WgOnOverColorize>() ?? button.Attach(new WgOnOverColorize());

    public void HighLight(bool state)
    {
        hightlight = state;
        ((Button)Node).Selected = state;
    }
}
