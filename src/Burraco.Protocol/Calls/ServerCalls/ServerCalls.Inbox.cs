/*
 * Declares the inbox's descriptors; MessageNew carries nothing, while MessageNew127 is a separate
 * call with two longs and an int.
 */
namespace Burraco.Protocol;

/// <summary>The calls of the inbox.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<bool, string> MessagelistGet = new("MessagelistGet");
    public static readonly ServerCall MessageNew = new("MessageNew");
    public static readonly ServerCall<long, long, int> MessageNew127 = new("MessageNew127");
    public static readonly ServerCall<bool> MessageStatus = new("MessageStatus");
}
