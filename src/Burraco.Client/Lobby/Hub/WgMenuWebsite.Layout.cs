/*
 * Builds the web site screen once, in its constructor: a frame with a back button around a grid of
 * six tiles. Page makes each tile from an icon, a heading, a hint and one of the click handlers in
 * the other half of the class, so a tile and its handler are paired only by the lines of this
 * grid.
 */
namespace Burraco.Client;

public sealed partial class WgMenuWebsite
{
    [Template(Path)]
    private WgMenuWebsite() => AttachTo(new ScreenFrame(eStrings.MENU_VISITA_IL_SITO, Back)
    {
        Actions = [new Label(Caption.SiteOpensInBrowser, Theme.Note), new WgPanelTopLeftMenuScript()],
        Content =
        [
            new Grid
            {
                // Six tiles in three columns fill two rows of 280; a seventh would start a third
                // row.
                Stretch = Axes.X,
                MaxWidth = 1160,
                Columns = 3,
                CellHeight = 280,
                Gap = Theme.Edge,
                Children =
                [
                    Page("news", eStrings.MENU_VISITA_NOVITA, Caption.SiteNews, ButtonNews),
                    Page("cup", eStrings.MENU_VISITA_CLASSIFICHE, Caption.SiteRankings, ButtonRank),
                    Page("person", eStrings.MENU_VISITA_PROFILO, Caption.SiteProfile, ButtonProfile),
                    Page("clock", eStrings.MENU_VISITA_STORICO_PARTITE, Caption.SiteHistory, ButtonMatchHistory),
                    Page("help", eStrings.OPT_LABEL_SHOW_FAQ, eStrings.OPT_LABEL_SHOW_FAQ_1, ButtonFAQ),
                    Page("mail", eStrings.MENU_VISITA_CONTACTUS, Caption.ReportProblemHint, ButtonContact),
                ],
            },
        ],
    });

    private static Tile Page(string icon, Wording heading, Wording hint, Action onClick)
    {
        // The icon of 64 leaves 48 of the disc's 112 free, which is 24 a side when it is centred.
        var disc = new Widget
        {
            Size = new Vector2(112),
            Background = new BoxStyle(Theme.Felt, BoxStyle.Round),
            Children = [new Icon(icon, Theme.Gold, side: 64)],
        };
        return new Tile(disc, heading, hint, onClick);
    }
}
