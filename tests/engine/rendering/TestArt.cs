/*
 * Points the content root at a temporary folder holding four small SVG pictures, so that rendering
 * tests draw known colours and sizes; disposing puts the old root back and removes the folder.
 */
namespace Bunting.Tests.Engine.Rendering;

/// <summary>A content folder of plain shapes in place of the game's, for as long as it is not disposed of.</summary>
sealed class TestArt : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this takes the old root before the
    /// constructor replaces it.
    /// </summary>
    readonly string gameContent = ContentFolder.Root;
    readonly TempFolder folder = new();

    public TestArt()
    {
        ContentFolder.Root = Folder;
        Write("square", """viewBox="0 0 72 72" """, """<rect width="72" height="72" fill="#fff"/>""");
        Write("halves", """viewBox="0 0 72 72" """,
            """<rect width="72" height="72" fill="#00f"/><rect width="36" height="72" fill="#f00"/>""");
        Write("frame", """viewBox="0 0 72 72" data-slice="18 18 18 18" """,
            """<rect width="72" height="72" fill="#f00"/><rect x="18" y="18" width="36" height="36" fill="#00f"/>""");
        Write("backdrop", """viewBox="0 0 3000 720" """, """<rect width="3000" height="720" fill="#0f0"/>""");
    }

    public string Folder => folder.Path;

    public void Write(string name, string attributes, string shapes)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "art"));
        File.WriteAllText(Path.Combine(Folder, "art", name + ".svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""");
    }

    public void Dispose()
    {
        // The root goes back first, so it does not name a folder that is already gone.
        ContentFolder.Root = gameContent;
        folder.Dispose();
    }
}
