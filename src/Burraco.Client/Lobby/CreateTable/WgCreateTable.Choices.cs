namespace Burraco.Client;

/// <summary>What each option button stores.</summary>
public sealed partial class WgCreateTable
{
    private void ButtonBurraco() => Choose(out menu.m_iCreateTableBurracoType, 0);

    private void ButtonBurracoReale() => Choose(out menu.m_iCreateTableBurracoType, 1);

    private void ButtonBurracoChiuso() => Choose(out menu.m_iCreateTableBurracoType, 2);

    private void ButtonBurracoSTBL() => Choose(out menu.m_iCreateTableBurracoType, 3);

    private void ButtonBurracoAperto() => Choose(out menu.m_iCreateTableBurracoType, 4);

    private void ButtonScore1005() => Choose(out menu.m_iCreateTableServerScore, 0);

    private void ButtonScore1505() => Choose(out menu.m_iCreateTableServerScore, 1);

    private void ButtonScore2005() => Choose(out menu.m_iCreateTableServerScore, 2);

    private void Button4Players() => Choose(out menu.m_iCreateTableServerType, 0);

    private void Button2Players() => Choose(out menu.m_iCreateTableServerType, 1);

    private void ButtonRankings() => Choose(out menu.m_iCreateTableRankType, 0);

    private void ButtonFriendly() => Choose(out menu.m_iCreateTableRankType, 1);

    private void ChrownOption_Disactive() => ChooseCondition(out menu.HostOptionSel1, 0);

    private void ChrownOptions_Active() => ChooseCondition(out menu.HostOptionSel1, 1);

    private void PercentOptions_All() => ChooseCondition(out menu.HostOptionSel2, 0);

    private void PercentOptions_40() => ChooseCondition(out menu.HostOptionSel2, 1);

    private void PercentOptions_50() => ChooseCondition(out menu.HostOptionSel2, 2);

    private void PercentOptions_60() => ChooseCondition(out menu.HostOptionSel2, 3);

    private void ChatOption_ON() => ChooseCondition(out menu.HostOptionSel3, 0);

    private void ChatOptions_OFF() => ChooseCondition(out menu.HostOptionSel3, 1);

    private void TimeOptions_90() => ChooseCondition(out menu.MaxTurnTimeOptionSel, 0);

    private void TimeOptions_60() => ChooseCondition(out menu.MaxTurnTimeOptionSel, 1);

    private void TimeOptions_30() => ChooseCondition(out menu.MaxTurnTimeOptionSel, 2);
}
