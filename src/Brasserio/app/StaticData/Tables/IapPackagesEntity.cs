/*
 * Describes each in-app purchase package once by IapId, giving an in-game product type, a product
 * type and id for each store, and flags for special handling.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId))]
public sealed class IapPackagesEntity : AbstractEntity<IapPackagesEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int IngameProductType;
        public int PlayStoreProductType;
        public int AppleStoreProductType;
        public string PlayStoreId = string.Empty;
        public string AppleStoreId = string.Empty;
        public bool IsEventIap;
        public bool IsSilent;
        public bool IsEventSeasonIap;
    }
}
