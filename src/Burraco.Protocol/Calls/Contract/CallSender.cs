namespace Burraco.Protocol;

/// <summary>Which side makes a call; the other side handles it.</summary>
public enum CallSender
{
    Client,
    Server,
}
