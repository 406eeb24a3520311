using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>The players found by the search for the recipient of a present.</summary>
    /// <remarks>No screen searches yet: presents are given through the friend picker.</remarks>
    public readonly PagedList<CMsgFriend> RecipientPages = new();

    public List<CMsgFriend> m_oSearch => RecipientPages.Rows;

    public bool m_bSearchPageNext => RecipientPages.HasNext;

    /// <summary>Searches on their way.</summary>
    public int searching { get; private set; }

    public string selectFriendSearchText { get; set; } = "";

    /// <summary>The recipient chosen, or none.</summary>
    public CMsgFriend? selFriend { get; set; }

    /// <summary>0 idle, 1 while the choice lights up, -1 while it is being forgotten.</summary>
    public int selFriendType { get; set; }

    /// <summary>From 0 to 1, the light of the choice.</summary>
    public float selFriendTime { get; set; }

    public void UpdateSearchList(bool pageNext, string list)
    {
        if (!RecipientPages.Take(pageNext, rows => Tokens.ReadList(list, rows, static (found, tokens, ref index) => found.UnPack(tokens, ref index))))
        {
            Log.PeerFault($"The page of recipients is damaged after {m_oSearch.Count} records.");
        }

        searching = 0;
    }

    public void SearchlistSearch(bool onlyClub) => SearchlistGetPage(0);

    public void SearchlistGetPage(long page)
    {
        if (searching != 0)
        {
            return;
        }

        m_oSearch.Clear();
        RecipientPages.Page = page;
        Connector.pNet.SearchlistGift(selectFriendSearchText, page);
        searching++;
    }

    /// <summary>The picker's question has been answered: the choice of recipient fades out.</summary>
    public void ForgetRecipient() => (selFriendType, selFriendTime) = (-1, 0);

    /// <summary>Lights the recipient chosen, and forgets him when asked to once the light is full.</summary>
    private void UpdateRecipientHighlight()
    {
        if (selFriendType == 0)
        {
            return;
        }

        selFriendTime += 2 * Time.Delta;
        if (selFriendTime >= 1)
        {
            selFriendTime = 1;
            if (selFriendType == -1)
            {
                selFriend = null;
            }

            selFriendType = 0;
        }
    }
}
