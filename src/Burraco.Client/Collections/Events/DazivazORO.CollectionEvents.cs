/*
 * Handles two treasure hunt calls from the server: one marks the prize as collectable, the other
 * takes the paid amounts and brings up TreasureHunt on its final page. Amounts and page travel
 * through TreasureHunt's static fields, so they are set before SetupMode reads them.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls of the treasure hunt: its prize may be collected, and the prize paid.</summary>
public static partial class DazivazORO
{
    private static void AddCollectionEventCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.CacciaAlTesoroCanOpenPrize.HandledBy(CacciaAlTesoroCanOpenPrize));
        calls.Add(ServerCalls.TreasureEventPrizeAssigned.HandledBy(TreasureEventPrizeAssigned));
    }

    public static void CacciaAlTesoroCanOpenPrize(int eventNumber)
    {
        // Any number but 0 selects the second event.
        var customs = eventNumber == 0 ? Settings.m_EventCustomData : Settings.m_SecondEventCustomData;
        customs.m_iEventCustom2 = 1;
        (WgPanelManager.Current?.GetPanelByName(TreasureHunt.Path) as TreasureHunt)?.SetupMode();
    }

    public static void TreasureEventPrizeAssigned(string prizes)
    {
        // Read first, because a field that is not a number throws, and the earlier prize then
        // stays untouched.
        var (gold, points, coins) = TreasureHunt.ReadPrize(prizes);
        Log.Info("Premi Cassa del tesoro assegnati");
        Log.Info("Ori : " + gold);
        Log.Info("Punti : " + points);
        Log.Info("Gettoni : " + coins);
        if (WgPanelManager.Current is not { } stack)
        {
            return;
        }

        (TreasureHunt.GoldPrize, TreasureHunt.PointsPrize, TreasureHunt.CoinsPrize) = (gold, points, coins);
        // Counted after the amounts are stored, as PrizeList reads them and skips zeros: "5;0;2;"
        // gives 2.
        TreasureHunt.NPrizes = TreasureHunt.PrizeList().Count;
        TreasureHunt.Tmode = TreasureHunt.FINAL_PRIZES;
        var panel = stack.GetPanelByName(TreasureHunt.Path) as TreasureHunt ?? WgPanelManager.LoadAndShow<TreasureHunt>(TreasureHunt.Path);
        panel?.SetupMode();
    }
}
