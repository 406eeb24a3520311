using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls that bring the quick-chat phrases, and the one that says who may not chat yet.</summary>
public static partial class DazivazORO
{
    private static void AddChatCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ChatXML.HandledBy(ChatXML));
        calls.Add(ServerCalls.ChatXML2.HandledBy(ChatXML2));
        calls.Add(ServerCalls.ChatXMLCached.HandledBy(ChatXMLCached));
        calls.Add(ServerCalls.ChatXMLCached2.HandledBy(ChatXMLCached2));
        calls.Add(ServerCalls.NotLevelForChat.HandledBy(NotLevelForChat));
    }

    public static void ChatXML(string xml) => ChatXML2(xml, "");

    public static void ChatXML2(string xml, string flags) => ManagerChat.instance.LoadChatXML(xml, flags);

    public static void ChatXMLCached() => ChatXMLCached2("");

    /// <summary>The stored catalogue is still the current one.</summary>
    public static void ChatXMLCached2(string flags) => ManagerChat.instance.LoadCached(flags);

    public static void NotLevelForChat(int level) => UnlockFeatureAtLevel(ManagerLanguages.L(eStrings.CHAT_BLOCK_FREE), level);
}
