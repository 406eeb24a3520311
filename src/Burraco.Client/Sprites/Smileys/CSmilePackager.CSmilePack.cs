using System.Xml.Linq;

namespace Burraco.Client;

public sealed partial class CSmilePackager
{
    /// <summary>The animations of one pack description. A pack exists only when the whole description was sound.</summary>
    public sealed class CSmilePack
    {
        private const int MaxImages = 10;

        /// <summary>The address asked for, or a built-in pack's path.</summary>
        public readonly string m_szUrl;
        public readonly CAnimationPackage m_Package = new();

        private CSmilePack(string szUrl) => m_szUrl = szUrl;

        /// <summary>Reads a description, leaving its pictures to the caller. Built-in animations are named by their place.</summary>
        /// <exception cref="System.Xml.XmlException">The text is not XML.</exception>
        /// <exception cref="InvalidDataException">The description is incomplete or contradicts itself.</exception>
        public static CSmilePack Load(string szUrl, string text, bool isWeb)
        {
            var root = SafeXml.Parse(text);
            _ = root.Section("project").Int("version");

            var pack = new CSmilePack(szUrl);
            foreach (var image in root.Section("images").Elements())
            {
                pack.ReadImage(image);
            }

            var sprites = root.Section("sprites").Elements().Select(CTempSprite.Read).ToList();
            foreach (var (place, entry) in root.Section("animations").Elements().Index())
            {
                pack.ReadAnimation(entry, isWeb ? entry.Text("name") : $"emo{place}", sprites);
            }

            return pack;
        }

        public string GetImage(int i) => m_Package.m_szImage[i];

        public bool IsReady() => m_Package.m_oPackageAnimations.Count > 0;

        internal IEnumerable<int> MissingImages() =>
            Enumerable.Range(0, m_Package.m_TexturePack.Count).Where(image => m_Package.m_TexturePack[image] is null);

        private void ReadImage(XElement entry)
        {
            // The name becomes part of an address and of a file name.
            var name = DescriptionXml.WithoutExtension(entry.Text("file"));
            if (m_Package.m_szImage.Count == MaxImages || !SafePath.IsSegment(name))
            {
                throw new InvalidDataException($"A pack has at most {MaxImages} pictures, each with a plain name.");
            }

            m_Package.m_szImage.Add(name);
            m_Package.m_TexturePack.Add(null);
        }

        private void ReadAnimation(XElement entry, string name, List<CTempSprite> sprites)
        {
            _ = entry.Int("frames");
            var frames = new List<CAnimationFrame>();
            var image = -1;
            foreach (var frame in entry.Elements())
            {
                var sprite = sprites.Pick(frame.Int("spriteid"));
                _ = m_Package.m_szImage.Pick(image = sprite.iImageID);
                frames.Add(sprite.ToFrame(frame, Vector2.One));
            }

            m_Package.Add(new CAnimation(name, frames) { TextureID = image, m_ePlayMode = entry.PlayMode() });
        }
    }
}
