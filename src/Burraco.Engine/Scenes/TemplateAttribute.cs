namespace Burraco.Engine;

/// <summary>Registers the function that builds a screen or panel, for <see cref="Templates.Create"/>.</summary>
public sealed class TemplateAttribute(string path) : BuilderAttribute(path);
