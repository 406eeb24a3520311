/*
 * Declares two calls without arguments, so the name string is what tells one from the other.
 */
namespace Burraco.Protocol;

/// <summary>The calls about the connection itself.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall AnotherUserLoggedWithYourAccount = new("AnotherUserLoggedWithYourAccount");
    public static readonly ServerCall RequestClientRestart = new("RequestClientRestart");
}
