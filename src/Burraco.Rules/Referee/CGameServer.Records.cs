/*
 * Keeps the local side's lasting statistics and announces its achievements, both through the
 * host's record store. Update runs the unlock check each frame, so a notice can appear while the
 * hand is still being played. PlayerClose calls RecordHand once per hand, after it has set the
 * outcome, the scores and the over flags. The two paths share the stored burraco totals, which the
 * check reads and RecordHand raises.
 */
namespace Burraco.Rules;

/// <summary>The local side's statistics, and the achievements that its burrachi unlock.</summary>
public sealed partial class CGameServer
{
    private const string DirtyTotalKey = "Burrachi_Totali_";
    private const string CleanTotalKey = "Burrachi_Totali_Puliti_";

    /// <summary>
    /// Needed is compared with the burrachi of one hand, clean and dirty together, so a hand with
    /// five passes the first two thresholds.
    /// </summary>
    private static readonly Achievement[] InOneHand =
    [
        new(3, "Burraco_1222632_", UnlockNotice.TREBURRACHI_PRO),
        new(5, "Burraco_1222642_", UnlockNotice.CINQUEBURRACHI_CHMP),
        new(7, "Burraco_1222652_", UnlockNotice.SETTEBURRACHI_LEGG),
    ];

    /// <summary>
    /// Needed is compared with a total that runs over all recorded hands. A changed flag key would
    /// announce its achievement again.
    /// </summary>
    private static readonly Achievement[] DirtyEver =
    [
        new(1, "Burraco_1222482_", UnlockNotice.PRIMO_BURRACO_SPROCO),
        new(25, "Burraco_1222492_", UnlockNotice._25_BURRACO_SPROCO),
        new(100, "Burraco_12225222_", UnlockNotice._100_BURRACO_SPROCO),
        new(500, "Burraco_1222532_", UnlockNotice._500_BURRACO_SPROCO),
    ];

    private static readonly Achievement[] CleanEver =
    [
        new(1, "Burraco_1222542_", UnlockNotice._PRIMO_BURRACO_PULITO),
        new(10, "Burraco_1222552_", UnlockNotice._10_BURRACO_PULITO),
        new(50, "Burraco_1222562_", UnlockNotice._50_BURRACO_PULITO),
        new(200, "Burraco_1222572_", UnlockNotice._200_BURRACO_PULITO),
    ];

    /// <summary>By card value: a clean set of aces, of kings, of queens.</summary>
    private static readonly Achievement[] CleanSets =
    [
        new(1, "Burraco_1222622_", UnlockNotice.BurracoAssi),
        new(1, "Burraco_1222602_", UnlockNotice.BurracoRe),
        new(1, "Burraco_1222612_", UnlockNotice.BurracoRegine),
    ];

    /// <summary>Announces, once ever, each achievement that the local side has reached.</summary>
    private void UpdateCheckUnlockBonus()
    {
        // Without a record store nothing is announced.
        if (Host.Records is not { } records)
        {
            return;
        }

        var table = CalcolaPunteggioaTerra(m_oColumnNordSud);
        var (clean, dirty) = (table.Puliti + table.Nobili + table.Reali, table.Sporchi + table.SemiPuliti);
        Unlock(records, InOneHand, clean + dirty);

        // The burrachi of a closed hand still lie on the table, but are already in the stored totals.
        var closed = m_bSessionOver || m_bGameOver;
        // With 24 stored and one sporco on the table the count is 25, and the notice comes at
        // once. After the close 25 are stored and 0 is added, so the count stays 25.
        Unlock(records, DirtyEver, records.GetPreference(DirtyTotalKey) + (closed ? 0 : dirty));
        Unlock(records, CleanEver, records.GetPreference(CleanTotalKey) + (closed ? 0 : clean));
        CheckUnlockObjectiveSuperSpecial(records);
    }

    private void CheckUnlockObjectiveSuperSpecial(IPlayerRecords records)
    {
        foreach (var meld in m_oColumnNordSud)
        {
            CheckSpecialObjective(records, meld);
        }
    }

    private static void CheckSpecialObjective(IPlayerRecords records, CCardsColumn meld)
    {
        // The value is also the index into CleanSets, so its bound is tested first: 0, 1 and 2
        // pick aces, kings and queens, and higher values earn nothing.
        if (!meld.IsRun && meld.m_iValue < CleanSets.Length && meld.HaveBurracoPulito())
        {
            Unlock(records, [CleanSets[meld.m_iValue]], count: 1);
        }
    }

    private static void Unlock(IPlayerRecords records, ReadOnlySpan<Achievement> achievements, int count)
    {
        foreach (var (needed, flagKey, notice) in achievements)
        {
            // The check repeats every frame, and the stored flag keeps a notice from showing
            // again. A count that passes several thresholds at once announces each, in array
            // order.
            if (count >= needed && records.GetPreference(flagKey) == 0)
            {
                records.ShowMessageUnlock(notice);
                records.SetPreference(flagKey, 1);
            }
        }
    }

    private void RecordHand()
    {
        if (Host.Records is not { } records)
        {
            return;
        }

        records.IncrementStats(PlayerStat.STATS_TOTAL_SMAZZATE, 1);
        // A hand counts as won when the local side goes out, whatever the points.
        if (m_iTeamWinner == HandOutcome.NordSudClosed)
        {
            records.IncrementStats(PlayerStat.STATS_SMAZZATE_VINTE, 1);
        }

        records.IncrementStats(PlayerStat.STATS_BURRACHI, m_aPlayers[0].GetNBurraco());
        // A match that ends level, say 1000 to 1000, is not recorded, so the winning streak stays
        // as it was.
        if (m_bGameOver && m_iNordSudScore != m_iEstOvestScore)
        {
            RecordMatch(records, won: m_iNordSudScore > m_iEstOvestScore);
        }

        // The points gathered never suffer for a pozzetto that the end of the talon left lying.
        var score = m_iTeamWinner == HandOutcome.TalonFinished ? NordSudHandScore with { MazzettoPenalty = 0 } : NordSudHandScore;
        records.SetPreference(DirtyTotalKey, records.GetPreference(DirtyTotalKey) + score.Melds.Sporchi);
        records.SetPreference(CleanTotalKey, records.GetPreference(CleanTotalKey) + score.Melds.Puliti);
        // Total is computed anew from the copy: with melds 300, cards -40 and penalty -100, a
        // finished talon adds 160 to the match score but 260 here.
        records.IncrementStats(PlayerStat.STATS_TOTAL_PUNTI_ACCUMULATI, score.Total);
        records.IncrementStats(PlayerStat.STATS_TOTAL_TOTAL_BURRACHI_SPORCHI, score.Melds.Sporchi);
        records.IncrementStats(PlayerStat.STATS_TOTAL_TOTAL_BURRACHI_PULITI, score.Melds.Puliti);
    }

    private void RecordMatch(IPlayerRecords records, bool won)
    {
        records.UpdateStats(m_iNPlayers, m_iMaxScore, won);
        records.IncrementStats(PlayerStat.STATS_TOTAL_MATCH, 1);
        if (won)
        {
            records.IncrementStats(PlayerStat.STATS_MATCH_VINTI, 1);
            records.IncrementStats(PlayerStat.STATS_TOTAL_MATCH_VINTI_SEGUITO, 1);
        }
        else
        {
            records.SetStats(PlayerStat.STATS_TOTAL_MATCH_VINTI_SEGUITO, 0);
        }
    }

    /// <summary>A notice, how many burrachi earn it, and the preference that remembers that it was shown.</summary>
    private readonly record struct Achievement(int Needed, string FlagKey, UnlockNotice Notice);
}
