using System.Net;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Driver;

/// <summary>Answers a loopback request for one of the local server's site files from its folder, as that server's web host would.</summary>
/// <remarks>Lets a game with no server running show the pictures that the web host serves, such as the clubs' logos.</remarks>
internal sealed class SiteFilesHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request is { Method.Method: "GET", RequestUri: { IsLoopback: true } address }
        && SafePath.TryCombine(WebSite.FilesFolder, Uri.UnescapeDataString(address.AbsolutePath.TrimStart('/')), out var file)
        && File.Exists(file)
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(File.ReadAllBytes(file)), RequestMessage = request })
            : base.SendAsync(request, cancellationToken);
}
