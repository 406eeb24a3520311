namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>The state of the light that runs over each of the five diamonds on a player's banner.</summary>
    public sealed class CDiamondStars
    {
        private const int Diamonds = 5;

        public readonly int[] iCurrentLightFrame = new int[Diamonds];
        public readonly float[] fTimeLight = new float[Diamonds];
        public readonly int[] LightDir = [.. Enumerable.Repeat(1, Diamonds)];
        public readonly float[] fWaitingTime = new float[Diamonds];
    }
}
