/*
 * Draws up to twelve animated smileys from the list CSmilePackager holds and sends the tapped one
 * through DataMessages. Nothing in this class opens the panel: the update only reports Visible,
 * which Pick and Close set to false. Animations are created on first draw, advance while they are
 * drawn, and are dropped by the update once the panel is hidden.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

public sealed partial class CFriendList
{
    /// <summary>
    /// The older conversation screen's smiley picker, in immediate mode: picking one sends it at once with the text being written.
    /// On a phone any tap beside the smileys closes it; on a tablet its close button does.
    /// </summary>
    public sealed class PanelSmileyChooserPM() : ManagerGUI_Panel(Name)
    {
        public const string Name = "PanelSmileyChooserPM";

        private const int Columns = 4;
        private const int Rows = 3;
        private const float CloseSide = 64;

        private static readonly ControlStyle Box = Theme.Skin.Box with { Normal = new Look(Theme.Board, Theme.Cream) };

        /// <summary>
        /// Keyed by smiley name. A null from CreateSmiley is stored too, so a smiley that could not
        /// be created is not asked for again in each frame.
        /// </summary>
        private readonly Dictionary<string, CAnimationInstanceBase?> playing = [];

        public override bool onUpdate(bool bInGame)
        {
            if (!Visible)
            {
                playing.Clear();
            }

            return Visible;
        }

        public override void onDraw(bool inGame)
        {
            CBurracoViewChanger.StretchCenter();
            var phone = COptions.IsTerminal();
            var cell = phone ? 150f : 104f;
            // Centred in the layout: 600 by 450 on a phone, 416 by 312 on a tablet.
            var grid = Rect.Around(new Vector2(LayoutWidth, LayoutHeight) / 2, new Vector2(Columns * cell, Rows * cell));
            Gui.Veil(Theme.Veil);
            if (phone)
            {
                // Hover takes the normal look, so this screen-wide button does not light up under
                // the pointer.
                if (Gui.Button(new Rect(0, 0, LayoutWidth, LayoutHeight), "", Theme.QuietButton with { Hover = Theme.QuietButton.Normal }))
                {
                    Close(SOUND_BEEP);
                }
            }
            else
            {
                // The button sits one gap above the grid, flush with its right edge, and the box
                // starts at the button's top so that it backs both.
                var close = new Rect(grid.Right - CloseSide, grid.Y - CloseSide - Theme.Gap, CloseSide, CloseSide);
                Gui.Box(Rect.FromEdges(grid.X, close.Y, grid.Right, grid.Bottom).Inflate(Theme.Edge), default, Box);
                if (Gui.Button(close, "", Theme.SmallButton, Key.Escape))
                {
                    Close(SOUND_BACK);
                }

                Gui.Picture(close.Deflate(16), Pictures.Get("Icons/close"));
            }

            DrawSmileys(grid, cell);
            CBurracoViewChanger.RestoreStretch();
        }

        public override void ClosePanel() => Close(SOUND_BACK);

        private void DrawSmileys(Rect grid, float cell)
        {
            var names = CSmilePackager.instance.validEmoticonList;
            for (var i = 0; i < Math.Min(names.Count, Columns * Rows); i++)
            {
                // Cells fill row by row, and the integer division must come before the
                // multiplication: index 6 is column 2, row 1, so on a phone it starts 300 right
                // and 150 down.
                var place = new Rect(grid.X + i % Columns * cell, grid.Y + i / Columns * cell, cell, cell).Deflate(Theme.Gap / 2);
                if (Gui.Button(place, "", Theme.QuietButton))
                {
                    Pick(names[i]);
                    // Pick may have hidden the panel and changed the smiley order, so this pass
                    // stops; onDraw still restores the stretch.
                    return;
                }

                if (!playing.TryGetValue(names[i], out var smiley))
                {
                    playing[names[i]] = smiley = CSmilePackager.instance.CreateSmiley(names[i]);
                }

                if (smiley?.GetAnimation().m_poTexture is { } texture)
                {
                    smiley.UpdateTimer(Time.Delta);
                    var frame = smiley.GetFrame();
                    Gui.Picture(place.Deflate(Theme.Gap).Fit(new Vector2(frame.iSizeX, frame.iSizeY)), texture, frame.UvIn(texture.Size));
                }
            }
        }

        /// <summary>The smiley goes with the text being written; once it has gone, the text is cleared and the picker closes.</summary>
        private void Pick(string name)
        {
            var messages = DataMessages.instance;
            // The tripled braces put one literal pair around the name, so "smile" goes out as
            // "{smile}". On false the text and the open picker stay as they are.
            if (!messages.SendMessage(messages.yourMessage, $"{{{name}}}"))
            {
                return;
            }

            CSmilePackager.instance.ValidEmoticonMoveToFirst(name);
            messages.yourMessage = "";
            Visible = false;
            CSmilePackager.instance.smileyChoosedPM = "";
        }

        private void Close(CAudioManager.eSound sound)
        {
            Visible = false;
            CSmilePackager.instance.smileyChoosedPM = "";
            DoSound(sound);
        }
    }
}
