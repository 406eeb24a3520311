using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>
/// What a game loaded in a <see cref="PeerContext"/> offers the driver that runs it. Every signature holds only types that both
/// contexts share, since the game's own types are other types there.
/// </summary>
public static class PeerEntry
{
    /// <summary>Starts a game on the server of that web address, which it never starts itself, and waits for its menu.</summary>
    public static object Start(string server, string transport, double frameSeconds, Action conductor)
    {
        var launch = new LaunchOptions { Server = server, LocalServer = null, Transport = Enum.Parse<TransportKind>(transport) };
        return GameDriver.StartPeer(new DriverOptions { FrameSeconds = frameSeconds }, launch, conductor);
    }

    public static void LogIn(object game, string name, string password)
    {
        var driver = (GameDriver)game;
        driver.OpenLogin();
        driver.SubmitLogin(name, password);
        driver.WaitForLogin();
    }

    public static long PlayerId(object game) => Connector.pNet.m_PlayerId;

    public static void StepAlone(object game) => ((GameDriver)game).StepAlone();

    public static void WaitUntil(object game, Func<bool> condition, double seconds, string what) =>
        ((GameDriver)game).WaitUntil(condition, seconds, what);

    public static void Wait(object game, double seconds) => ((GameDriver)game).Wait(seconds);

    public static void Click(object game, string caption) => ((GameDriver)game).Click(caption);

    /// <summary>Waits for a control whose path and text pass the test, and clicks the first of them.</summary>
    public static void ClickWhere(object game, Func<string, string, bool> matches, string what)
    {
        var driver = (GameDriver)game;
        System.Numerics.Vector2? point = null;
        driver.WaitUntil(() => (point = driver.See().Find(widget => widget.IsClickable && matches(widget.Path, widget.Text))?.ClickPoint) is not null, 10, what);
        driver.Click(point!.Value);
    }

    public static void Press(object game, string key) => ((GameDriver)game).Press(Enum.Parse<Key>(key));

    public static void ClickNamed(object game, string pathEnd) => ((GameDriver)game).ClickNamed(pathEnd);

    public static void FillNamed(object game, string name, string text) => ((GameDriver)game).FillNamed(name, text);

    /// <summary>The visible widgets: the end of each path, its text, and whether it takes a click.</summary>
    public static List<(string Path, string Text, bool Clickable)> See(object game) =>
        [.. ((GameDriver)game).See().Select(widget => (widget.Path, widget.Text, widget.IsClickable))];

    /// <summary>The menu's screen at rest, or the scene's name while the menu is not up or moving.</summary>
    public static string Screen(object game) =>
        Menu.istance.Alive() is { m_bMenuSwitcher: false } menu ? menu.GetCurrentMenu().ToString() : Scenes.CurrentName;

    public static void WaitForMenu(object game, string state) => ((GameDriver)game).WaitForMenu(Enum.Parse<Menu.eMenu>(state));

    public static void Screenshot(object game, string file) => ((GameDriver)game).Screenshot(file);

    public static string Describe(object game) => ((GameDriver)game).Describe();

    public static void Dispose(object game) => ((GameDriver)game).Dispose();
}
