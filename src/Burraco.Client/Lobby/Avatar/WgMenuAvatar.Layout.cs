/*
 * Builds the widget tree of the avatar screen: a plate with the chosen portrait, the name field
 * and the gender buttons, a plate with four faces between two arrows, and the confirm button
 * below. The constructor makes the controls, ties each to a handler in the other half of the
 * class, and then hands the finished tree to the frame. No face, selection or name is filled in
 * here; ChooseAvatarUpdate does that once the Menu pushes the choice.
 */
namespace Burraco.Client;

public sealed partial class WgMenuAvatar
{
    private const int LongestName = 20;
    private const float BoardWidth = 880;
    private const float FaceSide = 144;

    private readonly Portrait chosen = new(184) { IsLit = true };
    /// <summary>
    /// These four stand for window positions 0 to 3, matching FaceChoice.Shown. A wider window
    /// would need more portraits here, in Faces and in the array of ChooseAvatarUpdate, and a
    /// select handler for each.
    /// </summary>
    private readonly Portrait avatar1 = new(FaceSide);
    private readonly Portrait avatar2 = new(FaceSide);
    private readonly Portrait avatar3 = new(FaceSide);
    private readonly Portrait avatar4 = new(FaceSide);
    private readonly TextInput inputNickname;
    private readonly Button avatarBtnFemale;
    private readonly Button avatarBtnMale;
    private readonly Button avatarBtnArrowL;
    private readonly Button avatarBtnArrowR;
    private readonly Button GButtonConfirm;

    [Template(Path)]
    private WgMenuAvatar()
    {
        // The controls are assigned before AttachTo because Identity and Faces read the fields
        // while the tree is being built; a control made later would enter the tree as null.
        var nameStyle = Theme.Field with { Height = Theme.ButtonHeight, Text = Theme.Field.Text with { Size = TypeSize.Subtitle } };
        inputNickname = new TextInput(nameStyle)
        {
            Name = "Nickname",
            MaxLength = LongestName,
            OnClick = SelectDefaultName,
            OnChange = OnChange,
            OnSubmit = ButtonConfirm,
        };
        avatarBtnFemale = new Button(Caption.Woman, Theme.Button, ClickFemale) { Icon = Pictures.Get("Icons/female"), Stretch = Axes.X };
        avatarBtnMale = new Button(Caption.Man, Theme.Button, ClickMale) { Icon = Pictures.Get("Icons/male"), Stretch = Axes.X };
        avatarBtnArrowL = new IconButton("left", ButtonLeft, Theme.Button) { Anchor = Anchor.Left };
        avatarBtnArrowR = new IconButton("right", ButtonRight, Theme.Button) { Anchor = Anchor.Right };
        // Enter reaches ButtonConfirm through this shortcut as well as through the name field's
        // OnSubmit, so the handler itself checks that the button is active.
        GButtonConfirm = new Button(eStrings.MENU_CONFIRM, Theme.Large(Theme.MainButton), ButtonConfirm)
        {
            Width = 360,
            Shortcut = Key.Enter,
        };

        // A newcomer chooses before anything else; later the screen is a detour from the name plate or the options.
        AttachTo(new ScreenFrame(eStrings.MENU_AVATAR_SELECT_AVATAR, Menu.HasChosenFace ? ButtonBack : null)
        {
            Content =
            [
                new Column
                {
                    Width = BoardWidth,
                    Gap = Theme.Edge,
                    Children = [Identity(), Faces(), new Widget { Height = GButtonConfirm.Style.Height, Children = [GButtonConfirm] }],
                },
            ],
        });
    }

    private Row Identity() => new()
    {
        Background = Theme.Plate,
        Padding = (6 * Theme.Gap, 4 * Theme.Gap),
        Gap = 6 * Theme.Gap,
        Children =
        [
            chosen,
            new Column
            {
                Stretch = Axes.X,
                Gap = Theme.Edge,
                Gather = Anchor.Center,
                Children =
                [
                    new Field(eStrings.MENU_INSERT_NAME, inputNickname),
                    new Row { Gap = 2 * Theme.Gap, Children = [avatarBtnFemale, avatarBtnMale] },
                ],
            },
        ],
    };

    private Widget Faces() => new()
    {
        Background = Theme.Plate,
        Padding = Theme.Edge,
        Children =
        [
            avatarBtnArrowL,
            new Row
            {
                Gap = Theme.Gap,
                Children =
                [
                    FaceButton(avatar1, ButtonSelect1),
                    FaceButton(avatar2, ButtonSelect2),
                    FaceButton(avatar3, ButtonSelect3),
                    FaceButton(avatar4, ButtonSelect4),
                ],
            },
            avatarBtnArrowR,
        ],
    };

    /// <summary>
    /// The portrait has to be the button's direct child: ChooseAvatarUpdate casts portrait.Parent
    /// to Button to mark the selected face, and a container put between them would make that cast
    /// throw.
    /// </summary>
    private static Button FaceButton(Portrait portrait, Action onClick) =>
        new(Theme.QuietButton, onClick) { Padding = Theme.Gap, Children = [portrait] };
}
