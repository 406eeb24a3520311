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

        /// <summary>The first picture of that name, or null.</summary>
        public AtlasImg? GetImage(string s) => atlasImages.Find(image => image.name == s);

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
