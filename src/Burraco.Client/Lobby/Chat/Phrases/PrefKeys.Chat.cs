namespace Burraco.Client;

public static partial class PrefKeys
{
    public const string ChatVersion = "chatVersion";

    /// <summary>The phrase catalogue whose version is <see cref="ChatVersion"/>, as it was received.</summary>
    public const string ChatData = "chatData";
    public const string ChatLastItems = "chat.lastitems";
}
