using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The online tab: what the server keeps for the player.</summary>
public sealed partial class Options
{
    // TODO(shop): the rows that show and choose the deck and the background, and the one that resets them at a table.
    private void FillOnline()
    {
        BotEnableCheck.Checked = Hub.m_iRobotState != 0;
        ButtonsMsg.Chosen = ChoiceOf(Hub.privacyMessagesState);
        ButtonsInvite.Chosen = ChoiceOf(Hub.privacyInviteState);
    }

    private static int ChoiceOf(string state) => int.TryParse(state, out var choice) ? choice : -1;

    private static void BotEnable(bool on)
    {
        Hub.m_iRobotState = on ? 1 : 0;

        // The server is told the opposite: whether the option is off.
        Connector.pNet.ChangeBotSettings(on ? 0 : 1);
        DoSound(SOUND_SCROLL);
    }

    private static void MsgAll() => ChooseMessagePrivacy("0");

    private static void MsgFriend() => ChooseMessagePrivacy("1");

    private static void MsgNone() => ChooseMessagePrivacy("2");

    private static void InviteEver() => ChooseInvitePrivacy("0");

    private static void InviteNone() => ChooseInvitePrivacy("1");

    private static void ChooseMessagePrivacy(string state) => ChangeSettings("PRIVATE_MSG", Hub.privacyMessagesState = state);

    private static void ChooseInvitePrivacy(string state) => ChangeSettings("INVITE", Hub.privacyInviteState = state);

    private static void ChangeSettings(string key, string value)
    {
        Connector.pNet.ChangeSettings(key, value);
        DoSound(SOUND_CONFIRM);
    }
}
