/*
 * Builds the lucky spin panel: three symbol wheels inside a ring of bulbs, on a sheet that also
 * holds a payout view, hidden at first. The constructor works from the inside out, with the wheels
 * cut from one list of five symbols, then the bulbs placed by Ring, then the game widget around
 * both and the sheet around that. Only then does it set up the lights and give each wheel a first
 * update, since both work on widgets that must exist by then.
 */
namespace Burraco.Client;

public sealed partial class WgLuckySpin
{
    private const float GameWidth = 600;
    private const float GameHeight = 380;
    private const float WindowWidth = 150;
    private const float WindowHeight = 290;
    private const float SymbolSide = 128;
    private const float BulbSide = 28;

    /// <summary>The bulbs along each long side of the ring, and along each short one.</summary>
    private const int LongSide = 7;
    private const int ShortSide = 4;

    /// <summary>The stretch of the ring that the last pattern flickers.</summary>
    private const int FlickerFrom = 11;
    /// <summary>
    /// Counted in Ring's order, 11 is the bottom right corner, 18 the bottom left and 19 the first
    /// bulb above that, so a change to LongSide or ShortSide moves this stretch.
    /// </summary>
    private const int FlickerTo = 19;

    /// <summary>How long the running light of the third pattern stays on each bulb.</summary>
    private const float RunStep = 0.05f;

    private readonly Texture bulbOn = Pictures.Get("Prizes/LuckySpin/bulb_on");
    private readonly Texture bulbOff = Pictures.Get("Prizes/LuckySpin/bulb_off");

    private readonly Widget panelGame;
    private readonly Widget panelPayout = new() { Active = false };
    private readonly Widget lightsParent;
    public readonly List<Picture> lights = [];
    public readonly SlotWheel wheel1;
    public readonly SlotWheel wheel2;
    public readonly SlotWheel wheel3;

    [Template(Path)]
    private WgLuckySpin()
    {
        List<SlotSymbol> slotSymbols = [.. Enumerable.Range(0, 5)
            .Select(symbol => new SlotSymbol($"Prizes/LuckySpin/normal_{symbol}", $"Prizes/LuckySpin/christmas_{symbol}"))];
        (wheel1, wheel2, wheel3) = (Wheel(slotSymbols, 0, 620), Wheel(slotSymbols, 2, 780), Wheel(slotSymbols, 4, 940));
        lightsParent = new Widget
        {
            Stretch = Axes.Both,
            Children = [.. Ring().Select(place => new Picture(bulbOff) { Floats = true, Size = new Vector2(BulbSide), Position = place })],
        };
        panelGame = new Widget
        {
            Size = new Vector2(GameWidth, GameHeight),
            Children =
            [
                lightsParent,
                new Row { Gap = 3 * Theme.Gap, Children = [wheel1.slotRoot, wheel2.slotRoot, wheel3.slotRoot] },
            ],
        };
        AttachTo(new Sheet(Caption.LuckySpin, Quit, GameWidth + (2 * Theme.Edge)) { Content = [panelGame, panelPayout] });
        SetupLights();
        // Takes its length from lights, which starts empty, so it has to come after SetupLights.
        lit = new bool[lights.Count];
        TurnOffLights();
        foreach (var wheel in new[] { wheel1, wheel2, wheel3 })
        {
            // Wheel gives its pictures no position, so each wheel is updated once here with no
            // time passing.
            wheel.Update(0);
        }
    }

    /// <summary>A wheel whose window shows the middle symbol whole and a part of each neighbour.</summary>
    private static SlotWheel Wheel(List<SlotSymbol> symbols, int startingSymbol, float speed)
    {
        // Puts the starting symbol at index 2, the middle of five: start 0 gives 2, 1, 0, 4, 3.
        // Adding the count keeps the remainder from going negative, as 0 + 2 - 4 would. The
        // Christmas choice is read once, as the pictures are made.
        var images = Enumerable.Range(0, 5).Select(k => symbols[(startingSymbol + 2 - k + symbols.Count) % symbols.Count])
            .Select(symbol => new Picture(SlotPanel.christmasMode ? symbol.special_christmas : symbol.normal)
            {
                Floats = true,
                Size = new Vector2(SymbolSide),
            }).ToArray();
        var window = new Widget
        {
            Size = new Vector2(WindowWidth, WindowHeight),
            Background = Theme.LuckySpinWindow,
            Clips = true,
            Children = images,
        };
        return new SlotWheel { slotRoot = window, wheelImages = images, startingSymbol = startingSymbol, speed = speed };
    }

    /// <summary>The bulbs' places, clockwise from the top left corner, round the edge of the game.</summary>
    private static IEnumerable<Vector2> Ring()
    {
        // Half a bulb is kept inside each edge: a bulb centred at 286 reaches 300, half the game's
        // width.
        var (halfWidth, halfHeight) = ((GameWidth - BulbSide) / 2, (GameHeight - BulbSide) / 2);
        // Each side stops one step short of its far corner, which the next side then starts on, so
        // no corner gets two bulbs. Here the last bulb stands at about 204 and the next loop
        // begins at 286; the four sides give 22 places.
        for (var i = 0; i < LongSide; i++)
        {
            yield return new Vector2(-halfWidth + (2 * halfWidth * i / LongSide), halfHeight);
        }

        for (var i = 0; i < ShortSide; i++)
        {
            yield return new Vector2(halfWidth, halfHeight - (2 * halfHeight * i / ShortSide));
        }

        for (var i = 0; i < LongSide; i++)
        {
            yield return new Vector2(halfWidth - (2 * halfWidth * i / LongSide), -halfHeight);
        }

        for (var i = 0; i < ShortSide; i++)
        {
            yield return new Vector2(-halfWidth, -halfHeight + (2 * halfHeight * i / ShortSide));
        }
    }

    private void Quit()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }
}
