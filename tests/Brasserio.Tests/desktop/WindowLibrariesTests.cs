using Brasserio.Desktop;
using Brasserio.Tests.Support;
using Raylib_cs;

namespace Brasserio.Tests.Desktop;

[Collection(RaylibWindowCollection.Name)]
public sealed class WindowLibrariesTests
{
    // Closing the window used to unload the GL driver while its own threads were still winding down; on a loaded
    // machine one of them then ran into unmapped code and took the whole process with it.
    [SkippableFact]
    public void Closing_the_window_leaves_every_library_it_brought_in_mapped()
    {
        string[] whileOpen;
        using (TestWindow.Open(320, 200, "libraries"))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            whileOpen = WindowLibraries.MappedLibraries().ToArray();
        }

        var afterClose = WindowLibraries.MappedLibraries().ToHashSet();
        Assert.Contains(whileOpen, path => Path.GetFileName(path).StartsWith("libGLX", StringComparison.Ordinal));
        var unloaded = whileOpen.Where(path => !afterClose.Contains(path)).ToArray();
        Assert.True(unloaded.Length == 0, "unloaded on close: " + string.Join(", ", unloaded));
    }
}
