using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Extensions.FileProviders;

namespace Burraco.LocalServer;

/// <summary>The web host's addresses: those that features add, and the files of the <c>Site</c> folder.</summary>
public sealed class WebSite
{
    public const string PagePath = "/Morvanta/index.php";

    public static readonly string FilesFolder = Path.Combine(AppContext.BaseDirectory, "Site");

    // The provider refuses every path that leads out of its folder.
    private static readonly PhysicalFileProvider Files = new(FilesFolder);
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();
    private static readonly WebAnswer NotFound = WebAnswer.Text("Not found", StatusCodes.Status404NotFound);

    private readonly Dictionary<(string Path, bool IsPost), Func<WebCall, WebAnswer>> routes = [];
    private readonly Dictionary<string, Func<WebCall, WebAnswer>> pages = [];

    public void Get(string path, Func<WebCall, WebAnswer> handler) => routes.Add((path, false), handler);

    public void Post(string path, Func<WebCall, WebAnswer> handler) => routes.Add((path, true), handler);

    /// <summary>Adds a browser page, reached by GET or POST as <see cref="PagePath"/><c>?page=name</c>.</summary>
    public void Page(string name, Func<WebCall, WebAnswer> handler) => pages.Add(name, handler);

    internal WebAnswer Answer(string path, WebCall call)
    {
        var handler = path == PagePath ? pages.GetValueOrDefault(call["page"]) : routes.GetValueOrDefault((path, call.IsPost));
        return handler?.Invoke(call) ?? ReadFile(path) ?? NotFound;
    }

    private static WebAnswer? ReadFile(string path) =>
        Files.GetFileInfo(path) is { Exists: true, PhysicalPath: { } file }
            ? new WebAnswer(File.ReadAllBytes(file), ContentTypes.TryGetContentType(file, out var type) ? type : "application/octet-stream")
            : null;
}
