/*
 * Ties the option buttons to the indices that QuickMatchChoices keeps. Choose writes the value
 * into the field passed by reference and then refreshes the form, so the handlers need nothing
 * more.
 */
namespace Burraco.Client;

/// <summary>What each option button stores.</summary>
public sealed partial class WgMenuPlayNow
{
    private void ButtonBurraco() => Choose(out Match.Variant, 0);

    private void ButtonBurracoReale() => Choose(out Match.Variant, 1);

    private void ButtonBurracoChiuso() => Choose(out Match.Variant, 2);

    private void ButtonBurracoSTBL() => Choose(out Match.Variant, 3);

    private void ButtonBurracoAperto() => Choose(out Match.Variant, 4);

    private void ButtonScore1Mano() => Choose(out Match.Target, 0);

    /// <summary>
    /// Both score bars use this one, so what is stored is the position and not the score.
    /// </summary>
    private void ButtonScore1005() => Choose(out Match.Target, 1);

    private void ButtonScore1505() => Choose(out Match.Target, 2);

    private void ButtonScore2005() => Choose(out Match.Target, 3);

    private void Button4Players() => Choose(out Match.Players, 0);

    private void Button2Players() => Choose(out Match.Players, 1);
}
