namespace Burraco.Client;

public sealed partial class Customization
{
    /// <summary>A table background of the catalogue: its picture, and up to six pictures of decorations at the table's anchors.</summary>
    public sealed class CustomizePreset(string presetName)
    {
        public const int MaxImages = 6;

        /// <summary>The background item's id.</summary>
        public readonly string presetName = presetName;

        /// <summary>The background's picture, "" for none.</summary>
        public string background = "";

        /// <summary>The decorations' pictures, at most <see cref="MaxImages"/>, numbered as the parts name them.</summary>
        public readonly List<string> images = [];

        public readonly List<CustomizePart> parts = [];

        /// <summary>The decorations' pictures that have come, by number.</summary>
        public readonly Texture?[] textures = new Texture?[MaxImages];

        public string ImageName(int number) => number >= 0 && number < images.Count ? images[number] : "";
    }

    /// <summary>One decoration: a picture of its preset, centred at an offset from one of the table's anchors.</summary>
    public sealed class CustomizePart
    {
        /// <summary>The number of the table's anchor, "anchor_" + number.</summary>
        public int anchor;

        /// <summary>Which of the preset's pictures it shows, 0 to 5.</summary>
        public int imageId;

        public bool flipX;
        public bool flipY;

        /// <summary>From the anchor, in layout units before the table's scale; up and to the right.</summary>
        public float offsetX;
        public float offsetY;

        /// <summary>Width and height, in layout units before the table's scale.</summary>
        public float scaleX;
        public float scaleY;

        public float alpha = 1;

        public float scale = 1;
    }
}
