using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Burraco.Client;

namespace Burraco.Driver;

/// <summary>Values for the wire that are of the right kind and otherwise as awkward as can be.</summary>
internal sealed partial class RandomValues(Random random)
{
    private const int Cards = 108;

    private static readonly int[] Lengths = [0, 1, 3, 11, Cards];
    private static readonly int[] OddNumbers = [-100, -3, -1, 5, 8, 11, 13, 66, 103, 107, Cards, 255, 100_000, int.MaxValue, int.MinValue];
    private static readonly long[] OddIds = [-100, -1, long.MaxValue, long.MinValue];
    private static readonly float[] Floats = [0, -1, 0.5f, 30, 90, 1e30f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
    private static readonly DateTime[] Dates = [DateTime.MinValue, DateTime.UnixEpoch, DateTime.MaxValue];
    private static readonly string[] Separators = [",", "|", ";", "#", "\n", "$"];

    private static readonly string[] Words =
    [
        "", " ", "\n\n", "\0", "{0}{", "{9}", "[ff0000]x", "[-][", "@", "x #snow#stars", "../x", "<", "<a/>", "👨‍👩‍👧 עברית é", "icon 99",
        "icon -1",
        "url x", "url file:///x", "http://[", "emo3", "s00", "s03", "CARD_MIX", "mix_ok", "0001-01-01", "9999-12-31 23:59:59",
        "<texts><text lang='en' value='{1}[b'/></texts>", new('w', 3000), string.Join(' ', Enumerable.Repeat("many words", 300)),
    ];

    /// <summary>The texts in the handlers' own code, among them the names of all settings, channels and actions.</summary>
    private static readonly string[] Keywords =
    [
        .. typeof(DazivazORO).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).SelectMany(LiteralsOf)
            .Where(text => text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')).Distinct().Order(StringComparer.Ordinal),
    ];

    private int length;

    /// <summary>Lists of one length get past a handler's first checks, and so reach the code behind them.</summary>
    public void BeginMessage() => length = OneOf(Lengths);

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public bool OneIn(int cases) => random.Next(cases) == 0;

    public object Of(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => OneIn(2),
        TypeCode.Byte => (byte)Number(),
        TypeCode.UInt16 => (ushort)Number(),
        TypeCode.Int32 => Number(),
        TypeCode.UInt32 => (uint)Number(),
        TypeCode.Int64 => OneIn(5) ? OneOf(OddIds) : random.NextInt64(15),
        TypeCode.Single => OneOf(Floats),
        TypeCode.DateTime => OneOf(Dates),
        TypeCode.String => Text(),
        _ when type == typeof(byte[]) => Bytes(),
        _ => throw new NotSupportedException($"There are no random values of {type.Name} yet."),
    };

    /// <summary>A text keeps its form and a block its length, with a few wrong pieces in it.</summary>
    public object Spoil(object value) => value switch
    {
        string text when OneIn(8) => text[..random.Next(text.Length + 1)],
        string text when Piece().Count(text) is > 1 and var pieces =>
            Piece().Replace(text, piece => OneIn(Math.Min(pieces, 30)) ? InPlaceOf(piece.Value) : piece.Value),
        byte[] bytes => Array.ConvertAll(bytes, each => OneIn(bytes.Length) ? (byte)Number() : each),
        _ => Of(value.GetType()),
    };

    [GeneratedRegex(@"-?\d+|\p{L}+")]
    private static partial Regex Piece();

    private static IEnumerable<string> LiteralsOf(MethodInfo method)
    {
        // The instruction is followed by a four-byte token, whose last byte says that it names a string.
        const byte StringToken = 0x70;
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        return Enumerable.Range(0, Math.Max(0, code.Length - sizeof(int)))
            .Where(at => code[at] == OpCodes.Ldstr.Value && code[at + sizeof(int)] == StringToken)
            .Select(at => method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)));
    }

    private string InPlaceOf(string piece) => char.IsLetter(piece[0]) ? OneOf(Words) : $"{Number()}";

    private int Number() => OneIn(5) ? OneOf(OddNumbers) : random.Next(OneIn(2) ? 2 : 5);

    private string Text() => random.Next(10) switch
    {
        0 or 1 => OneOf(Words),
        2 => string.Join(OneOf(Separators), Enumerable.Range(0, random.Next(1, 60)).Select(_ => Number())),
        3 => string.Concat(Enumerable.Range(0, length).Select(_ => $"{Number()},")),
        4 or 5 => OneOf(Keywords),
        6 or 7 => $"{Number()}",
        _ => string.Concat(Enumerable.Range(-1, Cards + 1).OrderBy(_ => random.Next()).Take(length).Select(id => $"{id},")),
    };

    /// <summary>A whole deck, or a seat and a count followed by that many pairs.</summary>
    private byte[] Bytes() => length == Cards
        ? [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(256))]
        : [(byte)random.Next(5), (byte)length, .. Enumerable.Range(0, 2 * length).Select(_ => (byte)random.Next(Cards + 2))];
}
