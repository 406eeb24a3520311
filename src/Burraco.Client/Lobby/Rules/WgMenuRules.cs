/*
 * Start shows the first page; NextPage and PrevPage then move current_page by one step and call
 * ShowPage, which redraws the whole screen from that number alone. The step must come before the
 * redraw.
 */
namespace Burraco.Client;

/// <summary>Leafs through the pages of the <see cref="RuleBook"/>; going past either end leads to the main screen.</summary>
public sealed partial class WgMenuRules : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuBurracoRules";

    public static Menu.eMenu State => Menu.eMenu.RULES;

    public static string Template => Path;

    public static bool FadesWith(Menu.eMenu other) => other == Menu.eMenu.MAIN;

    /// <summary>Counted from 1.</summary>
    private int current_page = 1;

    private bool IsLastPage => current_page == RuleBook.Pages.Count;

    protected override void Start() => ShowPage();

    private void NextPage()
    {
        if (IsLastPage)
        {
            GoTo(Menu.eMenu.MAIN);
            return;
        }

        current_page++;
        ShowPage();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private void PrevPage()
    {
        if (current_page == 1)
        {
            GoBackTo(Menu.eMenu.MAIN);
            return;
        }

        current_page--;
        ShowPage();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }

    private void ShowPage()
    {
        // Pages count from 1 but the list from 0, so page 1 reads Pages[0]. The checks in NextPage
        // and PrevPage keep the index inside the list.
        var (title, topics) = RuleBook.Pages[current_page - 1];
        frame.Title.Key = title;
        pageNumber.Text = $"{current_page} / {RuleBook.Pages.Count}";
        next.Caption.Key = IsLastPage ? eStrings.MENU_INGAME_MENU : eStrings.MENU_NEXT;
        // The old topics go first, or the pages would pile up in the column.
        screen.DestroyChildren();
        screen.AddAll(topics());
    }
}
