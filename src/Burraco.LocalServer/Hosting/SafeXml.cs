using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The gate for XML that a client sends: no DTD, nothing fetched, and bounded in size and depth.</summary>
internal static class SafeXml
{
    /// <summary>A client's message is at most 64 KiB, so no document of one is longer.</summary>
    private const int MostCharacters = 64 * 1024;
    private const int MostDepth = 16;

    /// <summary>Gives the root element, or false for a text that is not a document that passes the gate.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out XElement? root)
    {
        try
        {
            // Building a tree takes quadratic time in its depth, so a deep one is refused before it is built.
            using (var shallow = Reader(text))
            {
                while (shallow.Read())
                {
                    if (shallow.Depth > MostDepth)
                    {
                        root = null;
                        return false;
                    }
                }
            }

            using var reader = Reader(text);
            root = XElement.Load(reader);
        }
        catch (XmlException)
        {
            root = null;
        }

        return root is not null;
    }

    private static XmlReader Reader(string text) => XmlReader.Create(new StringReader(text), new XmlReaderSettings
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MostCharacters,
        IgnoreComments = true,
        IgnoreWhitespace = true,
    });
}
