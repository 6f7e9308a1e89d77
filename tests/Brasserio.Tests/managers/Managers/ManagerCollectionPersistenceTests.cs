using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerCollectionPersistenceTests
{
    [Fact]
    public void A_manager_is_found_by_its_id_and_a_missing_one_is_named()
    {
        var ids = Enum.GetValues<ManagerId>();
        var records = new ManagerCollectionSavegame { ManagerSavegames = [new() { ManagerId = ids[0] }, new() { ManagerId = ids[1], Level = 3 }] };
        var collection = new ManagerCollectionPersistence(records);

        Assert.Same(records.ManagerSavegames[1], collection.Item(ids[1]).Savegame);
        Assert.Equal(2, collection.All.Count);
        Assert.Contains(ids[2].ToString(), Assert.Throws<KeyNotFoundException>(() => collection.Item(ids[2])).Message);
    }
}
