using System.Text.RegularExpressions;
using Autofac;
using Brasserio.Engine.Ui;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Components;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.SceneManagement;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Tutorials.Missions;

public sealed class MissionsInTheGameTests
{
    [Fact]
    public void A_new_diner_offers_its_first_three_missions_and_one_completed_in_play_is_claimed_from_its_pop_up_bringing_the_next()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.Game.Scenes.ScopeOf(SceneIndex.Game)!;
        var selection = game.Resolve<IMissionSelectionProvider>();
        Assert.Equal([0, 1, 2], selection.ActiveMissions.CurrentValue.Select(m => m.ObjectiveId));

        // Mission 0 asks for the kitchen's first component at level 2.
        var ovens = (IUpgradeableComponentModifier)game.Resolve<IRoomCollectionProvider>().GetComponentProvider(AreaType.Kitchen, 1);
        Assert.True(ovens.TryUpgrade());
        boot.Pump.Step(3);
        Assert.Equal(0, selection.CurrentUnclaimedMission.CurrentValue?.ObjectiveId);
        Assert.True(game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(MissionPopUpPanelView)));

        var popUp = game.Resolve<MissionPopUpPanelView>();
        ((IPointerHandler)(UiNode)popUp.ClaimButton).OnPointerClick(new PointerEvent(default, default, default));
        boot.Pump.RunSeconds(1);

        Assert.Equal([1, 2, 3], selection.ActiveMissions.CurrentValue.Select(m => m.ObjectiveId));
        Assert.True(game.Resolve<IMissionCollectionProvider>().Missions.Single(m => m.ObjectiveId == 0).IsClaimed.CurrentValue);
    }

    [Fact]
    public void Every_regular_restaurant_s_mission_text_names_the_number_its_first_row_asks_for()
    {
        var english = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Brasserio.Services.StaticData.StaticDataLoader.DefaultRoot, "localization", "English.json")))!;
        var regular = new[] { RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.GreekTaverna, RestaurantId.SakuraSprings, RestaurantId.AzureOasis };
        foreach (var bundle in ShippedPack.Value.Bundles.Where(b => b.RestaurantId.IsRegular()))
        {
            var rows = bundle.MissionRequirementsEntity.Params;
            Assert.Equal(bundle.RestaurantId == RestaurantId.Diner ? LocalizationService.DinerMissionCount : LocalizationService.RestaurantMissionCount,
                bundle.MissionsEntity.Params.Count);
            foreach (var mission in bundle.MissionsEntity.Params)
            {
                var first = rows.First(r => r.MissionId == mission.MissionId);
                var key = $"R{Array.IndexOf(regular, bundle.RestaurantId) + 1}MissionDescription{mission.MissionId}";
                var text = Regex.Replace(english[key], "<[^>]*>", "");
                var number = (MissionRequirementType)first.RequirementType == MissionRequirementType.ActiveMarketingCampaign ? null : first.RequiredValue.ToString();
                if (number is not null && first.RequiredValue > 0)
                    Assert.True(Regex.IsMatch(text, $@"\b{number}\b"), $"{bundle.RestaurantId} mission {mission.MissionId}: \"{text}\" does not name {number}.");
            }
        }
    }
}
