using static Burraco.Client.eStrings;

namespace Burraco.Client;

public sealed partial class Levelup
{
    private const float MedalSide = 64;
    private const float MedalZoom = 1.75f;

    /// <summary>As many prizes as the panel holds side by side.</summary>
    private const int PrizesPerRow = 5;

    private readonly Label label_level =
        new("", Theme.DialogTitle with { Size = TypeSize.Figure, Wrap = false, Color = Theme.Cream }) { Stretch = Axes.Both, Padding = Theme.Gap };

    private readonly RankBadge chrownstars = new();
    private readonly Label rewardsCaption = new(LEVEL_UP_DESC, Theme.DialogText);
    private readonly Widget medal;

    /// <summary>The prizes, in rows of <see cref="PrizesPerRow"/>.</summary>
    private readonly Column IconsArea = new() { Stretch = Axes.X, Gap = Theme.Gap };

    [Template(Path)]
    private Levelup() => AttachTo(new Dialog(width: 760)
    {
        Body = [new Label(LEVEL_UP_TITLE, Theme.DialogTitle with { Size = TypeSize.Display }), medal = Medal(), rewardsCaption, IconsArea],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, CloseButton) { Shortcut = Key.Enter | Key.Escape }],
    });

    /// <summary>The medal's height with room around it, or with just enough when the prizes take two rows and the room is theirs.</summary>
    private static float MedalHeight(bool roomy) => MedalSide * MedalZoom + (roomy ? 6 : 1) * Theme.Gap;

    /// <summary>The rank's symbols are made for the rim of a portrait, so the medal is built at that size and enlarged.</summary>
    private Widget Medal() => new()
    {
        Height = MedalHeight(roomy: true),
        Children =
        [
            new Widget
            {
                Size = new Vector2(MedalSide),
                Scale = new Vector2(MedalZoom),
                Background = Theme.Pill with { Fill = Theme.Felt, Border = Theme.Night, BorderWidth = 2 },
                Children = [label_level, chrownstars],
            },
        ],
    };
}
