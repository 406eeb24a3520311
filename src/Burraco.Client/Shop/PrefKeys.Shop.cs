namespace Burraco.Client;

public static partial class PrefKeys
{
    /// <summary>The catalogue whose version is <see cref="ShopVersion"/>.</summary>
    public const string ShopData = "shopData";
}
