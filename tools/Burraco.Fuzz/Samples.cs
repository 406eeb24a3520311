/*
 * Builds valid messages for the seeds of the other targets. Filled makes a record by reflection,
 * so a new packet type needs no code here as long as its fields hold one of the handled types.
 * Call and CallWithCompressedStrings return whole messages, beginning with the two-byte packet id
 * that RecordTargets cuts off.
 */
using Burraco.Protocol;

namespace Burraco.Fuzz;

/// <summary>Sound messages of every kind, from which the fuzzer starts.</summary>
internal static class Samples
{
    public static readonly string TableText = string.Concat(Enumerable.Range(0, 6).Select(i => $"{i}|Tavolo di Niccolò|2005|{i % 4}|"));

    /// <summary>The record of a packet id, with a different value in every field.</summary>
    public static GameAction Filled(ePacketId id)
    {
        // The id must have a record: PacketTargets filters out those for which CreateRecord gives
        // null, which would fail here.
        var record = Packet.CreateRecord(id)!;
        var serial = 0;
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
        {
            serial++;
            // The type is judged by the field's current value, not its declaration. A string left
            // null by the constructor would fall to the last arm, and SetValue would throw on
            // being given an array. The serial keeps numbers apart: the third field, if an int,
            // gets -3000.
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

    public static byte[] CallWithCompressedStrings() => Call(
        "table_list", true, new GameCompressedString().Encode(TableText), new GameCompressedStringV2().Encode(TableText));

    public static byte[] Call(string name, params object?[] arguments) =>
        new GameActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_SERVER_BURRACO).Bytes.ToArray();
}
