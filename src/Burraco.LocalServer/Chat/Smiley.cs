namespace Burraco.LocalServer;

/// <summary>The smileys that clients can show: those built into the game, which also go by number, and the shop's.</summary>
internal static class Smiley
{
    public const string None = "";
    public const string Smile = "emo0";
    public const string Wink = "emo2";
    public const string Hello = "emo3";
    public const string Thumb = "emo4";
    public const string Applause = "emo5";

    private const int BuiltInCount = 16;

    private static readonly HashSet<string> Names =
        [.. Enumerable.Range(0, BuiltInCount).Select(number => Numbered(number)), .. ShopCatalogue.Default.Items.Where(item => item.Type == CatalogueItem.Emoticon).Select(item => item.Id)];

    public static string Numbered(long number) => $"emo{number}";

    public static bool Exists(string name) => Names.Contains(name);
}
