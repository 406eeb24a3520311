using System.Buffers;
using System.Text.Json;

namespace Burraco.Engine;

/// <summary>The stored form of preferences and credentials: one JSON object whose values are strings.</summary>
/// <remarks>Read and written by hand because the serializer's start-up would delay the first frame.</remarks>
internal static class StringTable
{
    /// <summary>Loads the JSON reader, strings and all, which takes a sixtieth of a second on first use.</summary>
    public static void WarmUp() => Parse("""{"key":"text"}"""u8);

    /// <exception cref="JsonException">The bytes are not such an object.</exception>
    public static Dictionary<string, string> Parse(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject);

        var table = new Dictionary<string, string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = ReadText(ref reader);
            Expect(reader.Read() && reader.TokenType == JsonTokenType.String);
            table[key] = ReadText(ref reader);
        }

        Expect(!reader.Read());
        return table;
    }

    public static byte[] Format(Dictionary<string, string> table)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var key in table.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteString(key, table[key]);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("The text is not valid UTF-8.", exception);
        }
    }

    private static void Expect(bool condition)
    {
        if (!condition)
        {
            throw new JsonException("Expected one object whose values are strings.");
        }
    }
}
