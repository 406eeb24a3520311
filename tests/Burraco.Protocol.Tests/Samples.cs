/*
 * Supplies the protocol tests with input: shared text, hex parsing, encode and decode shortcuts,
 * and records filled by reflection. Filled starts from the empty record that Packet.CreateRecord
 * makes for an id and overwrites its public instance fields according to the type of the value
 * each one holds.
 */
using System.Reflection;

namespace Burraco.Protocol.Tests;

/// <summary>Valid messages of every kind, and short ways to write and read them.</summary>
internal static class Samples
{
    public static readonly string TableText = string.Concat(Enumerable.Range(0, 30).Select(i => $"{i}|Tavolo di Niccolò|2005|{i % 4}|"));

    /// <summary>
    /// CreateRecord returns null for an id that carries no record; such ids are left out, so Filled
    /// can rely on a non-null result.
    /// </summary>
    public static IEnumerable<ePacketId> IdsWithRecords => Enum.GetValues<ePacketId>().Where(id => Packet.CreateRecord(id) is not null);

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static byte[] Encode(ePacketId id, GameAction record) => record.ToMessage(id).Bytes.ToArray();

    public static Packet Decode(byte[] bytes) => Packet.Decode(new IncomingMessage(bytes));

    public static IEnumerable<FieldInfo> Fields(GameAction record) => record.GetType().GetFields().Where(field => !field.IsStatic);

    /// <summary>The record of a packet id, with a different value in every field.</summary>
    public static GameAction Filled(ePacketId id)
    {
        var record = Packet.CreateRecord(id)!;
        var serial = 0;
        foreach (var field in Fields(record))
        {
            serial++;
            // The switch looks at the current value, not the declared type, so a string field must
            // start non-null or it would get the object array. The serial number makes two swapped
            // numbers or texts show up as a difference.
            field.SetValue(record, field.GetValue(record) switch
            {
                byte => (byte)serial,
                int => -1000 * serial,
                long => long.MinValue + serial,
                bool => true,
                DateTime => new DateTime(2024, 2, 29, 23, 59, 1),
                string => record is TableList ? TableText : $"città {serial}",
                _ => new object[] { true, int.MinValue, 1.5f, "perché", long.MaxValue, new byte[] { 0, 255, 7 }, false, "" },
            });
        }

        return record;
    }

    /// <summary>
    /// The leading boolean takes one bit, so both compressed blocks start off a byte boundary.
    /// </summary>
    public static byte[] CallWithCompressedStrings() => Encode(
        ePacketId.PACKET_SERVER_BURRACO,
        new GameActionRPC { args = [true, new GameCompressedString().Encode(TableText), new GameCompressedStringV2().Encode(TableText)] });
}
