using System.Reflection;

namespace Burraco.Engine;

/// <summary>The scenes and templates of a game, found by their attributes.</summary>
internal sealed class Catalogue
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Each assembly's, read once; it may still be being read on another thread.</summary>
    private static readonly Dictionary<Assembly, Task<Catalogue>> Known = [];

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
                    if (attribute is not SceneAttribute)
                    {
                        TemplateTypes.Add(attribute.Name, type);
                    }
                }
            }
        }
    }

    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    /// <summary>The type that declares each template's builder.</summary>
    public Dictionary<string, Type> TemplateTypes { get; } = [];

    public static Catalogue Of(Assembly assembly)
    {
        Task<Catalogue>? known;
        lock (Known)
        {
            if (!Known.TryGetValue(assembly, out known))
            {
                Known[assembly] = known = Task.FromResult(new Catalogue(assembly));
            }
        }

        return known.GetAwaiter().GetResult();
    }

    /// <summary>Starts reading an assembly on another thread, which loads most of its types on the way.</summary>
    public static void Prepare(Assembly assembly)
    {
        lock (Known)
        {
            if (!Known.ContainsKey(assembly))
            {
                // On a thread of its own: starting the thread pool would hold up the caller.
                Known[assembly] = Task.Factory.StartNew(
                    () => new Catalogue(assembly), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
        }
    }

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
