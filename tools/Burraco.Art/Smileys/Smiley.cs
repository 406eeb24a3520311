namespace Burraco.Art;

/// <summary>A looping face, drawn about the centre of its head, or a table gift drawn about the same point.</summary>
internal sealed record Smiley(string Name, Func<Moment, string> Draw, int Steps = 32)
{
    public const int Side = 128;
    public const int StepMilliseconds = 50;

    /// <summary>A little under the middle, which leaves room for what rises over the head.</summary>
    private const int HeadY = 69;

    /// <summary>The SVG of every step of the loop.</summary>
    public IEnumerable<string> Film() => Enumerable.Range(0, Steps)
        .Select(step => new Picture(Name, Side, Side, Markup.Place(Draw(new Moment((double)step / Steps)), Side / 2, HeadY)).ToSvg());
}
