namespace Burraco.Native.Tests;

/// <summary>The native game drawn with OpenGL, whose loader the game hands to the drawing library as a callback.</summary>
public sealed class OpenGlWalkTests : NativeWalk
{
    [Fact]
    public void TheNativeGameWalksByClicksWithoutAnError() => WalkWith("gl");
}
