namespace Burraco.Client;

// Smileys in the immediate GUI. Widgets use SmileyPicture.
public sealed partial class CSmilePackager
{
    /// <summary>Scales the smileys in the table's balloons.</summary>
    public float m_fBaloonScale = 1;

    /// <summary>How much the shop's catalogue enlarges a smiley in chats and pickers.</summary>
    public static float ChatScaleOf(CAnimationInstanceBase smiley) => ShopItemOf(smiley)?.smileSpriteScale ?? 1;

    /// <summary>Draws the current frame at the instance's position; nothing while its picture has not arrived.</summary>
    /// <param name="bPivot">Whether the position is the frame's pivot instead of its top left corner.</param>
    /// <param name="bExtraScale">Whether <see cref="ChatScaleOf"/> applies as well.</param>
    public static void DrawSmiley(CAnimationInstanceBase? oSmiley, float fScale, float fAlpha, bool bPivot, bool bExtraScale)
    {
        if (oSmiley?.GetAnimation().m_poTexture is not { } texture)
        {
            return;
        }

        var (frame, scale) = (oSmiley.GetFrame(), bExtraScale ? fScale * ChatScaleOf(oSmiley) : fScale);
        var corner = oSmiley.GetPosition() - (bPivot ? frame.Pivot * scale : Vector2.Zero);
        var tint = Gui.Color;
        Gui.Color = Color.White.WithAlpha(fAlpha);
        Gui.Picture(new Rect(corner.X, corner.Y, frame.iSizeX * scale, frame.iSizeY * scale), texture, frame.UvIn(texture.Size));
        Gui.Color = tint;
    }

    /// <summary>Draws a smiley at the size that the catalogue gives it in the shop.</summary>
    public static void DrawSmileyShop(CAnimationInstanceBase? oSmiley, float fScale, float fAlpha, bool bPivot) =>
        DrawSmiley(oSmiley, fScale * (ShopItemOf(oSmiley)?.shopSpriteScale ?? 1), fAlpha, bPivot, bExtraScale: false);

    public float GetBaloonScale() => m_fBaloonScale;

    private static ManagerShop.ShopItem? ShopItemOf(CAnimationInstanceBase? smiley) =>
        smiley is null ? null : ManagerShop.instance.GetShopItem(smiley.GetAnimation().m_szName);
}
