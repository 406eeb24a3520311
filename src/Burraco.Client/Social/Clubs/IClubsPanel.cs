namespace Burraco.Client;

/// <summary>What the club model asks of the open club panel.</summary>
public interface IClubsPanel
{
    /// <summary>Draws the current page again from the model, after an answer.</summary>
    void Fill();

    /// <summary>Highlights the tab of a page that has just been entered.</summary>
    void SetPage(ManagerClub.Page page);
}
