namespace Burraco.Client;

/// <summary>The player's name and face. The faces of one gender are chosen through a window that shows four of them.</summary>
public sealed partial class Menu
{
    private const int FacesShown = 4;
    private const int LastAvatarPage = CFriendList.FacesPerGender - FacesShown;

    private bool m_bChooseAvatarPage;
    private bool m_bMale = true;
    private int m_AvatarPage;
    private int m_AvatarSelIndex;

    public static string DefaultPlayerName => ManagerLanguages.instance.Language == ManagerLanguages.Italian ? "Giocatore" : "Player";

    public Texture GetPlayerIcon(int id) => CFriendList.instance.GetPlayerIcon(id);

    public Texture GetUnknownTexture() => CFriendList.instance.GetUnknownTexture();

    public void OnDraw_Avatar_ChangeNick(string name) => m_poOptions.m_szPlayerNameInput = name;

    public void OnDraw_Avatar_SelectMale() => ChooseFace(male: true, page: 0, index: 0);

    public void OnDraw_Avatar_SelectFemale() => ChooseFace(male: false, page: 0, index: 0);

    public void OnDraw_Avatar_Select0() => ChooseFace(m_bMale, m_AvatarPage, index: 0);

    public void OnDraw_Avatar_Select1() => ChooseFace(m_bMale, m_AvatarPage, index: 1);

    public void OnDraw_Avatar_Select2() => ChooseFace(m_bMale, m_AvatarPage, index: 2);

    public void OnDraw_Avatar_Select3() => ChooseFace(m_bMale, m_AvatarPage, index: 3);

    public void OnDraw_Avatar_BtnLeft() => StepFace(-1);

    public void OnDraw_Avatar_BtnRight() => StepFace(+1);

    public void OnDraw_Avatar_BtnConfirm()
    {
        m_poOptions.m_szPlayerNameInput = m_poOptions.m_szPlayerNameInput.Trim();
        App.Prefs.SetString(PrefKeys.PlayerName, m_poOptions.m_szPlayerNameInput);
        App.Prefs.SetInt(PrefKeys.PlayerIcon, m_poOptions.m_iIconSceltaID);
        if (m_poOptions.m_bReturnToOptions)
        {
            MenuSwitch(m_eMenuLast);
            m_poOptions.m_bReturnToOptions = false;
            ButtonOptionsOpen();
        }
        else
        {
            MenuSwitch(eMenu.MAIN);
            PlayConfirm();
        }
    }

    public void avatarNotifyWg() =>
        LastMenuWg?.Get<WgMenuAvatar>()?.ChooseAvatarUpdate(m_bMale, m_AvatarPage, m_AvatarSelIndex, m_poOptions.m_szPlayerNameInput);

    public void ReadPlayerInfo()
    {
        const int NeverChosen = -1;
        var stored = App.Prefs.GetInt(PrefKeys.PlayerIcon, NeverChosen);
        var icon = Math.Clamp(stored, 0, CFriendList.FaceCount - 1);
        var face = icon % CFriendList.FacesPerGender;

        ReadPlayerName();
        m_poOptions.m_iIconSceltaID = icon;
        m_bChooseAvatarPage = stored == NeverChosen;
        m_bMale = icon >= CFriendList.FacesPerGender;
        m_AvatarPage = Math.Min(face, LastAvatarPage);
        m_AvatarSelIndex = face - m_AvatarPage;
    }

    /// <summary>The account's nickname stands in for the stored name for as long as the login lasts.</summary>
    internal void ReadPlayerName()
    {
        if (!Connector.pNet.IsLogged())
        {
            m_poOptions.m_szPlayerNameInput = App.Prefs.GetString(PrefKeys.PlayerName, DefaultPlayerName);
        }
    }

    /// <summary>The selection moves inside the window, and pushes the window along at its edge.</summary>
    private void StepFace(int step)
    {
        var index = Math.Clamp(m_AvatarSelIndex + step, 0, FacesShown - 1);
        ChooseFace(m_bMale, index == m_AvatarSelIndex ? m_AvatarPage + step : m_AvatarPage, index);
    }

    private void ChooseFace(bool male, int page, int index)
    {
        (m_bMale, m_AvatarPage, m_AvatarSelIndex) = (male, Math.Clamp(page, 0, LastAvatarPage), index);
        PlayBeep();
        avatarNotifyWg();
    }
}
