namespace Brasserio.Services.Halvard;

/// <summary>A failure of the account or savegame service.</summary>
public class HalvardException(string message) : Exception(message);
