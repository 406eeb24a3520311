using System.Numerics;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>Clicks, drags, types and resizes at random over the offline menus and the table, and keeps proving a way on.</summary>
public sealed class RandomClicker(GameDriver game, int seed)
{
    private const int EventsBetweenProofs = 250;
    private const int MostEscapes = 12;

    /// <summary>Looking at the screen is dear, so the targets seen are used for this many gestures, also when they have moved on.</summary>
    private const int GesturesPerLook = 6;

    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Backspace];

    private readonly Random random = new(seed);
    private List<Rect> targets = [];
    private int gestures;

    /// <summary>The random input events sent so far; those of the proofs do not count.</summary>
    public int Events { get; private set; }

    /// <summary>How many events each screen has had.</summary>
    public Dictionary<string, int> EventsByScreen { get; } = [];

    public int HandsFinished { get; private set; }

    private static CBurracoGame? Table => CBurracoGame.m_poInstance.Alive();

    private static string ScreenName =>
        Table is null ? $"{Menu.istance?.GetCurrentMenu()}" : COptions.m_poInstance.m_bTutorial ? "TUTORIAL" : "TABLE";

    /// <summary>Random clicks soon start a match and seldom leave one, so during the first quarter every table is left at once.</summary>
    public void Run(int events)
    {
        for (var nextProof = Events + EventsBetweenProofs; Events < events;)
        {
            MakeGesture();
            if (Events < events / 4 && Table is not null)
            {
                ReachMainScreen();
            }
            else if (Events >= nextProof)
            {
                ProveThereIsAWayOn();
                nextProof = Events + EventsBetweenProofs;
            }
        }
    }

    private static bool Reacts(Widget widget) => !widget.IgnoresInput && (widget.OnClick is not null || widget.OnPress is not null);

    private void MakeGesture()
    {
        if (gestures++ % GesturesPerLook == 0)
        {
            targets = [.. Scenes.FindAll<Widget>().Where(Reacts).Select(widget => widget.ScreenRect)];
        }

        switch (random.Next(1000))
        {
            case < 2:
                Events++;
                game.Resize(random.Next(640, 2000), random.Next(480, 1100));
                break;
            case < 30:
                Send(new InputEvent.KeyDown(Keys[random.Next(Keys.Length)], false, false));
                break;
            case < 40:
                Send(new InputEvent.Text("aè[ "[random.Next(4)..]));
                break;
            case < 60:
                Send(new InputEvent.Wheel(game.Loop.ScreenToWindow(PickPoint()), random.Next(-3, 4)));
                break;
            case < 160:
                Stroke(PickPoint(), PickPoint());
                break;
            default:
                var point = PickPoint();
                Stroke(point, point);
                break;
        }
    }

    /// <summary>A click, or a drag where the points differ.</summary>
    private void Stroke(Vector2 from, Vector2 to)
    {
        if (!IsOnlineButtonAt(from))
        {
            (from, to) = (game.Loop.ScreenToWindow(from), game.Loop.ScreenToWindow(to));
            Post(new InputEvent.PointerMove(from));
            Send(new InputEvent.PointerButton(from, Down: true));
            Post(new InputEvent.PointerMove(to));
            Send(new InputEvent.PointerButton(to, Down: false));
        }
    }

    /// <summary>Behind that button are servers, which have journeys of their own.</summary>
    private static bool IsOnlineButtonAt(Vector2 point) =>
        Table is null && Scenes.Find("PlayOnline") is Widget button && button.ScreenRect.Inflate(Theme.Gap).Contains(point);

    private Vector2 PickPoint()
    {
        var area = targets.Count > 0 && random.Next(5) > 0 ? targets[random.Next(targets.Count)] : Screen.Rect;
        return area.TopLeft + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    private void Post(InputEvent input)
    {
        Events++;
        EventsByScreen[ScreenName] = EventsByScreen.GetValueOrDefault(ScreenName) + 1;
        game.Loop.Post(input);
    }

    private void Send(InputEvent input)
    {
        Post(input);
        game.Step();
    }

    /// <summary>Whatever state the clicks have left, a match can be played on and left, and the menus lead to a new one.</summary>
    private void ProveThereIsAWayOn()
    {
        game.Wait(1);
        if (Table is { } table && !COptions.m_poInstance.m_bTutorial && random.Next(12) > 0)
        {
            PlayOn(table);
            return;
        }

        ReachMainScreen();
        if (random.Next(2) == 0)
        {
            game.StartMatch(seats: random.Next(2) == 0 ? 2 : 4, Menu.SinglePlayerTargets[0]);
        }
    }

    private void PlayOn(CBurracoGame table)
    {
        EscapeUntil(() => Inspector.ClickPoint(table.gameAreaNS) is not null);
        var player = new ClickPlayer(game, table);
        player.PlayTurn();
        if (!player.WaitForTurn())
        {
            HandsFinished++;
            if (table.GetCurrentGame().m_bGameOver)
            {
                ReachMainScreen();
            }
        }
    }

    private void ReachMainScreen()
    {
        if (Table is { } table)
        {
            // A text of the lesson covers the table's menu, and has a way out of its own.
            var panels = WgPanelManager.Current!.openPanels;
            EscapeUntil(() => panels is [PanelTutorial] || (table.m_bGuiMenuOpen && panels is []));
            game.ClickNamed(panels is [PanelTutorial] ? "Leave" : "BtnExit");
            if (Table is not null)
            {
                game.Click(eStrings.YES);
            }
        }

        game.WaitFor<Menu>();
        EscapeUntil(() => Scenes.Find("PlayVsComputer") is Widget button && Inspector.ClickPoint(button) is not null);
    }

    private void EscapeUntil(Func<bool> arrived)
    {
        for (var presses = 0; !arrived(); presses++)
        {
            if (presses == MostEscapes)
            {
                throw new DriverException($"No way on after {Events} events of seed {seed}.\n{game.Describe()}");
            }

            if (Scenes.Find<WgMenuAvatar>() is not null && WgPanelManager.Current!.openPanels.Count == 0)
            {
                game.Fill(game.WaitFor<TextInput>(), "Anna");
                game.Click(eStrings.MENU_CONFIRM);
            }
            else
            {
                game.Press(Key.Escape);
            }

            game.Wait(1);
        }
    }
}
