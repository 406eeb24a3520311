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

    private static readonly LocalText Title = new("Negozio", "Shop", "Loja");
    private static readonly SlideIn GoldSet = Notice("{0} ha ora {1} ori.", "{0} now has {1} gold.", "{0} agora tem {1} moedas.");
    private static readonly SlideIn SeasonsOn = Notice("Stagioni attive: {0}.", "Seasons on: {0}.", "Temporadas ativas: {0}.");
    private static readonly SlideIn Opened = Notice("Il negozio è aperto.", "The shop is open.", "A loja está aberta.");
    private static readonly SlideIn Closed = Notice("Il negozio è chiuso.", "The shop is closed.", "A loja está fechada.");
    private static readonly SlideIn DateSet = Notice(
        "Per il negozio oggi è il {0}.", "To the shop, today is {0}.", "Para a loja, hoje é {0}.");
    private static readonly SlideIn Won = Notice("{0} ha vinto «{1}».", "{0} has won “{1}”.", "{0} ganhou “{1}”.");
    private static readonly SlideIn NoSuchItem = Notice(
        "Il negozio non ha nessun oggetto «{0}».", "The shop has no item “{0}”.", "A loja não tem nenhum item “{0}”.");
    private static readonly SlideIn Usage = Notice(
        "Scrivi «!gold ORI [NUMERO]», «!flag NOME on|off», «!shop open|closed», «!win OGGETTO [NUMERO]» "
            + "oppure «!date AAAA-MM-GG».",
        "Type “!gold GOLD [NUMBER]”, “!flag NAME on|off”, “!shop open|closed”, “!win ITEM [NUMBER]” "
            + "or “!date YYYY-MM-DD”.",
        "Digite “!gold MOEDAS [NÚMERO]”, “!flag NOME on|off”, “!shop open|closed”, “!win ITEM [NÚMERO]” "
            + "ou “!date AAAA-MM-DD”.");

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

    private static SlideIn Notice(string italian, string english, string portuguese) =>
        new(NoticeIcon.Coin, Title, new LocalText(italian, english, portuguese));

    private void Gold(Player administrator, string[] words)
    {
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
        if (words is [var flag, var state] && state is "on" or "off" && ShopCatalogue.IsPlainName(flag))
        {
            shop.SetFlag(flag, state == "on");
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
        DateTime? day = words is [var text]
            && DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : null;
        if (words is [] || day is not null)
        {
            shop.SetDate(day);
            DateSet.ShowTo(administrator, shop.Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        }
        else
        {
            Usage.ShowTo(administrator);
        }
    }
}
