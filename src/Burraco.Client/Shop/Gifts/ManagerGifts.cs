using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The gifts that may be sent at the table, as the catalogue lists them, and the picker's target: everybody at the table, the player
/// whose profile is shown, or the sender of a gift being answered. It sends one gift at a time and takes the server's answer.
/// </summary>
public sealed partial class ManagerGifts : Behaviour
{
    public const string Channel = ChannelNames.Gift;

    /// <summary>The picker, which <see cref="ShowGiftPanel"/> opens.</summary>
    public const string PanelPath = PanelGifts.Path;

    /// <summary>The receiver's id that means everybody at the table.</summary>
    public const long ToEverybody = -1;

    /// <summary>How long a gift on its way holds back the next one when the server does not answer.</summary>
    private const float RequestSeconds = 10;

    /// <summary>Set while the manager lives; the table hides its gift button without it.</summary>
    public static ManagerGifts? instance;

    /// <summary>In the catalogue's order, never two with the same pack.</summary>
    public readonly List<Gift> giftList = [];

    /// <summary>The next gift goes to everybody at the table.</summary>
    public bool giftToTable;

    /// <summary>The next gift answers one received, and goes to its sender.</summary>
    public bool returnGift;

    public long m_iReturnGiftID = -1;
    public string m_szReturnGiftName = "";

    /// <summary>Until when the gift sent last holds back another.</summary>
    private double requestDeadline = double.NegativeInfinity;

    public ManagerGifts() => instance = this;

    /// <summary>A gift is on its way, and no other is sent until the answer or for at most 10 s.</summary>
    public bool RequestInFlight => !Time.IsPast(requestDeadline);

    /// <summary>Opens the picker, for everybody at the table or for the player whose profile is shown.</summary>
    public void ShowGiftPanel(bool giftToAll)
    {
        (giftToTable, returnGift) = (giftToAll, false);
        if (OpenPanel() is null)
        {
            WgPanelManager.LoadAndShow(PanelPath);
        }
    }

    public bool IsPickerOpen => OpenPanel() is not null;

    /// <summary>After <see cref="ShowGiftPanel"/>: the gift answers one that this player sent.</summary>
    public void SetReturnGift(long userId, string name) => (returnGift, m_iReturnGiftID, m_szReturnGiftName) = (true, userId, name);

    public bool IsReturnGift() => returnGift;

    public long GetReturnGiftUserId() => m_iReturnGiftID;

    public string GetReturnGiftName() => m_szReturnGiftName;

    /// <summary>The id of whom the next gift goes to; <see cref="ToEverybody"/> for the whole table.</summary>
    public long RecipientId => giftToTable ? ToEverybody : returnGift ? m_iReturnGiftID : COptions.m_poInstance.m_iProfilePanel_UserID;

    /// <summary>The name of whom the next gift goes to, when it is one player.</summary>
    public string RecipientName => returnGift ? m_szReturnGiftName : COptions.m_poInstance.m_iProfilePanel_Name;

    /// <summary>Lists a gift, unless one of the same pack is listed.</summary>
    public void AddGift(Gift gift)
    {
        if (!giftList.Exists(listed => listed.data == gift.data))
        {
            giftList.Add(gift);
        }
    }

    public void RemoveGift(string data)
    {
        if (giftList.FindIndex(gift => gift.data == data) is var index and >= 0)
        {
            giftList.RemoveAt(index);
        }
    }

    public void Clear() => giftList.Clear();

    /// <summary>The gifts of a picker's tab that may be sent now, in the catalogue's order.</summary>
    public IEnumerable<Gift> GiftsOf(int category) => giftList.Where(gift => gift.category == category && gift.item.IsValid());

    /// <summary>Advances the gifts' animations; whoever shows them calls this once a frame.</summary>
    public void UpdateTimer()
    {
        foreach (var gift in giftList)
        {
            gift.sprite?.UpdateTimer(Time.Delta);
            gift.spriteProfile?.UpdateTimer(Time.Delta);
        }
    }

    /// <summary>Sends the gift to <see cref="RecipientId"/>, unless another is on its way; false when nothing was sent.</summary>
    public bool SendGift(Gift gift)
    {
        if (RequestInFlight)
        {
            return false;
        }

        requestDeadline = Time.NowQuietly + RequestSeconds;
        Connector.pNet.HandleRequest(Channel, GiftActions.Send, $"{RecipientId};{gift.data}");
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        return true;
    }

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static IGiftPanel? OpenPanel() => WgPanelManager.Current?.openPanels.OfType<IGiftPanel>().LastOrDefault();

    /// <summary>One gift that may be sent.</summary>
    public sealed class Gift(ManagerShop.ShopItem item)
    {
        public readonly ManagerShop.ShopItem item = item;

        /// <summary>The picker's tab.</summary>
        public readonly int category = item.cat;

        /// <summary>The gift's pack, and the name of its animation.</summary>
        public readonly string data = item.data;

        public readonly int price = item.price;

        /// <summary>What the picker shows, made the first time it shows the gift.</summary>
        public CAnimationInstanceBase? sprite;

        /// <summary>What the profile shows, advanced while present.</summary>
        public CAnimationInstanceBase? spriteProfile;
    }

    /// <summary>The picker, as the gift's answer sees it.</summary>
    public interface IGiftPanel
    {
        /// <summary>Shows what the server answered to the gift sent; the gold has already been applied.</summary>
        void ShowResult(eStrings key);
    }
}
