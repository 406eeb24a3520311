namespace Burraco.Client;

public sealed partial class BaloonPanel
{
    /// <summary>
    /// What one seat has just said. It stays for as long as it takes to read, fills only its seat's lane of felt, wrapping its words
    /// and shrinking its smiley to fit, and lets every click through to the table.
    /// </summary>
    public sealed class CBaloonWg
    {
        private const float ShortestSeconds = 5.5f;
        private const float SecondsPerCharacter = 0.06f;
        private const float SmileySide = 96;
        private const float TailSide = 16;

        /// <summary>How close to a corner the tail may come.</summary>
        private const float TailInset = 22;

        /// <summary>A lane lower than this puts the smiley beside the words, not under them.</summary>
        private const float LowestColumn = 120;

        /// <summary>A lane narrower than this sets the words smaller, so that a long word still fits on its line.</summary>
        private const float NarrowestForBody = 160;

        private static readonly Insets TallPadding = (10, 8);
        private static readonly Insets LowPadding = (10, 6);

        /// <summary>Holds the words and, beside or under them, room for a smiley.</summary>
        public readonly Column root;
        public readonly Label lbl = new("", Theme.DialogDetail with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
        public readonly SmileyPicture tex = new(SmileySide) { Anchor = Anchor.Center, Active = false };
        public float m_fTimer;

        private readonly Row line = new() { Gap = Theme.Gap, Gather = Anchor.Center };

        private readonly Widget tail = new()
        {
            Size = new Vector2(TailSide),
            Rotation = 45,
            Floats = true,
            Pivot = Anchor.Center,
            Anchor = Anchor.TopLeft,
            Background = new(Theme.Cream, 2),
        };

        private (Rect Lane, Rect Seat) room;

        internal CBaloonWg(int seat)
        {
            root = new Column
            {
                Name = $"Balloon{seat}",
                Active = false,
                Anchor = Anchor.TopLeft,
                Pivot = Anchor.TopLeft,
                Background = Theme.Paper with { Radius = Theme.Corner, Shadow = 6 },
                Gap = Theme.Gap / 2,
                MinWidth = 72,
                IgnoresInput = true,
                Children = [tail, line],
            };
            line.Add(lbl);
        }

        /// <summary>Where the balloon lies now, its tail included.</summary>
        public Rect Bounds => root.ScreenRect.Union(tail.ScreenRect);

        public bool IsVisible() => root.Active;

        public void Show(string text, CAnimationInstanceBase? emoticon = null)
        {
            (lbl.Text, root.Active, m_fTimer) = (text, true, Math.Max(ShortestSeconds, SecondsPerCharacter * text.Length));
            (lbl.Active, tex.Active) = (text != "", emoticon is not null);
            tex.Play(emoticon);
            Fit();
        }

        public void Hide() => (root.Active, m_fTimer) = (false, 0);

        /// <summary>Gives the balloon the lane of felt beside its seat, at which its tail points.</summary>
        internal void PointAt(Rect seat, Rect lane)
        {
            room = (lane, seat);
            var isLow = lane.Height < LowestColumn;
            root.Padding = isLow ? LowPadding : TallPadding;
            lbl.Style = lbl.Style with { Size = lane.Width < NarrowestForBody ? TypeSize.Note : TypeSize.Body };
            var inner = lane.Size - root.Padding.Total;
            tex.Size = new Vector2(Math.Min(SmileySide, isLow ? inner.Y : inner.X));
            if (isLow)
            {
                line.Add(tex);
            }
            else
            {
                root.Add(tex);
            }

            root.MaxWidth = lane.Width;
            Fit();
        }

        /// <summary>Keeps the words within the lane, and the balloon as near the seat as the lane allows.</summary>
        private void Fit()
        {
            var (lane, seat) = room;
            if (lane.Width <= 0)
            {
                return;
            }

            var under = tex.Active && tex.Parent == root ? tex.Size.Y + root.Gap : 0;
            lbl.MaxHeight = Math.Max(0, lane.Height - root.Padding.Vertical - under);
            var size = root.Measure(lane.Width);
            var isBeside = lane.X >= seat.Right;
            var (x, y) = isBeside
                ? (lane.X, Math.Clamp(seat.Center.Y - size.Y / 2, lane.Y, Math.Max(lane.Y, lane.Bottom - size.Y)))
                : (Math.Clamp(seat.Center.X - size.X / 2, lane.X, Math.Max(lane.X, lane.Right - size.X)), lane.Y);
            root.Position = new Vector2(x, -y);
            tail.Position = isBeside
                ? new Vector2(0, -Math.Clamp(seat.Center.Y - y, TailInset, Math.Max(TailInset, size.Y - TailInset)))
                : new Vector2(Math.Clamp(seat.Center.X - x, TailInset, Math.Max(TailInset, size.X - TailInset)), 0);
        }
    }
}
