using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Support;

/// <summary>What a message may carry: its text, its language code and the ticket's custom fields, each within the game's own limits.</summary>
public static class SupportLimits
{
    public const int MaxMessageLength = 100_000;
    public const int SingleLineLength = 255;
    public const int MultiLineLength = 100_000;
    public const int MaxFields = 40;
    public const int MaxIdentifierLength = 64;
    public const int MaxLanguageLength = 16;
    /// <summary>The replies one reading marks at most: the newest of a conversation, far more than a player ever has.</summary>
    public const int MaxReadIds = 1_000;

    private static readonly string[] Types = ["singleline", "multiline", "number", "checkbox", "date", "dropdown"];

    /// <summary>The refusal of a message that breaks a limit, or null for one that keeps them all.</summary>
    public static Refusal? Check(string text, string language)
    {
        if (string.IsNullOrWhiteSpace(text)) return new(StatusCodes.Status400BadRequest, "The message has no text.", "text");
        if (text.Length > MaxMessageLength)
            return new(StatusCodes.Status413PayloadTooLarge, $"A message may be at most {MaxMessageLength} characters long.", "text");
        if (language.Length > MaxLanguageLength || !language.All(c => char.IsAsciiLetter(c) || c == '-'))
            return new(StatusCodes.Status400BadRequest, $"The language is a code of up to {MaxLanguageLength} letters and dashes.", "language");
        return null;
    }

    /// <summary>The fields as an object of identifier to {"type", "value"}; each text value within its kind's length.</summary>
    public static Refusal? CheckFields(JsonElement fields)
    {
        if (fields.ValueKind != JsonValueKind.Object) return Bad("customIssueFields", "The custom issue fields are an object.");
        var count = 0;
        foreach (var field in fields.EnumerateObject())
        {
            var member = "customIssueFields." + field.Name;
            if (++count > MaxFields) return new(StatusCodes.Status413PayloadTooLarge, $"A ticket has at most {MaxFields} custom issue fields.", "customIssueFields");
            if (field.Name.Length is 0 or > MaxIdentifierLength) return Bad("customIssueFields", $"A field's identifier is 1 to {MaxIdentifierLength} characters long.");
            if (field.Value.ValueKind != JsonValueKind.Object
                || !field.Value.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
                || !field.Value.TryGetProperty("value", out var value))
                return Bad(member, "A field is an object with a \"type\" and a \"value\".");
            var kind = type.GetString()!;
            if (!Types.Contains(kind)) return Bad(member + ".type", $"A field's type is one of {string.Join(", ", Types)}.");
            if (kind == "date")
            {
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt64(out _)) return Bad(member + ".value", "A date is a whole number of milliseconds.");
                continue;
            }
            if (value.ValueKind != JsonValueKind.String) return Bad(member + ".value", "The value of a field of this type is text.");
            var limit = kind == "multiline" ? MultiLineLength : SingleLineLength;
            if (value.GetString()!.Length > limit)
                return new(StatusCodes.Status413PayloadTooLarge, $"A {kind} field holds at most {limit} characters.", member + ".value");
        }
        return null;
    }

    private static Refusal Bad(string member, string error) => new(StatusCodes.Status400BadRequest, error, member);

    public sealed record Refusal(int Status, string Error, string Member);
}
