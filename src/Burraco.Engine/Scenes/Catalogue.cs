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
        // Loading the types is one long step that threads cannot share; reading their members and attributes is not, and a game's
        // first scene waits for the whole.
        var types = assembly.GetTypes();
        var builders = new List<(MethodBase, BuilderAttribute)>?[types.Length];
        var threads = new ParallelOptions { MaxDegreeOfParallelism = ReadingThreads };
        Parallel.For(0, types.Length, threads, i => builders[i] = BuildersOf(types[i]));
        for (var i = 0; i < types.Length; i++)
        {
            foreach (var (member, attribute) in builders[i] ?? [])
            {
                (attribute is SceneAttribute ? Scenes : Templates).Add(attribute.Name, () => Build(member));
                if (attribute is not SceneAttribute)
                {
                    TemplateTypes.Add(attribute.Name, types[i]);
                }
            }
        }
    }

    /// <summary>Enough to read a game's members in a few milliseconds, and few enough to leave cores to the rest of the start.</summary>
    private static int ReadingThreads => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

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

    /// <summary>The members of a scene's or template's type that build one, in their declared order; null for any other type.</summary>
    private static List<(MethodBase, BuilderAttribute)>? BuildersOf(Type type)
    {
        if (!IsBehaviourOrStatic(type))
        {
            return null;
        }

        // Which frame callbacks it has is looked up here, on this thread, rather than in the first frames.
        if (type.IsSubclassOf(typeof(Behaviour)))
        {
            BehaviourHooks.Of(type);
        }

        List<(MethodBase, BuilderAttribute)>? builders = null;
        MethodBase[] members =
            [.. type.GetConstructors(Declared | BindingFlags.Instance), .. type.GetMethods(Declared | BindingFlags.Static)];
        foreach (var member in members)
        {
            foreach (var attribute in member.GetCustomAttributes<BuilderAttribute>(inherit: false))
            {
                (builders ??= []).Add((member, attribute));
            }
        }

        return builders;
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
