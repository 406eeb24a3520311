/*
 * Feeds tables of good and bad input to the checks for addresses, path segments, paths, XML and
 * picture sizes. Each row carries the expected verdict, except the XML rows, which must all be
 * refused. Where two checks guard the same thing, one test asks both, so that they cannot drift
 * apart. No game is needed, so the class does not derive from EngineTest.
 */
using System.Xml;

namespace Burraco.Engine.Tests;

/// <summary>Each gate for outside input against a table of hostile cases, beside the ordinary ones it must let through.</summary>
public sealed class GateTests
{
    /// <summary>
    /// The last part matters: "../cache2/red.png" resolves to a sibling whose full path also begins
    /// with this text, so comparing bare prefixes would let it through.
    /// </summary>
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "cache");

    /// <summary>
    /// The first text of a row only names the case when its assertion fails. The deep row is
    /// well-formed, 100 elements inside one another, so nothing but its depth can get it refused.
    /// </summary>
    public static TheoryData<string, string> HostileXml => new()
    {
        { "external entity", "<!DOCTYPE a [<!ENTITY x SYSTEM 'file:///etc/passwd'>]><a>&x;</a>" },
        { "entity bomb", "<!DOCTYPE a [<!ENTITY x 'x'><!ENTITY y '&x;&x;&x;'>]><a>&y;</a>" },
        { "external DTD", "<!DOCTYPE a SYSTEM 'http://127.0.0.1/a.dtd'><a/>" },
        { "cut short", "<a><b>" },
        { "empty", "" },
        { "deep", string.Concat(Enumerable.Repeat("<a>", 100).Concat(Enumerable.Repeat("</a>", 100))) },
    };

    /// <summary>
    /// White space around an address, capitals in the scheme and letters beyond ASCII are let
    /// through, while a line break inside, a null character or a user name before the host is not.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8080/data/a b.png?x=1", true)]
    [InlineData(" HTTPS://example.org/è\n", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(@"\\server\share\run.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("--new-window http://example.org", false)]
    [InlineData("http://bank.example@evil.example/", false)]
    [InlineData("http://example.org/\r\nHost: evil", false)]
    [InlineData("http://example.org/\0", false)]
    [InlineData("http://", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesPass(string? url, bool passes) => Assert.Equal(passes, SafeUrl.TryParse(url, out _));

    /// <summary>
    /// A port must lie between 1 and 65535, and a colon needs one after it.
    /// </summary>
    [Theory]
    [InlineData("example.org", true)]
    [InlineData("127.0.0.1:14080", true)]
    [InlineData("[::1]:80", true)]
    [InlineData("example.org/path", false)]
    [InlineData("user@example.org", false)]
    [InlineData("example.org?x", false)]
    [InlineData("example.org:", false)]
    [InlineData("example.org:0", false)]
    [InlineData("example.org:65536", false)]
    [InlineData("<html>", false)]
    [InlineData("", false)]
    public void OnlyAHostAndPortPass(string host, bool passes) => Assert.Equal(passes, SafeUrl.IsHostAndPort(host));

    /// <summary>
    /// A null second value means that the name is refused; otherwise it is the percent-encoded
    /// form, in which "ã" becomes its two UTF-8 bytes, %C3%A3. Device names are refused in either
    /// case and with an extension, but COMMA.png passes because it merely begins like one.
    /// </summary>
    [Theory]
    [InlineData("João 1?.png", null)]
    [InlineData("João #1%.png", "Jo%C3%A3o%20%231%25.png")]
    [InlineData("console.png", "console.png")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    [InlineData("", null)]
    [InlineData("a/b", null)]
    [InlineData(@"a\b", null)]
    [InlineData("C:x", null)]
    [InlineData("a.png\0.exe", null)]
    [InlineData("a.png ", null)]
    [InlineData("nul.png", null)]
    [InlineData("COM1", null)]
    [InlineData("lpt³.txt", null)]
    [InlineData("CONOUT$", null)]
    [InlineData("COMMA.png", "COMMA.png")]
    public void OnlyPlainSegmentsPass(string name, string? inAddress)
    {
        Assert.Equal(inAddress is not null, SafePath.IsSegment(name));
        Assert.Equal(inAddress, SafeUrl.Segment(name));
    }

    [Theory]
    [InlineData("deck/red.png", true)]
    [InlineData("../red.png", false)]
    [InlineData("../cache2/red.png", false)]
    [InlineData("deck/../../red.png", false)]
    [InlineData(@"deck\..\..\red.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void PathsStayUnderTheirRoot(string relative, bool passes)
    {
        Assert.Equal(passes, SafePath.TryCombine(Root, relative, out _));
        // Path.Combine drops the root when the second path is absolute and returns the root itself
        // for an empty one, so IsUnder has to refuse both results.
        Assert.Equal(passes, SafePath.IsUnder(Root, Path.Combine(Root, relative)));
    }

    [Theory]
    [MemberData(nameof(HostileXml))]
    public void HostileXmlIsRefused(string kind, string xml) => Assert.False(SafeXml.TryParse(xml, out _), kind);

    [Fact]
    public void XmlIsBoundedInSize()
    {
        // XML allows nothing before its declaration, so the byte order mark and the line break
        // have to be dropped before parsing.
        Assert.Equal("è", SafeXml.Parse("\uFEFF\n<?xml version='1.0' encoding='utf-8'?><a><b>è</b></a>").Element("b")?.Value);
        // The seven characters of the two tags take this text just over the limit.
        Assert.Throws<XmlException>(() => SafeXml.Parse($"<a>{new string('x', SizeLimits.XmlCharacters)}</a>"));
    }

    /// <summary>
    /// The products would mislead a check done in 32 bits: 65536 × 65536 wraps to 0, and -1 × -1
    /// gives a harmless-looking 1. The limit lies between 24,000,000 pixels, which pass, and
    /// 67,108,864, which do not.
    /// </summary>
    [Theory]
    [InlineData(6000, 4000, true)]
    [InlineData(8192, 8192, false)]
    [InlineData(65536, 65536, false)]
    [InlineData(-1, -1, false)]
    [InlineData(0, 8, false)]
    public void PicturesAreBoundedInSize(int width, int height, bool passes) =>
        Assert.Equal(passes, SizeLimits.AllowsPicture(width, height));
}
