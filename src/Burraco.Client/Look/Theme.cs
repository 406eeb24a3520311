namespace Burraco.Client;

/// <summary>The game's colours, type, spacing and control styles, each named once. Large, calm and legible.</summary>
public static partial class Theme
{
    /// <summary>The unit of spacing: gaps and margins are multiples of it.</summary>
    public const float Gap = 8;

    /// <summary>The room between a screen's edge and its content.</summary>
    public const float Edge = 3 * Gap;

    public const float Corner = 14;

    /// <summary>Nothing that is clicked is lower than this.</summary>
    public const float TargetHeight = 48;

    public const float ButtonHeight = 56;
    public const float TopBarHeight = 76;

    public static Color Felt => Color.Hex(0x17694F);

    public static Color FeltLight => Color.Hex(0x1F7E5E);

    public static Color FeltDark => Color.Hex(0x0D3F33);

    public static Color Night => Color.Hex(0x0B2B26);

    public static Color Cream => Color.Hex(0xFBF6EA);

    public static Color Ink => Color.Hex(0x1D2A2A);

    /// <summary>Secondary text on dark.</summary>
    public static Color Mist => Color.Hex(0xB9D6C9);

    /// <summary>Secondary text on cream.</summary>
    public static Color Slate => Color.Hex(0x5B6662);

    /// <summary>The one main action of a screen, the seat on turn, selection, scores.</summary>
    public static Color Gold => Color.Hex(0xF2B632);

    public static Color Red => Color.Hex(0xC8323C);

    /// <summary>An error on dark, where <see cref="Red"/> lacks contrast.</summary>
    public static Color Coral => Color.Hex(0xFFB4A8);

    public static Color Blue => Color.Hex(0x27569B);

    /// <summary>The outline of a dark control.</summary>
    public static Color Rim => Color.Hex(0x3F8A70);

    public static Texture Backdrop { get; } = Pictures.Glow(FeltLight, Felt, FeltDark);
}
