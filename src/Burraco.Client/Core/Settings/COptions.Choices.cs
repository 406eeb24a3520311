namespace Burraco.Client;

/// <summary>The player's choices in the options panel.</summary>
public sealed partial class COptions
{
    /// <summary>1 when a phone draws the table full-screen.</summary>
    public static int iTerminalFullScreen;

    /// <summary>0 slow, 1 medium, 2 fast.</summary>
    public int m_iGameSpeed;

    /// <summary>The player arranges the hand, instead of having it sorted.</summary>
    public bool m_bEnableCustomSort;
    public bool m_bVibrationYourTurn;

    /// <summary>Who may send private messages: "0" everyone, "1" friends, "2" nobody.</summary>
    public string privacyMessagesState = "0";

    /// <summary>Who may invite to a table: "0" everyone, "1" nobody.</summary>
    public string privacyInviteState = "0";

    /// <summary>1 when the robot-player option is on.</summary>
    public int m_iRobotState;

    /// <summary>The avatar or deck chooser was opened from the options, and leads back there.</summary>
    public bool m_bReturnToOptions;

    /// <summary>The options tab last shown.</summary>
    public int m_OptionsPage;

    /// <summary>Signals the player's turn, if the player asked for it.</summary>
    public void Vibrate()
    {
        if (m_bVibrationYourTurn)
        {
            App.Shell.Vibrate();
        }
    }
}
