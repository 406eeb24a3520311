using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>An administrator's tools for the lobby chat: mute a player, or post one of the standard warnings.</summary>
public sealed partial class PanelAdmin() : ManagerGUI_Panel(Name)
{
    public const string Name = "PanelAdmin";

    public override bool IsForAdministrators => true;

    private static readonly int[] MuteDays = [1, 2, 5, 7, 15, 30];

    private static readonly (string Button, string Text)[] GeneralWarnings =
    [
        ("OFF_LAM", "Questa chat non deve essere utilizzata per lamentele e offese.Se dovete dirci qualcosa scrivete al supporto.Grazie!"),
        ("SPAM", "Evitate lo SPAM(messaggi continui) in questa chat. Grazie!"),
        ("PUBBLICITA", "Evitate di utilizzare questa chat per pubblcizzare altri siti. Grazie!"),
        ("BATTIBECCHI", "Vi invitiamo a chiarivi in privato.Questa chat e' dedicata al gioco. Grazie!"),
    ];

    private static readonly (string Button, string Text)[] PersonalWarnings =
    [
        ("OFF_LAM", " questa chat non deve essere utilizzata per lamentele e offese.Se devi dirci qualcosa scrivi al supporto.Grazie!"),
        ("SPAM", " lo SPAM(messaggi continui) in questa chat e' vietato. Grazie!"),
        ("PUBBLICITA", " non utilizzare questa chat per pubblcizzare altri siti. Grazie!"),
    ];

    private static COptions Settings => COptions.m_poInstance;

    private static string TargetId => Settings.m_iPanelAdminActionID.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name after the "(id)" that administrators see before it. It must not read as a command or a club line.</summary>
    private static string TargetNick
    {
        get
        {
            var name = Settings.m_iPanelAdminszNameText;
            return name[(name.IndexOf(')') + 1)..].TrimStart('!', GameActionChat.ClubLinePrefix);
        }
    }

    /// <summary>Only an administrator moderates, and only other people: the server's own lines have no positive id.</summary>
    public static bool CanModerate(long playerId) =>
        Connector.pNet is { m_bAdmin: true, m_bLogged: true } net && playerId > 0 && playerId != net.m_PlayerId;

    /// <summary>Opens the panel on a player, if the one who asks may moderate that player.</summary>
    public static void Open(long playerId, string nameText)
    {
        if (CanModerate(playerId))
        {
            (Settings.m_iPanelAdminActionID, Settings.m_iPanelAdminszNameText) = (playerId, nameText);
            ManagerGui.instance.ShowPanel(Name, true);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    public override bool onUpdate(bool bInGame) => Visible = Visible && !bInGame && CanModerate(Settings.m_iPanelAdminActionID);

    /// <summary>The panel closes, to show the chat in which the line or its effect appears.</summary>
    private void Send(string line)
    {
        DazivazORO.oMenu.Alive()?.m_Handler.LobbyChat(CLobbyChat.LobbyChatView.PUBLIC, line);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        ClosePanel();
    }
}
