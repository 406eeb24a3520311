/*
 * Turns the catalogue's XML into the shop's items, the backgrounds' presets, the default
 * background and the news. ShopLoad is the way in: through _ShopLoad it has ReadCatalogue build a
 * separate Catalogue, and the running shop changes after that has succeeded. Text that is refused
 * therefore leaves the items, the icons and the stored copy as they were. A catalogue that is
 * taken also refills the table gifts and the queue of icons that the frame update works through,
 * and may bring up the news.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>The news of a new item, as the catalogue announces it.</summary>
    /// <param name="Page">The shop's page that shows the item, as the catalogue writes it.</param>
    /// <param name="Until">The day from which the news is old.</param>
    public sealed record ShopNews(string Page, string Id, DateTime Until);

    /// <summary>The news of the catalogue read last, or none.</summary>
    public ShopNews? news { get; private set; }

    /// <summary>Takes a catalogue whole or not at all, and keeps a new one for the next run.</summary>
    public bool ShopLoad(int version, string text, bool cached)
    {
        Trace($"ShopLoad {version} {cached}");
        if (!_ShopLoad(text, out var problem))
        {
            // A stored catalogue may have been spoiled on the disk; a fresh one is as the server sent it.
            if (cached)
            {
                Log.Warning($"Shop data error read! {problem}");
            }
            else
            {
                Log.PeerFault($"Shop data error read! {problem}");
            }

            return false;
        }

        // Stored after the reading has succeeded, so unreadable text does not replace a good copy.
        // The version stored here is the one that the next request for a catalogue sends.
        if (!cached)
        {
            App.Prefs.SetInt(PrefKeys.ShopVersion, version);
            App.Prefs.SetString(PrefKeys.ShopData, text);
        }

        // Ends the repeated requests in Update, which registers the packs once the owned list is
        // in too.
        shopXmlReady = true;
        Trace("Shop data read!");
        // The news is already that of the new catalogue, since _ShopLoad has set it.
        if (news is { } due && IsNewsDue(due))
        {
            ManagerGui.instance.Alive()?.QueuePanel(Popups.ShopNews);
        }

        return true;
    }

    /// <summary>Whether the news is still new, and the player has not put it off for today.</summary>
    public static bool IsNewsDue(ShopNews news) => news.Until > App.Now
        && !(App.Prefs.GetString(PrefKeys.ShopNewsIgnoreItem) == news.Id
            && App.Prefs.GetString(PrefKeys.ShopNewsIgnoreDay) == App.Now.Day.ToString(CultureInfo.InvariantCulture));

    /// <summary>The player has said "not now": the news waits for another day.</summary>
    public void PutOffNews()
    {
        // News "x" put off on the 14th stores "x" and "14". IsNewsDue holds it back while both
        // match, so it is due again on the 15th, and news of another item is due at once.
        if (news is { } shown)
        {
            App.Prefs.SetString(PrefKeys.ShopNewsIgnoreItem, shown.Id);
            App.Prefs.SetString(PrefKeys.ShopNewsIgnoreDay, App.Now.Day.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Works in two steps: reading, which may fail and touches nothing, then replacing. A new check
    /// that can refuse a catalogue belongs in the first step, or a failure would leave the shop
    /// half changed.
    /// </summary>
    private bool _ShopLoad(string text, out string problem)
    {
        Trace("_ShopLoad");
        Catalogue catalogue;
        try
        {
            catalogue = ReadCatalogue(text);
        }
        catch (Exception fault) when (fault is XmlException or InvalidDataException)
        {
            problem = fault.Message;
            return false;
        }

        // Icons on their way belong to the items that are being replaced; those already here are kept by name.
        foreach (var download in iconDownloads)
        {
            download.Stop();
        }

        // The queue still points at the old items, so it is emptied before the last loop fills it
        // with the new ones.
        iconDownloads.Clear();
        shopLoadingTextures.Clear();
        Customization.instance.Alive()?.ReplacePresets(catalogue.Presets);
        (shopItems, news, defaultBackground) = (catalogue.Items, catalogue.News, catalogue.DefaultBackground ?? COptions.DefaultBackground);
        // The gifts are cleared first, so that a catalogue read again does not list them twice.
        if (ManagerGifts.instance.Alive() is { } gifts)
        {
            gifts.Clear();
            foreach (var item in shopItems.Where(item => item.type == ShopItem.TempGift))
            {
                gifts.AddGift(new ManagerGifts.Gift(item));
            }
        }
        // An icon fetched earlier in this run is reused at once. The other items wait in the
        // queue, in the catalogue's order, and those without an icon are passed over.
        foreach (var item in shopItems.Where(item => item.shop_icon != ""))
        {
            if (shopTextures.TryGetValue(item.shop_icon, out var icon))
            {
                item.shopTexture = icon;
            }
            else
            {
                shopLoadingTextures.Add(item);
            }
        }

        problem = "";
        return true;
    }

    /// <summary>What a catalogue holds, read before anything of the current one changes.</summary>
    private sealed record Catalogue(
        List<ShopItem> Items, List<Customization.CustomizePreset> Presets, ShopNews? News, string? DefaultBackground);

    /// <summary>
    /// Changes no state of the shop: what it reads goes into its own lists, and an error leaves as
    /// an exception for _ShopLoad to judge.
    /// </summary>
    private static Catalogue ReadCatalogue(string text)
    {
        var root = SafeXml.Parse(text);
        // The number is dropped here; the version that ShopLoad stores is the one it is handed.
        _ = root.Section("shop").Int("version", 0);
        var items = new List<ShopItem>();
        var presets = new List<Customization.CustomizePreset>();
        string? defaultBackground = null;
        foreach (var group in root.Section("groups").Elements())
        {
            // The type stands on the group and holds for all its entries.
            var type = group.Text("type");
            foreach (var entry in group.Elements())
            {
                // ShopFactory puts the item into the list itself, so it must not be added again
                // here.
                var item = ShopFactory(type, entry, items);
                if (item.type == ShopItem.Background)
                {
                    // The last background marked 1 wins: marks of 1, 0, 1 choose the third. With
                    // none marked this stays null, and _ShopLoad falls back on the default of
                    // COptions.
                    defaultBackground = item.background_default == 1 ? item.id : defaultBackground;
                    presets.Add(ReadPreset(item.id, entry));
                }

                if (verboseItems)
                {
                    Log.Info($"{item.type} {item.id} {item.price}");
                }
            }
        }

        return new Catalogue(items, presets, ReadNews(root.FindSection("shop_news")), defaultBackground);
    }

    /// <summary>Fills the item of that id, which a catalogue has once, from its entry.</summary>
    private static ShopItem ShopFactory(string type, XElement entry, List<ShopItem> items)
    {
        // The search covers the groups read so far as well. An id that comes again overwrites the
        // first item, type included, and keeps its place: entries a, b, a give the list a, b, with
        // a as the third entry describes it.
        var id = entry.Text("id");
        if (items.Find(item => item.id == id) is not { } item)
        {
            items.Add(item = new ShopItem());
        }

        item.type = type;
        item.id = id;
        item.admin = entry.Int("admin", 0) == 1;
        // A missing price counts as 1, because 0 would make the item free for all.
        item.price = entry.Int("price", 1);
        item.shop_icon = entry.Text("shop_icon", "");
        item.background_default = entry.Int("default", 0);
        item.item_default = entry.Int("default_item", 0);
        item.is_gift = entry.Int("is_gift", 0);
        item.shopSpriteScale = PlatformTools.floatParse(entry.Text("sprite_scale_shop", "1"));
        item.smileSpriteScale = PlatformTools.floatParse(entry.Text("sprite_scale", "1"));
        // An item without the mark is on sale; a mark other than 1 disables it.
        item.enabled = entry.Int("enabled", 1) == 1;
        item.enable_on = entry.Text("enable_on", "");
        item.enable_after = entry.Text("enable_after", "");
        // The default time is not compared with anything, since ShopItem.IsValid looks first
        // whether enable_after is empty. A date that cannot be read refuses the whole catalogue.
        item.enable_after_time = item.enable_after == "" ? default : ShopItem.ParseDate(item.enable_after);
        // A new dictionary, so an overwritten item keeps no names from its earlier entry. A
        // language given twice keeps its last name.
        item.description = [];
        foreach (var name in entry.Elements("text"))
        {
            item.description[name.Text("lang")] = name.Text("text");
        }

        // These three types name their files on the entry itself; a background's pictures are in
        // its child elements, which ReadPreset reads.
        item.data = type is ShopItem.Emoticon or ShopItem.Deck or ShopItem.TempGift ? entry.Text("src") : "";
        item.cat = type == ShopItem.TempGift ? DescriptionXml.ParseInt(entry.Text("cat", "0")) : 0;
        return item;
    }

    /// <summary>
    /// Sorts an entry's children by element name, and passes over names it does not know. Images
    /// and parts keep the order of the document.
    /// </summary>
    private static Customization.CustomizePreset ReadPreset(string id, XElement entry)
    {
        var preset = new Customization.CustomizePreset(id);
        foreach (var child in entry.Elements())
        {
            switch (child.Name.LocalName)
            {
                case "background":
                    preset.background = child.Text("src");
                    break;
                // Once the preset is full, further images match no case and are dropped, while the
                // rest of the preset is still read.
                case "image" when preset.images.Count < Customization.CustomizePreset.MaxImages:
                    preset.images.Add(child.Text("src"));
                    break;
                case "part":
                    preset.parts.Add(ReadPart(child));
                    break;
            }
        }

        return preset;
    }

    /// <summary>
    /// Unlike the sprite scales in ShopFactory, these values are read with no fallback of 1 or 0.
    /// </summary>
    private static Customization.CustomizePart ReadPart(XElement part) => new()
    {
        imageId = part.Int("img"),
        anchor = part.Int("anchor"),
        offsetX = PlatformTools.floatParse(part.Text("offsetX")),
        offsetY = PlatformTools.floatParse(part.Text("offsetY")),
        scaleX = PlatformTools.floatParse(part.Text("scaleX")),
        scaleY = PlatformTools.floatParse(part.Text("scaleY")),
        flipX = ReadBool(part, "flipX"),
        flipY = ReadBool(part, "flipY"),
        alpha = PlatformTools.floatParse(part.Text("alpha")),
    };

    /// <summary>
    /// Takes "true" and "false" in upper or lower case. A "1" is refused with the exception that
    /// _ShopLoad catches, and the whole catalogue with it.
    /// </summary>
    private static bool ReadBool(XElement entry, string name) => bool.TryParse(entry.Text(name), out var value)
        ? value
        : throw new InvalidDataException($"<{entry.Name}> has an unreadable {name}.");

    private static ShopNews? ReadNews(XElement? news)
    {
        // A catalogue may come without news; the null then also replaces the news of the one
        // before.
        if (news is null)
        {
            return null;
        }

        // Exactly three parts between dashes are wanted: "2031-05-09" is read, while "2031-05" and
        // "2031/05/09" are refused.
        var until = news.Text("new_until").Split('-');
        if (until.Length != 3 || !DateTime.TryParse(
            $"{until[0]}-{until[1]}-{until[2]}", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
        {
            throw new InvalidDataException("The news has an unreadable date.");
        }

        // Cut to midnight, so news until 9 May is due through 8 May and old from the first moment
        // of the 9th.
        return new ShopNews(news.Text("page"), news.Text("id"), day.Date);
    }
}
