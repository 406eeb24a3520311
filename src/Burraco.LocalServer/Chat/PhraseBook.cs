/*
 * Holds a fixed catalogue of localized phrases and offers it in two forms, both built from Groups
 * when the class is initialized. One is an XML text, sent to a client that asks for the catalogue
 * and does not already have the current version. The other is a set of wordings across the
 * languages, against which LobbyChat checks what a player who is no administrator writes in
 * public. SmallTalk takes the computer players' lines from the three public arrays. An instance
 * serves only to register the handler for the client's request, since the data is static.
 */
using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The quick-chat phrases: all that an ordinary player may say in the public chat. None presumes anybody's gender.</summary>
internal sealed class PhraseBook
{
    /// <summary>Clients keep the catalogue under this number: raise it with every change. They send 0 when they have none.</summary>
    private const string Version = "1";

    /// <summary>
    /// Static fields are initialized in the order they are written, so this array and the next two
    /// must stay above Groups, which spreads them. Below it they would still be null at that
    /// moment, and initializing the class would throw.
    /// </summary>
    public static readonly LocalText[] Greetings =
    [
        ServerTexts.Get("PhraseBook.Greetings.1"),
        ServerTexts.Get("PhraseBook.Greetings.2"),
        ServerTexts.Get("PhraseBook.Greetings.3"),
        ServerTexts.Get("PhraseBook.Greetings.4"),
    ];

    public static readonly LocalText[] BurracoPraise =
    [
        ServerTexts.Get("PhraseBook.BurracoPraise.1"),
        ServerTexts.Get("PhraseBook.BurracoPraise.2"),
        ServerTexts.Get("PhraseBook.BurracoPraise.3"),
    ];

    public static readonly LocalText[] Thanks =
    [
        ServerTexts.Get("PhraseBook.Thanks.1"),
        ServerTexts.Get("PhraseBook.Thanks.2"),
        ServerTexts.Get("PhraseBook.Thanks.3"),
    ];

    /// <summary>
    /// The order of groups and phrases here is their order in the XML. Spreading the shared arrays
    /// means that a phrase added to Greetings, for instance, is both shown in the catalogue and
    /// accepted by Contains, with no second entry to keep in step. Groups itself must stay above
    /// Xml and Wordings, which read it while they are initialized.
    /// </summary>
    private static readonly (LocalText Name, LocalText[] Phrases)[] Groups =
    [
        (ServerTexts.Get("PhraseBook.readonly.1"),
        [
            ServerTexts.Get("PhraseBook.readonly.2"),
            ServerTexts.Get("PhraseBook.readonly.3"),
            ServerTexts.Get("PhraseBook.readonly.4"),
            .. Greetings,
            ServerTexts.Get("PhraseBook.readonly.5"),
            ServerTexts.Get("PhraseBook.readonly.6"),
        ]),
        (ServerTexts.Get("PhraseBook.readonly.7"),
        [
            ServerTexts.Get("PhraseBook.readonly.8"),
            ServerTexts.Get("PhraseBook.readonly.9"),
            ServerTexts.Get("PhraseBook.readonly.10"),
            ServerTexts.Get("PhraseBook.readonly.11"),
            ServerTexts.Get("PhraseBook.readonly.12"),
            ServerTexts.Get("PhraseBook.readonly.13"),
            ServerTexts.Get("PhraseBook.readonly.14"),
            ServerTexts.Get("PhraseBook.readonly.15"),
        ]),
        (ServerTexts.Get("PhraseBook.readonly.16"),
        [
            ServerTexts.Get("PhraseBook.readonly.17"),
            ServerTexts.Get("PhraseBook.readonly.18"),
            ServerTexts.Get("PhraseBook.readonly.19"),
            ServerTexts.Get("PhraseBook.readonly.20"),
            ServerTexts.Get("PhraseBook.readonly.21"),
            ServerTexts.Get("PhraseBook.readonly.22"),
            ServerTexts.Get("PhraseBook.readonly.23"),
            ServerTexts.Get("PhraseBook.readonly.24"),
            ServerTexts.Get("PhraseBook.readonly.25"),
        ]),
        (ServerTexts.Get("PhraseBook.readonly.26"),
        [
            .. BurracoPraise,
            .. Thanks,
            ServerTexts.Get("PhraseBook.readonly.27"),
            ServerTexts.Get("PhraseBook.readonly.28"),
        ]),
        (ServerTexts.Get("PhraseBook.readonly.29"),
        [
            ServerTexts.Get("PhraseBook.readonly.30"),
            ServerTexts.Get("PhraseBook.readonly.31"),
            ServerTexts.Get("PhraseBook.readonly.32"),
            ServerTexts.Get("PhraseBook.readonly.33"),
            ServerTexts.Get("PhraseBook.readonly.34"),
            ServerTexts.Get("PhraseBook.readonly.35"),
            ServerTexts.Get("PhraseBook.readonly.36"),
            ServerTexts.Get("PhraseBook.readonly.37"),
        ]),
        (ServerTexts.Get("PhraseBook.readonly.38"),
        [
            ServerTexts.Get("PhraseBook.readonly.39"),
            ServerTexts.Get("PhraseBook.readonly.40"),
            ServerTexts.Get("PhraseBook.readonly.41"),
            ServerTexts.Get("PhraseBook.readonly.42"),
            ServerTexts.Get("PhraseBook.readonly.43"),
            ServerTexts.Get("PhraseBook.readonly.44"),
        ]),
    ];

    /// <summary>
    /// Built once and reused for each reply. The root carries the version, each group element its
    /// translated name, and each phrase element its translated wording. Formatting is disabled so
    /// that no indentation is sent.
    /// </summary>
    private static readonly string Xml = new XElement(
        "chat",
        new XAttribute("version", Version),
        Groups.Select(group => new XElement("group", Attributes(group.Name), group.Phrases.Select(PhraseElement))))
        .ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// Each phrase contributes its wording in each Language value, and equal wordings collapse into
    /// one entry. The comparison is ordinal and exact, so a difference in case or punctuation makes
    /// a text free text. Group names are left out, so a heading is not accepted unless it is also a
    /// phrase.
    /// </summary>
    private static readonly HashSet<string> Wordings =
        [.. Groups.SelectMany(group => group.Phrases).SelectMany(phrase => Enum.GetValues<Language>().Select(phrase.In))];

    public PhraseBook(GameServer server) => server.Calls.Add(ClientCalls.ChatXMLRequest, (Player player, string cachedVersion) =>
    {
        const string NoFlags = "";
        // With the version at "1", a client that sends "1" gets the short answer and keeps its
        // copy. One that sends "0", or any other text, gets the whole catalogue.
        if (cachedVersion == Version)
        {
            player.Call(ServerCalls.ChatXMLCached2.With(NoFlags));
        }
        else
        {
            player.Call(ServerCalls.ChatXML2.With(Xml, NoFlags));
        }
    });

    /// <summary>Whether the text is a phrase, in any language.</summary>
    public static bool Contains(string text) => Wordings.Contains(text);

    /// <summary>
    /// The array passed as content is taken apart by XElement, so each translation becomes an
    /// attribute of the element and the element has no text of its own.
    /// </summary>
    private static XElement PhraseElement(LocalText phrase) => new("phrase", Attributes(phrase));

    /// <summary>
    /// The languages are listed by hand here, while Wordings goes through the Language enum. A
    /// language added to the enum therefore needs an attribute here as well before its wording
    /// reaches the XML.
    /// </summary>
    private static XAttribute[] Attributes(LocalText text) =>
        [new("it", text.Italian), new("en", text.English), new("pt", text.Portuguese)];
}
