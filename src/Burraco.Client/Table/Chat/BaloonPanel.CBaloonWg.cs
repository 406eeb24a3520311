namespace Burraco.Client;

public sealed partial class BaloonPanel
{
    /// <summary>What one seat has just said. It stays for as long as it takes to read, and lets every click through to the table.</summary>
    public sealed class CBaloonWg
    {
        private const float ShortestSeconds = 5.5f;
        private const float SecondsPerCharacter = 0.06f;
        private const float SmileySide = 96;
        private const float TailSide = 16;
        private const float TailInset = 22;

        /// <summary>Holds the words and, under them, room for a smiley.</summary>
        public readonly Column root;
        public readonly Label lbl = new("", Theme.DialogDetail with { Overflow = TextOverflow.Ellipsis, FromOutside = true }) { MaxHeight = 200 };
        public readonly SmileyPicture tex = new(SmileySide) { Anchor = Anchor.Center, Active = false };
        public float m_fTimer;

        private readonly Widget tail = new()
        {
            Size = new Vector2(TailSide),
            Rotation = 45,
            Floats = true,
            Pivot = Anchor.Center,
            Background = new(Theme.Cream, 2),
        };

        internal CBaloonWg(int seat) => root = new Column
        {
            Name = $"Balloon{seat}",
            Active = false,
            Anchor = Anchor.TopLeft,
            Background = Theme.Paper with { Radius = Theme.Corner, Shadow = 6 },
            Padding = (14, 10),
            MinWidth = 72,
            MaxWidth = 240,
            IgnoresInput = true,
            Children = [tail, lbl, tex],
        };

        public bool IsVisible() => root.Active;

        public void Show(string text, CAnimationInstanceBase? emoticon = null)
        {
            (lbl.Text, root.Active, m_fTimer) = (text, true, Math.Max(ShortestSeconds, SecondsPerCharacter * text.Length));
            (lbl.Active, tex.Active) = (text != "", emoticon is not null);
            tex.Play(emoticon);
        }

        public void Hide() => (root.Active, m_fTimer) = (false, 0);

        /// <summary>Hangs the balloon under its seat, or over the one at the bottom, reaching toward the middle of the table.</summary>
        internal void PointAt(Rect seat, bool isAlongTheTop)
        {
            var isAbove = seat.Y > Screen.Height / 2f;
            var isLeftward = !isAlongTheTop && seat.X > Screen.Width / 2f;
            var face = isAlongTheTop ? seat.X + seat.Height / 2 : seat.Center.X;
            tail.X = isLeftward ? -TailInset : TailInset;
            root.Pivot = tail.Anchor = isAbove ? Anchor.BottomLeft : isLeftward ? Anchor.TopRight : Anchor.TopLeft;
            root.Position = new Vector2(face - tail.X, -(isAbove ? seat.Y - TailSide : seat.Bottom + TailSide));
        }
    }
}
