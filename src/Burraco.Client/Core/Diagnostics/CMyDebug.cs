using System.Diagnostics;

namespace Burraco.Client;

/// <summary>The table's trace. Release builds drop the calls, arguments and all.</summary>
public static class CMyDebug
{
    [Conditional("DEBUG")]
    public static void Log(string szString) => Engine.Log.Info(szString);
}
