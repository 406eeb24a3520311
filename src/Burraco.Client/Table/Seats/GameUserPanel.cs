using Burraco.Rules;

namespace Burraco.Client;

/// <summary>A player's face, name, club and rank: at the table, in the lobby's list and in the report of a match.</summary>
public sealed class GameUserPanel : Widget
{
    private const int LongestName = 8;
    private const float AbsentAlpha = 0.5f;
    private const float PillHeight = 28;
    private const float MarkSide = 26;

    /// <summary>Beside the face, the pill starts under it.</summary>
    private const float WidePillInset = 40;

    private static readonly BoxStyle BlockedPill = new(Theme.Red, BoxStyle.Round);
    private static readonly BoxStyle FriendPill = new(Theme.Blue, BoxStyle.Round);

    public readonly Portrait portrait = new(60);
    public readonly Picture texClub = new()
    {
        Size = new Vector2(MarkSide),
        Floats = true,
        Anchor = Anchor.Right,
        Position = new(12, -4),
        Active = false,
    };

    private readonly Label labelName = new("", Theme.PlayerName with { Size = TypeSize.Note, Align = Anchor.Center })
    {
        Overflow = TextOverflow.Ellipsis,
        Background = Theme.Pill,
        Height = PillHeight,
        Stretch = Axes.X,
    };

    private readonly Picture sprBot = new("Marks/bot")
    {
        Size = new Vector2(MarkSide),
        Floats = true,
        Anchor = Anchor.TopRight,
        X = 8,
        Active = false,
    };

    private readonly RankBadge rank = new();
    private (string Icon, string Club) pictures = ("", "");
    private CPlayer? oPlayer;

    /// <param name="isWide">Puts the name beside the face instead of under it.</param>
    public GameUserPanel(bool isWide = false)
    {
        portrait.AddAll([rank, texClub, sprBot]);
        AddAll([portrait, labelName]);
        SetShape(isWide);
        Attach(new EveryFrame(Refresh));
    }

    public Picture texAvatar => portrait.Face;

    /// <summary>The plate of the name, which a seat at the table makes open the player's profile as his picture does.</summary>
    public Label NameLabel => labelName;

    /// <summary>The first eight characters of the name. The plate shows as many as fit.</summary>
    public string name => Shorten(labelName.Text);

    public int score => rank.Score;

    public long dbID { get; private set; }

    public int index { get; private set; }

    public static Vector2 SizeOf(bool isWide) => isWide ? new Vector2(156, 58) : new Vector2(104, 86);

    /// <summary>Whether the name runs beside the face rather than under it.</summary>
    public bool IsWide { get; private set; }

    public void SetShape(bool isWide)
    {
        IsWide = isWide;
        Size = SizeOf(isWide);
        portrait.Anchor = isWide ? Anchor.Left : Anchor.Top;
        portrait.Depth = isWide ? 1 : 0;
        labelName.Anchor = isWide ? Anchor.Right : Anchor.Bottom;
        labelName.Margin = new Insets(Left: isWide ? WidePillInset : 0);
        labelName.Padding = new Insets(isWide ? 24 : 6, 0, 6, 0);
    }

    /// <summary>Shows a seat of the table; an empty name hides the panel. It is cheap enough to call in every frame.</summary>
    public void ShowAvatar(
        CPlayer? pPlayer, string szName, string szIcon, string szClanName, int iScore, int iIndex, bool bTransparentAvatar)
    {
        (oPlayer, index, Active) = (pPlayer, iIndex, szName != "");
        if (!Active)
        {
            return;
        }

        labelName.Text = szName;
        texAvatar.Alpha = bTransparentAvatar ? AbsentAlpha : 1;
        rank.Score = iScore;
        if (pictures != (szIcon, szClanName))
        {
            (pictures, texClub.Texture) = ((szIcon, szClanName), null);
            AvatarPicture.Show(texAvatar, szIcon);
            Refresh();
        }
    }

    /// <summary>Shows a player away from the table, with the name marked for a friend or a blocked player.</summary>
    public void ShowAvatarLobby(long dbID, string szName, string szIcon, string szClanName, int iScore, int iIndex, bool bTransparentAvatar)
    {
        this.dbID = dbID;
        ShowAvatar(null, szName, szIcon, szClanName, iScore, iIndex, bTransparentAvatar);
        var options = COptions.m_poInstance;
        labelName.Background = options.m_poBlackList.Contains(dbID) ? BlockedPill
            : options.m_poFriendsList.Contains(dbID) ? FriendPill
            : Theme.Pill;
    }

    public void SetBotState(bool bState) => sprBot.Active = bState;

    /// <summary>Marks the seat on turn.</summary>
    public void HighlightName(bool bLight)
    {
        portrait.IsLit = bLight;
        (labelName.Background, labelName.Color) = bLight ? (Theme.GoldPill, Theme.Ink) : (Theme.Pill, Theme.Cream);
    }

    private static string Shorten(string name) =>
        name.Length <= LongestName ? name : name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)];

    private void Refresh()
    {
        if (oPlayer is not null)
        {
            SetBotState(oPlayer.m_bAiActive);
        }

        // A logo arrives when it will, so the cache is asked until it has it.
        if (pictures.Club != "" && (texClub.Texture is null || texClub.Texture == CFriendList.instance.table_club_load))
        {
            texClub.Texture = MenuTableBrowserView.GetPlayerClanTexture(pictures.Club);
        }

        texClub.Active = texClub.Texture is not null;
    }
}
