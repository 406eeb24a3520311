/*
 * Stacks rows in a scrolling column and lays a centred label over it while no row is active.
 */
namespace Burraco.Client;

/// <summary>A scrolling list that says so when it is empty.</summary>
public sealed class ScrollList : Widget
{
    public ScrollList(Wording whenEmpty, bool followsEnd = false)
    {
        Stretch = Axes.Both;
        View = Add(new ScrollView { Stretch = Axes.Both, FollowsEnd = followsEnd, Children = [Rows] });
        var empty = Add(new Label(whenEmpty, Theme.Note with { Size = TypeSize.Body, Align = Anchor.Center, Wrap = true }) { Margin = Theme.Edge });
        // Checked anew each frame, so callers may add, remove or hide rows without telling the
        // list.
        Attach(new EveryFrame(() => empty.Active = !HasVisibleRow()));
    }

    public Column Rows { get; } = new() { Gap = Theme.Gap };

    public ScrollView View { get; }

    /// <summary>
    /// Inactive rows don't count: three rows, all hidden, still bring up the label.
    /// </summary>
    private bool HasVisibleRow()
    {
        for (var i = 0; i < Rows.Children.Count; i++)
        {
            if (Rows.Children[i].Active)
            {
                return true;
            }
        }

        return false;
    }
}
