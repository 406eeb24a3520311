namespace Burraco.Client;

/// <summary>The player's name and face. The faces of one gender are chosen through a window that shows four of them.</summary>
public sealed partial class Menu
{
    public readonly FaceChoice m_oFace = new();

    public static string DefaultPlayerName => ManagerLanguages.L(Caption.DefaultPlayerName);

    /// <summary>Whether a face has been stored, so that the avatar screen may be left without choosing again.</summary>
    public static bool HasChosenFace => App.Prefs.GetInt(PrefKeys.PlayerIcon, FaceChoice.None) != FaceChoice.None;

    public Texture GetPlayerIcon(int id) => CFriendList.instance.GetPlayerIcon(id);

    public Texture GetUnknownTexture() => CFriendList.instance.GetUnknownTexture();

    public void OnDraw_Avatar_ChangeNick(string name) => m_poOptions.m_szPlayerNameInput = name;

    public void OnDraw_Avatar_SelectMale() => ChooseFace(male: true, page: 0, index: 0);

    public void OnDraw_Avatar_SelectFemale() => ChooseFace(male: false, page: 0, index: 0);

    public void OnDraw_Avatar_Select0() => ChooseFace(m_oFace.Male, m_oFace.Page, index: 0);

    public void OnDraw_Avatar_Select1() => ChooseFace(m_oFace.Male, m_oFace.Page, index: 1);

    public void OnDraw_Avatar_Select2() => ChooseFace(m_oFace.Male, m_oFace.Page, index: 2);

    public void OnDraw_Avatar_Select3() => ChooseFace(m_oFace.Male, m_oFace.Page, index: 3);

    public void OnDraw_Avatar_BtnLeft() => StepFace(-1);

    public void OnDraw_Avatar_BtnRight() => StepFace(+1);

    public void OnDraw_Avatar_BtnConfirm()
    {
        m_poOptions.m_szPlayerNameInput = m_poOptions.m_szPlayerNameInput.Trim();
        App.Prefs.SetString(PrefKeys.PlayerName, m_poOptions.m_szPlayerNameInput);
        App.Prefs.SetInt(PrefKeys.PlayerIcon, m_poOptions.m_iIconSceltaID);
        LeaveAvatar(PlayConfirm);
    }

    /// <summary>Leaves the name and face as they were stored.</summary>
    public void OnDraw_Avatar_BtnBack()
    {
        ReadPlayerInfo();
        LeaveAvatar(PlayBack);
    }

    public void avatarNotifyWg() =>
        LastMenuWg?.Get<WgMenuAvatar>()?.ChooseAvatarUpdate(m_oFace.Male, m_oFace.Page, m_oFace.Index, m_poOptions.m_szPlayerNameInput);

    /// <remarks>While logged in, the face that the login gave the server stays in use when none is stored, as after the player
    /// deleted the local data: the server goes on showing it to everybody else.</remarks>
    public void ReadPlayerInfo()
    {
        ReadPlayerName();
        var stored = App.Prefs.GetInt(PrefKeys.PlayerIcon, FaceChoice.None);
        m_poOptions.m_iIconSceltaID = m_oFace.Read(stored == FaceChoice.None && Connector.pNet.IsLogged() ? m_poOptions.m_iIconSceltaID : stored);
    }

    /// <summary>The account's nickname stands in for the stored name for as long as the login lasts.</summary>
    internal void ReadPlayerName()
    {
        if (!Connector.pNet.IsLogged())
        {
            m_poOptions.m_szPlayerNameInput = App.Prefs.GetString(PrefKeys.PlayerName, DefaultPlayerName);
        }
    }

    private void LeaveAvatar(Action sound)
    {
        if (m_poOptions.m_bReturnToOptions)
        {
            MenuSwitch(m_eMenuLast);
            m_poOptions.m_bReturnToOptions = false;
            ButtonOptionsOpen();
        }
        else
        {
            MenuSwitch(eMenu.MAIN);
            sound();
        }
    }

    private void StepFace(int step)
    {
        m_oFace.Step(step);
        PlayBeep();
        avatarNotifyWg();
    }

    private void ChooseFace(bool male, int page, int index)
    {
        m_oFace.Choose(male, page, index);
        PlayBeep();
        avatarNotifyWg();
    }
}
