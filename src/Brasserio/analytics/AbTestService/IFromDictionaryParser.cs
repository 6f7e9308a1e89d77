namespace Brasserio.Packages.Lumeo;

/// <summary>Reads typed entries from an answer's text dictionary; each failure is a <see cref="FromDictionaryParseException"/>.</summary>
public interface IFromDictionaryParser
{
    int MandatoryInteger(IDictionary<string, string?> data, string entry);

    string MandatoryString(IDictionary<string, string?> data, string entry);

    string? OptionalString(IDictionary<string, string?> data, string entry);

    DateTime MandatoryDateTime(IDictionary<string, string?> data, string entry);

    bool OptionalBool(IDictionary<string, string?> data, string entry, bool defaultValue);

    bool? OptionalBool(IDictionary<string, string?> data, string entry);
}
