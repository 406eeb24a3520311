using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;

namespace Burraco.Engine;

/// <summary>The gate for XML from outside: no DTD, nothing fetched, and bounded in size and depth.</summary>
public static class SafeXml
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Gives the root element, or logs a warning and fails.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out XElement? root)
    {
        try
        {
            root = Parse(text ?? "");
        }
        catch (XmlException exception)
        {
            Log.Warning($"XML refused: {exception.Message}");
            root = null;
        }

        return root is not null;
    }

    /// <summary>The root element.</summary>
    /// <exception cref="XmlException">The text is malformed or does not pass the gate.</exception>
    public static XElement Parse(string text)
    {
        RequireShallow(text);
        using var reader = CreateReader(text);
        return XElement.Load(reader);
    }

    // Building a tree takes quadratic time in its depth, and reading its text recurses.
    private static void RequireShallow(string text)
    {
        using var reader = CreateReader(text);
        while (reader.Read())
        {
            if (reader.Depth > SizeLimits.XmlDepth)
            {
                throw new XmlException("The elements are nested too deeply.");
            }
        }
    }

    private static XmlReader CreateReader(string text) =>
        XmlReader.Create(new StringReader(text.TrimStart(ByteOrderMark).TrimStart()), new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = SizeLimits.XmlCharacters,
            IgnoreComments = true,
            IgnoreWhitespace = true,
        });
}
