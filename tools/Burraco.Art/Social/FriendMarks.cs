using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>What the friends list shows beside a name: the face of a friend who is away, and the mark of one at a table.</summary>
internal static class FriendMarks
{
    private const int FaceSize = 128;
    private const int MarkSize = 48;

    // Greys with a little of the felt in them, so that the face reads as switched off rather than as a grey-haired player.
    private const string Ground = "#A3B1AB";
    private const string Skin = "#E4E8E5";
    private const string Hair = "#7F8B86";
    private const string Cloth = "#687671";

    private static readonly Portrait Away = new("round cropped eyes-laughing brows-fine nose-small smile crew-neck", Skin, Hair, Cloth, Cream)
    {
        Lip = "#8C9893",
    };

    public static IEnumerable<Picture> All() => [Offline(), Playing()];

    /// <summary>One face for every friend who is offline: their own picture would say nothing about whether they are there.</summary>
    private static Picture Offline()
    {
        var figure = Place(Away.Draw(), -3.2, -1, 1.05);
        var ground = Fill("M0 0h128v128H0Z", Ground);
        var dim = Glaze("M0 0h128v128H0Z", Night, 0.12);

        // The pieces bring their own colours for cheeks and mouth; all of it loses its colour, as a switched-off screen would.
        var grey = """<filter id="grey"><feColorMatrix type="saturate" values="0"/></filter>""";
        var body = $"""{grey}<g filter="url(#grey)">{ground + figure}</g>{dim}""";
        return new Picture("Avatars/friend_offline", FaceSize, FaceSize, Clip("away", """<circle cx="64" cy="64" r="64"/>""", body));
    }

    /// <summary>Two cards fanned on a blue disc: the friend sits at a table and can be watched.</summary>
    private static Picture Playing()
    {
        var disc = """<circle cx="24" cy="24" r="22.5" fill="#27569B" stroke="#FBF6EA" stroke-width="2.5"/>""";
        var card = Fill("M-7-10h14q2 0 2 2v16q0 2-2 2h-14q-2 0-2-2v-16q0-2 2-2Z", Cream);
        var back = Place(card + Glaze("M-5-8h10v16h-10Z", Blue, 0.35), 19, 25, 1, -16);
        var pip = Place(Fill("M0 5C-2 2-5 0-5-3c0-3 4-4 5-1c1-3 5-2 5 1c0 3-3 5-5 8Z", Red), 0, -1);
        var front = Place(card + pip, 29, 24, 1, 14);
        return new Picture("Marks/playing", MarkSize, MarkSize, disc + back + front);
    }
}
