using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>Opens the prize panel on one chest or on a prize list. Every text is read whole first, so a bad one opens nothing.</summary>
public static class PanelPrizeHelper
{
    /// <summary>One chest, opened at once or waiting for the player's tap; with no recap the panel closes when it is done.</summary>
    public static PanelPrizes? ChestOpenV1(string uiLabel, string chestImage, string chestData, bool openAtOnce, bool showRecap)
    {
        if (!SafePath.IsSegment(chestImage))
        {
            throw new CallRefusedException("a chest's name is not one plain segment");
        }

        _ = PrizeTexts.ReadChest(chestData);
        if (Load() is not { } panel)
        {
            return null;
        }

        panel.SetLabel(uiLabel);
        panel.SetChest(chestImage);
        panel.SetShowRecap(showRecap);
        if (openAtOnce)
        {
            panel.ParsePrizeString("", chestData, "", panel.startDelay);
        }
        else
        {
            panel.WaitChest(chestData);
        }

        // Shown, so that it appears however its template was left.
        panel.Show();
        return panel;
    }

    /// <summary>A prize list with up to two chests, whose contents the two chest texts give ("" for none).</summary>
    public static PanelPrizes? OfferOpenV1(string uiLabel, string product, string basicPrizes, string chestData0, string chestData1)
    {
        _ = (PrizeTexts.ReadList(basicPrizes), PrizeTexts.ReadChest(chestData0), PrizeTexts.ReadChest(chestData1));
        if (Load() is not { } panel)
        {
            return null;
        }

        panel.SetLabel(uiLabel);
        panel.ParsePrizeString(basicPrizes, chestData0, chestData1, panel.startDelay);
        panel.Show();
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        return panel;
    }

    private static PanelPrizes? Load() => WgPanelManager.Current?.Load(PanelPrizes.Path) as PanelPrizes;
}
