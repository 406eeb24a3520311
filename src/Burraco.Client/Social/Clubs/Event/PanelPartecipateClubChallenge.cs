using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>
/// The older, immediate-mode wait for a club mate to play a club challenge with: the challenge's words and a cancel button. It
/// lives in the menu only, and closes itself elsewhere. Nothing is sent on cancelling, since the server has no such request.
/// </summary>
public sealed class PanelPartecipateClubChallenge() : ManagerGUI_Panel(Name)
{
    public const string Name = "PanelPartecipateClubChallenge";

    /// <summary>The server's own words, which stay as they are in every language.</summary>
    public static string Waiting => ManagerLanguages.L(Caption.ClubChallengeWaiting);

    private static readonly Rect Frame = new(222, 234, 600, 780);

    private static bool InMenu => Menu.istance.Alive() is not null;

    public override bool onUpdate(bool bInGame)
    {
        if (!InMenu)
        {
            Visible = false;
        }

        return Visible;
    }

    public override void onDraw(bool inGame)
    {
        if (!InMenu)
        {
            return;
        }

        CBurracoViewChanger.Stretch();
        using (Gui.Group(Frame))
        {
            Gui.Box(new Rect(0, 0, 600, 500));
            var label = Theme.Skin.Label.Text with { Align = Anchor.Top };
            Gui.Label(new Rect(50, 70, 500, 300), COptions.m_poInstance.ClubChallengeDescription, label);
            Gui.Label(new Rect(50, 260, 500, 40), Waiting, label with { Color = Theme.ClubChallengeWaiting });
            var cancel = new Rect(50, 260 + (2 * label.Size), 500, Theme.Skin.Button.Height);
            if (Gui.Button(cancel, eStrings.CANCEL, Theme.Skin.Button, Key.Escape))
            {
                ClosePanel();
            }
        }

        CBurracoViewChanger.RestoreStretch();
    }

    /// <summary>Cancelling only closes the wait, with the back sound.</summary>
    public override void ClosePanel()
    {
        CAudioManagerHelper.DoSound(SOUND_BACK);
        Visible = false;
    }
}
