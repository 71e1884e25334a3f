using Ashgrove;

namespace _Ashgrove.Systems.Grid;

/// <summary>The copies that wait to be committed, in the order they were staged.</summary>
public struct GridDataExtension()
{
    public List<CellData> UpdatedCells = [];

    /// <summary>Starts a new list with room for that many.</summary>
    public void Init(int count) => UpdatedCells = new List<CellData>(count);

    public void ClearUpdatedCellList() => (UpdatedCells ??= []).Clear();
}
