/*
 * Builds one clickable row of the tournament list and fills it from a CTournamentInfo.
 * WgTournamentSelect makes a new line for each tournament when it refreshes the list, calls Show,
 * then adds the line's Node to its column. Show also keeps the tournament in pInfo, whose id
 * ClickEnter later sends to request the details; the click itself changes no page.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>One row of the list of tournaments that take entries: its target and move time, its kind, its entry and how full it is.
/// A click asks for its page.</summary>
public sealed class TournamentLine : Behaviour
{
    public const float Height = 70;

    private const float TypeWidth = 150;
    /// <summary>
    /// Covers the coin, the gap and the figure together, so the columns keep the same width from
    /// row to row.
    /// </summary>
    private const float GoldWidth = 130;
    private const float ProgressWidth = 170;
    private const float CoinSide = 28;

    /// <summary>
    /// Markup is on because ReadList writes colour tags into the name of the newer list; it escapes
    /// the incoming text first, so that text cannot add tags of its own.
    /// </summary>
    public readonly Label name = new("", Theme.Strong with { Markup = true, Overflow = TextOverflow.Ellipsis, FromOutside = true }) { Stretch = Axes.X, Name = "Name" };
    public readonly Label type = new("", Theme.Strong with { Align = Anchor.Center }) { Width = TypeWidth, Name = "Type" };
    public readonly Label gold = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "Gold" };
    public readonly Label progress_label = new("", Theme.Note with { Align = Anchor.Center }) { Name = "Count" };
    public readonly ProgressBar progress = new(Theme.Pill, Theme.GoldPill) { Height = Theme.Gap, Stretch = Axes.X, Name = "Progress" };

    /// <summary>
    /// Null until Show runs; a click before that does nothing.
    /// </summary>
    public COptions.CTournamentInfo? pInfo;

    public TournamentLine()
    {
        AttachTo(new Button(Theme.RowButton, ClickEnter)
        {
            Name = "TournamentLine",
            Height = Height,
            Stretch = Axes.X,
            Children =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Picture("Tournaments/trophy") { Size = new Vector2(44) },
                        name,
                        type,
                        new Row
                        {
                            Width = GoldWidth,
                            Gap = Theme.Gap,
                            Children = [new Picture("Marks/coin") { Size = new Vector2(CoinSide) }, gold],
                        },
                        new Column { Width = ProgressWidth, Gap = Theme.Gap / 2, Gather = Anchor.Center, Children = [progress_label, progress] },
                    ],
                },
            ],
        });
    }

    /// <summary>Shows a tournament of the list.</summary>
    public void Show(COptions.CTournamentInfo info)
    {
        pInfo = info;
        name.Text = info.m_szName;
        // The team size fills both places of the format, so 2 gives "2 vs 2".
        type.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} vs {0}", info.m_iTeamSize);
        gold.Text = PlainFigure(info.m_iCost);
        // The cast comes before the division, so 24 of 32 gives 0.75 and not the 0 of whole-number
        // division. Zero places give an empty bar instead of a division by zero.
        progress.Value = info.m_iMaxPlayers > 0 ? (float)info.m_iNRegistered / info.m_iMaxPlayers : 0;
        progress_label.Text = $"{PlainFigure(info.m_iNRegistered)} / {PlainFigure(info.m_iMaxPlayers)}";
    }

    public void ClickEnter()
    {
        if (pInfo is { } info && Menu.istance.Alive() is { } menu)
        {
            menu.m_Handler.RequestTournamentInformations(info.m_iTournID);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}
