using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The pozzetti. They are kept in the server's order, whatever the names of their lists say; only their places turn.</summary>
public sealed partial class CGameClient
{
    /// <summary>The local side has its pozzetto.</summary>
    public bool HaveTakenOurMazzetto =>
        m_bShowMazzettiMessage && OursFirst(m_bNordSudTakenMazzetto, m_bEstOvestTakenMazzetto).Ours;

    /// <summary>Pozzetto 0 belongs to the server's first team, any other to the second.</summary>
    public List<CCard> MazzettoById(int id) => id == 0 ? m_oMazzettoEstOvest : m_oMazzettoNordSud;

    public override List<CCard> MazzettoOf(bool isSudNord) => MazzettoById(isSudNord == IsInSecondTeam ? 1 : 0);

    /// <summary>The older calls know the pozzetto by its taker, and mark the flag that is named like its list.</summary>
    public bool GetMazzetto(CPlayer player) => GetMazzettoWithCardList(player, []);

    public bool GetMazzettoWithCardList(CPlayer player, CardFace[] faces)
    {
        var id = player.m_iPlayerID % 2;
        return TakeMazzetto(player, id, ref id == 0 ? ref m_bEstOvestTakenMazzetto : ref m_bNordSudTakenMazzetto, faces, faceUp: true);
    }

    public bool GetMazzettoNew(CPlayer player, int id) => GetMazzettoWithCardListNew(player, [], id, bVolato: false);

    /// <param name="bVolato">The hand was emptied without a discard, so play goes on and the cards may be seen at once.</param>
    public bool GetMazzettoWithCardListNew(CPlayer player, CardFace[] faces, int id, bool bVolato) => TakeMazzetto(
        player, id, ref id == 0 ? ref m_bNordSudTakenMazzetto : ref m_bEstOvestTakenMazzetto, faces, bVolato || m_iNPlayers == 2);

    /// <summary>The local side's pozzetto lies on the first spot, the other one across it.</summary>
    public void PlaceMazzetti()
    {
        Host.Layout?.PlaceMazzetto(MazzettoOf(isSudNord: true), CardLayout.LAYOUT_MAZZETTO_1);
        Host.Layout?.PlaceMazzetto(MazzettoOf(isSudNord: false), CardLayout.LAYOUT_MAZZETTO_2);
    }

    private bool TakeMazzetto(CPlayer player, int id, ref bool taken, CardFace[] faces, bool faceUp)
    {
        if (taken)
        {
            return false;
        }

        CompleteMazzettoHandOver();
        var mazzetto = MazzettoById(id);
        foreach (var (face, card) in faces.Zip(mazzetto))
        {
            face.PrintOn(card);
        }

        taken = true;
        BeginMazzettoHandOver(player, mazzetto, faceUp && faces.Length > 0 && MayViewCards);
        return true;
    }
}
