namespace Burraco.LocalServer;

/// <summary>One step of the database's schema: SQL statements that are kept together with the new version number, or not at all.</summary>
/// <param name="Purpose">What the step adds, for whoever reads the list.</param>
/// <param name="Script">Statements separated by semicolons, with no parameters.</param>
public sealed record Migration(string Purpose, string Script);
