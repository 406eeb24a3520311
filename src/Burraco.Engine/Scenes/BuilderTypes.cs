using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Burraco.Engine;

/// <summary>Names an assembly's declaration of its builder types, which the build writes for every assembly that has any.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class BuilderTypesAttribute(
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type declarer) : Attribute
{
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type Declarer { get; } = declarer;
}

/// <summary>The types of an assembly that hold its scenes' and templates' builders, and its kinds of behaviour.</summary>
public interface IBuilderTypes
{
    void Declare(BuilderTypeList types);
}

/// <summary>What an assembly declares, read as it is declared: the members and attributes of each type it names.</summary>
public sealed class BuilderTypeList
{
    internal const DynamicallyAccessedMemberTypes Read = DynamicallyAccessedMemberTypes.PublicConstructors
        | DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods;

    /// <summary>Each type's reading of its builders or its callbacks, which the catalogue shares between threads.</summary>
    internal List<(Type Type, Func<List<(MethodBase, BuilderAttribute)>?> Read)> Holders { get; } = [];

    /// <summary>A type with constructors or static functions marked as the builders of scenes or templates.</summary>
    public void Builds([DynamicallyAccessedMembers(Read)] Type type) => Holders.Add((type, () => Catalogue.BuildersOf(type)));

    /// <summary>A kind of behaviour, whose frame callbacks are looked up now rather than in the first frames.</summary>
    public void Behaviour([DynamicallyAccessedMembers(BehaviourHooks.Read)] Type type) => Holders.Add((type, () => HooksOf(type)));

    /// <summary>Holds no builders; only its callbacks are looked up.</summary>
    private static List<(MethodBase, BuilderAttribute)>? HooksOf([DynamicallyAccessedMembers(BehaviourHooks.Read)] Type type)
    {
        BehaviourHooks.Of(type);
        return null;
    }
}
