/*
 * Compares the public types of three compiled projects with the source files beside them. For each
 * type the test looks for files of the same name and asks Declares whether one of them really
 * declares it. Declares works on text with its comments removed, and a second test pins down what
 * it accepts.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Layout;

/// <summary>In the hosts, the server and the shared wire records, a public type is found by its name: each lives in a file named for it.</summary>
public sealed partial class TypesByFileTests
{
    /// <summary>
    /// Each name serves both as a folder beside the game's source and as an assembly to load, so
    /// the two must match and the test project must be able to load it.
    /// </summary>
    public static TheoryData<string> Projects => ["Brasserio.Contracts", "Brasserio.Server", "Brasserio.Desktop"];

    [Theory]
    [MemberData(nameof(Projects))]
    public void Each_public_type_is_declared_in_a_file_named_for_it(string project)
    {
        var folder = Path.GetFullPath(Path.Combine(GameSource.Folder, "..", project));
        // Build output under obj and bin is left out, so a generated file cannot stand in for a
        // source file. A lookup allows several files of one name and gives an empty sequence for a
        // name that has none.
        var files = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .ToLookup(Path.GetFileNameWithoutExtension, StringComparer.Ordinal);
        // Nested types are left out because they live in the file of their outer type.
        var types = Assembly.Load(project).GetExportedTypes().Where(type => !type.IsNested).ToArray();
        Assert.NotEmpty(types);

        // A generic type's name carries its arity, as in "Page`1"; the cut leaves "Page", which is
        // the file name to look for.
        var strays = types.Select(type => type.Name.Split('`')[0])
            // Top-level statements declare Program without naming it.
            .Where(name => !files[name].Any(path => name == "Program" || Declares(File.ReadAllText(path), name)))
            .Order(StringComparer.Ordinal)
            .ToArray();

        Assert.True(strays.Length == 0, $"Public types of {project} in a file not named for them:\n" + string.Join("\n", strays));
    }

    [Theory]
    [InlineData("public sealed record EchoAnswer(string Method);", "EchoAnswer", true)]
    [InlineData("public readonly record struct SqlArg(string Name);", "SqlArg", true)]
    [InlineData("public static class Loopback\n{\n}", "Loopback", true)]
    [InlineData("public enum InviteCheck { Valid }", "InviteCheck", true)]
    [InlineData("public sealed class LoopbackTicket { }", "Loopback", false)]
    [InlineData("// no class Loopback here", "Loopback", false)]
    public void The_check_sees_a_declaration_only(string source, string name, bool declared) =>
        Assert.Equal(declared, Declares(source, name));

    /// <summary>
    /// Compares the whole captured name, so "LoopbackTicket" does not count as "Loopback".
    /// </summary>
    private static bool Declares(string source, string name) =>
        Declaration().Matches(Comment().Replace(source, "")).Any(m => m.Groups[1].Value == name);

    /// <summary>
    /// The optional "struct" is there for record structs: without it, "record struct SqlArg" would
    /// capture "struct" as the name and the type would seem undeclared.
    /// </summary>
    [GeneratedRegex(@"\b(?:class|record|struct|interface|enum)\s+(?:struct\s+)?(\w+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();
}
