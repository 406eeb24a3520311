using HttpStatusCode = System.Net.HttpStatusCode;

namespace Burraco.Client;

public sealed partial class ManagerHelpDesk
{
    /// <summary>Takes what the support site has to say. A site that cannot be reached leaves the count as it was.</summary>
    private static class HelpDeskEventsListener
    {
        public static void OnUnreadCountAnswered(WebRequest answer)
        {
            if (answer.Succeeded)
            {
                NotificationCount = answer.Text;
                Log.Info($"receivedUnreadMessageCount count:{UnreadReplies}");
            }
            else if ((HttpStatusCode)answer.StatusCode is (HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden) and var reason)
            {
                Log.Warning($"The help desk did not accept the player: {reason}");
            }
        }
    }
}
