/*
 * Adds up test results field by field, starting from the all-zero default, and prints skipped
 * tests only if there are some.
 */
namespace Burraco.Dev.Testing;

/// <summary>How many tests ended each way.</summary>
internal readonly record struct Tally(int Passed, int Failed, int Skipped)
{
    public static Tally operator +(Tally a, Tally b) => new(a.Passed + b.Passed, a.Failed + b.Failed, a.Skipped + b.Skipped);

    public override string ToString() => $"{Passed} passed, {Failed} failed" + (Skipped > 0 ? $", {Skipped} skipped" : "");
}
