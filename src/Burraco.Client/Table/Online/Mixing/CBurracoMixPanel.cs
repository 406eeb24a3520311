/*
 * Shows one card at the bottom of the screen with either a question and buttons for the dealer or
 * a spinner and text for those who wait. MixingDeck calls Show or ShowWait on each step of the
 * shuffle, and each sets the visibility of its own parts and of the other's, so the two can follow
 * in any order. A click is turned into an action by the choice last shown, sent to the server
 * through MixingDeck, and closes the panel. Update hides only the inner card, never the panel's
 * node, so the gift picker does not disturb what the panel was showing.
 */
using Burraco.Protocol;

using static Burraco.Client.CDeckMixState;

namespace Burraco.Client;

/// <summary>The dealer's choices during the shuffle, as a question on paper, and for everybody else whom they are waiting for.</summary>
public sealed class CBurracoMixPanel : Behaviour
{
    private const float ButtonWidth = 232;

    /// <summary>
    /// As wide as the two buttons below with the gap between them, so a long question wraps instead
    /// of widening the card.
    /// </summary>
    private readonly Label question = new("", Theme.DialogQuestion) { MaxWidth = 2 * ButtonWidth + 2 * Theme.Gap };

    private readonly Label label = new("", Theme.DialogQuestion with { Overflow = TextOverflow.Ellipsis }) { MaxWidth = 640 };

    private readonly Spinner spinner = new(Theme.TargetHeight);

    private readonly Row buttons;
    private readonly Column card;

    private readonly Button buttonA;
    private readonly Button buttonB;
    /// <summary>
    /// The choice last shown. The buttons are reused for different questions, so OnClickA needs it
    /// to know what its click means.
    /// </summary>
    private GuiState state;

    /// <summary>
    /// The tree is built once, and hidden until the first call of Show or ShowWait. The row, the
    /// card and the buttons are kept in fields while it is built, because Show and Update change
    /// them later.
    /// </summary>
    public CBurracoMixPanel() => AttachTo(new Panel("MixPanel")
    {
        Depth = Layers.Overlay,
        Active = false,
        Children =
        [
            card = new Column
            {
                Anchor = Anchor.Bottom,
                Margin = Theme.Edge,
                Padding = 2 * Theme.Gap,
                Gap = 2 * Theme.Gap,
                Background = CBurracoGame.NoticePaper,
                Children =
                [
                    question,
                    new Row { Gap = 2 * Theme.Gap, Gather = Anchor.Center, Children = [spinner, label] },
                    buttons = new Row
                    {
                        Gap = 2 * Theme.Gap,
                        Children =
                        [
                            buttonA = new Button(eStrings.MIX, Theme.PaperButton, OnClickA) { Width = ButtonWidth },
                            buttonB = new Button(eStrings.MIX_PLAY, Theme.MainButton, OnClickB) { Width = ButtonWidth },
                        ],
                    },
                ],
            },
        ],
    });

    /// <summary>
    /// GUI_MONE hides the whole panel and leaves the old captions, which are set anew before the
    /// next question appears.
    /// </summary>
    public void Show(GuiState choice)
    {
        (state, Node.Active) = (choice, choice != GuiState.GUI_MONE);
        if (!Node.Active)
        {
            return;
        }

        (question.Key, buttonA.Caption.Key, buttonB.Caption.Key) = choice switch
        {
            GuiState.GUI_MIX_AUTO_OR_MANUAL => (Caption.MixHowToShuffle, eStrings.MIX_MANUAL, eStrings.MIX_AUTOMATIC),
            GuiState.GUI_MIX => (Caption.MixYourShuffle, eStrings.MIX, eStrings.MIX_PLAY),
            _ => (Caption.MixAgainOrDeal, eStrings.MIX_AGAIN, eStrings.MIX_PLAY),
        };

        // Alone, the shuffle is the one thing to do, and so the main button.
        var shufflesOnly = choice == GuiState.GUI_MIX;
        (question.Active, label.Active, spinner.Active, buttons.Active) = (true, false, false, true);
        (buttonA.Active, buttonB.Active, buttonA.Style) = (true, !shufflesOnly, shufflesOnly ? Theme.MainButton : Theme.PaperButton);
    }

    /// <summary>
    /// The choice in state is left alone; with the buttons hidden no click can use it.
    /// </summary>
    public void ShowWait(string text)
    {
        (label.Text, label.Active, spinner.Active, Node.Active) = (text, true, true, true);
        (question.Active, buttons.Active) = (false, false);
    }

    /// <summary>While the gift picker is open the question or wait stays out of sight, and comes back when it closes: one at a time.</summary>
    protected override void Update() => card.Active = !ManagerGifts.instance.Alive()?.IsPickerOpen ?? true;

    /// <summary>
    /// Must match the captions set in Show: manual shuffling starts the steps, GUI_MIX shuffles,
    /// and the remaining choice shuffles again.
    /// </summary>
    private void OnClickA() => Choose(state switch
    {
        GuiState.GUI_MIX_AUTO_OR_MANUAL => MixActions.Start,
        GuiState.GUI_MIX => MixActions.Mix,
        _ => MixActions.MixAgain,
    });

    /// <summary>
    /// The same action serves both captions of this button, automatic shuffling and dealing, since
    /// either ends the visible shuffle. In GUI_MIX the button is hidden.
    /// </summary>
    private void OnClickB() => Choose(MixActions.Play);

    /// <summary>
    /// The panel closes at once instead of waiting for the reply, so one question takes one click.
    /// The step itself changes only when the server answers, and entering it brings the panel back
    /// if there is more to ask.
    /// </summary>
    private void Choose(string action)
    {
        MixingDeck.MixStateMachineClientMessage(action);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        Show(GuiState.GUI_MONE);
    }
}
