namespace Burraco.Rules;

/// <summary>Turns experience points into a level and its badge.</summary>
public partial class CPlayer
{
    /// <summary>The bands from this one on have big symbols, of which only three fit.</summary>
    private const int FirstBigBand = 13;
    private const int SmallStarsPerBand = 4;
    private const int BigStarsPerBand = 3;

    /// <summary>What one level costs in each colour band.</summary>
    private static readonly int[] aPoints =
    [
        3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100,
        200, 300, 400, 500, 600, 700, 800, 900, 1100, 1400, 1700, 2000, 2500, 3000, 3500, 4000,
    ];

    /// <summary>Every level from 0: the points at which it begins, and its badge.</summary>
    private static readonly (int Points, int Colour, int Stars)[] levelScores = LevelPointsTableInit();

    public static void GetStarsNumberAndColor(int iPoints, out int colour, out int stars, out int level)
    {
        level = LevelAt(iPoints);
        (_, colour, stars) = levelScores[level];
    }

    /// <summary>The progress toward the next level, which begins at <paramref name="upper"/>; 1 and 0 at the last level.</summary>
    public static float GetNextLevelPerc(int iPoints, out int upper)
    {
        var level = LevelAt(iPoints);
        if (level == levelScores.Length - 1)
        {
            upper = 0;
            return 1;
        }

        var lower = levelScores[level].Points;
        upper = levelScores[level + 1].Points;
        return Math.Max(0, iPoints - lower) / (float)(upper - lower);
    }

    private static int LevelAt(int points) => Math.Max(0, Array.FindLastIndex(levelScores, level => level.Points <= points));

    private static (int Points, int Colour, int Stars)[] LevelPointsTableInit()
    {
        List<(int, int, int)> levels = [(0, 0, 0)];
        var (points, band, stars) = (0, 0, 0);
        while (band < aPoints.Length)
        {
            // The level that opens a band still costs the step of the band before.
            points += aPoints[band];
            if (++stars > (band < FirstBigBand ? SmallStarsPerBand : BigStarsPerBand))
            {
                (band, stars) = (band + 1, 1);
            }

            levels.Add(band < aPoints.Length ? (points, band, stars) : (points, band - 1, BigStarsPerBand));
        }

        return [.. levels];
    }
}
