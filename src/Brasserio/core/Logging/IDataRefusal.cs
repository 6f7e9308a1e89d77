namespace Brasserio.Packages.Logging;

/// <summary>
/// An exception that refuses data as it was read: its message names the file, row and rule, and is all a log line
/// needs; where in the code the data was read helps no one mend it.
/// </summary>
public interface IDataRefusal;
