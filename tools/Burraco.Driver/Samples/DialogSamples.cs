/*
 * Shows the client's generic dialogs by calling the client's own static entry points, without
 * opening a menu first. The texts come from the language tables or from SampleText, so the samples
 * follow the chosen language.
 */
using Burraco.Client;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Driver;

/// <summary>The generic dialogs.</summary>
internal static class DialogSamples
{
    [Sample(GenericPanelYesNo.Path)]
    private static void Question(GameDriver game) => WgPanelManager.ShowGenericYesNo(eStrings.SicuroVuoiUscire, null, null);

    [Sample(GenericPanelInfo.Path)]
    private static void Message(GameDriver game) => GenericPanelInfo.Show(L(eStrings.LOBBY_SEAT_PASSWORD_ERRATA));

    /// <summary>
    /// Twenty copies of one text, a line break between each two, make a message far longer than the
    /// plain sample's.
    /// </summary>
    [Sample(GenericPanelInfo.Path + "-long")]
    private static void LongMessage(GameDriver game) =>
        GenericPanelInfo.Show(string.Join('\n', Enumerable.Repeat(L(eStrings.AI_PLAYING_FOR_YOU), 20)));

    [Sample(PanelNoBrowser.Path)]
    private static void NoBrowser(GameDriver game) =>
        PanelNoBrowser.Show(new Uri("http://127.0.0.1:14080/Morvanta/index.php?page=register_info&lang=EN"));

    /// <summary>
    /// Setup fills the panel after it is loaded; a null result from LoadAndShow would throw here.
    /// </summary>
    [Sample(PanelWarningError.Path)]
    private static void Warning(GameDriver game) =>
        WgPanelManager.LoadAndShow<PanelWarningError>(PanelWarningError.Path)!
            .Setup(L(eStrings.TOURNAMENT_DIALOG_WARNING_TIME_LABEL1), L(eStrings.LOBBY_SEAT_PASSWORD_ERRATA));

    /// <summary>
    /// The title, text and icon choice go in through static fields, which have to be set before
    /// ShowPanel, as the call itself passes only empty strings.
    /// </summary>
    [Sample(PanelWithIconWg.Path)]
    private static void TokensWon(GameDriver game)
    {
        (PanelWithIconWg.save_title, PanelWithIconWg.save_desc, PanelWithIconWg.save_icon_choise) = (SampleText.In("Tre gettoni", "Três fichas", "Three tokens"),
            SampleText.In("Tre gettoni per la slot.", "Três fichas para a roleta.", "Three tokens for the slot machine."), 1);
        PanelWithIconWg.ShowPanel(PanelWithIconWg.ePanelMessageType.COIN_WIN_MESSAGE, "", "");
    }
}
