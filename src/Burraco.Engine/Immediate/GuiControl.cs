namespace Burraco.Engine;

/// <summary>An immediate control as it stood in a frame. It is known by its owner and by how many the owner drew before it.</summary>
/// <param name="Editor">Set for a field.</param>
internal readonly record struct GuiControl(
    (Behaviour? Owner, int Index) Id, Rect Bounds, int Depth, GuiRole Role, string Text, TextEditor? Editor);
