/*
 * Fills chatGrid with either the category page or one category's phrases, and hands the chosen
 * phrase to the chat panel. Opening, going back and choosing a category all go through ShowPage,
 * which records the page in selectedCat and rebuilds the grid. Choosing a phrase puts its text in
 * WgChatPanel.presetText and closes the picker, which empties the grid and resets selectedCat.
 */
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>The phrase picker, which covers the chat: first the categories and the recent phrases, then one category's phrases.</summary>
public sealed partial class WgChatHeader
{
    private const int NoCategory = -1;

    private int selectedCat = NoCategory;

    private static ManagerChat Phrases => ManagerChat.instance;

    public void PredefinedChatShow()
    {
        chatPredefined.Active = true;
        ShowPage(NoCategory);
    }

    public void PredefinedChatHide() => _closePanelChat();

    private void _closePanelChat()
    {
        (chatPredefined.Active, selectedCat) = (false, NoCategory);
        chatGrid.DestroyChildren();
    }

    private void BtnClosePanelChat()
    {
        _closePanelChat();
        CAudioManagerHelper.DoSound(SOUND_BACK);
    }

    private void btnClickBack()
    {
        ShowPage(NoCategory);
        CAudioManagerHelper.DoSound(SOUND_BACK);
    }

    private void clickCategory(int category)
    {
        ShowPage(category);
        CAudioManagerHelper.DoSound(SOUND_SCROLL);
    }

    private void clickText(string phrase)
    {
        // Only a phrase picked while connected is stored as used; offline it still reaches the
        // chat panel.
        if (Connector.pNet.IsConnected())
        {
            Phrases.StoreUsed(phrase);
        }

        WgChatPanel.presetText = phrase;
        _closePanelChat();
    }

    private void ShowPage(int category)
    {
        selectedCat = category;
        // An index outside the list gives null, so with 3 categories both -1 and 3 show the
        // category page instead of failing.
        var open = Phrases.categories.ElementAtOrDefault(selectedCat);
        phrasesBack.Active = open is not null;
        phrasesTitle.Say(open is null ? Caption.ChatPhrases : (Wording)open.name);
        chatGrid.DestroyChildren();
        chatGrid.AddAll(open is null ? CategoryPage() : open.chatButtons.Select(phrase => PhraseButton(phrase.name)));
        // The scroll area outlives its contents, so without this a new page would open at the old
        // page's offset.
        scollChat.Offset = 0;
    }

    private IEnumerable<Widget> CategoryPage()
    {
        if (Phrases.categories.Count == 0)
        {
            return [];
        }

        var grid = new Grid { Columns = 2, CellHeight = Theme.TargetHeight, Gap = Theme.Gap };
        // Each button captures its category's position, which ShowPage looks up again on the
        // click.
        grid.AddAll(Phrases.categories.Select((category, index) =>
            new Button(category.name, Theme.NarrowButton, () => clickCategory(index))));
        var recent = new Label(eStrings.CHAT_SENTENCES_LAST, Theme.Note) { Margin = new Insets(Left: Theme.Gap / 2, Top: Theme.Gap) };
        return Phrases.lastTexts.Count == 0 ? [grid] : [grid, recent, .. Phrases.lastTexts.Select(PhraseButton)];
    }

    private Button PhraseButton(string phrase)
    {
        var button = new Button(phrase, PhraseStyle, () => clickText(phrase));
        (button.Caption.Align, button.Caption.Stretch) = (Anchor.Left, Axes.X);
        return button;
    }
}
