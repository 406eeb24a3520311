using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The fields of a club that a create or modify document sets:
/// <c>&lt;club&gt;&lt;change type="name" data="..." /&gt;...&lt;/club&gt;</c>.</summary>
/// <remarks>The client writes its escaped texts straight into the attributes, so a value is read by the XML reader, which undoes
/// one level, and then decoded as the client encoded it.</remarks>
internal sealed class ClubDocument
{
    private const int MostFields = 16;

    private readonly Dictionary<string, string> fields;

    private ClubDocument(Dictionary<string, string> fields) => this.fields = fields;

    /// <summary>Null for a text that is no such document: not XML, another root, a change without its attributes, a field twice.</summary>
    public static ClubDocument? Read(string text)
    {
        if (!SafeXml.TryParse(text, out var root) || root.Name.LocalName != "club" || root.Elements().Count() > MostFields)
        {
            return null;
        }

        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var change in root.Elements())
        {
            if (change.Attribute("type") is not { } type || change.Attribute("data") is not { } data
                || !fields.TryAdd(type.Value, ClubText.DecodeInput(data.Value)))
            {
                return null;
            }
        }

        return new ClubDocument(fields);
    }

    public string? Text(string type) => fields.GetValueOrDefault(type);

    public bool Has(string type) => fields.ContainsKey(type);

    /// <summary>Null when the field is missing or not a whole number.</summary>
    public int? Number(string type) =>
        Text(type) is { } text && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
