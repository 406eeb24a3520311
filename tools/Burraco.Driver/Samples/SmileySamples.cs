/*
 * Opens each smiley picker over the main screen and lets it run for WarmUpSeconds, so that its
 * faces are seen moving. The two message pickers share Open and differ only in path and device,
 * while the lobby's picker is put together by hand.
 */
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The smiley pickers.</summary>
internal static class SmileySamples
{
    /// <summary>Long enough for most faces to be mid-gesture.</summary>
    private const double WarmUpSeconds = 0.8;

    [Sample(PanelSmileyChooserLobby.Path)]
    private static void ChatPicker(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // Unlike the message pickers, which WgPanelManager loads, this one is created from its
        // template under a veiled panel at overlay depth, before the toggle below is called.
        Templates.Create(PanelSmileyChooserLobby.Path, Scenes.Root.Add(new Panel { Depth = Layers.Overlay, Background = Theme.Veil }));
        CSmilePackager.instance.ToggleLobbySmile();
        game.Wait(WarmUpSeconds);
    }

    [Sample(PanelSmileyChooserPM.Path, Device = SampleDevice.Tablet)]
    private static void MessagePicker(GameDriver game) => Open(game, PanelSmileyChooserPM.Path);

    [Sample(PanelSmileyChooserPM.PhonePath, Device = SampleDevice.Phone)]
    private static void PhoneMessagePicker(GameDriver game) => Open(game, PanelSmileyChooserPM.PhonePath);

    private static void Open(GameDriver game, string path)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        WgPanelManager.LoadAndShow(path);
        game.Wait(WarmUpSeconds);
    }
}
