namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class AvatarCustomizationItemsEntity : AbstractEntity<AvatarCustomizationItemsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public int SkinSlotType;
        public int AttachmentId;
        public int CurrencyType;
        public double Cost;
        public int SortWeight;
    }
}
