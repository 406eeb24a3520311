/*
 * Holds a layer's tile ids in one flat array, where a cell's index is column + row * width, beside
 * the tile set they refer to. Each cell starts empty, until ReadCells fills the array from its
 * start or SetTileId changes one cell. The sides are fixed at construction, so the array never
 * grows.
 */
namespace Burraco.Client;

/// <summary>A grid of tile ids, row after row from the top.</summary>
public sealed class CMapLayerTile : CMapLayer
{
    public const int EmptyCell = -1;

    private const int MaxSide = 1024;

    private readonly int m_iWidth;
    private readonly int m_iHeight;
    private readonly CMapTileSet m_oMapTileSet;
    private readonly int[] m_aiTiles;

    /// <exception cref="InvalidDataException">A side is negative or beyond reason.</exception>
    public CMapLayerTile(string name, int width, int height, CMapTileSet tileSet) : base(name)
    {
        if (width is < 0 or > MaxSide || height is < 0 or > MaxSide)
        {
            throw new InvalidDataException($"The layer {name} cannot be {width} by {height} cells.");
        }

        (m_iWidth, m_iHeight, m_oMapTileSet, m_aiTiles) = (width, height, tileSet, new int[width * height]);
        Array.Fill(m_aiTiles, EmptyCell);
    }

    public CMapTileSet GetTileSet() => m_oMapTileSet;

    public int GetWidth() => m_iWidth;

    public int GetHeight() => m_iHeight;

    public int GetTileId(int cell) => cell >= 0 && cell < m_aiTiles.Length ? m_aiTiles[cell] : EmptyCell;

    public int GetTileIdFast(int cell) => m_aiTiles[cell];

    public void SetTileId(int cell, int id) => m_aiTiles[cell] = id;

    /// <summary>
    /// The column must be below the width: in a layer 10 wide, column 12 of row 0 is cell 12, in
    /// row 1.
    /// </summary>
    public void SetTileId(int column, int row, int id) => SetTileId(column + row * m_iWidth, id);

    /// <summary>Reads ids that each end with a blank. A number below -1 is a run: "-3 7 " fills three cells with 7.</summary>
    internal void ReadCells(string text)
    {
        var pieces = text.Split(' ');
        var free = m_aiTiles.AsSpan();
        // Splitting "5 " gives "5" and "", so the piece after the last blank is not read.
        for (var i = 0; i < pieces.Length - 1; i++)
        {
            var value = DescriptionXml.ParseInt(pieces[i]);
            // -1 is one empty cell, not a run. Negating as a long keeps int.MinValue from
            // overflowing, so the check below refuses it.
            var (count, id) = value >= EmptyCell ? (1, value) : (-(long)value, DescriptionXml.ParseInt(pieces[++i]));
            if (count > free.Length)
            {
                throw new InvalidDataException($"The layer {m_szName} has more ids than cells.");
            }

            free[..(int)count].Fill(id);
            // Cells left over when the text ends stay empty.
            free = free[(int)count..];
        }
    }
}
