/*
 * Keeps one cell per usable smiley and shows those of the current page. CreateSmileyPicker
 * compares the registry's list with items, drops and places cells, then lets changePage set
 * visibility, buttons and label. The pickers call ShowFirstPage when they open; after that, Update
 * redraws the animations on a short timer and looks at the registry's dirty flag on a longer one.
 */
namespace Burraco.Client;

/// <summary>The body of both pickers: the smileys that the player may use, playing, twelve to a page.</summary>
internal sealed partial class SmileyPager : Behaviour
{
    private const int maxSmilePage = 12;
    private const float RedrawSeconds = 0.05f;
    private const float PollSeconds = 1;

    private readonly Dictionary<string, SmileyChooserItem> items = [];
    private readonly Action<string> pick;
    private readonly Action close;
    private int currentPage;

    /// <summary>The number of the last page, from 0.</summary>
    private int maxPages;
    private float timerUpdateEmoticons;
    private float timerPollChange;

    private static CSmilePackager Registry => CSmilePackager.instance;

    /// <summary>Brings the cells in line with the registry's list; false while some smiley is still being downloaded.</summary>
    public bool CreateSmileyPicker()
    {
        // Smileys without an animation yet are left out and the rest close up, so positions can
        // shift as downloads finish.
        var ready = Registry.validEmoticonList.Where(name => Registry.GetAnim(name) is not null).ToList();
        foreach (var name in items.Keys.Except(ready).ToList())
        {
            items[name].Cell.Destroy();
            items.Remove(name);
        }

        foreach (var (position, name) in ready.Index())
        {
            PlaceCell(name, Registry.GetAnim(name)!, position);
        }

        // Counted from 0: 12 smileys give 11 / 12 = 0, 13 give 12 / 12 = 1, and none give 0.
        maxPages = Math.Max(0, ready.Count - 1) / maxSmilePage;
        // Clamps the current page again, as the list may have shrunk, and hides new cells that
        // belong to other pages.
        changePage(currentPage);
        return ready.Count == Registry.validEmoticonList.Count;
    }

    public void ShowFirstPage()
    {
        currentPage = 0;
        CreateSmileyPicker();
    }

    protected override void Update()
    {
        timerUpdateEmoticons += Time.Delta;
        if (timerUpdateEmoticons > RedrawSeconds)
        {
            // The remainder is kept, or the redraws would drift against the smileys' own frames and skip some.
            timerUpdateEmoticons %= RedrawSeconds;
            UpdateAnimations();
        }

        timerPollChange += Time.Delta;
        if (timerPollChange > PollSeconds)
        {
            timerPollChange = 0;
            // Cells are rebuilt only while the flag is set, and it stays set as long as a smiley
            // is missing, so the next poll tries again.
            Registry.ValidEmoticonListDirty = Registry.ValidEmoticonListDirty && !CreateSmileyPicker();
        }
    }

    /// <summary>
    /// Position 14 gives page 14 / 12 = 1 and the name 00014. A kept cell gets these anew, since
    /// its place may have changed.
    /// </summary>
    private void PlaceCell(string name, CAnimationInstanceBase smiley, int position)
    {
        if (!items.TryGetValue(name, out var item))
        {
            items[name] = item = BuildCell(name, smiley);
        }

        (item.anim, item.page, item.Cell.Name) = (smiley, position / maxSmilePage, $"{position:D5}");
        grid.Insert(position, item.Cell);
    }

    private void changePage(int page)
    {
        currentPage = Math.Clamp(page, 0, maxPages);
        foreach (var item in items.Values)
        {
            item.Cell.Active = item.page == currentPage;
        }

        (bntLeft.Active, btnRight.Active) = (currentPage > 0, currentPage < maxPages);
        pageLabel.Text = maxPages > 0 ? $"{currentPage + 1} / {maxPages + 1}" : "";
        // Draws at once, so that a new page does not wait for the redraw timer.
        UpdateAnimations();
    }

    private void UpdateAnimations()
    {
        foreach (var item in items.Values)
        {
            item.anim.RenderToNoScale(item.Picture, defaultScale * CSmilePackager.ChatScaleOf(item.anim), assignSize: true);
        }
    }

    private void bntClickLeft() => TurnPage(-1);

    private void bntClickRight() => TurnPage(1);

    private void TurnPage(int by)
    {
        changePage(currentPage + by);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private void btnClose()
    {
        close();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }
}
