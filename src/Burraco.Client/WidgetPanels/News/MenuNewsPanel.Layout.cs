namespace Burraco.Client;

public sealed partial class MenuNewsPanel
{
    /// <summary>What the narrowest screen has room for.</summary>
    private const float PageWidth = 912;

    /// <summary>The point that the document's coordinates count from. As a panel, it keeps the document's depths to itself.</summary>
    private readonly Panel origin = new() { Stretch = Axes.None, Size = Vector2.Zero, Anchor = Anchor.Top };

    private readonly Widget page;

    [Template(Path)]
    private MenuNewsPanel()
    {
        page = new Widget { Children = [origin] };
        var scrollView = new ScrollView
        {
            Width = PageWidth + 8 * Theme.Gap,
            MinHeight = 320,
            MaxHeight = 652,
            Background = Theme.Plate,
            Padding = 4 * Theme.Gap,
            Children = [page],
        };
        AttachTo(new ScreenFrame(eStrings.MENU_VISITA_NOVITA, Back)
        {
            Actions = [new Button(eStrings.MENU_NEXT, Theme.SmallMainButton, Back) { MinWidth = 160, Shortcut = Key.Enter }],
            Content = [scrollView],
        });
    }

    private static Picture templateTexture() => new() { KeepsShape = false };

    private static Label templateLabel() => new("", Theme.Paragraph with { Align = Anchor.Center, Markup = true });

    private static UINewsButton templateButton() => new() { Caption = { Markup = true } };

    /// <summary>It draws nothing, and only takes room on the page.</summary>
    private static Widget templateWidget() => new();

    private static Widget? CreateElement(string type) => type switch
    {
        "texture" => templateTexture(),
        "label" => templateLabel(),
        "button" => templateButton(),
        "widget" => templateWidget(),
        _ => null,
    };

    /// <summary>Puts the top of whatever the document drew at the top of the page, centred, and smaller if it is too wide.</summary>
    private void FitPage()
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var element in origin.Children.OfType<Widget>())
        {
            var half = element.Measure(float.PositiveInfinity) / 2;
            (least, most) = (Vector2.Min(least, element.Position - half), Vector2.Max(most, element.Position + half));
        }

        if (origin.Children.Count > 0)
        {
            var scale = PageWidth / Math.Max(PageWidth, most.X - least.X);
            origin.Scale = new Vector2(scale);
            origin.Position = -scale * new Vector2((least.X + most.X) / 2, most.Y);
            page.Height = scale * (most.Y - least.Y);
        }
    }
}
