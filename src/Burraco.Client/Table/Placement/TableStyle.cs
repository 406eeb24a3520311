namespace Burraco.Client;

/// <summary>The three table scenes.</summary>
public enum TableStyle
{
    Tablet,

    /// <summary>Larger cards; the other hands wait off the screen, and the seats share a bar at the top.</summary>
    Phone,

    /// <summary>The same with the seats inside the meld areas, which then reach the top.</summary>
    PhoneFullScreen,
}
