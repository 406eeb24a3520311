namespace Burraco.Protocol;

/// <summary>The pictures that a slide-in notice can ask for. Any other number shows a bell.</summary>
public enum NoticeIcon
{
    Letter,
    Shield,
    People,
    Cup,
    Gift,
    Coin,
}
