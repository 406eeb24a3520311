using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>A logged-in account on its connection. A new login makes a new player, so state that outlives one is kept by id.</summary>
public sealed class Player(Account account, Connection connection, Language language)
{
    public Account Account { get; } = account;

    public Connection Connection { get; } = connection;

    public Language Language { get; set; } = language;

    public long Id => Account.Id;

    public string Name => Account.Name;

    /// <summary>False after the logout. Sending to such a player does nothing.</summary>
    public bool IsOnline => Connection.Player == this;

    public void Call(OutgoingServerCall call) => Connection.Call(call);

    public void Send(ePacketId id, GameAction record) => Connection.Send(id, record);

    /// <summary>Changes one of the client's server-driven settings.</summary>
    public void SendSetting(string name, object value) =>
        Call(ServerCalls.ServerChangeValue.With(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}
