using static Burraco.Client.Connector;

namespace Burraco.Client;

/// <summary>Uploads the profile photo that the player picks, once the server has allowed one.</summary>
public sealed partial class ManagerAccount
{
    private const int PhotoSide = 150;

    public void RequestLoadAPhotoClient() =>
        AvatarPickerInterface.ImagePickerRequest(PhotoSide, LoadOk, () => ReportPhotoFailure("the file is no picture"));

    private static void ReportPhotoFailure(string reason)
    {
        Log.Warning($"The photo was not uploaded: {reason}");
        GenericPanelInfo.Show(ManagerLanguages.L(Caption.PhotoUploadFailed));
    }

    private static IEnumerable<Wait> SendForm(string url, WebForm form)
    {
        var request = PlatformTools.StartWebRequest(url, form);
        yield return request;
        if (request.Error is { } error)
        {
            ReportPhotoFailure(error);
            yield break;
        }

        PanelAvatarPicker.Open?.CloseAfterChange();
        pNet.RequestPlayerProfile(pNet.m_PlayerId);
    }

    private void LoadOk(Texture photo)
    {
        var size = Vector2.Max(Vector2.One, photo.Size * PhotoSide / Math.Max(photo.Width, photo.Height));
        // The id names the account, and the key that the server gave this game at its login proves it.
        var form = new WebForm()
            .AddField("id", pNet.m_PlayerId)
            .AddField("key", COptions.m_poInstance.m_szKeyAccess)
            .AddFile("file", Pictures.EncodeJpeg(photo, (int)size.X, (int)size.Y), "photo.jpg", "image/jpg");
        StartRoutine(SendForm($"{COptions.s_oServerPaths.m_szServerAvatarUpload}/upload_photo.php", form));
    }
}
