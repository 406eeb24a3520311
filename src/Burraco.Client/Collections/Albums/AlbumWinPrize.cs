/*
 * Draws the prizes held in ManagerAlbums.PrizeReceived in six slots that are built once and
 * switched on or off for each showing. The caller must put the list in the model before calling
 * Show, because only the heading, the text and the choice of background travel as arguments.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>An album's prize, or the final one: each prize in a slot whose picture is that of its kind.</summary>
public sealed class AlbumWinPrize : WgPanelManagerUI
{
    public const string Path = "Menu/PanelAlbumWinPrize";

    private const int Slots = 6;
    private const float SlotSide = 72;

    /// <summary>
    /// Index 0 is the background for a single album's prize and 1 the one for the final prize;
    /// Setup picks by its CompleteAllAlbum flag.
    /// </summary>
    public static readonly string[] backgrounds = [ManagerAlbums.PictureFolder + "/Prize/single", ManagerAlbums.PictureFolder + "/Prize/all"];

    private readonly Picture background = new() { Size = new Vector2(200, 120) };
    private readonly Label coccarda_text = new("", Theme.DialogTitle);
    private readonly Label desc = new("", Theme.DialogText) { Name = "PrizeText" };
    private readonly Column[] prizes;
    private readonly Picture[] prize_pictures;
    private readonly Label[] prize_value;

    [Template(Path)]
    private AlbumWinPrize()
    {
        // The three arrays share one index: column i holds picture i and label i. The columns are
        // therefore built last, from pictures and labels that already exist.
        prize_pictures = [.. Enumerable.Range(0, Slots).Select(_ => new Picture { Size = new Vector2(SlotSide) })];
        prize_value = [.. Enumerable.Range(0, Slots).Select(i => new Label("", Theme.DialogQuestion) { Name = $"Prize{i}" })];
        prizes = [.. Enumerable.Range(0, Slots).Select(i => new Column { Gather = Anchor.Center, Children = [prize_pictures[i], prize_value[i]] })];
        AttachTo(new Dialog(620)
        {
            Body = [background, coccarda_text, desc, new Row { Gap = 2 * Theme.Gap, Gather = Anchor.Center, Children = prizes }],
            Buttons = [new Button(Caption.Ok, Theme.MainButton, Quit) { Shortcut = Key.Enter | Key.Escape, Name = "ClosePrize" }],
        });
    }

    public static void Show(string title, string text, bool all) => WgPanelManager.LoadAndShow<AlbumWinPrize>(Path)?.Setup(title, text, all);

    /// <summary>The picture of a prize's kind.</summary>
    public static string PictureOf(ManagerAlbums.ePrize kind) => "Prizes/kinds/" + kind switch
    {
        ManagerAlbums.ePrize.POINTS => PrizeTypes.Points,
        ManagerAlbums.ePrize.GOLD => PrizeTypes.Gold,
        ManagerAlbums.ePrize.SLOT_COIN => PrizeTypes.Tokens,
        ManagerAlbums.ePrize.DEFEAT_REMOVED_PERCENT => PrizeTypes.Defeats,
        ManagerAlbums.ePrize.LEAVE_REMOVED => PrizeTypes.Abandons,
        _ => PrizeTypes.Diamonds,
    };

    public void Setup(string title, string text, bool CompleteAllAlbum)
    {
        background.Texture = Pictures.Find(backgrounds[CompleteAllAlbum ? 1 : 0]);
        (coccarda_text.Text, desc.Text) = (title, text);
        var received = ManagerAlbums.instance.PrizeReceived;
        for (var i = 0; i < Slots; i++)
        {
            // With two prizes received, slots 0 and 1 show and slots 2 to 5 are hidden. The test
            // also guards the reads of received[i] below from running past the list.
            prizes[i].Active = i < received.Count;
            if (prizes[i].Active)
            {
                prize_pictures[i].Texture = Pictures.Find(PictureOf(received[i].prize));
                // The defeat prize is a percentage, so a count of 10 is drawn as 10%; the other
                // kinds show the bare figure.
                prize_value[i].Text = ManagerLanguages.Figure(received[i].count)
                    + (received[i].prize == ManagerAlbums.ePrize.DEFEAT_REMOVED_PERCENT ? "%" : "");
            }
        }
    }

    private void Quit() => WgPanelManager.ClosePanel(Node);
}
