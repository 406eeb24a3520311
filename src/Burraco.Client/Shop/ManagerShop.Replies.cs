/*
 * Reads what the server answers on the shop's channel and applies it to the player's gold, owned
 * items, seasons and the shop's panel. HandleResponse splits the text into fields and hands them
 * to the reader for that action. The readers parse and check through Require, ReadGold, ReadState
 * and ReadRecordId, which throw on bad input, and assign afterwards, an order that new code must
 * keep. Purchases, presents received and prizes meet in Own, which records the item and puts it to
 * use. An owned list sets shopItemsReady, for which the registration of packs waits.
 */
using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class ManagerShop
{
    private const char FieldSeparator = ';';
    private const char RecordSeparator = '#';

    /// <summary>The longest owned list that the server may send.</summary>
    private const int MaxOwnedItems = 10_000;

    /// <summary>An answer of the shop's channel. Each is read and checked whole before anything changes.</summary>
    /// <exception cref="CallRefusedException">The answer cannot be read.</exception>
    public void HandleResponse(string action, string data)
    {
        // Split gives at least one field even for empty data, so fields[0] exists without a check
        // of the length. An action that matches no case changes nothing.
        var fields = data.Split(FieldSeparator);
        switch (action)
        {
            case ShopActions.Opened:
                Opened(fields);
                break;
            case ShopActions.List:
                ReadOwnedRecords(fields);
                break;
            case ShopActions.List2:
                ReadOwnedItemsAndSeasons(fields);
                break;
            case ShopActions.Bought:
                Answered(action, fields, hasItem: true);
                break;
            case ShopActions.Given:
                Answered(action, fields, hasItem: false);
                break;
            case ShopActions.Gifted:
                Require(fields.Length >= 2, "a present's answer is too short");
                var state = ReadState(fields[0]);
                // Read before the state is judged, so a bad id refuses the answer even when
                // nothing would be given. This answer carries no gold.
                var given = ReadRecordId(fields[1]);
                if (state == ShopState.SHOP_OK)
                {
                    Own(given);
                }

                break;
            case ShopActions.Won:
                Own(ReadRecordId(fields[0]));
                break;
        }
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }

    /// <summary>
    /// A minus sign is let through, since Answered takes a negative amount to mean no change.
    /// Spaces and thousands separators are refused.
    /// </summary>
    private static int ReadGold(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var gold) ? gold
        : throw new CallRefusedException("the gold cannot be read");

    /// <summary>A state by its name or its number; a number that names none is kept, and shows nothing.</summary>
    private static ShopState ReadState(string text)
    {
        // Numbers go first, because the check for a defined name below would refuse one without a
        // name: "6" is kept as state 6, and "5" is SHOP_OK.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return (ShopState)number;
        }

        // Enum.TryParse also joins names separated by commas: SHOP_OK with SHOP_NONE gives 5 | 14
        // = 15, which IsDefined refuses.
        Require(Enum.TryParse<ShopState>(text, out var named) && Enum.IsDefined(named), "the state cannot be read");
        return named;
    }

    /// <summary>A record's id is its text before the first '#'.</summary>
    private static string ReadRecordId(string record)
    {
        // "cat#3" gives "cat"; a record without '#' is an id as a whole.
        var id = record.Split(RecordSeparator)[0];
        Require(SafePath.IsSegment(id), "an item's id is not a plain name");
        return id;
    }

    /// <summary>
    /// Gold and the open state are taken even when there is no panel manager to show them. An open
    /// shop refills its panel if that is already up, and loads it otherwise.
    /// </summary>
    private void Opened(string[] fields)
    {
        Require(fields.Length >= 2 && fields[0] is "0" or "1", "the shop's opening cannot be read");
        (goldAmount, shopOpen) = (ReadGold(fields[1]), fields[0] == "1");
        if (WgPanelManager.Current is null)
        {
            return;
        }

        if (!shopOpen)
        {
            ShowWarning(eStrings.TOURNAMENT_DIALOG_WARNING_TIME_LABEL1, ManagerLanguages.L(eStrings.SHOP_CLOSED));
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
            return;
        }

        (OpenShopPanel() ?? WgPanelManager.LoadAndShow(ShopPanelPath) as IShopPanel)?.Fill();
    }

    private static void ShowWarning(eStrings title, string text) =>
        WgPanelManager.LoadAndShow<PanelWarningError>(PanelWarningError.Path)?.Setup(ManagerLanguages.L(title), text);

    private void ReadOwnedRecords(string[] fields)
    {
        var gold = ReadGold(fields[0]);
        // "120;cat#3;dog;" splits into four fields: the gold, two records and the empty text after
        // the last separator, which is dropped. ToList runs the checks of the ids now; left lazy,
        // they could fail after the gold had changed.
        var ids = fields.Skip(1).SkipLast(1).Select(ReadRecordId).ToList();
        Require(ids.Count <= MaxOwnedItems, "the owned list is too long");
        goldAmount = gold;
        // Added to what is there; BoughtItemsReset empties the list before it asks for a new one.
        shopItemsBought.AddRange(ids);
        shopItemsReady = true;
    }

    private void ReadOwnedItemsAndSeasons(string[] fields)
    {
        // The fields are gold, count, that many ids, seasons and date, so four are the least, with
        // no ids at all.
        Require(fields.Length >= 4, "the owned list is too short");
        var gold = ReadGold(fields[0]);
        // The bound keeps the two fields after the ids within reach: with 2 ids and 6 fields, the
        // ids are at 2 and 3, the seasons at 4 and the date at 5.
        Require(int.TryParse(fields[1], CultureInfo.InvariantCulture, out var count) && count >= 0 && count <= fields.Length - 4
            && count <= MaxOwnedItems, "the owned list's count is wrong");
        var ids = fields[2..(2 + count)];
        Require(DateTime.TryParse(fields[count + 3], CultureInfo.InvariantCulture, DateTimeStyles.None, out var today),
            "the server's date cannot be read");
        goldAmount = gold;
        shopItemsBought.AddRange(ids);
        // Replaces the seasons known before, which decide with the date what is on sale.
        FillFlags(fields[count + 2]);
        (currentServerDate, shopItemsReady) = (today, true);
    }

    /// <summary>A purchase's or a present's answer: the gold, what was bought, and the panel's message if it is open.</summary>
    private void Answered(string action, string[] fields, bool hasItem)
    {
        Require(fields.Length >= (hasItem ? 3 : 2), "the shop's answer is too short");
        var state = ReadState(fields[0]);
        var gold = ReadGold(fields[1]);
        var id = hasItem ? ReadRecordId(fields[2]) : null;
        // Lets the next purchase or present go at once. An answer that cannot be read does not get
        // here, and the hold then runs out by its own time.
        requestDeadline = double.NegativeInfinity;
        if (gold >= 0)
        {
            goldAmount = gold;
        }

        // An id that the catalogue lacks gives no item: nothing is recorded as owned, but the
        // panel still hears the state.
        var item = id is null ? null : GetShopItem(id);
        if (state == ShopState.SHOP_OK && item is not null)
        {
            Own(item.id);
        }

        OpenShopPanel()?.ServerResponse(new ShopReply(action, state, item));
    }

    /// <summary>The player has an item more, bought, given or won; a smiley he may now pick, a deck or background he now uses.</summary>
    private void Own(string id)
    {
        // Adding an id twice has no effect. One that the catalogue lacks is still recorded, but
        // matches no case below.
        BoughtItemsAdd(id);
        switch (GetShopItem(id))
        {
            case { type: ShopItem.Emoticon }:
                CSmilePackager.instance.ValidEmoticonAdd(id);
                break;
            case { type: ShopItem.Deck }:
                // Sets the player's option alone; ChooseDeck is the path that also sends the
                // choice to the server.
                COptions.m_poInstance.myTableDeck = id;
                break;
            case { type: ShopItem.Background }:
                COptions.m_poInstance.myTableBackground = id;
                break;
        }
    }
}
