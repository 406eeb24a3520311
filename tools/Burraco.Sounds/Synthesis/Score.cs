namespace Burraco.Sounds;

/// <summary>Plays tunes written step by step: "C5" or "F#4" is a note, "C4+E4" a chord, "." a rest, "|" a bar line.</summary>
internal static class Score
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const double ConcertPitch = 440;
    private const int ConcertPitchSemitone = 57;

    public static Signal Play(Func<double, Signal> instrument, double step, string tune) =>
        tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
            .SelectMany((chord, index) => chord.Split('+').Where(note => note != ".").Select(note => (Note: note, At: index * step)))
            .Aggregate(Signal.Silence, (sum, each) => sum.Add(instrument(Hertz(each.Note)), each.At));

    public static double Hertz(string note)
    {
        var semitone = 12 * (note[^1] - '0') + Semitones.IndexOf(note[0]) + (note.Contains('#') ? 1 : 0);
        return ConcertPitch * Math.Pow(2, (semitone - ConcertPitchSemitone) / 12.0);
    }
}
