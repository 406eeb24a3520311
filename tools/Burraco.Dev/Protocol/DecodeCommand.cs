/*
 * Reads messages in hex from standard input and writes one JSON object for each line to standard
 * output. DecodeAll loops until the input ends, Describe decodes a line into a dictionary whose
 * keys depend on what the packet held, and FieldsOf lists the fields of records that have no form
 * of their own. A line that cannot be decoded yields an "error" entry.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Burraco.Protocol;

namespace Burraco.Dev.Protocol;

/// <summary><c>./dev decode</c>: turns messages in hex into JSON, one a line.</summary>
internal sealed class DecodeCommand : IDevCommand
{
    /// <summary>
    /// Named literals let NaN and the infinities through, on which the serializer would otherwise
    /// throw. The relaxed encoder leaves accented letters readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public Command Build()
    {
        var command = new Command("decode", "Reads one message in hex a line and prints what it holds as JSON.");
        command.SetAction(_ => DecodeAll(Console.In, Console.Out));
        return command;
    }

    private static int DecodeAll(TextReader input, TextWriter output)
    {
        var failed = false;
        while (input.ReadLine() is { } line)
        {
            var description = Describe(line);
            // A bad line does not stop the later ones; it is only remembered for the exit code.
            failed |= description.ContainsKey("error");
            output.WriteLine(JsonSerializer.Serialize(description, Json));
        }

        return failed ? 1 : 0;
    }

    private static Dictionary<string, object?> Describe(string line)
    {
        // Bytes may be spaced, so "0A 1B" reads as "0A1B". Two digits make a byte, so an odd count
        // is refused before the conversion could throw. An empty line passes as zero bytes and
        // goes to the decoder.
        var hex = string.Concat(line.Where(c => !char.IsWhiteSpace(c)));
        if (hex.Length % 2 != 0 || !hex.All(char.IsAsciiHexDigit))
        {
            return new() { ["packet"] = null, ["error"] = "not hexadecimal bytes" };
        }

        var bytes = Convert.FromHexString(hex);
        var packet = Packet.Decode(new IncomingMessage(bytes));
        // Null when the message is too short to hold an id.
        int? id = bytes.Length >= sizeof(ePacketId) ? (int)packet.Id : null;
        // The error case must come first, because the last one relies on there being a record.
        return packet switch
        {
            { Error: { } error } => new() { ["packet"] = id, ["error"] = error },
            { Record: RemoteCall call } => new() { ["packet"] = id, ["name"] = call.m_szString, ["args"] = call.args },
            { Record: TableList list } => new() { ["packet"] = id, ["text"] = list.Text },
            _ => new() { ["packet"] = id, ["fields"] = FieldsOf(packet.Record!) },
        };
    }

    /// <summary>
    /// Dates take the chat's format in the invariant culture, so the output does not vary with the
    /// machine's settings.
    /// </summary>
    private static Dictionary<string, object?> FieldsOf(GameAction record) =>
        record.GetType().GetFields().Where(field => !field.IsStatic).ToDictionary(
            field => field.Name,
            field => field.GetValue(record) is DateTime date
                ? date.ToString(GameActionChat134.DateFormat, CultureInfo.InvariantCulture)
                : field.GetValue(record));
}
