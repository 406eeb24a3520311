namespace Burraco.Client;

/// <summary>Cycles the picture that it is attached to through the frames of a sheet, whose rows count from the bottom.</summary>
public sealed class WgAnimTexture : Behaviour
{
    public int m_frameCount = 3;

    /// <summary>Frames in a row of the sheet.</summary>
    public int m_frameCountW = 3;
    public float m_frameTime = 0.2f;

    // A frame's size in pixels.
    public int m_w = 256;
    public int m_h = 256;

    private int m_currentFrame;
    private float m_currentTimer;

    protected override void Update()
    {
        if (Node is not Picture { Texture: { } sheet } tex || m_frameCount <= 0 || m_frameCountW <= 0 || m_frameTime <= 0)
        {
            return;
        }

        for (m_currentTimer += Time.Delta; m_currentTimer > m_frameTime; m_currentTimer -= m_frameTime)
        {
            m_currentFrame = (m_currentFrame + 1) % m_frameCount;
        }

        var (row, column) = Math.DivRem(m_currentFrame, m_frameCountW);
        var size = new Vector2(m_w, m_h) / sheet.Size;
        tex.Uv = new Rect(column * size.X, row * size.Y, size.X, size.Y);
    }
}
