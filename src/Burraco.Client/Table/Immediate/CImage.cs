/*
 * Keeps a texture with its place and size in whole numbers, and draws it whenever Draw is called.
 * Init sets all of these and makes the picture visible; SetPosition and SetVisible later change
 * only their own part.
 */
namespace Burraco.Client;

/// <summary>A picture with a place on the screen, for the immediate GUI.</summary>
public sealed class CImage
{
    private bool m_bVisible;
    private int m_iPositionX;
    private int m_iPositionY;
    private int m_iSizeX;
    private int m_iSizeY;
    private Texture? m_poTexture;

    public void Init(int x, int y, int width, int height, Texture picture) =>
        (m_iPositionX, m_iPositionY, m_iSizeX, m_iSizeY, m_poTexture, m_bVisible) = (x, y, width, height, picture, true);

    public void SetVisible(bool visible) => m_bVisible = visible;

    public bool IsVisible() => m_bVisible;

    public void SetPosition(int x, int y) => (m_iPositionX, m_iPositionY) = (x, y);

    public int GetPositionX() => m_iPositionX;

    public int GetPositionY() => m_iPositionY;

    /// <summary>
    /// A hidden picture still makes the call, with a null texture.
    /// </summary>
    public void Draw() => Gui.FittedPicture(new Rect(m_iPositionX, m_iPositionY, m_iSizeX, m_iSizeY), m_bVisible ? m_poTexture : null);
}
