using System.Globalization;

namespace Burraco.Client;

public sealed partial class Menu
{
    /// <summary>Opens the gift box of a club event's prizes, from the queue's text: the count, "#" and the prize list.</summary>
    public static void OpenClubEventItemWon(string queued)
    {
        var (count, prizes) = queued.Split('#', 2) is [var number, var list] ? (number, list) : (queued, "");
        if (!int.TryParse(count, NumberStyles.Integer, CultureInfo.InvariantCulture, out var prizeCount))
        {
            Log.Error($"The club event's prizes were queued without their count: {queued}");
            return;
        }

        WgPanelManager.LoadAndShow<ClanEventItemWin>(ClanEventItemWin.Path)?.Setup(prizeCount, prizes);
    }
}
