using System.Globalization;
using System.Numerics;

namespace Burraco.Protocol;

/// <summary>Reads and writes the '|'-separated fields of text records.</summary>
/// <remarks>A read that fails leaves both the field and the index as they were.</remarks>
public static class Tokens
{
    public const char Separator = '|';

    /// <summary>Reads one record at the running index and answers whether it was whole.</summary>
    public delegate bool RecordReader<in T>(T record, string[] tokens, ref int index);

    /// <summary>Adds the records of a list text until one is not whole, and answers whether all were.</summary>
    public static bool ReadList<T>(string text, ICollection<T> list, RecordReader<T> unpack)
        where T : new()
    {
        var tokens = text.Length == 0 ? [] : text.Split(Separator);
        for (var index = 0; index < tokens.Length;)
        {
            var record = new T();
            if (!unpack(record, tokens, ref index))
            {
                return false;
            }

            list.Add(record);
        }

        return true;
    }

    public static string Join(params IEnumerable<object> fields) =>
        string.Join(Separator, fields.Select(field => field is bool flag ? (flag ? "1" : "0") : Invariant(field)));

    public static bool Read(string[] tokens, ref int index, ref string field)
    {
        if (index >= tokens.Length)
        {
            return false;
        }

        field = tokens[index++];
        return true;
    }

    public static bool Read<T>(string[] tokens, ref int index, ref T field)
        where T : struct, IBinaryInteger<T>
    {
        if (index >= tokens.Length || !T.TryParse(tokens[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        field = value;
        index++;
        return true;
    }

    public static bool Read(string[] tokens, ref int index, ref bool field)
    {
        var number = 0;
        if (!Read(tokens, ref index, ref number))
        {
            return false;
        }

        field = number == 1;
        return true;
    }

    private static string? Invariant(object field) => Convert.ToString(field, CultureInfo.InvariantCulture);
}
