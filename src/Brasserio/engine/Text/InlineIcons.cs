/*
 * Draws small pictures by name into a box, for use inside text. Draw hands the name to one large
 * switch, which calls the matching drawing method, or reports false so that a letter badge is
 * drawn instead; Has runs the same switch on a headless context, so the two can't disagree about
 * which names are known. The drawings are laid out on a grid 16 units wide and scaled by the box's
 * width, with rectangles, discs, polygons and slanted bars as building blocks. Later shapes cover
 * earlier ones, so the order of calls inside a drawing is part of the picture. The static fields
 * hold colours, outlines and letters that are set once and then read.
 */
using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>
/// The inline icons, drawn from shapes and the palette. Unknown names get a badge with their first letter, so a
/// missing icon is still seen in its place; <see cref="Has"/> tells the two apart.
/// </summary>
public static class InlineIcons
{
    /// <summary>
    /// Pairs with GoldDark: many icons lay a dark gold shape down first and a smaller one in this
    /// colour over it, which leaves a rim.
    /// </summary>
    private static readonly Rgba Gold = Rgba.FromHex(0xF2C230);
    private static readonly Rgba GoldDark = Rgba.FromHex(0xB8891A);
    /// <summary>
    /// Moon uses this both for its disc and for the circle that cuts the crescent. The two must be
    /// the same colour, or the cut would show.
    /// </summary>
    private static readonly Rgba Night = Rgba.FromHex(0x3C4A78);
    private static readonly Rgba MoonLight = Rgba.FromHex(0xF4EBC3);
    /// <summary>
    /// The upper facets of the gem; the lower ones use the palette's gem colour.
    /// </summary>
    private static readonly Rgba GemLight = Rgba.FromHex(0xC9A6F5);
    /// <summary>
    /// Shared by the drawings with water in them, the fish and one storefront. Where a darker edge
    /// is needed it is mixed from this with ink.
    /// </summary>
    private static readonly Rgba Water = Rgba.FromHex(0x5AA9DC);
    /// <summary>
    /// With OrangeDark, the second colour pair for the infinity sign; the first is Gold with
    /// GoldDark.
    /// </summary>
    private static readonly Rgba Orange = Rgba.FromHex(0xF39A2E);
    private static readonly Rgba OrangeDark = Rgba.FromHex(0xB85E14);

    /// <summary>
    /// The switch draws while it searches, so a recognised name is finished when it returns. An
    /// unknown name has drawn nothing by then, and the badge lands on an untouched box.
    /// </summary>
    public static void Draw(IDrawContext context, string name, RectF box)
    {
        if (!DrawKnown(context, name, box)) Badge(context, name, box);
    }

    /// <summary>Whether the name has a drawing of its own rather than the letter badge.</summary>
    public static bool Has(string name) => DrawKnown(new HeadlessDrawContext(16, 16), name, new RectF(0, 0, 16, 16));

    /// <summary>
    /// Returns true once it has drawn the icon, false for a name it has no case for. Has calls this
    /// just for the answer, so a drawing method must have no effect beyond the context it is given.
    /// </summary>
    private static bool DrawKnown(IDrawContext context, string name, RectF box)
    {
        // Strings match exactly, case included: "Cash" is drawn as a note, while "cash" falls
        // through to a badge with the letter C. A name added here becomes known to Has at once.
        switch (name)
        {
            case "Cash": Cash(context, box); break;
            case "Gem": Gem(context, box); break;
            case "Clock": Clock(context, box); break;
            case "OpensAtSun": Sun(context, box); break;
            case "ClosesAtMoon": Moon(context, box); break;
            case "Attention" or "AttentionRound": Attention(context, box); break;
            case "CustomerPoints" or "Customer": Customer(context, box); break;
            // Both names share the coin and differ in the colour of its face, which is chosen here
            // by testing the name again.
            case "FranchiseCoin" or "CV_Icon": Coin(context, box, name == "CV_Icon" ? Palette.Accent : Gold); break;
            case "Check": Check(context, box, Palette.Cash, 0f); break;
            case "CheckWhite": CheckWhite(context, box); break;
            case "Upgrade": Upgrade(context, box); break;
            case "StarFullHUD_Bronze": Star(context, box, Palette.StarBronze); break;
            case "StarFullHUD_Silver": Star(context, box, Palette.StarSilver); break;
            case "StarFullHUD_Gold": Star(context, box, Palette.StarGold); break;
            case "StarFullHUDIcon_Diamond": Star(context, box, Palette.StarDiamond); break;
            case "Profits_Up1": Trend(context, box, up: true, disc: true); break;
            case "Profits_Up2": Trend(context, box, up: true, disc: false); break;
            case "Profits_Down1": Trend(context, box, up: false, disc: true); break;
            case "Profits_Down2": Trend(context, box, up: false, disc: false); break;
            case "PowerConsumption" or "Power": Bolt(context, box); break;
            case "Food": Bowl(context, box); break;
            case "Dining": Plate(context, box); break;
            case "Build": Hammer(context, box); break;
            case "Table" or "Booth" or "BoothCosts": SideTable(context, box); break;
            case "Small": TopTable(context, box, seats: 2); break;
            case "Big": TopTable(context, box, seats: 4); break;
            case "Outside": Parasol(context, box); break;
            case "Staff": Person(context, box, Palette.StaffUniform, Palette.Accent, tie: false); break;
            case "Managers": Person(context, box, Palette.ClothesNavy, Palette.Accent, tie: true); break;
            // The disc goes first as the background. Upgrade then gets a smaller box and works out
            // its unit from that, so arrow and rim shrink together and the disc stays visible
            // around them.
            case "Upgrades": Disc(context, box, Palette.Accent); Upgrade(context, box.Inflate(-U(box) * 2.5f)); break;
            case "Statistics": Bars(context, box); break;
            case "MarketingCampaigns" or "MarketingCampaign": Megaphone(context, box); break;
            case "Services": Bell(context, box); break;
            case "Parking" or "ParkingCosts": Sign(context, box, "P", Palette.ClothesNavy); break;
            case "FacebookIcon": Sign(context, box, "f", Palette.ClothesNavy); break;
            case "Bathroom": Drop(context, box); break;
            case "Lobby" or "LobbyCosts": Door(context, box); break;
            case "Kitchen" or "KitchenCosts": ChefHat(context, box); break;
            case "Cleaning" or "CleaningCosts": Bucket(context, box); break;
            // The overload without colours gives the red and white awning; the restaurants below
            // pass their own stripes.
            case "Diner" or "ActiveRestaurant": Storefront(context, box); break;
            case "Chinese": Storefront(context, box, Palette.ClothesRed, Gold); break;
            case "Alpine": Storefront(context, box, Palette.ClothesNavy, Palette.White); break;
            case "GreekTaverna": Storefront(context, box, Water, Palette.White); break;
            case "SakuraSprings": Storefront(context, box, Palette.ClothesPink, Palette.White); break;
            case "AzureOasis": Storefront(context, box, Palette.ClothesTeal, Gold); break;
            case "EventRestaurant": Storefront(context, box, Gold, Palette.Accent); break;
            case "EventHud_GoldenShores": GoldenShores(context, box); break;
            case "RC_City_0": Storefront(context, box, Palette.CommonDark, Palette.White); break;
            case "RC_Continent_0": Storefront(context, box, Palette.RareDark, Palette.White); break;
            case "RC_World_0": Storefront(context, box, Palette.EpicDark, Gold); break;
            case "Office": Briefcase(context, box); break;
            case "Delivery": Truck(context, box); break;
            case "Entertainment1": Spotlight(context, box, Palette.Accent); break;
            case "Entertainment2": Spotlight(context, box, Palette.Gems); break;
            case "Entertainment3": Spotlight(context, box, Palette.Cash); break;
            case "Entertainment4": Spotlight(context, box, Palette.Warning); break;
            case "BarCosts": Milkshake(context, box); break;
            case "Bar_Drinks" or "Bar": Cocktail(context, box, Palette.Danger, umbrella: false); break;
            case "Toilet": Toilet(context, box); break;
            case "Sink": Sink(context, box); break;
            case "ER1_BarCosts": Cocktail(context, box, Palette.Warning, umbrella: true); break;
            case "Cozy_Drinks": Mug(context, box); break;
            case "ArcadeCosts": Joystick(context, box); break;
            case "ShowCookingCosts": Pan(context, box); break;
            case "KaraokeCosts": Microphone(context, box); break;
            case "Karaoke_DiscoBall_Premium": DiscoBall(context, box); break;
            case "FoodStallCosts": Stall(context, box); break;
            case "BakeryCosts": Bread(context, box); break;
            case "FishGrilleryCosts": Fish(context, box); break;
            case "FoodCourtCosts": Cutlery(context, box); break;
            case "SushiBarCosts": Sushi(context, box); break;
            case "LoungeCosts": Sofa(context, box); break;
            case "Padlock": Padlock(context, box); break;
            case "Delivery_Vehicle": Truck(context, box); break;
            case "AdBoost": Video(context, box); break;
            case "GoldTicket_Inline" or "AdTicket": Ticket(context, box); break;
            case "SeasonPoint_Inline": SeasonPoint(context, box); break;
            case "Small Chest_Closed": Chest(context, box, Palette.CommonLight); break;
            case "Advanced Chest_Closed": Chest(context, box, Palette.RareLight); break;
            case "Mega Chest_Closed": Chest(context, box, Palette.EpicLight); break;
            case "EventChestClosed": Chest(context, box, Palette.LegendaryLight); break;
            case "EventChestOpen": OpenChest(context, box, Palette.LegendaryLight); break;
            case "NeutralCards": Cards(context, box, Palette.Porcelain, Palette.InkMuted); break;
            case "CommonCards": Cards(context, box, Palette.CommonLight, Palette.CommonDark); break;
            case "RareCards": Cards(context, box, Palette.RareLight, Palette.RareDark); break;
            case "EpicCards": Cards(context, box, Palette.EpicLight, Palette.EpicDark); break;
            case "LegendaryCards": Cards(context, box, Palette.LegendaryLight, Palette.LegendaryDark); break;
            case "GiftBox": Gift(context, box); break;
            case "InfinityGolden": Infinity(context, box, Gold, GoldDark); break;
            case "InfinityOrange": Infinity(context, box, Orange, OrangeDark); break;
            case "Active_CustomersOnTable": GuestsAtTable(context, box); break;
            case "Active_OverflowingTipJar": TipJar(context, box); break;
            case "Active_SkatingTime": Skate(context, box); break;
            case "Active_ProfitBoost": RisingCash(context, box); break;
            case "Active_MasterOfConstruction": CheaperHammer(context, box); break;
            case "Active_CustomerBoost": GrowingCrowd(context, box); break;
            case "Active_BlackFriday": SaleTag(context, box); break;
            case "Active_Munchies": FastFork(context, box); break;
            case "Active_MoneyMaker": MoneyBag(context, box); break;
            case "Active_SmartPlanning": Blueprint(context, box); break;
            case "Active_DoublePayment_Christmas": FestiveCoins(context, box); break;
            // Must stay free of drawing: false means nothing was painted, and Draw relies on that
            // before it adds the badge.
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// The length of one grid unit in the box's own measure: a box 32 wide gives 2, one 16 wide
    /// gives 1. Height plays no part, so a box that isn't square keeps the icon's proportions and
    /// doesn't stretch it.
    /// </summary>
    private static float U(RectF box) => box.Width / 16f;

    // The season pass: a gold ticket with a punched hole either side and a star on it.
    private static void Ticket(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The dark plate is the rim. The gold one after it sits 0.8 units further in on each side:
        // 0.5 + 0.8 = 1.3 across, and 15 - 1.6 = 13.4 wide.
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 3.5f * u, 15 * u, 9 * u), GoldDark, 1.5f * u);
        c.FillRect(new RectF(b.X + 1.3f * u, b.Y + 4.3f * u, 13.4f * u, 7.4f * u), Gold, u);
        // The holes aren't cut out but painted in the rim's colour over the gold, so they must
        // follow the gold plate.
        Circle(c, Grid(b, 2f, 8), 1.3f * u, GoldDark);
        Circle(c, Grid(b, 14f, 8), 1.3f * u, GoldDark);
        Star(c, new RectF(b.X + 5f * u, b.Y + 5f * u, 6f * u, 6f * u), Palette.Panel);
    }

    // A season point: a gold star on a purple disc.
    private static void SeasonPoint(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, Grid(b, 8, 8), 7.5f * u, Palette.GemsDark);
        // The star's own centre lies at 8.6 of 16, a little low. In a box 11 units wide that is
        // 5.9 down, so starting at 2.2 puts it at about 8.1, near the disc's centre.
        Star(c, new RectF(b.X + 2.5f * u, b.Y + 2.2f * u, 11 * u, 11 * u), Gold);
    }

    // A closed chest with its rarity's lid and a gold clasp.
    private static void Chest(IDrawContext c, RectF b, Rgba lid)
    {
        var u = U(b);
        // The lid's rim is its own colour mixed with ink, so each rarity gets a matching edge
        // without a second parameter.
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 3 * u, 13 * u, 5.5f * u), Rgba.Lerp(lid, Palette.Ink, 0.3f), 2 * u);
        c.FillRect(new RectF(b.X + 2.2f * u, b.Y + 3.7f * u, 11.6f * u, 4.3f * u), lid, 1.5f * u);
        // The body starts at 8 while the lid reaches 8.5, so it covers the lid's rounded lower
        // corners and the two join in a straight seam.
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 8 * u, 13 * u, 6 * u), Palette.Wall, u);
        // Comes last because it lies across the seam, from 6.5 to 10.5.
        c.FillRect(new RectF(b.X + 6.5f * u, b.Y + 6.5f * u, 3 * u, 4 * u), Gold, 0.8f * u);
    }

    /// <summary>
    /// A square whose corner radius is half its side comes out as a disc. Centre and radius are in
    /// the box's measure, not in grid units, so callers convert them first with Grid and the unit.
    /// </summary>
    private static void Circle(IDrawContext c, Vector2 centre, float radius, Rgba colour) =>
        c.FillRect(new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), colour, radius);

    private static void Cash(IDrawContext c, RectF b)
    {
        var u = U(b);
        // Ten units high starting three down, which leaves three above and below in a square box.
        // The marks that follow are placed from this rectangle, so they move with it.
        var note = new RectF(b.X, b.Y + 3 * u, b.Width, 10 * u);
        c.FillRect(note, Rgba.FromHex(0x2E7D4A), 1.5f * u);
        c.FillRect(note.Inflate(-u), Palette.Cash, u);
        Circle(c, note.Center, 2.5f * u, Rgba.FromHex(0xBFE8C9));
        c.FillRect(new RectF(note.X + 2 * u, note.Center.Y - 0.5f * u, 2 * u, u), Rgba.FromHex(0xBFE8C9));
        // Measured from the right edge: it starts four units in and is two wide, so it ends two
        // units from the edge, as its twin does on the left.
        c.FillRect(new RectF(note.Right - 4 * u, note.Center.Y - 0.5f * u, 2 * u, u), Rgba.FromHex(0xBFE8C9));
    }

    // A diamond from stacked slices: the drawing surface has rectangles, not triangles.
    private static void Gem(IDrawContext c, RectF b)
    {
        // The slices share 14 of the 16 units, 1.75 each, which leaves one unit free above and
        // below.
        const int slices = 8;
        var u = U(b);
        var sliceHeight = 14 * u / slices;
        for (var k = 0; k < slices; k++)
        {
            // The share of full width for each slice. The first three widen, 0.55, 0.70 and 0.85;
            // from the fourth on it falls by a sixth each time, 0.83, 0.67, 0.50, 0.33 and 0.17.
            // The cast keeps the division from being done in whole numbers, which would give zero
            // until the end.
            var t = k < 3 ? 0.55f + 0.15f * k : 1f - (k - 2) / (float)(slices - 2);
            // The floor of 0.12 guards the tip's width. With eight slices the narrowest share is
            // 0.17, so it takes effect if the count is raised past ten.
            var w = b.Width * MathF.Max(0.12f, t);
            var colour = k < 3 ? GemLight : Palette.Gems;
            // Centred on the box, so both sides slope alike. The extra 0.5 of height makes each
            // slice overlap the next and hides seams where edges fall between pixels.
            c.FillRect(new RectF(b.Center.X - w / 2f, b.Y + u + k * sliceHeight, w, sliceHeight + 0.5f), colour);
        }
    }

    private static void Clock(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Palette.Ink);
        Circle(c, b.Center, 6.2f * u, Palette.Panel);
        // The long hand points straight up and reaches 0.4 units below the centre, so it meets the
        // short one without a gap.
        c.FillRect(new RectF(b.Center.X - 0.6f * u, b.Center.Y - 5 * u, 1.2f * u, 5.4f * u), Palette.Ink);
        // The short hand points right, so the clock reads three. Its left edge is in line with the
        // long hand's, which gives the joint a square corner.
        c.FillRect(new RectF(b.Center.X - 0.6f * u, b.Center.Y - 0.6f * u, 4 * u, 1.2f * u), Palette.Accent);
    }

    private static void Sun(IDrawContext c, RectF b)
    {
        var u = U(b);
        for (var k = 0; k < 8; k++)
        {
            // Eight rays at steps of 45 degrees, the first one pointing right.
            var angle = k * MathF.PI / 4f;
            // The ray's centre is 6.2 units out. With a radius of 1.3 it spans 4.9 to 7.5, which
            // clears the sun's disc of 4.6 and stays within the box's 8.
            var at = b.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 6.2f * u;
            Circle(c, at, 1.3f * u, GoldDark);
        }
        Circle(c, b.Center, 4.6f * u, Gold);
    }

    private static void Moon(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Night);
        Circle(c, b.Center, 5.5f * u, MoonLight);
        // Makes the crescent: a circle in the background's colour, shifted up and to the right,
        // covers part of the light disc. It has to come after that disc.
        Circle(c, b.Center + new Vector2(2.6f * u, -2f * u), 4.6f * u, Night);
    }

    private static void Attention(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Palette.Danger);
        // The stroke ends at 9.5 and the dot below starts at 10.8, so they stay apart as an
        // exclamation mark.
        c.FillRect(new RectF(b.Center.X - u, b.Y + 3 * u, 2 * u, 6.5f * u), Palette.TextOnDark, u);
        Circle(c, new Vector2(b.Center.X, b.Y + 12 * u), 1.2f * u, Palette.TextOnDark);
    }

    private static void Customer(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Palette.Accent);
        // Head and shoulders are separate: the head ends at 8.6 and the shoulders start at 9.2,
        // and the accent colour between them serves as the neck line.
        Circle(c, new Vector2(b.Center.X, b.Y + 6 * u), 2.6f * u, Palette.TextOnDark);
        c.FillRect(new RectF(b.Center.X - 4 * u, b.Y + 9.2f * u, 8 * u, 4.2f * u), Palette.TextOnDark, 2 * u);
    }

    /// <summary>
    /// Works in whatever box it is given, so the festive icon can use it for two small coins. The
    /// face leaves a rim of 1.5 units, and the stroke in the middle has the rim's colour.
    /// </summary>
    private static void Coin(IDrawContext c, RectF b, Rgba face)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, GoldDark);
        Circle(c, b.Center, 6f * u, face);
        c.FillRect(new RectF(b.Center.X - u, b.Center.Y - 3.5f * u, 2 * u, 7 * u), GoldDark, u);
    }

    /// <summary>
    /// The tick is a row of overlapping dots. The rim is in the box's measure, already scaled by
    /// the caller, and grows each dot around its own centre so that a wider pass can lie under a
    /// narrow one.
    /// </summary>
    private static void Check(IDrawContext c, RectF b, Rgba colour, float rim)
    {
        var u = U(b);
        // The dot is two units across plus the rim on both sides. Half of that is the unit plus
        // the rim, which is passed as the corner radius and makes it round.
        var side = 2 * u + 2 * rim;
        // The short stroke: four dots going one unit right and one down each time, from (2, 7) to
        // (5, 10).
        for (var k = 0; k < 4; k++) c.FillRect(new RectF(b.X + (2 + k) * u - rim, b.Y + (7 + k) * u - rim, side, side), colour, u + rim);
        // The long stroke carries on at (6, 10) and climbs 1.2 units a step, so the seventh dot is
        // at (12, 2.8).
        for (var k = 0; k < 7; k++) c.FillRect(new RectF(b.X + (6 + k) * u - rim, b.Y + (10 - k * 1.2f) * u - rim, side, side), colour, u + rim);
    }

    // The white tick stands in texts on light cards too (a package owned): a dark green rim keeps it readable there.
    private static void CheckWhite(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The whole tick is drawn wide and dark before the white one. Were the passes mixed dot by
        // dot, each dark dot would cover part of the white dot before it.
        Check(c, b, Palette.CashDark, 0.6f * u);
        Check(c, b, Palette.TextOnDark, 0f);
    }

    // An arrow pointing up: a head of stacked slices over a shaft. A dark green rim keeps the white arrow readable
    // on light panels as well as on buttons.
    private static void Upgrade(IDrawContext c, RectF b)
    {
        var u = U(b);
        // A rim of a full unit just fits: the arrow itself spans 1 to 15 down and is 14 wide at
        // its broadest, so the dark pass fills the 16 units in both directions.
        UpgradeArrow(c, b, u, u, Palette.CashDark);
        UpgradeArrow(c, b, u, 0f, Palette.TextOnDark);
    }

    /// <summary>
    /// Draws one pass of the arrow, grown by the rim on each side. The unit is passed in because
    /// the caller has it already; the rim is in the same measure as the box.
    /// </summary>
    private static void UpgradeArrow(IDrawContext c, RectF b, float u, float rim, Rgba colour)
    {
        for (var k = 0; k < 6; k++)
        {
            // The head widens by 2.4 units a slice: 2, 4.4, 6.8, 9.2, 11.6 and 14.
            var w = (2 + 2.4f * k) * u + 2 * rim;
            // Slices start one unit apart but are 1.2 high, so they overlap and leave no gaps.
            c.FillRect(new RectF(b.Center.X - w / 2, b.Y + (1 + k) * u - rim, w, 1.2f * u + 2 * rim), colour);
        }
        // The shaft starts at 7, inside the last slice's reach of 7.2, and runs to 15.
        c.FillRect(new RectF(b.Center.X - 2.5f * u - rim, b.Y + 7 * u - rim, 5 * u + 2 * rim, 8 * u + 2 * rim), colour, u + rim);
    }

    // One string per letter, made once: the badge is drawn every frame.
    private static readonly string[] Letters = MakeLetters();

    private static string[] MakeLetters()
    {
        // Places 0 to 25 hold A to Z, and the last one stands for any name that doesn't begin with
        // such a letter. LetterOf depends on that order.
        var letters = new string[27];
        for (var k = 0; k < 26; k++) letters[k] = ((char)('A' + k)).ToString();
        letters[26] = "?";
        return letters;
    }

    /// <summary>
    /// Picks the badge's letter without creating a string: "cash" gives C at place 2, and "1st"
    /// gives the question mark.
    /// </summary>
    private static string LetterOf(string name)
    {
        // An empty name has no first character, and reading it would throw.
        if (name.Length == 0) return Letters[26];
        // The invariant form keeps the result the same under each culture; under Turkish rules a
        // small i would become a dotted capital outside A to Z.
        var first = char.ToUpperInvariant(name[0]);
        return first is >= 'A' and <= 'Z' ? Letters[first - 'A'] : Letters[26];
    }

    private static void Badge(IDrawContext c, string name, RectF b)
    {
        var u = U(b);
        c.FillRect(b, Palette.Wall, 3 * u);
        // A smaller panel over the first leaves a frame in the wall colour.
        c.FillRect(b.Inflate(-u), Palette.PanelBorder, 2.5f * u);
        var letter = LetterOf(name);
        var size = 11 * u;
        var measured = c.MeasureText(letter, size);
        // The measured width centres the letter across, since letters differ in width. Down the
        // box the nominal size is used instead, so the letters share one height.
        c.DrawText(letter, new Vector2(b.Center.X - measured.X / 2f, b.Center.Y - size / 2f), size, Palette.Ink);
    }

    // The drawing surface has rectangles only: a polygon is filled as horizontal spans, one per screen pixel row.
    // Points are in the icon's 16-unit grid.
    private static void Polygon(IDrawContext c, RectF b, ReadOnlySpan<Vector2> grid, Rgba colour)
    {
        // Each row finds where the outline crosses it, sorts those places and fills between them
        // in pairs. That handles hollow outlines such as the star, and the direction in which the
        // points are listed doesn't matter.
        var u = U(b);
        // Scratch space on the stack, so drawing a shape each frame creates no garbage. It grows
        // with the number of points, so outlines should stay short.
        Span<Vector2> points = stackalloc Vector2[grid.Length];
        // Extreme starting values, so the first point replaces both.
        float top = float.MaxValue, bottom = float.MinValue;
        for (var k = 0; k < grid.Length; k++)
        {
            points[k] = new Vector2(b.X + grid[k].X * u, b.Y + grid[k].Y * u);
            top = MathF.Min(top, points[k].Y);
            bottom = MathF.Max(bottom, points[k].Y);
        }
        // About one row per pixel of height, at least 4 so that a tiny shape keeps its form and at
        // most 96 to bound the work. A shape 200 high gets 96 rows of about 2.1 each.
        var rows = Math.Clamp((int)MathF.Ceiling(bottom - top), 4, 96);
        var rowHeight = (bottom - top) / rows;
        // An edge crosses a row at most once, so one place per point is enough.
        Span<float> crossings = stackalloc float[grid.Length];
        for (var r = 0; r < rows; r++)
        {
            // Samples the middle of the row. With the upward arrow in a box 16 wide at the origin
            // there are 11 rows of height 1, and the first is tested at y = 3, where it fills from
            // about 7.55 to 8.45.
            var y = top + (r + 0.5f) * rowHeight;
            var count = 0;
            for (var k = 0; k < points.Length; k++)
            {
                var a = points[k];
                // The remainder joins the last point to the first, so outlines are listed without
                // repeating their start.
                var z = points[(k + 1) % points.Length];
                // One end of an edge counts and the other doesn't, so a corner where the outline
                // passes through a row is met once, not twice. A level edge fails both tests,
                // which also keeps the division below from dividing by zero.
                if ((a.Y <= y && y < z.Y) || (z.Y <= y && y < a.Y))
                    crossings[count++] = a.X + (y - a.Y) * (z.X - a.X) / (z.Y - a.Y);
            }
            // Edges are met in list order, not from left to right; without sorting the pairs would
            // span the wrong stretches.
            crossings[..count].Sort();
            // Inside lies between the first and second crossing, the third and fourth, and so on.
            // A row through a star's two lower points has four crossings and gets two spans.
            for (var k = 0; k + 1 < count; k += 2)
                c.FillRect(new RectF(crossings[k], top + r * rowHeight, crossings[k + 1] - crossings[k], rowHeight + 0.5f), colour);
        }
    }

    // A bar between two grid points, of the given width in grid units.
    private static void Bar(IDrawContext c, RectF b, Vector2 from, Vector2 to, float width, Rgba colour)
    {
        // Builds a slanted rectangle with square ends. Its points and width are in grid units, and
        // Polygon does the scaling.
        var along = to - from;
        var length = along.Length();
        // Two equal points give no direction, and dividing by the zero length would produce
        // corners that aren't numbers.
        if (length <= 0f) return;
        // At right angles to the bar and half its width long. For the manager's tie, from (8, 9.3)
        // to (8, 14) at width 1.6, this is 0.8 sideways, so the bar spans 7.2 to 8.8.
        var side = new Vector2(-along.Y, along.X) / length * (width / 2f);
        // The corners go round the outline. Swapping two neighbours would cross the edges and fill
        // a bow tie.
        Span<Vector2> quad = stackalloc Vector2[] { from + side, to + side, to - side, from - side };
        Polygon(c, b, quad, colour);
    }

    /// <summary>
    /// Turns a point of the 16-unit grid into a place in the box. Both directions use the width's
    /// unit, in keeping with the rest of the drawing.
    /// </summary>
    private static Vector2 Grid(RectF b, float x, float y) => new(b.X + x * U(b), b.Y + y * U(b));

    /// <summary>
    /// The round background of several icons; a radius of 7.5 leaves half a unit free at each side.
    /// </summary>
    private static void Disc(IDrawContext c, RectF b, Rgba colour) => Circle(c, b.Center, 7.5f * U(b), colour);

    /// <summary>A five-pointed star in the colour, with a darker rim; the pictures draw theirs with it too.</summary>
    internal static void Star(IDrawContext c, RectF b, Rgba colour)
    {
        // Two outlines with the same centre and angles: the outer becomes the rim, the inner the
        // face.
        Span<Vector2> outer = stackalloc Vector2[10];
        Span<Vector2> inner = stackalloc Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            // Starts straight up, since y grows downwards, and goes round in steps of 36 degrees,
            // so points and notches alternate.
            var angle = -MathF.PI / 2f + k * MathF.PI / 5f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Even steps are the points and odd ones the notches. The centre is below the middle
            // because a star reaches further up than down: its top is at 0.6 and its lower points
            // at about 15.1.
            outer[k] = new Vector2(8f, 8.6f) + direction * (k % 2 == 0 ? 8f : 3.6f);
            inner[k] = new Vector2(8f, 8.6f) + direction * (k % 2 == 0 ? 6.2f : 2.7f);
        }
        // The rim is the larger star and has to go first. Its colour is mixed from the given one,
        // so a caller chooses just one.
        Polygon(c, b, outer, Rgba.Lerp(colour, Palette.Ink, 0.45f));
        Polygon(c, b, inner, colour);
    }

    /// <summary>
    /// Seven corners, starting at the tip and going clockwise. It leaves 2.5 units free above and
    /// below, which gives room for a rim.
    /// </summary>
    private static readonly Vector2[] ArrowUp =
        { new(8, 2.5f), new(13, 8), new(10, 8), new(10, 13.5f), new(6, 13.5f), new(6, 8), new(3, 8) };
    /// <summary>
    /// The upward arrow mirrored about y = 8: each height becomes 16 minus itself. Change the two
    /// together, or rising and falling icons will no longer match.
    /// </summary>
    private static readonly Vector2[] ArrowDown =
        { new(8, 13.5f), new(3, 8), new(6, 8), new(6, 2.5f), new(10, 2.5f), new(10, 8), new(13, 8) };

    private static void Trend(IDrawContext c, RectF b, bool up, bool disc)
    {
        var colour = up ? Palette.Cash : Palette.Danger;
        if (disc) Disc(c, b, colour);
        // On a disc the arrow shrinks and takes the light text colour, because the disc already
        // has the arrow's usual green or red. Without a disc it carries that colour itself.
        Polygon(c, disc ? b.Inflate(-2 * U(b)) : b, up ? ArrowUp : ArrowDown, disc ? Palette.TextOnDark : colour);
    }

    private static readonly Vector2[] Lightning =
        { new(9.5f, 1), new(3.5f, 9), new(7.5f, 9), new(6, 15), new(12.5f, 6.5f), new(8.5f, 6.5f), new(10.5f, 1) };

    private static void Bolt(IDrawContext c, RectF b)
    {
        Disc(c, b, Palette.Ink);
        // The bolt gets a slightly smaller box, so its ends stay clear of the disc's edge.
        Polygon(c, b.Inflate(-U(b)), Lightning, Gold);
    }

    private static readonly Vector2[] BowlShape =
        { new(1.5f, 8), new(14.5f, 8), new(13.5f, 11), new(11, 13.5f), new(5, 13.5f), new(2.5f, 11) };

    private static void Bowl(IDrawContext c, RectF b)
    {
        var u = U(b);
        // Three wisps of steam at 5, 7.5 and 10 across; the middle one starts a unit lower, so
        // they don't stand in a straight row.
        for (var k = 0; k < 3; k++) c.FillRect(new RectF(b.X + (5 + 2.5f * k) * u, b.Y + (2 + (k % 2)) * u, 1.2f * u, 4 * u), Palette.InkMuted, 0.6f * u);
        Polygon(c, b, BowlShape, Palette.Accent);
        // The darker lip lies across the bowl's flat top edge at y = 8, so it follows the bowl.
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 7.2f * u, 13 * u, 1.6f * u), Palette.AccentDark, 0.8f * u);
    }

    private static void Plate(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The plate's rim ends at 13.6 and the cutlery starts at 14.1, with the same half unit
        // between them on the left.
        Circle(c, b.Center, 5.6f * u, Palette.PanelBorder);
        Circle(c, b.Center, 4.4f * u, Palette.Porcelain);
        c.FillRect(new RectF(b.X + 0.6f * u, b.Y + 2.5f * u, 1.3f * u, 11 * u), Palette.Steel, 0.6f * u);
        c.FillRect(new RectF(b.X + 14.1f * u, b.Y + 2.5f * u, 1.3f * u, 11 * u), Palette.Steel, 0.6f * u);
    }

    private static void Hammer(IDrawContext c, RectF b)
    {
        // The handle ends at (10, 6.5), which is also the middle of the head, so the later head
        // covers the joint. Everything here is in grid units, so the hammer can be drawn in a
        // smaller box.
        Bar(c, b, new Vector2(3, 13.5f), new Vector2(10, 6.5f), 2.2f, Palette.Furniture);
        Bar(c, b, new Vector2(6.5f, 3), new Vector2(13.5f, 10), 4f, Palette.Steel);
        Bar(c, b, new Vector2(7.7f, 4.2f), new Vector2(12.3f, 8.8f), 1.4f, Palette.Ink);
    }

    private static void SideTable(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 4.5f * u, 13 * u, 3 * u), Palette.Furniture, u);
        // The legs start at 7, half a unit inside the top, so no gap shows at the joint.
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 7 * u, 1.8f * u, 7 * u), Palette.Furniture);
        c.FillRect(new RectF(b.X + 11.2f * u, b.Y + 7 * u, 1.8f * u, 7 * u), Palette.Furniture);
    }

    private static void TopTable(IDrawContext c, RectF b, int seats)
    {
        var u = U(b);
        // Two seats give a round table with a chair at each side. A different count falls through
        // to the long table with four.
        if (seats == 2)
        {
            Circle(c, Grid(b, 2f, 8), 1.8f * u, Palette.FurnitureLight);
            Circle(c, Grid(b, 14f, 8), 1.8f * u, Palette.FurnitureLight);
            Circle(c, b.Center, 4.2f * u, Palette.Furniture);
            return;
        }
        // Chairs at 5 and 11 across, above and below. They come before the table, which covers
        // their inner edges and makes them look pushed in.
        for (var k = 0; k < 2; k++)
        {
            Circle(c, Grid(b, 5 + 6 * k, 3), 1.9f * u, Palette.FurnitureLight);
            Circle(c, Grid(b, 5 + 6 * k, 13), 1.9f * u, Palette.FurnitureLight);
        }
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 4.6f * u, 13 * u, 6.8f * u), Palette.Furniture, 1.2f * u);
    }

    private static readonly Vector2[] Canopy =
        { new(8, 1.5f), new(15, 7), new(1, 7) };

    /// <summary>
    /// A lower, narrower canopy for the beach badge, placed left of the middle so that the sun
    /// keeps its space.
    /// </summary>
    private static readonly Vector2[] SmallCanopy =
        { new(6, 2f), new(10.5f, 5.5f), new(1.5f, 5.5f) };

    private static void Parasol(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The pole goes up to 5, behind the canopy that ends at 7, so the canopy has to be drawn
        // after it.
        c.FillRect(new RectF(b.X + 7.3f * u, b.Y + 5 * u, 1.4f * u, 9 * u), Palette.Ink);
        Polygon(c, b, Canopy, Palette.Danger);
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 12 * u, 10 * u, 2 * u), Palette.Furniture, u);
    }

    // The beach event's badge: the sun low over the sea, a parasol in the sand.
    private static void GoldenShores(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 8 * u, Rgba.FromHex(0xFBE3A6));
        Circle(c, Grid(b, 11, 5.5f), 3.2f * u, Gold);
        // The sun reaches 8.7 and the sea starts at 8.5, so drawing the sea second dips the sun's
        // lower edge behind the horizon. The sand then covers the sea's lower edge in the same
        // way.
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 8.5f * u, 13 * u, 3 * u), Water, 1.5f * u);
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 11 * u, 11 * u, 3.5f * u), Rgba.FromHex(0xE9C77B), 1.5f * u);
        c.FillRect(new RectF(b.X + 5.4f * u, b.Y + 4.5f * u, 1.1f * u, 8.5f * u), Palette.Ink);
        Polygon(c, b, SmallCanopy, Palette.Danger);
    }

    private static void Person(IDrawContext c, RectF b, Rgba suit, Rgba detail, bool tie)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 9 * u, 10 * u, 6.5f * u), suit, 3 * u);
        Circle(c, Grid(b, 8, 5), 3.6f * u, Palette.Skin);
        // The tie is one narrow bar down the chest. Without it two small flaps meet at the middle,
        // x = 8, as a collar.
        if (tie) Bar(c, b, new Vector2(8, 9.3f), new Vector2(8, 14), 1.6f, detail);
        else
        {
            c.FillRect(new RectF(b.X + 5.6f * u, b.Y + 9.4f * u, 2.4f * u, 1.8f * u), detail, 0.6f * u);
            c.FillRect(new RectF(b.X + 8f * u, b.Y + 9.4f * u, 2.4f * u, 1.8f * u), detail, 0.6f * u);
        }
    }

    private static void Bars(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The three columns start at different heights but end at 14, where the base line begins:
        // 9 + 5, 6 + 8 and 2.5 + 11.5.
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 9 * u, 3 * u, 5 * u), Palette.AccentDark, 0.6f * u);
        c.FillRect(new RectF(b.X + 6.5f * u, b.Y + 6 * u, 3 * u, 8 * u), Palette.Accent, 0.6f * u);
        c.FillRect(new RectF(b.X + 10.5f * u, b.Y + 2.5f * u, 3 * u, 11.5f * u), Palette.Cash, 0.6f * u);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 14 * u, 13 * u, 1.2f * u), Palette.Ink);
    }

    private static readonly Vector2[] Horn =
        { new(2.5f, 6), new(11, 2), new(11, 14), new(2.5f, 10) };

    private static void Megaphone(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The grip goes first, so the horn covers its upper end.
        Bar(c, b, new Vector2(5, 10), new Vector2(6.5f, 14), 2f, Palette.Ink);
        Polygon(c, b, Horn, Palette.Accent);
        c.FillRect(new RectF(b.X + 10.5f * u, b.Y + 1.5f * u, 2 * u, 13 * u), Palette.AccentDark, u);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 5.5f * u, 2 * u, 5 * u), Palette.AccentDark, 0.6f * u);
        c.FillRect(new RectF(b.X + 13.5f * u, b.Y + 7.3f * u, 2 * u, 1.4f * u), Palette.InkMuted, 0.6f * u);
    }

    /// <summary>
    /// A curve made of straight edges; at text size seven points are enough to look round.
    /// </summary>
    private static readonly Vector2[] Dome =
        { new(2.5f, 12), new(3.2f, 8.5f), new(5.2f, 5.8f), new(8, 4.8f), new(10.8f, 5.8f), new(12.8f, 8.5f), new(13.5f, 12) };

    private static void Bell(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The knob reaches 5.1 and the dome starts at 4.8, so drawing the dome second leaves the
        // knob sitting on top of it.
        Circle(c, Grid(b, 8, 3.6f), 1.5f * u, GoldDark);
        Polygon(c, b, Dome, Gold);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 11.8f * u, 14 * u, 2.4f * u), GoldDark, u);
    }

    private static void Sign(IDrawContext c, RectF b, string letter, Rgba colour)
    {
        var u = U(b);
        c.FillRect(b.Inflate(-0.5f * u), colour, 3 * u);
        var size = 12 * u;
        var measured = c.MeasureText(letter, size);
        // Centred as on the badge: by measured width across, by nominal size down.
        c.DrawText(letter, new Vector2(b.Center.X - measured.X / 2f, b.Center.Y - size / 2f), size, Palette.TextOnDark);
    }

    private static readonly Vector2[] DropTip = { new(8, 1), new(12.6f, 9), new(3.4f, 9) };

    private static void Drop(IDrawContext c, RectF b)
    {
        var colour = Water;
        var shade = Rgba.Lerp(colour, Palette.Ink, 0.35f);
        // The tip's lower corners are inside the circle that follows, so the two shapes join into
        // one drop without a visible corner.
        Polygon(c, b, DropTip, shade);
        Circle(c, Grid(b, 8, 10), 5 * U(b), shade);
        // A smaller circle in the plain colour leaves a shaded edge of 1.1 units. The tip keeps
        // the shade's colour.
        Circle(c, Grid(b, 8, 10), 3.9f * U(b), colour);
        Circle(c, Grid(b, 6.3f, 9), 1.1f * U(b), Palette.White);
    }

    private static void Door(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 1 * u, 10 * u, 14.5f * u), Palette.Wall, u);
        c.FillRect(new RectF(b.X + 4.5f * u, b.Y + 2.5f * u, 7 * u, 13 * u), Palette.Furniture, 0.6f * u);
        Circle(c, Grid(b, 10, 9), 0.9f * u, Gold);
    }

    private static void ChefHat(IDrawContext c, RectF b)
    {
        var u = U(b);
        ReadOnlySpan<float> puffs = stackalloc float[] { 4.5f, 8f, 11.5f };
        // The grey outlines come first for all three puffs and the band, the white fills after
        // them. Finishing one puff at a time would draw grey edges over the white of its
        // neighbour.
        foreach (var x in puffs) Circle(c, Grid(b, x, 6), 3.6f * u, Palette.InkMuted);
        c.FillRect(new RectF(b.X + 3.8f * u, b.Y + 7 * u, 8.4f * u, 7.8f * u), Palette.InkMuted, u);
        foreach (var x in puffs) Circle(c, Grid(b, x, 6), 2.8f * u, Palette.White);
        c.FillRect(new RectF(b.X + 4.6f * u, b.Y + 7 * u, 6.8f * u, 7 * u), Palette.White, 0.6f * u);
        c.FillRect(new RectF(b.X + 4.6f * u, b.Y + 11.5f * u, 6.8f * u, 1 * u), Palette.PanelBorder);
    }

    private static readonly Vector2[] Pail = { new(2.5f, 6), new(13.5f, 6), new(12, 15), new(4, 15) };

    private static void Bucket(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 3.5f * u, b.Y + 1.5f * u, 9 * u, 6 * u), Palette.Ink, 4 * u);
        // Not a real hole: the inside of the handle is painted in the panel's colour. The pail
        // then covers the lower part of both shapes, which leaves an arch.
        c.FillRect(new RectF(b.X + 4.7f * u, b.Y + 2.7f * u, 6.6f * u, 6 * u), Palette.Panel, 3 * u);
        Polygon(c, b, Pail, Water);
        c.FillRect(new RectF(b.X + 2 * u, b.Y + 5.5f * u, 12 * u, 1.6f * u), Rgba.Lerp(Water, Palette.Ink, 0.35f), 0.8f * u);
    }

    private static void Storefront(IDrawContext c, RectF b) => Storefront(c, b, Palette.Danger, Palette.White);

    // A restaurant is its shop front; each restaurant's awning has stripes of its own.
    private static void Storefront(IDrawContext c, RectF b, Rgba stripe, Rgba between)
    {
        // The awning comes after the wall because it covers the wall's top edge, from 6 to 6.5;
        // door and windows follow on the wall.
        var u = U(b);
        c.FillRect(new RectF(b.X + 2 * u, b.Y + 6 * u, 12 * u, 9 * u), Palette.Wall, 0.6f * u);
        // Four stripes of 3.5 units, starting at 1 and ending at 15. Even ones take the first
        // colour, so the awning begins with it and ends with the other.
        for (var k = 0; k < 4; k++)
            c.FillRect(new RectF(b.X + (1 + 3.5f * k) * u, b.Y + 2.5f * u, 3.5f * u, 4 * u), k % 2 == 0 ? stripe : between);
        c.FillRect(new RectF(b.X + 6.5f * u, b.Y + 9 * u, 3 * u, 6 * u), Palette.Furniture);
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 8.5f * u, 2.6f * u, 3 * u), Palette.WindowGlass);
        c.FillRect(new RectF(b.X + 10.4f * u, b.Y + 8.5f * u, 2.6f * u, 3 * u), Palette.WindowGlass);
    }

    private static void Padlock(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 4 * u, b.Y + 1.5f * u, 8 * u, 2 * u), Palette.Steel, u);
        c.FillRect(new RectF(b.X + 4 * u, b.Y + 1.5f * u, 2 * u, 6 * u), Palette.Steel, u);
        c.FillRect(new RectF(b.X + 10 * u, b.Y + 1.5f * u, 2 * u, 6 * u), Palette.Steel, u);
        // The shackle is three bars forming an arch, whose legs reach 7.5. The body starts at 7
        // and hides their rounded ends.
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 7 * u, 11 * u, 8 * u), GoldDark, 1.5f * u);
        c.FillRect(new RectF(b.X + 3.3f * u, b.Y + 7.8f * u, 9.4f * u, 6.4f * u), Gold, u);
        Circle(c, Grid(b, 8, 10.4f), 1.2f * u, GoldDark);
    }

    private static readonly Vector2[] PlayTriangle = { new(6.5f, 5), new(11.5f, 8), new(6.5f, 11) };

    // The rewarded video: a screen with a play sign.
    private static void Video(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 2 * u, 15 * u, 12 * u), Palette.Ink, 2.5f * u);
        // The white screen sits 1.2 units inside the dark case on each side.
        c.FillRect(new RectF(b.X + 1.7f * u, b.Y + 3.2f * u, 12.6f * u, 9.6f * u), Palette.White, 1.5f * u);
        Polygon(c, b, PlayTriangle, Palette.Danger);
    }

    private static void Truck(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 3 * u, 9.5f * u, 8.5f * u), Palette.White, u);
        c.FillRect(new RectF(b.X + 10 * u, b.Y + 6 * u, 5.5f * u, 5.5f * u), Palette.Danger, u);
        c.FillRect(new RectF(b.X + 11.3f * u, b.Y + 7 * u, 3 * u, 2 * u), Palette.WindowGlass);
        // The wheels are centred below the body's lower edge of 11.5 and drawn last, so their
        // upper parts lie over the truck.
        Circle(c, Grid(b, 4, 12.5f), 1.8f * u, Palette.Ink);
        Circle(c, Grid(b, 12.5f, 12.5f), 1.8f * u, Palette.Ink);
    }

    private static void Briefcase(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 5.5f * u, b.Y + 2.5f * u, 5 * u, 3 * u), Palette.Ink, u);
        // The handle's opening is painted in the panel's colour, then the case, starting at 5,
        // covers the lower ends of both.
        c.FillRect(new RectF(b.X + 6.7f * u, b.Y + 3.7f * u, 2.6f * u, 2 * u), Palette.Panel, 0.5f * u);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 5 * u, 13 * u, 9.5f * u), Palette.Furniture, 1.5f * u);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 8.5f * u, 13 * u, 1.2f * u), Palette.Wall);
        c.FillRect(new RectF(b.X + 7 * u, b.Y + 7.8f * u, 2 * u, 2.6f * u), Gold, 0.5f * u);
    }

    private static readonly Vector2[] Beam = { new(6.5f, 4), new(9.5f, 4), new(14, 15), new(2, 15) };

    // An entertainment room: a spotlight's beam over a stage in the room's colour.
    private static void Spotlight(IDrawContext c, RectF b, Rgba stage)
    {
        var u = U(b);
        // The beam runs from the lamp down to 15. The lamp covers its top and the stage its foot,
        // so both must follow it.
        Polygon(c, b, Beam, Rgba.Lerp(Gold, Palette.White, 0.45f));
        c.FillRect(new RectF(b.X + 5 * u, b.Y + 0.8f * u, 6 * u, 4 * u), Palette.Ink, 1.2f * u);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 12 * u, 14 * u, 3.5f * u), stage, u);
        // The performer in the light.
        Circle(c, Grid(b, 8, 7.6f), 1.6f * u, Palette.Ink);
        // The figure overlaps the stage by 0.8 units, so it stands on it and doesn't float above.
        c.FillRect(new RectF(b.X + 6.4f * u, b.Y + 9.2f * u, 3.2f * u, 3.6f * u), Palette.Ink, 1.2f * u);
    }

    private static readonly Vector2[] TallGlass = { new(4, 5), new(12, 5), new(11, 15), new(5, 15) };

    private static void Milkshake(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The straw goes first: the foam and the glass then hide its lower end.
        Bar(c, b, new Vector2(8.5f, 6), new Vector2(11.5f, 0.8f), 1.2f, Palette.Danger);
        Circle(c, Grid(b, 6.5f, 5), 2.2f * u, Palette.White);
        Circle(c, Grid(b, 9.5f, 4.6f), 2.4f * u, Palette.White);
        // The glass is drawn over the foam, so just the part above the brim at y = 5 shows.
        Polygon(c, b, TallGlass, Palette.ClothesPink);
        c.FillRect(new RectF(b.X + 4.4f * u, b.Y + 8 * u, 7.2f * u, 1 * u), Palette.White);
    }

    private static readonly Vector2[] CocktailBowl = { new(2.5f, 3), new(13.5f, 3), new(8, 9) };

    private static void Cocktail(IDrawContext c, RectF b, Rgba drink, bool umbrella)
    {
        var u = U(b);
        Polygon(c, b, CocktailBowl, drink);
        // The stem starts at 8.5, half a unit above the bowl's lower tip, so the two stay joined.
        c.FillRect(new RectF(b.X + 7.4f * u, b.Y + 8.5f * u, 1.2f * u, 5 * u), Palette.Steel);
        c.FillRect(new RectF(b.X + 4.5f * u, b.Y + 13.5f * u, 7 * u, 1.4f * u), Palette.Steel, 0.7f * u);
        // The garnish tells two bars apart: a slanted stick for the one with the umbrella,
        // otherwise a round one at the brim.
        if (umbrella) Bar(c, b, new Vector2(9, 4), new Vector2(13.5f, 0.8f), 2.4f, Palette.Cash);
        else Circle(c, Grid(b, 11.5f, 3), 1.4f * u, Palette.Cash);
    }

    private static void Mug(IDrawContext c, RectF b)
    {
        var u = U(b);
        for (var k = 0; k < 2; k++) c.FillRect(new RectF(b.X + (5 + 3 * k) * u, b.Y + 1 * u, 1.2f * u, 4 * u), Palette.InkMuted, 0.6f * u);
        // The handle is a block with a panel-coloured opening. The mug's body, drawn afterwards,
        // covers its left side.
        c.FillRect(new RectF(b.X + 10 * u, b.Y + 7.5f * u, 4.5f * u, 5 * u), Palette.AccentDark, 2 * u);
        c.FillRect(new RectF(b.X + 11 * u, b.Y + 8.7f * u, 2.3f * u, 2.6f * u), Palette.Panel, u);
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 6 * u, 9 * u, 9 * u), Palette.Accent, 1.5f * u);
        c.FillRect(new RectF(b.X + 3.5f * u, b.Y + 6.8f * u, 7 * u, 1.4f * u), Palette.Furniture, 0.6f * u);
    }

    private static void Joystick(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 7.3f * u, b.Y + 4 * u, 1.4f * u, 6 * u), Palette.Ink);
        Circle(c, Grid(b, 8, 3.5f), 2.6f * u, Palette.Danger);
        // The base covers the foot of the stick, which runs on to 10.
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 9.5f * u, 13 * u, 5.5f * u), Palette.ClothesNavy, 1.5f * u);
        Circle(c, Grid(b, 4.2f, 12.2f), 1.2f * u, Gold);
        Circle(c, Grid(b, 11.8f, 12.2f), 1.2f * u, Palette.Cash);
    }

    private static readonly Vector2[] Flame = { new(8, 1), new(11, 5.5f), new(9.5f, 7.5f), new(6.5f, 7.5f), new(5, 5.5f) };

    private static void Pan(IDrawContext c, RectF b)
    {
        var u = U(b);
        Polygon(c, b, Flame, Palette.Warning);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 8 * u, 10 * u, 4 * u), Palette.Ink, 2 * u);
        // The handle starts a unit inside the pan's right end, where the pan is rounded, so no
        // notch shows between them.
        c.FillRect(new RectF(b.X + 10 * u, b.Y + 8.8f * u, 5.5f * u, 1.6f * u), Palette.Furniture, 0.8f * u);
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 12.5f * u, 6 * u, 2.5f * u), Palette.Danger, u);
    }

    private static void Microphone(IDrawContext c, RectF b)
    {
        var u = U(b);
        Bar(c, b, new Vector2(8, 7), new Vector2(5, 15), 2.2f, Palette.Ink);
        // The handle's upper end at (8, 7) is 2.5 units from this centre, within the radius of 4,
        // so the head hides it.
        Circle(c, Grid(b, 9.5f, 5), 4 * u, Palette.Steel);
        Circle(c, Grid(b, 9.5f, 5), 2.8f * u, Palette.InkMuted);
        c.FillRect(new RectF(b.X + 7.2f * u, b.Y + 4.4f * u, 4.6f * u, 1.2f * u), Palette.Steel);
    }

    private static void DiscoBall(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The cord ends at 3 and the ball starts at 2.8, so it looks attached.
        c.FillRect(new RectF(b.X + 7.5f * u, b.Y, u, 3 * u), Palette.Ink);
        Circle(c, Grid(b, 8, 9), 6.2f * u, Palette.InkMuted);
        Circle(c, Grid(b, 8, 9), 5.4f * u, Palette.Steel);
        // Three lines each way, centred on 5, 8 and 11 across and on 6, 9 and 12 down, which is
        // symmetrical about the ball's centre at (8, 9).
        for (var k = -1; k <= 1; k++)
        {
            c.FillRect(new RectF(b.X + (7.6f + 3 * k) * u, b.Y + 3.8f * u, 0.8f * u, 10.4f * u), Palette.InkMuted);
            c.FillRect(new RectF(b.X + 2.8f * u, b.Y + (8.6f + 3 * k) * u, 10.4f * u, 0.8f * u), Palette.InkMuted);
        }
        // The glint comes after the lines, so they don't cut through it.
        Circle(c, Grid(b, 5.8f, 6.6f), 1.2f * u, Palette.White);
    }

    private static void Stall(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 5 * u, 1.2f * u, 10 * u), Palette.Furniture);
        c.FillRect(new RectF(b.X + 12.3f * u, b.Y + 5 * u, 1.2f * u, 10 * u), Palette.Furniture);
        // The awning's four stripes run from 1 to 15 and cover the tops of the posts, which start
        // at 5.
        for (var k = 0; k < 4; k++)
            c.FillRect(new RectF(b.X + (1 + 3.5f * k) * u, b.Y + 2 * u, 3.5f * u, 3.5f * u), k % 2 == 0 ? Palette.Cash : Palette.White, 0.6f * u);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 10 * u, 13 * u, 3 * u), Palette.FurnitureLight, 0.6f * u);
    }

    private static void Bread(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 5 * u, 14 * u, 8.5f * u), Palette.Furniture, 4 * u);
        c.FillRect(new RectF(b.X + 1.8f * u, b.Y + 5.6f * u, 12.4f * u, 6.8f * u), Palette.FurnitureLight, 3.4f * u);
        // Three slanted cuts, 3 units apart, each leaning 2 to the right while it rises 3.5.
        for (var k = 0; k < 3; k++) Bar(c, b, new Vector2(4.5f + 3 * k, 10.5f), new Vector2(6.5f + 3 * k, 7), 1f, Palette.Furniture);
    }

    private static readonly Vector2[] FishTail = { new(12, 8), new(15.5f, 4.5f), new(15.5f, 11.5f) };

    private static void Fish(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The tail's point is at 12 and the body reaches 13.3, so drawing the tail first tucks it
        // under the body.
        Polygon(c, b, FishTail, Rgba.Lerp(Water, Palette.Ink, 0.35f));
        c.FillRect(new RectF(b.X + 0.8f * u, b.Y + 4.5f * u, 12.5f * u, 7 * u), Water, 3.5f * u);
        Circle(c, Grid(b, 4, 7), 1 * u, Palette.Ink);
        for (var k = 0; k < 3; k++) c.FillRect(new RectF(b.X + (6 + 2 * k) * u, b.Y + 5.6f * u, 0.8f * u, 4.8f * u), Palette.Stove);
    }

    private static void Cutlery(IDrawContext c, RectF b)
    {
        var u = U(b);
        // Three prongs at 2.5, 4 and 5.5. The last ends at 6.3, level with the right end of the
        // crosspiece below.
        for (var k = 0; k < 3; k++) c.FillRect(new RectF(b.X + (2.5f + 1.5f * k) * u, b.Y + 1 * u, 0.8f * u, 4 * u), Palette.Steel);
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 4.5f * u, 3.8f * u, 1.6f * u), Palette.Steel, 0.6f * u);
        c.FillRect(new RectF(b.X + 3.7f * u, b.Y + 5 * u, 1.4f * u, 10 * u), Palette.Steel, 0.6f * u);
        c.FillRect(new RectF(b.X + 10.5f * u, b.Y + 1 * u, 3 * u, 7 * u), Palette.Steel, 1.5f * u);
        // The knife's handle starts at 6, inside the blade that ends at 8, so there is no break
        // between them.
        c.FillRect(new RectF(b.X + 11.3f * u, b.Y + 6 * u, 1.4f * u, 9 * u), Palette.Steel, 0.6f * u);
    }

    private static void Sushi(IDrawContext c, RectF b)
    {
        var u = U(b);
        // Three discs with one centre, largest first: wrapper, rice and filling. In another order
        // the larger would hide the smaller.
        Circle(c, b.Center, 7 * u, Palette.Stove);
        Circle(c, b.Center, 5.4f * u, Palette.White);
        Circle(c, b.Center, 2.6f * u, Palette.ClothesPink);
    }

    private static void Sofa(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 3.5f * u, 11 * u, 6 * u), Palette.ClothesPlum, 2 * u);
        c.FillRect(new RectF(b.X + 0.8f * u, b.Y + 7 * u, 3.2f * u, 6.5f * u), Palette.ClothesPlum, 1.5f * u);
        c.FillRect(new RectF(b.X + 12 * u, b.Y + 7 * u, 3.2f * u, 6.5f * u), Palette.ClothesPlum, 1.5f * u);
        // The seat lies over the inner edges of both arms and the lower back. Its lighter mix of
        // the same colour sets it apart.
        c.FillRect(new RectF(b.X + 3.5f * u, b.Y + 8.5f * u, 9 * u, 4 * u), Rgba.Lerp(Palette.ClothesPlum, Palette.White, 0.25f), u);
        c.FillRect(new RectF(b.X + 2 * u, b.Y + 13.5f * u, 1.2f * u, 2 * u), Palette.Furniture);
        c.FillRect(new RectF(b.X + 12.8f * u, b.Y + 13.5f * u, 1.2f * u, 2 * u), Palette.Furniture);
    }

    private static readonly Vector2[] ChestLight = { new(3, 3.5f), new(13, 3.5f), new(11, 8), new(5, 8) };

    // An open chest: the lid thrown back, light rising from inside.
    private static void OpenChest(IDrawContext c, RectF b, Rgba lid)
    {
        var u = U(b);
        // Drawn from back to front: lid, inside of the lid, light and star, then the dark opening
        // and the body over their lower ends.
        c.FillRect(new RectF(b.X + 2 * u, b.Y + 0.5f * u, 12 * u, 3.6f * u), Rgba.Lerp(lid, Palette.Ink, 0.3f), 1.5f * u);
        c.FillRect(new RectF(b.X + 2.8f * u, b.Y + 1.2f * u, 10.4f * u, 2.2f * u), Rgba.Lerp(Palette.Wall, Palette.Ink, 0.35f), u);
        Polygon(c, b, ChestLight, Rgba.Lerp(Gold, Palette.White, 0.55f));
        Star(c, new RectF(b.X + 5.5f * u, b.Y + 2.6f * u, 5 * u, 5 * u), Gold);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 7.2f * u, 13 * u, 1.8f * u), Palette.Ink, 0.8f * u);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 8.5f * u, 13 * u, 6.5f * u), Palette.Wall, u);
        // A band in the rarity's colour along the body's top, since just an edge of the lid itself
        // shows here.
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 8.5f * u, 13 * u, 2 * u), lid, u);
        c.FillRect(new RectF(b.X + 6.5f * u, b.Y + 9 * u, 3 * u, 3.5f * u), Gold, 0.8f * u);
    }

    /// <summary>
    /// A diamond at the middle of the front card, whose left edge is at 6.2 and width 8.5: 6.2 +
    /// 4.25 = 10.45. If the stack's steps change, these points must move too.
    /// </summary>
    private static readonly Vector2[] CardEmblem = { new(10.45f, 7.4f), new(12.3f, 9.7f), new(10.45f, 12f), new(8.6f, 9.7f) };

    // A stack of cards in their rarity's colours; the front one is the brightest and carries the emblem.
    private static void Cards(IDrawContext c, RectF b, Rgba face, Rgba edge)
    {
        var u = U(b);
        // From back to front, each card 2.6 further right and 1.6 lower. The third starts at (6.2,
        // 4) and ends at (14.7, 15).
        for (var k = 0; k < 3; k++)
        {
            var x = b.X + (1 + 2.6f * k) * u;
            var y = b.Y + (0.8f + 1.6f * k) * u;
            c.FillRect(new RectF(x, y, 8.5f * u, 11 * u), edge, 1.5f * u);
            // The two rear cards mix 40 per cent of the edge colour into their face, so the front
            // one stands out.
            c.FillRect(new RectF(x + 0.9f * u, y + 0.9f * u, 6.7f * u, 9.2f * u), k == 2 ? face : Rgba.Lerp(face, edge, 0.4f), u);
        }
        Polygon(c, b, CardEmblem, edge);
    }

    private static void Gift(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The bow's loops come before the lid, which covers their lower parts. A smaller gold disc
        // on each makes a ring of the dark one.
        Circle(c, Grid(b, 5.6f, 3.4f), 2.3f * u, GoldDark);
        Circle(c, Grid(b, 10.4f, 3.4f), 2.3f * u, GoldDark);
        Circle(c, Grid(b, 5.6f, 3.4f), 1.2f * u, Gold);
        Circle(c, Grid(b, 10.4f, 3.4f), 1.2f * u, Gold);
        c.FillRect(new RectF(b.X + 2.5f * u, b.Y + 8 * u, 11 * u, 7 * u), Palette.Danger, u);
        c.FillRect(new RectF(b.X + 1.5f * u, b.Y + 5.2f * u, 13 * u, 3.4f * u), Palette.ClothesRed, u);
        // Last, and as tall as lid and box together, 5.2 to 15, so the ribbon runs unbroken over
        // both.
        c.FillRect(new RectF(b.X + 7 * u, b.Y + 5.2f * u, 2 * u, 9.8f * u), Gold);
    }

    // The sign for "without end": dots along a figure of eight, a dark rim under a bright line.
    private static void Infinity(IDrawContext c, RectF b, Rgba light, Rgba dark)
    {
        // Enough dots for them to overlap into a line at this size; fewer would begin to show as
        // beads.
        const int dots = 40;
        var u = U(b);
        // The first pass lays the whole dark rim, the second the bright line. In a single pass a
        // later rim dot would cut the bright line where the loops cross.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var k = 0; k < dots; k++)
            {
                // A full turn in steps of 9 degrees. The last step stops short of the start, so no
                // place is drawn twice for the same angle.
                var t = k * MathF.Tau / dots;
                var (sin, cos) = MathF.SinCos(t);
                // The divisor of the figure-of-eight curve called a lemniscate, between 1 and 2.
                // At angle 0 it is 1 and the dot lies at 8 + 6.4 = 14.4 across; a rim of 1.5 then
                // ends at 15.9, just inside the box.
                var d = 1 + sin * sin;
                // Taller loops than the true curve's, so their holes still show at text size.
                Circle(c, Grid(b, 8 + 6.4f * cos / d, 8 + 11f * sin * cos / d), (pass == 0 ? 1.5f : 0.8f) * u, pass == 0 ? dark : light);
            }
        }
    }

    // Guests seated at once: two of them behind a laid table.
    private static void GuestsAtTable(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, Grid(b, 4.5f, 3.6f), 2.1f * u, Palette.Skin);
        Circle(c, Grid(b, 11.5f, 3.6f), 2.1f * u, Palette.SkinTan);
        c.FillRect(new RectF(b.X + 1.8f * u, b.Y + 6 * u, 5.4f * u, 5 * u), Palette.GuestClothes, 2 * u);
        c.FillRect(new RectF(b.X + 8.8f * u, b.Y + 6 * u, 5.4f * u, 5 * u), Palette.GuestClothesAlt, 2 * u);
        // The table top starts at 9.5 while the guests reach 11, so it hides their laps and they
        // appear to sit behind it.
        c.FillRect(new RectF(b.X + 0.8f * u, b.Y + 9.5f * u, 14.4f * u, 2.5f * u), Palette.Furniture, u);
        Circle(c, Grid(b, 8, 9.4f), 1.5f * u, Palette.Porcelain);
        c.FillRect(new RectF(b.X + 2.8f * u, b.Y + 12 * u, 1.6f * u, 3.5f * u), Palette.Furniture);
        c.FillRect(new RectF(b.X + 11.6f * u, b.Y + 12 * u, 1.6f * u, 3.5f * u), Palette.Furniture);
    }

    /// <summary>
    /// Takes place and radius in grid units, unlike Circle. The face has 70 per cent of the radius:
    /// a coin of 2 gets a face of 1.4 and a rim of 0.6.
    /// </summary>
    private static void SmallCoin(IDrawContext c, RectF b, float x, float y, float radius)
    {
        Circle(c, Grid(b, x, y), radius * U(b), GoldDark);
        Circle(c, Grid(b, x, y), radius * 0.7f * U(b), Gold);
    }

    // A tip jar so full the coins spill over its rim.
    private static void TipJar(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The glass is the background, with the three coins inside drawn over it so that they keep
        // their full colour.
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 5.5f * u, 10 * u, 9.8f * u), Palette.WindowGlass, 2 * u);
        SmallCoin(c, b, 5.8f, 12.6f, 2f);
        SmallCoin(c, b, 10.2f, 12.6f, 2f);
        SmallCoin(c, b, 8, 9.4f, 2f);
        c.FillRect(new RectF(b.X + 2.4f * u, b.Y + 4.6f * u, 11.2f * u, 1.8f * u), Palette.Steel, 0.9f * u);
        // These two come after the jar's rim and sit at its height or above, which makes them look
        // as if they spill out.
        SmallCoin(c, b, 6.2f, 2.8f, 1.8f);
        SmallCoin(c, b, 9.9f, 2.2f, 1.8f);
    }

    // A roller skate on the move.
    private static void Skate(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 5 * u, 2.6f * u, 1 * u), Palette.InkMuted, 0.5f * u);
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 8.2f * u, 2.6f * u, 1 * u), Palette.InkMuted, 0.5f * u);
        c.FillRect(new RectF(b.X + 4 * u, b.Y + 1.5f * u, 5.5f * u, 9 * u), Palette.Danger, u);
        // Overlaps the upright part in the same colour, so the two rectangles read as one boot.
        c.FillRect(new RectF(b.X + 4 * u, b.Y + 6.5f * u, 10.5f * u, 4.5f * u), Palette.Danger, 2 * u);
        c.FillRect(new RectF(b.X + 5 * u, b.Y + 3.2f * u, 3.5f * u, 0.8f * u), Palette.White);
        c.FillRect(new RectF(b.X + 5 * u, b.Y + 5.2f * u, 3.5f * u, 0.8f * u), Palette.White);
        c.FillRect(new RectF(b.X + 3.5f * u, b.Y + 10.6f * u, 11.5f * u, 1.5f * u), Palette.Ink, 0.6f * u);
        // Wheels after the plate they hang from, and the small hubs after the wheels.
        Circle(c, Grid(b, 5.8f, 13.5f), 1.8f * u, Palette.Ink);
        Circle(c, Grid(b, 12.4f, 13.5f), 1.8f * u, Palette.Ink);
        Circle(c, Grid(b, 5.8f, 13.5f), 0.7f * u, Palette.Steel);
        Circle(c, Grid(b, 12.4f, 13.5f), 0.7f * u, Palette.Steel);
    }

    // A green arrow with a dark rim, in the given corner box.
    private static void RimmedArrow(IDrawContext c, RectF box, bool up, Rgba colour, Rgba rim)
    {
        // The rim is the same arrow in a larger box, not an even border, so it has to be painted
        // first. The growth is in the arrow's own units and keeps its proportion at any size.
        Polygon(c, box.Inflate(U(box) * 1.6f), up ? ArrowUp : ArrowDown, rim);
        Polygon(c, box, up ? ArrowUp : ArrowDown, colour);
    }

    /// <summary>
    /// A square box inside the icon, placed and sized in grid units, so a whole drawing can be
    /// reused small. In a box 32 wide at the origin, (7, 1, 8) gives a square of 16 at (14, 2),
    /// whose own unit is 1.
    /// </summary>
    private static RectF Corner(RectF b, float x, float y, float size) => new(b.X + x * U(b), b.Y + y * U(b), size * U(b), size * U(b));

    // A room's takings going up: a note and a rising arrow.
    private static void RisingCash(IDrawContext c, RectF b)
    {
        var u = U(b);
        var note = new RectF(b.X + 0.5f * u, b.Y + 8 * u, 10.5f * u, 6.5f * u);
        c.FillRect(note, Palette.CashDark, 1.2f * u);
        c.FillRect(note.Inflate(-0.8f * u), Palette.Cash, 0.8f * u);
        Circle(c, note.Center, 1.8f * u, Rgba.FromHex(0xBFE8C9));
        // The arrow comes last because its corner overlaps the note; the dark rim separates green
        // from green.
        RimmedArrow(c, Corner(b, 7, 1, 8), up: true, Palette.Cash, Palette.CashDark);
    }

    // Upgrades for less: the builder's hammer with a price going down.
    private static void CheaperHammer(IDrawContext c, RectF b)
    {
        // The hammer is drawn at three quarters of its size to leave the lower right corner for
        // the price sign.
        Hammer(c, Corner(b, 0, 0, 12));
        Circle(c, Grid(b, 12, 12), 3.8f * U(b), Palette.Danger);
        // A box from 8.8 to 15.2 has its middle at 12, the centre of the red disc beneath it.
        Polygon(c, Corner(b, 8.8f, 8.8f, 6.4f), ArrowDown, Palette.TextOnDark);
    }

    // More guests coming: a small crowd and a rising arrow.
    private static void GrowingCrowd(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The guest behind is drawn first, then the larger one in front overlaps the shoulder.
        Circle(c, Grid(b, 3.4f, 6.4f), 1.8f * u, Palette.SkinTan);
        c.FillRect(new RectF(b.X + 0.8f * u, b.Y + 8.6f * u, 5.2f * u, 6.4f * u), Palette.GuestClothesAlt, 2 * u);
        Circle(c, Grid(b, 7.6f, 7.4f), 2.2f * u, Palette.Skin);
        c.FillRect(new RectF(b.X + 4.4f * u, b.Y + 10 * u, 6.4f * u, 5.5f * u), Palette.GuestClothes, 2.4f * u);
        RimmedArrow(c, Corner(b, 8.5f, 0.8f, 7), up: true, Palette.Cash, Palette.CashDark);
    }

    private static readonly Vector2[] Tag = { new(0.8f, 8), new(5.2f, 3), new(15.2f, 3), new(15.2f, 13), new(5.2f, 13) };

    // The big sale: a black price tag marked with a per cent sign.
    private static void SaleTag(IDrawContext c, RectF b)
    {
        var u = U(b);
        Polygon(c, b, Tag, Palette.Charcoal);
        // The hole for the string is painted in the panel's colour, not cut out.
        Circle(c, Grid(b, 4.6f, 8), 1.1f * u, Palette.Panel);
        Circle(c, Grid(b, 8.6f, 5.8f), 1.2f * u, Gold);
        Circle(c, Grid(b, 12.6f, 10.2f), 1.2f * u, Gold);
        // The slanted bar between the two dots completes the per cent sign.
        Bar(c, b, new Vector2(13, 5), new Vector2(8.2f, 11), 1.1f, Gold);
    }

    // Guests eat faster: a fork with speed lines behind it.
    private static void FastFork(IDrawContext c, RectF b)
    {
        var u = U(b);
        // Three streaks of different length and start to the left of the fork, which stay clear of
        // its prongs at 8.6.
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 4 * u, 5 * u, 1.1f * u), Palette.InkMuted, 0.55f * u);
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 7.5f * u, 6 * u, 1.1f * u), Palette.InkMuted, 0.55f * u);
        c.FillRect(new RectF(b.X + 2 * u, b.Y + 11 * u, 4.5f * u, 1.1f * u), Palette.InkMuted, 0.55f * u);
        // Prongs at 8.6, 10.3 and 12; the last ends at 13, level with the crosspiece's right end.
        for (var k = 0; k < 3; k++) c.FillRect(new RectF(b.X + (8.6f + 1.7f * k) * u, b.Y + 1 * u, 1 * u, 4.5f * u), Palette.Steel, 0.5f * u);
        c.FillRect(new RectF(b.X + 8.6f * u, b.Y + 4.6f * u, 4.4f * u, 2 * u), Palette.Steel, 0.9f * u);
        c.FillRect(new RectF(b.X + 10 * u, b.Y + 6 * u, 1.6f * u, 9.2f * u), Palette.Steel, 0.8f * u);
        c.FillRect(new RectF(b.X + 10.4f * u, b.Y + 7 * u, 0.6f * u, 7.6f * u), Palette.InkMuted);
    }

    // Every room earns more: a sack of money.
    private static void MoneyBag(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The ties and the neck go first, so the round sack and the band cover their lower ends.
        Circle(c, Grid(b, 6.3f, 2.6f), 1.6f * u, Palette.Furniture);
        Circle(c, Grid(b, 9.7f, 2.6f), 1.6f * u, Palette.Furniture);
        c.FillRect(new RectF(b.X + 6 * u, b.Y + 3 * u, 4 * u, 3.5f * u), Palette.FurnitureLight, u);
        Circle(c, Grid(b, 8, 10.2f), 5.4f * u, Palette.Furniture);
        Circle(c, Grid(b, 8, 10.2f), 4.6f * u, Palette.FurnitureLight);
        c.FillRect(new RectF(b.X + 5.4f * u, b.Y + 4.8f * u, 5.2f * u, 1.4f * u), Palette.Wall, 0.7f * u);
        SmallCoin(c, b, 8, 10.6f, 3f);
        // The stroke goes over the small coin, since SmallCoin draws a plain face without one.
        c.FillRect(new RectF(b.X + 7.5f * u, b.Y + 8.8f * u, 1 * u, 3.6f * u), GoldDark, 0.5f * u);
    }

    // Building costs less with a plan: a blueprint of a house.
    private static void Blueprint(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The plan's lines are the sheet's own blue lightened by 30 per cent, so they stay fainter
        // than the white house on top.
        var lines = Rgba.Lerp(Palette.RareDark, Palette.White, 0.3f);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 2 * u, 14 * u, 12 * u), Palette.RareDark, u);
        for (var k = 0; k < 3; k++) c.FillRect(new RectF(b.X + (4.5f + 3.5f * k) * u, b.Y + 2 * u, 0.5f * u, 12 * u), lines);
        for (var k = 0; k < 2; k++) c.FillRect(new RectF(b.X + 1 * u, b.Y + (5.5f + 4 * k) * u, 14 * u, 0.5f * u), lines);
        c.FillRect(new RectF(b.X + 0.5f * u, b.Y + 1.5f * u, 2 * u, 13 * u), Palette.RareLight, u);
        // The two roof bars meet at (8.8, 4.2), halfway between the outer sides of the walls at
        // 5.4 and 12.2.
        Bar(c, b, new Vector2(4.5f, 8.2f), new Vector2(8.8f, 4.2f), 1f, Palette.White);
        Bar(c, b, new Vector2(8.8f, 4.2f), new Vector2(13.1f, 8.2f), 1f, Palette.White);
        c.FillRect(new RectF(b.X + 5.4f * u, b.Y + 7.6f * u, 0.9f * u, 4.9f * u), Palette.White);
        c.FillRect(new RectF(b.X + 11.3f * u, b.Y + 7.6f * u, 0.9f * u, 4.9f * u), Palette.White);
        c.FillRect(new RectF(b.X + 5.4f * u, b.Y + 11.6f * u, 6.8f * u, 0.9f * u), Palette.White);
        c.FillRect(new RectF(b.X + 8.2f * u, b.Y + 9.2f * u, 1.4f * u, 2.4f * u), Palette.White);
    }

    // Double pay at the festive season: two coins under a sprig of holly.
    private static void FestiveCoins(IDrawContext c, RectF b)
    {
        var u = U(b);
        Coin(c, Corner(b, 0, 4.5f, 11), Gold);
        // Drawn second and further right, so it overlaps the first coin. Both boxes are 11 units
        // wide, and Coin scales its rim to match.
        Coin(c, Corner(b, 5, 5, 11), Gold);
        c.FillRect(new RectF(b.X + 7.4f * u, b.Y + 0.8f * u, 4 * u, 2.4f * u), Palette.Foliage, 1.2f * u);
        c.FillRect(new RectF(b.X + 11.6f * u, b.Y + 0.8f * u, 4 * u, 2.4f * u), Palette.FoliageLight, 1.2f * u);
        // The berries follow the leaves, as they lie over the lower edge where the two leaves
        // meet.
        Circle(c, Grid(b, 10.8f, 3.6f), 1.1f * u, Palette.Danger);
        Circle(c, Grid(b, 12.6f, 3.9f), 1.1f * u, Palette.Danger);
    }

    /// <summary>
    /// A darker edge for porcelain, which is too pale to stand out on a light panel; shared by the
    /// toilet and the washbasin.
    /// </summary>
    private static readonly Rgba PorcelainEdge = Rgba.Lerp(Palette.Steel, Palette.Ink, 0.35f);

    // A guest who found no free toilet: the cistern behind the bowl.
    private static void Toilet(IDrawContext c, RectF b)
    {
        var u = U(b);
        c.FillRect(new RectF(b.X + 8.5f * u, b.Y + 0.5f * u, 6 * u, 9 * u), PorcelainEdge, 1.2f * u);
        // Inset by 0.8 units on each side of the edge colour; the seat uses the same step.
        c.FillRect(new RectF(b.X + 9.3f * u, b.Y + 1.3f * u, 4.4f * u, 7.4f * u), Palette.Porcelain, 0.8f * u);
        c.FillRect(new RectF(b.X + 10.3f * u, b.Y + 2.6f * u, 2.4f * u, 1 * u), PorcelainEdge, 0.5f * u);
        c.FillRect(new RectF(b.X + 3.4f * u, b.Y + 9.5f * u, 7.2f * u, 6 * u), PorcelainEdge, 1.5f * u);
        // Has no gap at the top, where it starts level with its edge shape at 9.5; the seat, which
        // reaches 11, covers that place.
        c.FillRect(new RectF(b.X + 4.2f * u, b.Y + 9.5f * u, 5.6f * u, 5.2f * u), Palette.Porcelain, u);
        // The seat is drawn last, over the foot of the cistern and the top of the bowl, and ties
        // the two together.
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 7.4f * u, 12.5f * u, 3.6f * u), PorcelainEdge, 1.8f * u);
        c.FillRect(new RectF(b.X + 1.8f * u, b.Y + 8.2f * u, 10.9f * u, 2 * u), Palette.Porcelain, u);
    }

    // A guest who found no free basin: a tap over a washbasin.
    private static void Sink(IDrawContext c, RectF b)
    {
        var u = U(b);
        // The tap's upright and its spout share the corner at (6.6, 1.5), which makes one bent
        // pipe.
        c.FillRect(new RectF(b.X + 6.6f * u, b.Y + 1.5f * u, 1.6f * u, 5 * u), Palette.Steel, 0.6f * u);
        c.FillRect(new RectF(b.X + 6.6f * u, b.Y + 1.5f * u, 5 * u, 1.6f * u), Palette.Steel, 0.6f * u);
        Circle(c, Grid(b, 10.9f, 4.6f), 0.9f * u, Water);
        // The foot starts at 12 and the basin ends at 13.5, so drawing the basin afterwards hides
        // the joint.
        c.FillRect(new RectF(b.X + 6.3f * u, b.Y + 12 * u, 3.4f * u, 3.5f * u), PorcelainEdge, 0.6f * u);
        c.FillRect(new RectF(b.X + 1 * u, b.Y + 6.5f * u, 14 * u, 7 * u), PorcelainEdge, 3 * u);
        c.FillRect(new RectF(b.X + 1.8f * u, b.Y + 7.3f * u, 12.4f * u, 5.4f * u), Palette.Porcelain, 2.4f * u);
        // Water lightened towards white, so that it reads as a surface in the basin and differs
        // from the falling drop.
        c.FillRect(new RectF(b.X + 3 * u, b.Y + 8.2f * u, 10 * u, 1.6f * u), Rgba.Lerp(Water, Palette.White, 0.45f), 0.8f * u);
    }
}
