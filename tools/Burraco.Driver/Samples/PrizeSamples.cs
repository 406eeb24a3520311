/*
 * Shows the prize panel and the treasure chest at chosen moments of their animations. Most prize
 * samples play the same offer through Offer and differ just in how long they wait; OpenTreasure
 * does the same for the VIP chest. The waits are tied to the panels' own timing, so a change of
 * pace there calls for new values here.
 */
using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The prize panel in each of its steps, a chest that waits for a tap, and the treasure chest closed, opening and open.</summary>
internal static class PrizeSamples
{
    /// <summary>
    /// A count, then four fields for each prize: kind, short text, amount and an empty picture.
    /// </summary>
    public const string FourPrizes = "4;punti;1K;1000;;gettoni;20K;20000;;pacchetti;10;10;;monete;10;10;;";
    /// <summary>
    /// Six entries: the four plain prizes and two chests, whose last field names the picture. What
    /// the chests hold travels apart, in FirstChest and SecondChest.
    /// </summary>
    public const string TwoChests = "6;punti;1K;1000;;gettoni;20K;20000;;pacchetti;10;10;;monete;10;10;;"
        + "tesoro0;;chest0;chest_basic_01;tesoro1;;chest1;chest_gold;";

    /// <summary>
    /// Contents of a chest use three fields for each prize after the count, not four.
    /// </summary>
    public const string FirstChest = "2;gettoni;500;500;pacchetti;16;16;";
    public const string SecondChest = "2;ori;250;250;diamanti;5;5;";

    /// <summary>Every kind of prize once, three of them twice, and the treasure's three kinds.</summary>
    private static readonly string EveryKind = $"{PrizeTypes.Kinds.Count + 3};"
        + string.Concat(PrizeTypes.Kinds.Concat(PrizeTypes.Kinds.Take(3)).Select((kind, i) => $"{kind};{PanelPrizes.PrintSuffix($"{(i + 1) * 1000}")};{(i + 1) * 1000};;"));

    /// <summary>
    /// Three pairs numbered 0, 1 and 2, with no count in front.
    /// </summary>
    private const string Treasure = "0;100;1;5;2;50;";

    [Sample(PanelPrizes.Path)]
    private static void List(GameDriver game) => Offer(game, seconds: 9);

    [Sample(PanelPrizes.Path + "-chest")]
    private static void Chest(GameDriver game) => Offer(game, seconds: 16.5);

    /// <summary>
    /// The sum is 14.1 seconds, which falls between the list at 9 and the opened first chest at
    /// 16.5. The second chest follows at 24.5 and the recap at 35.
    /// </summary>
    [Sample(PanelPrizes.Path + "-chest-opening")]
    private static void ChestOpening(GameDriver game) => Offer(game, seconds: 10.5 + 3.6);

    [Sample(PanelPrizes.Path + "-second-chest")]
    private static void SecondChestOpen(GameDriver game) => Offer(game, seconds: 24.5);

    [Sample(PanelPrizes.Path + "-recap")]
    private static void Recap(GameDriver game) => Offer(game, seconds: 35);

    [Sample(PanelPrizes.Path + "-many")]
    private static void Many(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // No chest contents are passed, so the panel has just the long list to go through, hence
        // the single wait of 15 seconds.
        PanelPrizeHelper.OfferOpenV1(ManagerLanguages.L(Caption.PrizesWon), "", EveryKind, "", "");
        game.Wait(15);
    }

    [Sample(PanelPrizes.Path + "-waiting")]
    private static void Waiting(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // With openAtOnce false the chest stays shut until a tap, and the sample sends none.
        PanelPrizeHelper.ChestOpenV1(ManagerLanguages.L(Caption.PrizesWon), "chest_silver", FirstChest, openAtOnce: false, showRecap: true);
        game.Wait(0.7);
    }

    [Sample(PanelOpenTreasure.Path)]
    private static void ClosedTreasure(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // Opened with null, the panel has no result to reveal and stays closed; OpenTreasure gets
        // its contents from the server's answer instead.
        PanelOpenTreasure.Show(null);
        game.Wait(0.5);
    }

    [Sample(PanelOpenTreasure.Path + "-opening")]
    private static void OpeningTreasure(GameDriver game) => OpenTreasure(game, seconds: 1.6);

    [Sample(PanelOpenTreasure.Path + "-open")]
    private static void OpenedTreasure(GameDriver game) => OpenTreasure(game, seconds: 4);

    private static void Offer(GameDriver game, double seconds)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        PanelPrizeHelper.OfferOpenV1(ManagerLanguages.L(Caption.PrizesWon), "", TwoChests, FirstChest, SecondChest);
        game.Wait(seconds);
    }

    private static void OpenTreasure(GameDriver game, double seconds)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        GameDriver.Receive(ServerCalls.RequestOpenVIPTreasureChestResult.With(1, Treasure, new DateTime(2027, 1, 1).Ticks));
        game.Wait(seconds);
    }
}
