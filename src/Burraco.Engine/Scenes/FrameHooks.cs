using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Burraco.Engine;

/// <summary>The callbacks of every frame or fixed step, which a kind of behaviour may leave to the base, which does nothing.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    OnGui = 8,

    /// <summary>Set once the others have been looked up.</summary>
    Known = 16,
}

/// <summary>
/// Which frame callbacks each kind of behaviour has of its own. A screen has hundreds of behaviours and most have none, so the
/// frame calls only those that have: a still screen that only polls its connection wakes for less.
/// </summary>
internal static class BehaviourHooks
{
    /// <summary>What is read of each kind, which trimming therefore keeps.</summary>
    public const DynamicallyAccessedMemberTypes Read =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FrameHooks> Found = new();

    /// <summary>Looked up once a kind; the catalogue looks up a game's kinds on its own thread at start.</summary>
    public static FrameHooks Of([DynamicallyAccessedMembers(Read)] Type type) =>
        Found.TryGetValue(type, out var hooks) ? hooks : Found.GetOrAdd(type, LookUp(type));

    private static FrameHooks LookUp([DynamicallyAccessedMembers(Read)] Type type) =>
        Own(type, nameof(Behaviour.FixedUpdate), FrameHooks.FixedUpdate) | Own(type, nameof(Behaviour.Update), FrameHooks.Update)
        | Own(type, nameof(Behaviour.LateUpdate), FrameHooks.LateUpdate) | Own(type, nameof(Behaviour.OnGui), FrameHooks.OnGui)
        | FrameHooks.Known;

    private static FrameHooks Own([DynamicallyAccessedMembers(Read)] Type type, string name, FrameHooks hook) =>
        type.GetMethod(name, Instance, Type.EmptyTypes)?.DeclaringType == typeof(Behaviour) ? FrameHooks.None : hook;
}
