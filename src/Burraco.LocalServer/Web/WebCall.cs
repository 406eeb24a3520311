using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>A web request as a feature sees it.</summary>
public sealed class WebCall(IQueryCollection query, IFormCollection form, bool isPost, IReadOnlyDictionary<string, byte[]>? files = null)
{
    public bool IsPost { get; } = isPost;

    /// <summary>The files of a form, by the name of their field; only an address added by <see cref="WebSite.Upload"/> takes any.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; } = files ?? new Dictionary<string, byte[]>();

    /// <summary>The language of a browser page; the client names none for Italian.</summary>
    public Language Language => this["lang"] switch
    {
        "" or "IT" => Language.Italian,
        "PT" => Language.Portuguese,
        _ => Language.English,
    };

    /// <summary>Who the address claims to be opened by, or 0. Only the key beside it proves that.</summary>
    public long UserId => long.TryParse(this["log_user"], CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>A field of the form or else of the query; empty when there is none.</summary>
    public string this[string name] => form[name].FirstOrDefault() ?? query[name].FirstOrDefault() ?? "";

    /// <summary>The value of "lang" that asks for a language.</summary>
    public static string CodeOf(Language language) => language switch
    {
        Language.Italian => "IT",
        Language.Portuguese => "PT",
        _ => "EN",
    };
}
