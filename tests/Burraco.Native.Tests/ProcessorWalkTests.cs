namespace Burraco.Native.Tests;

/// <summary>The native game drawn by the processor, as where no graphics device exists.</summary>
public sealed class ProcessorWalkTests : NativeWalk
{
    [Fact]
    public void TheNativeGameWalksByClicksWithoutAnError() => WalkWith("cpu");
}
