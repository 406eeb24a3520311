/*
 * Gathers encoded fragments in one buffer through calls that each return the same instance, so
 * that they can be chained; their order is the order on the page. ToAnswer wraps the buffer in a
 * whole document and turns it into UTF-8 bytes. The language given at construction resolves each
 * LocalText, while plain strings and table cells are taken as they come.
 */
using System.Net;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>Builds a plain page for the browser. Every text is escaped.</summary>
public sealed class HtmlPage(Language language, LocalText title)
{
    private const string Style =
        "body{background:#14532d;color:#fdf8ec;font:18px/1.5 sans-serif;max-width:44em;margin:3em auto;padding:0 1em}"
        + "input,button{font:inherit;padding:.4em .9em;margin-right:.5em}"
        + "table{border-collapse:collapse;width:100%}th,td{text-align:left;padding:.3em .6em;border-bottom:1px solid #fdf8ec40}";

    private readonly StringBuilder body = new();

    public HtmlPage Paragraph(LocalText text) => Paragraph(text.In(language));

    /// <summary>
    /// Takes text already in the reader's language; the LocalText overload ends here too, so
    /// encoding happens in one place.
    /// </summary>
    public HtmlPage Paragraph(string text)
    {
        body.Append($"<p>{WebUtility.HtmlEncode(text)}</p>");
        return this;
    }

    public HtmlPage Heading(LocalText text)
    {
        body.Append($"<h2>{WebUtility.HtmlEncode(text.In(language))}</h2>");
        return this;
    }

    /// <summary>
    /// Cells are matched to columns by position only, and no count is checked: a row shorter than
    /// the header simply yields fewer cells.
    /// </summary>
    public HtmlPage Table(IEnumerable<LocalText> columns, IEnumerable<object[]> rows)
    {
        body.Append("<table>").Append(Row("th", columns.Select(column => column.In(language))));
        body.AppendJoin("", rows.Select(row => Row("td", row))).Append("</table>");
        return this;
    }

    /// <summary>A button that posts to the page's own address, query included.</summary>
    public HtmlPage Form(LocalText button, string? passwordField = null)
    {
        var field = passwordField is null ? "" : $"""<input type="password" name="{WebUtility.HtmlEncode(passwordField)}" required>""";
        body.Append($"""<form method="post">{field}<button>{WebUtility.HtmlEncode(button.In(language))}</button></form>""");
        return this;
    }

    public WebAnswer ToAnswer(int status = StatusCodes.Status200OK)
    {
        var heading = WebUtility.HtmlEncode(title.In(language));
        // The body goes in as it stands, because its texts were encoded when appended; encoding it
        // again would show the tags as text.
        var html = $"""<!doctype html><meta charset="utf-8"><title>{heading}</title><style>{Style}</style><h1>{heading}</h1>{body}""";
        return new WebAnswer(Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8", status);
    }

    /// <summary>
    /// The tag is written unencoded, so it must stay a literal such as "th" or "td". Cells are
    /// formatted in the current culture, and a null one becomes an empty cell.
    /// </summary>
    private static string Row(string tag, IEnumerable<object> cells) =>
        $"<tr>{string.Concat(cells.Select(cell => $"<{tag}>{WebUtility.HtmlEncode($"{cell}")}</{tag}>"))}</tr>";
}
