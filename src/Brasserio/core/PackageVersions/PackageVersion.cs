using System.Globalization;

namespace Brasserio.Packages.PackageVersions;

/// <summary>The version of one in-house package: major.minor.patch, optionally a numbered preview.</summary>
public readonly record struct PackageVersion(uint Major, uint Minor, uint Patch, uint Preview, bool IsPreview)
{
    /// <summary>What is recorded when a package's version cannot be found: 0.0.0-preview.0.</summary>
    public static readonly PackageVersion Unknown = new(0, 0, 0, 0, true);

    public override string ToString() =>
        IsPreview
            ? string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}-preview.{3}", Major, Minor, Patch, Preview)
            : string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", Major, Minor, Patch);

    /// <summary>
    /// Reads "1.4.2" or "2.0.0-preview.7". Numbers that are not numbers read as 0; only a text with fewer
    /// than three version numbers is refused. Anything with more than one dash is not a preview.
    /// </summary>
    public static PackageVersion Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var pieces = text.Split('-');
        var isPreview = pieces.Length == 2;
        var preview = isPreview ? ReadNumber(pieces[1].Split('.')[^1]) : 0u;

        var numbers = pieces[0].Split('.');
        if (numbers.Length < 3)
            throw new FormatException($"\"{text}\" is not a package version: it needs a major, a minor and a patch number.");
        return new PackageVersion(ReadNumber(numbers[0]), ReadNumber(numbers[1]), ReadNumber(numbers[2]), preview, isPreview);
    }

    public static bool TryParse(string text, out PackageVersion version)
    {
        try
        {
            version = Parse(text);
            return true;
        }
        catch (Exception)
        {
            version = Unknown;
            return false;
        }
    }

    private static uint ReadNumber(string text) =>
        uint.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0u;
}
