/*
 * Shows one page of a ranking at a time from the shared RankBrowser, and passes the player's
 * clicks on to it as requests. Choosing a group or a ranking runs through Show, which resets the
 * browser, asks for the first page, lights the button, prepares the lines and fills them. Page and
 * period buttons only send a request, so FilllRank has to run again before a new page is seen.
 * Update follows the browser's state for the spinner, the empty note and the periods.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The rankings screen. It holds no state but its lines: it draws the <see cref="RankBrowser"/> and turns clicks into its wishes.
/// Every change of ranking starts with the first page of all time.
/// </summary>
public sealed partial class WgMenuLadder : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/WgmenuLadders";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_RANKINGS;

    public static string Template => Path;

    public static bool FadesWith(Menu.eMenu other) => other == Menu.eMenu.MULTIPLAYER;

    /// <summary>The ten lines, top first, made from the template in use.</summary>
    private WgRankingLine[] LineInstantiated = [];

    /// <summary>
    /// Null until the first PrepareTemplate, which therefore always builds the lines.
    /// </summary>
    private Func<WgRankingLine>? lineTemplate;

    public IReadOnlyList<WgRankingLine> Lines => LineInstantiated;

    private static RankBrowser Browser => RankBrowser.instance ?? throw new InvalidOperationException("The rankings need the menu's browser.");

    /// <summary>
    /// The ranking the browser is on, so that paging stays within it.
    /// </summary>
    private int Game => Browser.m_iGameType;

    /// <summary>Fills the lines from the browser's page: a line for each player, and the lines after a short page hidden.</summary>
    public void FilllRank()
    {
        var (ranks, page) = (Browser.m_oRanks, Browser.m_iCurrentIndex);
        foreach (var (index, line) in LineInstantiated.Index())
        {
            if (index >= ranks.Count)
            {
                line.Hide();
                continue;
            }

            // The mark is set before Show, which picks the colour of the place by it. On the first
            // page index 0 gets mark 3, the first place's, and index 2 gets mark 1; lines from
            // index 3 on keep the 0 that PrepareTemplate gave them. Later pages have no marks at
            // all.
            if (page > 0)
            {
                line.SetMark(0);
            }
            else if (index < 3)
            {
                line.SetMark(3 - index);
            }

            // Places count on across pages: with ten lines to a page, index 4 of page 2 is place
            // 25.
            line.Show(ranks[index], (page * RankBrowser.PageSize) + index + 1, ranks[index].id == Connector.pNet.m_PlayerId);
        }

        arrow[0].Active = page > 0;
        arrow[1].Active = Browser.m_iHasNext > 0;
        // Read back from the lines, so it must follow the loop; the page may not hold more players
        // than there are lines.
        places.Text = ranks.Count == 0 ? "" : $"{LineInstantiated[0].pos.Text}–{LineInstantiated[ranks.Count - 1].pos.Text}";
    }

    protected override void Start()
    {
        // The lines exist before the first request goes out; the second preparation, inside
        // OpenGroup, finds the same template and only sets the hearts.
        PrepareTemplate(TemplateRanking, showHeart: false);
        OpenGroup(0, ButtonsBurraco[0], TemplateRanking, showHeart: false, game: 0);
    }

    protected override void Update()
    {
        var browser = Browser;
        // While another page is awaited the old lines stay up, and the spinner appears only if
        // none is visible.
        waiting.Active = browser.IsWaiting && !LineInstantiated.Any(line => line.Node.Active);
        empty.Active = !browser.IsWaiting && browser.m_oRanks.Count == 0;
        empty.Key = browser.IsUnavailable ? eStrings.RANKING_CUPS_WARNING : Caption.RankingsEmpty;
        foreach (var (period, button) in GlobalOther.Index())
        {
            button.Selected = period == browser.m_iPeriod;
        }

        // The likes have no period.
        GlobalOther[RankBrowser.ThisMonth].Active = GlobalOther[RankBrowser.Today].Active = Game != RankBrowser.MostLiked;
    }

    /// <summary>Makes the ten lines from a template, unless they are made from it already; either way shows or hides the hearts.</summary>
    private void PrepareTemplate(Func<WgRankingLine> template, bool showHeart)
    {
        if (template != lineTemplate)
        {
            lineTemplate = template;
            root.DestroyChildren();
            LineInstantiated = [.. Enumerable.Range(0, RankBrowser.PageSize).Select(_ => template())];
            foreach (var (index, line) in LineInstantiated.Index())
            {
                line.SetMark(index < 3 ? 3 - index : 0);
                line.pos.Text = ManagerLanguages.Figure(index + 1);
                root.Add(line.Node);
            }
        }

        // Points and likes share a template, so the hearts are set even when the lines are kept. A
        // line of cups does not have its heart among its cells, and shows none either way.
        foreach (var line in LineInstantiated)
        {
            line.heart.Active = showHeart;
        }
    }

    /// <summary>Lights the button given among all the sub-menus' buttons.</summary>
    private void HighLight(Button button)
    {
        // Goes through the closed sub-menus too, so that a button lit in another group goes out.
        foreach (var child in subMenu.SelectMany(menu => menu.Children).OfType<Button>())
        {
            WgOnOverColorize.Of(child).HighLight(child == button);
        }
    }

    /// <summary>Asks for the first page of all time of a ranking.</summary>
    private void Show(Button button, Func<WgRankingLine> template, bool showHeart, int game)
    {
        Browser.Reset();
        Browser.Request(RankBrowser.PageOfIndex, 0, game);
        HighLight(button);
        // The lines must match the ranking before they are filled, as FilllRank writes into
        // whatever lines there are.
        PrepareTemplate(template, showHeart);
        FilllRank();
    }

    /// <summary>
    /// Opens one group and closes the others; a click on an open group does not close it but goes
    /// back to its first ranking. Start comes through here as well, so the sound is left to the
    /// click handlers.
    /// </summary>
    private void OpenGroup(int group, Button button, Func<WgRankingLine> template, bool showHeart, int game)
    {
        foreach (var (index, menu) in subMenu.Index())
        {
            menu.Active = index == group;
            groups[index].Icon = Pictures.Get(index == group ? "Icons/down" : "Icons/right");
        }

        Show(button, template, showHeart, game);
    }

    private void Choose(Button button, Func<WgRankingLine> template, bool showHeart, int game)
    {
        Show(button, template, showHeart, game);
        DoSound(SOUND_CONFIRM);
    }

    private void ClickBurraco()
    {
        OpenGroup(0, ButtonsBurraco[0], TemplateRanking, showHeart: false, game: 0);
        DoSound(SOUND_CONFIRM);
    }

    private void ClickTournament()
    {
        OpenGroup(1, ButtonsTournament[0], TemplateRankingTournament, showHeart: false, RankBrowser.SinglesCups);
        DoSound(SOUND_CONFIRM);
    }

    private void ClickBestPlayer()
    {
        OpenGroup(2, ButtonsBestPlayer[0], TemplateRanking, showHeart: true, RankBrowser.MostLiked);
        DoSound(SOUND_CONFIRM);
    }

    private void ClickBurracoITA() => Choose(ButtonsBurraco[0], TemplateRanking, showHeart: false, 0);

    private void ClickBurracoReale() => Choose(ButtonsBurraco[1], TemplateRanking, showHeart: false, 1);

    private void ClickBurracoChiuso() => Choose(ButtonsBurraco[2], TemplateRanking, showHeart: false, 2);

    private void ClickBurracoSTBL() => Choose(ButtonsBurraco[3], TemplateRanking, showHeart: false, 3);

    private void ClickBurracoAperto() => Choose(ButtonsBurraco[4], TemplateRanking, showHeart: false, 4);

    private void ClickTornei1vs1() => Choose(ButtonsTournament[0], TemplateRankingTournament, showHeart: false, RankBrowser.SinglesCups);

    private void ClickTornei2vs2() => Choose(ButtonsTournament[1], TemplateRankingTournament, showHeart: false, RankBrowser.PairsCups);

    private void ClickBestPlayers() => Choose(ButtonsBestPlayer[0], TemplateRanking, showHeart: true, RankBrowser.MostLiked);

    private void ClickGlobal() => ChoosePeriod(RankBrowser.AllTime);

    private void ClickMonth() => ChoosePeriod(RankBrowser.ThisMonth);

    private void ClickDay() => ChoosePeriod(RankBrowser.Today);

    /// <summary>
    /// Lights no button itself: Update does that once the browser's m_iPeriod has changed.
    /// </summary>
    private static void ChoosePeriod(int period)
    {
        Browser.RequestPeriod(period);
        DoSound(SOUND_BEEP);
    }

    private void ClickMyRank() => RequestPage(RankBrowser.PageOfPlayer, 0);

    private void ClickTopRank() => RequestPage(RankBrowser.PageOfIndex, 0);

    private void ArrowPrev()
    {
        if (Browser.m_iCurrentIndex > 0)
        {
            RequestPage(RankBrowser.PageOfIndex, Browser.m_iCurrentIndex - 1);
        }
    }

    private void ArrowNext()
    {
        if (Browser.m_iHasNext != 0)
        {
            RequestPage(RankBrowser.PageOfIndex, Browser.m_iCurrentIndex + 1);
        }
    }

    /// <summary>A page of the ranking shown, with the sound of going on when the wish is taken.</summary>
    private void RequestPage(long type, long index)
    {
        // A click while the browser takes no requests is dropped without a sound.
        if (Browser.m_bRequestEnabled)
        {
            Browser.Request(type, index, Game);
            DoSound(SOUND_CONFIRM);
        }
    }

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER);
}
