namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Word), Ordered = false)]
public sealed class ProfanityListEntity : AbstractEntity<ProfanityListEntity.Param>
{
    public sealed class Param
    {
        public string Word = string.Empty;
    }
}
