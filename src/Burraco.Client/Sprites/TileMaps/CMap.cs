/*
 * Keeps layers in the order they were added; a lookup by name gives the first match, or null
 * without one.
 */
namespace Burraco.Client;

/// <summary>A named pile of layers.</summary>
public sealed class CMap(string name)
{
    public readonly string m_szName = name;

    private readonly List<CMapLayer> m_oMapLayers = [];

    public void LayerAdd(CMapLayer layer) => m_oMapLayers.Add(layer);

    public CMapLayer? GetMapLayerByName(string name) => m_oMapLayers.Find(layer => layer.m_szName == name);
}
