namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The fields as the desk takes them: identifier to {"type": lower-case kind, "value": stored value}, in the fields' order.</summary>
public static class CustomIssueFieldDictionary
{
    public const string KeyType = "type";
    public const string KeyValue = "value";

    public static Dictionary<string, object> Build(IEnumerable<ICustomIssueField> fields)
    {
        var result = new Dictionary<string, object>();
        foreach (var field in fields)
            result[field.Identifier] = new Dictionary<string, object>
            {
                [KeyType] = field.Type.ToString().ToLowerInvariant(),
                [KeyValue] = field.Value,
            };
        return result;
    }
}
