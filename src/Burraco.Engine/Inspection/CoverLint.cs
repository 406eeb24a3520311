namespace Burraco.Engine;

/// <summary>Finds what a frame shows that hides or leaves out what a player needs: a caption under a picture, and a list left empty.</summary>
internal static class CoverLint
{
    /// <summary>The share of a caption's letters that a picture may cover: an icon that touches a word's edge hides no letter of it.</summary>
    private const float CoveredShare = 0.4f;

    /// <summary>A list smaller than this is a strip, such as a row of tabs, that says nothing when it is empty.</summary>
    private static readonly Vector2 SmallestList = new(120, 80);

    /// <summary>A picture that covers this many captions whole is a sheet laid over that part of the screen, as a dialog's is.</summary>
    private const int SheetCaptions = 2;

    /// <summary>Describes every caption that a picture of its own layer is drawn over.</summary>
    public static List<string> FindCoveredCaptions(DrawCommand[] commands, Rect screen)
    {
        var captions = commands.Index()
            .Where(entry => entry.Item.Subject is TextLayout { Text: var text } && !string.IsNullOrWhiteSpace(text))
            .Select(entry => (entry.Index, Ink: LayoutLint.Ink(entry.Item).Intersect(entry.Item.Clip).Intersect(screen)))
            .Where(entry => !entry.Ink.IsEmpty).ToList();
        var faults = new List<string>();
        foreach (var (index, ink) in captions)
        {
            // A box laid over the caption, as a sheet or a dialog's dimming is, hides it by design, with what lies between.
            var caption = commands[index];
            if (IsUnderABox(commands, index, ink))
            {
                continue;
            }

            for (var later = index + 1; later < commands.Length; later++)
            {
                ref readonly var picture = ref commands[later];
                if (picture.Subject is not Texture || picture.Depth > caption.Depth || picture.Color.A < LayoutLint.CoveringAlpha)
                {
                    continue;
                }

                var covered = picture.Bounds.Intersect(ink);
                if (covered.IsEmpty || covered.Width * covered.Height < CoveredShare * ink.Width * ink.Height)
                {
                    continue;
                }

                var bounds = picture.Bounds;
                if (captions.Count(other => other.Index < later && bounds.Contains(other.Ink)) < SheetCaptions)
                {
                    faults.Add($"\"{((TextLayout)caption.Subject!).Text}\" is covered by a picture at {bounds.X:0},{bounds.Y:0}");
                    break;
                }
            }
        }

        return faults;
    }

    /// <summary>Describes every list that shows nothing at all: no row, and no word in its place to say why.</summary>
    public static List<string> FindEmptyLists(List<PlacedWidget> placed, DrawCommand[] commands)
    {
        var shown = placed.Where(entry => entry is { IsOverlay: false, Alpha: > 0, VisibleBounds.IsEmpty: false }).ToList();
        var inks = commands.Where(command => command.Subject is TextLayout { Text: var text } && !string.IsNullOrWhiteSpace(text))
            .Select(command => LayoutLint.Ink(command).Intersect(command.Clip)).Where(ink => !ink.IsEmpty).ToList();
        var faults = new List<string>();
        foreach (var list in shown.Where(entry => entry.Widget is ScrollView))
        {
            var area = list.VisibleBounds;
            if (area.Width < SmallestList.X || area.Height < SmallestList.Y)
            {
                continue;
            }

            var holdsAnything = shown.Exists(entry => entry.Widget != list.Widget && !IsAncestor(entry.Widget, list.Widget)
                && area.Contains(entry.VisibleBounds.Center));
            if (!holdsAnything && !inks.Exists(ink => area.Contains(ink.Center)))
            {
                faults.Add($"the list {list.Widget.Path} is empty and says nothing");
            }
        }

        return faults;
    }

    private static bool IsUnderABox(DrawCommand[] commands, int index, Rect ink)
    {
        for (var later = index + 1; later < commands.Length; later++)
        {
            ref readonly var over = ref commands[later];
            if (over.Subject is BoxStyle box && over.Color.A * box.Fill.A >= LayoutLint.CoveringAlpha && over.Bounds.Contains(ink))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsAncestor(Node node, Node of)
    {
        for (var parent = of.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == node)
            {
                return true;
            }
        }

        return false;
    }
}
