using Burraco.Rules;

namespace Burraco.Client;

/// <summary>
/// The older table's layout values, which follow from the screen's size and density by one rule for phones and one for tablets. Its
/// fields keep their own names, since the table of today lays itself out from the scene and the width instead.
/// </summary>
public sealed class OlderLayout
{
    /// <summary>The natural size of the card that the scales refer to.</summary>
    public const int SINGLE_BIGCARD_WIDTH = 84;
    public const int SINGLE_BIGCARD_HEIGHT = 118;

    /// <summary>The top bar's height on a screen 768 high.</summary>
    public const float turnBarHeightUnstretch = 64;

    /// <summary>95/512 of the width: the column of the pozzetti at the right.</summary>
    private const float RightColumnShare = 0.185546875f;

    // The in-game menu's button sizes, in centimetres.
    private const float PhoneMenuWidthCm = 1;
    private const float PhoneMenuHeightCm = 0.5f;
    private const float TabletMenuWidthCm = 1.44f;
    private const float TabletMenuHeightCm = 0.504f;
    private const float MenuGapCm = 0.1f;

    /// <summary>Every turn marker of a phone sits in the top bar.</summary>
    private const int PhoneTurnIconX = 970;
    private const int PhoneTurnIconY = 12;

    public float turnBarHeight = turnBarHeightUnstretch;
    public float CARD_SPRITE_SCALE_BASE;
    public float MYCARD_SPRITE_SCALE;

    public int DECK_X;
    public int DECK_Y;
    public int MYCARD_DECK_AREA_TAKE_CARD_X;
    public int MYCARD_DECK_AREA_TAKE_CARD_Y;
    public int MYCARD_DECK_AREA_TAKE_CARD_WIDTH;
    public int MYCARD_DECK_AREA_HEIGHT;
    public int DISCARD_PILE_START_X;
    public int DISCARD_PILE_START_Y;
    public int DISCARD_PILE_DISTANCE;
    public int MYCARD_DECK_AREA_TAKE_DISCARDPILE_X;
    public int MYCARD_DECK_AREA_TAKE_DISCARDPILE_WIDTH;
    public int MYCARD_DECK_AREA_TAKE_DISCARDPILE_HEIGHT;
    public int DISCARD_PILE_MAXSPACE;
    public int DECK_TEXT_POS_X;
    public int DECK_TEXT_POS_Y;
    public int CONTA_CARTE_X;
    public int CONTA_CARTE_Y;
    public int BALOON_HELP_X;
    public int BALOON_HELP_Y;
    public int DECK_CENTER_X;
    public int DECK_CENTER_Y;
    public int MYCARD_RENDER_Y;
    public int MYCARD_RENDER_SELECTED_Y;
    public int MYCARD_OFFSETX;
    public int MY_CARD_MAX_HORIZ_SPACE;
    public int CARD_OFFSET_X;
    public int CARD_OFFSET_Y;
    public int PLAYER_2_CARD_START_X;
    public int PLAYER_1_CARD_START_Y;
    public int PLAYER_3_CARD_START_Y;
    public int MYCARD_DISTANCE_PLAYER1;
    public int MYCARD_DISTANCE_PLAYER2;
    public int MAZZETTO_1_X;
    public int MAZZETTO_2_X;
    public int MAZZETTO_1_Y;
    public int MAZZETTO_2_Y;
    public int SCRITTA_MAZZETTO_PRESO_X;
    public int SCRITTA_MAZZETTO_PRESO_Y;
    public int COLUMN_OFFSET_START_X;
    public int OFFSET_X_COLUMN_EST_OVEST;
    public int COLUMN_OFFSET_START_Y;
    public int COLUMN_WIDTH;
    public int COLUMN_HEIGHT_DISTANCE;
    public int MAX_COLUMN_HEIGHT_DISTANCE;
    public int INGAME_MENU_W;
    public int INGAME_MENU_H;
    public int INGAME_MENU_X;
    public int INGAME_MENU_Y;
    public int INGAME_MENU_DY;
    public int PLAYER0_FACEICON_X;
    public int PLAYER0_FACEICON_Y;
    public int PLAYER1_FACEICON_X;
    public int PLAYER1_FACEICON_Y;
    public int PLAYER2_FACEICON_X;
    public int PLAYER2_FACEICON_Y;
    public int PLAYER3_FACEICON_X;
    public int PLAYER3_FACEICON_Y;

    /// <summary>The turn marker's places, by seat.</summary>
    public readonly Vector2[] TURN_ICON_POSITION = new Vector2[4];

    /// <summary>The width and height of a melded card, in pixels.</summary>
    public int CardWidth { get; private set; }

    public int CardHeight { get; private set; }

    /// <summary>Where the achievement banner goes back to once it has been read.</summary>
    public int UNLOCK_PANEL_SCROLL_START_Y = CBurraco.UnlockBannerHidden;

    public Vector2 TURN_ICON_POSITION_1 => TURN_ICON_POSITION[CPlayer.PLAYER_TABLE_POS_SUD];
    public Vector2 TURN_ICON_POSITION_2 => TURN_ICON_POSITION[CPlayer.PLAYER_TABLE_POS_OVEST];
    public Vector2 TURN_ICON_POSITION_3 => TURN_ICON_POSITION[CPlayer.PLAYER_TABLE_POS_NORD];
    public Vector2 TURN_ICON_POSITION_4 => TURN_ICON_POSITION[CPlayer.PLAYER_TABLE_POS_EST];

    public float TURN_ICON_POSITION_1_X => TURN_ICON_POSITION_1.X;
    public float TURN_ICON_POSITION_1_Y => TURN_ICON_POSITION_1.Y;
    public float TURN_ICON_POSITION_2_X => TURN_ICON_POSITION_2.X;
    public float TURN_ICON_POSITION_2_Y => TURN_ICON_POSITION_2.Y;
    public float TURN_ICON_POSITION_3_X => TURN_ICON_POSITION_3.X;
    public float TURN_ICON_POSITION_3_Y => TURN_ICON_POSITION_3.Y;
    public float TURN_ICON_POSITION_4_X => TURN_ICON_POSITION_4.X;
    public float TURN_ICON_POSITION_4_Y => TURN_ICON_POSITION_4.Y;

    /// <summary>Lays the table out for the screen of this run, by the phones' rule or the tablets'.</summary>
    public void ChangeGui(float deckCountFontSize, int lastOrderIconX)
    {
        if (COptions.IsTerminal())
        {
            ChangeGuiTerminal(lastOrderIconX);
        }
        else
        {
            ChangeGuiTablet(deckCountFontSize);
        }
    }

    /// <summary>A phone's rule: its melded cards are 0.7 of its own hand's, and its hand starts beside the last order button.</summary>
    public void ChangeGuiTerminal(int lastOrderIconX)
    {
        var scale = ScreenFunctions.GetScale();
        Derive(true, Screen.Width, (int)Screen.Height, scale, 0.7f * scale, ScreenFunctions.GetPixelsFromCm, 0, lastOrderIconX);
    }

    /// <summary>A tablet's rule: its melded cards have a size in centimetres, and the deck's count sits beside the talon.</summary>
    public void ChangeGuiTablet(float deckCountFontSize)
    {
        var (scale, meldScale) = (ScreenFunctions.GetScale(), ScreenFunctions.TabletGetScaleCarteATerra());
        Derive(false, Screen.Width, (int)Screen.Height, scale, meldScale, ScreenFunctions.GetPixelsFromCm, deckCountFontSize, 0);
    }

    /// <summary>
    /// The rule itself, with <paramref name="scale"/> the own hand's card scale, <paramref name="meldScale"/> the melded cards' and
    /// <paramref name="px"/> a length in centimetres as pixels.
    /// </summary>
    public void Derive(
        bool phone, int W, int H, float scale, float meldScale, Func<float, float> px, float deckCountFontSize, int lastOrderIconX)
    {
        var (a, S) = (meldScale, scale);
        var w = (int)(a * SINGLE_BIGCARD_WIDTH);
        var h = (int)(a * SINGLE_BIGCARD_HEIGHT);
        var A = (int)(S * SINGLE_BIGCARD_HEIGHT);
        (CardWidth, CardHeight) = (w, h);
        if (phone)
        {
            turnBarHeight = turnBarHeightUnstretch / 768 * H;
        }

        (CARD_SPRITE_SCALE_BASE, MYCARD_SPRITE_SCALE) = (a, S);
        if (phone)
        {
            turnBarHeight += h / 8;
        }

        var rightColumn = (int)(RightColumnShare * W);
        DECK_X = (int)((phone ? 0.5f : 1.8f) * w);
        DECK_Y = (int)((phone ? CBurraco.DISCARD_SCALE_Y : CBurraco.DISCARD_TABLET_SCALE_Y) * h);
        MYCARD_DECK_AREA_TAKE_CARD_X = DECK_X - (w / 2);
        MYCARD_DECK_AREA_TAKE_CARD_Y = DECK_Y + (h / 2);
        (MYCARD_DECK_AREA_TAKE_CARD_WIDTH, MYCARD_DECK_AREA_HEIGHT) = (w, h);
        DISCARD_PILE_START_X = (int)((phone ? 1.7f : 3) * w);
        DISCARD_PILE_START_Y = DECK_Y;
        DISCARD_PILE_DISTANCE = w / 2;
        MYCARD_DECK_AREA_TAKE_DISCARDPILE_X = DISCARD_PILE_START_X - (w / 2);
        MYCARD_DECK_AREA_TAKE_DISCARDPILE_WIDTH = W - rightColumn - ((phone ? 1 : 2) * w);
        MYCARD_DECK_AREA_TAKE_DISCARDPILE_HEIGHT = h;
        DISCARD_PILE_MAXSPACE = W - rightColumn - w;
        if (phone)
        {
            DECK_TEXT_POS_X = MYCARD_DECK_AREA_TAKE_CARD_X + (w / 4);
            CONTA_CARTE_X = MYCARD_DECK_AREA_TAKE_CARD_X;
            CONTA_CARTE_Y = MYCARD_DECK_AREA_TAKE_CARD_Y + (int)(-0.3f * h);
            DECK_TEXT_POS_Y = CONTA_CARTE_Y + (int)(-0.25f * h);
            (BALOON_HELP_X, BALOON_HELP_Y) = (0, 640);
        }
        else
        {
            DECK_TEXT_POS_X = MYCARD_DECK_AREA_TAKE_CARD_X - w;
            DECK_TEXT_POS_Y = H + (h / 2) - MYCARD_DECK_AREA_TAKE_CARD_Y - (int)(0.75f * deckCountFontSize);
            (CONTA_CARTE_X, CONTA_CARTE_Y) = (DECK_TEXT_POS_X, DECK_TEXT_POS_Y);
            (BALOON_HELP_X, BALOON_HELP_Y) = (DECK_X, H - DECK_Y);
        }

        (DECK_CENTER_X, DECK_CENTER_Y) = (W / 2, H / 2);
        MYCARD_RENDER_Y = phone ? -A / 2 : -A / 4;
        MYCARD_RENDER_SELECTED_Y = phone ? (A / 4) + (-A / 2) : 0;
        MYCARD_OFFSETX = phone ? lastOrderIconX : (int)(0.24f * W);
        MY_CARD_MAX_HORIZ_SPACE = phone ? (int)(0.6f * W) : MYCARD_OFFSETX + (int)(0.4f * W);
        CARD_OFFSET_X = CARD_OFFSET_Y = phone ? (int)(h / 2.5f) : (int)(0.125f * h);
        var K = S * SINGLE_BIGCARD_HEIGHT * 0.0078125f * 1.6f * 95;
        PLAYER_2_CARD_START_X = phone ? W / 4 : W / 3;
        PLAYER_1_CARD_START_Y = phone ? H / 8 : H / 14;
        PLAYER_3_CARD_START_Y = phone ? H / 8 : (int)MathF.Ceiling(K) + (H / 8);
        MYCARD_DISTANCE_PLAYER1 = phone ? H / 2 : (int)(H / 2.7f);
        if (!phone)
        {
            MYCARD_DISTANCE_PLAYER2 = W / 3;
        }

        MAZZETTO_1_X = MAZZETTO_2_X = phone ? W + (w / 3) : W - (int)(1.1f * w);
        MAZZETTO_1_Y = MAZZETTO_2_Y = h;
        SCRITTA_MAZZETTO_PRESO_X = phone ? 824 : MAZZETTO_1_X - (w / 2);
        SCRITTA_MAZZETTO_PRESO_Y = phone ? (int)((H - (h / 2) - MAZZETTO_1_Y) / (float)H * 768) : H - h - (h / 3) - MAZZETTO_1_Y;
        COLUMN_OFFSET_START_X = phone ? (w / 2) + (w / 4) : (int)(1.3f * h);
        OFFSET_X_COLUMN_EST_OVEST = (w / 2) + (w / 4) + (W / 2);
        COLUMN_OFFSET_START_Y = phone ? H - (int)(h / 1.7f) - (int)turnBarHeight : H - (int)(1.6f * h);
        COLUMN_WIDTH = w + (w / 4);
        COLUMN_HEIGHT_DISTANCE = h / 2;
        MAX_COLUMN_HEIGHT_DISTANCE = COLUMN_OFFSET_START_Y - (phone ? 2 * h : (int)(3f * h));
        INGAME_MENU_W = (int)px(phone ? PhoneMenuWidthCm : TabletMenuWidthCm);
        INGAME_MENU_H = (int)px(phone ? PhoneMenuHeightCm : TabletMenuHeightCm);
        var gap = (int)px(MenuGapCm);
        INGAME_MENU_X = W - INGAME_MENU_W - gap;
        INGAME_MENU_Y = H - INGAME_MENU_H - gap;
        INGAME_MENU_DY = INGAME_MENU_H + gap;
        if (phone)
        {
            Array.Fill(TURN_ICON_POSITION, new Vector2(PhoneTurnIconX, PhoneTurnIconY));
            return;
        }

        (PLAYER0_FACEICON_X, PLAYER0_FACEICON_Y) = ((int)(0.735f * W), H - (h / 2));
        (PLAYER1_FACEICON_X, PLAYER1_FACEICON_Y) = (h / 2, H - (h / 2) - (int)MathF.Ceiling(K * 0.5f) - DISCARD_PILE_START_Y);
        (PLAYER2_FACEICON_X, PLAYER2_FACEICON_Y) = ((int)(0.2f * W), (int)(0.55f * h));
        (PLAYER3_FACEICON_X, PLAYER3_FACEICON_Y) = (W - (h / 2), (int)(0.2f * H));
        var m = MathF.Ceiling(CARD_SPRITE_SCALE_BASE * SINGLE_BIGCARD_HEIGHT * 0.45f);
        TURN_ICON_POSITION[0] = new Vector2(PLAYER0_FACEICON_X + (2 * m), PLAYER0_FACEICON_Y);
        TURN_ICON_POSITION[1] = new Vector2(PLAYER1_FACEICON_X - m, PLAYER1_FACEICON_Y - (2 * m));
        TURN_ICON_POSITION[2] = new Vector2(PLAYER2_FACEICON_X - (2 * m) - (0.25f * m), PLAYER2_FACEICON_Y);
        TURN_ICON_POSITION[3] = new Vector2(PLAYER3_FACEICON_X - (0.25f * m), PLAYER3_FACEICON_Y - (2 * m));
    }

    /// <summary>The area of the melds, from the bottom left, y up.</summary>
    public Rect ColumnArea(int W, int H) => new(0, H - COLUMN_OFFSET_START_Y, W, MAX_COLUMN_HEIGHT_DISTANCE);
}
