using Brasserio.Packages.Logging;

namespace Brasserio.Services.StaticData;

/// <summary>Every problem the loader found in a data pack, reported together so one run shows them all.</summary>
public sealed class StaticDataException(string root, IReadOnlyList<string> problems)
    : Exception(Describe(root, problems)), IDataRefusal
{
    public IReadOnlyList<string> Problems { get; } = problems;

    private static string Describe(string root, IReadOnlyList<string> problems) =>
        $"The static data in {root} has {problems.Count} problem{(problems.Count == 1 ? "" : "s")}:"
        + string.Concat(problems.Select(p => Environment.NewLine + "  " + LogText.Escape(p)));
}
