using System.Net;
using System.Net.Http.Headers;

namespace Burraco.LocalServer.Tests;

/// <summary>Players' photos: who may send one and when, what is taken, and how it is served.</summary>
public sealed class PhotoTests : IDisposable
{
    private const string UploadPath = "/Morvanta/upload_photo.php";
    private const int MaxStepsForAnAnswer = 5000;

    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xE0, .. new byte[600], 0xFF, 0xD9];
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, .. new byte[600]];

    private readonly TestServer server = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public PhotoTests() => http.BaseAddress = new Uri($"http://{server.Ports.WebAddress}");

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    /// <summary>Anybody can read an account's id, but only its own game holds the key that the server gave it at its login; a form
    /// for that id with another key, or none, leaves the photo and the window as they were.</summary>
    [Fact]
    public async Task AnUploadIsTakenOnlyOnceWithinTheWindowThatItsOwnAccountOpenedAndOnlyAsASmallJpeg()
    {
        var anna = server.LogIn("Anna");
        var bruno = server.LogIn("Bruno");
        var huge = Jpeg.Concat(new byte[512 << 10]).ToArray();
        var (annasKey, brunosKey) = (KeyOf(anna), KeyOf(bruno));

        // What the game does before an upload: ask, and ask again after each one.
        var attempts = new (bool Asks, long Id, string Key, byte[] File, float Wait, HttpStatusCode Answer)[]
        {
            (false, anna.Id, annasKey, Jpeg, 0, HttpStatusCode.Forbidden),
            (true, anna.Id, annasKey, Png, 0, HttpStatusCode.BadRequest),
            (true, anna.Id, annasKey, huge, 0, HttpStatusCode.BadRequest),
            (true, bruno.Id, brunosKey, Jpeg, 0, HttpStatusCode.Forbidden),
            (true, anna.Id, annasKey, Jpeg, 121, HttpStatusCode.Forbidden),
            (true, anna.Id, brunosKey, Jpeg, 0, HttpStatusCode.Forbidden),
            (false, anna.Id, "", Jpeg, 0, HttpStatusCode.Forbidden),
            (false, anna.Id, annasKey, Jpeg, 100, HttpStatusCode.OK),
            (false, anna.Id, annasKey, Jpeg, 0, HttpStatusCode.Forbidden),
        };
        var uploaded = false;
        foreach (var (asks, id, key, file, wait, answer) in attempts)
        {
            if (asks)
            {
                anna.Call(ClientCalls.RequestLoadAPhoto.With());
                Assert.Equal([1, 0], anna.Await(ServerCalls.RequestLoadAPhotoClient));
            }

            server.Run(wait);
            Assert.Equal(answer, (await Upload(id, key, file)).Status);
            uploaded |= answer == HttpStatusCode.OK;
            Assert.Equal(uploaded, AvatarOf(anna).StartsWith("url ", StringComparison.Ordinal));
        }

        anna.Await(ServerCalls.RefreshProfileAvatar);
        Assert.Equal("icon 0", AvatarOf(bruno));
        Assert.Equal($"url http://{server.Ports.WebAddress}/Morvanta/data/photos/{anna.Id}_1.jpg", AvatarOf(anna));
    }

    [Fact]
    public async Task EachPhotoHasANewNameAndIsServedAsAPictureOnly()
    {
        var anna = server.LogIn("Anna");
        var first = await SendPhoto(anna, Jpeg);
        var second = await SendPhoto(anna, [.. Jpeg, 0x00]);

        Assert.NotEqual(first, second);
        using var served = await Get(second);
        Assert.Equal(HttpStatusCode.OK, served.StatusCode);
        Assert.Equal("image/jpeg", served.Content.Headers.ContentType?.MediaType);
        Assert.Equal(["nosniff"], served.Headers.GetValues("X-Content-Type-Options"));
        Assert.Equal([.. Jpeg, 0x00], await served.Content.ReadAsByteArrayAsync(Cancellation));

        // The older one goes, and nothing else of the data folder can be reached through the photos' address.
        var folder = new Uri(second).AbsolutePath[..new Uri(second).AbsolutePath.LastIndexOf('/')];
        foreach (var address in new[] { first, $"{folder}/..%2Fburraco.db", $"{folder}/%2E%2E%2Fburraco.db", $"{folder}/{anna.Id}_2.JPG" })
        {
            using var refused = await Get(address);
            Assert.Equal(HttpStatusCode.NotFound, refused.StatusCode);
        }
    }

    [Fact]
    public async Task AGuestIsToldThatOnlyAccountsMaySendPhotos()
    {
        var guest = server.NewClient();
        guest.LogIn(Wire.DefaultGuestMarker, "");
        guest.Call(ClientCalls.RequestLoadAPhoto.With());

        Assert.Contains("sign up", (string)guest.Await(ServerCalls.OpenGenericPanel)[0]!, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.Forbidden, (await Upload(guest.Id, KeyOf(guest), Jpeg)).Status);
        Assert.Empty(guest.Calls(ServerCalls.RequestLoadAPhotoClient));
    }

    [Fact]
    public async Task APhotoOutlivesTheFaceThatTheGameReportsAtLoginButNotAFaceChosenInItsPlace()
    {
        var anna = server.LogIn("Anna");
        var photo = await SendPhoto(anna, Jpeg);
        anna.Call(ClientCalls.SetIcon.With(4L));
        server.Run(1);
        Assert.Equal($"url {photo}", AvatarOf(anna));

        anna.Call(ClientCalls.SetAvatarImage.With("icon 5"));
        anna.Await(ServerCalls.RefreshProfileAvatar);
        Assert.Equal("icon 5", AvatarOf(anna));
    }

    private string AvatarOf(ScriptedClient client) => server.Game.Accounts.Find(client.Id)!.Avatar;

    /// <summary>Asks, uploads, and answers the photo's address.</summary>
    private async Task<string> SendPhoto(ScriptedClient client, byte[] file)
    {
        client.Call(ClientCalls.RequestLoadAPhoto.With());
        client.Await(ServerCalls.RequestLoadAPhotoClient);
        Assert.Equal(HttpStatusCode.OK, (await Upload(client.Id, KeyOf(client), file)).Status);
        client.Await(ServerCalls.RefreshProfileAvatar);
        return AvatarOf(client)["url ".Length..];
    }

    /// <summary>The key of the client's latest login, which its game sends with what it posts for its account.</summary>
    private static string KeyOf(ScriptedClient client) => (string)client.Calls(ServerCalls.SiteKeyAccess).Last()[0]!;

    /// <summary>The form as the game sends it.</summary>
    private async Task<(HttpStatusCode Status, string Text)> Upload(long id, string key, byte[] file)
    {
        using var form = new MultipartFormDataContent { { new StringContent($"{id}"), "id" }, { new StringContent(key), "key" } };
        var content = new ByteArrayContent(file);
        content.Headers.ContentType = new MediaTypeHeaderValue("image/jpg");
        form.Add(content, "file", "../../burraco.db");
        using var reply = await Answered(http.PostAsync(UploadPath, form, Cancellation));
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync(Cancellation));
    }

    private Task<HttpResponseMessage> Get(string address) => Answered(http.GetAsync(address, Cancellation));

    /// <summary>The web host answers in the server's frame, so the server steps while the request waits.</summary>
    private async Task<HttpResponseMessage> Answered(Task<HttpResponseMessage> sending)
    {
        for (var step = 0; step < MaxStepsForAnAnswer && !sending.Wait(TimeSpan.FromMilliseconds(1), Cancellation); step++)
        {
            server.Step();
        }

        return await sending;
    }
}
