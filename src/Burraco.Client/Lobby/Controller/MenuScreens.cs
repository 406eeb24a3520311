using System.Reflection;
using Declaration = (System.Type Screen, Burraco.Client.Menu.eMenu State, System.Func<string> Template,
    System.Func<Burraco.Client.Menu.eMenu, bool> FadesWith);

namespace Burraco.Client;

/// <summary>The menu's states that have a screen, found once by their <see cref="IMenuScreen"/> declarations.</summary>
public static class MenuScreens
{
    private static readonly Declaration?[] ByState = Discover();

    /// <summary>The template that the state builds, if it has one; a screen not built yet opens its path quietly to nothing.</summary>
    public static string? TemplateOf(Menu.eMenu state) =>
        Find(state)?.Template() ?? NotBuiltTemplates.Screens.GetValueOrDefault(state);

    /// <summary>The class that the state shows, if any.</summary>
    public static Type? ScreenOf(Menu.eMenu state) => Find(state)?.Screen;

    /// <summary>A switch closes the curtain if either screen fades with the other.</summary>
    public static bool Fades(Menu.eMenu from, Menu.eMenu to) => Find(from)?.FadesWith(to) is true || Find(to)?.FadesWith(from) is true;

    private static Declaration? Find(Menu.eMenu state) => ByState.ElementAtOrDefault((int)state);

    /// <summary>Reads only types and static members, so that it is safe in a static initialiser with no game running.</summary>
    private static Declaration?[] Discover()
    {
        var found = new Declaration?[Enum.GetValues<Menu.eMenu>().Max(state => (int)state) + 1];
        var declare = typeof(MenuScreens).GetMethod(nameof(Declare), BindingFlags.NonPublic | BindingFlags.Static)!;
        foreach (var type in typeof(IMenuScreen).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IMenuScreen))))
        {
            var declaration = (Declaration)declare.MakeGenericMethod(type).Invoke(null, null)!;
            if (found[(int)declaration.State] is { } other)
            {
                throw new InvalidOperationException($"{type.Name} and {other.Screen.Name} both claim the menu state {declaration.State}.");
            }

            found[(int)declaration.State] = declaration;
        }

        return found;
    }

    private static Declaration Declare<T>()
        where T : Behaviour, IMenuScreen => (typeof(T), T.State, () => T.Template, other => T.FadesWith(other));
}
