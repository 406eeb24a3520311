namespace Burraco.Client;

/// <summary>How screens play a sound.</summary>
public static class CAudioManagerHelper
{
    public static void DoSound(CAudioManager.eSound sound, int source = 0) => CAudioManager.instance.Alive()?.DoSound(sound, source);
}
