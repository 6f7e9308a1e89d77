namespace Brasserio.Services.Halvard;

/// <summary>The systems the account service tells apart; sent by name.</summary>
public enum OperatingSystem
{
#pragma warning disable IDE1006 // The service knows them by these names.
    editor = 0,
    android = 1,
    ios = 2,
#pragma warning restore IDE1006
}
