using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about the login, the account and its settings.</summary>
public sealed partial class Connector
{
    public void Login(LoginCredentials credentials)
    {
        Send(ePacketId.PACKET_CLIENT_LOGIN_VERSION, Filled(new GameActionLoginVersion(), credentials));
        Output("Login");
    }

    public void LoginServerLogin(LoginCredentials credentials, int lastWelcomeId)
    {
        var record = new GameActionClientLoginServer { m_iLastWelcomeMessage = lastWelcomeId };
        Send(ePacketId.PACKET_CLIENT_LOGINSERVER, Filled(record, credentials));
        Output("LoginServerLogin");
    }

    public void LoginV2(LoginCredentials credentials, string token, int timer)
    {
        var record = new GameActionLoginVersionV2 { m_szToken = token, m_iTimer = timer };
        Send(ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN, Filled(record, credentials));
        Output("Login");
    }

    public void SetIcon(long iconId) => Call(ClientCalls.SetIcon.With(iconId));

    public void SetAvatarImage(string avatar) => Call(ClientCalls.SetAvatarImage.With(avatar));

    public void OpenNicknameChangePanel(int playerId) => Call(ClientCalls.OpenNicknameChangePanel.With(playerId));

    public void RequestNicknameChange(int playerId, string nickname) => Call(ClientCalls.RequestNicknameChange.With(playerId, nickname));

    public void RequestNicknameChangeV2(int playerId, string nickname, string email) =>
        Call(ClientCalls.RequestNicknameChangeV2.With(playerId, nickname, email));

    public void RequestSaveGuestUser(string guestName, string guestPasswordDigest, string newPassword, string email) =>
        Call(ClientCalls.RequestSaveGuestUser.With(guestName, guestPasswordDigest, newPassword, email));

    public void ForceRequestRegisterForm() => Call(ClientCalls.ForceRequestRegisterForm.With());

    /// <summary>Asks an administrator's server for a level-up, to try its panel.</summary>
    public void ForceNewLevelup() => Call(ClientCalls.ForceNewLevelup.With());

    public void TermsAccept() => Call(ClientCalls.TermsAccept.With());

    /// <summary>0 lets the computer play in the player's place, 1 forbids it.</summary>
    public void ChangeBotSettings(int setting) => Call(ClientCalls.ChangeBotSettings.With(setting));

    public void ChangeSettings(string key, string value) => Call(ClientCalls.ChangeSettings.With(key, value));

    public void SendMsgChangeLanguage(int language) => Call(ClientCalls.ClientChangeLanguage.With(language));

    public void SendHwData(string model, string system, int version) => Call(ClientCalls.SendHwData.With(model, system, version));

    /// <summary>Claims the reward for a review, which the server answers with "PlayerShowRatingPrize".</summary>
    public void RequestOpenChestReview() => Call(ClientCalls.RequestOpenChestReview.With());

    /// <summary>Puts the request for a review off; the server asks again later.</summary>
    /// <summary>Asks for a pet's chest to be opened; "1" says that the pet's panel is open.</summary>
    public void OpeningTreasurePrizeChest(string fromPetPanel) => Call(ClientCalls.OpeningTreasurePrizeChest.With(0, fromPetPanel));

    /// <summary>Asks for the periodic treasure, which the server answers with "RequestOpenVIPTreasureChestResult".</summary>
    public void RequestOpenTreasureChest() => Call(ClientCalls.RequestOpenTreasureChest.With());

    public void RequestOpenChestReviewLater() => Call(ClientCalls.RequestOpenChestReviewLater.With());

    private static GameActionLoginVersion Filled(GameActionLoginVersion record, LoginCredentials credentials)
    {
        record.m_szUsr = credentials.User;
        record.m_szPwd = credentials.Password;
        record.m_szAvatar = credentials.Avatar;
        record.m_ucMode = (byte)credentials.Mode;
        record.m_ucLanguage = (byte)ManagerLanguages.instance.Language;
        record.m_iVersion = COptions.CLIENT_VERSION;
        record.m_iPlatform = COptions.GetPlatformId();
        return record;
    }
}
