/*
 * Holds two targets for data carried inside calls. Records turns bytes into text and gives it to
 * one of the Readers. Calls decodes a whole call packet, then binds its arguments against the
 * handler table of the shared LocalServer. In both, FuzzTargets.Split takes the first byte as the
 * choice, and the seed methods put that byte back with FuzzTargets.Choose.
 */
using System.Text;
using Burraco.Protocol;

namespace Burraco.Fuzz;

/// <summary>The '|'-separated texts inside calls, and the arguments of calls as the server's table binds them.</summary>
internal static class RecordTargets
{
    /// <summary>
    /// The position in this array is the choice in the input: with six readers, a first byte of 8
    /// picks index 2. RecordSeeds lists its texts in the same order, so a reader added or moved
    /// here needs its row added or moved there.
    /// </summary>
    private static readonly Func<string, object?>[] Readers =
    [
        text => Tokens.ReadList(text, new List<CMsgFriend>(), (CMsgFriend record, string[] tokens, ref int index) => record.UnPack(tokens, ref index)),
        text => Tokens.ReadList(text, new List<CMsgBlackList>(), (CMsgBlackList record, string[] tokens, ref int index) => record.UnPack(tokens, ref index)),
        text => Tokens.ReadList(text, new List<CMsgClanMember>(), (CMsgClanMember record, string[] tokens, ref int index) => record.UnPack(tokens, ref index)),
        text => Tokens.ReadList(text, new List<CMsgMessage>(), (CMsgMessage record, string[] tokens, ref int index) => record.UnPack(tokens, ref index)),
        text => new CMatchReportData().FromString(text),
        ClubEventPrizeList.Read,
    ];

    public static FuzzTarget Records { get; } = new("records", RunRecord, RecordSeeds);

    /// <summary>
    /// Touching LocalServer.Calls in Prepare starts the lazy server before the first input, so that
    /// no input bears the cost of starting it.
    /// </summary>
    public static FuzzTarget Calls { get; } = new("calls", RunCall, CallSeeds, () => _ = LocalServer.Calls);

    private static void RunRecord(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, Readers.Length);
        // Malformed UTF-8 becomes replacement characters instead of throwing, so any bytes reach
        // the reader as text.
        _ = Readers[choice](Encoding.UTF8.GetString(rest));
    }

    /// <summary>Decodes a call as either kind of call packet, and binds its arguments to the handlers of that name, or else
    /// to the handler that the first byte picks.</summary>
    private static void RunCall(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, 2);
        RemoteCall call = choice == 0 ? new GameActionRPC() : new GameCompressedActionRPC();
        if (!call.Decode(new IncomingMessage(rest)))
        {
            return;
        }

        var handlers = LocalServer.Calls.Handlers;
        var named = handlers.Where(handler => handler.Name == call.m_szString).ToList();
        // Every handler sharing the name is tried. An unknown name falls back to the handler at
        // the input's length modulo the handler count, so 25 bytes against 10 handlers pick index
        // 5 and the arguments are still bound to something.
        foreach (var handler in named.Count > 0 ? named : [handlers.ElementAt(input.Length % handlers.Count)])
        {
            _ = handler.Bind(null, call.args);
        }
    }

    private static IEnumerable<(string, byte[])> RecordSeeds()
    {
        string[][] texts =
        [
            [Tokens.Join(7, "Anna", "avatar_3", 12, "logo", "0"), Tokens.Join(7, "Anna", "avatar_3", -1, "", "1", 8, "Bruno", "", 3, "x", "0")],
            [Tokens.Join(7, "Anna", "avatar_3", 8, "Bruno", "")],
            [Tokens.Join(7, "Anna", "avatar_3", 1, 0, 1)],
            [Tokens.Join(3, 7, "Anna", "Ciao", "Come stai?", "2024-02-29 23:59:01", 0, 0, 1)],
            [Tokens.Join(4, "END", 1510, 990, 1, "Anna", "a", "club", "END", 20, 1510, 0, 5, 2, "Bruno", "b", "", "LEFT", -20, 990, 0, 0, 2, 1)],
            [ClubEventPrizeList.Write([(0, 10), (3, 1), (4, 250)]), "1;5;"],
        ];
        // The row number becomes the choice byte, and the seed's name shows both indexes:
        // record-5-1 is the second text for the sixth reader.
        return texts.SelectMany((kind, choice) => kind.Select((text, index) =>
            ($"record-{choice}-{index}", FuzzTargets.Choose(choice, Encoding.UTF8.GetBytes(text)))));
    }

    private static IEnumerable<(string, byte[])> CallSeeds()
    {
        // Ordinal sorting comes before the cut to twelve, so the same names are taken whatever
        // order the table lists its handlers in.
        var names = LocalServer.Calls.Handlers.Select(handler => handler.Name).Order(StringComparer.Ordinal).Take(12);
        foreach (var name in names)
        {
            var handler = LocalServer.Calls.Handlers.First(each => each.Name == name);
            object?[] arguments = [.. handler.Parameters.Select(SampleOf)];
            var plain = new GameActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_CLIENT_BURRACO);
            var packed = new GameCompressedActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_CLIENT_COMP_BURRACO);

            // Without the packet id, which the framing has read already.
            yield return ($"call-{name}", FuzzTargets.Choose(0, plain.Bytes[2..]));
            yield return ($"compressed-{name}", FuzzTargets.Choose(1, packed.Bytes[2..]));
        }

        yield return ("call-compressed-strings", FuzzTargets.Choose(0, Samples.CallWithCompressedStrings()[2..]));
    }

    /// <summary>
    /// Each value has the type its kind asks for, and the 64-bit one is too large for 32 bits.
    /// Kinds not listed get a text with a non-ASCII letter and '|' separators, which gives the
    /// record readers' separator a place in call seeds.
    /// </summary>
    private static object? SampleOf(ArgumentKind kind) => kind switch
    {
        ArgumentKind.Boolean => true,
        ArgumentKind.Int32 => 42,
        ArgumentKind.Int64 => 1L << 40,
        ArgumentKind.Float => 1.5f,
        ArgumentKind.Bytes => new byte[] { 1, 2, 3 },
        _ => "perché|1|2",
    };
}
