namespace Burraco.Rules;

/// <summary>A seat whose moves arrive over the network.</summary>
public sealed class CNetworkPlayer : CPlayer
{
    public CNetworkPlayer(CGame game, string szName)
        : base(game)
    {
        BaseInit(szName);
        m_iPlayerType = PLAYER_TYPE_NETWORK;
    }

    /// <summary>A new hand does not bring a dropped player back.</summary>
    public override void Reset()
    {
    }
}
