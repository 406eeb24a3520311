namespace Burraco.Protocol;

/// <summary>What a <see cref="GameActionMessagelist"/> asks for. Its id is a page, a recipient, or else an entry.</summary>
public enum MessageListAction
{
    Get = 0,
    Create = 1,
    SetRead = 2,
    Delete = 3,
}
