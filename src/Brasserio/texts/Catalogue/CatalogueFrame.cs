using System.Globalization;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>
/// What every accessor of the text catalogue shares: the term source, the untranslated patterns and the
/// failure forms. Each group of texts is a further part of this class in its own file.
/// </summary>
public static partial class LocalizationService
{
    private static readonly object?[] NoValues = [];
    /// <summary>For tests: the source the accessors ask for their terms; null goes back to the game's own.</summary>
    internal static void UseTermSource(ITermSource? termSource) => State.TermSource = termSource ?? LocalizedTermSource.Instance;

    private static string Term(string key) => State.TermSource.GetTerm(key, NoValues);

    private static string Term(string key, params object?[] values) => State.TermSource.GetTerm(key, values);

    /// <summary>A term whose translation carries the translators' short colour and icon tags.</summary>
    private static string TaggedTerm(string key, params object?[] values) => TagParser.ReplaceTags(Term(key, values));

    /// <summary>An untranslated pattern such as "{0}/{1}", numbers written as every displayed number is.</summary>
    private static string Pattern(string format, params object?[] values) =>
        string.Format(DisplayFormatProvider.Instance, format, values);

    /// <summary>The failure of an accessor whose message is its only data, the bad value in place of "{0}".</summary>
    private static ArgumentOutOfRangeException NotFound(string text, object? value) =>
        new(null, string.Format(CultureInfo.InvariantCulture, text, value));
}
