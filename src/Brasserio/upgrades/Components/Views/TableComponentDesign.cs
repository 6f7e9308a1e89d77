using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// What a table shows of its components over the table the world draws: the first component lays a runner across the
/// table top, longer than the table, every other one stands at its spot round the table, each absent at visual level 0 and
/// finer at every level above. A bought table gets a plate before every seat; those drop in first, then each component.
/// </summary>
public static class TableComponentDesign
{
    private const float PieceSide = 7f;

    /// <param name="componentIds">The table's component ids; items run from id 1 to the highest, so an id the table lacks gets an empty item.</param>
    /// <param name="name">The table's name; its sprites' names start with it.</param>
    /// <param name="spots">Where each component stands, from the table's centre; one without a spot stands on the table.</param>
    public static UpgradeableRoomView.Content For(string name, TableType type, Vector2 at, IReadOnlyList<Vector2> seats, IReadOnlyCollection<int> componentIds,
        IReadOnlyList<LayoutComponentSpot> spots, ComponentHighlightVisualConfig highlight, TweenEngine tweens, ILogger logger)
    {
        var plates = new List<RoomSpriteRenderer>(seats.Count);
        for (var i = 0; i < seats.Count; i++)
            plates.Add(new RoomSpriteRenderer($"{name}Plate{i + 1}", Vector2.Lerp(at, seats[i], 0.45f))
            {
                Active = false,
                Sprite = new RoomSprite(RoomSpriteShape.Circle, new(9f), Palette.Porcelain, Palette.White),
            });
        var count = componentIds.Count == 0 ? 0 : componentIds.Max();
        var items = new List<UpgradeableRoomView.ComponentItem>(count);
        var drops = new List<UpgradeableRoomView.UnlockAnimationItem> { new(plates) };
        var top = TopSize(type);
        for (var id = 1; id <= count; id++)
        {
            if (!componentIds.Contains(id))
            {
                items.Add(new UpgradeableRoomView.ComponentItem([], new Vector3(at, 0f)));
                continue;
            }
            var renderers = new List<RoomSpriteRenderer>();
            var views = new List<UpgradeableRoomComponentView?>();
            var place = at + (spots.FirstOrDefault(s => s.Id == id)?.At ?? Vector2.Zero);
            if (id == 1)
                Add($"{name}Component1", place, RoomComponentDesign.Levels(RoomSpriteShape.Plate, level => top * new Vector2(0.8f + 0.1f * level, 0.3f + 0.04f * level)));
            else
                Add($"{name}Component{id}", place, RoomComponentDesign.Levels(Shape(id), level => new Vector2(PieceSide + level)));
            // Smoke and the camera go to the table itself; chairs sit around it.
            items.Add(new UpgradeableRoomView.ComponentItem(views, new Vector3(at, 0f)));
            drops.Add(new UpgradeableRoomView.UnlockAnimationItem(renderers));

            void Add(string spriteName, Vector2 place, IReadOnlyList<LevelSettings> levels)
            {
                var renderer = new RoomSpriteRenderer(spriteName, place) { Sprite = levels[1].IconSetting.Sprite };
                renderers.Add(renderer);
                views.Add(new UpgradeableRoomComponentView(renderer, levels, highlight, tweens, logger));
            }
        }
        return new UpgradeableRoomView.Content([], plates, items, drops, RoomComponentDesign.IncrementSortingOrder);
    }

    private static RoomSpriteShape Shape(int componentId) => componentId % 2 == 0 ? RoomSpriteShape.Circle : RoomSpriteShape.Box;

    // The top the world draws for each kind of table.
    private static Vector2 TopSize(TableType type) => type switch
    {
        TableType.Small => new(40f, 32f),
        TableType.Big => new(76f, 40f),
        _ => new(48f, 48f),
    };
}
