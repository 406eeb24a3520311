namespace Burraco.Client;

/// <summary>Lets the panel editor, when there is one, draw its grid over all the widgets.</summary>
public sealed class CameraPostRender : Behaviour
{
    protected override void OnGui() => Scenes.Find<IAlignmentGrid>()?.DrawGrid();
}
