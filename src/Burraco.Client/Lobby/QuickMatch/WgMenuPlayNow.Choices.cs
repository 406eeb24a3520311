namespace Burraco.Client;

/// <summary>What each option button stores.</summary>
public sealed partial class WgMenuPlayNow
{
    private void ButtonBurraco() => Choose(out menu.m_iPlayFastBurracoType, 0);

    private void ButtonBurracoReale() => Choose(out menu.m_iPlayFastBurracoType, 1);

    private void ButtonBurracoChiuso() => Choose(out menu.m_iPlayFastBurracoType, 2);

    private void ButtonBurracoSTBL() => Choose(out menu.m_iPlayFastBurracoType, 3);

    private void ButtonBurracoAperto() => Choose(out menu.m_iPlayFastBurracoType, 4);

    private void ButtonScore1Mano() => Choose(out menu.m_iPlayFastServerScore, 0);

    private void ButtonScore1005() => Choose(out menu.m_iPlayFastServerScore, 1);

    private void ButtonScore1505() => Choose(out menu.m_iPlayFastServerScore, 2);

    private void ButtonScore2005() => Choose(out menu.m_iPlayFastServerScore, 3);

    private void Button4Players() => Choose(out menu.m_iPlayFastServerType, 0);

    private void Button2Players() => Choose(out menu.m_iPlayFastServerType, 1);
}
