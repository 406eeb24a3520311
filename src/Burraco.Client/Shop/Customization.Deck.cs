namespace Burraco.Client;

public sealed partial class Customization
{
    /// <summary>The built-in deck, whose backs the game ships.</summary>
    public const string BuiltInDeck = "55";

    public const string RedSuffix = "_r";
    public const string BlueSuffix = "_b";

    private const string DeckFolder = "deck/";

    /// <summary>The backs of the deck asked for last, once they have come; null while they are on their way.</summary>
    public static (string Name, Texture Picture)? RedDeckTexture;
    public static (string Name, Texture Picture)? BlueDeckTexture;

    /// <summary>False while the running table waits for the backs of the deck it asked for.</summary>
    public static bool DeckAssigned = true;

    /// <summary>Makes the named deck the running table's card backs: at once when its pictures are there, else when they come.</summary>
    public static void AssignDeck(string name)
    {
        Log.Info($"AssignDeck {name}");
        if (CBurracoGame.m_poInstance.Alive() is not { } table)
        {
            return;
        }

        table.cardBackName = name;

        // The cards take their backs by the deck's name, so the face-down ones change with it.
        DeckAssigned = CheckDeckTexture();
    }

    /// <summary>Whether both backs of the running table's deck are there; starts their downloads, once a table, when not.</summary>
    public static bool CheckDeckTexture()
    {
        if (CBurracoGame.m_poInstance.Alive() is not { } table)
        {
            return false;
        }

        var name = table.cardBackName;
        var red = table.cardBackImages.GetValueOrDefault(name + RedSuffix);
        var blue = table.cardBackImages.GetValueOrDefault(name + BlueSuffix);
        if (red is not null && blue is not null)
        {
            return true;
        }

        if (table.deckPairsFetched.Add(name))
        {
            // Pictures of a deck asked for before must not be taken for this one's.
            (RedDeckTexture, BlueDeckTexture) = (null, null);
            foreach (var (suffix, isRed) in new[] { (RedSuffix, true), (BlueSuffix, false) })
            {
                if (SafeUrl.Segment(name + suffix) is { } file)
                {
                    table.StartRoutine(GetDeckTexture($"{DeckHost}/Morvanta/data/deck/{file}.png", DeckFolder, isRed, name));
                }
            }
        }

        return false;
    }

    /// <summary>Each frame at an online table: puts the backs on the cards once both have come.</summary>
    public static void CheckDeckReady()
    {
        if (DeckAssigned || CBurracoGame.m_poInstance.Alive() is not { } table
            || RedDeckTexture is not { } red || BlueDeckTexture is not { } blue || red.Name != table.cardBackName || blue.Name != red.Name)
        {
            return;
        }

        table.cardBackImages[red.Name + RedSuffix] = red.Picture;
        table.cardBackImages[blue.Name + BlueSuffix] = blue.Picture;
        AssignDeck(table.cardBackName);
    }

    /// <summary>Downloads one back of a deck; it counts only while that deck is still the one asked for.</summary>
    public static IEnumerable<Wait> GetDeckTexture(string url, string folder, bool red, string deck)
    {
        var fetch = ShopPictures.Fetch(url, folder, Arrived, error => Log.Warning($"Error Retrieving Deck Texture {url} {error}"));
        foreach (var wait in fetch)
        {
            yield return wait;
        }

        void Arrived(Texture picture)
        {
            if (CBurracoGame.m_poInstance.Alive()?.cardBackName != deck)
            {
                return;
            }

            if (red)
            {
                RedDeckTexture = (deck, picture);
            }
            else
            {
                BlueDeckTexture = (deck, picture);
            }
        }
    }

    private static string DeckHost => COptions.s_oServerPaths.m_szServerPathDeck;
}
