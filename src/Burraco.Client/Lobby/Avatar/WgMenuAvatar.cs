/*
 * Shows the player's choice of face and name and passes clicks and typing on to the Menu. A click
 * goes to a Menu handler, which changes its FaceChoice and calls ChooseAvatarUpdate back with the
 * new state, so the handlers here never repaint anything themselves. Typed text takes a shorter
 * way: it is written to the Menu's options and only the confirm button is refreshed.
 */
namespace Burraco.Client;

/// <summary>Lets the player take a name and a face. The choice lives in the <see cref="Menu"/>, which pushes it here.</summary>
public sealed partial class WgMenuAvatar : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuAvatar";

    public static Menu.eMenu State => Menu.eMenu.AVATAR;

    public static string Template => Path;

    public static bool FadesWith(Menu.eMenu other) => other == Menu.eMenu.MAIN;

    public void ChooseAvatarUpdate(bool male, int page, int index, string name)
    {
        Portrait[] avatars = [avatar1, avatar2, avatar3, avatar4];
        // Face ids run through the female faces first and then the male ones. Page 3 with index 2
        // is id 5 for a woman, and FacesPerGender + 5 for a man; FaceChoice.Read splits the id the
        // same way.
        var first = page + (male ? CFriendList.FacesPerGender : 0);
        foreach (var (position, portrait) in avatars.Index())
        {
            portrait.Face.Texture = menu.GetPlayerIcon(first + position);
            portrait.IsLit = ((Button)portrait.Parent!).Selected = position == index;
        }

        (avatarBtnFemale.Selected, avatarBtnMale.Selected) = (!male, male);
        // The sum is the face's place within its gender, so the arrows go dead at the first and
        // last face, not at the window's edge.
        avatarBtnArrowL.Active = page + index > 0;
        avatarBtnArrowR.Active = page + index < CFriendList.FacesPerGender - 1;
        // This changes only the pending choice. Confirming stores it in the preferences.
        menu.m_poOptions.m_iIconSceltaID = first + index;
        chosen.Face.Texture = avatars[index].Face.Texture;
        inputNickname.Text = name;
        OfferConfirm();
    }

    protected override void Start() => menu.avatarNotifyWg();

    private void OnChange()
    {
        // Each edit is kept in the options because the next click on a face writes that name back
        // into the field; without this the typed text would be lost.
        menu.OnDraw_Avatar_ChangeNick(inputNickname.Text);
        OfferConfirm();
    }

    /// <summary>What a newcomer types is meant to replace the stand-in, not to be joined to it.</summary>
    private void SelectDefaultName()
    {
        if (inputNickname.Text == Menu.DefaultPlayerName)
        {
            inputNickname.SelectAll();
        }
    }

    private void OfferConfirm() => GButtonConfirm.Active = !string.IsNullOrWhiteSpace(inputNickname.Text);

    private void ClickFemale() => menu.OnDraw_Avatar_SelectFemale();

    private void ClickMale() => menu.OnDraw_Avatar_SelectMale();

    private void ButtonLeft() => menu.OnDraw_Avatar_BtnLeft();

    private void ButtonRight() => menu.OnDraw_Avatar_BtnRight();

    private void ButtonSelect1() => menu.OnDraw_Avatar_Select0();

    private void ButtonSelect2() => menu.OnDraw_Avatar_Select1();

    private void ButtonSelect3() => menu.OnDraw_Avatar_Select2();

    private void ButtonSelect4() => menu.OnDraw_Avatar_Select3();

    private void ButtonBack()
    {
        inputNickname.Blur();
        menu.OnDraw_Avatar_BtnBack();
    }

    private void ButtonConfirm()
    {
        if (GButtonConfirm.Active)
        {
            inputNickname.Blur();
            menu.OnDraw_Avatar_BtnConfirm();
        }
    }
}
