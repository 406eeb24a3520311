namespace Burraco.Engine;

/// <summary>
/// Finds where two lists of drawing commands paint different pixels. The commands that both lists share in the same order are
/// paired off, and only the others, where they were and where they are, need painting again: a pixel that none of them touches is
/// painted by the same commands in the same order as before.
/// </summary>
internal sealed class Differences
{
    /// <summary>
    /// How many commands may be added or removed for the pairing to be searched; beyond that, commands are paired by their place
    /// in the lists, which is cheaper and paints more.
    /// </summary>
    private const int MaxEdits = 64;

    private const int Diagonals = 2 * MaxEdits + 3;

    /// <summary>For each number of edits, the furthest point reached on each diagonal; kept to trace the pairing back.</summary>
    private readonly int[] furthest = new int[(MaxEdits + 1) * Diagonals];

    public void Find(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, Damage damage)
    {
        var shared = Math.Min(before.Length, after.Length);
        var head = 0;
        while (head < shared && before[head] == after[head])
        {
            head++;
        }

        var tail = 0;
        while (tail < shared - head && before[^(tail + 1)] == after[^(tail + 1)])
        {
            tail++;
        }

        before = before[head..^tail];
        after = after[head..^tail];

        if (before.IsEmpty || after.IsEmpty)
        {
            AddAll(before, damage);
            AddAll(after, damage);
        }
        else if (Edits(before, after) is { } edits)
        {
            TraceBack(before, after, edits, damage);
        }
        else
        {
            PairByPlace(before, after, damage);
        }
    }

    private static void AddAll(ReadOnlySpan<DrawCommand> commands, Damage damage)
    {
        foreach (ref readonly var command in commands)
        {
            damage.Add(command.Bounds);
        }
    }

    private static void PairByPlace(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, Damage damage)
    {
        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i >= before.Length || i >= after.Length || before[i] != after[i])
            {
                damage.Add(i < before.Length ? before[i].Bounds : default);
                damage.Add(i < after.Length ? after[i].Bounds : default);
            }
        }
    }

    private static int Index(int edits, int diagonal) => edits * Diagonals + diagonal + MaxEdits + 1;

    /// <summary>
    /// The fewest commands to remove from the first list and add to it to make the second, by the greedy search for a shortest edit
    /// script; null when there are more than <see cref="MaxEdits"/>. Diagonal k holds the points where x - y = k, x counting the
    /// commands of the first list passed and y those of the second.
    /// </summary>
    private int? Edits(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        for (var d = 0; d <= MaxEdits; d++)
        {
            for (var k = -d; k <= d; k += 2)
            {
                var x = d == 0 ? 0 : Down(d, k) ? furthest[Index(d - 1, k + 1)] : furthest[Index(d - 1, k - 1)] + 1;
                var y = x - k;
                while (x < before.Length && y < after.Length && before[x] == after[y])
                {
                    (x, y) = (x + 1, y + 1);
                }

                furthest[Index(d, k)] = x;
                if (x >= before.Length && y >= after.Length)
                {
                    return d;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the best way onto diagonal k with d edits comes from diagonal k + 1, adding a command of the second list.</summary>
    private bool Down(int d, int k) => k == -d || (k != d && furthest[Index(d - 1, k - 1)] < furthest[Index(d - 1, k + 1)]);

    private void TraceBack(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, int edits, Damage damage)
    {
        var (x, y) = (before.Length, after.Length);
        for (var d = edits; d > 0; d--)
        {
            var k = x - y;
            var down = Down(d, k);
            var previous = down ? k + 1 : k - 1;
            x = furthest[Index(d - 1, previous)];
            y = x - previous;
            damage.Add(down ? after[y].Bounds : before[x].Bounds);
        }
    }
}
