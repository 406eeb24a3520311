using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the periodic treasure chest.</summary>
public static partial class DazivazORO
{
    private const int TreasureOpened = 1;

    private static void AddPrizeCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.TreasureNextDateOpen.HandledBy(TreasureNextDateOpen));
        calls.Add(ServerCalls.RequestOpenVIPTreasureChestResult.HandledBy(RequestOpenVIPTreasureChestResult));
    }

    public static void TreasureNextDateOpen(long tick) => COptions.m_poInstance.TreasureNextOpenDate = ReadDate(tick);

    /// <summary>The periodic treasure, opened on what it holds; on a refusal the chest opens empty, so that the panel can close.</summary>
    public static void RequestOpenVIPTreasureChestResult(int success, string prize, long nextDate)
    {
        var next = ReadDate(nextDate);

        // Read whole before anything changes.
        _ = PrizeTexts.ReadTreasure(prize);
        if (success == TreasureOpened)
        {
            COptions.m_poInstance.TreasureNextOpenDate = next;
        }

        if (PanelOpenTreasure.OpenTreasureBox(success == TreasureOpened ? prize : "", null) is not null)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    private static DateTime ReadDate(long tick) =>
        tick >= DateTime.MinValue.Ticks && tick <= DateTime.MaxValue.Ticks ? new DateTime(tick) : throw new CallRefusedException("a date is outside the calendar");
}
