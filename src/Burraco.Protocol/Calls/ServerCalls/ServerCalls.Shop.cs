/*
 * Declares the shop's descriptors: ShopGet carries an int and a string, ShopGetCached nothing, and
 * HandleResponse three strings.
 */
namespace Burraco.Protocol;

/// <summary>The calls of the shop.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<int, string> ShopGet = new("ShopGet");
    public static readonly ServerCall ShopGetCached = new("ShopGetCached");
    public static readonly ServerCall<string, string, string> HandleResponse = new("HandleResponse");
}
