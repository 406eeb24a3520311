namespace Burraco.Client;

/// <summary>One place in a lobby row: a player, or an invitation to sit down.</summary>
public sealed class LobbyChair : Button
{
    private const float FaceSide = 54;

    /// <summary>A face is smaller here than at the table, so that a crown stays inside the row.</summary>
    private const float PortraitScale = 0.87f;

    private readonly GameUserPanel avatar = new();
    private readonly Column chair;

    public LobbyChair(float width, Action onClick) : base(Theme.QuietButton, onClick)
    {
        var height = GameUserPanel.SizeOf(isWide: false).Y;
        (Size, Padding) = (new Vector2(width, height), 0);
        avatar.Size = new Vector2(width - Theme.Gap / 2, height - Theme.Gap / 2);
        (avatar.portrait.Scale, avatar.portrait.Y) = (new Vector2(PortraitScale), -Theme.Gap / 2);
        var invitation = new Label(eStrings.MATCH_ENTER, Theme.Strong with { Size = TypeSize.Note, Color = Theme.Gold, Align = Anchor.Center });
        chair = new Column { Children = [new Icon("seat-free", Theme.Gold, FaceSide), invitation] };
        AddAll([chair, avatar]);
    }

    public LobbySeat Occupant { get; private set; } = LobbySeat.Free;

    /// <summary>The seat at the table: 0 south, 1 west, 2 north, 3 east.</summary>
    public int Seat { get; private set; }

    public bool IsMine => !Occupant.IsFree && Occupant.PlayerId == Connector.pNet.m_PlayerId;

    public void Show(int seat, LobbySeat occupant)
    {
        (Seat, Occupant, Name, chair.Active) = (seat, occupant, $"Seat{seat}", occupant.IsFree);
        avatar.HighlightName(false);
        avatar.ShowAvatarLobby(occupant.PlayerId, occupant.Name, occupant.Icon, occupant.ClanLogo, occupant.Score, seat, false);
        if (IsMine)
        {
            avatar.HighlightName(true);
        }
    }
}
