using System.Collections;

namespace Yardbird.UI;

/// <summary>Sets up the content of a scroll view as a grid, recycling or plain.</summary>
public static class ScrollCacheMgr
{
    /// <summary>Gives the grid at once; it is built and filled over the next few frames.</summary>
    /// <param name="width">The pitch of the items within a line.</param>
    /// <param name="height">The pitch of the lines.</param>
    /// <param name="haveNum">Items in a line.</param>
    /// <param name="cacheNum">Lines that exist.</param>
    /// <param name="maxNum">Items of data.</param>
    public static UIBetterGrid CacheGrid(
        SceneObject content,
        Template line,
        Template item,
        int width,
        int height,
        int haveNum,
        int cacheNum,
        int maxNum,
        UIBetterGrid.BatterCall? refill
    )
    {
        var grid = content.GetOrAdd<UIBetterGrid>();
        (grid.itemHaveNum, grid.itemHaveSize, grid.itemSize, grid.lineNum) = (haveNum, width, height, cacheNum);
        grid.SetBetterItem(line);
        UpdateManager.Instance.StartRoutine(InitBetterGrid(grid, item, maxNum, refill));
        return grid;
    }

    /// <summary>A grid of <paramref name="haveNum"/> rows or columns that grows along its scroll axis.</summary>
    public static GridLayout NormalGrid(SceneObject content, int width, int height, int haveNum, bool horizontal)
    {
        var grid = content.GetOrAdd<GridLayout>();
        grid.CellSize = new(width, height);
        grid.FillOrder = horizontal ? Orientation.Horizontal : Orientation.Vertical;
        grid.Constraint = horizontal ? GridConstraint.FixedRows : GridConstraint.FixedColumns;
        grid.ConstraintCount = haveNum;
        var fitter = content.GetOrAdd<ContentFitter>();
        (fitter.FitsWidth, fitter.FitsHeight) = (horizontal, !horizontal);
        return grid;
    }

    public static IEnumerator InitBetterGrid(
        UIBetterGrid grid,
        Template item,
        int maxNum,
        UIBetterGrid.BatterCall? refill
    )
    {
        grid.Call = refill;
        yield return null;
        yield return grid.Init(item);
        var items = grid.GetListItem();
        yield return null;
        refill?.Invoke(items);
        yield return null;
        grid.SetMaxCount(maxNum);
        yield return Pause.FixedStep;
    }
}
