/*
 * Answers one fixed web address with a page built anew for each request, from texts loaded once
 * into static fields. The query alone picks the language and whether a contact section comes
 * first; the same questions follow in either case.
 */
namespace Burraco.LocalServer;

/// <summary>Stands in for the help desk's site: common questions, and whom to turn to. It takes no letters.</summary>
internal sealed class HelpPage
{
    private const string Path = "/a/Morvanta/";

    private static readonly LocalText Title = ServerTexts.Get("HelpPage.Title");
    private static readonly LocalText ContactTitle = ServerTexts.Get("HelpPage.ContactTitle");
    private static readonly LocalText Contact = ServerTexts.Get("HelpPage.Contact");

    private static readonly (LocalText Question, LocalText Answer)[] Questions =
    [
        (ServerTexts.Get("HelpPage.readonly.1"), ServerTexts.Get("HelpPage.readonly.2")),
        (ServerTexts.Get("HelpPage.readonly.3"), ServerTexts.Get("HelpPage.readonly.4")),
        (ServerTexts.Get("HelpPage.readonly.5"), ServerTexts.Get("HelpPage.readonly.6")),
        (ServerTexts.Get("HelpPage.readonly.7"), ServerTexts.Get("HelpPage.readonly.8")),
        (ServerTexts.Get("HelpPage.readonly.9"), ServerTexts.Get("HelpPage.readonly.10")),
    ];

    public HelpPage(GameServer server) => server.Web.Get(Path, Answer);

    private static WebAnswer Answer(WebCall call)
    {
        // An empty code gives Italian, while a code not listed here gives English, so "de" is
        // answered in English.
        var language = call["l"] switch
        {
            "" or "it" => Language.Italian,
            "pt" => Language.Portuguese,
            _ => Language.English,
        };
        // With contact=1 both the title and the opening paragraph change; any other value gives
        // the general title and goes straight to the questions.
        var page = call["contact"] == "1" ? new HtmlPage(language, ContactTitle).Paragraph(Contact) : new HtmlPage(language, Title);
        foreach (var (question, answer) in Questions)
        {
            page.Heading(question).Paragraph(answer);
        }

        return page.ToAnswer();
    }
}
