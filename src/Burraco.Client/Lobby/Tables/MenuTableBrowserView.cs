namespace Burraco.Client;

/// <summary>What the lobby screen must remember from one showing to the next.</summary>
public partial class MenuTableBrowserView
{
    private const double SecondsBetweenRefreshes = 5;

    /// <summary>The lobby screen is to ask for the list.</summary>
    public bool m_bServerRefresh;

    /// <summary>The refresh button was pressed, so the list is to be asked for once more.</summary>
    public bool m_bNeedRefresh;

    /// <summary>The time until which the refresh button is refused.</summary>
    private double lastRefreshTableButtonTime = -1;

    public bool CanRefresh => Time.IsPast(lastRefreshTableButtonTime);

    /// <summary>Asks for the list again, unless that was done a moment ago.</summary>
    public bool TryRefresh()
    {
        if (!CanRefresh)
        {
            return false;
        }

        (m_bNeedRefresh, lastRefreshTableButtonTime) = (true, Time.Now + SecondsBetweenRefreshes);
        return true;
    }
}
