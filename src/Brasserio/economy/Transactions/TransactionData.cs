/*
 * Holds one transaction entry and decides when two entries count as the same kind: by type and by
 * the content of their context, not by dictionary reference.
 */
using System.Globalization;

namespace Brasserio.Features.Transactions;

/// <summary>One received or spent entry of an economy transaction. Entries of the same kind are equal whatever their amounts.</summary>
public sealed record TransactionData(double Amount, string Type, IReadOnlyDictionary<string, string>? Context = null)
{
    public IReadOnlyDictionary<string, string>? Context { get; private set; } = Context;

    /// <summary>
    /// Changes what this entry equals but not its hash code, which leaves the context out.
    /// </summary>
    public void ReplaceContext(IReadOnlyDictionary<string, string>? newContext) => Context = newContext;

    public bool Equals(TransactionData? other) =>
        other is not null
        && string.Equals(Type, other.Type, StringComparison.InvariantCulture)
        && SameContext(Context, other.Context);

    /// <summary>
    /// Hashes by the same culture rules that Equals compares with, since strings equal under them
    /// may differ in their characters and equal entries must share a hash.
    /// </summary>
    public override int GetHashCode() => Type is null ? 0 : CultureInfo.InvariantCulture.CompareInfo.GetHashCode(Type, CompareOptions.None);

    private static bool SameContext(IReadOnlyDictionary<string, string>? a, IReadOnlyDictionary<string, string>? b)
    {
        // A null context matches only null, not an empty dictionary.
        if (a is null || b is null) return a is null && b is null;
        if (a.Count != b.Count) return false;
        // With equal counts, finding every pair of a in b is enough; order does not matter.
        foreach (var (key, value) in a)
        {
            if (!b.TryGetValue(key, out var other) || other != value) return false;
        }
        return true;
    }
}
