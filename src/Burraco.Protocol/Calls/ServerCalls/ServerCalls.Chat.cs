/*
 * Declares the chat's descriptors: ChatXML and ChatXML2 carry one and two strings, while
 * ChatXMLCached carries nothing and ChatXMLCached2 a single string.
 */
namespace Burraco.Protocol;

/// <summary>The calls of the lobby chat.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<string> ChatXML = new("ChatXML");
    public static readonly ServerCall<string, string> ChatXML2 = new("ChatXML2");
    public static readonly ServerCall ChatXMLCached = new("ChatXMLCached");
    public static readonly ServerCall<string> ChatXMLCached2 = new("ChatXMLCached2");
    public static readonly ServerCall<int> NotLevelForChat = new("NotLevelForChat");
}
