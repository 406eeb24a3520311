namespace Burraco.Engine;

/// <summary>Registers the function that builds a scene, for <see cref="Scenes.Load"/>.</summary>
public sealed class SceneAttribute(string name) : BuilderAttribute(name);
