namespace Burraco.Client;

public sealed partial class PanelLeague
{
    private const float SheetWidth = 900;
    private const float LogoSide = 44;
    private const float ViewRows = 5.5f;

    public readonly Label title;
    public readonly Label time = new("", Theme.Strong with { Color = Theme.Gold });
    public readonly Picture league = new() { Size = new Vector2(LogoSide) };
    public readonly Column Items = new() { Gap = RowStep - LeagueLine.Height, Stretch = Axes.X };
    public readonly ScrollView scrollview;

    [Template(Path)]
    private PanelLeague()
    {
        // Five lines and a half fit under the sheet's title on the screen, so that a line cut in half shows that more follow.
        scrollview = new ScrollView { Height = ViewRows * RowStep, Stretch = Axes.X, Children = [Items] };
        var sheet = new Sheet("", Leave, SheetWidth)
        {
            Content =
            [
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Gather = Anchor.Left,
                    Children = [league, new Label(Caption.LeagueSeasonEnds, Theme.Body), new Icon("clock", Theme.Gold), time],
                },
                scrollview,
            ],
        };
        title = sheet.Title;
        AttachTo(sheet);
    }

    /// <summary>The mark after the places that go up, or before those that go down: as tall as a line, so the pitch holds.</summary>
    private static Widget Mark(bool promoting) => new Row
    {
        Name = promoting ? "Promotion" : "Relegation",
        Height = LeagueLine.Height,
        Gap = Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new Widget { Stretch = Axes.X, Height = 4, Background = Theme.Pill with { Fill = promoting ? Theme.Gain : Theme.Loss } },
            new Icon(promoting ? "up" : "down", promoting ? Theme.Gain : Theme.Loss),
            new Label(promoting ? Caption.LeaguePromotion : Caption.LeagueRelegation, Theme.Strong with { Color = promoting ? Theme.Gain : Theme.Loss }),
            new Widget { Stretch = Axes.X, Height = 4, Background = Theme.Pill with { Fill = promoting ? Theme.Gain : Theme.Loss } },
        ],
    };
}
