using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// An invitation received to another player's table: a question that waits 10 s for an answer, in the menu and at a table alike.
/// Accepting is completed by the menu, so an invitation taken while watching a match leaves the match first.
/// </summary>
public sealed class MenuInvitePanel
{
    public const float AnswerSeconds = 10;

    /// <summary>The usual time of a turn, which an invitation does not mention.</summary>
    private const float UsualTurnSeconds = 90;

    private static readonly string[] VariantNames =
        ["Burraco Italiano ", "Burraco Reale ", "Burraco Chiuso ", "Burraco Chiuso STBL ", "Burraco Aperto "];

    public bool m_bShowDialogAcceptInvite;
    public float m_fTimerInviteMessage;
    public string m_szDialogName = "";
    public string m_szShowDialogText1 = "";
    public int m_iTablePos;
    public long m_iTableID;
    public long m_DialogSenderID;
    public GenericPanelYesNo? pPanel;

    private static COptions Settings => COptions.m_poInstance;

    /// <summary>Says what kind of table invites: its variant, its players, target, ranking and an unusual turn time.</summary>
    public static string Describe(int players, int variant, int target, bool ranked, float turnSeconds)
    {
        if ((uint)variant >= VariantNames.Length)
        {
            return "";
        }

        var text = string.Create(CultureInfo.InvariantCulture, $"{VariantNames[variant]}{(players == 2 ? "1vs1" : "2vs2")} {target} ")
            + ManagerLanguages.L(ranked ? eStrings.MENU_CLASSIFICA : eStrings.MENU_DIVERTIMENTO);
        if (turnSeconds != UsualTurnSeconds)
        {
            text += " " + ManagerLanguages.L(eStrings.TABLE_LIST_TURN_TIME_INFORMATION) + " "
                + turnSeconds.ToString(CultureInfo.InvariantCulture) + "s";
        }

        return text;
    }

    /// <summary>Shows the question; false when it is dropped, as it is in a tournament.</summary>
    public bool TableInviteMessage4(
        string szUserName, int iNPlayers, int iTablePos, long TableID, int eRulesType, int iMaxScore, bool bIsRanked, float fTurnTime,
        long lSenderID)
    {
        if (Settings.m_bTournamentMode)
        {
            return false;
        }

        // A newer invitation takes the place of the one shown, whose Accept would otherwise take the new table.
        ClosePanel();
        (m_szDialogName, m_iTablePos, m_iTableID, m_DialogSenderID) = (szUserName, iTablePos, TableID, lSenderID);
        (m_bShowDialogAcceptInvite, m_fTimerInviteMessage) = (true, 0);
        m_szShowDialogText1 = Describe(iNPlayers, eRulesType, iMaxScore, bIsRanked, fTurnTime);
        if (WgPanelManager.Current is not null
            && WgPanelManager.LoadAndShow<GenericPanelYesNo>(GenericPanelYesNo.Path) is { } dialog)
        {
            var question = Markup.Colored(szUserName, Theme.InvitingHost) + "\n\n" + Markup.Escape(ManagerLanguages.L(eStrings.MENU_TAVOLO_INVITO))
                + "\n\n" + Markup.Escape(m_szShowDialogText1) + "\n";
            dialog.TakeMarkup();
            dialog.Init(question, ConfirmInvite, RefuseInvite, ManagerLanguages.L(eStrings.ACCEPT), ManagerLanguages.L(eStrings.REFUSE));
            pPanel = dialog;
        }

        return true;
    }

    /// <summary>Lets an unanswered invitation go after its time, and tells the server so once.</summary>
    public void Update(float dt)
    {
        m_fTimerInviteMessage += dt;
        if (m_fTimerInviteMessage >= AnswerSeconds && m_bShowDialogAcceptInvite)
        {
            Connector.pNet.RequestInviteTimeout(m_DialogSenderID, m_szDialogName, m_szShowDialogText1);
            m_bShowDialogAcceptInvite = false;
            ClosePanel();
        }
    }

    public void ConfirmInvite(Node dialog)
    {
        var table = CBurracoGame.m_poInstance.Alive();
        if (table is not null && !Settings.m_bObserverMode)
        {
            // A player in a match cannot leave it for another table; the invitation goes by.
            Close();
            return;
        }

        if (table is not null)
        {
            table.m_Handler.RequestLeaveObservGame();
            Settings.m_bObserverMode = false;
            table.ReturnServerLobby();
        }

        CFriendList.instance.SetStateNext(CFriendList.eState.STATE_NONE);
        DoSound(SOUND_CONFIRM);
        (Settings.SavedAcceptInviteTablePos, Settings.SavedAcceptInviteTableID) = (m_iTablePos, m_iTableID);
        Settings.bInviteAcceptWhenEnterMenu = true;
        Close();
    }

    public void RefuseInvite(Node dialog)
    {
        m_bShowDialogAcceptInvite = false;
        DoSound(SOUND_BACK);
        ClosePanel();
    }

    private void Close()
    {
        m_bShowDialogAcceptInvite = false;
        ClosePanel();
    }

    private void ClosePanel()
    {
        if (pPanel.Alive() is { } panel)
        {
            WgPanelManager.ClosePanel(panel.Node);
        }

        pPanel = null;
    }
}
