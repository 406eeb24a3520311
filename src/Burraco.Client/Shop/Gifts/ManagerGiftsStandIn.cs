/*
 * Keeps the table gifts and the picker's target, copying the gifts from the shop's items when
 * giftList is read. ShowGiftPanel resets returnGift, so SetReturnGift has to be called after it.
 */
namespace Burraco.Client;

/// <summary>Stands in for the table gifts' list until the real one lands; it takes the catalogue's table gifts as they are.</summary>
public sealed class ManagerGifts : Behaviour
{
    public static ManagerGifts instance => field ??= new ManagerGifts();
    private readonly List<Gift> list = [];
    /// <summary>
    /// Without this flag, the next read of giftList after Clear would fill the list again.
    /// </summary>
    private bool cleared;
    public void Clear() { list.Clear(); cleared = true; }
    public List<Gift> giftList
    {
        get
        {
            // An empty outcome is not remembered: a read made before the shop exists, or before it
            // lists such gifts, simply tries again next time.
            if (list.Count == 0 && !cleared && ManagerShop.instance is { } shop)
            {
                list.AddRange(shop.ShopItems.Where(i => i.type == "temp_gift").Select(i => new Gift { item = i, category = i.cat, data = i.data, price = i.price }));
            }
            return list;
        }
    }
    public bool giftToTable;
    public bool returnGift;
    public long m_iReturnGiftID = -1;
    public string m_szReturnGiftName = "";
    public bool IsReturnGift() => returnGift;
    public long GetReturnGiftUserId() => m_iReturnGiftID;
    public string GetReturnGiftName() => m_szReturnGiftName;
    public void ShowGiftPanel(bool giftToAll) { giftToTable = giftToAll; returnGift = false; WgPanelManager.LoadAndShow(PanelGifts.Path); }
    public void SetReturnGift(long userId, string name) => (returnGift, m_iReturnGiftID, m_szReturnGiftName) = (true, userId, name);
    public sealed class Gift
    {
        public ManagerShop.ShopItem? item;
        public int category;
        public string data = "";
        public int price;
        public CAnimationInstanceBase? sprite;
    }
}
