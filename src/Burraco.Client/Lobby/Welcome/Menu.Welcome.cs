/*
 * Splits the welcome text at each '$' into paragraphs, keeps them in order, and starts a separate
 * routine per picture that sets the paragraph's texture after its download.
 */
namespace Burraco.Client;

/// <summary>The server's marked-up welcome text, as paragraphs with their pictures.</summary>
public sealed partial class Menu
{
    public readonly List<WelcomeScreenParagraph> welcomeText = [];

    public void ShowWelcomeMessage(string text)
    {
        // A routine from an earlier call still writes to its own paragraph, which this list no
        // longer holds.
        welcomeText.Clear();
        foreach (var paragraph in text.Split('$').Select(WelcomeScreenParagraph.Parse))
        {
            welcomeText.Add(paragraph);
            // Button paragraphs fetch nothing, nor do names for which SafeUrl.Segment gives null.
            if (paragraph.align != WelcomeScreenParagraph.Placing.Button && SafeUrl.Segment(paragraph.image) is { } name)
            {
                StartRoutine(FetchParagraphImage(paragraph, $"{Connector.pNet.GetProtocolHost()}/Morvanta/data/news/{name}.png"));
            }
        }
    }

    private static IEnumerable<Wait> FetchParagraphImage(WelcomeScreenParagraph paragraph, string url)
    {
        var request = PlatformTools.StartWebRequest(url);
        yield return request;
        paragraph.texture = CFriendList.DecodeDownload(request);
    }
}
