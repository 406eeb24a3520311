/*
 * Builds the picker's sheet: a column with the scrolling faces above a row for the photo button.
 * The constructor leaves the scroll empty; Fill puts a grid of BaseFace buttons into it whenever
 * the panel shows, and OnShow hides the photo row on other players' profiles.
 */
namespace Burraco.Client;

public sealed partial class PanelAvatarPicker
{
    private const float SheetWidth = 640;
    private const float SheetHeight = 680;
    private const float FaceSide = 112;
    /// <summary>
    /// A portrait with the gap that BaseFace pads on both sides; Fill takes it as the grid's cell
    /// height, so padding and cell must change together.
    /// </summary>
    private const float FaceCell = FaceSide + 2 * Theme.Gap;

    private readonly ScrollView avatarScroll = new() { Stretch = Axes.Both };
    private readonly Row photoButtons;

    [Template(Path)]
    private PanelAvatarPicker()
    {
        photoButtons = new Row
        {
            Gap = 2 * Theme.Gap,
            Children =
            [
                new Button(Caption.PhotoChoose, Theme.Button, BtnChoosePhoto) { Name = "BtnChoosePhoto", Icon = Pictures.Get("Icons/camera") },
            ],
        };
        AttachTo(new Sheet(eStrings.MENU_AVATAR_SELECT_AVATAR, BtnClose, SheetWidth, SheetHeight)
        {
            Content = [new Column { Stretch = Axes.Both, Gap = 2 * Theme.Gap, Children = [avatarScroll, photoButtons] }],
        });
    }

    /// <summary>One face to choose, named by its number.</summary>
    private static Button BaseFace(Texture face, int number) => new(Theme.QuietButton)
    {
        Name = $"{number}",
        Padding = Theme.Gap,
        Children = [new Portrait(face, FaceSide) { Anchor = Anchor.Center }],
    };
}
