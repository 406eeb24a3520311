using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The shop's catalogue, by which clients learn of the downloadable smileys. All are free, so nobody owns anything.</summary>
internal sealed class Catalogue
{
    /// <summary>Clients keep the text under this number: raise it with every change. They send 0 when they have none.</summary>
    private const int Version = 2;
    private const string Channel = "SHOP";

    /// <summary>No gold, and an empty list.</summary>
    private const string NothingOwned = "0;";

    private static readonly string Text = $"""
        <shop version="{Version}">
          <groups>
            <group type="emoticon">
              <item id="espresso" src="smiley_espresso_2" price="0">
                <text lang="IT" text="Un caffè"/><text lang="EN" text="Coffee break"/><text lang="PT" text="Um cafezinho"/>
              </item>
              <item id="champion" src="smiley_champion_2" price="0">
                <text lang="IT" text="Campione"/><text lang="EN" text="Champion"/><text lang="PT" text="Campeão"/>
              </item>
            </group>
          </groups>
        </shop>
        """;

    public Catalogue(GameServer server, RequestChannels channels)
    {
        server.Calls.Add(ClientCalls.ShopRequest, (Player player, int cachedVersion) =>
        {
            if (cachedVersion == Version)
            {
                player.Call(ServerCalls.ShopGetCached.With());
            }
            else
            {
                player.Call(ServerCalls.ShopGet.With(Version, Text));
            }
        });
        channels.Add(Channel, (player, action, _) =>
        {
            if (action == "s_get_list")
            {
                player.Call(ServerCalls.HandleResponse.With(Channel, "c_get_list", NothingOwned));
            }
        });
    }

    public static IEnumerable<string> SmileyNames => XElement.Parse(Text).Descendants("group")
        .Where(group => (string?)group.Attribute("type") == "emoticon").Elements("item").Select(item => item.Attribute("id")!.Value);
}
