using Brasserio.Services.StaticData;

namespace Brasserio.Tests.App.StaticData;

/// <summary>The shipped data pack, loaded and checked once for all tests.</summary>
internal static class ShippedPack
{
    private static readonly Lazy<StaticDataPack> Pack = new(StaticDataLoader.LoadDefault);

    public static StaticDataPack Value => Pack.Value;
}
