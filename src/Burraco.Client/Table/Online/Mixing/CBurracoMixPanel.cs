using static Burraco.Client.CDeckMixState;

namespace Burraco.Client;

/// <summary>The dealer's choices during the shuffle, and for everybody else whom they are waiting for.</summary>
public sealed class CBurracoMixPanel : Behaviour
{
    private const float ButtonWidth = 232;

    private readonly Label label =
        new("", Theme.PlayerName with { Size = TypeSize.Heading, Align = Anchor.Center }) { MaxWidth = 640, Height = Theme.ButtonHeight };

    private readonly Button buttonA;
    private readonly Button buttonB;
    private GuiState state;

    public CBurracoMixPanel() => AttachTo(new Panel("MixPanel")
    {
        Depth = Layers.Overlay,
        Active = false,
        Children =
        [
            new Row
            {
                Anchor = Anchor.Bottom,
                Margin = Theme.Edge,
                Padding = 2 * Theme.Gap,
                Gap = 2 * Theme.Gap,
                Background = Theme.Board,
                Children =
                [
                    label,
                    buttonA = new Button(eStrings.MIX, Theme.Button, OnClickA) { Width = ButtonWidth },
                    buttonB = new Button(eStrings.MIX_PLAY, Theme.MainButton, OnClickB) { Width = ButtonWidth },
                ],
            },
        ],
    });

    public void Show(GuiState choice)
    {
        (state, Node.Active) = (choice, choice != GuiState.GUI_MONE);
        if (!Node.Active)
        {
            return;
        }

        (buttonA.Caption.Key, buttonB.Caption.Key) = choice switch
        {
            GuiState.GUI_MIX_AUTO_OR_MANUAL => (eStrings.MIX_MANUAL, eStrings.MIX_AUTOMATIC),
            GuiState.GUI_MIX => (eStrings.MIX, eStrings.MIX_PLAY),
            _ => (eStrings.MIX_AGAIN, eStrings.MIX_PLAY),
        };
        (label.Active, buttonA.Active, buttonB.Active) = (false, true, choice != GuiState.GUI_MIX);
        buttonA.Selected = !buttonB.Active;
    }

    public void ShowWait(string text) =>
        (label.Text, label.Active, buttonA.Active, buttonB.Active, Node.Active) = (text, true, false, false, true);

    private void OnClickA() => Choose(state switch
    {
        GuiState.GUI_MIX_AUTO_OR_MANUAL => "mix_start",
        GuiState.GUI_MIX => "mix",
        _ => "mix_again",
    });

    private void OnClickB() => Choose("play");

    private void Choose(string action)
    {
        MixingDeck.MixStateMachineClientMessage(action);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        Show(GuiState.GUI_MONE);
    }
}
