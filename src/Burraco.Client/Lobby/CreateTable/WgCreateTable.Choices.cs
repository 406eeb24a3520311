/*
 * Links the option buttons to the numbers kept in the table setup. A number has to equal its
 * button's position in the tabs that the constructor builds, because SetForm and ShowConditions
 * copy the stored number straight into Chosen. The match options go through Choose, which
 * refreshes the whole form; the conditions go through ChooseCondition, which refreshes just the
 * conditions' tabs.
 */
namespace Burraco.Client;

/// <summary>What each option button stores.</summary>
public sealed partial class WgCreateTable
{
    private void ButtonBurraco() => Choose(out Setup.Variant, 0);

    private void ButtonBurracoReale() => Choose(out Setup.Variant, 1);

    private void ButtonBurracoChiuso() => Choose(out Setup.Variant, 2);

    private void ButtonBurracoSTBL() => Choose(out Setup.Variant, 3);

    private void ButtonBurracoAperto() => Choose(out Setup.Variant, 4);

    /// <summary>
    /// A target lasts only while the variant is Variants.Italiano: for another one SetForm, which
    /// Choose runs after storing, writes Menu.UsualTargetChoice over it.
    /// </summary>
    private void ButtonScore1005() => Choose(out Setup.Target, 0);

    private void ButtonScore1505() => Choose(out Setup.Target, 1);

    private void ButtonScore2005() => Choose(out Setup.Target, 2);

    private void Button4Players() => Choose(out Setup.Players, 0);

    private void Button2Players() => Choose(out Setup.Players, 1);

    private void ButtonRankings() => Choose(out Setup.Ranking, 0);

    private void ButtonFriendly() => Choose(out Setup.Ranking, 1);

    private void ChrownOption_Disactive() => ChooseCondition(out Setup.Crown, 0);

    private void ChrownOptions_Active() => ChooseCondition(out Setup.Crown, 1);

    private void PercentOptions_All() => ChooseCondition(out Setup.Wins, 0);

    private void PercentOptions_40() => ChooseCondition(out Setup.Wins, 1);

    private void PercentOptions_50() => ChooseCondition(out Setup.Wins, 2);

    private void PercentOptions_60() => ChooseCondition(out Setup.Wins, 3);

    /// <summary>
    /// Here 0 means on, the reverse of the crown condition, where 0 means off.
    /// </summary>
    private void ChatOption_ON() => ChooseCondition(out Setup.Chat, 0);

    private void ChatOptions_OFF() => ChooseCondition(out Setup.Chat, 1);

    private void TimeOptions_90() => ChooseCondition(out Setup.TurnTime, 0);

    private void TimeOptions_60() => ChooseCondition(out Setup.TurnTime, 1);

    private void TimeOptions_30() => ChooseCondition(out Setup.TurnTime, 2);
}
