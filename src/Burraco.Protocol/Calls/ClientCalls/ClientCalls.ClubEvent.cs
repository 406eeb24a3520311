namespace Burraco.Protocol;

/// <summary>The requests of the club event: entering the club, and giving a resource to its tree.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall ClanEventSubscribe = new("ClanEventSubscribe");

    /// <summary>1 gives a joker in place of the step's resource, 0 the resource itself.</summary>
    public static readonly ClientCall<int> ClanEventDonate = new("ClanEventDonate");
}
