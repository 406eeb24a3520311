/*
 * Runs Web against a Handler that answers in the place of the network. One Serving overload takes
 * a raw asynchronous answer; the other builds on it, noting each request in received before it
 * maps the address to a reply. Tests start a request with Get or Post and pass it to Finish, which
 * polls until it is done. Only then do they look at the result and at what the server received.
 */
using System.Net;

namespace Burraco.Engine.Tests;

/// <summary>Requests against a scripted server: they end only in a poll, and a hostile server gets nowhere.</summary>
public sealed class WebTests
{
    /// <summary>
    /// The closing slash matters: replies are chosen by comparing whole addresses with this one or
    /// by cutting its length off the front.
    /// </summary>
    private const string Site = "https://site.example/";

    /// <summary>
    /// One line per request, in order of arrival, so index 1 is the request that followed a
    /// redirect.
    /// </summary>
    private readonly List<string> received = [];

    [Fact]
    public void ARequestChangesOnlyWhenPolled()
    {
        using var answered = new ManualResetEventSlim();
        using var web = Serving((_, _) =>
        {
            answered.Set();
            return Task.FromResult(new HttpResponseMessage { Content = new StringContent("\uFEFFcittà") });
        });

        var request = web.Get(Site);
        // Waits until the server has been asked without calling Poll, so that the unchanged
        // request below is due to the missing poll.
        answered.Wait(TestContext.Current.CancellationToken);
        Assert.Equal((false, "", 1), (request.IsDone, request.Text, web.Pending));

        Finish(web, request);
        // The reply began with a byte order mark, which Text leaves out; 200 is the default status
        // of HttpResponseMessage.
        Assert.Equal((true, 200, "città", 0), (request.Succeeded, request.StatusCode, request.Text, web.Pending));
    }

    [Fact]
    public void FormsAreUrlEncodedUntilTheyCarryAFile()
    {
        using var web = Serving(_ => new HttpResponseMessage());

        Finish(web, web.Post(Site, new WebForm().AddField("name", "a&b=è").AddField("id", 7)));
        Finish(web, web.Post(Site, new WebForm().AddField("id", 7).AddFile("photo", "JFIF"u8.ToArray(), "me.jpg", "image/jpeg")));

        // Values are escaped as UTF-8 bytes, so è becomes %C3%A8, and & and = cannot be taken for
        // separators.
        Assert.Equal($"POST {Site} name=a%26b%3D%C3%A8&id=7", received[0]);
        // The (?s) lets a dot match line breaks, so one pattern spans the headers and parts of the
        // multipart body.
        Assert.Matches("(?s)name=id\r\n\r\n7\r\n.*image/jpeg.*name=photo; filename=me.jpg.*\r\n\r\nJFIF\r\n", received[1]);
    }

    [Theory]
    [InlineData(302, "/next", "GET https://site.example/next ")]
    [InlineData(307, "/next", "POST https://site.example/next password=x")]
    [InlineData(302, "https://other.example/", "GET https://other.example/ ")]
    [InlineData(307, "https://other.example/", null)]
    [InlineData(302, "http://site.example/next", null)]
    [InlineData(302, "file:///etc/passwd", null)]
    public void RedirectsPassTheGate(int status, string location, string? followed)
    {
        // The scripted handler does not follow redirects, so Web has to do it. A 302 turns the
        // POST into a GET without its body, even to another host, while a 307 repeats the body and
        // is followed only within the same host. Steps from https down to http, or to a file, are
        // refused.
        using var web = Serving(url => url == Site ? Redirect(status, location) : new HttpResponseMessage());

        var request = Finish(web, web.Post(Site, new WebForm().AddField("password", "x")));

        // Null means that no second request was sent; the expected GET lines end in a space
        // because the body after it is empty.
        Assert.Equal(followed, received.ElementAtOrDefault(1));
        Assert.Equal(followed is not null, request.Succeeded);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "Not an http or https address")]
    [InlineData(Site + "missing", "HTTP 404 Not Found")]
    [InlineData(Site + "loop", "Too many redirects")]
    [InlineData(Site + "huge", "The reply is too large")]
    [InlineData(Site + "down", "Connection refused")]
    public void FailuresEndWithAnErrorAndNoBody(string url, string error)
    {
        using var web = Serving(address => address[Site.Length..] switch
        {
            "missing" => new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new StringContent("<html>") },
            "loop" => Redirect(302, "loop"),
            "huge" => new HttpResponseMessage
            {
                Content = new ByteArrayContent(new byte[SizeLimits.DownloadBytes + 1]) { Headers = { ContentLength = 1 } },
            },
            _ => throw new HttpRequestException("Connection refused"),
        });

        var request = Finish(web, web.Get(url));

        // Even the 404, whose reply had a body, must end with no bytes.
        Assert.Equal((error, 0), (request.Error, request.Bytes.Length));
    }

    [Fact]
    public void ASilentServerTimesOutAndARequestCanBeAborted()
    {
        static async Task<HttpResponseMessage> Silence(HttpRequestMessage request, CancellationToken cancel)
        {
            // Ends only by cancellation, which throws, so the reply below is never returned.
            await Task.Delay(Timeout.Infinite, cancel);
            return new HttpResponseMessage();
        }

        using var web = new Web(() => new Handler(Silence)) { Timeout = TimeSpan.FromMilliseconds(20) };
        var aborted = web.Get(Site);
        aborted.Abort();

        Assert.Equal("Request timeout", Finish(web, web.Get(Site)).Error);
        // Finish waited for the second request alone, yet the aborted one is no longer pending
        // either.
        Assert.Equal(("Request aborted", 0), (aborted.Error, web.Pending));
    }

    private static HttpResponseMessage Redirect(int status, string location) =>
        new((HttpStatusCode)status) { Headers = { Location = new Uri(location, UriKind.RelativeOrAbsolute) } };

    private static WebRequest Finish(Web web, WebRequest request)
    {
        // Polling inside the condition is what moves the request on; waiting on IsDone without it
        // would run into the 30 second limit.
        bool IsDone()
        {
            web.Poll();
            return request.IsDone;
        }

        Assert.True(SpinWait.SpinUntil(IsDone, TimeSpan.FromSeconds(30)));
        return request;
    }

    private static Web Serving(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) =>
        new(() => new Handler(answer));

    /// <summary>
    /// Every entry keeps its two spaces, even without a body. The answer may throw, which reaches
    /// Web as a failed send.
    /// </summary>
    private Web Serving(Func<string, HttpResponseMessage> answer) => Serving(async (request, cancel) =>
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
        received.Add($"{request.Method} {request.RequestUri} {body}");
        return answer(request.RequestUri!.AbsoluteUri);
    });

    private sealed class Handler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            answer(request, cancel);
    }
}
