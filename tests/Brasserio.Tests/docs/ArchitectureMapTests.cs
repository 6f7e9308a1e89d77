/*
 * Compares two sets of "subsystem/Feature" names, one parsed from the document's feature map and
 * one built from the source folders two levels deep. MappedFolders does the parsing and is also
 * tested alone on small documents.
 */
using System.Text.RegularExpressions;

namespace Brasserio.Tests.Docs;

/// <summary>The feature map of docs/architecture.md against the folders under src/Brasserio, both ways.</summary>
public sealed partial class ArchitectureMapTests
{
    private static readonly string Checkout = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));

    [Fact]
    public void Every_feature_folder_is_in_the_map_and_every_entry_has_its_folder()
    {
        var mapped = MappedFolders(File.ReadAllText(Path.Combine(Checkout, "docs", "architecture.md")));
        var source = Path.Combine(Checkout, "src", "Brasserio");
        // Build output folders are left out, since their subfolders are no features.
        var folders = Directory.GetDirectories(source)
            .Where(sub => Path.GetFileName(sub) is not ("bin" or "obj"))
            .SelectMany(sub => Directory.GetDirectories(sub).Select(feature => $"{Path.GetFileName(sub)}/{Path.GetFileName(feature)}"))
            .ToHashSet();

        // The two differences are asserted apart, so a failure shows whether the map lacks a
        // folder or names one that is gone.
        Assert.Empty(folders.Except(mapped).Order());
        Assert.Empty(mapped.Except(folders).Order());
    }

    [Theory]
    [InlineData("- `shop/`: `Chests`, `Shop`\n", new[] { "shop/Chests", "shop/Shop" })]
    [InlineData("- `core/`: `Injection`\n\n## Next\n- `ui/`: `Hud`\n", new[] { "core/Injection" })]
    [InlineData("A line that names `shop/Shop` in passing.\n", new string[0])]
    public void The_map_is_read_from_its_section_s_lists_only(string section, string[] expected) =>
        Assert.Equal(expected, MappedFolders("# Architecture\n## Feature map\n" + section).Order());

    // Each line of a scope's list: "- `subsystem/`: `Feature`, `Feature` …", between the section's heading and the next one of its level.
    private static HashSet<string> MappedFolders(string document)
    {
        // The leading line break ties the match to the start of a line, so a mention in running
        // text isn't taken for the heading.
        var start = document.IndexOf("\n## Feature map", StringComparison.Ordinal);
        Assert.True(start >= 0, "docs/architecture.md has no \"## Feature map\" section.");
        // Starts one past the section's own heading so as not to find it again. "### " headings
        // don't match and stay inside the section; with no later heading the section runs to the
        // end.
        var end = document.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        var section = end < 0 ? document[start..] : document[start..end];
        var folders = new HashSet<string>();
        foreach (Match line in ListLine().Matches(section))
            foreach (Match name in Name().Matches(line.Groups["names"].Value))
                folders.Add($"{line.Groups["sub"].Value}/{name.Groups[1].Value}");
        return folders;
    }

    [GeneratedRegex(@"^- `(?<sub>[a-z]+)/`: (?<names>.+)$", RegexOptions.Multiline)]
    private static partial Regex ListLine();

    [GeneratedRegex("`([A-Za-z0-9]+)`")]
    private static partial Regex Name();
}
