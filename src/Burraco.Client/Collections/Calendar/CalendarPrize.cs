using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>A prize of the calendar that the server keeps for the player until he collects it here.</summary>
public sealed partial class CalendarPrize : WgPanelManagerUI
{
    public const string Path = "Menu/PanelCalendarPrize";

    /// <summary>Prizes lie in rows of three, each row 200 below the one before, the first at -120.</summary>
    public const int PerRow = 3;
    public const float FirstRowY = -120;
    public const float RowStep = 200;
    public const float ItemStep = 180;

    public static int nItems;
    public static string prizeString = "";
    public static string labelText = "";
    public static bool showWhenReturnToMenu;

    public readonly List<Widget> items = [];
    public string[] prizeArray = [];

    /// <summary>Where each of <paramref name="count"/> prizes lies, row after row of three, each row centred; the last row holds
    /// what is left.</summary>
    public static IReadOnlyList<Vector2> Places(int count)
    {
        var places = new List<Vector2>();
        for (var row = 0; places.Count < count; row++)
        {
            var inRow = Math.Min(PerRow, count - places.Count);
            for (var k = 0; k < inRow; k++)
            {
                places.Add(new Vector2((-ItemStep / 2 * (inRow - 1)) + (ItemStep * k), FirstRowY - (RowStep * row)));
            }
        }

        return places;
    }

    public void ParsePrizes() => prizeArray = prizeString.Split(';');

    public void CreateItems()
    {
        foreach (var item in items)
        {
            item.Destroy();
        }

        items.Clear();
        var places = Places(Math.Max(0, nItems));
        var rows = (places.Count + PerRow - 1) / PerRow;
        parent.Height = Math.Max(1, rows) * RowStep;

        // The first row's centre is at FirstRowY, and the rows fill the parent from its top.
        var shift = -FirstRowY + (RowStep * (rows - 1) / 2);
        for (var i = 0; i < places.Count; i++)
        {
            var item = parent.Add(templateItem());
            item.Position = places[i] + new Vector2(0, shift);
            SetPrizeData(i, item);
            items.Add(item);
        }
    }

    public void SetPrizeData(int i, Widget item)
    {
        ((Label)item.Find("Title")!).Text = prizeArray[3 * i];
        ((Picture)item.Find("Icon")!).Texture = _getPrizeTex(prizeArray[(3 * i) + 1]);
        ((Label)item.Find("Total")!).Text = prizeArray[(3 * i) + 2];
    }

    /// <summary>The picture of one of the six kinds that a calendar prize names; none for any other name.</summary>
    public Texture? _getPrizeTex(string name) => name switch
    {
        PrizeTypes.Points => texPunti,
        PrizeTypes.Tokens => texGettoni,
        PrizeTypes.Defeats => texSconfitte,
        PrizeTypes.Abandons => texAbbandoni,
        PrizeTypes.Packs => texPacchetti,
        PrizeTypes.Gold => texOri,
        _ => null,
    };

    protected override void OnShow()
    {
        base.OnShow();
        ParsePrizes();
        CreateItems();
        calendarText.Text = labelText;
    }

    /// <summary>Asks for the prize once and closes at once, so no answer is waited for; the prize stays on the server until paid.</summary>
    private void BtnCollectGift()
    {
        Connector.pNet.CalendarCollectGift();
        WgPanelManager.ClosePanel(Node);
        ManagerGui.instance.QueuePanelClose(Popups.CalendarPrize);
        DoSound(SOUND_CONFIRM);
    }
}
