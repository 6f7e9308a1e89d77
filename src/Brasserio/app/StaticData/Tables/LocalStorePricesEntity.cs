namespace Brasserio.Services.StaticData.Tables;

/// <summary>The desktop's local test store's price of each store id it sells, in US cents.</summary>
public sealed class LocalStorePricesEntity : AbstractEntity<LocalStorePricesEntity.Param>
{
    public sealed class Param
    {
        public string StoreId = string.Empty;
        public int UsdCents;
    }
}
