/*
 * Lays out the farm's scene: the zoomable map, the top bar with its figures and Back, and a node
 * that runs the camera. Wheel notches on the map go to CameraMovement, whose changed size makes
 * Update call PlaceMap. LoadFarm fills the labels and puts plants and buildings under
 * objects_parent.
 */
namespace Burraco.Client;

public sealed partial class FarmGame
{
    /// <summary>The map lies in the middle of the room below the top bar.</summary>
    private const float MapDrop = -Theme.TopBarHeight / 2;

    /// <summary>
    /// Clear destroys all children of this widget, so only what a farm state lays out belongs here.
    /// </summary>
    private readonly Widget objects_parent = new() { IgnoresInput = true };
    private readonly Widget world;
    private readonly CameraMovement camera = new();
    private readonly ScreenFrame frame;
    private readonly Label level = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "FarmLevel" };
    private readonly Label exp = new("", Theme.Strong) { Name = "FarmExperience" };
    /// <summary>
    /// Money and water start at 0 because RefreshGUIResource writes only the kinds that a state
    /// lists.
    /// </summary>
    private readonly Label money = new("0", Theme.Strong with { Color = Theme.Gold }) { Name = "FarmMoney" };
    private readonly Label water = new("0", Theme.Strong) { Name = "FarmWater" };

    [Scene(SceneName)]
    private FarmGame()
    {
        // 16 * 64 = 1024 wide and 9 * 64 = 576 high, the area that CellCentre measures from its
        // middle. Plants and buildings are inside it, so scaling it zooms them too.
        world = new Widget { Name = "FarmMap", Size = new Vector2(MapWidth * TileSide, MapHeight * TileSide), Children = [objects_parent] };
        world.OnWheel = camera.OnWheel;
        AttachTo(new Node(SceneName)
        {
            Children =
            [
                new Panel("FarmWorld") { Children = [world] },
                frame = new ScreenFrame("", Back)
                {
                    Actions =
                    [
                        Figure(Caption.FarmLevel, level), Figure(Caption.FarmExperience, exp), Figure(Caption.FarmMoney, money),
                        Figure(Caption.FarmWater, water),
                    ],
                    Content = [],
                },
                new Node("Camera") { Behaviours = [camera] },
            ],
        });
    }

    /// <summary>The farm's name, the server's own words.</summary>
    private Label farmName => frame.Title;

    private static Row Figure(Caption caption, Label value) => new()
    {
        Gap = Theme.Gap,
        Padding = (Theme.Gap, 0),
        Children = [new Label(caption, Theme.Note), value],
    };
}
