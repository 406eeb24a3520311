/*
 * Gives a developer buttons and coloured overlays for trying out balloons, messages and touch
 * areas on a live table. OnDraw_Changer paints them and runs the action of a pressed button at
 * once. The two public flags are independent: the areas can stay on show after the buttons are
 * hidden.
 */
namespace Burraco.Client;

// Buttons for trying the table's messages and areas. They show only while a developer has set debugButtons.
public sealed partial class CBurracoGame
{
    private static readonly Rect FirstDebugButton = new(0, 150, 128, 30);
    private static readonly Vector2 DebugButtonStep = new(0, 40);

    public bool debugButtons;
    /// <summary>
    /// Besides the areas, this makes RefreshHud show the pot labels of both sides, taken or not.
    /// </summary>
    public bool debugCardsArea;

    /// <summary>Plays a stall long enough that the connection is not trusted: the table reconnects, and the match comes back.</summary>
    public void SimulateAbsence()
    {
        // Moving pause_start back between pause and resume makes the absence look at least
        // MAX_TIME_OUTSIDE_APP seconds long, without any real waiting.
        OnPause(true);
        pause_start -= TimeSpan.FromSeconds(Settings.MAX_TIME_OUTSIDE_APP);
        OnPause(false);
    }

    /// <summary>
    /// The three balloon tests differ in content: words with a smiley, a smiley alone, and neither
    /// words nor an explicit smiley.
    /// </summary>
    public void BaloonTest0() => Array.ForEach(seats, seat => ShowChatMessage("di a da in con su per tra fra", seat.Seat, smiley: 0));

    public void BaloonTest1() => Array.ForEach(seats, seat => ShowChatMessage("", seat.Seat, smiley: 0));

    public void BaloonTest2() => Array.ForEach(seats, seat => ShowChatMessage("", seat.Seat));

    private void OnDraw_Changer()
    {
        if (debugCardsArea)
        {
            DrawClickAreas();
        }

        if (!debugButtons)
        {
            return;
        }

        (string Caption, Action Press)[] buttons =
        [
            ("GUI", ChangeResCheck),
            ("Balloon 0", BaloonTest0),
            ("Balloon 1", BaloonTest1),
            ("Balloon 2", BaloonTest2),
            ("Debug Baloons", DebugBaloons),
            ("Test", () => ShowBaloonHelp("Ammesse solo Scale nel Burraco Reale", HintSeconds, sound: true)),
            ("Show Click Area", () => debugCardsArea = !debugCardsArea),
        ];
        // The seven buttons stand 40 pixels apart, from y 150 to y 390. The place left after the
        // loop, at y 430, takes the label with the screen's size and density, twice as wide as a
        // button.
        var place = FirstDebugButton;
        foreach (var (caption, press) in buttons)
        {
            if (Gui.Button(place, caption, Theme.SmallButton with { Padding = 2 }))
            {
                press();
            }

            place = place.Offset(DebugButtonStep);
        }

        Gui.Label(place with { Width = 2 * place.Width }, $"{Screen.Width}x{Screen.Height} {Screen.Dpi}");
    }

    private void DebugBaloons()
    {
        ShowMessageFineMazzoMultiPlayer();
        ShowMessageUnlock(ManagerLanguages.L(eStrings.BurracoAssi));
    }

    private void DrawClickAreas()
    {
        // White marks the talon and the discard pile, green the player's cards and the game area,
        // red the hands of the other three seats. All are translucent, so the table can still be
        // seen beneath.
        Fill(Color.White.WithAlpha(0.6f), [m_oView.TakeCard_Rect, m_oView.DiscardPile_Rect]);
        Fill(Color.Hex(0x00FF00).WithAlpha(0.4f), [m_oView.MyCards_Rect, m_oView.GameArea_Rect]);
        Fill(Color.Hex(0xFF0000).WithAlpha(0.3f), [m_oView.CardsO_Rect, m_oView.CardsN_Rect, m_oView.CardsE_Rect]);

        static void Fill(Color color, Rect[] areas) => Array.ForEach(areas, area => Gui.Painter.Box(area, new BoxStyle(color)));
    }
}
