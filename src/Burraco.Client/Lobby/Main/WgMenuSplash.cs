/*
 * Shows the game's name at once and opens the card fan above it after a short pause. The
 * constructor attaches the title alone; Start then runs a routine that waits, adds the fan and
 * sets its two animations going together.
 */
namespace Burraco.Client;

/// <summary>The first thing on screen. Its title is plain text, because the first picture drawn has to load the vector renderer.</summary>
public sealed class WgMenuSplash : Behaviour, IMenuScreen
{
    public const string Path = "Menu/MenuSplash";

    public static Menu.eMenu State => Menu.eMenu.SPLASH;

    public static string Template => Path;

    public static bool FadesWith(Menu.eMenu other) => other is Menu.eMenu.AVATAR or Menu.eMenu.MAIN;
    private const string GameName = "Burraco";
    private const float PauseSeconds = 0.25f;
    private const float OpenSeconds = 0.8f;

    private static readonly TextStyle Lettering = Theme.Lettering;

    [Template(Path)]
    private WgMenuSplash() => AttachTo(new Panel
    {
        Children =
        [
            new Label(GameName, Lettering with { Color = Theme.Night }) { Position = new Vector2(1, 196.5f) },
            new Label(GameName, Lettering) { Y = 200 },
        ],
    });

    protected override void Start() => StartRoutine(OpenFan());

    private IEnumerable<Wait> OpenFan()
    {
        yield return Wait.Seconds(PauseSeconds);

        // Added transparent, since a new CardFan is already spread open and would otherwise flash
        // up that way.
        var fan = Node.Add(new CardFan { Y = -80, Alpha = 0 });
        // A quarter of 0.8 is 0.2 seconds, so the fan is fully visible while it still has 0.6
        // seconds of opening to go.
        fan.FadeTo(1, OpenSeconds / 4);
        fan.Animate(nameof(fan.Spread), OpenSeconds, fan.Spread);
    }
}
