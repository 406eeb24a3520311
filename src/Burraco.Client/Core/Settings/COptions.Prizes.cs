namespace Burraco.Client;

/// <summary>When the periodic treasure may be opened next, as the server last said.</summary>
public sealed partial class COptions
{
    public DateTime TreasureNextOpenDate = DateTime.Now;
}
