namespace Brasserio.Packages.Formatting;

/// <summary>The suffixes of minified amounts: entry k stands for a factor of 10^(3(k + 1)).</summary>
public static class NumberSuffixes
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    // The largest double is about 1.8e308: the last suffix stands for 1e306, so every finite amount
    // gets a quotient under a thousand instead of a long row of digits.
    private const int LargestExponent = 306;

    public static IReadOnlyList<string> Suffixes { get; } = Build();

    public static int Count => Suffixes.Count;

    private static string[] Build()
    {
        var suffixes = new string[LargestExponent / 3];
        suffixes[0] = "K";
        suffixes[1] = "M";
        suffixes[2] = "B";
        suffixes[3] = "T";
        for (var k = 4; k < suffixes.Length; k++)
            suffixes[k] = string.Concat(Letters[(k - 4) / Letters.Length], Letters[(k - 4) % Letters.Length]);
        return suffixes;
    }
}
