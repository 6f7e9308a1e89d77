namespace Brasserio.Packages.Lumeo;

/// <summary>An answer entry that is missing, empty or unreadable; the message names the entry and the whole answer.</summary>
public sealed class FromDictionaryParseException(string message, Exception? inner = null) : Exception(message, inner);
