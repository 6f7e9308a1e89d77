namespace Brasserio.Features.Profilers;

public static class CsvConstants
{
    public const string CsvDelimiter = ";";

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public const string TimeSpanFormat = @"hh\:mm\:ss";
}
