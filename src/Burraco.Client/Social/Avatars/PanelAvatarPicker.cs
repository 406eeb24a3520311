using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>Lets the player take one of the built-in faces, or ask to use a photo of his own, which only his own profile offers.</summary>
public sealed partial class PanelAvatarPicker : WgPanelManagerUI
{
    public const string Path = "Panels/PanelAvatarPicker";

    /// <summary>A face of the list that stands for nobody in particular, which is never offered.</summary>
    private const string Nobody = "nobody";

    private const string IconPrefix = "icon ";

    /// <summary>The face buttons of the last fill, numbered from 0 in their order.</summary>
    public readonly List<Button> listAvatars = [];

    public int maxRow = 4;

    public static PanelAvatarPicker? Open => WgPanelManager.Current?.GetPanelByName(Path) as PanelAvatarPicker;

    /// <summary>Whether the profile on show is the player's own, the only one that may change its picture.</summary>
    private static bool IsOwnProfile => COptions.m_poInstance.m_iProfilePanel_UserID == Connector.pNet.m_PlayerId;

    /// <summary>Opens the panel unless it is open already.</summary>
    public static PanelAvatarPicker? ShowPicker() => WgPanelManager.Current?.ShowPanelIfNotAlreadyOpen(Path) as PanelAvatarPicker;

    /// <summary>The face's texture of every built-in face, in the order of their numbers.</summary>
    public static IEnumerable<Texture> Faces() =>
        Enumerable.Range(0, CFriendList.FaceCount).Select(face => CFriendList.instance.GetPlayerIcon(face));

    /// <summary>The upload has gone through, so the choice is made.</summary>
    public void CloseAfterChange() => WgPanelManager.ClosePanel(Node);

    /// <summary>Makes a button for each face that can be chosen, numbered in order; the grid puts them <see cref="maxRow"/> a row.</summary>
    public void Fill(IEnumerable<Texture> faces)
    {
        listAvatars.Clear();
        avatarScroll.DestroyChildren();
        var grid = avatarScroll.Add(new Grid { Columns = maxRow, CellHeight = FaceCell, Gap = Theme.Gap });
        foreach (var face in faces.Where(face => !face.Name.EndsWith(Nobody, StringComparison.Ordinal)))
        {
            var button = grid.Add(BaseFace(face, listAvatars.Count));
            button.OnClick = () => BtnChooseIcon(button);
            button.Selected = COptions.m_poInstance.m_iProfilePanel_Avatar == IconPrefix + button.Name;
            listAvatars.Add(button);
        }
    }

    protected override void OnShow()
    {
        Fill(Faces());
        photoButtons.Active = IsOwnProfile;
    }

    protected override void OnClose()
    {
        listAvatars.ForEach(button => button.OnClick = null);
        listAvatars.Clear();
    }

    public static void BtnChoosePhoto() => AskForPhoto(take: false);

    /// <summary>The desktop has no camera: the file picker stands in for it.</summary>
    public static void BtnTakePhoto() => AskForPhoto(take: true);

    /// <summary>The server's answer opens the picker, or says why a photo is not allowed.</summary>
    private static void AskForPhoto(bool take)
    {
        if (IsOwnProfile)
        {
            AvatarPickerInterface.takePhoto = take;
            Connector.pNet.RequestLoadPhoto();
        }
    }

    private void BtnChooseIcon(Button button)
    {
        if (!int.TryParse(button.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var icon))
        {
            return;
        }

        COptions.m_poInstance.m_iIconSceltaID = icon;
        App.Prefs.SetInt(PrefKeys.PlayerIcon, icon);
        Connector.pNet.SetAvatarImage(IconPrefix + icon.ToString(CultureInfo.InvariantCulture));
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(Node);
    }

    private void BtnClose()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }
}
