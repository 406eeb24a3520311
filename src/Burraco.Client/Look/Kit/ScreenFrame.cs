namespace Burraco.Client;

/// <summary>A menu screen: a top bar with Back, the title and the screen's actions, over its content.</summary>
public sealed class ScreenFrame : Panel
{
    private const float BackWidth = 132;

    private readonly Row bar;
    private readonly Widget body;

    /// <param name="onBack">What Back and Escape do; null for a screen without a way back.</param>
    public ScreenFrame(Wording title, Action? onBack)
    {
        Back = new Button(eStrings.MENU_BACK, Theme.SmallButton, onBack)
        {
            MinWidth = BackWidth,
            Shortcut = Key.Escape,
            Active = onBack is not null,
        };
        Title = new Label(title, Theme.Title) { Stretch = Axes.X, Margin = (Theme.Gap, 0) };
        bar = Add(new Row
        {
            Anchor = Anchor.Top,
            Stretch = Axes.X,
            Height = Theme.TopBarHeight,
            Padding = (Theme.Edge, (Theme.TopBarHeight - Theme.TargetHeight) / 2),
            Gap = 2 * Theme.Gap,
            Background = Theme.Bar,
            Bleeds = true,
            Children = [Back, Title],
        });
        body = Add(new Widget { Stretch = Axes.Both, Margin = new Insets(Top: Theme.TopBarHeight), Padding = (Theme.Edge, 2 * Theme.Gap) });
    }

    public Button Back { get; }

    public Label Title { get; }

    /// <summary>What stands at the right of the bar.</summary>
    public IReadOnlyList<Node> Actions { init => bar.AddAll(value); }

    /// <summary>What fills the screen under the bar, each at its anchor.</summary>
    public IReadOnlyList<Node> Content { init => body.AddAll(value); }
}
