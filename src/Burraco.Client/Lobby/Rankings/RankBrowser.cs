using System.Globalization;

namespace Burraco.Client;

/// <summary>
/// The rankings' model: the page that the server sent last, and the one request that may be on its way. A click only records a
/// wish; the menu sends it in its next frame, and no other goes out until the answer has come.
/// </summary>
public sealed class RankBrowser : Behaviour
{
    /// <summary>A page holds ten players; the lines of the screen are as many.</summary>
    public const int PageSize = 10;

    /// <summary>Beyond this page the positions would not fit in a number, so a text that names one is refused.</summary>
    public const long LastPage = 1_000_000_000;

    /// <summary>The kinds of request: the page of the index, or the one that holds the player.</summary>
    public const long PageOfIndex = 0;
    public const long PageOfPlayer = 1;

    /// <summary>The rankings that are not a variant's.</summary>
    public const int SinglesCups = 100;
    public const int PairsCups = 101;
    public const int MostLiked = 200;

    public const int AllTime = 0;
    public const int ThisMonth = 1;
    public const int Today = 2;

    private const char Separator = ';';

    public static RankBrowser? instance;

    /// <summary>The page received last: its players, best first, its index, and whether the server has another after it.</summary>
    public readonly PagedList<BurracoRankData> Ranks = new();

    public long m_iType;
    public long m_iRequestIndex;

    /// <summary>A request waits to be sent.</summary>
    public bool m_bRequest;

    /// <summary>A request is on its way, and its answer has not come.</summary>
    public bool m_bRequestSent;

    /// <summary>New requests are taken.</summary>
    public bool m_bRequestEnabled;

    public int m_iGameType;
    public int m_iPeriod;

    public List<BurracoRankData> m_oRanks => Ranks.Rows;

    /// <summary>The index of the page shown.</summary>
    public long m_iCurrentIndex => Ranks.Page;

    public int m_iHasNext => Ranks.HasNext ? 1 : 0;

    /// <summary>The server said that the cups' ranking asked for is not there, and nothing has been asked since.</summary>
    public bool IsUnavailable { get; private set; }

    /// <summary>Until the answer to the wish has come, the page shown is not the one asked for.</summary>
    public bool IsWaiting => m_bRequest || m_bRequestSent;

    /// <summary>A ranking of cups rather than of points.</summary>
    public bool IsCups => m_iGameType is SinglesCups or PairsCups;

    /// <summary>Forgets the page and the wish, and takes requests again. An answer still on its way stays awaited, so that the
    /// next request waits for it: otherwise that answer could land under the new choice.</summary>
    public void Reset()
    {
        m_oRanks.Clear();
        Ranks.Restart();
        (m_iType, m_iRequestIndex, m_iPeriod, m_iGameType) = (0, 0, AllTime, 0);
        (m_bRequest, m_bRequestEnabled, IsUnavailable) = (false, true, false);
    }

    /// <summary>Takes requests again, after an answer that changes nothing.</summary>
    public void ResetRequest() => (m_bRequestSent, m_bRequestEnabled) = (false, true);

    /// <summary>Wishes for a page of a ranking, in the period chosen; ignored while a request is on its way.</summary>
    public void Request(long type, long index, int game)
    {
        if (m_bRequestEnabled)
        {
            (m_iType, m_iRequestIndex, m_iGameType, m_bRequest) = (type, index, game, true);
        }
    }

    /// <summary>Wishes for the first page of the ranking in another period. It is taken even while a request is on its way, and
    /// then waits for its answer.</summary>
    public void RequestPeriod(int period)
    {
        (m_iPeriod, m_iType, m_iRequestIndex, m_bRequest) = (period, PageOfIndex, 0, true);
        IsUnavailable = false;
    }

    public void SendRequestIfNeeded(NetworkHandlerMenu handler)
    {
        if (!m_bRequest || m_bRequestSent)
        {
            return;
        }

        handler.RequestRankListPeriod(m_iType, m_iRequestIndex, m_iGameType, m_iPeriod);
        (m_bRequestEnabled, m_bRequest, m_bRequestSent, IsUnavailable) = (false, false, true, false);
    }

    /// <summary>
    /// Takes a page: "page;next;" and a record for each player, id, name, avatar and score, with gold and silver cups in a ranking
    /// of cups. Reading stops at the first field that is not sound and keeps the players before it. A page or next flag that is
    /// not sound, or a page beyond the last, changes nothing.
    /// </summary>
    public void Fill(string text, bool tournament)
    {
        if (TakeAnswer() is false)
        {
            return;
        }

        var fields = text.Split(Separator);
        if (fields.Length < 2 || !long.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var page)
            || page is < 0 or > LastPage || !int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var next))
        {
            Log.PeerFault($"A page of the rankings is unsound: \"{text[..Math.Min(text.Length, 40)]}\".");
            return;
        }

        m_oRanks.Clear();
        (m_iRequestIndex, Ranks.Page, Ranks.HasNext) = (page, page, next != 0);
        // What is left after the players read is the empty piece after the last ';', or a fault: a player who is not whole, or more
        // than a page.
        var left = fields.AsSpan(2 + ReadPlayers(fields.AsSpan(2), tournament));
        if (left is not [] and not [""])
        {
            Log.PeerFault($"A page of the rankings is unsound after {m_oRanks.Count} players.");
        }

        Shown()?.FilllRank();
    }

    /// <summary>The server has no such ranking of cups: the page stays as it was.</summary>
    public void Unavailable()
    {
        if (TakeAnswer() is false)
        {
            return;
        }

        IsUnavailable = true;
        GenericPanelInfo.Show(ManagerLanguages.L(eStrings.RANKING_CUPS_WARNING));
        Shown()?.FilllRank();
    }

    protected override void OnCreate()
    {
        instance = this;
        Reset();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static WgMenuLadder? Shown() => Menu.istance.Alive()?.LiveScreen<WgMenuLadder>();

    /// <summary>An answer has come, and requests are taken again. It is the page to show unless a newer wish waits to be sent, which
    /// makes it the answer to an older one.</summary>
    private bool TakeAnswer()
    {
        ResetRequest();
        return !m_bRequest;
    }

    /// <summary>Reads up to a page of players, and answers how many fields they took.</summary>
    private int ReadPlayers(ReadOnlySpan<string> fields, bool tournament)
    {
        var width = tournament ? 6 : 4;
        var at = 0;
        for (; m_oRanks.Count < PageSize && at + width <= fields.Length; at += width)
        {
            var player = new BurracoRankData { name = fields[at + 1], avatar = fields[at + 2] };
            if (!Number(fields[at], out player.id) || !Number(fields[at + 3], out player.score)
                || (tournament && !(Cups(fields[at + 4], out player.tournament_cup_gold) && Cups(fields[at + 5], out player.tournament_cup_silver))))
            {
                break;
            }

            m_oRanks.Add(player);
        }

        return at;
    }

    private static bool Number(string field, out long value) =>
        long.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool Cups(string field, out int value) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= 0;
}
