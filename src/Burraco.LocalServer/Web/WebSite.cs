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
    private readonly Dictionary<string, Func<string, WebAnswer?>> folders = [];
    private readonly Dictionary<string, int> uploadBytes = [];

    public void Get(string path, Func<WebCall, WebAnswer> handler) => routes.Add((path, false), handler);

    public void Post(string path, Func<WebCall, WebAnswer> handler) => routes.Add((path, true), handler);

    /// <summary>Adds a form that carries a file, whose request may be larger than others by the file's <paramref name="maxBytes"/>.</summary>
    public void Upload(string path, int maxBytes, Func<WebCall, WebAnswer> handler)
    {
        Post(path, handler);
        uploadBytes.Add(path, maxBytes);
    }

    /// <summary>Serves the files of a folder that a feature keeps: <c>folder/name</c> hands over the last segment, which the
    /// feature checks against the names it makes, and answers null for one that it does not have.</summary>
    public void Folder(string folder, Func<string, WebAnswer?> file) => folders.Add(folder.TrimEnd('/') + "/", file);

    /// <summary>How large a file a request to that address may bring; 0 when it brings none.</summary>
    internal int UploadBytesOf(string path) => uploadBytes.GetValueOrDefault(path);

    /// <summary>Adds a browser page, reached by GET or POST as <see cref="PagePath"/><c>?page=name</c>.</summary>
    public void Page(string name, Func<WebCall, WebAnswer> handler) => pages.Add(name, handler);

    internal WebAnswer Answer(string path, WebCall call)
    {
        var handler = path == PagePath ? pages.GetValueOrDefault(call["page"]) : routes.GetValueOrDefault((path, call.IsPost));
        return handler?.Invoke(call) ?? (call.IsPost ? null : FromFolder(path)) ?? ReadFile(path) ?? NotFound;
    }

    private WebAnswer? FromFolder(string path)
    {
        var slash = path.LastIndexOf('/');
        var name = path[(slash + 1)..];
        return folders.GetValueOrDefault(path[..(slash + 1)]) is { } file ? file(name) : null;
    }

    private static WebAnswer? ReadFile(string path) =>
        Files.GetFileInfo(path) is { Exists: true, PhysicalPath: { } file }
            ? new WebAnswer(File.ReadAllBytes(file), ContentTypes.TryGetContentType(file, out var type) ? type : "application/octet-stream")
            : null;
}
