/*
 * Create joins the given package rows, their reward rows and the shared GameItems table into a
 * real product catalogue, with a fixed platform in place of the machine's own. Reward rows refer
 * to game items by id, so an id used in a test's rows should be one of those listed in GameItems.
 */
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Support;

/// <summary>
/// Desktop has no case of its own in FixedPlatform and reaches the catalogue as Linux.
/// </summary>
public enum StorePlatform
{
    Android,
    Ios,
    Desktop,
}

/// <summary>Catalogues over hand-made package rows, on a chosen platform; a package without reward rows gets 10 gems.</summary>
public static class IapCatalogues
{
    // Cash, gems, NoAds, an income boost, an idle time, a manager chest and a card of the shipped numbering.
    public static readonly GameItemsEntity GameItems = new()
    {
        Params =
        [
            Item(0, 0, 0), Item(1, 1, 0), Item(2, 2, 0), Item(3, 3, 0), Item(5, 4, 0), Item(18, 5, 9), Item(24, 6, 0), Item(99, 17, 0),
        ],
    };

    public static IapProductCatalogue Create(StorePlatform platform, IReadOnlyList<IapPackagesEntity.Param> packages,
        IReadOnlyList<IapItemsEntity.Param>? items = null)
    {
        // The fallback is for the whole list, not per package: null gives each package one row of
        // 10 of item 1, the gems. A list that is passed in is used as it stands, so a package
        // missing from it gets no row here.
        var rewards = items ?? packages.Select(p => new IapItemsEntity.Param { IapId = p.IapId, GameItemId = 1, Amount = 10 }).ToArray();
        return new IapProductCatalogue(new IapPackagesEntity { Params = packages }, new IapItemsEntity { Params = rewards },
            new GameItemImporter(GameItems), new FixedPlatform(platform));
    }

    /// <summary>
    /// Id and type are separate numbers: Item(18, 5, 9) is id 18 of type 5, subtype 9. Each item is
    /// enabled in both regular and event play.
    /// </summary>
    private static GameItemsEntity.Param Item(int id, int type, int subType) =>
        new() { Id = id, GameItemType = type, SubType = subType, IsEnabledInRegular = true, IsEnabledInEvent = true };

    private sealed class FixedPlatform(StorePlatform platform) : IApplicationPlatform
    {
        public bool IsDebugBuild => false;
        public string Version => "1.0";
        public string Identifier => "brasserio";
        public bool IsEditor => false;

        public RuntimePlatform Platform => platform switch
        {
            StorePlatform.Android => RuntimePlatform.Android,
            StorePlatform.Ios => RuntimePlatform.Ios,
            _ => RuntimePlatform.Linux,
        };
    }
}
