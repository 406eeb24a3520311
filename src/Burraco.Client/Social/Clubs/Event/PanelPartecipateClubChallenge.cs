using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The club challenge's waiting dialog, drawn in immediate mode over the menu: the challenge's description and the wait for a
/// club mate. Nothing in the game shows it; a developer opens it from the debug menu once the older social screens are on.
/// </summary>
public sealed class PanelPartecipateClubChallenge() : ManagerGUI_Panel(Name)
{
    public const string Name = "PanelPartecipateClubChallenge";

    public const string Waiting = "IN ATTESA DI UN COMPAGNO DI CLUB";

    private static readonly Rect Frame = new(222, 234, 600, 780);

    private static bool InMenu => Menu.istance.Alive() is not null;

    /// <summary>Away from the menu it closes itself.</summary>
    public override bool onUpdate(bool bInGame)
    {
        if (Visible && !InMenu)
        {
            ClosePanel();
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
            var text = Theme.Paragraph with { Align = Anchor.Top };
            Gui.Label(new Rect(50, 70, 500, 300), COptions.m_poInstance.ClubChallengeDescription, text);
            Gui.Label(new Rect(50, 260, 500, 40), Waiting, text with { Color = Theme.ClubChallengeWaiting });

            // The dialog sends no cancellation; its button puts it away, which the wait never does by itself.
            var top = 260 + (2 * text.Size);
            if (Gui.Button(new Rect(50, top, 500, Theme.TargetHeight), ManagerLanguages.L(eStrings.CANCEL), Theme.SmallButton, Key.Escape))
            {
                DoSound(SOUND_BACK);
                ClosePanel();
            }
        }

        CBurracoViewChanger.RestoreStretch();
    }
}
