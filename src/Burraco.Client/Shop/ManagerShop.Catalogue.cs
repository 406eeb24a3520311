using System.Xml;

namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>Takes a catalogue whole or not at all, and keeps a new one for the next run.</summary>
    public bool ShopLoad(int version, string text, bool cached)
    {
        try
        {
            shopItems = ReadCatalogue(text);
        }
        catch (Exception fault) when (fault is XmlException or InvalidDataException)
        {
            // A stored catalogue may have been spoiled on the disk; a fresh one is as the server sent it.
            var problem = $"Shop data error read! {fault.Message}";
            if (cached)
            {
                Log.Warning(problem);
            }
            else
            {
                Log.PeerFault(problem);
            }

            return false;
        }

        if (!cached)
        {
            App.Prefs.SetInt(PrefKeys.ShopVersion, version);
            App.Prefs.SetString(PrefKeys.ShopData, text);
        }

        shopXmlReady = true;
        return true;
    }

    // TODO(shop): the shop's news, the items' names and icons, and what backgrounds, decks and gifts add.
    private static OrderedDictionary<string, ShopItem> ReadCatalogue(string text)
    {
        var items = new OrderedDictionary<string, ShopItem>();
        foreach (var group in SafeXml.Parse(text).Section("groups").Elements())
        {
            foreach (var item in group.Elements().Select(entry => new ShopItem(group.Text("type"), entry)))
            {
                items[item.id] = item;
            }
        }

        return items;
    }
}
