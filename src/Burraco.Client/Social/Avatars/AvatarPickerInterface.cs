namespace Burraco.Client;

/// <summary>Runs the picker of a photo and hands back the picture. Gallery and camera are both the desktop's file picker.</summary>
public static class AvatarPickerInterface
{
    /// <summary>Whether the player asked for the camera rather than the gallery; a desktop has only the file picker for both.</summary>
    public static bool takePhoto;

    private static bool busy;

    public delegate void OnPickedImage(Texture picture);

    /// <summary>Opens the picker unless it is open already. The picture comes later, on the frame thread, to <paramref name="call"/>;
    /// a file that is no picture goes to <paramref name="unreadable"/>, and a cancelled choice to neither.</summary>
    /// <param name="size">The longer side that the picture will be given; the receiver scales it as it encodes it.</param>
    public static void ImagePickerRequest(int size, OnPickedImage call, Action? unreadable = null)
    {
        if (busy)
        {
            return;
        }

        if (takePhoto)
        {
            TakePicture(size, call, unreadable);
        }
        else
        {
            PickImage(size, call, unreadable);
        }
    }

    public static void PickImage(int maxSize, OnPickedImage call, Action? unreadable = null) => Pick(call, unreadable);

    public static void TakePicture(int size, OnPickedImage call, Action? unreadable = null) => Pick(call, unreadable);

    private static void Pick(OnPickedImage call, Action? unreadable)
    {
        busy = true;
        App.Shell.PickPicture(file =>
        {
            busy = false;
            if (file is null)
            {
                return;
            }

            var picture = Pictures.Decode(file);
            if (picture == Pictures.Placeholder)
            {
                Log.Warning("Couldn't load texture from the chosen file");
                unreadable?.Invoke();
                return;
            }

            call(picture);
        },
        noDialog: () =>
        {
            busy = false;
            GenericPanelInfo.Show(ManagerLanguages.L(Caption.NoFileDialog));
        });
    }
}
