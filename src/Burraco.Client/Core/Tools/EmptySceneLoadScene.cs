namespace Burraco.Client;

/// <summary>Waits in an empty scene, so that the last one is let go of first, and then loads the scene that was asked for.</summary>
public sealed class EmptySceneLoadScene : Behaviour
{
    protected override void Update()
    {
        if (COptions.scenetoload != "")
        {
            Log.Info($"**************** MY LOADING SCENE : {COptions.scenetoload}");
            PlatformTools.LoadLevel(COptions.scenetoload);
            COptions.scenetoload = "";
        }
    }
}
