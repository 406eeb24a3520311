using System.Reflection;
using System.Runtime.CompilerServices;

namespace Burraco.Driver;

/// <summary>
/// A snapshot of everything that an assembly's static fields can reach, taken before any game has run. Restoring it writes every
/// field and array back in place, which gives each test a game as fresh as a new process would.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<Action> restorers = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly Predicate<Assembly> isOwned;

    /// <param name="isOwned">Whose objects are followed, besides collections. Other libraries' objects keep their own state.</param>
    public StaticState(IEnumerable<Type> types, Predicate<Assembly> isOwned)
    {
        this.isOwned = isOwned;
        foreach (var type in types.Where(type => !type.ContainsGenericParameters
            && !type.FullName!.Contains('<', StringComparison.Ordinal)))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
            {
                Remember(null, field, restore: !field.IsInitOnly);
            }
        }
    }

    public void Restore() => restorers.ForEach(restore => restore());

    private void Remember(object? owner, FieldInfo field, bool restore)
    {
        var value = field.GetValue(owner);
        if (restore)
        {
            restorers.Add(() => field.SetValue(owner, value));
        }

        Follow(value);
    }

    private void Follow(object? value)
    {
        if (value is Array array && visited.Add(array))
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array.GetType().GetElementType()!.IsPrimitive ? Array.Empty<object>() : copy)
            {
                Follow(element);
            }
        }
        else if (value is not null && IsFollowed(value.GetType()) && visited.Add(value))
        {
            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                {
                    // A structure was read as a copy, and is written back whole by whatever holds it.
                    Remember(value, field, restore: !type.IsValueType);
                }
            }
        }
    }

    private bool IsFollowed(Type type) =>
        !type.IsEnum && !type.IsSubclassOf(typeof(Delegate))
        && (isOwned(type.Assembly) || type.Namespace is "System.Collections.Generic" or "System.Collections"
            || type.IsAssignableTo(typeof(ITuple)));
}
