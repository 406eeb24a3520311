using System.Reflection;

namespace Burraco.Engine;

/// <summary>The scenes and templates of a game, found by their attributes.</summary>
internal sealed class Catalogue
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Assembly, Catalogue> Known = [];

    private Catalogue(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(IsBehaviourOrStatic))
        {
            MethodBase[] members =
                [.. type.GetConstructors(Declared | BindingFlags.Instance), .. type.GetMethods(Declared | BindingFlags.Static)];
            foreach (var member in members)
            {
                foreach (var attribute in member.GetCustomAttributes<BuilderAttribute>(inherit: false))
                {
                    (attribute is SceneAttribute ? Scenes : Templates).Add(attribute.Name, () => Build(member));
                }
            }
        }
    }

    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    public static Catalogue Of(Assembly assembly) =>
        Known.TryGetValue(assembly, out var known) ? known : Known[assembly] = new Catalogue(assembly);

    private static bool IsBehaviourOrStatic(Type type) =>
        type.IsSubclassOf(typeof(Behaviour)) || type is { IsAbstract: true, IsSealed: true };

    private static Node Build(MethodBase member)
    {
        var built = member is ConstructorInfo constructor
            ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
            : member.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        return built as Node ?? ((Behaviour)built!).Node;
    }
}
