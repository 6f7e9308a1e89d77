namespace Brasserio.Services.Robot;

/// <summary>
/// Where the robot plays, as a player stays where the progress is: a restaurant it has not been in yet is entered once
/// it is offered, and one it knows only when the one it is in has nothing left to buy (no price in cash shown in a whole
/// round of its lists). The robot knows where it is as a player does: the restaurant it last took a "Go" to, once the
/// loading screen has come and gone, and the map's panel of a restaurant, whose banner marks the one played.
/// </summary>
public sealed partial class RobotPlayer
{
    private readonly HashSet<string> _entered = new();
    private string? _here;
    private string? _goingTo;
    private bool _wasLoading;
    // The errand at which the restaurant played offered something for cash last.
    private int _offeredAt;

    /// <summary>The restaurants the robot has been in, by the names the map's panels give them.</summary>
    public IReadOnlyCollection<string> Entered => _entered;

    // Every frame: a loading screen after a "Go" ends in the restaurant it led to.
    private void NoteLoading(bool inGame)
    {
        if (!inGame)
        {
            _wasLoading = true;
            return;
        }
        if (!_wasLoading) return;
        _wasLoading = false;
        if (_goingTo is { } arrived) Arrive(arrived);
        _goingTo = null;
        // The rooms' turns start over, and what was looked at is looked at anew: the scene may be another restaurant's.
        _roomsOpened.Clear();
        _tried.Clear();
        _wheeled.Clear();
        _offeredAt = _errands;
    }

    private void Arrive(string place)
    {
        _entered.Add(place);
        _here = place;
    }

    // Each look: the restaurant a map panel shows as the one played, and whether the lists still offer something.
    private void NotePlace(RobotScreen screen)
    {
        if (MapPanel(screen) is { Name: { } shown } panel)
        {
            if (panel.Played) Arrive(shown);
            // Moved on by other means (a restart, a renovation's reload): the restaurant once played is not this one.
            else if (shown == _here) _here = null;
        }
        if (screen.Pressables.Any(IsOffer)) _offeredAt = _errands;
    }

    private static (string? Name, bool Played)? MapPanel(RobotScreen screen)
    {
        var name = screen.Texts.FirstOrDefault(t => t.Node.Name == "RestaurantName" && Under(t.Node, "WorldMapRestaurantUnlockedPanel"));
        if (name.Node is null) return null;
        return (name.Text, screen.Texts.Any(t => t.Node.Name == "ActiveText" && Under(t.Node, "WorldMapRestaurantUnlockedPanel")));
    }

    private static bool Under(Engine.Ui.UiNode node, string panel)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.Name == panel) return true;
        return false;
    }

    private static bool IsOffer(RobotPressable p) =>
        p.Name is "UpgradeButton" or "HireButton" or "PurchaseButton" && PurchaseLabel().IsMatch(p.Label) && !RewardLabel().IsMatch(p.Label)
        && RobotScreen.Path(p.Node).Contains("Management", StringComparison.Ordinal);

    // Every list looked at since the last offer, none with a price in cash.
    private bool NothingLeftHere => _roomsOpened.Count > 0 && _roomsOpened.Values.All(opened => opened > _offeredAt);

    /// <summary>Whether a "Go" is taken: a mission's always, and the played restaurant's (it closes the map); a way to another restaurant only as above.</summary>
    private bool Takes(RobotScreen screen, RobotPressable go) => PlaceOf(screen, go) switch
    {
        null => true,
        var place when place == _here => true,
        var place => !_entered.Contains(place) || NothingLeftHere,
    };

    // A "Go" taken: where it leads, when it leads to another restaurant. The played one's only closes the map: a later
    // loading (the game's own switch to a restaurant just unlocked) is not the robot's going there.
    private void Going(RobotScreen screen, RobotPressable go) =>
        _goingTo = PlaceOf(screen, go) is { } place && place != _here ? place : _goingTo;

    // The restaurant a "Go" leads to: the name on its map panel, or the event's title on the event's panel.
    private static string? PlaceOf(RobotScreen screen, RobotPressable go)
    {
        for (var panel = go.Node.Parent; panel is not null; panel = panel.Parent)
        {
            var title = panel.Name switch
            {
                "WorldMapRestaurantUnlockedPanel" => "RestaurantName",
                "EventOverviewPanelView" => "Title",
                _ => null,
            };
            // A finished renovation's panel: its "Go" claims it where the restaurant stands.
            if (title is not null && screen.Texts.Any(t => t.Node.Name == "RenovationDone" && RobotScreen.IsUnder(t.Node, panel))) return null;
            if (title is not null)
                return screen.Texts.FirstOrDefault(t => t.Node.Name == title && RobotScreen.IsUnder(t.Node, panel)).Text;
        }
        return null;
    }
}
