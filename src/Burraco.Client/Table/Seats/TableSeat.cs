using Burraco.Rules;

namespace Burraco.Client;

/// <summary>One place at the table: who sits there, how many cards they hold, and the light and clock of their turn.</summary>
public sealed class TableSeat : Widget
{
    /// <summary>The light breathes in this many steps of opacity; a smooth fade would repaint a waiting table in every frame.</summary>
    private const int PulseSteps = 16;

    private static readonly BoxStyle Light = Theme.Well with { Border = Theme.Gold, BorderWidth = 1.5f };

    public readonly GameUserPanel userPanel = new();
    public readonly TurnClock turnClock = new();

    /// <summary>Lies under the seat's cards.</summary>
    internal readonly Widget lightArea = new() { Background = Light, Active = false };

    /// <summary>Lies over the seat's cards.</summary>
    internal readonly Widget handOverlay = new() { Stretch = Axes.Both };
    internal readonly WgToggleCards toggleCards;

    private readonly CountPill cardCounter = new() { Anchor = Anchor.TopLeft, Pivot = Anchor.Center };
    /// <summary>The portraits' names, by seat from the south.</summary>
    private static readonly string[] AvatarButtons = ["BtnAvatarSouth", "BtnAvatarWest", "BtnAvatarNorth", "BtnAvatarEast"];

    private bool hasLight;

    /// <summary>Who sits here now, or null.</summary>
    private CPlayer? occupant;

    public TableSeat(int seat)
    {
        (Seat, Name, toggleCards) = (seat, $"Seat{seat}", new WgToggleCards(seat));
        (userPanel.portrait.Name, userPanel.portrait.OnClick) = (AvatarButtons[seat], OpenPlayerMenu);
        (userPanel.NameLabel.Name, userPanel.NameLabel.OnClick) = ($"SeatName{seat}", OpenPlayerMenu);
        cardCounter.Name = $"CardCount{seat}";
        userPanel.portrait.Insert(1, turnClock);
        Add(userPanel);
        handOverlay.AddAll(seat == CPlayer.PLAYER_TABLE_POS_SUD ? [] : [cardCounter, toggleCards]);
    }

    /// <summary>
    /// A click on the picture of a player at an online table asks for his profile; the table takes no input until the profile has
    /// closed, or has not come within a few seconds.
    /// </summary>
    private void OpenPlayerMenu()
    {
        if (CGameClient.m_poInstance is not null && occupant is { m_lPlayerDbId: > 0 } player)
        {
            CFriendList.instance.OpenPlayerMenu(Seat, player.m_lPlayerDbId, player.m_szAvatar, 0, 0);
        }
    }

    /// <summary>Who sits here now, or null.</summary>
    public CPlayer? Occupant => occupant;

    /// <summary>Counted from the south.</summary>
    public int Seat { get; }

    internal void Arrange(CBurracoView view)
    {
        var (place, hand) = (view.SeatOf(Seat), view.HandAt(view.EdgeOf(Seat)));
        userPanel.SetShape(view.IsSeatWide(Seat));
        CBurracoViewChanger.Place(this, place);
        CBurracoViewChanger.Place(lightArea, hand);
        CBurracoViewChanger.Place(toggleCards, hand.Inflate(CBurracoGame.terminalShowAllCardsOffset));
        hasLight = !view.IsPhone || (Seat == CPlayer.PLAYER_TABLE_POS_SUD && view.Style != TableStyle.PhoneFullScreen);

        var counter = view.CardCounterOf(Seat);
        cardCounter.Position = counter with { Y = -counter.Y };
    }

    /// <param name="player">Null for an empty seat.</param>
    internal void Show(CPlayer? player, bool isOnTurn)
    {
        occupant = player;
        Active = handOverlay.Active = player is not null;
        lightArea.Active = Active && isOnTurn && hasLight;
        if (player is null)
        {
            return;
        }

        userPanel.ShowAvatar(
            player, player.m_szName, player.m_szAvatar, player.m_szClanLogo, player.m_iScore, Seat, player.m_bDisconnectedEndGame);
        userPanel.HighlightName(isOnTurn);
        cardCounter.Active = player.m_oPlayerCards is [{ IsFaceUp: false }, ..];
        cardCounter.Text = $"{player.m_oPlayerCards.Count}";
        if (Seat == CPlayer.PLAYER_TABLE_POS_SUD)
        {
            lightArea.Alpha = MathF.Round(PulseSteps * (0.8f + 0.2f * (float)Math.Sin(2 * Time.Now))) / PulseSteps;
        }
    }
}
