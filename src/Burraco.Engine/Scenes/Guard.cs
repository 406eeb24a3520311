namespace Burraco.Engine;

/// <summary>Calls into the game so that an exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    public static void Run<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
