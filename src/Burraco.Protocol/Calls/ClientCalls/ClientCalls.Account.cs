/*
 * Describes account requests by the name that travels and the argument types in order. CallTable
 * finds a handler by exact, case-sensitive name, so renaming a string here cuts off peers that
 * send the old one.
 */
namespace Burraco.Protocol;

/// <summary>The requests about the player's account, his settings and the review.</summary>
public static partial class ClientCalls
{
    /// <summary>
    /// A handler's long parameter also accepts an int argument, which CallHandler widens.
    /// </summary>
    public static readonly ClientCall<long> SetIcon = new("SetIcon");
    public static readonly ClientCall<string> SetAvatarImage = new("SetAvatarImage");
    public static readonly ClientCall<int> OpenNicknameChangePanel = new("OpenNicknameChangePanel");
    public static readonly ClientCall<int, string> RequestNicknameChange = new("RequestNicknameChange");
    /// <summary>
    /// Has its own name because a table keeps one handler per name and rejects any other number of
    /// arguments.
    /// </summary>
    public static readonly ClientCall<int, string, string> RequestNicknameChangeV2 = new("RequestNicknameChangeV2");
    public static readonly ClientCall<string, string, string, string> RequestSaveGuestUser = new("RequestSaveGuestUser");
    public static readonly ClientCall ForceRequestRegisterForm = new("ForceRequestRegisterForm");
    public static readonly ClientCall ForceNewLevelup = new("ForceNewLevelup");
    public static readonly ClientCall TermsAccept = new("TermsAccept");
    public static readonly ClientCall<int> ChangeBotSettings = new("ChangeBotSettings");
    /// <summary>
    /// Both arguments are strings, so swapping them would pass the kind check unnoticed.
    /// </summary>
    public static readonly ClientCall<string, string> ChangeSettings = new("ChangeSettings");
    public static readonly ClientCall<int> ClientChangeLanguage = new("ClientChangeLanguage");
    public static readonly ClientCall<string, string, int> SendHwData = new("SendHwData");
    public static readonly ClientCall RequestOpenChestReview = new("RequestOpenChestReview");
    public static readonly ClientCall RequestOpenChestReviewLater = new("RequestOpenChestReviewLater");
}
