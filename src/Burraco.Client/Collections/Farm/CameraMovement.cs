namespace Burraco.Client;

/// <summary>
/// The farm's zoom. The wheel stands in for a pinch: each notch changes the camera's size as a pinch of <see cref="NotchPinch"/>
/// would, by <see cref="orthoZoomSpeed"/>, never below 0.1; pinching out, or the wheel forward, zooms in.
/// </summary>
public sealed class CameraMovement : Behaviour
{
    private const float NotchPinch = 0.2f;
    private const float SmallestSize = 0.1f;
    private const float LargestSize = 2.5f;

    public float orthoZoomSpeed = 0.5f;
    public float perspectiveZoomSpeed = 0.5f;

    /// <summary>The camera's size: 1 shows the whole map, less shows it nearer.</summary>
    public float Size { get; private set; } = 1;

    public float Zoom => 1 / Size;

    /// <summary>Whether the size changed since the scene last placed its map.</summary>
    public bool Changed { get; private set; } = true;

    public void OnWheel(float notches) => Pinch(-notches * NotchPinch);

    /// <summary>The change of distance between two touches, the earlier minus the later: negative when they move apart.</summary>
    public void Pinch(float d)
    {
        Size = Math.Clamp(Size + (d * orthoZoomSpeed), SmallestSize, LargestSize);
        Changed = true;
    }

    protected override void LateUpdate() => Changed = false;
}
