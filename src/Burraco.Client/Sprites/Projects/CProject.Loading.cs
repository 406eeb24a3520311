using System.Xml.Linq;

namespace Burraco.Client;

public sealed partial class CProject
{
    /// <summary>Adds a description's animations to those already read, and replaces the maps. What precedes a fault is kept.</summary>
    /// <exception cref="InvalidDataException">The description is incomplete or contradicts itself.</exception>
    public void Load(string xml)
    {
        Log.Info("CProject Load ");
        m_oAnimationInstances.ForEach(instance => instance.Destroy());
        m_oMaps.Clear();
        m_oTileSets.Clear();

        var root = SafeXml.Parse(xml);
        var m_Materials = root.Section("images").Elements().Select(image => CManager2D.CreateMaterial(image.Text("file"))).ToList();
        var m_oTempSprites = root.Section("sprites").Elements().Select(CTempSprite.Read).ToList();
        foreach (var entry in root.Section("animations").Elements())
        {
            ReadAnimation(entry, m_oTempSprites, m_Materials);
        }

        if (root.FindSection("tilesets") is { } tileSets && tileSets.Int("count") != 0)
        {
            m_oTileSets.AddRange(tileSets.Elements().Select(CMapTileSet.Read));
        }

        m_oMaps.AddRange(root.FindSection("maps")?.Elements().Select(ReadMap) ?? []);
    }

    private void ReadAnimation(XElement entry, List<CTempSprite> sprites, List<Texture?> materials)
    {
        var name = entry.Text("name");
        var frames = new List<CAnimationFrame>();
        Texture? material = null;
        foreach (var frame in entry.Elements())
        {
            var sprite = sprites.Pick(frame.Int("spriteid"));
            if (materials.Pick(sprite.iImageID) is { } picture)
            {
                material = picture;
                frames.Add(sprite.ToFrame(frame, picture.Size));
            }
            else
            {
                Log.Warning($"ERROR LOADING PROJECT : {name}");
            }
        }

        m_Package.Add(new CAnimation(name, frames) { m_poMaterial = material, m_ePlayMode = entry.PlayMode() });
        CSmilePackager.IstanceEmoticonDirty = true;
        m_bReady = true;
    }

    private CMap ReadMap(XElement entry)
    {
        var map = new CMap(entry.Text("name"));
        foreach (var layerEntry in entry.Elements())
        {
            if (GetTileSetByFilename(layerEntry.Text("tileset")) is { } tileSet)
            {
                var layer = new CMapLayerTile(layerEntry.Text("name"), layerEntry.Int("width"), layerEntry.Int("height"), tileSet);
                layer.ReadCells(layerEntry.Value);
                map.LayerAdd(layer);
            }
        }

        return map;
    }
}
