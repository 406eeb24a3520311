/*
 * Lets administrators change the shop from typed words. The constructor registers a handler with
 * Moderation for each command, and a handler receives the words that follow the command. It checks
 * their number and form first, asks Moderation for the target where another account may be named,
 * then changes the shop and shows the administrator a notice with the outcome. Words of the wrong
 * form bring the usage notice and change nothing.
 */
using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The administrators' shop commands, by which a person reaches every answer of the shop: "!gold N [ID]", "!flag NAME on|off",
/// "!shop open|closed", "!win ITEM [ID]" and "!date YYYY-MM-DD" (or "!date" alone for the server's own). Without an ID they act on
/// the administrator himself. A balance shows in the client at once.
/// </summary>
internal sealed class ShopCommands
{
    private const string DateFormat = "yyyy-MM-dd";

    private static readonly LocalText Title = ServerTexts.Get("ShopCommands.Title");
    private static readonly SlideIn GoldSet = Notice("ShopCommands.GoldSet");
    private static readonly SlideIn SeasonsOn = Notice("ShopCommands.SeasonsOn");
    private static readonly SlideIn Opened = Notice("ShopCommands.Opened");
    private static readonly SlideIn Closed = Notice("ShopCommands.Closed");
    private static readonly SlideIn DateSet = Notice("ShopCommands.DateSet");
    private static readonly SlideIn Won = Notice("ShopCommands.Won");
    private static readonly SlideIn NoSuchItem = Notice("ShopCommands.NoSuchItem");
    private static readonly SlideIn Usage = Notice("ShopCommands.Usage");

    private readonly GameServer server;
    private readonly Shop shop;
    private readonly Moderation moderation;

    public ShopCommands(GameServer server, Moderation moderation, Shop shop)
    {
        (this.server, this.shop, this.moderation) = (server, shop, moderation);
        moderation.Add("!gold", Gold);
        moderation.Add("!flag", Flag);
        moderation.Add("!shop", Open);
        moderation.Add("!win", Win);
        moderation.Add("!date", Date);
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Coin, Title, ServerTexts.Get(key));

    private void Gold(Player administrator, string[] words)
    {
        // Accepts one or two words: "500" leaves rest empty, "500 12" leaves "12" for TargetOf,
        // and a third word brings the usage notice. An amount for which Moderation.Count gives
        // null is refused the same way. When TargetOf gives null, no gold is set and nothing is
        // shown from here.
        if (words is not [var amount, .. var rest] || Moderation.Count(amount) is not { } gold || rest.Length > 1)
        {
            Usage.ShowTo(administrator);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            shop.SetGold(target.Id, gold);
            GoldSet.ShowTo(administrator, target.Name, gold);
        }
    }

    private void Flag(Player administrator, string[] words)
    {
        // The "or" belongs to the pattern, so all three conditions must hold. The state is
        // compared exactly: "On" is refused.
        if (words is [var flag, var state] && state is "on" or "off" && ShopCatalogue.IsPlainName(flag))
        {
            shop.SetFlag(flag, state == "on");
            // Lists the flags that are set after the change, not just the one named, with a dash
            // when none is left.
            SeasonsOn.ShowTo(administrator, shop.Flags.Count > 0 ? string.Join(", ", shop.Flags) : "–");
        }
        else
        {
            Usage.ShowTo(administrator);
        }
    }

    private void Open(Player administrator, string[] words)
    {
        if (words is [var state] && state is "open" or "closed")
        {
            shop.IsOpen = state == "open";
            (shop.IsOpen ? Opened : Closed).ShowTo(administrator);
        }
        else
        {
            Usage.ShowTo(administrator);
        }
    }

    private void Win(Player administrator, string[] words)
    {
        // The item is looked up before the target, so an unknown item is reported even when the ID
        // is wrong too.
        if (words is not [var item, .. var rest] || rest.Length > 1)
        {
            Usage.ShowTo(administrator);
        }
        else if (server.Options.Catalogue.Find(item) is null)
        {
            NoSuchItem.ShowTo(administrator, item);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            shop.Award(target.Id, item);
            Won.ShowTo(administrator, target.Name, item);
        }
    }

    private void Date(Player administrator, string[] words)
    {
        // A null day has two causes, no word at all or a text that is no real day in this format,
        // such as 30 February. The next test tells them apart by the number of words.
        DateTime? day = words is [var text]
            && DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : null;
        if (words is [] || day is not null)
        {
            // "!date" alone passes null here. The notice then reads Today back from the shop, so
            // it shows the date now in force in both cases.
            shop.SetDate(day);
            DateSet.ShowTo(administrator, shop.Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        }
        else
        {
            Usage.ShowTo(administrator);
        }
    }
}
