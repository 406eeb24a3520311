namespace Burraco.Client;

/// <summary>The clubs, as the server has set them up.</summary>
public sealed partial class ManagerClub
{
    /// <summary>How many logos a club can choose from.</summary>
    public static int logoListCount;

    /// <summary>Undoes the escaping that players' texts get inside the clubs' documents.</summary>
    public static string DecodeInput(string text) =>
        text.Replace("&quot;", "\"").Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");
}
