namespace Brasserio.Services.Brindle;

/// <summary>A downloaded cloud savegame and the head that came with it.</summary>
public sealed record CloudSaveDownload(string Json, CloudSaveHeadDto Head);
