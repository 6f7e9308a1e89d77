namespace Brasserio.Features.Migrations;

/// <summary>Walks a migration's frozen enum in ascending order of its numbers (negative members first).</summary>
public static class EnumIterator
{
    public static IEnumerable<T> Ascending<T>() where T : struct, Enum =>
        Enum.GetValues<T>().OrderBy(member => Convert.ToInt64(member));
}
