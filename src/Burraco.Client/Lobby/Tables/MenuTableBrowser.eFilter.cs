namespace Burraco.Client;

public sealed partial class MenuTableBrowser
{
    /// <summary>What the list can be narrowed to.</summary>
    public enum eFilter
    {
        FILTER_1VS1,
        FILTER_2VS2,
        FILTER_PASSWORD,
    }
}
