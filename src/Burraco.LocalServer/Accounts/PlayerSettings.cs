using System.Globalization;
using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The choices that follow an account from device to device: sent at login, stored when the player changes them.</summary>
internal sealed class PlayerSettings
{
    private const string IconPrefix = "icon ";
    private const int MaxIcon = 255;

    private readonly GameServer server;
    private readonly Shop shop;

    public PlayerSettings(GameServer server, Shop shop)
    {
        (this.server, this.shop) = (server, shop);
        server.Greet(LoginGreeting.Settings, SendAll);
        server.Calls.Add(ClientCalls.ChangeSettings, ChangeSetting);
        server.Calls.Add(ClientCalls.ChangeBotSettings, ChangeBot);
        server.Calls.Add(ClientCalls.SetIcon, SetIcon);
        server.Calls.Add(ClientCalls.SetAvatarImage, SetAvatar);
        server.Calls.Add(ClientCalls.ClientChangeLanguage, ChangeLanguage);

        // The client reports its device once a day. This server keeps no statistics.
        server.Calls.Add(ClientCalls.SendHwData, (Player _, string _, string _, int _) => { });
    }

    private static void ChangeLanguage(Player player, int language)
    {
        if (Enum.IsDefined((Language)language))
        {
            player.Language = (Language)language;
        }
    }

    private static XElement Setting(string name, object value) => new("data", new XAttribute("name", name), new XAttribute("value", value));

    private void SendAll(Player player)
    {
        var account = player.Account;
        var config = new XElement(
            "config",
            Setting(SettingNames.MessagePrivacy, (int)account.MessagesFrom),
            Setting(SettingNames.InvitePrivacy, account.AcceptsInvitations ? 0 : 1),
            Setting(SettingNames.TableTheme, $"{account.Deck};{account.Background}"),
            Setting(SettingNames.StatsPlayers, server.Players.Count));
        player.Call(ServerCalls.ServerConfig.With(config.ToString(SaveOptions.DisableFormatting)));
        player.Call(ServerCalls.SetBotOption.With(account.BotEnabled));
    }

    private void ChangeSetting(Player player, string key, string value)
    {
        var account = player.Account;
        switch (key)
        {
            case ChoiceNames.MessagePrivacy when value is "0" or "1" or "2":
                account.MessagesFrom = Enum.Parse<Audience>(value);
                break;
            case ChoiceNames.InvitePrivacy when value is "0" or "1":
                account.AcceptsInvitations = value == "0";
                break;
            case ChoiceNames.Deck when shop.MayUse(account, CatalogueItem.Deck, value):
                account.Deck = value;
                break;
            case ChoiceNames.Background when shop.MayUse(account, CatalogueItem.Background, value):
                account.Background = value;
                break;
            default:
                server.Log(LogLevel.Warning, $"Player {player.Id} sent a setting that does not exist, or a theme that is not his.");
                return;
        }

        server.Accounts.Save(account);
    }

    /// <summary>The options panel sends 0 when the option is switched on.</summary>
    private void ChangeBot(Player player, int off)
    {
        player.Account.BotEnabled = off == 0;
        server.Accounts.Save(player.Account);
    }

    /// <summary>The client reports the face chosen on this device at every login. That leaves a photo of the player's own,
    /// which only a face chosen instead of it replaces.</summary>
    private void SetIcon(Player player, long icon)
    {
        if (!player.Account.Avatar.StartsWith(Photos.AvatarPrefix, StringComparison.Ordinal))
        {
            TakeIcon(player, icon);
        }
    }

    /// <summary>Built-in icons only: any other form would make everybody's client fetch an address of this player's choosing.</summary>
    /// <remarks>An open profile shows the new face only when it asks again, and the push tells it to.</remarks>
    private void SetAvatar(Player player, string avatar)
    {
        if (avatar.StartsWith(IconPrefix, StringComparison.Ordinal)
            && long.TryParse(avatar.AsSpan(IconPrefix.Length), CultureInfo.InvariantCulture, out var icon) && TakeIcon(player, icon))
        {
            player.Call(ServerCalls.RefreshProfileAvatar.With());
        }
    }

    private bool TakeIcon(Player player, long icon)
    {
        if (icon is >= 0 and <= MaxIcon)
        {
            player.Account.Avatar = IconPrefix + icon;
            server.Accounts.Save(player.Account);
            return true;
        }

        return false;
    }
}
