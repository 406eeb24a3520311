/*
 * Sets up a scene for trying out the card widgets by hand. Start builds everything in order of
 * need: the deck, then the tester that deals it between markers, then the badge and the dragger.
 * After that OnGui's row of buttons works on those same objects. The creator and the tester share
 * one node of cards, and the creator's reason decides whether the rows or the deal have hold of
 * them, so Rows and Deal each set it.
 */
namespace Burraco.Client;

/// <summary>
/// The card-widget tools at work: the 108 named cards made by <see cref="WgCreateCards"/>, laid in two waved rows or dealt around the
/// four seats between their markers, a level badge placed by <see cref="WgFixPoints"/>, and a turn marker that can follow the pointer.
/// </summary>
public sealed class CardTester : Behaviour
{
    private const float ButtonWidth = 128;
    /// <summary>The size that the dealt cards take from their row's first marker.</summary>
    private static readonly Vector2 MarkerSize = new(56, 78);

    /// <summary>
    /// A clear fill with a faint border, so a marker shows its place without covering what lies
    /// behind it.
    /// </summary>
    private static readonly BoxStyle MarkerLook = new(Color.Clear, 6) { Border = Color.White.WithAlpha(0.5f), BorderWidth = 2 };

    /// <summary>The badge's sprites and their pictures among the ranks.</summary>
    private static readonly (string Name, string Picture)[] Badge =
    [
        (WgFixPoints.Ribbon, "Ranks/9"), (WgFixPoints.Star, "Ranks/0"), (WgFixPoints.Crown, "Ranks/crown"), (WgFixPoints.Flare, "Ranks/flare_1"),
        ("LevelBig0", "Ranks/22"), ("LevelBig1", "Ranks/23"), ("LevelBig2", "Ranks/24"),
        ("LevelSmall0", "Ranks/1"), ("LevelSmall1", "Ranks/2"), ("LevelSmall2", "Ranks/3"), ("LevelSmall3", "Ranks/4"),
    ];

    /// <summary>
    /// These four and the turn marker are filled in Start, and OnGui uses them without a null
    /// check, so Start must have run first.
    /// </summary>
    public WgCreateCards creator = null!;
    public WgCardTester tester = null!;
    public WgFixPoints badge = null!;
    public WgDragItem dragger = null!;

    /// <summary>
    /// Kept because two tools use it: the tester gets it as turnS, and the Drag button hands it to
    /// the dragger.
    /// </summary>
    private Node turn = null!;

    [Scene(DeveloperScenes.CardTester)]
    private CardTester() => AttachTo(new Node(DeveloperScenes.CardTester) { Behaviours = [new DeveloperSceneBack()] });

    protected override void Start()
    {
        // The cards' common parent, given to the creator as parent and to the tester as cardsRoot,
        // so that both act on the same children.
        var cards = Node.Add(new Node("ProjectBurracoIpad"));
        // The template is a function and not a finished picture, so each call yields a new widget.
        creator = cards.Attach(new WgCreateCards
        {
            templateObj = () => new Picture { Size = new Vector2(80, 112) },
            parent = cards,
            cardImages = WgCreateCards.DeckFaces(),
            reason = WgCreateCards.ModeCreate,
            fStartX = -0.45f,
            fStartY = 120,
            fDX = 0.0135f,
            fDY = -240,
            fSinParam0 = 30,
            fSinParam1 = 6,
        });
        // CreateCards goes by reason, which is why it is called twice: the cards have to exist
        // before the resize mode has anything to work on.
        creator.CreateCards();
        creator.reason = WgCreateCards.ModeResize;
        creator.CreateCards();

        turn = Node.Add(new Picture(Pictures.Get("Icons/play")) { Size = new Vector2(48), Position = new Vector2(0, -200) });
        // Each seat has a pair of markers, and from A to B they run counterclockwise around the
        // screen: south left to right, east upwards, north right to left, west downwards. The
        // offsets point inwards from the anchored corner with y upwards, so (180, 110) belongs to
        // the bottom left and (-180, -110) to the top right.
        tester = Node.Attach(new WgCardTester
        {
            cardsRoot = cards,
            cardsS_A = Marker(Anchor.BottomLeft, new Vector2(180, 110)),
            cardsS_B = Marker(Anchor.BottomRight, new Vector2(-180, 110)),
            cardsW_A = Marker(Anchor.TopLeft, new Vector2(70, -150)),
            cardsW_B = Marker(Anchor.BottomLeft, new Vector2(70, 200)),
            cardsN_A = Marker(Anchor.TopRight, new Vector2(-180, -110)),
            cardsN_B = Marker(Anchor.TopLeft, new Vector2(180, -110)),
            cardsE_A = Marker(Anchor.BottomRight, new Vector2(-70, 200)),
            cardsE_B = Marker(Anchor.TopRight, new Vector2(-70, -150)),
            turnS = turn,
            cardOffset = 64,
        });

        var badgeNode = Node.Add(new Node("LevelBadge") { Position = new Vector2(0, 40) });
        // Each picture is given the sprite name from the table, three of the parts being stored
        // there under WgFixPoints' own constants, and all are in place before MoveObjects runs.
        badgeNode.AddAll(Badge.Select(part => new Picture(Pictures.Get(part.Picture)) { Name = part.Name }));
        badge = badgeNode.Attach(new WgFixPoints
        {
            offsetX = 24,
            offsetY = -60,
            step = 34,
            stepDiamond = 34,
            crownDelta = new Vector2(40, 0),
            ribbonDelta = new Vector2(-80, 0),
        });
        badge.MoveObjects();
        // No dragObj is set here; the Drag button supplies the turn marker and Drop takes it away
        // again.
        dragger = Node.Attach(new WgDragItem { variant = WgDragItem.VariantPlane });
    }

    protected override void OnGui()
    {
        // The button table below is rebuilt in every pass, so the Crown and Drag captions follow
        // the current state.
        Gui.Depth = Layers.Immediate;
        (string Caption, Action Act)[] buttons =
        [
            ("Rows", Rows),
            ("Deal", Deal),
            ("Resize", () => (creator.reason, _) = (WgCreateCards.ModeResize, Resized())),
            (badge.enableCrown ? "No crown" : "Crown", () => (badge.enableCrown, _) = (!badge.enableCrown, Moved())),
            (dragger.dragObj is null ? "Drag" : "Drop", () => dragger.dragObj = dragger.dragObj is null ? turn : null),
        ];
        var gap = Theme.Gap;
        foreach (var (index, (caption, act)) in buttons.Index())
        {
            // One gap lies before the first button and one between neighbours: the third, at index
            // 2, starts at gap + 2 * (128 + gap).
            if (Gui.Button(new Rect(gap + index * (ButtonWidth + gap), gap, ButtonWidth, Theme.TargetHeight), caption, Theme.SmallButton))
            {
                act();
            }
        }
    }

    /// <summary>Sets the cards upright, as the seats turned them, and lays them in rows from then on.</summary>
    private void Rows()
    {
        // The children are copied to a list first, and the loop then runs over the copy. The
        // cardsRoot is non-null because Start sets it.
        tester.cardsRoot!.Children.ToList().ForEach(card => card.Rotation = 0);
        creator.reason = WgCreateCards.ModeArrange;
    }

    /// <summary>Stops the rows and deals the cards around the seats.</summary>
    private void Deal()
    {
        // The arranging mode has to end before the deal, or the rows would claim the cards again.
        creator.reason = WgCreateCards.ModeResize;
        tester.UpdateDeck();
    }

    /// <summary>
    /// The constant result exists so that the call can stand as a tuple element in its button's
    /// one-expression action; Moved does the same.
    /// </summary>
    private bool Resized()
    {
        creator.CreateCards();
        tester.UpdateDeck();
        return true;
    }

    private bool Moved()
    {
        badge.MoveObjects();
        return true;
    }

    /// <summary>
    /// Markers are children of the scene's node and not of the cards' node, so Rows, which goes
    /// through the cards' children, leaves them alone.
    /// </summary>
    private Widget Marker(Anchor anchor, Vector2 offset) =>
        Node.Add(new Widget { Anchor = anchor, Position = offset, Size = MarkerSize, Background = MarkerLook });
}
