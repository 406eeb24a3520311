/*
 * Runs one HTTP exchange from first request to finished WebReply, turning the expected network
 * failures into replies with an error text. SendAsync wraps FollowAsync, which sends one request
 * per hop, has RedirectTarget approve each new address, and passes the first response it need not
 * follow to ReadAsync. The handler must leave redirects alone, or those checks would be bypassed.
 * The starting address is not checked here; Web.Send does that first.
 */
using System.Net;

namespace Burraco.Engine;

/// <summary>Fetches over HTTP off the frame thread. It follows redirects itself, so that each one passes the gate.</summary>
internal sealed class HttpTransfer(HttpMessageHandler handler) : IDisposable
{
    private const int ChunkSize = 16 * 1024;

    private readonly HttpMessageInvoker client = new(handler);

    public async Task<WebReply> SendAsync(Uri url, WebForm? form, Action<float> progress, CancellationToken cancel)
    {
        try
        {
            // The await keeps failures inside this try; returning the bare task would let them
            // pass the catch clauses.
            return await FollowAsync(url, form, progress, cancel);
        }
        catch (Exception exception) when (exception is OperationCanceledException || cancel.IsCancellationRequested)
        {
            // Once the token is cancelled, any exception counts as the timeout, since a broken-off
            // read can also surface as an IOException.
            return WebReply.Failure("Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidDataException)
        {
            return WebReply.Failure(exception.Message);
        }
    }

    public void Dispose() => client.Dispose();

    private static bool IsRedirect(HttpStatusCode status) =>
        status is HttpStatusCode.Moved or HttpStatusCode.Found or HttpStatusCode.SeeOther || KeepsForm(status);

    /// <summary>
    /// These two codes repeat the request with its form; the other redirects go on as a plain GET.
    /// </summary>
    private static bool KeepsForm(HttpStatusCode status) => status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>A redirect never leads from https to http, nor takes a form (it may hold a password) to another host.</summary>
    private static Uri? RedirectTarget(Uri from, Uri location, bool carriesForm)
    {
        if (!Uri.TryCreate(from, location, out var absolute) || !SafeUrl.TryParse(absolute.AbsoluteUri, out var target))
        {
            return null;
        }

        var downgrades = from.Scheme == Uri.UriSchemeHttps && target.Scheme != Uri.UriSchemeHttps;
        return downgrades || (carriesForm && target.Host != from.Host) ? null : target;
    }

    private static async Task<WebReply> ReadAsync(HttpResponseMessage response, Action<float> progress, CancellationToken cancel)
    {
        var status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            return new WebReply(status, [], $"HTTP {status} {response.ReasonPhrase}");
        }

        // Stays 0 when the server announces no length, and progress then reports 0 throughout.
        var expected = response.Content.Headers.ContentLength ?? 0;
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            // An announced length over the limit ends the transfer at the first chunk; the running
            // total catches bodies with no announced length. Checking before the write keeps the
            // buffer within the limit.
            if (Math.Max(expected, body.Length + count) > SizeLimits.DownloadBytes)
            {
                return new WebReply(status, [], "The reply is too large");
            }

            body.Write(chunk, 0, count);
            progress(expected > 0 ? Math.Min(1, (float)body.Length / expected) : 0);
        }

        return new WebReply(status, body.ToArray(), null);
    }

    private async Task<WebReply> FollowAsync(Uri url, WebForm? form, Action<float> progress, CancellationToken cancel)
    {
        for (var redirects = 0; redirects <= SizeLimits.Redirects; redirects++)
        {
            var method = form is null ? HttpMethod.Get : HttpMethod.Post;
            // Built anew for each hop, because disposing a request also disposes its content.
            using var request = new HttpRequestMessage(method, url) { Content = form?.ToContent() };
            // The invoker, unlike HttpClient by default, does not buffer the body, so ReadAsync
            // can measure and limit it as it arrives.
            using var response = await client.SendAsync(request, cancel);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            {
                return await ReadAsync(response, progress, cancel);
            }

            // Dropped before the target is checked, so a 302 after a POST may lead to another
            // host. A dropped form stays dropped on later hops.
            form = KeepsForm(response.StatusCode) ? form : null;
            if (RedirectTarget(url, location, carriesForm: form is not null) is not { } target)
            {
                return WebReply.Failure("Redirect refused");
            }

            url = target;
        }

        return WebReply.Failure("Too many redirects");
    }
}
