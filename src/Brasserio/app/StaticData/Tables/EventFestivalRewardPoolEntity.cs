namespace Brasserio.Services.StaticData.Tables;

// No key: a stage may offer one item at several amounts, and each row is a prize of its own.
public sealed class EventFestivalRewardPoolEntity : AbstractEntity<EventFestivalRewardPoolEntity.Param>
{
    public sealed class Param
    {
        public int Stage;
        public int GameItemId;
        public int Amount;
    }
}
