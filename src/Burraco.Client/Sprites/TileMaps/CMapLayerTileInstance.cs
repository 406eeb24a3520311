namespace Burraco.Client;

/// <summary>
/// Draws a tile layer as one static cluster, a sprite for every cell that holds a tile, and lets the layer be moved, scaled,
/// faded, hidden and re-layered whole, or single cells changed. Rows of cells count from the top as the layer stores them; the
/// tiles stand on rows counted from the bottom.
/// </summary>
public sealed class CMapLayerTileInstance : CMapLayerInstance
{
    /// <summary>Cells beyond these columns and rows are kept but not drawn.</summary>
    public const int MaxDrawnSide = 256;

    public readonly List<CMapTile> m_oMapTiles = [];

    private readonly Dictionary<int, CMapTile> tilesByCell = [];
    private CMapLayerTile? m_oMapLayerTile;
    private CCluster2DStatic? m_oCluster;
    private SpriteMaterial? m_oMaterial;
    private bool m_bVisible = true;
    private bool drawable;
    private bool warnedOfMissingTiles;

    public bool Visible
    {
        get => m_bVisible;
        set
        {
            m_bVisible = value;
            m_oCluster?.SetVisible(value);
        }
    }

    public float Scale
    {
        get => m_fScale;
        set
        {
            m_fScale = value;
            m_oCluster?.SetScale(value, value, value);
        }
    }

    public float Alpha
    {
        get => m_fAlpha;
        set
        {
            m_fAlpha = value;
            m_oCluster?.SetAlpha(value);
        }
    }

    /// <summary>Prepares the layer's cluster on the live manager, at a render queue, and lays its tiles.</summary>
    public void Instance(CMapLayerTile layer, int renderQueue)
    {
        m_oMapLayerTile = layer;
        if (CManager2D.Live is not { } manager)
        {
            Log.Warning($"No sprite manager lives: the layer {layer.m_szName} is not drawn.");
            return;
        }

        var (width, height) = DrawnSize(layer);
        if (width < layer.GetWidth() || height < layer.GetHeight())
        {
            Log.Warning($"The layer {layer.m_szName} is drawn only to {MaxDrawnSide} by {MaxDrawnSide} cells.");
        }

        m_oCluster = new CCluster2DStatic();
        m_oCluster.Init(Math.Max(1, width * height));
        manager.AddTileCluster(m_oCluster);
        m_oMaterial = CManager2D.CreateMaterial(layer.GetTileSet().m_szTexture);
        m_oMaterial.renderQueue = renderQueue;
        m_oCluster.m_oMaterial = m_oMaterial;

        var tileSet = layer.GetTileSet();
        if (m_oMaterial.mainTexture is not { } picture)
        {
            Log.Warning($"The layer {layer.m_szName} has no picture {tileSet.m_szTexture} and is not drawn.");
            return;
        }

        if (tileSet.ColumnsIn(picture) == 0)
        {
            Log.Warning($"The tiles of the layer {layer.m_szName} are wider than their picture {tileSet.m_szTexture}: none is drawn.");
            return;
        }

        drawable = true;
        Build();
    }

    /// <summary>Makes a sprite for every drawn cell that holds a tile.</summary>
    public void Build()
    {
        if (m_oMapLayerTile is not { } layer || !drawable)
        {
            return;
        }

        var (width, height) = DrawnSize(layer);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var id = layer.GetTileIdFast(column + row * layer.GetWidth());
                if (id != CMapLayerTile.EmptyCell)
                {
                    MakeTile(column, row, id);
                }
            }
        }
    }

    public void SetVisible(bool visible) => m_oCluster?.SetVisible(visible);

    public void SetPosition(float x, float y) => m_oCluster?.SetPosition(x, y);

    public void SetLayer(int layer) => m_oCluster?.SetLayer(layer);

    public CMapLayerTile? GetLayerTile() => m_oMapLayerTile;

    public int GetTileId(int cell) => m_oMapLayerTile?.GetTileId(cell) ?? CMapLayerTile.EmptyCell;

    /// <summary>Changes one cell, row 0 at the top, and the tile drawn on it; a cell outside the layer changes nothing.</summary>
    public void SetTileId(int column, int row, int id)
    {
        if (m_oMapLayerTile is not { } layer || column < 0 || column >= layer.GetWidth() || row < 0 || row >= layer.GetHeight())
        {
            return;
        }

        layer.SetTileId(column, row, id);
        if (!drawable || m_oCluster is not { } cluster)
        {
            return;
        }

        var cell = column + row * layer.GetWidth();
        if (!tilesByCell.TryGetValue(cell, out var tile))
        {
            if (id != CMapLayerTile.EmptyCell && column < MaxDrawnSide && row < MaxDrawnSide)
            {
                MakeTile(column, row, id);
            }
        }
        else if (id != CMapLayerTile.EmptyCell && Show(tile.oSprite!, column, row, id))
        {
            cluster.m_bMeshGeometryChanged = true;
        }
        else
        {
            cluster.Remove(tile.oSprite);
            tile.oSprite = null;
            m_oMapTiles.Remove(tile);
            tilesByCell.Remove(cell);
        }
    }

    private static (int Width, int Height) DrawnSize(CMapLayerTile layer) =>
        (Math.Min(layer.GetWidth(), MaxDrawnSide), Math.Min(layer.GetHeight(), MaxDrawnSide));

    private void MakeTile(int column, int row, int id)
    {
        var sprite = new CSprite2DStatic(CManager2D.NextSpriteId());
        if (!Show(sprite, column, row, id))
        {
            return;
        }

        var tile = new CMapTile { iX = (ushort)column, iY = (ushort)BottomRow(row), oSprite = sprite };
        m_oCluster!.AddSprite(sprite);
        m_oMapTiles.Add(tile);
        tilesByCell[column + row * m_oMapLayerTile!.GetWidth()] = tile;
    }

    /// <summary>Lays the tile on its cell; an id that its picture lacks leaves the cell empty, with one warning for the layer.</summary>
    private bool Show(CSprite2DStatic sprite, int column, int row, int id)
    {
        if (m_oMapLayerTile!.GetTileSet().SetSpriteToTileId(sprite, column, BottomRow(row), id, m_oMaterial!))
        {
            return true;
        }

        if (!warnedOfMissingTiles)
        {
            warnedOfMissingTiles = true;
            Log.Warning($"The layer {m_oMapLayerTile.m_szName} names tile {id}, which its picture does not have: such cells stay empty.");
        }

        return false;
    }

    private int BottomRow(int row) => m_oMapLayerTile!.GetHeight() - 1 - row;
}
