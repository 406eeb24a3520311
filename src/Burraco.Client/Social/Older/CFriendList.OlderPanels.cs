using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The older social screens as immediate-mode panels. The mail list and the conversations follow the hub's state, which only the
/// top-left menu's older path enters (<see cref="ShowsOlderScreens"/>).
/// </summary>
public sealed partial class CFriendList
{
    /// <summary>The top bar takes no input while an older screen covers it.</summary>
    private static void CoverTopBar() => PanelTopBar.instance?.alwayEnabled = false;

    /// <summary>The older mail list, while the hub is in <see cref="eState.STATE_NOTIFY_LIST"/>.</summary>
    public sealed class PanelNotifications() : ManagerGUI_Panel(Name)
    {
        public const string Name = "PanelNotifications";

        public override bool onUpdate(bool bInGame)
        {
            Visible = instance.eStateCurr == eState.STATE_NOTIFY_LIST;
            if (Visible)
            {
                CoverTopBar();
            }

            return Visible;
        }

        public override void onDraw(bool inGame)
        {
            if (!ShowsOlderScreens)
            {
                return;
            }

            // On a screen wider than the layout the hub shows beside the list, and must not be clicked.
            Gui.Veil(Theme.Veil);
            CBurracoViewChanger.StretchCenter();
            instance.DrawMessageList();
            CBurracoViewChanger.RestoreStretch();
        }
    }

    /// <summary>The older conversation screen, while the hub is in <see cref="eState.STATE_MESSAGE_LIST"/>.</summary>
    public sealed class PanelEmail() : ManagerGUI_Panel(Name)
    {
        public const string Name = "PanelEmail";

        private bool lastVisible;

        private static CMessageList? Msg => CMessageList.instance.Alive();

        public override bool onUpdate(bool bInGame)
        {
            Visible = instance.eStateCurr == eState.STATE_MESSAGE_LIST;
            if (Visible && Msg is { } msg)
            {
                CoverTopBar();
                if (!lastVisible)
                {
                    msg.OpenList();
                }

                msg.MessageListUpdate(Enabled);
            }

            lastVisible = Visible;
            return Visible;
        }

        public override void onDraw(bool inGame)
        {
            CBurracoViewChanger.UnStretch();
            Msg?.MessageListOnDraw();
            CBurracoViewChanger.RestoreStretch();
        }

        public override void ClosePanel()
        {
            Msg?.LoaderHide();
            instance.eStateNext = eState.STATE_NONE;
            DoSound(SOUND_BACK);
            ClearChatInput();
        }
    }

    /// <summary>The older composer's panel. Its update hides it in every frame, so it never shows.</summary>
    public sealed class PanelNewEmail() : ManagerGUI_Panel(Name)
    {
        public const string Name = "PanelNewEmail";

        public override bool onUpdate(bool bInGame) => Visible = false;
    }
}
