namespace Burraco.Client;

/// <summary>The addresses of the web site's pages.</summary>
public sealed partial class COptions
{
    /// <summary>The base address of the web site's pages, once it is known.</summary>
    public static string m_szBaseURL = "";

    /// <summary>Where the latest version of the game is to be had.</summary>
    public static string StorePage => $"{m_szBaseURL}/Morvanta/index.php?page=download&lang={ManagerLanguages.LocaleCode()}";

    /// <summary>A page that opens logged in as the player. The address holds the access key: never log it.</summary>
    public string SitePage(string page, long playerId)
    {
        // The site has no Portuguese.
        var language = ManagerLanguages.instance.Language == ManagerLanguages.Italian ? "IT" : "EN";
        var key = Uri.EscapeDataString(m_szKeyAccess);
        return $"{m_szBaseURL}/Morvanta/index.php?page={page}&lang={language}&key={key}&log_user={playerId}";
    }
}
