/*
 * Gives migration 4 a mission collection that already holds progress and an extra property, and
 * checks that nothing of it survives.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV4Tests
{
    [Fact]
    public void Any_earlier_mission_collection_is_replaced_by_19_open_missions()
    {
        var data = new MigrationV4().Migrate(new JsonMigrationObject(
            """{"MissionCollectionSavegame":{"MissionSavegames":[{"MissionId":3,"IsCompleted":true,"IsClaimed":true}],"Old":1}}"""));

        var collection = data["MissionCollectionSavegame"];
        // Comparing the property names proves that Old is gone; reading the missions alone would
        // not show it.
        Assert.Equal(["MissionSavegames"], collection.Select(p => p.PropertyName));
        var missions = collection["MissionSavegames"].AsList();
        Assert.Equal(Enumerable.Range(0, 19), missions.Select(m => m.Get<int>("MissionId")));
        // Mission 3 was completed and claimed in the input, so its open state here shows a
        // replacement, not a merge.
        Assert.All(missions, m => MigrationAssert.Equal($$"""{"MissionId":{{m.Get<int>("MissionId")}},"IsCompleted":false,"IsClaimed":false}""", m));
    }
}
