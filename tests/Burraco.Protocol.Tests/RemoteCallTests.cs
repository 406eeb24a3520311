/*
 * Pins down how a remote call is written to bytes, read back and handed to a registered handler.
 * The wire tests go through Encode and Decode from Samples and compare exact bytes, decoded
 * arguments or the packet's Error. The table tests skip the wire: they register delegates on an
 * InvokeRPC and pass it a GameActionRPC directly.
 */
using static Burraco.Protocol.Tests.Samples;

namespace Burraco.Protocol.Tests;

/// <summary>Remote calls on the wire and through the call table.</summary>
public class RemoteCallTests
{
    /// <summary>
    /// Values are packed by bit, low bit first. After the four-byte tag 4, true takes one bit and
    /// shifts the rest: tag 1 becomes (1 &lt;&lt; 1) | 1 = 3, and 7 becomes 0E. The last 65 bits
    /// therefore need nine bytes.
    /// </summary>
    [Fact]
    public void ABooleanIsOneBit() => Assert.Equal(
        Hex("01 01 01 58 02 04 00 00 00 03 00 00 00 0E 00 00 00 00"),
        Encode(ePacketId.PACKET_CLIENT_BURRACO, Call("X", true, 7)));

    [Fact]
    public void ACompressedCallIsWholeBytesInside()
    {
        var bytes = Encode(ePacketId.PACKET_SERVER_COMP_BURRACO, new GameCompressedActionRPC { m_szString = "X", args = [true, 7] });

        // Two header bytes and this four-byte length come before the compressed data, hence the 6.
        Assert.Equal(bytes.Length - 6, BitConverter.ToInt32(bytes, 2));
        Assert.Equal(Hex("0158 02 04 01 01 07000000"), LZMACoder.Default.decompress(bytes.AsSpan(6)));
    }

    [Fact]
    public void CompressedStringsArriveAsPlainOnes() => Assert.Equal([true, TableText, TableText], Arguments(CallWithCompressedStrings()));

    /// <summary>
    /// A double has no wire form, and the argument count is a single byte, so 256 does not fit.
    /// Encode reports both by returning false, not by throwing.
    /// </summary>
    [Fact]
    public void NullGoesAsEmptyAndWhatTheWireCannotCarryIsRefused()
    {
        Assert.Equal(["", 1], Arguments(Encode(ePacketId.PACKET_CLIENT_BURRACO, Call("X", null, 1))));
        Assert.False(Call("X", 1.0).Encode(new OutgoingMessage()));
        Assert.False(Call("X", new object[256]).Encode(new OutgoingMessage()));
    }

    /// <summary>
    /// Tag 9 consumes no payload, so the reader goes straight on to tag 1 and still finds 7.
    /// </summary>
    [Fact]
    public void AnUnknownTagIsAnEmptyArgument() => Assert.Equal([null, 7], Arguments(Hex("0001 0158 02 09000000 01000000 07000000")));

    [Theory]
    [InlineData("0001 0158 01 07000000 FFFFFFFF")]
    [InlineData("0001 0158 01 07000000 FFFFFF7F 00")]
    [InlineData("0001 0158 01 03000000 05 41")]
    [InlineData("0001 0158 01 06000000 02000000 5D00")]
    [InlineData("0001 0158 01 08000000 04000000 45FF")]
    [InlineData("0E02 12000000 5D00002000 0000000000000000 0000000000")]
    public void DamagedCallsFail(string hex) => Assert.NotNull(Decode(Hex(hex)).Error);

    [Fact]
    public void TheArgumentsOfOneCallShareTheDecompressionCap()
    {
        // Just over half the cap: one such argument fits but two exceed it, which fails only if
        // the budget is counted per call.
        var large = new GameCompressedStringV2().Encode(new string('a', (Wire.MaxDecompressedBytes / 2) + 1));

        Assert.Null(Decode(Encode(ePacketId.PACKET_SERVER_BURRACO, Call("X", large))).Error);
        Assert.NotNull(Decode(Encode(ePacketId.PACKET_SERVER_BURRACO, Call("X", large, large))).Error);
    }

    /// <summary>
    /// The sender is the handler's first parameter and is left out of Parameters. The int 7 is
    /// widened to long and null reaches the handler as an empty string.
    /// </summary>
    [Fact]
    public void HandlersGetTheirSenderAndTypedArguments()
    {
        var seen = "";
        var calls = new InvokeRPC<Uri>();
        calls.Add("X", (Uri sender, long id, string text, bool flag) => seen = $"{sender.Host} {id} '{text}' {flag}");

        Assert.Equal(CallOutcome.Handled, calls.Call(new Uri("http://anna"), Call("X", 7, null, true)).Outcome);
        Assert.Equal("anna 7 '' True", seen);
        Assert.Equal([ArgumentKind.Int64, ArgumentKind.String, ArgumentKind.Boolean], calls.Handlers.Single().Parameters);
        Assert.Throws<ArgumentException>(() => calls.Add("NoSender", (int _) => { }));
        Assert.Throws<ArgumentException>(() => calls.Add("BadKind", (Uri _, double _) => { }));
        Assert.Throws<ArgumentException>(() => calls.Add("X", (Uri _) => { }));
    }

    /// <summary>
    /// Action and Func stop at 16 parameters, so these 17 need a delegate type of their own. The
    /// sum 1 + 17 shows that both ends arrive in place.
    /// </summary>
    [Fact]
    public void AHandlerMayTakeMoreParametersThanAnyFrameworkDelegate()
    {
        var sum = 0;
        var calls = new InvokeRPC();
        calls.Add("X", (
            int a, int _, int _, int _, int _, int _, int _, int _, int _,
            int _, int _, int _, int _, int _, int _, int _, int q) => sum = a + q);

        calls.Call(Call("X", [.. Enumerable.Range(1, 17).Cast<object>()]));

        Assert.Equal(18, sum);
    }

    /// <summary>
    /// Names are case-sensitive, and the 1 in brackets is the argument count. The exception is
    /// reported by type, since its own text could quote the argument.
    /// </summary>
    [Theory]
    [InlineData("parse", "secret", CallOutcome.UnknownCall, "Error calling method : parse")]
    [InlineData("Parse", 5, CallOutcome.WrongArguments, "Internal Error Calling method : Parse(1) expected (String)")]
    [InlineData("Parse", "secret", CallOutcome.HandlerFailed, "Internal Error Calling method : Parse(1) FormatException")]
    public void FailuresAreReportedWithoutTheArguments(string name, object argument, CallOutcome outcome, string message)
    {
        var calls = new InvokeRPC();
        calls.Add("Parse", (string text) => int.Parse(text));

        var result = calls.Call(Call(name, argument));

        Assert.Equal(outcome, result.Outcome);
        Assert.StartsWith(message, result.Message);
        Assert.DoesNotContain("secret", result.Message);
    }

    private static GameActionRPC Call(string name, params object?[] arguments) => new() { m_szString = name, args = arguments };

    private static object?[] Arguments(byte[] message) => ((RemoteCall)Decode(message).Record!).args;
}
