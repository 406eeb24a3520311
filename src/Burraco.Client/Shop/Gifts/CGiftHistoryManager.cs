using System.Globalization;

namespace Burraco.Client;

/// <summary>One page of the gifts that the player shown in the profile has received, as the server sent it.</summary>
public sealed class CGiftHistoryManager
{
    /// <summary>The animation of a gift whose own pack the registry does not know; it is always registered.</summary>
    public const string FallbackGift = "coffee2";

    /// <summary>More than a page ever holds.</summary>
    private const int MaxRecords = 64;

    private const int FieldsPerRecord = 4;

    public readonly List<GiftHistoryItem> gift_list = [];

    public CGiftHistoryManager() => Pages = new(gift_list);

    /// <summary>The page of the gifts on show, and how many the server has.</summary>
    public PagedList<GiftHistoryItem> Pages { get; }

    /// <summary>Takes a page, "senderId;senderName;pack;date;" for each gift, whole or not at all.</summary>
    /// <exception cref="CallRefusedException">A record cannot be read; the page shown stays as it was.</exception>
    public void LoadGift(int totalPages, string text)
    {
        var fields = text.Split(';');
        if (totalPages < 0 || fields.Length > MaxRecords * FieldsPerRecord + 1)
        {
            throw new CallRefusedException("the gift history's size is wrong");
        }

        // A record begins before the last field, which the closing ';' leaves empty.
        var records = new List<(long Id, string Name, string Pack, string Date)>();
        for (var at = 0; at < fields.Length - 1; at += FieldsPerRecord)
        {
            if (at + FieldsPerRecord > fields.Length)
            {
                throw new CallRefusedException("the gift history ends in the middle of a record");
            }

            if (!long.TryParse(fields[at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            {
                throw new CallRefusedException($"a gift's sender has an unreadable id: {fields[at]}");
            }

            records.Add((id, fields[at + 1], fields[at + 2], fields[at + 3]));
        }

        Pages.Arrived(totalPages);
        Pages.Take(Pages.HasNext, rows =>
        {
            rows.AddRange(records.Select(gift => new GiftHistoryItem(gift.Id, gift.Name, gift.Pack, gift.Date)));
            return true;
        });
    }

    public void ClearGift() => gift_list.Clear();

    /// <summary>Advances the gifts' animations; the social hub calls this once a frame while they show.</summary>
    public void UpdateGifts()
    {
        foreach (var gift in gift_list)
        {
            gift._pAnimation?.UpdateTimer(Time.Delta);
        }
    }

    /// <summary>One gift received.</summary>
    public sealed class GiftHistoryItem
    {
        /// <summary>The sender's name, shown as it is.</summary>
        public readonly string _szUserName;

        public readonly long _lUserID;

        /// <summary>The gift's pack, as the server named it.</summary>
        public readonly string _szGiftPack;

        /// <summary>As the server wrote it.</summary>
        public readonly string date;

        public GiftHistoryItem(long senderId, string senderName, string pack, string sentOn)
        {
            (_lUserID, _szUserName, _szGiftPack, date) = (senderId, senderName, pack, sentOn);
            var registry = CSmilePackager.instance;
            _pAnimation = registry.CreateSmiley(pack) ?? registry.CreateSmiley(FallbackGift);
            var known = ManagerShop.instance.GetShopItem(pack) is { Description: not "" } item ? item : null;
            IsKnown = known is not null;
            _szGiftName = known?.Description ?? pack;
        }

        /// <summary>Whether the catalogue knows the gift: a gift it does not know has only its pack's name and a stand-in picture.</summary>
        public bool IsKnown { get; }

        /// <summary>The catalogue's name of the gift in the game's language, or the pack's own name.</summary>
        public string _szGiftName { get; }

        /// <summary>None while neither the gift's pack nor the fallback has arrived.</summary>
        public CAnimationInstanceBase? _pAnimation { get; private set; }

        /// <summary>Tries again for an animation that had not arrived when the page came.</summary>
        public CAnimationInstanceBase? Animation => _pAnimation ??=
            CSmilePackager.instance.CreateSmiley(_szGiftPack) ?? CSmilePackager.instance.CreateSmiley(FallbackGift);
    }
}
