/*
 * Reads an XML description in the order that its references need: pictures become materials, then
 * come the sprites, then the animations, whose frames name sprites and through them pictures, and
 * last the tile sets before the maps whose layers name them. ReadAnimation adds its result to the
 * package itself, while ReadMap returns a map for Load to add.
 */
using System.Xml.Linq;

namespace Burraco.Client;

public sealed partial class CProject
{
    /// <summary>Bounds on what one description may ask for.</summary>
    public const int MaxSprites = 4096;
    public const int MaxTiles = 65536;

    /// <summary>Adds a description's animations to those already read, and replaces the maps. What precedes a fault is kept.</summary>
    /// <exception cref="InvalidDataException">The description is incomplete or contradicts itself.</exception>
    public void Load(string xml)
    {
        Log.Info("CProject Load ");
        // This only marks the instances; UpdateAnimations destroys their sprites and drops them on
        // its next pass.
        m_oAnimationInstances.ForEach(instance => instance.Destroy());
        m_oMaps.Clear();
        m_oTileSets.Clear();

        var root = SafeXml.Parse(xml);
        var m_Materials = root.Section("images").Elements().Select(image => CManager2D.CreateMaterial(image.Text("file"))).ToList();
        var m_oTempSprites = root.Section("sprites").Elements().Select(CTempSprite.Read).ToList();
        if (m_oTempSprites.Count > MaxSprites)
        {
            throw new InvalidDataException($"A project may have {MaxSprites} sprites, not {m_oTempSprites.Count}.");
        }

        foreach (var entry in root.Section("animations").Elements())
        {
            ReadAnimation(entry, m_oTempSprites, m_Materials);
        }

        if (root.FindSection("tilesets") is { } tileSets && tileSets.Int("count") != 0)
        {
            m_oTileSets.AddRange(tileSets.Elements().Select(CMapTileSet.Read));
        }

        // A long, like the product added to it in ReadMap, so that large layers cannot wrap round
        // to a small total.
        var tiles = 0L;
        foreach (var entry in root.FindSection("maps")?.Elements() ?? [])
        {
            var map = ReadMap(entry, ref tiles);
            // Reached only when the map is whole: if one of its layers throws, this map is left
            // out and those before it stay.
            m_oMaps.Add(map);
        }
    }

    private void ReadAnimation(XElement entry, List<CTempSprite> sprites, List<SpriteMaterial> materials)
    {
        var name = entry.Text("name");
        var frames = new List<CAnimationFrame>();
        // Ends as the material of the last frame and serves the whole animation; it stays null
        // when there are no frames.
        SpriteMaterial? material = null;
        foreach (var frame in entry.Elements())
        {
            var sprite = sprites.Pick(frame.Int("spriteid"));
            material = materials.Pick(sprite.iImageID);
            // A frame without a picture is logged and left out, since ToFrame is given the
            // picture's size. The animation is added all the same.
            if (material.mainTexture is { } picture)
            {
                frames.Add(sprite.ToFrame(frame, picture.Size));
            }
            else
            {
                Log.Warning($"ERROR LOADING PROJECT : {name}");
            }
        }

        m_Package.Add(new CAnimation(name, frames) { m_poMaterial = material, m_ePlayMode = entry.PlayMode() });
        CSmilePackager.IstanceEmoticonDirty = true;
        // Set from the first animation on, so a fault further down the description does not make
        // the project unready.
        m_bReady = true;
    }

    /// <param name="tiles">The cells of the layers read so far, which may not pass <see cref="MaxTiles"/>.</param>
    private CMap ReadMap(XElement entry, ref long tiles)
    {
        var map = new CMap(entry.Text("name"));
        foreach (var layerEntry in entry.Elements())
        {
            // A layer whose tile set is unknown is skipped and does not count towards the tiles.
            if (GetTileSetByFilename(layerEntry.Text("tileset")) is { } tileSet)
            {
                var layer = new CMapLayerTile(layerEntry.Text("name"), layerEntry.Int("width"), layerEntry.Int("height"), tileSet);
                tiles += (long)layer.GetWidth() * layer.GetHeight();
                // The total runs over all maps and is checked before the layer's cells are read:
                // one layer of 256 x 256 just fits.
                if (tiles > MaxTiles)
                {
                    throw new InvalidDataException($"A project may have {MaxTiles} tiles in its layers.");
                }

                layer.ReadCells(layerEntry.Value);
                map.LayerAdd(layer);
            }
        }

        return map;
    }
}
