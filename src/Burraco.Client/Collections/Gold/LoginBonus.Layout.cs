/*
 * Builds the login streak dialog, a row of six day cells under a subtitle. The field initializers
 * create the marks and amounts before the constructor's body runs, and DayCell then places them by
 * index. Setup later fills them from the static streak and prizes, and OnUpdate swaps the texture
 * of the mark that blinks.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

public sealed partial class LoginBonus
{
    /// <summary>
    /// Six cells take 624 of the dialog's 760, before the gaps between them.
    /// </summary>
    private const float DayWidth = 104;
    private const float MarkSide = 72;

    /// <summary>A day reached, and a day still to come.</summary>
    public readonly Texture?[] status_texture = [Pictures.Get("Collections/day_reached"), Pictures.Get("Collections/day_coming")];

    public readonly Label subtitle = new("", Theme.DialogText with { Align = Anchor.Center, Wrap = true });
    /// <summary>
    /// Index 0 is the first day: with a streak of 3, Setup gives indexes 0 to 2 the reached texture
    /// and index 2 blinks. From a streak of 6 on, the last mark blinks.
    /// </summary>
    public readonly Picture[] bonus = [.. Enumerable.Range(0, Days).Select(_ => new Picture { Size = new Vector2(MarkSide) })];
    private readonly Label[] amounts = [.. Enumerable.Range(0, Days).Select(_ => new Label("", Theme.Strong with { Align = Anchor.Center, Color = Theme.Ink }))];

    [Template(Path)]
    private LoginBonus() => AttachTo(new Dialog(width: 760)
    {
        Body =
        [
            new Label(eStrings.BONUS_LOGIN_TITLE, Theme.DialogTitle),
            subtitle,
            new Row { Gather = Anchor.Center, Gap = Theme.Gap, Children = [.. Enumerable.Range(0, Days).Select(DayCell)] },
            new Label(eStrings.BONUS_LOGIN_TOOLTIP, Theme.DialogDetail with { Align = Anchor.Center, Wrap = true }),
        ],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, Confirm) { Shortcut = Key.Enter | Key.Escape }],
    });

    /// <summary>The sixth day stands for every day after it too, hence its "+".</summary>
    private Column DayCell(int day) => new()
    {
        Width = DayWidth,
        Gap = Theme.Gap / 2,
        Background = Theme.Board with { Fill = Theme.Cream, Shadow = 0 },
        Padding = (Theme.Gap / 2, Theme.Gap),
        Children =
        [
            new Label($"{L(eStrings.BONUS_LOGIN_VAL_A0)} {day + 1}{(day == Days - 1 ? "+" : "")}", Theme.DialogDetail with { Align = Anchor.Center, Wrap = false }),
            bonus[day],
            new Row { Gather = Anchor.Center, Gap = Theme.Gap / 2, Children = [new Picture("Marks/coin") { Size = new Vector2(24) }, amounts[day]] },
        ],
    };
}
