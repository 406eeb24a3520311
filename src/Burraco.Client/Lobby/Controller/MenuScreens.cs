using System.Runtime.CompilerServices;

namespace Burraco.Client;

/// <summary>The menu's states that have a screen, found once by their <see cref="IMenuScreen"/> declarations.</summary>
public static class MenuScreens
{
    // Keyed by number, and holding a class, so that finding the screens compiles no generic code of its own on the way to the first frame.
    private static readonly Dictionary<int, Declaration> ByState = Discover();

    /// <summary>
    /// Finds the screens on a thread of its own: the reflection takes milliseconds that the first screen would otherwise wait for.
    /// A failure there is thrown again, as a failed static initialiser is, when the menu first asks for a screen.
    /// </summary>
    public static void FindAhead() => new Thread(RunDiscovery) { Name = "Menu screens", IsBackground = true }.Start();

    /// <summary>The template that the state builds, if it has one; a screen not built yet opens its path quietly to nothing.</summary>
    public static string? TemplateOf(Menu.eMenu state) =>
        Find(state)?.Template() ?? NotBuiltTemplates.Screens.GetValueOrDefault(state);

    /// <summary>The class that the state shows, if any.</summary>
    public static Type? ScreenOf(Menu.eMenu state) => Find(state)?.Screen;

    /// <summary>A switch closes the curtain if either screen fades with the other.</summary>
    public static bool Fades(Menu.eMenu from, Menu.eMenu to) => Find(from)?.FadesWith(to) is true || Find(to)?.FadesWith(from) is true;

    private static Declaration? Find(Menu.eMenu state) => ByState.GetValueOrDefault((int)state);

    private static void RunDiscovery()
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(typeof(MenuScreens).TypeHandle);
        }
        catch (TypeInitializationException)
        {
            // The runtime keeps the failure and throws it on the game's thread at the first question.
        }
    }

    /// <summary>
    /// Every screen, named here rather than found by reading the assembly, which a program compiled ahead of time cannot do.
    /// A test compares the list with the classes that implement <see cref="IMenuScreen"/>, so a new screen missing here fails it.
    /// </summary>
    private static Declaration[] Declared() =>
    [
        Declare<WgMenuSplash>(), Declare<WgMenuMain>(), Declare<WgMenuSinglePlayer>(), Declare<WgMenuSinglePlayerStatistic>(),
        Declare<WgMenuRules>(), Declare<WgMenuAvatar>(), Declare<WgMenuLogin>(), Declare<WgMenuRegister>(),
        Declare<WgMenuRegisterSuccessfull>(), Declare<WgMenuMultiplayer>(), Declare<WgMenuWebsite>(), Declare<WgMenuPlayNow>(),
        Declare<WgMenuLobby>(), Declare<WgMenuSeated>(), Declare<WgCreateTable>(), Declare<WgMenuInviteAtTable>(),
        Declare<MenuNewsPanel>(), Declare<WgMenuLadder>(), Declare<WgTournamentSelect>(),
    ];

    /// <summary>Reads only types and static members, so that it is safe in a static initialiser with no game running.</summary>
    private static Dictionary<int, Declaration> Discover()
    {
        Dictionary<int, Declaration> found = [];
        foreach (var declaration in Declared())
        {
            if (!found.TryAdd((int)declaration.State, declaration))
            {
                var (screen, other) = (declaration.Screen.Name, found[(int)declaration.State].Screen.Name);
                throw new InvalidOperationException($"{screen} and {other} both claim the menu state {declaration.State}.");
            }
        }

        return found;
    }

    private static Declaration Declare<T>()
        where T : Behaviour, IMenuScreen => new(typeof(T), T.State, () => T.Template, other => T.FadesWith(other));

    /// <summary>What the menu asks of one screen before it is built.</summary>
    private sealed record Declaration(Type Screen, Menu.eMenu State, Func<string> Template, Func<Menu.eMenu, bool> FadesWith);
}
