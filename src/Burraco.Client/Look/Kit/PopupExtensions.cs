namespace Burraco.Client;

/// <summary>Popups outside the dialog stack.</summary>
public static class PopupExtensions
{
    /// <summary>Readies a popup that belongs to a screen and goes with it: hidden at first, and with a veil of its own.</summary>
    public static T OverScreen<T>(this T popup, int depth = Layers.DropDown)
        where T : Popup
    {
        (popup.Active, popup.Depth, popup.Background, popup.Bleeds) = (false, depth, Theme.Veil, true);
        return popup;
    }
}
