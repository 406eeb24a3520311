using System.Reflection;
using System.Runtime.ExceptionServices;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>
/// Another player's real game, in a load context of its own, against the same server as the game that started it. Both step
/// frame by frame together, so that whichever of them waits, the other plays on.
/// </summary>
public sealed class PeerGame : IDisposable
{
    private readonly Type entry;
    private readonly object game;

    internal PeerGame(PeerContext context, string name, string server, TransportKind transport, double frameSeconds, Action conductor)
    {
        (entry, Name) = (context.Entry, name);
        game = Call<object>(nameof(PeerEntry.Start), server, transport.ToString(), frameSeconds, conductor);
    }

    public string Name { get; }

    /// <summary>The player's account, once logged in.</summary>
    public long Id => Call<long>(nameof(PeerEntry.PlayerId), game);

    /// <summary>The menu's screen at rest, such as "MULTIPLAYER_HOST_INVITE", or else the scene's name.</summary>
    public string Screen => Call<string>(nameof(PeerEntry.Screen), game);

    internal void LogIn(string password) => Call<object?>(nameof(PeerEntry.LogIn), game, Name, password);

    internal void StepAlone() => Call<object?>(nameof(PeerEntry.StepAlone), game);

    public void WaitUntil(Func<bool> condition, double seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Call<object?>(nameof(PeerEntry.WaitUntil), game, condition, seconds, $"{Name}: {what}");

    public void Wait(double seconds) => Call<object?>(nameof(PeerEntry.Wait), game, seconds);

    public void WaitForMenu(Menu.eMenu state) => Call<object?>(nameof(PeerEntry.WaitForMenu), game, state.ToString());

    /// <summary>Waits for a control with exactly this caption, in this game's language, and clicks it.</summary>
    public void Click(Wording caption) => Call<object?>(nameof(PeerEntry.Click), game, caption.ToString());

    /// <summary>Waits for a control whose path and text pass the test, and clicks the first of them, such as the top row of a list.</summary>
    public void ClickWhere(Func<string, string, bool> matches, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(matches))] string what = "") =>
        Call<object?>(nameof(PeerEntry.ClickWhere), game, matches, $"{Name}: {what}");

    public void Press(Key key) => Call<object?>(nameof(PeerEntry.Press), game, key.ToString());

    public void ClickNamed(string pathEnd) => Call<object?>(nameof(PeerEntry.ClickNamed), game, pathEnd);

    public void FillNamed(string name, string text) => Call<object?>(nameof(PeerEntry.FillNamed), game, name, text);

    public List<(string Path, string Text, bool Clickable)> See() =>
        Call<List<(string, string, bool)>>(nameof(PeerEntry.See), game);

    /// <summary>Whether some visible text contains these words.</summary>
    public bool Shows(Wording words) => See().Exists(widget => widget.Text.Contains(words.ToString(), StringComparison.Ordinal));

    public void Screenshot(string file) => Call<object?>(nameof(PeerEntry.Screenshot), game, file);

    public string Describe() => Call<string>(nameof(PeerEntry.Describe), game);

    public void Dispose() => Call<object?>(nameof(PeerEntry.Dispose), game);

    private T Call<T>(string method, params object?[] arguments)
    {
        try
        {
            return (T)entry.GetMethod(method, BindingFlags.Public | BindingFlags.Static)!.Invoke(null, arguments)!;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }
}
