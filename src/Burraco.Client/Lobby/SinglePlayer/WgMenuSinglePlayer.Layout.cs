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
        Wording[] targets = [.. Menu.SinglePlayerTargets.Select(target => $"{target}")];
        buttonscore = Choice(targets, i => Choose(out menu.m_iSinglePlayerServerScore, i));
        buttonplayers = Choice([eStrings.MENU_4_PLAYERS, eStrings.MENU_2_PLAYERS], i => Choose(out menu.m_iSinglePlayerServerType, i));
        buttonAI = Choice([eStrings.MENU_NEWGAME_EASY, eStrings.MENU_NEWGAME_NORMAL], i => Choose(out menu.m_iSinglePlayerAIType, i));

        AttachTo(new ScreenFrame(eStrings.MENU_SINGLE, Back)
        {
            Actions =
            [
                new Button(eStrings.SINGLE_PLAYER_STATS, Theme.SmallButton, Select_Statistic) { Icon = Pictures.Get("Icons/chart") },
            ],
            Content = [new Row { Stretch = Axes.X, MaxWidth = 1120, Height = 544, Gap = Theme.Edge, Children = [preview, Choices()] }],
        });
    }

    private static Tabs Choice(IReadOnlyList<Wording> captions, Action<int> onChoose) => new(captions, onChoose, Theme.Button);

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
