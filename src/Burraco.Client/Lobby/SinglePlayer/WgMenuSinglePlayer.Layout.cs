/*
 * Builds the screen for setting up a match: the preview on one side, and on the other a plate with
 * three rows of tabs and the start button. The tabs hold no choice of their own: a press runs a
 * Select method, which stores the value and has Refresh mark the chosen tab.
 */
namespace Burraco.Client;

public sealed partial class WgMenuSinglePlayer
{
    private const float ChoicesWidth = 440;

    private readonly MatchPreview preview = new();
    private readonly Tabs buttonscore;
    private readonly Tabs buttonplayers;
    private readonly Tabs buttonAI;

    [Template(Path)]
    private WgMenuSinglePlayer()
    {
        // Each callback's position must equal the value it stores, since Refresh passes that value
        // to Chosen. Select1505 stands second and stores 1, so the second tab lights up. The
        // captions must keep the same order.
        buttonscore = new Tabs(Menu.szMyServerScoreStrings, [Select1005, Select1505, Select2005], Theme.Button);
        buttonplayers = new Tabs(Menu.szMyServerTypeStrings, [Select_4_players, Select_2_players], Theme.Button);
        buttonAI = new Tabs(Menu.szMyAITypeStrings, [Select_easy, Select_normal], Theme.Button);
        // The tabs must exist by now, since Choices places them in the frame.
        AttachTo(new ScreenFrame(eStrings.MENU_SINGLE, Back)
        {
            Actions =
            [
                new Button(eStrings.SINGLE_PLAYER_STATS, Theme.SmallButton, Select_Statistic) { Icon = Pictures.Get("Icons/chart") },
            ],
            Content = [new Row { Stretch = Axes.X, MaxWidth = 1120, Height = 544, Gap = Theme.Edge, Children = [preview, Choices()] }],
        });
    }

    private Column Choices() => new()
    {
        Width = ChoicesWidth,
        Background = Theme.Plate,
        Padding = 4 * Theme.Gap,
        Gap = 4 * Theme.Gap,
        Children =
        [
            new Field(eStrings.MENU_NEWGAME_LABEL_NUMERO_GIOCATORI, buttonplayers),
            new Field(eStrings.MENU_NEWGAME_LABEL_VITTORIA_A, buttonscore),
            new Field(eStrings.MENU_NEWGAME_DIFFICOLTA, buttonAI),
            new Spacer(),
            new Button(eStrings.MENU_BEGIN_GAME, Theme.Large(Theme.MainButton), Select_Play) { Shortcut = Key.Enter },
        ],
    };
}
