namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IBasicCustomIssueFieldProvider
{
    /// <summary>The ticket's basic fields, built anew on each call.</summary>
    IReadOnlyList<ICustomIssueField> GetBasicCustomIssueFields();
}
