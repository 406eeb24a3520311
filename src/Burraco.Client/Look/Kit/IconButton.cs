namespace Burraco.Client;

/// <summary>A square button that shows one of the icons.</summary>
public sealed class IconButton : Button
{
    public IconButton(string icon, Action? onClick, ControlStyle? style = null) : base(style ?? Theme.SmallButton, onClick)
    {
        Icon = Pictures.Get($"Icons/{icon}");
        Name = Name == "" ? icon : Name;
        (Size, Padding) = (new Vector2(Style.Height), 0);
    }
}
