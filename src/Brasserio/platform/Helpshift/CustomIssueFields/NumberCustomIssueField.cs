using System.Globalization;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>A number as text: a double in the invariant culture, an integer in plain decimal.</summary>
public sealed class NumberCustomIssueField : CustomIssueField<string>
{
    public NumberCustomIssueField(string identifier, double value)
        : base(identifier, value.ToString(CultureInfo.InvariantCulture), CustomIssueFieldType.Number) { }

    public NumberCustomIssueField(string identifier, int value)
        : base(identifier, value.ToString(CultureInfo.InvariantCulture), CustomIssueFieldType.Number) { }

    public NumberCustomIssueField(string identifier, long value)
        : base(identifier, value.ToString(CultureInfo.InvariantCulture), CustomIssueFieldType.Number) { }
}
