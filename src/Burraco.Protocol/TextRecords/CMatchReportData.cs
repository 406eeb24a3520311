namespace Burraco.Protocol;

/// <summary>The end-of-match report. It always lists four players, whatever <see cref="m_NPlayers"/> says.</summary>
public sealed partial class CMatchReportData
{
    public const int PlayerEntries = 4;

    private const int VictoryPointTokens = 2;

    public readonly List<MatchReportPlayer> m_oPlayers = [];
    public int m_NPlayers;
    public eMatchState m_State;
    public int m_iScoreNordSud;
    public int m_iScoreEstOvest;
    public int m_iVictoryPNordSud;
    public int m_iVictoryPEstOvest;

    /// <summary>How a match ended, for the table or for one player. It travels by name.</summary>
    public enum eMatchState
    {
        STATE_NONE,
        STATE_WIN_TEAM_A,
        STATE_WIN_TEAM_B,
        STATE_MATCH_NOT_COUNTED,
        STATE_WIN,
        STATE_LOSE,
        STATE_LEFT,
        STATE_TIMEOUT,
        STATE_NO_SCORE,
        STATE_TOURNAMENT_END_TIME,
        STATE_MAX,
    }

    private string Header => Tokens.Join(m_NPlayers, m_State, m_iScoreNordSud, m_iScoreEstOvest);

    public static eMatchState StringToState(string text) =>
        Enum.GetValues<eMatchState>().FirstOrDefault(state => state != eMatchState.STATE_MAX && state.ToString() == text);

    /// <summary>Answers whether a whole report was read. An empty text holds none and changes nothing.</summary>
    public bool FromString(string text)
    {
        var index = 0;
        return text.Length > 0 && UnPack(text.Split(Tokens.Separator), ref index);
    }

    public bool UnPack(string[] tokens, ref int index) =>
        Tokens.Read(tokens, ref index, ref m_NPlayers)
        && ReadState(tokens, ref index, ref m_State)
        && Tokens.Read(tokens, ref index, ref m_iScoreNordSud)
        && Tokens.Read(tokens, ref index, ref m_iScoreEstOvest)
        && UnPackPlayers(tokens, ref index)
        && UnPackVictoryPoints(tokens, ref index);

    /// <summary>The full text that a server sends and <see cref="FromString"/> reads; missing players become empty entries.</summary>
    public string Pack()
    {
        var players = Enumerable.Range(0, PlayerEntries).Select(i => (m_oPlayers.ElementAtOrDefault(i) ?? new()).Pack());
        return Tokens.Join([Header, .. players, m_iVictoryPNordSud, m_iVictoryPEstOvest]);
    }

    /// <summary>A short form, which <see cref="FromString"/> cannot read.</summary>
    public override string ToString() => Tokens.Join([Header, .. m_oPlayers]);

    private static bool ReadState(string[] tokens, ref int index, ref eMatchState field)
    {
        var name = "";
        if (!Tokens.Read(tokens, ref index, ref name))
        {
            return false;
        }

        field = StringToState(name);
        return true;
    }

    private bool UnPackPlayers(string[] tokens, ref int index)
    {
        m_oPlayers.Clear();
        var players = new MatchReportPlayer[PlayerEntries];
        for (var i = 0; i < players.Length; i++)
        {
            players[i] = new MatchReportPlayer();
            if (!players[i].UnPack(tokens, ref index))
            {
                return false;
            }
        }

        m_oPlayers.AddRange(players);
        return true;
    }

    private bool UnPackVictoryPoints(string[] tokens, ref int index) =>
        tokens.Length - index < VictoryPointTokens
        || (Tokens.Read(tokens, ref index, ref m_iVictoryPNordSud) && Tokens.Read(tokens, ref index, ref m_iVictoryPEstOvest));
}
