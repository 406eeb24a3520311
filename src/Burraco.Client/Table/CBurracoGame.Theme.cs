namespace Burraco.Client;

public sealed partial class CBurracoGame
{
    /// <summary>The backs of the decks that this table knows, by deck name and "_r" or "_b"; the built-in deck's to begin with.</summary>
    public readonly Dictionary<string, Texture> cardBackImages = new()
    {
        [Customization.BuiltInDeck + Customization.RedSuffix] = Pictures.Get("Cards/back_red"),
        [Customization.BuiltInDeck + Customization.BlueSuffix] = Pictures.Get("Cards/back_blue"),
    };

    /// <summary>The decks whose backs this table has asked the web host for; each at most once.</summary>
    public readonly HashSet<string> deckPairsFetched = [];

    /// <summary>The deck whose backs the cards show.</summary>
    public string cardBackName = Customization.BuiltInDeck;

    private bool shopLoadedAndApplied;

    /// <summary>A theme is a feature of online tables: a match against the computer keeps the table's own felt and backs.</summary>
    private bool WearsThemes => !Settings.m_bSinglePlayer && !Settings.m_bServerAndClient;

    /// <summary>Puts the table's deck and background on it, once the shop knows them.</summary>
    public void ShopCheck()
    {
        if (!WearsThemes || !IsConnected || ManagerShop.instance.Alive() is not { } shop || !shop.IsShopReady())
        {
            return;
        }

        if (Settings.tableGfxAssigned)
        {
            Customization.instance.Alive()?.Apply(Settings.tableBackground);
            ChangeDeck(Settings.tableDeck);
        }
        else if (shop.defaultBackground != "")
        {
            Customization.instance.Alive()?.Apply(shop.defaultBackground);
        }

        shopLoadedAndApplied = true;
    }

    /// <summary>Puts the backs of a deck of the catalogue on the cards.</summary>
    public static void ChangeDeck(string name)
    {
        if (ManagerShop.instance.Alive()?.GetShopItem(name) is { type: ManagerShop.ShopItem.Deck } item)
        {
            Customization.AssignDeck(item.data);
        }
    }

    /// <summary>The theme's part of each frame.</summary>
    private void UpdateTheme()
    {
        if (!shopLoadedAndApplied)
        {
            ShopCheck();
        }

        if (WearsThemes)
        {
            Customization.CheckDeckReady();
        }
    }

    /// <summary>The back of a card of that colour, in the deck that the table shows.</summary>
    public Texture BackOf(int sideColor) =>
        cardBackImages.GetValueOrDefault(cardBackName + (sideColor == 0 ? Customization.RedSuffix : Customization.BlueSuffix))
        ?? cardBackImages[Customization.BuiltInDeck + (sideColor == 0 ? Customization.RedSuffix : Customization.BlueSuffix)];

    /// <summary>Where the game area's twelve anchors stand: clockwise from its top left corner, by quarters along the top and the
    /// bottom and at the middle of the sides.</summary>
    public static Vector2 ThemeAnchorOf(Rect area, int number) => number switch
    {
        <= 4 => new Vector2(area.X + area.Width * number / 4, area.Y),
        5 => new Vector2(area.Right, area.Y + area.Height / 2),
        <= 10 => new Vector2(area.Right - area.Width * (number - 6) / 4, area.Bottom),
        _ => new Vector2(area.X, area.Y + area.Height / 2),
    };

    /// <summary>The table's felt under the melds, which shows a theme's background, and the anchors of its decorations.</summary>
    private IEnumerable<Widget> ThemeWidgets()
    {
        var changer = m_oViewChanger;
        var field = new Picture { Name = Customization.FieldName, KeepsShape = false, IgnoresInput = true };
        yield return changer.Pin(field, view => view.GameArea_Rect);
        for (var number = 0; number < ThemeAnchors; number++)
        {
            var at = number;
            var decoration = new Picture { Active = false, IgnoresInput = true };
            yield return changer.Pin(
                new Widget { Name = Customization.AnchorPrefix + number, IgnoresInput = true, Children = [decoration] },
                view => Rect.Around(ThemeAnchorOf(view.GameArea_Rect, at), Vector2.Zero));
        }

        changer.Follow(view =>
        {
            if (Customization.instance.Alive() is { } theme)
            {
                theme.Configure(view.Width / (float)DesignWidth, 1);
                for (var number = 0; number < ThemeAnchors; number++)
                {
                    var point = ThemeAnchorOf(view.GameArea_Rect, number);
                    theme.SendAnchorPoint(point.X, point.Y);
                }
            }
        });
    }

    /// <summary>A theme's sizes are written for a table this wide.</summary>
    private const int DesignWidth = 1024;

    private const int ThemeAnchors = 12;

    /// <summary>The theme is applied again in the next frame, for the table's own that the server has just told.</summary>
    public void ChangeBackground() => shopLoadedAndApplied = false;
}
