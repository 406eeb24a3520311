/*
 * Sends a picked file through the client's upload and checks what reaches an in-memory web host.
 * The driver supplies the picked bytes, UploadHost records the posted form and gives the chosen
 * answer, and the recording network shows whether the game server was told.
 */
using System.Net;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The profile photo, from the file picker to the web host.</summary>
public sealed class PhotoUploadTests
{
    /// <summary>
    /// The rows cover success, a host that answers with an error, and a file that is no picture.
    /// </summary>
    [Theory]
    [InlineData(true, HttpStatusCode.OK, true)]
    [InlineData(true, HttpStatusCode.InternalServerError, false)]
    [InlineData(false, HttpStatusCode.OK, false)]
    public void APhotoIsShrunkAndPostedOrThePlayerIsTold(bool isPicture, HttpStatusCode answer, bool succeeds)
    {
        var host = new UploadHost(answer);
        using var game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1, WebHandler = () => host });
        game.OpenMenu(Menu.eMenu.MAIN);
        var wire = new RecordingNetwork();
        // 600 by 400 must arrive as 150 by 100, which keeps the proportions.
        game.Shell.PictureToPick = isPicture ? Pictures.EncodeJpeg(Pictures.Placeholder, 600, 400) : "no picture"u8.ToArray();
        // The key has to be known before the upload starts, because the form carries it.
        DazivazORO.SiteKeyAccess("k3y");

        ManagerAccount.istance.RequestLoadAPhotoClient();
        // A file that is no picture posts nothing, so this ends at once; the half second then lets
        // the result or the message appear.
        game.WaitUntil(() => App.Web.Pending == 0);
        game.Wait(0.5);

        var posted = host.Photos.Select(file => Pictures.Decode(file)).Select(photo => $"{photo.Width}x{photo.Height}");
        Assert.Equal(isPicture ? ["150x100"] : [], posted);

        // The id names the account, which the key that the server gave the game proves.
        Assert.Equal(isPicture ? [$"{Connector.pNet.m_PlayerId} k3y"] : [], host.Accounts);
        // Success sends one packet and shows no message; either failure shows the message.
        Assert.Equal((succeeds, !succeeds), (wire.Sent.Count == 1, game.Shows(Caption.PhotoUploadFailed)));
    }

    private sealed class UploadHost(HttpStatusCode answer) : HttpMessageHandler
    {
        public List<byte[]> Photos { get; } = [];

        /// <summary>The id and the key of each form, separated by a blank.</summary>
        public List<string> Accounts { get; } = [];

        /// <summary>
        /// Only the upload address is recorded, but other requests get the same answer. The photo
        /// is read from the last part of the form, so the client must put it there.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request is { RequestUri.AbsolutePath: "/Morvanta/upload_photo.php", Content: MultipartContent form })
            {
                Photos.Add(await form.Last().ReadAsByteArrayAsync(cancellationToken));
                Accounts.Add($"{await Field(form, "id", cancellationToken)} {await Field(form, "key", cancellationToken)}");
            }

            return new HttpResponseMessage(answer) { RequestMessage = request };
        }

        /// <summary>
        /// The name may arrive in quotes, which are trimmed before comparing. A missing field gives
        /// null, which leaves a gap in the recorded text.
        /// </summary>
        private static async Task<string?> Field(MultipartContent form, string name, CancellationToken cancellationToken) =>
            form.FirstOrDefault(part => part.Headers.ContentDisposition?.Name?.Trim('"') == name) is { } field
                ? await field.ReadAsStringAsync(cancellationToken)
                : null;
    }
}
