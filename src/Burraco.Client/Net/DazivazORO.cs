using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The server's remote calls. Each handler is a static method named like its call, in a file beside its feature.</summary>
public static partial class DazivazORO
{
    public static InvokeRPC Calls => field ??= BuildCallTable();

    /// <summary>The menu, while its scene is loaded.</summary>
    public static Menu? oMenu => Menu.istance;

    private static COptions Settings => COptions.m_poInstance;

    /// <summary>Hears every call from the server once its handler has taken or refused it: for tools that measure what calls reach.</summary>
    public static event Action<RemoteCall, CallResult>? Dispatched;

    /// <summary>Runs the handler of a call. A failure is logged, without the arguments, and stops nothing else.</summary>
    public static void Dispatch(RemoteCall call)
    {
        var result = Calls.Call(call);
        Dispatched?.Invoke(call, result);
        if (result.Exception is CallRefusedException refusal)
        {
            Log.PeerFault($"{call.m_szString} refused: {refusal.Message}");
        }
        else if (result.Outcome == CallOutcome.HandlerFailed)
        {
            Log.Error(result.Message);
        }
        else if (result.Outcome != CallOutcome.Handled)
        {
            Log.PeerFault(result.Message);
        }
    }
}
