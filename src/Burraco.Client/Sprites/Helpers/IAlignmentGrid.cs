namespace Burraco.Client;

// TODO(widgetpanels): GuiEditor is the one.
/// <summary>An editor with guide lines to draw over the scene.</summary>
public interface IAlignmentGrid
{
    void DrawGrid();
}
