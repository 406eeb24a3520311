namespace Burraco.Client;

/// <summary>A picture with a place on the screen, for the immediate GUI.</summary>
public sealed class CImage
{
    private bool m_bVisible;
    private Rect rect;
    private Texture? m_poTexture;

    public void Init(int x, int y, int width, int height, Texture picture) =>
        (rect, m_poTexture, m_bVisible) = (new Rect(x, y, width, height), picture, true);

    public void SetVisible(bool visible) => m_bVisible = visible;

    public bool IsVisible() => m_bVisible;

    public void SetPosition(int x, int y) => rect = rect with { X = x, Y = y };

    public int GetPositionX() => (int)rect.X;

    public int GetPositionY() => (int)rect.Y;

    public void Draw() => Gui.FittedPicture(rect, m_bVisible ? m_poTexture : null);
}
