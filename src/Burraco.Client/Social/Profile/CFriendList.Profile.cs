namespace Burraco.Client;

/// <summary>Where the profile's pages of results stand: one page for each rules variant, side by side.</summary>
public sealed partial class CFriendList
{
    /// <summary>The rules types that have a page of their own.</summary>
    private const int ProfilePages = 5;

    /// <summary>The width of one page.</summary>
    public float fProfileW = 420;

    /// <summary>The pages' horizontal offset now, and where it is heading.</summary>
    public float fProfileScoll;
    public float fProfileTarget;

    /// <summary>Brings the page of the variant chosen in the lobby into view at once, or the first page for any other variant.</summary>
    public void ResetProfileScroll(int variant) =>
        fProfileScoll = fProfileTarget = variant < ProfilePages ? -fProfileW * variant : 0;
}
