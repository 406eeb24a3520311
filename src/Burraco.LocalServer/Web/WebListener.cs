/*
 * Runs a Kestrel server from construction until disposal and answers its requests from the game
 * server's WebSite. Kestrel calls ProcessRequestAsync for each request, which sets the upload
 * limits, reads the form into a WebCall, runs the site's handler and writes the answer. Requests
 * are read and written concurrently, but handlers run one at a time under the lock that the
 * creator passes in.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Burraco.LocalServer;

/// <summary>Serves the <see cref="WebSite"/> over HTTP.</summary>
/// <remarks>Kestrel runs bare: the generic host would read the environment and take over the signals of a test process.</remarks>
internal sealed class WebListener : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>
    /// 65,536 bytes. This caps the body of an ordinary request, and is also the room an upload gets
    /// for its fields and multipart framing on top of the file.
    /// </summary>
    private const int MaxRequestBytes = 64 << 10;
    /// <summary>
    /// Applies to upload addresses alone; other forms keep the framework's default limit.
    /// </summary>
    private const int FormFields = 16;

    private readonly KestrelServer kestrel;
    private readonly GameServer server;
    /// <summary>
    /// Held while a handler runs, not while a body is read, a later answer is awaited or a reply is
    /// written, so a slow client does not block other holders.
    /// </summary>
    private readonly Lock gate;

    public WebListener(IPEndPoint local, GameServer server, Lock gate)
    {
        this.server = server;
        this.gate = gate;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxRequestBytes } };
        ListenOptions? bound = null;
        // The callback runs during Listen. The captured options are kept because Kestrel writes
        // the real endpoint into them on binding, which gives the actual port when the caller asks
        // for port 0.
        options.Listen(local, listener => bound = listener);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        // Blocks until the socket is bound, so a port in use throws from the constructor. Requests
        // can arrive from here on, hence the server and gate fields are set earlier.
        kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        Port = bound!.IPEndPoint!.Port;
    }

    public int Port { get; }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var uploadBytes = server.Web.UploadBytesOf(path);
        if (uploadBytes > 0)
        {
            // Has to come before the body is read: the size limit turns read-only once reading
            // starts, and the form is parsed with whatever form feature is set by then.
            AllowUpload(context, uploadBytes);
        }

        var answer = await ReadCall(context.Request, uploadBytes > 0) is { } call
            ? Answer(path, call)
            : WebAnswer.Text("Bad request", StatusCodes.Status400BadRequest);
        // Awaited after Answer has released the gate, so the work behind it can take that lock
        // itself. The finished answer replaces the empty 202 one.
        answer = answer.Later is { } later ? await later : answer;
        context.Response.StatusCode = answer.Status;
        if (answer.Status == StatusCodes.Status204NoContent)
        {
            // HTTP gives such an answer no body and no length, and a client may take the connection for broken otherwise.
            return;
        }

        context.Response.ContentType = answer.ContentType;

        // Pictures that players send are served too, and must never be taken for a page.
        context.Response.Headers.XContentTypeOptions = "nosniff";
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

    public void Dispose() => kestrel.Dispose();

    /// <summary>Lets the request bring one file of that size besides its fields, and keeps all of it in memory, never in a
    /// temporary file.</summary>
    private static void AllowUpload(HttpContext context, int fileBytes)
    {
        // A file of 1,048,576 bytes gives a limit of 1,114,112.
        var limit = fileBytes + MaxRequestBytes;
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
        {
            size.MaxRequestBodySize = limit;
        }

        // A form with more values than the limit makes the read throw InvalidDataException, which
        // ReadCall turns into null.
        var options = new FormOptions { MemoryBufferThreshold = limit, MultipartBodyLengthLimit = limit, ValueCountLimit = FormFields };
        context.Features.Set<IFormFeature>(new FormFeature(context.Request, options));
    }

    /// <summary>
    /// Gives null for a form that is malformed, cut off or too large; the caller answers that with
    /// 400 without taking the gate. Kestrel's exception for an oversized body derives from
    /// IOException, so it is caught here too.
    /// </summary>
    private static async Task<WebCall?> ReadCall(HttpRequest request, bool takesFiles)
    {
        try
        {
            var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
            var files = new Dictionary<string, byte[]>();
            // Files sent to an address that takes none are left out, and the handler sees an empty
            // dictionary.
            foreach (var file in takesFiles ? form.Files : Enumerable.Empty<IFormFile>())
            {
                using var bytes = new MemoryStream();
                await file.CopyToAsync(bytes);
                // When two files share a field name, the first one stays.
                files.TryAdd(file.Name, bytes.ToArray());
            }

            return new WebCall(request.Query, form, HttpMethods.IsPost(request.Method), files);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            return null;
        }
    }

    private WebAnswer Answer(string path, WebCall call)
    {
        lock (gate)
        {
            try
            {
                return server.Web.Answer(path, call);
            }
            catch (Exception exception)
            {
                // The details go to the log only; the client gets a fixed text.
                server.Log(LogLevel.Error, exception.ToString());
                return WebAnswer.Text("Server error", StatusCodes.Status500InternalServerError);
            }
        }
    }
}
