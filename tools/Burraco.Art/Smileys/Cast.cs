/*
 * Draws the animated smileys: a method for each smiley takes a moment of its loop and returns the
 * SVG markup of that frame. The tables at the top pair names with methods, and Priced finds its
 * entries in Served by name, so renaming one in Served alone makes Single throw. A method turns
 * the moment into a few numbers, joins features into a face, has Head carry that face, and adds
 * hands, props and sparkles around it. Joined markup paints in order, later pieces over earlier
 * ones. The methods here keep no state between frames.
 */
using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>Every smiley, and how it moves.</summary>
internal static class Cast
{
    /// <summary>Players send these by their place in the list, so new ones go at its end.</summary>
    public static Smiley[] BuiltIn =>
    [
        new("smile", Smile), new("laugh", Laugh), new("wink", Wink), new("hello", Hello),
        new("thumb", Thumb), new("applause", Applause), new("love", InLove), new("kiss", Kiss),
        new("ponder", Ponder, Steps: 48), new("amazed", Amazed), new("cry", Cry), new("angry", Angry),
        new("cool", Cool, Steps: 48), new("tongue", Tongue), new("oops", Oops), new("sleep", Sleep),
    ];

    /// <summary>
    /// Those that the local server offers for download, named as in its catalogue, with the edition in their files' names. Clients
    /// keep a downloaded file for good: raise the edition, and the server's catalogue, when a served smiley changes.
    /// </summary>
    public static (Smiley Smiley, int Edition)[] Served =>
    [
        (new("espresso", Espresso, Steps: 48), 2), (new("champion", Champion), 2),
        (new("grappa", Grappa), 1), (new("bravo", Bravo), 1), (new("babbo", Babbo, Steps: 48), 1),
    ];

    /// <summary>The served smileys that the shop sells, with the moment of their loop that the shop's icon shows.</summary>
    public static (Smiley Smiley, double Pose)[] Priced =>
    [
        (Served.Single(each => each.Smiley.Name == "grappa").Smiley, 0.55),
        (Served.Single(each => each.Smiley.Name == "bravo").Smiley, 0.5),
        (Served.Single(each => each.Smiley.Name == "babbo").Smiley, 0.25),
    ];

    private static string Smile(Moment now)
    {
        var beam = now.Hold(0.3, 0.95, 0.2);
        // Lips and Grin are separate drawings, so the mouth swaps at 0.2, while the smile is still
        // small. The grin comes in at 19.8 and 12.2 and grows to 23 and 21 at full beam.
        var mouth = beam < 0.2 ? Lips(19, 18) : Grin(19 + (4 * beam), 10 + (11 * beam), 10 - beam);
        var face = Cheeks(0.4 + (0.3 * beam)) + Eyes(Eye(1 - now.Hold(0.06, 0.19, 0.06))) + MirroredEyes(Brow(1 + (3 * beam))) + mouth;
        return Head(face, y: -4 * beam, tilt: 9 * beam, squash: -0.02 * beam);
    }

    private static string Laugh(Moment now)
    {
        var (shake, age) = (now.Pulse(6), now.Flow(2));
        var face = Cheeks() + MirroredEyes(SqueezedEye() + Brow(0, 14)) + Grin(25, 20 + (7 * shake), 5);
        // The squared age makes the tear fall faster as it goes: its base height is -8 at the
        // start, -1.5 at half its age and 18 at the end. The tears are joined after the head, so
        // they do not shake with it.
        var tears = Mirrored(Drifting(Place(Drop(), 0, 0, 1, -70 + (40 * age)), age, 29, -8 + (26 * age * age), 24, -10, 1));
        // The face shifts by 3 inside a head that itself moves by 5, so the features travel
        // further than the outline.
        return Head(Place(face, 0, -3 * shake), y: -5 * shake, tilt: 10 * now.Swing(2), squash: 0.04 - (0.06 * shake)) + tears;
    }

    /// <summary>Winks at rest, and only opens the eye for a moment, so that it never passes for the smile before it.</summary>
    private static string Wink(Moment now)
    {
        // The hold is subtracted, so 1 is the resting pose here, where the other smileys rest at
        // 0.
        var wink = 1 - now.Hold(0.4, 0.6, 0.1);
        // This window encloses the one that opens the eye, so the sparkle starts before the eye
        // does and outlasts it. At 0 the sparkle has no size and needs no condition to hide it.
        var glint = now.Hold(0.31, 0.75, 0.22);
        var face = Cheeks() + Eyes(Eye() + Brow(1 + (4 * wink)), Eye(1 - wink) + Brow(1 - (4 * wink), 12 * wink))
            + Place(Lips(18 + (2 * wink), 15 + (5 * wink)), 2 * wink, 0, 1, -10 * wink);
        return Head(face, tilt: 11 * wink, squash: 0.03 * wink) + Place(Sparkle(), 44, -34, 1.35 * glint, 45 * glint);
    }

    private static string Hello(Moment now)
    {
        var wave = now.Swing(3);
        var face = Cheeks() + Eyes(Eye()) + MirroredEyes(Brow(3)) + Grin(19, 17, 10);
        return Place(Head(face, tilt: -7 + (3 * wave)), -16, 0) + Place(OpenHand(), 33, 34, 1.12, 3 + (18 * wave));
    }

    private static string Thumb(Moment now)
    {
        var push = now.Pulse(2);
        // The eyes snap between open and shut at 0.6 instead of following the push, so they close
        // only near its peak.
        var face = Cheeks() + Eyes(Eye(push > 0.6 ? 0 : 1)) + MirroredEyes(Brow(2)) + Grin(20, 15 + (3 * push), 9);
        // Squaring the push keeps the sparkle back until the thumb is nearly out: at half a push
        // it has a quarter of its size.
        return Place(Head(Place(face, 0, (4 * push) - 2), tilt: -6), -15, -2)
            + Place(ThumbUp(), 36, 30 - (8 * push), 1.15 + (0.3 * push), 8 - (16 * push)) + Place(Sparkle(), 49, -27, push * push);
    }

    private static string Applause(Moment now)
    {
        var apart = now.Pulse(4);
        var face = Cheeks() + Eyes(HappyEye()) + MirroredEyes(Brow(1)) + Grin(18, 15, 5);
        var hands = Mirrored(Place(Flipped(OpenHand(0.3)), 12 + (15 * apart), 54, 1, (30 * apart) - 18));
        // The marks show only around the clap itself: they are gone once the hands are half apart.
        // Beyond that the value falls to -1, so Faded must go on accepting negative numbers.
        var clap = Faded(Mirrored(Cord("M30 29l9-5M33 40h10", "#FFF6C9", "#E39B12", 2.4)), 1 - (2 * apart));
        return Head(Place(face, 0, -3), y: -8 - (4 * apart), squash: 0.03 - (0.04 * apart)) + hands + clap;
    }

    private static string InLove(Moment now)
    {
        var beat = now.Pulse(4);
        // Hearts stand in for the eyes and swell from 0.9 to 1.2 on the same beat that squashes
        // the head, which keeps the two in step.
        var face = Cheeks(0.7) + MirroredEyes(Place(Heart(), 2, -1, 0.9 + (0.3 * beat), 8)) + Grin(17, 16, 13);
        return Head(face, tilt: 6 * now.Swing(2), squash: 0.02 * beat)
            + Drifting(Heart(), now.Flow(2), 42, -24, 8, -34, 0.7) + Drifting(Heart(), now.Flow(2, 0.5), -42, -24, -8, -34, 0.6);
    }

    private static string Kiss(Moment now)
    {
        var push = now.Hold(0.06, 0.56, 0.16);
        // The heart lives from 0.375 to 0.875 of the loop, leaving while the lips are still pushed
        // out. Outside that span the age is below 0 or at least 1, and the heart is left out
        // below.
        var age = (now.Time - 0.375) / 0.5;
        var face = Cheeks(0.75) + Eyes(Eye(1 - push)) + MirroredEyes(Brow(2, 8)) + Pucker(push);
        // The squared age lets the heart leave slowly and then speed upwards: its base height is
        // 20 at first, about 17 at a quarter of its age and near -26 at the end.
        return Place(Head(Place(face, 4 * push, 0), tilt: -9 * push), (4 * push) - 11, 0)
            + (age is >= 0 and < 1 ? Drifting(Heart(), age, 16, 20 - (46 * age * age), 28, -4, 1.25) : "");
    }

    private static string Ponder(Moment now)
    {
        var look = now.Hold(0.25, 0.75);
        // The finger taps only while the gaze rests on one side. The exact match works because the
        // hold reaches 0 and 1 themselves, and it stills the hand while the eyes cross over.
        var tap = look is 0 or 1 ? now.Pulse(8) : 0;
        var eye = WideEye(0.82, 4 - (8 * look), -5);
        // The brows trade places with the gaze: 1 and 6 at one end, 6 and 1 at the other.
        var face = Eyes(eye + Brow(1 + (5 * look), -8), eye + Brow(6 - (5 * look), 8)) + Place(Lips(9, -4, 0), 3, 17, 1, -10);
        return Place(Head(face, tilt: 5 - (10 * look)), -5, 0) + Place(PonderingHand(), -17, 38, 1.1, -4 - (9 * tap))
            + Place(QuestionMark(), 46, -42, 1.05 + (0.2 * look), 18 - (24 * look));
    }

    private static string Amazed(Moment now)
    {
        var shock = now.Hold(0.19, 0.94, 0.125);
        // The shiver waits for the full shock, so it does not disturb the way in or out.
        var shiver = shock == 1 ? now.Swing(8) : 0;
        var face = Eyes(WideEye(0.8 + (0.36 * shock))) + MirroredEyes(Brow(2 + (7 * shock), 10))
            + Gasp(5 + (5 * shock), 4 + (9 * shock), 20 + (4 * shock));
        var rays = Faded(Place(Mirrored(Cord("M40-40l8-9M49-26l9-4", Tint(Gold, 0.4f), "#B9740C", 3)), 0, 0, 0.9 + (0.1 * shock)), shock);
        return Head(Place(face, shiver, 0), y: -2 * shock, squash: -0.08 * shock) + rays;
    }

    private static string Cry(Moment now)
    {
        // One flow drives both the glint that slides down the stream and the splash at its foot,
        // so they keep the same rhythm.
        var (sob, flow) = (now.Pulse(4), now.Flow(4));
        var stream = Cord("M21-3Q27 12 26 37", Water, WaterEdge, 8)
            + Place(Stroke("M0 0v6", Paper, 2.6), 23.5 + (3 * flow), 1 + (28 * flow));
        var face = Mirrored(stream) + MirroredEyes(Stroke("M-7-1Q3-4 12 3", Line, 4.5) + Brow(1 + (2 * sob), 22))
            + Wail(13 + sob, 15 + (7 * sob), 28);
        var splash = Mirrored(Drifting(Place(Drop(), 0, 0, 1, -80), flow, 32, 40, 22, -4 - (12 * (1 - flow)), 0.6));
        return Head(face, y: -3 * sob, squash: 0.04 - (0.06 * sob)) + splash;
    }

    private static string Angry(Moment now)
    {
        var rage = now.Pulse(2);
        var face = Eyes(Place(Eye(0.75), 0, 2)) + MirroredEyes(Stroke("M-9-4L11-14", Line, 5.5)) + ClenchedTeeth(20);
        var skin = Mix("#FF9440", "#F2513B", (float)rage);
        var head = Head(Place(face, 0, 2 * rage), squash: 0.05 * rage, skin: skin);
        // The puffs come before the head, so it covers them where they overlap. The sideways shake
        // is scaled by the rage and dies away as the face calms.
        return Mirrored(Drifting(Puff(), now.Flow(2, 0.75), 35, -26, 13, -26, 1.1)) + Place(head, 2 * rage * now.Swing(8), 0);
    }

    private static string Cool(Moment now)
    {
        var peek = now.Hold(0.5, 0.92, 0.1);
        // The glint crosses the glasses between 0.125 and 0.325 of the loop. The remainder turns
        // the clamped 1 back into 0, so that afterwards it is at its starting value: 0.225 gives
        // 0.5, and 0.4 gives 0.
        var glint = Math.Clamp((now.Time - 0.125) / 0.2, 0, 1) % 1;
        // The eyes rise by 5 while the glasses slide down by 18, which lets them look over the
        // rim. The wink falls inside the peek, when it can be seen, and takes the eye's value down
        // to -0.2.
        var face = Place(Eyes(Eye(0.8) + Brow(4 - (4 * peek)), Eye(0.8 - now.Hold(0.66, 0.8, 0.04)) + Brow(4)), 0, -5 * peek)
            + Place(Sunglasses(glint), 0, (18 * peek) - 10) + Place(Lips(15, 12, 0), 3, 19 + (7 * peek), 1, -10);
        return Head(face, tilt: -5 + (10 * peek)) + Place(Sparkle(), 38, -22, 1.2 * now.Hold(0.27, 0.44, 0.085));
    }

    private static string Tongue(Moment now)
    {
        var wag = now.Swing(2);
        var tongue = Outlined("M-10 0H10V13A10 10 0 0 1-10 13Z", Pink, "#A8293F") + Stroke("M0 2V13", "#C8445A", 2.2);
        var face = Cheeks() + Eyes(WideEye(1, 3 * wag, 1), SqueezedEye()) + Grin(21, 13, 11) + Place(tongue, 0, 19, 1.05, 18 * wag);
        // The head leans against the tongue, and the absolute value lifts it on swings to either
        // side.
        return Head(face, y: -4 * Math.Abs(wag), tilt: -12 * wag);
    }

    private static string Oops(Moment now)
    {
        // The drop runs its whole course in the first half of the loop, then its age stays at 1.
        var (glance, sweat) = (now.Hold(0.25, 0.75), Math.Min(1, now.Time * 2));
        var face = Cheeks(0.65 + (0.35 * glance)) + Eyes(WideEye(0.85, (8 * glance) - 4, 2)) + MirroredEyes(Brow(3, 20))
            + Place(ClenchedTeeth(0), 0, 21, 0.9, -6);
        return Head(face, tilt: (8 * glance) - 4, squash: 0.03 * glance) + Drifting(Drop(), sweat, 33, -34, 7, 26, 1.25);
    }

    private static string Sleep(Moment now)
    {
        // Half the frame rate of the others suits the pace, and halves the sprites.
        var slow = new Moment(Math.Floor(now.Time * 16) / 16);
        // Everything that moves below must read the slowed moment: one value taken from the
        // unslowed one would make the frames differ again. A time of 0.49, for instance, counts as
        // 7/16.
        var breath = slow.Pulse(1);
        var face = Cheeks() + Place(Eyes(ShutEye()), 0, 5) + Gasp(4 + (3 * breath), 3 + (5 * breath), 22) + Nightcap();
        return Place(Head(face, tilt: -2 + (5 * breath), squash: 0.03 - (0.05 * breath)), 0, 4)
            + Drifting(Zed(), slow.Flow(1), 38, -14, 13, -42, 1.1) + Drifting(Zed(), slow.Flow(1, 0.5), 38, -14, 13, -42, 1.1);
    }

    private static string Espresso(Moment now)
    {
        var sip = now.Hold(0.42, 0.92, 0.15);
        // The steam sways only while the cup is down. It has faded out by a third of the sip, well
        // before the eyes and mouth change at half.
        var curl = sip == 0 ? now.Swing(4) : 0;
        var face = Cheeks(0.5 + (0.3 * sip)) + Eyes(sip > 0.5 ? ShutEye() : Eye()) + MirroredEyes(Brow(1 + (3 * sip), 8 * sip))
            + (sip > 0.5 ? Gasp(5, 4, 19) : Lips(14, 13));
        var wisp = Cord($"M0 0q{5 * curl:0.##}-5 0-10t0-10", Paper, "#9AA7B0", 2.2);
        var steam = Faded(Place(wisp, 33, 17) + Place(wisp, 44, 15), 1 - (3 * sip));
        // The cup rises to the lips on its saucer, the two held as one.
        var service = Place(Saucer(), 0, CupFoot) + Cup();
        // Cup and saucer travel from 36, 35 to 4, 25 and tip by 28 degrees. They are joined last
        // so that they pass in front of the face.
        return Place(Head(face, tilt: -9 * sip), -11, -3) + steam + Place(service, 36 - (32 * sip), 35 - (10 * sip), 1, -28 * sip);
    }

    private static string Champion(Moment now)
    {
        // The outer cards open from 14 to 28 degrees on either side of the upright one, in time
        // with the hop.
        var (hop, fan) = (now.Pulse(2), 14 + (14 * now.Pulse(2)));
        var face = Cheeks() + Eyes(HappyEye()) + Grin(20, 16 + (5 * hop), 7) + Place(Crown(), -3, -33 - (3 * hop), 0.9, -8);
        var cards = PlayingCard(-fan, Heart()) + PlayingCard(0, Place(Fill(Shapes.Star, Blue), 0, 0, 0.34)) + PlayingCard(fan, Heart());
        // The two sparkles take turns, as one grows with the hop and the other with what is left
        // of it.
        return Place(Head(face, y: 6 - (8 * hop), tilt: -4, squash: 0.05 - (0.07 * hop)), -9, 0) + Place(cards, 33, 53, 1.05)
            + Place(Sparkle(), 44, -36, 1.2 * hop) + Place(Sparkle(), -50, -42, 0.9 * (1 - hop));
    }

    /// <summary>Raises a glass of grappa in a toast, and glows a little more each time.</summary>
    private static string Grappa(Moment now)
    {
        // The shop's icon shows this smiley at 0.55, so the window must keep that moment inside it
        // for the glass to be up.
        var toast = now.Hold(0.3, 0.8, 0.15);
        var face = Cheeks(0.6 + (0.4 * toast)) + Eyes(toast > 0.5 ? HappyEye() : Eye()) + MirroredEyes(Brow(1 + (3 * toast)))
            + (toast > 0.5 ? Grin(18, 14, 9) : Lips(16, 14));
        // The sparkles twinkle only with the glass fully raised; otherwise their size is 0.
        var clink = toast == 1 ? now.Pulse(4) : 0;
        return Place(Head(face, tilt: -7 * toast), -10, 0) + Place(Glass(), 38 - (4 * toast), 38 - (40 * toast), 1.15, 12 - (26 * toast))
            + Place(Sparkle(), 50, -42, 1.2 * clink) + Place(Sparkle(), 28, -48, 0.8 * clink);
    }

    /// <summary>Lifts its top hat to a fine play, and winks.</summary>
    private static string Bravo(Moment now)
    {
        // Hat, wink and grin all follow this one lift. The shop's icon is taken at 0.5, the middle
        // of the window, so moving the window changes the icon too.
        var lift = now.Hold(0.25, 0.75, 0.15);
        var face = Cheeks() + Eyes(Eye(), Eye(1 - lift)) + MirroredEyes(Brow(1 + (4 * lift))) + Grin(19, 12 + (6 * lift), 9);
        // The hat is placed apart from the head, so its path of 26 sideways and 6 up does not take
        // on the head's tilt.
        var hat = Place(TopHat(), 6 + (26 * lift), -30 - (6 * lift), 0.9, 8 + (26 * lift));
        return Head(face, y: 6 + (2 * lift), tilt: -8 * lift) + hat + Place(Sparkle(), -44, -30, 1.2 * lift) + Place(Sparkle(), 48, 6, lift);
    }

    /// <summary>Father Christmas laughs with his whole beard, the pompom of his cap swinging, while snow falls.</summary>
    private static string Babbo(Moment now)
    {
        var (laugh, swing) = (now.Pulse(3), now.Swing(2));
        var face = Cheeks(0.8) + Eyes(HappyEye()) + MirroredEyes(Brow(2 + (2 * laugh)))
            + Beard(laugh) + SantaCap(swing);
        var snow = Drifting(Snowflake(), now.Flow(1), -50, -52, 6, 96, 0.9) + Drifting(Snowflake(), now.Flow(1, 0.5), 52, -40, -8, 90, 0.8);
        // The snow stays outside the head, so the flakes fall steadily while the laugh shakes the
        // face, beard and cap.
        return Head(face, y: -3 * laugh, squash: 0.03 - (0.04 * laugh)) + snow;
    }
}
