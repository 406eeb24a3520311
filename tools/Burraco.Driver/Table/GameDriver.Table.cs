using Burraco.Client;
using Burraco.Rules;

namespace Burraco.Driver;

public sealed partial class GameDriver
{
    /// <summary>Goes straight to a table against the computer, with the cards dealt and the player on turn to draw.</summary>
    public CBurracoGame OpenDealtTable(int seats = 4, int target = COptions.MATCHSCORE)
    {
        var options = COptions.m_poInstance;
        (options.m_bSinglePlayer, options.m_bSinglePlayerNPlayers, options.m_iSinglePlayerGameScore) = (true, seats, target);
        (options.m_szPlayerNameInput, options.m_iIconSceltaID) = ("Anna", 3);
        Menu.LoadGameLevel();
        Step();

        var table = WaitFor<CBurracoGame>();
        table.m_oGameServer!.CompleteDeal();
        table.SetupPositionCurrentPlay(CPlayer.PLAYER_TABLE_POS_SUD, bIconTurn: true);
        SettleCards(table);
        return table;
    }

    /// <summary>Ends every card's glide at once.</summary>
    public void SettleCards(CBurracoGame table)
    {
        table.m_oDeck.m_oDeck.ForEach(card => card.ForcePositionAngle());
        Step();
    }
}
