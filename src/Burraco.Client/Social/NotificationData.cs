namespace Burraco.Client;

/// <summary>What the player has been sent, kept for the whole run.</summary>
public static partial class NotificationData
{
    public static readonly CMessageViewer m_oMessageViewer = new();
}
