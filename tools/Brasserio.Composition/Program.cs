/*
 * Climbs from the binary's directory to the one holding Brasserio.slnx, generates the constructor
 * table and compares it with the file on disk. As the sole argument, --check only reports a
 * difference through exit code 1; any other arguments let the file be rewritten.
 */
using Brasserio.Composition;

// tools/Brasserio.Composition/generate.sh                    rewrites the game's table of constructor calls
// dotnet run --project tools/Brasserio.Composition -- --check fails when the table is out of date
var root = new DirectoryInfo(AppContext.BaseDirectory);
while (root is not null && !File.Exists(Path.Combine(root.FullName, "Brasserio.slnx"))) root = root.Parent;
if (root is null)
{
    Console.Error.WriteLine("Run from inside the repository: no Brasserio.slnx above " + AppContext.BaseDirectory);
    return 2;
}
var path = Path.Combine(root.FullName, CompositionTable.RelativePath);
var text = CompositionTable.Generate();
// A missing file gives null, which differs from the generated text, so --check fails and a normal
// run creates it.
var current = File.Exists(path) ? File.ReadAllText(path) : null;
if (args is ["--check"])
{
    if (current == text) return 0;
    Console.Error.WriteLine($"{CompositionTable.RelativePath} is out of date: run tools/Brasserio.Composition/generate.sh");
    return 1;
}
if (current != text) File.WriteAllText(path, text);
Console.WriteLine($"{CompositionTable.RelativePath}: {text.Split('\n').Count(l => l.Contains(" => new ", StringComparison.Ordinal) || l.Contains(" => Bindable(", StringComparison.Ordinal))} constructor calls");
return 0;
