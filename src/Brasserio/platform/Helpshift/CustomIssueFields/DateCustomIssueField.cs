namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>A date as its Unix time in milliseconds.</summary>
public sealed class DateCustomIssueField(string identifier, DateTimeOffset value)
    : CustomIssueField<long>(identifier, value.ToUnixTimeMilliseconds(), CustomIssueFieldType.Date);
