namespace Burraco.LocalServer;

/// <summary>A text of the server's own, in the three languages.</summary>
public sealed record LocalText(string Italian, string English, string Portuguese)
{
    public string In(Language language) => language switch
    {
        Language.Italian => Italian,
        Language.Portuguese => Portuguese,
        _ => English,
    };
}
