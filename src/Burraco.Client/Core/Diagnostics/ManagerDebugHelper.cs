namespace Burraco.Client;

/// <summary>Values that developers can set to force a screen into a state, and a snapshot of what blocks the table's input.</summary>
public sealed partial class ManagerDebugHelper : Behaviour
{
    public static ManagerDebugHelper instance = null!;

    // Shown on the options' support page: the social list is open, the player menu is open, either of them is, the social
    // list's state, and the player menu's.
    // The table writes them in every step.
    public static bool debuggingProblem0;
    public static bool debuggingProblem1;
    public static bool debuggingProblem2;
    public static string debuggingProblem3 = "";
    public static int debuggingProblem4;

    /// <summary>Shows the table's score panel, and the social lists' immediate-mode pages.</summary>
    public bool flag1;

    /// <summary>Shows the table's score panel.</summary>
    public bool flag2;

    /// <summary>Draws the table as a tournament's, and shows the help desk's reply badge.</summary>
    public bool flag7;

    // An offset of the tutorial's pointing hand.
    public int int0;
    public int int1;

    protected override void OnCreate()
    {
        instance = this;
        flag1 = BurracoApp.Launch.OlderSocialScreens;
    }
}
