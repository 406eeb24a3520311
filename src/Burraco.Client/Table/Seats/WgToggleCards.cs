namespace Burraco.Client;

/// <summary>Lies over a hand that a phone has revealed at its edge; a click pulls that hand into full view, or pushes it back.</summary>
public sealed class WgToggleCards : Widget
{
    public WgToggleCards(int playerSeat)
    {
        (Name, Active, Floats) = ($"ToggleCards{playerSeat}", false, true);
        OnClick = () =>
        {
            if (CBurracoGame.m_poInstance.Alive() is { } table)
            {
                table.openCards[playerSeat] = !table.openCards[playerSeat];
                table.RefreshCards(playerSeat, visible: !table.openCards[playerSeat]);
            }
        };
    }
}
