using System.Globalization;
using System.Xml.Linq;

namespace Burraco.Client;

/// <summary>Reads the XML of packs, projects and catalogues. Every fault is an <see cref="InvalidDataException"/>.</summary>
internal static class DescriptionXml
{
    /// <summary>The first element of a name, wherever it stands.</summary>
    public static XElement? FindSection(this XElement root, string name) => root.DescendantsAndSelf(name).FirstOrDefault();

    public static XElement Section(this XElement root, string name) =>
        root.FindSection(name) ?? throw new InvalidDataException($"There is no <{name}>.");

    /// <summary>An attribute, which is required unless it has a fallback.</summary>
    public static string Text(this XElement entry, string name, string? fallback = null) =>
        entry.Attribute(name)?.Value ?? fallback ?? throw new InvalidDataException($"<{entry.Name}> has no {name}.");

    public static int Int(this XElement entry, string name) => ParseInt(entry.Text(name));

    public static int Int(this XElement entry, string name, int fallback) => entry.Attribute(name) is null ? fallback : entry.Int(name);

    public static int ParseInt(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new InvalidDataException("A whole number cannot be read.");

    public static ePlayMode PlayMode(this XElement animation) =>
        animation.Text("mode", "") == "Loop" ? ePlayMode.ePlay_Loop : ePlayMode.ePlay_Single;

    /// <summary>The item that an attribute names by its place in a list.</summary>
    public static T Pick<T>(this IReadOnlyList<T> items, int id) =>
        id >= 0 && id < items.Count ? items[id] : throw new InvalidDataException($"Nothing has the id {id}.");

    public static string WithoutExtension(string file) =>
        file.LastIndexOf('.') is var dot and >= 0 ? file[..dot] : throw new InvalidDataException("A picture's name has no extension.");
}
