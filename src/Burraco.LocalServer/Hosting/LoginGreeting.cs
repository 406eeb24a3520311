namespace Burraco.LocalServer;

/// <summary>
/// What greets a player at his login, in the order in which it comes: a greeting of an earlier member always before one of a later,
/// and greetings of the same member in the order in which their features were added. A feature that greets a login takes the
/// member that says where, or adds one at its place.
/// </summary>
public enum LoginGreeting
{
    /// <summary>A guest is reminded now and then that he may register, before anything else asks him something.</summary>
    RegistrationReminder,

    /// <summary>The settings' document, whose handler empties the client's lists of friends and blocked players.</summary>
    Settings,

    /// <summary>Single settings of the features: the tips, the clubs' logos, the slot machine and the like.</summary>
    FeatureSettings,

    /// <summary>The terms, the first pop-up of the client's queue.</summary>
    Terms,

    /// <summary>The details form, a pop-up that follows the terms.</summary>
    Details,

    /// <summary>The notice and the greeting of a first login.</summary>
    Welcome,

    /// <summary>The key of the site's pages.</summary>
    SiteKey,

    /// <summary>A match that the player left running takes him back to its table.</summary>
    Match,

    /// <summary>The question whether he would rate the game, which a match taken back forgoes.</summary>
    Review,

    /// <summary>The unread counts of messages and notices.</summary>
    Counts,

    /// <summary>The ids of his friends and of those he blocks, which must follow <see cref="Settings"/>, and his friends' news of him.</summary>
    Friends,

    /// <summary>When his next treasure opens.</summary>
    Treasure,

    /// <summary>The lobby chat's latest lines.</summary>
    Chat,

    /// <summary>The season's prize slot of the day's first login.</summary>
    SeasonPrize,

    /// <summary>The prizes won while he was away, after everything else.</summary>
    WaitingPrizes,
}
