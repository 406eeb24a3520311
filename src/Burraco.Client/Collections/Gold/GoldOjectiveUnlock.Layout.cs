/*
 * Builds the objectives dialog, with one row for matches played and one for matches won. The marks
 * and labels start blank and stay reachable through arrays, so that Setup can fill them from the
 * static state and OnUpdate can swap a blinking mark's texture.
 */
namespace Burraco.Client;

public sealed partial class GoldOjectiveUnlock
{
    private const float StepWidth = 150;
    private const float MarkSide = 64;

    /// <summary>An objective still open, and one reached.</summary>
    public readonly Texture?[] status = [Pictures.Get("Collections/goal_open"), Pictures.Get("Collections/goal_reached")];

    /// <summary>
    /// Obj_0 is the row of matches played and Obj_1 that of matches won; the constructor's titles
    /// and Setup must agree on this.
    /// </summary>
    public readonly Picture[] Obj_0 = Marks();
    public readonly Picture[] Obj_1 = Marks();
    public readonly Label[] Obj_0_Label = Labels();
    public readonly Label[] Obj_1_Label = Labels();

    [Template(Path)]
    private GoldOjectiveUnlock() => AttachTo(new Dialog(width: 760)
    {
        Body =
        [
            new Label(eStrings.BONUS_DAY_TITLE, Theme.DialogTitle),
            new Label(eStrings.BONUS_DAY_TOOLTIP, Theme.DialogText with { Align = Anchor.Center, Wrap = true }),
            Objectives(eStrings.BONUS_DAY_TITLE_PLAY, Obj_0, Obj_0_Label),
            Objectives(eStrings.BONUS_DAY_TITLE_WIN, Obj_1, Obj_1_Label),
        ],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, OK) { Shortcut = Key.Enter | Key.Escape }],
    });

    private static Picture[] Marks() => [.. Enumerable.Range(0, Steps).Select(_ => new Picture { Size = new Vector2(MarkSide) })];

    private static Label[] Labels() =>
        [.. Enumerable.Range(0, Steps).Select(_ => new Label("", Theme.DialogDetail with { Align = Anchor.Center, Wrap = true }))];

    /// <summary>
    /// Each mark takes the label of the same index, so labels needs at least as many entries as
    /// marks. The title and three columns take 140 + 450 = 590 of the dialog's 760, before gaps.
    /// </summary>
    private static Row Objectives(eStrings title, Picture[] marks, Label[] labels) => new()
    {
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new Label(title, Theme.DialogQuestion) { Width = 140 },
            .. marks.Select((mark, step) => new Column { Width = StepWidth, Gap = Theme.Gap / 2, Children = [mark, labels[step]] }),
        ],
    };
}
