namespace Burraco.Engine;

/// <summary>Finds captions that a player could not read, from what a frame really draws.</summary>
internal static class LayoutLint
{
    private const float Tolerance = 1.5f;

    /// <summary>A box at least this opaque, as a dialog's dimming is, hides the captions under it.</summary>
    public const float CoveringAlpha = 0.5f;

    public static List<string> Check(DrawCommand[] commands, Rect screen)
    {
        var faults = new List<string>();
        var captions = commands.Index()
            .Where(entry => entry.Item.Subject is TextLayout { Text: var text } && !string.IsNullOrWhiteSpace(text)).ToList();
        foreach (var (index, command) in captions)
        {
            var text = (TextLayout)command.Subject!;
            if (text.IsClipped)
            {
                faults.Add($"\"{text.Text}\" is clipped");
            }

            if (command.Clip.Contains(screen) && !screen.Inflate(Tolerance).Contains(Ink(command)))
            {
                faults.Add($"\"{text.Text}\" leaves the screen");
            }

            faults.AddRange(captions
                .Where(later => later.Index > index && Collide(commands.AsSpan(index..(later.Index + 1))))
                .Select(later => $"\"{text.Text}\" overlaps \"{((TextLayout)later.Item.Subject!).Text}\""));
        }

        return faults;
    }

    /// <summary>The box of the letters, without the spacing above and below them.</summary>
    public static Rect Ink(in DrawCommand command)
    {
        var text = (TextLayout)command.Subject!;
        return command.Rect.Deflate((0, (text.LineHeight - text.FontSize) / 2)).Transform(command.Transform);
    }

    /// <summary>Whether the first and last of these commands, both captions, show through each other.</summary>
    private static bool Collide(ReadOnlySpan<DrawCommand> commands)
    {
        ref readonly var under = ref commands[0];
        ref readonly var over = ref commands[^1];
        var shared = Ink(under).Intersect(under.Clip).Intersect(Ink(over)).Intersect(over.Clip).Inflate(-Tolerance);
        var isItsShadow = under.Subject == over.Subject && Vector2.Distance(Ink(under).Center, Ink(over).Center) < 4
            && under.Color != over.Color;
        if (shared.IsEmpty || isItsShadow)
        {
            return false;
        }

        foreach (ref readonly var between in commands[1..^1])
        {
            var alpha = between.Color.A * (between.Subject is BoxStyle box ? box.Fill.A : between.Subject is Texture ? 1 : 0);
            if (alpha >= CoveringAlpha && between.Bounds.Contains(shared))
            {
                return false;
            }
        }

        return true;
    }
}
