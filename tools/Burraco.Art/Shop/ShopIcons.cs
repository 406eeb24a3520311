using System.Xml.Linq;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The shop's pictures of its categories and of its items. An item's icon is made of the item itself: a pose of the smiley, a fan of
/// the deck's two backs, or a corner of the table background with its most telling part.
/// </summary>
internal static class ShopIcons
{
    private const int Side = 128;

    /// <summary>Icons stand in cells of about twice their size here.</summary>
    private const float Scale = 2;

    public static IEnumerable<(Picture Picture, float Scale)> All(XElement catalogue) =>
    [
        .. Categories(catalogue).Select(picture => (picture, Scale)),
        .. Cast.Priced.Select(smiley => (Icon(smiley.Smiley.Name, Place(smiley.Smiley.Draw(new Moment(smiley.Pose)), Side / 2, 69)), Scale)),
        (Icon("deck_default", Fan(CardBacks.All().Select(back => back.Body).ToArray())), Scale),
        .. DeckBacks.Decks.Select(deck => (Icon(DeckId(deck.Name), Fan(deck.Print(Red), deck.Print(Blue))), Scale)),
        .. TableThemes.Themes(catalogue).Select(theme => (Icon(theme.Id, Corner(theme)), Scale)),
    ];

    /// <summary>The catalogue's id of a deck, from the name of its pictures.</summary>
    private static string DeckId(string name) => "deck_" + name["d_".Length..];

    private static Picture Icon(string id, string body) => new($"shop/icon_{id}", Side, Side, body);

    private static IEnumerable<Picture> Categories(XElement catalogue)
    {
        var face = Place(Cast.BuiltIn.Single(smiley => smiley.Name == "laugh").Draw(new Moment(0.1)), 64, 70, 1.1);
        yield return new("shop/cat_emoticon", Side, Side, Shadowed(face, blur: 2.5, drop: 3));
        TableThemes.Theme Theme(string id) => TableThemes.Themes(catalogue).Single(theme => theme.Id == id);
        var tiles = Place(Corner(Theme("back_sea")), 0, -8, 0.84) + Place(Corner(Theme("back_xmas")), 20, 22, 0.84);
        yield return new("shop/cat_background", Side, Side, tiles);
        var backs = new[] { CardBacks.All().First().Body, DeckBacks.Decks[0].Print(Blue), DeckBacks.Decks[1].Print(Red) };
        yield return new("shop/cat_deck", Side, Side, Fan(backs));
        yield return new("shop/cat_gift", Side, Side, Gift());
        yield return new("shop/cat_club", Side, Side, Crest());
    }

    /// <summary>Backs fanned from a point below their middle, each over the shadow of the one before.</summary>
    private static string Fan(params string[] backs)
    {
        var spread = backs.Length == 2 ? 26.0 : 22;
        var cards = backs.Select((back, i) =>
        {
            var turn = (i - ((backs.Length - 1) / 2.0)) * spread;
            var card = Place(back, -40, -112, 1);
            return Place(Place(Shadowed(card, blur: 2.5, drop: 2), 0, 0, 0.82, turn), Side / 2.0, 116);
        });
        return string.Concat(cards);
    }

    /// <summary>The table's cloth on a tile, with the theme's parts on it, or two cards on the plain felt.</summary>
    private static string Corner(TableThemes.Theme theme)
    {
        const string tile = """<rect x="6" y="20" width="116" height="88" rx="12"/>""";
        var cloth = Place(theme.Ground, -60, -8, 0.15);
        var mark = theme.Id switch
        {
            "back_garden" => Place(Part("part_flowers"), 10, 56, 0.65) + Place(Part("part_vine_r"), 66, 20, 0.4),
            "back_sea" => Place(Part("part_wave_l"), 9, 70, 0.5) + Place(Part("part_starfish"), 66, 22, 0.5),
            "back_xmas" => Place(Part("part_garland"), 8, 20, 0.27) + Place(Part("part_holly_l"), 4, 62, 0.42)
                + Place(Part("part_xmas_star"), 76, 46, 0.42),
            _ => Place(Fan(CardBacks.All().First().Body, CardFaces.All().Single(face => face.Path == "Cards/hearts_A").Body), 24, 22, 0.62),
        };
        var rim = $"""<rect x="6" y="20" width="116" height="88" rx="12" fill="none" stroke="{Cream}" stroke-opacity=".5" stroke-width="2"/>""";
        var shadow = Shadowed($"""<rect x="6" y="20" width="116" height="88" rx="12" fill="{Night}"/>""", blur: 2.5, drop: 3);
        return shadow + Clip($"tile_{theme.Id}", tile, cloth) + rim + mark;
    }

    private static string Part(string name) => TableThemes.PartNamed(name).Body;

    private static string Gift()
    {
        var box = Fill("M20 58H108V112Q108 116 104 116H24Q20 116 20 112Z", Red) + Fill("M14 40H114V60H14Z", Tint(Red, 0.12f))
            + Glaze("M20 60H108V68H20Z", Shade(Red, 0.3f), 0.6);
        var ribbon = Fill("M56 40H72V116H56Z", Gold) + Glaze("M66 40H72V116H66Z", Shade(Gold, 0.25f), 0.6);
        var loop = Fill("M64 40C50 18 26 20 32 34C36 42 52 42 64 40Z", Gold) + Fill("M64 40C78 18 102 20 96 34C92 42 76 42 64 40Z", Gold);
        var knot = Fill("M56 32H72V42H56Z", Shade(Gold, 0.2f));
        return Shadowed(box + ribbon + loop + knot, blur: 3, drop: 3) + Place(Fill(Shapes.Star, Cream), 104, 24, 0.14);
    }

    /// <summary>A club's shield: its colours, a gold star, and laurel below.</summary>
    private static string Crest()
    {
        const string shield = "M64 12C80 20 96 22 108 20V60C108 88 88 106 64 116C40 106 20 88 20 60V20C32 22 48 20 64 12Z";
        var body = Fill(shield, Blue) + Clip("half", """<rect x="64" y="0" width="64" height="128"/>""", Fill(shield, Shade(Blue, 0.25f)))
            + Stroke(shield, Gold, 4) + Place(Fill(Shapes.Star, Gold), 64, 56, 0.42);
        var sprig = Fill("M0 0Q-4-5 0-10Q4-5 0 0Z", Tint(Green, 0.25f));
        var laurel = Mirrored(string.Concat(Enumerable.Range(0, 4).Select(i => Place(sprig, -10 - (i * 7), -i * 4, 1.1, -40 - (i * 14)))));
        return Shadowed(body + Place(laurel, 64, 100), blur: 3, drop: 3);
    }
}
