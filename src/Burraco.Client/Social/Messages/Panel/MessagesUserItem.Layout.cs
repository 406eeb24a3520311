/*
 * Builds the widgets of a conversation's row: a button for the whole row, holding the peer's face
 * with its unread badge, the name and the bin. The constructor only lays them out with the even
 * look; Set then fills in the peer, and UpdateUi swaps the styles below as the row's state and
 * index change.
 */
namespace Burraco.Client;

public sealed partial class MessagesUserItem
{
    private const float RowHeight = 72;
    private const float FaceSide = 52;

    /// <summary>Even rows, odd rows, and a row whose deletion is being asked: the plate of a list row, a shade apart.</summary>
    private static readonly ControlStyle EvenLook = Theme.RowButton;

    private static readonly ControlStyle OddLook = Theme.RowButton with
    {
        Normal = new Look(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.45f) }, Theme.Cream),
    };

    /// <summary>
    /// Hover repeats the red border, as otherwise the pointer resting on the row would bring back
    /// RowButton's own hover look and hide the mark.
    /// </summary>
    private static readonly ControlStyle DeletedLook = Theme.RowButton with
    {
        Normal = new Look(Theme.Plate with { Border = Theme.Red, BorderWidth = 3 }, Theme.Cream),
        Hover = new Look(Theme.Plate with { Border = Theme.Red, BorderWidth = 3 }, Theme.Cream),
    };

    private static readonly ControlStyle ChosenBin = Theme.DangerIconButton with { Normal = new Look(null, Theme.Ink) };

    private readonly Button backgroundTex;
    private readonly Portrait tex = new(FaceSide) { Name = "Face" };
    private readonly Label nick = new(PanelMessages.Unknown, Theme.PlayerName) { Stretch = Axes.X };
    private readonly Badge unreadCount = new(MostUnreadShown) { Name = "Unread" };
    private readonly IconButton btnDelete;

    public MessagesUserItem(PanelMessages panel)
    {
        rootPanel = panel;
        tex.Add(unreadCount);
        btnDelete = new IconButton("trash", null, Theme.DangerIconButton) { Name = "Delete" };
        backgroundTex = new Button(EvenLook, null)
        {
            Height = RowHeight,
            Padding = new Insets(Left: Theme.Gap, Right: Theme.Gap / 2),
            Children = [new Row { Stretch = Axes.Both, Gap = 1.5f * Theme.Gap, Children = [tex, nick, btnDelete] }],
        };
        foreach (var clicked in new Widget[] { backgroundTex, tex, btnDelete })
        {
            // Each handler captures its own widget, which MyOnClickMethod compares with the face
            // and the bin; any other widget counts as a click on the row.
            clicked.OnClick = () => MyOnClickMethod(clicked);
        }

        AttachTo(backgroundTex);
    }
}
