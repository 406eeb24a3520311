/*
 * Pins the byte layout of records, strings and TCP frames with hand-written hex, and checks that
 * damage is reported without losing what was already read. Record tests go through Decode and
 * Encode and compare fields by reflection, while the string tests use the message reader and
 * writer directly. The last tests feed TcpFrames by hand: append bytes, then call Next until it
 * returns null.
 */
using static Burraco.Protocol.Tests.Samples;

namespace Burraco.Protocol.Tests;

/// <summary>The wire format of the records, to the bit.</summary>
public class PacketTests
{
    /// <summary>
    /// The sequence shared by the chat samples: two single bytes, sender 3 and receiver 4 as
    /// little-endian 64-bit numbers, then the name A and the text è, each behind its length in
    /// bytes. The è takes two bytes, so its length is 02.
    /// </summary>
    private const string Chat = "02 01 0300000000000000 0400000000000000 0141 02C3A8";
    /// <summary>
    /// The leading 13 is hexadecimal for the 19 bytes of text that follow.
    /// </summary>
    private const string MinDate = "13 303030312D30312D30312030303A30303A3030";
    private const string Login = "0175 0170 0133 00 01 BA000000 10000000";
    private const string LoginState = "0700000000000000 016E 0161 0177 FFFFFFFF 01 00 02";

    [Theory]
    [InlineData("0101 0158 02 04000000 03000000 0E000000 00", "m_szString=X")]
    [InlineData($"0500 {Chat} {MinDate} 09000000", "m_ucType=2 m_ucPad=1 m_dwSender=3 m_dwReceiver=4 m_szSenderName=A m_szString=è")]
    [InlineData($"0902 {Chat} 0173 {MinDate} 09000000", "m_szEmoticon=s m_iUserTitleID=9")]
    [InlineData(
        $"1302 {Chat} 05000000 06000000 07000000 0800000000000000 {MinDate} 09000000 01",
        "resource_id=5 n_total_request=6 n_received=7 id_request=8 m_iUserTitleID=9 enableButton=True")]
    [InlineData($"0A02 {Login} FFFFFFFF", "m_szUsr=u m_szPwd=p m_szAvatar=3 m_ucLanguage=1 m_iVersion=186 m_iLastWelcomeMessage=-1")]
    [InlineData($"0C02 {Login} 0174 05000000", "m_iPlatform=16 m_szToken=t m_iTimer=5")]
    [InlineData(
        $"0B02 {LoginState} 0168 B0360000 0174 05000000",
        "m_lId=7 m_ucLoginResult=1 m_ucAccount=2 m_dwServerPort=14000 m_szToken=t")]
    [InlineData(
        $"1102 {LoginState} 0100000000000000 0200000000000000 0300000000000000 00",
        "m_szName=n m_szWelcomeMessage=w m_lClubOwnerId=1 m_lClubViceId=2 m_lClubMemberId=3")]
    [InlineData($"0602 {Chat} 0500000000000000", "m_dwEmoticon=5")]
    [InlineData("0700 0100000000000000 0200000000000000", "m_dwAction=1 m_dwId=2")]
    [InlineData("0800 0100000000000000 0200000000000000 0173 0162", "m_dwAction=1 m_dwId=2 m_szSubject=s m_szBody=b")]
    [InlineData("0302 0100000000000000 0200000000000000 0300000000000000", "m_dwAction=1 m_dwId=2 m_Optional=3")]
    [InlineData("0402 0100000000000000 0200000000000000 0172", "m_dwAction=1 m_dwId=2 reason=r")]
    [InlineData("0A00 0700000000000000 01 02 03", "m_dwGameId=7 m_ucGameType=1 m_ucGameVersion=2 m_ucGameResult=3")]
    [InlineData("0202 01000000 03000000", "ListType=1 Variant=3")]
    public void KnownBytesDecodeAndEncodeBack(string hex, string expectedFields)
    {
        var packet = Decode(Hex(hex));

        Assert.Null(packet.Error);
        var fields = Fields(packet.Record!).Select(field => $"{field.Name}={field.GetValue(packet.Record)}");
        // Only the listed fields are compared, and the list is split at spaces, so a value
        // containing a space cannot be listed. Encoding back to the same bytes covers the fields
        // left out.
        Assert.Empty(expectedFields.Split(' ').Except(fields));
        Assert.Equal(Hex(hex), Encode(packet.Id, packet.Record!));
    }

    /// <summary>
    /// Compares field by field, so a failure points at the value that changed. An id added to
    /// IdsWithRecords is tested here without further work.
    /// </summary>
    [Fact]
    public void EveryRecordSurvivesTheWire() => Assert.All(IdsWithRecords, id =>
    {
        var sent = Filled(id);
        var packet = Decode(Encode(id, sent));

        Assert.Null(packet.Error);
        Assert.All(Fields(sent), field => Assert.Equal(field.GetValue(sent), field.GetValue(packet.Record)));
    });

    /// <summary>
    /// Each byte carries seven bits, lowest first, and its high bit says that another byte follows.
    /// So 128 becomes 80 01, and 16384, which is 2 to the 14th, needs a third byte.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "8001")]
    [InlineData(16384, "808001")]
    public void StringLengthsAreVariableIntegers(int length, string prefix)
    {
        var message = new OutgoingMessage();
        message.Write(new string('a', length));

        // The letter a is one byte in UTF-8, so cutting off as many bytes as there are characters
        // leaves just the prefix.
        Assert.Equal(Hex(prefix), message.Bytes[..^length]);
        Assert.Equal(length, new IncomingMessage(message.Bytes.ToArray()).ReadString()!.Length);
    }

    /// <summary>
    /// All five FF bytes ask for another byte. The reader gives up after the fifth and returns an
    /// empty string, leaving 2A, which is 42, as the next byte to read.
    /// </summary>
    [Fact]
    public void AVariableIntegerEndsAtFiveBytes()
    {
        var message = new IncomingMessage(Hex("FF FF FF FF FF 2A"));

        Assert.Equal("", message.ReadString());
        Assert.Equal(42, message.ReadByte());
    }

    /// <summary>
    /// In the first case the three bytes in the date's place are no date, so the 9 behind them is
    /// not read and the title id stays 0. In the second, the text claims 127 bytes (7F) where six
    /// remain, so the text stays empty but the name before it survives.
    /// </summary>
    [Theory]
    [InlineData($"0300 {Chat} 03626164 09000000", "è")]
    [InlineData("0300 02 01 0300000000000000 0400000000000000 0141 7F C3A8 09000000", "")]
    public void ADamagedRecordKeepsWhatCameBefore(string hex, string text)
    {
        var packet = Decode(Hex(hex));

        var line = Assert.IsType<GameActionChat134>(packet.Record);
        Assert.NotNull(packet.Error);
        Assert.Equal(("A", text, 0), (line.m_szSenderName, line.m_szString, line.m_iUserTitleID));
    }

    [Fact]
    public void ATcpStreamDecodesTheSameWhereverItIsSplit()
    {
        byte[][] messages = [[1, 2, 3], [], CallWithCompressedStrings(), [9]];
        var stream = messages.SelectMany(message => TcpFrames.Frame(message)).ToArray();
        // Each frame is a four-byte little-endian length and then the message, so an empty message
        // is four zero bytes. Three bytes and none thus take 7 + 4 = 11.
        Assert.Equal(Hex("03000000 010203 00000000"), stream[..11]);

        // Both ends are included, so one of the two pieces is empty in the first and last rounds.
        // Other splits fall inside a length or a message, where Next must return null and keep the
        // partial frame for the next piece.
        for (var split = 0; split <= stream.Length; split++)
        {
            var frames = new TcpFrames();
            var received = new List<byte[]>();
            foreach (var piece in new[] { stream[..split], stream[split..] })
            {
                frames.Append(piece);
                while (frames.Next() is { } message)
                {
                    received.Add(message.Bytes.ToArray());
                }
            }

            Assert.Equal(messages, received);
        }
    }

    /// <summary>
    /// Only a length is appended, so Next returns null in each case. IsBroken tells a length that
    /// can never be valid from a frame still waiting for its bytes; the maximum itself is allowed.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(Wire.MaxMessageBytes + 1, true)]
    [InlineData(Wire.MaxMessageBytes, false)]
    public void AFrameLengthIsBounded(int length, bool broken)
    {
        var frames = new TcpFrames();
        frames.Append(BitConverter.GetBytes(length));

        Assert.Null(frames.Next());
        Assert.Equal(broken, frames.IsBroken);
    }
}
