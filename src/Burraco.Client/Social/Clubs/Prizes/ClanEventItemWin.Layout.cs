namespace Burraco.Client;

public sealed partial class ClanEventItemWin
{
    private const float Width = 640;

    private static readonly TextStyle Heading = Theme.DialogTitle with { Wrap = false };

    private readonly Label Title;
    private readonly Label prizesTitle;
    private readonly Button openHint;
    private readonly GiftBox gift_box;
    private readonly Row actions;

    [Template(Path)]
    private ClanEventItemWin()
    {
        gift_box = new GiftBox(OnClickGift);

        // Until the box is open, its button stands where the prizes will, and the keys of the buttons to come open it.
        openHint = new Button(eStrings.CLAN_EVENT_OPEN_GIFT, Theme.MainButton, OnClickGift) { Name = "OpenGift", Shortcut = Key.Enter | Key.Escape };
        gift_box.ParentPrize.Add(openHint);
        actions = new Row
        {
            Gap = 2 * Theme.Gap,
            Stretch = Axes.X,
            Children =
            [
                new Button(eStrings.CLOSE, Theme.Button, CloseP) { Stretch = Axes.X, Shortcut = Key.Escape },
                new Button(eStrings.CLAN_EVENT_BUTTON_TEXT, Theme.MainButton, GotoEventPanelClub) { Stretch = Axes.X, Shortcut = Key.Enter },
            ],
        };
        AttachTo(new Dialog(Width)
        {
            Body =
            [
                // The heading's place is kept when it changes, and so is the buttons', so that nothing moves as the box opens.
                new Widget
                {
                    Height = Theme.DialogTitle.Size * 1.5f,
                    Stretch = Axes.X,
                    Children =
                    [
                        Title = new Label(eStrings.CLAN_EVENT_OPEN_GIFT_TITLE, Heading) { Stretch = Axes.X },
                        prizesTitle = new Label(eStrings.CLAN_EVENT_PRIZES, Heading) { Stretch = Axes.X, Active = false },
                    ],
                },
                gift_box,
                new Widget { Height = Theme.ButtonHeight, Stretch = Axes.X, Children = [actions] },
            ],
        });
    }
}
