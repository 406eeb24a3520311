using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>What the receivers of the menu, the table and the farm share: decoding, the remote calls, taking in an accepted login,
/// and forgetting a lost connection.</summary>
public abstract class PacketReceiver(string name) : NetworkHandler(name)
{
    private const int CacheBusters = 9_999_999;

    protected static Connector Net => Connector.pNet;

    protected static COptions Settings => COptions.m_poInstance;

    /// <summary>A scene away from the menu has lost its connection: nobody is logged in any more, and the social lists are empty for
    /// the menu, which logs in again.</summary>
    protected static void ForgetConnection()
    {
        Log.Info("OnDisconnect");
        ManagerHelpDesk.instance.UserLogout();
        Net.network.RemoveAllHandler();
        (Net.m_bLogged, Settings.m_bConnectedToGameServer) = (false, false);
        CFriendList.instance.Reset();
        CFriendList.instance.ResetPlayerMenu();
    }

    public override void OnMessage(IncomingMessage message)
    {
        if (message.Kind != IncomingMessageKind.Data)
        {
            OnDiagnostic(message.ReadText());
            return;
        }

        var (id, record, error) = Packet.Decode(message);

        // A fixed record keeps the fields that could be read, which is how older servers' shorter ones are understood.
        if (error is not null && record is RemoteCall or TableList)
        {
            Log.PeerFault(record is TableList ? $"{id} exception! {error}" : $"{id} dropped: {error}");
        }
        else if (id is ePacketId.PACKET_SERVER_BURRACO or ePacketId.PACKET_SERVER_COMP_BURRACO && record is RemoteCall call)
        {
            DazivazORO.Dispatch(call);
            Net.OutputRPC($"{call.m_szString} size ({message.LengthBytes})");
        }
        else if (record is not null)
        {
            OnPacket(id, record);
            Net.Output($"{id} {message.LengthBytes}");
        }
    }

    public void RequestPlayerProfile(long playerId) => Net.RequestPlayerProfile(playerId);

    public void LoginServerLogin(LoginCredentials credentials, int lastWelcomeId) => Net.LoginServerLogin(credentials, lastWelcomeId);

    public void GameJoin(long tableId) => Net.GameJoin(tableId);

    public void GameLeave() => Net.GameLeave();

    public void Disconnect() => Net.Disconnect();

    protected static void AcceptLogin(GameActionLoginState answer)
    {
        (Settings.m_iRequestPartecipateEventSent, Settings.m_iRequestPartecipateTournamentSent) = (0, 0);
        (Net.m_bLogged, Net.m_PlayerId, Net.m_bAdmin) = (true, answer.m_lId, answer.m_ucAdmin != 0);
        Net.ForgetProfileRequests();
        RankBrowser.instance?.ResetRequest();
        Net.SetIcon(Settings.m_iIconSceltaID);
        Settings.m_szPlayerNameInput = answer.m_szName;
        Settings.m_szOwnPhoto = CFriendList.IsPhoto(answer.m_szAvatar) ? answer.m_szAvatar : "";
        ManagerLanguages.LoadFromWeb($"{Net.GetProtocolHost()}/Morvanta/data/LocaleWeb.csv?v={App.Random.Next(CacheBusters)}");
        ManagerHelpDesk.instance.UserLogin(answer.m_lId.ToString(CultureInfo.InvariantCulture), answer.m_szName, email: "");
        NotificationData.Reset();
        ManagerShop.instance.BoughtItemsReset();
        Settings.SelectedDecksReset();
    }

    /// <summary>Every packet but the remote calls.</summary>
    protected abstract void OnPacket(ePacketId id, GameAction record);

    /// <summary>The transport's own words on why a connect failed.</summary>
    protected virtual void OnDiagnostic(string text)
    {
    }
}
