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

    /// <summary>How far down the screen the buttons of a screen's top bar, or of the table's, reach.</summary>
    public const float TopBarReach = TopBarHeight - ((TopBarHeight - TargetHeight) / 2);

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

    /// <summary>Points won and a match won, in a report.</summary>
    public static Color Gain => Color.Hex(0x92E599);

    /// <summary>Marks a player who is online now.</summary>
    public static Color Present => Gain;

    /// <summary>Points lost, in the report of an online match.</summary>
    public static Color Loss => Color.Hex(0xE09A3A);

    /// <summary>A term of a table that differs from the usual one, such as a turn's time or a closed chat.</summary>
    public static Color UnusualTerm => Color.Hex(0xAAFFAA);

    /// <summary>The name of an ordinary player in the chat.</summary>
    public static Color ChatPlayer => new(0.8f, 0.8f, 0.8f);

    /// <summary>The name of the player who invites to a table, in the invitation's question.</summary>
    public static Color InvitingHost => Color.Hex(0xFFA500);

    /// <summary>The name of a club's leader or vice in the chat.</summary>
    public static Color ClubOfficer => Color.Hex(0xFFEB04);

    /// <summary>The name of a member of staff in the chat; <see cref="StaffTint"/> washes the line.</summary>
    public static Color Staff => Color.Hex(0x88E6F7);

    public static Color StaffTint => new(0, 0.31f, 1, 0.62f);

    /// <summary>The seconds of a turn with time to spare.</summary>
    public static Color ClockCalm => Color.Hex(0x1A5E2F);

    /// <summary>The seconds of a turn's extension, flickering with <see cref="ClockLate"/>.</summary>
    public static Color ClockHurry => Color.Hex(0xA84A10);

    /// <summary>The seconds of a turn that is about to end.</summary>
    public static Color ClockLate => Color.Hex(0xB8283A);

    /// <summary>The match's time when little is left.</summary>
    public static Color TimeShort => Color.Hex(0xF2A012);

    /// <summary>The wash over the table in the last seconds of the player's turn.</summary>
    public static Color LastSeconds => Color.Hex(0xEEBA1B);

    public static Color BatteryLow => Color.Hex(0xFF0000);

    public static Color BatteryGood => Color.Hex(0x00FF00);

    public static Texture Backdrop { get; } = Pictures.Glow(FeltLight, Felt, FeltDark);
}
