namespace Brasserio.Services.StaticData.Tables;

/// <summary>A table with rules across its rows, beyond the fields and the key the loader checks for every table.</summary>
public interface IRowRules
{
    /// <summary>Each broken rule, beginning with the row it was found in ("row 3: ...").</summary>
    IEnumerable<string> Problems();
}
