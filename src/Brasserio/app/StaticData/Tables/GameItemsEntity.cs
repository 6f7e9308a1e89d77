/*
 * Catalogues game items by unique Id, with a type, a subtype and separate switches for regular and
 * event play.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class GameItemsEntity : AbstractEntity<GameItemsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public int GameItemType;
        public int SubType;
        public bool IsEnabledInRegular;
        public bool IsEnabledInEvent;
    }
}
