/*
 * Draws the two pets and what belongs to them, and describes how the pets move. All yields the
 * pictures, which Gallery.Write saves as SVG files; among them are the separate body, head, eyes
 * and tail of each pet. Write saves one XML skeleton for each pet, whose bones refer to those four
 * pieces by path and whose clips turn, shift and stretch the bones over time. The two halves must
 * agree on paths and on where each piece's pivot lies, so a change in Pieces usually needs one in
 * Skeleton. Both pets share the same bones and clips and differ only in their pictures.
 */
using System.Globalization;
using System.Xml.Linq;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The pets: a cat and a dog, each as pictures on bones with the eight clips that the game plays, their icons and faces, three
/// backgrounds each by level, the eight resources, the chests of the five level bands and of the donations, the heart, the key and
/// the quest slots' two backgrounds.
/// </summary>
public static class PetArt
{
    /// <summary>
    /// Equals the number of entries in ResourcePictures; the two have to change together.
    /// </summary>
    public const int Resources = 8;
    /// <summary>
    /// Equals the length of BandChests and of DonationChests. The rooms have a coarser scale of
    /// their own, with three bands.
    /// </summary>
    public const int Bands = 5;

    private const int ResourceSide = 96;
    private const int IconSide = 128;
    private const int StageSide = 300;
    private const int ChestSide = 160;
    private const int SlotSide = 52;

    private const string Ginger = "#E59A4A";
    private const string Brown = "#9A6238";
    private const string Pale = "#FFF1DC";
    private const string Nose = "#E5737B";

    /// <summary>
    /// The position in this list is the number in the chest's path, so a new entry belongs where
    /// its band falls.
    /// </summary>
    private static readonly (string Body, string Band)[] BandChests =
        [("#8A5A36", Presents.Metal), ("#5B6A78", Silver), ("#7A3E1A", Bronze), ("#2E4E8A", Silver), ("#5A2E78", Gold)];

    private static readonly (string Body, string Band)[] DonationChests =
        [("#6F3F26", Presents.Metal), ("#1B6A74", Silver), ("#7A1424", Gold), ("#2E4E8A", "#9FE3F2"), ("#23845F", Gold)];

    /// <summary>A kind of pet: its folder, its coat, and the pieces of its head and tail.</summary>
    private sealed record Kind(string Name, string Coat, string Head, string Tail, string Eyes);

    /// <summary>
    /// Static fields are set in the order in which they are written, so the drawing methods called
    /// here may use constants but not a static field declared further down, such as HeadDown, which
    /// would still be null.
    /// </summary>
    private static readonly Kind Cat = new("cat", Ginger, CatHead(), CatTail(), Eyes(Ink));
    private static readonly Kind Dog = new("dog", Brown, DogHead(), DogTail(), Eyes(Ink));

    /// <summary>
    /// Positions become the numbers in the paths: the cat is type 0 and the dog type 1 for icons
    /// and faces alike. Reordering a list therefore gives the existing paths to other pictures.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. new[] { Cat, Dog }.SelectMany(Pieces),
        .. new[] { Cat, Dog }.Select((kind, type) => new Picture($"Pets/icon_{type}", IconSide, IconSide, Shadowed(Place(Whole(kind), 64, 70, 0.42)))),
        .. new[] { Cat, Dog }.Select((kind, type) => new Picture($"Pets/face_{type}", IconSide, IconSide, Shadowed(Place(Fill(Circle(60), Tint(kind.Coat, 0.75f)) + Place(kind.Head + kind.Eyes, 0, 6, 0.7), 64, 64)))),
        .. Backgrounds("cat", ["#F4D9B0", "#BFE3C6", "#D9C2F0"], ["#C98F5E", "#5FA84B", "#8E5BB8"]),
        .. Backgrounds("dog", ["#CFE3F4", "#F1E3B5", "#F4C9C9"], ["#7E9C5A", "#C9A25E", "#B0545E"]),
        .. ResourcePictures().Select((body, index) => new Picture($"Pets/resources/resource_{index}", ResourceSide, ResourceSide, Shadowed(Place(body, 48, 48), 2, 2))),
        .. BandChests.Select((chest, band) => new Picture($"Pets/chest_{band}", ChestSide, ChestSide, PrizePictures.Chest(chest.Body, chest.Band, open: false))),
        .. DonationChests.Select((chest, level) => new Picture($"Pets/donation_chest_{level}", ChestSide, ChestSide, PrizePictures.Chest(chest.Body, chest.Band, open: true))),
        new Picture("Pets/heart", ResourceSide, ResourceSide, Shadowed(Place(Heart(), 48, 50, 3.2))),
        new Picture("Pets/key", 48, 48, Shadowed(Place(KeyShape(), 24, 24), 1.5, 1.5)),
        new Picture("Pets/slot_available", SlotSide, SlotSide, Fill(Rounded(SlotSide, 10), Shade(Felt, 0.25f)) + Stroke(Rounded(SlotSide - 4, 9, 2), Gold, 2)),
        new Picture("Pets/slot_missing", SlotSide, SlotSide, Fill(Rounded(SlotSide, 10), Shade(Red, 0.5f)) + Stroke(Rounded(SlotSide - 4, 9, 2), Tint(Red, 0.4f), 2)),
    ];

    /// <summary>Brings the skeletons' descriptions up to date and returns the paths of those that changed.</summary>
    public static List<string> Write(string assets)
    {
        var changed = new List<string>();
        foreach (var kind in new[] { Cat, Dog })
        {
            // The same relative path serves to place the file under the assets and to report it as
            // changed.
            var path = $"Pets/{kind.Name}.xml";
            ArtFiles.Update(changed, Path.Combine(assets, path), Skeleton(kind.Name), path);
        }

        return changed;
    }

    /// <summary>
    /// Two half arcs, from the top to the bottom and back, since one arc can't close a full circle.
    /// The invariant culture keeps the decimal point in radii such as 2.5, which a comma would
    /// break. The radius must not be negative, because the path already writes a minus before it.
    /// </summary>
    private static string Circle(double r) => string.Create(CultureInfo.InvariantCulture, $"M0-{r}A{r} {r} 0 1 1 0 {r}A{r} {r} 0 1 1 0-{r}Z");

    private static string Ellipse(double rx, double ry) =>
        string.Create(CultureInfo.InvariantCulture, $"M0-{ry}A{rx} {ry} 0 1 1 0 {ry}A{rx} {ry} 0 1 1 0-{ry}Z");

    /// <summary>
    /// A square with its corners cut by curves, starting at the inset on both axes. The slots'
    /// border has side 48 and inset 2, so it runs from 2 to 50, and its stroke of 2 stays inside
    /// the picture of 52.
    /// </summary>
    private static string Rounded(double side, double corner, double inset = 0) => string.Create(CultureInfo.InvariantCulture,
        $"M{inset + corner} {inset}H{inset + side - corner}Q{inset + side} {inset} {inset + side} {inset + corner}V{inset + side - corner}Q{inset + side} {inset + side} {inset + side - corner} {inset + side}H{inset + corner}Q{inset} {inset + side} {inset} {inset + side - corner}V{inset + corner}Q{inset} {inset} {inset + corner} {inset}Z");

    /// <summary>The pictures of a pet's bones, each about its own middle.</summary>
    private static IEnumerable<Picture> Pieces(Kind kind) =>
    [
        new($"Pets/{kind.Name}/body", 180, 170, Place(Body(kind.Coat), 90, 85)),
        new($"Pets/{kind.Name}/head", 180, 160, Place(kind.Head, 90, 86)),
        new($"Pets/{kind.Name}/eyes", 100, 40, Place(kind.Eyes, 50, 20)),
        new($"Pets/{kind.Name}/tail", 140, 60, Place(kind.Tail, 10, 30)),
    ];

    /// <summary>The pet sitting, for its icon: body, tail, head and eyes where the skeleton puts them.</summary>
    private static string Whole(Kind kind) =>
        Place(kind.Tail, 60, 40, 1, -20) + Place(Body(kind.Coat), 0, 40) + Place(kind.Head, 0, -70) + Place(kind.Eyes, 0, -70);

    /// <summary>
    /// The belly goes over the coat and the paws over both. The shape is centred on the origin,
    /// which Pieces puts at the middle of a picture of 180 by 170.
    /// </summary>
    private static string Body(string coat) =>
        Outlined("M-62 70Q-78-10-40-60Q0-84 40-60Q78-10 62 70Z", coat, Shade(coat, 0.45f))
        + Fill("M-26 66Q-34 0 0-40Q34 0 26 66Z", Pale)
        + Outlined("M-50 60Q-50 40-30 42Q-14 44-16 62Q-18 76-34 76Q-50 76-50 60Z", Tint(coat, 0.2f), Shade(coat, 0.45f))
        + Outlined("M50 60Q50 40 30 42Q14 44 16 62Q18 76 34 76Q50 76 50 60Z", Tint(coat, 0.2f), Shade(coat, 0.45f));

    /// <summary>
    /// The ears come first so that the skull covers their lower edges. The eyes are left out,
    /// because they are a piece of their own that the clips can close without touching the head.
    /// </summary>
    private static string CatHead()
    {
        var edge = Shade(Ginger, 0.45f);
        return Outlined("M-70-20L-62-78L-24-52Z", Ginger, edge) + Outlined("M70-20L62-78L24-52Z", Ginger, edge)
            + Fill("M-60-34L-57-64L-36-50Z", Nose) + Fill("M60-34L57-64L36-50Z", Nose)
            + Outlined("M-74 10Q-74-60 0-60Q74-60 74 10Q74 66 0 66Q-74 66-74 10Z", Ginger, edge)
            + Stroke("M-20-56L-14-36M0-58V-36M20-56L14-36", Shade(Ginger, 0.25f), 5)
            + Fill("M-34 26Q0 4 34 26Q34 58 0 58Q-34 58-34 26Z", Pale)
            + Fill("M-9 22H9L0 32Z", Nose) + Stroke("M0 32Q-8 42-16 36M0 32Q8 42 16 36", Ink, 3)
            + Stroke("M-30 34L-66 28M-30 40L-66 44M30 34L66 28M30 40L66 44", Shade(Pale, 0.3f), 2.5);
    }

    /// <summary>
    /// Here the ears follow the skull, so that they hang over its sides. The pale patch is not
    /// mirrored and marks one side only.
    /// </summary>
    private static string DogHead()
    {
        var edge = Shade(Brown, 0.45f);
        var ear = Outlined("M-56-40Q-92-40-86 20Q-84 44-66 40Q-52 10-48-30Z", Shade(Brown, 0.25f), edge);
        return Outlined("M-70 6Q-70-62 0-62Q70-62 70 6Q70 66 0 66Q-70 66-70 6Z", Brown, edge)
            + Mirrored(ear)
            + Fill("M20-50Q54-44 50-6Q30-10 20-50Z", Pale)
            + Fill("M-38 28Q0 0 38 28Q38 64 0 64Q-38 64-38 28Z", Pale)
            + Outlined("M-14 18Q0 8 14 18Q14 30 0 32Q-14 30-14 18Z", Ink, Ink)
            + Stroke("M0 32V42M0 42Q-10 50-18 44M0 42Q10 50 18 44", Ink, 3)
            + Fill("M-8 48Q0 62 8 48Z", Nose);
    }

    /// <summary>
    /// The wide dark stroke under the narrower coat leaves an edge of (24 - 18) / 2 = 3 units on
    /// each side. The root has to stay at the origin, since Pieces and the tail bone both count on
    /// it there.
    /// </summary>
    private static string CatTail() =>
        Stroke("M0 0Q50 10 80-10Q110-28 120-6", Shade(Ginger, 0.45f), 24) + Stroke("M0 0Q50 10 80-10Q110-28 120-6", Ginger, 18)
        + Stroke("M112-16Q118-12 120-6", Pale, 14);

    /// <summary>
    /// Drawn from its root at the origin like the cat's, with the same edge of 3 units: (20 - 14) /
    /// 2.
    /// </summary>
    private static string DogTail() =>
        Stroke("M0 0Q40-6 70-26Q90-40 104-36", Shade(Brown, 0.45f), 20) + Stroke("M0 0Q40-6 70-26Q90-40 104-36", Brown, 14)
        + Stroke("M94-38Q100-37 104-36", Pale, 12);

    /// <summary>
    /// One eye with its two glints is drawn on the left and mirrored, so the small glints lie
    /// towards the nose in both eyes.
    /// </summary>
    private static string Eyes(string colour) =>
        Mirrored(Place(Fill(Ellipse(11, 14), colour) + Fill(Circle(4), Cream), -26, 0) + Place(Fill(Circle(2.5), Cream), -22, -6));

    /// <summary>
    /// Walls and floors pair up by position, so there must be a floor for each wall. The position
    /// is also the band that Scene furnishes by and the number in the path.
    /// </summary>
    private static IEnumerable<Picture> Backgrounds(string kind, string[] walls, string[] floors) => walls.Select((wall, band) =>
        new Picture($"Pets/background_{kind}_{band}", StageSide, StageSide, Scene(wall, floors[band], band)));

    /// <summary>A pet's room by level band: a wall with a window, a floor, and more comfort for the higher bands.</summary>
    private static string Scene(string wall, string floor, int band)
    {
        var body = Fill("M0 0H300V300H0Z", wall) + Fill("M0 210H300V300H0Z", floor) + Fill("M0 210H300V216H0Z", Shade(floor, 0.25f))
            + Outlined("M196 40H268V120H196Z", "#BFE7F5", Shade(wall, 0.5f)) + Stroke("M232 40V120M196 80H268", Shade(wall, 0.5f), 4);
        // Comforts add up: band 0 has the bare room, band 1 gains the rug, and band 2 keeps the
        // rug and gains what follows.
        if (band >= 1)
        {
            body += Place(Fill(Ellipse(110, 22), Tint(floor, 0.35f)), 150, 256);
        }

        if (band >= 2)
        {
            // The frame runs from 30 to 110 across and from 40 to 110 down, so its middle, where
            // the star goes, is at 70, 75.
            body += Outlined("M30 40H110V110H30Z", Tint(Gold, 0.3f), Shade(Gold, 0.4f)) + Place(GoldStar(), 70, 75, 0.35)
                + Place(Fill(Circle(10), Gold), 270, 190);
        }

        return body;
    }

    /// <summary>
    /// Plainer than Presents.GoldStar, without its shaded points and its highlight. The fill covers
    /// the inner half of the stroke, which leaves an edge of 3.5 units.
    /// </summary>
    private static string GoldStar() => Stroke(Shapes.Star, Presents.MetalEdge, 7) + Fill(Shapes.Star, Presents.Metal);

    /// <summary>
    /// The ring's arc ends 0.1 below its start, because an SVG arc whose two ends coincide isn't
    /// drawn at all. The path is stroked twice, 7 wide and then 4, for an edge of 1.5 units.
    /// </summary>
    private static string KeyShape() =>
        Place(Stroke("M-14 0A8 8 0 1 1-14 0.1M-6 0H18M12 0V7M17 0V6", Presents.MetalEdge, 7) + Stroke("M-14 0A8 8 0 1 1-14 0.1M-6 0H18M12 0V7M17 0V6", Presents.Metal, 4), 0, 0, 1, -30);

    /// <summary>Food, paw, kennel, drop, star, lightning, heart and clover, about a hundred across.</summary>
    private static string[] ResourcePictures() =>
    [
        Outlined("M-40 0H40Q36 30 0 30Q-36 30-40 0Z", Red, Shade(Red, 0.45f))
            + Fill("M-30-4Q-20-18-8-6Q0-20 10-6Q22-18 30-4Z", "#B9783E") + Fill("M-38 0H38V4H-38Z", Tint(Red, 0.3f)),
        Outlined("M-22 30Q-28 4 0 4Q28 4 22 30Q14 40 0 34Q-14 40-22 30Z", Orange, Shade(Orange, 0.45f))
            + string.Concat(new[] { (-26, -12), (-10, -28), (10, -28), (26, -12) }.Select(toe => Place(Outlined(Ellipse(8, 11), Orange, Shade(Orange, 0.45f)), toe.Item1, toe.Item2))),
        Outlined("M-40 36V-6L0-40L40-6V36Z", Blue, Shade(Blue, 0.45f)) + Outlined("M-46-2L0-46L46-2L40 6L0-30L-40 6Z", Red, Shade(Red, 0.45f))
            + Fill("M-16 36V8Q0-8 16 8V36Z", Ink),
        Outlined("M0-42Q30-6 30 14Q30 40 0 40Q-30 40-30 14Q-30-6 0-42Z", "#3FA0E0", Shade("#3FA0E0", 0.45f)) + Stroke("M-14 14Q-14 0-6-10", Tint("#3FA0E0", 0.6f), 5),
        Place(GoldStar(), 0, 2, 0.8),
        Outlined("M8-44L-26 6H0L-10 44L28-8H2Z", "#FFD84A", Shade("#FFD84A", 0.5f)),
        Place(Heart(), 0, 0, 3.2),
        Around(4, Place(Outlined("M0 0C-20-8-24-32 0-30C24-32 20-8 0 0Z", Green, Shade(Green, 0.45f)), 0, -4)) + Stroke("M0 4Q4 24 14 36", Shade(Green, 0.3f), 5),
    ];

    /// <summary>A skeleton of body, tail, head and eyes, and its eight clips.</summary>
    private static string Skeleton(string kind)
    {
        // A picture-x of zero becomes null, which XElement skips, so the attribute is written only
        // where it matters. The picture's path must match the one that Pieces gives.
        XElement Bone(string name, double x, double y, string picture, double pictureX = 0, params XElement[] children) => new("bone",
            new XAttribute("name", name), new XAttribute("x", x), new XAttribute("y", y), new XAttribute("picture", $"Pets/{kind}/{picture}"),
            pictureX == 0 ? null : new XAttribute("picture-x", pictureX), children);

        // The tail's picture is 140 wide with its root at x 10, which is 60 left of its middle;
        // the 60 here makes up for that, so that the tail swings about its root. Head and eyes
        // hang from the body and follow it, while the tail stands beside the body and doesn't.
        // Heights grow upwards here, unlike in the pictures: the head is at +130.
        var root = new XElement("skeleton",
            Bone("tail", 56, -50, "tail", 60),
            Bone("body", 0, -60, "body", 0, Bone("head", 0, 130, "head", 0, Bone("eyes", 0, 0, "eyes"))));
        // XAttribute writes numbers the same way in all cultures. Rounding the time to thousandths
        // keeps floating-point tails out of the file.
        root.Add(Clips().Select(clip => new XElement("clip", new XAttribute("name", clip.Name), clip.Tracks.Select(track =>
            new XElement("track", new XAttribute("bone", track.Bone), track.Keys.Select(key => new XElement("key",
                new XAttribute("time", Math.Round(key.Time, 3)), key.Values.Select(value => new XAttribute(value.Name, value.Amount)))))))));
        // XElement breaks its lines as the platform does, so they are made uniform here; otherwise
        // the text would differ from one system to another.
        return "<!-- Written by ./dev art -->\n" + root.ToString().ReplaceLineEndings("\n") + "\n";
    }

    /// <summary>
    /// The names are written as attributes just as they stand. A key without values carries only
    /// its time, and the clips use it for the bone at rest.
    /// </summary>
    private sealed record Key(double Time, params (string Name, double Amount)[] Values);

    /// <summary>
    /// The bone must be one of the four that Skeleton builds: tail, body, head or eyes.
    /// </summary>
    private sealed record Track(string Bone, params Key[] Keys);

    private sealed record Clip(string Name, params Track[] Tracks);

    /// <summary>
    /// Swings a bone to both sides and back to rest, with two turning points to a swing, evenly
    /// spaced. For 2.4 seconds, 10 degrees and one swing, the keys are 0 at rest, 0.6 at +10, 1.8
    /// at -10 and 2.4 at rest.
    /// </summary>
    private static Track Sway(string bone, double seconds, double degrees, int swings = 1)
    {
        var keys = new List<Key> { new(0) };
        for (var i = 1; i <= 2 * swings; i++)
        {
            // The half step puts the first and last turning points half as far from the ends as
            // they are from each other, so the bone keeps an even pace through rest when the clip
            // repeats.
            keys.Add(new Key(seconds * (i - 0.5) / (2 * swings), ("rotation", i % 2 == 1 ? degrees : -degrees)));
        }

        keys.Add(new Key(seconds));
        return new Track(bone, [.. keys]);
    }

    /// <summary>
    /// The bare key at the blink's start keeps the eyes open until then; without it they would
    /// begin to close at 0. They shut in 0.08 seconds and open in as many, so the start must lie
    /// more than 0.16 before the end.
    /// </summary>
    private static Track Blink(double seconds, double at) =>
        new("eyes", new Key(0), new Key(at), new Key(at + 0.08, ("scale-y", 0.1)), new Key(at + 0.16), new Key(seconds));

    /// <summary>
    /// Halfway through, the body is 3% taller and 1% narrower.
    /// </summary>
    private static Track Breath(double seconds) => new("body", new Key(0), new Key(seconds / 2, ("scale-y", 1.03), ("scale-x", 0.99)), new Key(seconds));

    /// <summary>The sad pose: head down and turned, tail low, eyes half shut.</summary>
    private static readonly (string Name, double Amount)[] HeadDown = [("y", -14), ("rotation", 8)];

    /// <summary>
    /// Within a clip, the tracks share one start at 0 and one end. The three sad clips meet in one
    /// pose, HeadDown with the eyes at 0.5 and the tail at -40, so a change to it has to be made in
    /// all three or the pet jumps between them. In happy_animation the tail repeats the body's
    /// heights of 36 and 24, because it isn't the body's child and would stay on the ground.
    /// </summary>
    private static IEnumerable<Clip> Clips() =>
    [
        new("idle", Breath(2.4), Sway("tail", 2.4, 10), Blink(2.4, 1.9)),
        new("idle2", Sway("head", 3.2, 7), Sway("tail", 3.2, 16, 2), Blink(3.2, 2.6)),
        new("happy_animation",
            new Track("body", new Key(0), new Key(0.2, ("y", 36), ("scale-y", 1.05)), new Key(0.45, ("y", 0), ("scale-y", 0.95)), new Key(0.65, ("y", 24)), new Key(0.9)),
            new Track("tail", new Key(0), new Key(0.2, ("y", 36)), new Key(0.45), new Key(0.65, ("y", 24)), new Key(0.9)),
            Sway("head", 0.9, 10, 2)),
        new("happy_animation2",
            Sway("head", 1.2, 14, 3), Sway("tail", 1.2, 30, 4),
            new Track("eyes", new Key(0), new Key(0.2, ("scale-y", 0.35)), new Key(1.0, ("scale-y", 0.35)), new Key(1.2))),
        new("sad_animation_loop",
            new Track("head", new Key(0, HeadDown), new Key(1.5, ("y", -18), ("rotation", 10)), new Key(3, HeadDown)),
            new Track("eyes", new Key(0, ("scale-y", 0.5)), new Key(3, ("scale-y", 0.5))),
            new Track("tail", new Key(0, ("rotation", -40)), new Key(1.5, ("rotation", -44)), new Key(3, ("rotation", -40)))),
        new("Love_animation2",
            new Track("eyes", new Key(0), new Key(0.15, ("scale-y", 0.12)), new Key(1.45, ("scale-y", 0.12)), new Key(1.6)),
            new Track("body", new Key(0), new Key(0.4, ("scale-x", 1.04), ("scale-y", 1.04)), new Key(0.8), new Key(1.2, ("scale-x", 1.04), ("scale-y", 1.04)), new Key(1.6)),
            Sway("head", 1.6, 12, 2), Sway("tail", 1.6, 20, 2)),
        new("idle_to_sad_animation",
            new Track("head", new Key(0), new Key(0.8, HeadDown)),
            new Track("eyes", new Key(0), new Key(0.8, ("scale-y", 0.5))),
            new Track("tail", new Key(0), new Key(0.8, ("rotation", -40)))),
        new("sad_back_to_idle",
            new Track("head", new Key(0, HeadDown), new Key(0.8)),
            new Track("eyes", new Key(0, ("scale-y", 0.5)), new Key(0.8)),
            new Track("tail", new Key(0, ("rotation", -40)), new Key(0.8))),
    ];
}
