/*
 * Checks how the phrase catalogue is filtered by flags and language, cached, and tied to the
 * recent phrases. Server messages are delivered through Receive, and the outcome is read from the
 * one ManagerChat instance, which Summary condenses to "group(phrase,phrase)".
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>The quick-chat catalogue, its cache and the recent phrases.</summary>
public sealed class PhraseTests : IDisposable
{
    private const string Catalogue = """
        <data><chat version="12">
          <group it="Saluti" en="Hello" pt="Olá">
            <a it="ciao" en="hi" pt="*"/><b it="auguri" flags="xmas"/><c it="salve" pt="oi" flags=""/>
          </group>
          <group it="Feste" flags="xmas"><a it="buon anno" en="happy new year"/></group>
        </chat></data>
        """;

    private readonly GameDriver game = Start(new DriverOptions { FrameSeconds = 0.1 });

    private static ManagerChat Phrases => ManagerChat.instance;

    private static string Summary =>
        string.Join(" ", Phrases.categories.Select(group => $"{group.name}({string.Join(',', group.chatButtons.Select(p => p.name))})"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Flags match whole, so "xmas2|mas" opens nothing. In English only "hi" is left: the other
    /// phrases and the group "Feste" have no English name. In Portuguese the "*" hides "ciao".
    /// </summary>
    [Theory]
    [InlineData(ManagerLanguages.Italian, "", "Saluti(ciao,salve)")]
    [InlineData(ManagerLanguages.Italian, "xmas2|mas", "Saluti(ciao,salve)")]
    [InlineData(ManagerLanguages.Italian, "vip|xmas", "Saluti(ciao,auguri,salve) Feste(buon anno)")]
    [InlineData(ManagerLanguages.English, "xmas", "Hello(hi)")]
    [InlineData(ManagerLanguages.Portuguese, "", "Olá(oi)")]
    public void TheCatalogueFollowsTheFlagsAndAChangeOfLanguage(int language, string flags, string expected)
    {
        Receive(ServerCalls.ChatXML2.With(Catalogue, flags));
        ManagerLanguages.SwitchLanguage(language);
        game.Step();

        Assert.Equal(expected, Summary);
    }

    [Fact]
    public void ADamagedCacheIsAskedForAgainOnlyOnce()
    {
        var wire = new RecordingNetwork();
        Receive(ServerCalls.ChatXML.With(Catalogue));
        // An unreadable version is rejected, so the phrases and version 12 stay, as the next
        // request shows.
        Receive(ServerCalls.ChatXML.With("<chat version='soon'/>"));
        Phrases.RequestChatXML();
        Assert.NotEmpty(Phrases.categories);

        App.Prefs.SetString(PrefKeys.ChatData, "<chat");
        // The damaged cache leads to a request with version 0; the second message sends none.
        Receive(ServerCalls.ChatXMLCached.With());
        Receive(ServerCalls.ChatXMLCached.With());

        Assert.Equal(["ChatXMLRequest(12)", "ChatXMLRequest(0)"], wire.Calls);
    }

    [Fact]
    public void TenRecentPhrasesOutliveTheRunButNotTheirCatalogue()
    {
        // Newest first, at most ten: "9" pushes out "0", and the repeated "5" moves to the front
        // instead of appearing twice.
        Array.ForEach("0 1 2 3 4 5 6 7 8 ciao 9 5".Split(' '), Phrases.StoreUsed);
        game.Restart();
        Assert.Equal("5 9 ciao 8 7 6 4 3 2 1".Split(' '), Phrases.lastTexts);

        ManagerLanguages.SwitchLanguage(ManagerLanguages.Italian);
        Receive(ServerCalls.ChatXML.With(Catalogue));
        // A new catalogue drops the recent phrases that it does not contain.
        Assert.Equal(["ciao"], Phrases.lastTexts);
    }
}
