using System.Globalization;

namespace Burraco.Client;

public sealed partial class GuiEditor
{
    /// <summary>A sheet of pictures and where each lies on it.</summary>
    public sealed class GuiEditorAtlas
    {
        /// <summary>The description, one "name;x;y;w;h" line for each picture.</summary>
        public string asset = "";

        public Texture? atlasTex;

        public List<AtlasImg> atlasImages = [];

        private const int FieldCount = 5;

        /// <summary>
        /// Fills the pictures from the description, in its order. A line with fewer than five fields stops the load with a warning,
        /// keeping the pictures before it; a number that does not parse is 0.
        /// </summary>
        public bool Load()
        {
            atlasImages = [];
            foreach (var line in asset.Split('\n'))
            {
                if (line.TrimEnd('\r') is not { Length: > 0 } entry)
                {
                    continue;
                }

                var fields = entry.Split(';');
                if (fields.Length < FieldCount)
                {
                    Log.Warning($"Atlas {atlasTex?.Name} stops at a line of {fields.Length} fields: {entry}");
                    return false;
                }

                atlasImages.Add(new AtlasImg
                {
                    name = fields[0],
                    x = Number(fields[1]),
                    y = Number(fields[2]),
                    w = Number(fields[3]),
                    h = Number(fields[4]),
                });
            }

            return true;
        }

        /// <summary>The first picture of that name, or null.</summary>
        public AtlasImg? GetImage(string s) => atlasImages.Find(image => image.name == s);

        private static float Number(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;

        /// <summary>One picture's rectangle on the sheet, in pixels from its top left corner.</summary>
        public sealed class AtlasImg
        {
            public string name = "";
            public float x;
            public float y;
            public float w;
            public float h;
        }
    }
}
