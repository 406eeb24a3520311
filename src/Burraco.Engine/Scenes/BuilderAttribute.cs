namespace Burraco.Engine;

/// <summary>Names a behaviour's parameterless constructor, or a static function that returns a node or a behaviour with its node.</summary>
[AttributeUsage(AttributeTargets.Constructor | AttributeTargets.Method, AllowMultiple = true)]
public abstract class BuilderAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
