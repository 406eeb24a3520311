namespace Burraco.Client;

/// <summary>An offer of the shop by its id and sub-id, for the offers' rows to come; its information button shows nothing yet.</summary>
public sealed class ShopOfferItem : Behaviour
{
    public string offerId = "";
    public string offerSubId = "";

    /// <summary>TODO(shop): the offer's information, once the shop shows offers; no row carries this button yet.</summary>
    public void BtnClickInfo()
    {
    }
}
