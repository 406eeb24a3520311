/*
 * Draws the moderation panel in the middle of the screen: a title with a close button, three
 * sections of buttons and a preview. Each button carries a complete chat line, which a press hands
 * to Send. The sections note the line under the pointer in preview while they are drawn, so the
 * preview box has to come after them.
 */
namespace Burraco.Client;

public sealed partial class PanelAdmin
{
    private const float Width = 800;
    private const float Height = 476;
    private const float Inner = Width - 2 * Theme.Edge;
    private const float HeadingHeight = 32;
    private const float SectionHeight = HeadingHeight + Theme.TargetHeight + 2 * Theme.Gap;
    private const float PreviewHeight = 76;

    /// <summary>The line that the button under the pointer would send.</summary>
    private string preview = "";

    public override void onDraw(bool inGame)
    {
        // The right to moderate is checked at each draw, since the login or the target may have
        // changed after opening.
        if (inGame || !CanModerate(Settings.m_iPanelAdminActionID))
        {
            return;
        }

        var frame = new Rect((Screen.Width - Width) / 2, (Screen.Height - Height) / 2, Width, Height);
        Gui.Box(frame);
        using var content = Gui.Group(frame.Deflate(Theme.Edge));
        DrawTitle();

        // Cleared for each draw, so that the hint returns when the pointer leaves the buttons.
        preview = "";
        var top = Theme.TargetHeight + Theme.Gap;
        // For player 42, the button for 7 days sends "!mute 42 7".
        DrawSection(top, Caption.AdminMute,
            [.. MuteDays.Select(days => ($"{days} day", $"!mute {TargetId} {days}")), ("un mute", $"!unmute {TargetId}")]);
        // The three personal warnings are laid out in four columns, to line up with the general
        // ones below.
        DrawSection(top += SectionHeight, Caption.AdminWarnPlayer,
            [.. PersonalWarnings.Select(warning => (warning.Button, TargetNick + warning.Text))], GeneralWarnings.Length);
        DrawSection(top += SectionHeight, Caption.AdminWarnAll, GeneralWarnings);
        DrawPreview(new Rect(0, top + SectionHeight + Theme.Gap, Inner, PreviewHeight));
    }

    private void DrawTitle()
    {
        var close = new Rect(Inner - Theme.TargetHeight, 0, Theme.TargetHeight, Theme.TargetHeight);
        var title = $"Mute user {Settings.m_iPanelAdminszNameText} - {TargetId}";
        Gui.Label(new Rect(0, 0, close.X - Theme.Gap, close.Height), title, Theme.Title with { Overflow = TextOverflow.Ellipsis });
        if (Gui.Button(close, "", Theme.SmallButton, Key.Escape))
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
            ClosePanel();
        }

        Gui.Picture(close.Deflate(10), Pictures.Get("Icons/close"));
    }

    private void DrawSection(float top, Caption heading, (string Button, string Line)[] choices, int? columns = null)
    {
        Gui.Label(new Rect(0, top, Inner, HeadingHeight), heading, Theme.Note);
        // The extra gap makes the last button end exactly at the right edge: with Inner 780, a gap
        // of 10 and 4 columns, the step is 197.5, and 3 * 197.5 + 187.5 = 780.
        var step = (Inner + Theme.Gap) / (columns ?? choices.Length);
        for (var i = 0; i < choices.Length; i++)
        {
            var place = new Rect(i * step, top + HeadingHeight, step - Theme.Gap, Theme.TargetHeight);
            // Elsewhere the old value is kept, so later buttons do not erase a match.
            preview = place.Contains(Gui.Pointer) ? choices[i].Line : preview;
            if (Gui.Button(place, choices[i].Button, Theme.NarrowButton))
            {
                Send(choices[i].Line);
            }
        }
    }

    private void DrawPreview(Rect place)
    {
        Gui.Painter.Box(place, Theme.Well);
        var text = preview == "" ? ManagerLanguages.L(Caption.AdminPreviewHint) : preview;
        var style = Theme.Paragraph with { Color = preview == "" ? Theme.Mist : Theme.Cream };
        Gui.Label(place.Deflate((2 * Theme.Gap, Theme.Gap)), text, style);
    }
}
