/*
 * Shows a run of wins as a row of five stars and animates the last one lit. The constructor pairs
 * each star with its own StarPop; SetupParticipation turns an event custom value into lit stars
 * and starts one pop, which StarPop.Update plays out frame by frame. Tmode is static, so the
 * chosen page outlives the panel.
 */
namespace Burraco.Client;

/// <summary>The panel of a consecutive wins event: a star for each win in a row, the newest one popping in.</summary>
public sealed class EventConsecutive : CollectionEventPanel
{
    public const string Path = "Panels/EventConsecutive";

    /// <summary>The stars that the panel has; wins beyond them light them all.</summary>
    public const int StarCount = 5;

    public static int Tmode;

    private const float StarSide = 84;

    private readonly Picture[] stars;
    private readonly StarPop[] tween_scale_star;

    [Template(Path)]
    private EventConsecutive()
    {
        stars = [.. Enumerable.Range(0, StarCount).Select(i => new Picture(Pictures.Get("Event/star")) { Name = $"Star{i}", Size = new Vector2(StarSide) })];
        // Same order as stars, so one index finds a star and its pop.
        tween_scale_star = [.. stars.Select(star => star.Attach(new StarPop()))];
        // The star row is 84 * 1.4 = 117.6 high, room for a star at its largest.
        var participation = new Column
        {
            Name = "Participation",
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            [
                new Row { Gap = Theme.Gap, Gather = Anchor.Center, Height = StarSide * StarPop.Grow, Children = [.. stars] },
                sub_title, event_end, event_end_time, new Spacer(), looking_for_game_label, Actions(),
            ],
        };
        Modes.AddRange([participation, InstructionsPage()]);
        AttachTo(new Sheet(eStrings.CONSECUTIVE_EVENT_TITLE, Quit, SheetWidth, SheetHeight) { Content = [.. Modes] });
    }

    public enum eMode
    {
        PARTECIPATE_DIALOG = CollectionEventPanel.PARTECIPATE_DIALOG,
        ISTRUCTIONS = CollectionEventPanel.ISTRUCTIONS,
    }

    protected override int Mode { get => Tmode; set => Tmode = value; }

    protected override void SetupParticipation(Menu menu)
    {
        // Held to 0..4 so that it is a valid star index. A value of 2 lights stars 0 to 2 and pops
        // star 2; 0 still lights the first; 9 lights all five.
        var wins = Math.Clamp(menu.GetEventCustom(0, Second), 0, StarCount - 1);
        var last = 0;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Active = i == 0 || i <= wins;
            last = stars[i].Active ? i : last;
        }

        tween_scale_star[last].Play();
    }

    /// <summary>A star's pop as it lights: from larger back to its size.</summary>
    public sealed class StarPop : Behaviour
    {
        public const float Grow = 1.4f;
        private const float Seconds = 0.4f;
        private float left;

        public void Play() => left = Seconds;

        protected override void Update()
        {
            if (left <= 0)
            {
                return;
            }

            left = Math.Max(0, left - Time.Delta);
            // Shrinks evenly with the time left: 0.2 s left gives 1 + 0.4 * 0.5 = 1.2. As left
            // stops at 0, the last step lands on 1.
            Node.Scale = new Vector2(1 + ((Grow - 1) * left / Seconds));
        }
    }
}
