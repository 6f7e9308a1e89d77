namespace Brasserio.Packages.Formatting;

/// <summary>The suffixes of minified amounts: entry k stands for a factor of 10^(3(k + 1)).</summary>
public static class NumberSuffixes
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    public static IReadOnlyList<string> Suffixes { get; } = Build();

    public static int Count => Suffixes.Count;

    private static string[] Build()
    {
        var suffixes = new string[4 + 3 * Letters.Length];
        suffixes[0] = "K";
        suffixes[1] = "M";
        suffixes[2] = "B";
        suffixes[3] = "T";
        for (var i = 0; i < Letters.Length; i++)
        {
            suffixes[4 + i] = "a" + Letters[i];
            suffixes[30 + i] = "b" + Letters[i];
            suffixes[56 + i] = "c" + Letters[i];
        }
        return suffixes;
    }
}
