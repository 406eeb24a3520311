using System.Diagnostics.CodeAnalysis;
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
        // The build names the types that hold builders; reading their members and attributes is shared between threads, and a
        // game's first scene waits for the whole. An assembly that names none has none.
        var declared = new BuilderTypeList();
        if (assembly.GetCustomAttribute<BuilderTypesAttribute>() is { } attribute)
        {
            ((IBuilderTypes)Activator.CreateInstance(attribute.Declarer)!).Declare(declared);
        }

        var holders = declared.Holders;
        var builders = new List<(MethodBase, BuilderAttribute)>?[holders.Count];
        var threads = new ParallelOptions { MaxDegreeOfParallelism = ReadingThreads };
        Parallel.For(0, holders.Count, threads, i => builders[i] = holders[i].Read());
        for (var i = 0; i < holders.Count; i++)
        {
            foreach (var (member, builder) in builders[i] ?? [])
            {
                (builder is SceneAttribute ? Scenes : Templates).Add(builder.Name, () => Build(member));
                if (builder is not SceneAttribute)
                {
                    TemplateTypes.Add(builder.Name, holders[i].Type);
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
    internal static List<(MethodBase, BuilderAttribute)>? BuildersOf([DynamicallyAccessedMembers(BuilderTypeList.Read)] Type type)
    {
        if (!IsBehaviourOrStatic(type))
        {
            return null;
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
