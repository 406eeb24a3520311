/*
 * Turns each input into an HttpContext and hands it to the shared server's WebListener, without a
 * socket. Run splits off the head, fills in the request and drops what it does not accept as a
 * method or header. LocalServer.Await then ticks the game until the answer is ready, and
 * LocalServer.Run fails the input if an error was logged meanwhile. Seeds reads the site's own
 * route tables, so that each route, page and folder has a starting request.
 */
using System.Reflection;
using System.Text;
using Burraco.LocalServer;
using Microsoft.AspNetCore.Http;

namespace Burraco.Fuzz;

/// <summary>
/// Requests to the local server's web host, past the HTTP parser: a first line with the method and the path, header lines, an
/// empty line and the body. The listener reads the form, the query and any file as it does for a real request.
/// </summary>
internal static class WebTargets
{
    private const string Boundary = "----fuzz";

    public static FuzzTarget Web { get; } = new("web", Run, Seeds, () => _ = LocalServer.Web);

    private static void Run(byte[] input)
    {
        // The first empty line divides head from body. Without one, the whole input is head and
        // the body is empty. The body stays as bytes, so binary uploads are not altered by text
        // decoding.
        var split = input.AsSpan().IndexOf("\n\n"u8);
        var head = Encoding.UTF8.GetString(split < 0 ? input : input[..split]).Split('\n');
        var body = split < 0 ? [] : input[(split + 2)..];

        var context = new DefaultHttpContext();
        var request = context.Request;
        var first = head[0].Split(' ', 2);
        // A first line with no space is taken as a target alone, and a malformed method becomes
        // GET: "POST /a?b=1" gives POST, path /a and query ?b=1, while "/a" gives GET /a.
        request.Method = first is [var method, _] && IsToken(method) ? method : HttpMethods.Get;
        var target = first[^1];
        var query = target.IndexOf('?');
        var path = query < 0 ? target : target[..query];

        // What the HTTP parser lets through: a path from the root without an escaped null, any query.
        try
        {
            request.Path = PathString.FromUriComponent(path.StartsWith('/') ? path : "/" + path);
        }
        catch (InvalidOperationException)
        {
            return;
        }

        // The slice keeps the '?', which QueryString requires at the start of a value that is not
        // empty.
        request.QueryString = query < 0 ? QueryString.Empty : new QueryString(target[query..]);
        foreach (var line in head.Skip(1))
        {
            // Only the first colon splits, so a value may hold more of them. A line ending in a
            // carriage return is skipped, because that is a control character.
            if (line.Split(':', 2) is [var name, var value] && IsToken(name) && !value.Any(char.IsControl))
            {
                request.Headers.Append(name, value.Trim());
            }
        }

        request.Body = new MemoryStream(body);
        // Set after the headers, so the true body length replaces any Content-Length the input
        // stated.
        request.ContentLength = body.Length;
        LocalServer.Run(() => LocalServer.Await(LocalServer.Web.ProcessRequestAsync(context)));
    }

    private static bool IsToken(string text) => text.Length > 0 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');

    private static IEnumerable<(string, byte[])> Seeds()
    {
        var site = LocalServer.Game.Web;
        // These names and types must match the private fields of the site object: a renamed field
        // or a changed type makes seed writing throw.
        var routes = Field<Dictionary<(string Path, bool IsPost), Func<WebCall, WebAnswer>>>(site, "routes").Keys;
        var pages = Field<Dictionary<string, Func<WebCall, WebAnswer>>>(site, "pages").Keys;
        var folders = Field<Dictionary<string, Func<string, WebAnswer?>>>(site, "folders").Keys;
        const string Form = "Content-Type: application/x-www-form-urlencoded\n\n";
        const string Fields = "nick=Anna&pwd=segreta1&email=anna%40example.org&lang=it&log_user=1&dpi=132";

        var requests = routes.Select(route => route.IsPost ? $"POST {route.Path}\n{Form}{Fields}" : $"GET {route.Path}?transport=tcp&lang=en")
            .Concat(pages.Select(page => $"GET {WebSite.PagePath}?page={page}&lang=it&log_user=1"))
            .Concat(folders.Select(folder => $"GET {folder}1_0.jpg"))
            .Append($"POST {Photos.UploadPath}\nContent-Type: multipart/form-data; boundary={Boundary}\n\n--{Boundary}\r\n"
                + $"Content-Disposition: form-data; name=\"log_user\"\r\n\r\n1\r\n--{Boundary}\r\n"
                + $"Content-Disposition: form-data; name=\"file\"; filename=\"a.jpg\"\r\nContent-Type: image/jpeg\r\n\r\n"
                + $"\u00ff\u00d8\u00ff\u00e0jpeg\r\n--{Boundary}--\r\n")
            .Append("GET /../../etc/passwd")
            .Append("GET /Morvanta/%2e%2e/Site/x.png");
        return requests.Order(StringComparer.Ordinal).Select((request, index) => ($"request-{index}", Encoding.Latin1.GetBytes(request)));
    }

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;
}
