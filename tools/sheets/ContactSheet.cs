namespace Bunting.Tools.Sheets;

/// <summary>Cells in a grid, on as many pages as they need.</summary>
sealed record ContactSheet(IReadOnlyList<SheetCell> Cells, int Columns = 6, int Rows = 5)
{
    const int CellSize = 240;
    const int Gap = 5;

    /// <summary>Writes the pages as <c>stem-1.png</c> and so on, and returns their paths.</summary>
    public List<string> Save(string stem)
    {
        List<string> paths = [];
        foreach (var page in Cells.Chunk(Columns * Rows))
        {
            var (width, height) = (Columns * CellSize, (page.Length + Columns - 1) / Columns * CellSize);
            using var picture = Snapshot.Paint(width, height, painter => Paint(painter, page, width, height));
            paths.Add($"{stem}-{paths.Count + 1}.png");
            picture.SaveAs(paths[^1]);
        }
        return paths;
    }

    void Paint(Painter painter, SheetCell[] page, int width, int height)
    {
        painter.FillRect(new Rect(0, 0, width, height), Palette.Cream);
        for (var i = 0; i < page.Length; i++)
        {
            var box = new Rect(i % Columns * CellSize, height - (i / Columns + 1) * CellSize, CellSize, CellSize);
            page[i].Paint(painter, box.Inflated(-Gap));
        }
    }
}
