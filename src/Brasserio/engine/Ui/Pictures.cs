/*
 * Turns a picture's name and a box into fill calls on a draw context. Draw scales the grid to the
 * box, picks the case for the name and paints its shapes through small local helpers, while gems,
 * the star and the food boxes are handed to other drawing code. Shapes are painted in the order
 * written and later ones cover earlier ones, so the order of calls in a case is part of the
 * picture. Names and the switch are separate lists kept in step by hand: a new picture needs an
 * entry in both. The only state is the static colours and names, so no call depends on an earlier
 * one.
 */
using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// The game's small drawn pictures, in its shape style: each a few rectangles and discs on a 16-unit grid inside its
/// box, in the palette's colours. A name the catalogue does not know draws a question mark's dot, never throws.
/// </summary>
public static class Pictures
{
    /// <summary>
    /// Taken from the palette once, when the class is first initialised, so a new foliage colour in
    /// Palette reaches each picture that uses Leaf.
    /// </summary>
    private static readonly Rgba Leaf = Palette.Foliage;
    private static readonly Rgba Steel = new(200, 206, 214);
    private static readonly Rgba Wood = new(150, 98, 58);
    private static readonly Rgba Crust = new(214, 150, 82);
    /// <summary>
    /// Wine, Lemon, Gold, Rose and Sky are internal, so other code in the assembly can read them: a
    /// change to one may show outside these pictures.
    /// </summary>
    internal static readonly Rgba Wine = new(128, 30, 52);
    internal static readonly Rgba Lemon = new(246, 214, 72);
    private static readonly Rgba Cream = new(250, 244, 228);
    private static readonly Rgba Ink = Palette.Ink;
    private static readonly Rgba Copper = new(196, 112, 62);
    internal static readonly Rgba Gold = new(236, 186, 52);
    internal static readonly Rgba Rose = new(232, 96, 120);
    internal static readonly Rgba Sky = new(120, 180, 226);
    // The staff's uniforms, a shade off their colours so they stand out from a disc of that colour.
    private static readonly Rgba WaiterVest = new(74, 88, 86);
    private static readonly Rgba CleanerOveralls = new(40, 110, 108);
    private static readonly Rgba HostSuit = new(104, 62, 106);
    private static readonly Rgba CourierJacket = new(86, 116, 54);

    /// <summary>Every picture by name, for the configurations that hand them out and for their tests.</summary>
    public static readonly string[] Names =
    [
        "Herbs", "Knife", "Apron", "Bread", "Wine", "Smile", "Sauce", "Pan", "Window", "ChefHat", "Critic", "Whisk", "Recipe",
        "Ribbon", "Guide", "Lemon", "Napkin", "Lamp", "Plate", "Dishwasher", "Flowers", "Oven", "Music", "Umbrella", "Heart",
        "Cup", "Menu", "Star", "Truffle", "Trophy", "Chest", "Boost", "Hourglass", "Ticket", "Badge", "Card", "NoAds", "Gift", "Portrait",
        "Shirt", "Pass", "BananaPeel", "FoodBox01", "FoodBox02", "FoodBox03", "Gems", "GemPile", "GemHeap", "Snowflake",
        "ChestSmall", "ChestAdvanced", "ChestMega", "ChestEvent", "GemChest", "Coins",
        "Sink", "Toilet", "Soap", "Mirror", "Towel", "Broom", "Bucket", "Battery", "Car", "Chair", "Plant", "Bell", "Fan",
        "Phone", "Computer", "Fridge", "Wrench", "Table", "Cupboard",
        "Waiter", "Cleaner", "Chef", "Host", "DeliveryWorker", "Bartender", "Barista", "ArcadeHost", "ShowChef", "Singer", "DJ",
        "FoodVendor", "GrillCook", "Baker",
    ];

    /// <summary>Draws the named picture; false when the catalogue does not know the name and the dot was drawn instead.</summary>
    public static bool Draw(IDrawContext c, string name, RectF box)
    {
        // One grid unit in the box's own measure. Both axes use the width, so shapes keep their
        // proportions and a box that is not square is not filled evenly: in a box 32 wide and 48
        // high, u is 2 and the grid covers only the top 32.
        var u = box.Width / 16f;
        // Takes the top left corner, the size and the corner radius in grid units, measured from
        // the box's top left. With u = 2, R(7.5, 6, 1, 7) fills a rectangle 2 by 14, placed 15
        // right and 12 down. There is no angle, so slanted parts have to be suggested by other
        // shapes.
        void R(float x, float y, float w, float h, Rgba colour, float corner = 0f) =>
            c.FillRect(new RectF(box.X + x * u, box.Y + y * u, w * u, h * u), colour, corner * u);
        // Here x and y are the disc's centre, not its corner as in R, and r is the radius: D(8, 8,
        // 2) covers 6 to 10 on both axes.
        void D(float x, float y, float r, Rgba colour) => c.FillCircle(new Vector2(box.X + x * u, box.Y + y * u), r * u, colour);
        // A staff member from the chest up, in the uniform, standing in the disc; the hair is left to the hats.
        void Person(Rgba uniform, Rgba? hair)
        {
            // Body, neck and head overlap so that no gap opens between them at any scale: the neck
            // runs from 7.6 to 9.4, while the head ends at 8.5 and the body begins at 9.2.
            // Whatever a job wears or holds is painted after this, over the figure.
            R(4.2f, 9.2f, 7.6f, 5.6f, uniform, 2.6f);
            R(7.2f, 7.6f, 1.6f, 1.8f, Palette.Skin);
            D(8, 5.8f, 2.7f, Palette.Skin);
            // Null leaves the head bare for a case that paints its own hat afterwards. The hair
            // ends at 4.9 and the eyes begin at 5.65, so the two do not touch.
            if (hair is { } h) R(5.4f, 2.9f, 5.2f, 2f, h, 1);
            D(7, 6, 0.35f, Ink); D(9, 6, 0.35f, Ink);
        }
        // The match is exact and case-sensitive: "herbs" does not find "Herbs" and falls to the
        // default, as a null name would.
        switch (name)
        {
            case "Herbs":
                R(7.5f, 6, 1, 7, Wood);
                D(5.5f, 6, 2, Leaf); D(10.5f, 6, 2, Leaf); D(8, 4, 2.2f, Leaf); D(6, 9.5f, 1.6f, Leaf); D(10, 9.5f, 1.6f, Leaf);
                break;
            case "Knife":
                R(3, 6.5f, 7, 2.5f, Steel, 1); R(3, 8, 7, 1, Palette.White); R(10, 6.5f, 4, 3, Wood, 1);
                break;
            case "Apron":
                R(6, 2.5f, 4, 1, Palette.White); R(5, 3.5f, 1, 3, Palette.White); R(10, 3.5f, 1, 3, Palette.White);
                R(4, 6, 8, 8, Palette.White, 2); R(6, 9, 4, 3, Sky, 1);
                break;
            case "Bread":
                R(2.5f, 6, 11, 6, Crust, 3); R(5, 7.5f, 1, 3, Cream, 0.5f); R(7.5f, 7.5f, 1, 3, Cream, 0.5f); R(10, 7.5f, 1, 3, Cream, 0.5f);
                break;
            case "Wine":
                // The full disc spans 2.5 to 9.5, and the cream rectangle then covers its upper
                // half down to 6. What stays visible is a half disc of wine in the bowl of the
                // glass; in the other order the glass would look full.
                D(8, 6, 3.5f, Wine); R(4.5f, 2.5f, 7, 3.5f, Cream); R(7.5f, 9, 1, 4, Steel); R(5, 13, 6, 1.2f, Steel, 0.6f);
                break;
            case "Smile":
                // The mouth is a straight bar. The two short pieces on the next line start 0.7
                // higher at its ends and turn it up into a smile, since the helpers draw no
                // curves.
                D(8, 8, 5.5f, Lemon); D(6, 6.5f, 0.9f, Ink); D(10, 6.5f, 0.9f, Ink); R(5.5f, 9.5f, 5, 1.3f, Ink, 0.6f);
                R(5, 8.8f, 1.2f, 1.5f, Ink, 0.5f); R(9.8f, 8.8f, 1.2f, 1.5f, Ink, 0.5f);
                break;
            case "Sauce":
                R(6.5f, 2.5f, 3, 2, Ink, 0.5f); R(7, 4.5f, 2, 2, Palette.Danger); R(5, 6.5f, 6, 7.5f, Palette.Danger, 2); R(6, 8.5f, 4, 3, Cream, 1);
                break;
            case "Pan":
                // The smaller, darker disc on the same centre leaves a rim 1.2 units wide. Other
                // rings in this catalogue are made the same way, so the larger disc has to come
                // first.
                D(7, 8.5f, 4.5f, Copper); D(7, 8.5f, 3.3f, new Rgba(120, 66, 40)); R(11, 7.8f, 4, 1.4f, Wood, 0.7f);
                break;
            case "Window":
                // The panes leave 1 unit between them and 1 unit at the edge, where the wood
                // beneath shows through as bars and frame.
                R(3, 3, 10, 10, Wood, 1); R(4, 4, 3.5f, 3.5f, Sky); R(8.5f, 4, 3.5f, 3.5f, Sky); R(4, 8.5f, 3.5f, 3.5f, Sky); R(8.5f, 8.5f, 3.5f, 3.5f, Sky);
                break;
            case "ChefHat":
                D(5.5f, 6, 2.5f, Palette.White); D(10.5f, 6, 2.5f, Palette.White); D(8, 4.5f, 3, Palette.White); R(5, 7, 6, 5, Palette.White);
                R(5, 11, 6, 2, Steel, 0.5f);
                break;
            case "Critic":
                R(3, 3, 7, 10, Cream, 1); R(4.5f, 5, 4, 0.8f, Ink); R(4.5f, 7, 4, 0.8f, Ink); R(4.5f, 9, 3, 0.8f, Ink);
                // An ink disc of 2.8 under a sky disc of 2 gives a lens with a rim of 0.8. It
                // comes after the page and its lines, and so lies over their right end.
                D(10.5f, 9.5f, 2.8f, Ink); D(10.5f, 9.5f, 2, Sky); R(12, 11.5f, 2.5f, 1.5f, Ink, 0.7f);
                break;
            case "Whisk":
                // The hollow of the whisk is painted in the panel colour, not cut out, so it looks
                // open only on a panel-coloured ground. The middle wire comes last, or the hollow
                // would cover it.
                R(7.3f, 9, 1.4f, 5.5f, Wood, 0.7f); R(5, 2.5f, 6, 7, Gold, 3); R(6.3f, 3.5f, 3.4f, 5, Palette.Panel, 1.7f); R(7.6f, 2.5f, 0.8f, 7, Gold);
                break;
            case "Recipe":
                R(3, 3, 10, 11, Copper, 1); R(4, 4, 8, 9, Cream, 0.5f); D(8, 7, 1.8f, Palette.Danger); R(5.5f, 10, 5, 0.8f, Ink);
                break;
            case "Ribbon":
                R(2, 7, 12, 2.5f, Palette.Danger); D(8, 8.2f, 2, Gold); R(5, 9, 2, 5, Palette.Danger); R(9, 9, 2, 5, Palette.Danger);
                break;
            case "Guide":
                // The inner disc has the cover's own colour, so the gold disc reads as a ring with
                // the cover showing through. Change both uses of Palette.Danger together.
                R(3.5f, 2.5f, 9, 11.5f, Palette.Danger, 1); R(4.5f, 3.5f, 0.8f, 9.5f, Wine); D(9, 7, 2.3f, Gold); D(9, 7, 1, Palette.Danger);
                break;
            case "Lemon":
                R(3, 5, 10, 7.5f, Lemon, 3.7f); D(3, 8.7f, 1, Lemon); D(13, 8.7f, 1, Lemon); R(8, 3, 3.5f, 2, Leaf, 1);
                break;
            case "Napkin":
                R(3, 4, 10, 9, Palette.White, 1); R(3, 4, 10, 4.5f, Sky, 1); R(7, 4, 2, 9, Rose);
                break;
            case "Lamp":
                // The glow is a part-transparent copy; the with expression leaves the shared Lemon
                // as it was. It is painted first so that shade and stand stay solid in front of
                // it.
                D(8, 9, 4, Lemon with { A = 120 }); R(4.5f, 3, 7, 4.5f, Gold, 1.5f); R(7.4f, 7.5f, 1.2f, 4.5f, Wood); R(5, 12, 6, 1.5f, Wood, 0.7f);
                break;
            case "Plate":
                D(8, 8.5f, 5.5f, Palette.White); D(8, 8.5f, 4, Cream); D(7, 8, 1.8f, Palette.Cash); D(9.5f, 9, 1.6f, Crust); D(8, 3, 1.3f, Gold);
                break;
            case "Dishwasher":
                R(3, 2.5f, 10, 11.5f, Steel, 1); R(3, 5, 10, 0.8f, Ink); D(6, 3.7f, 0.6f, Palette.Cash); D(7, 9, 1.6f, Sky); D(10, 10.5f, 1.2f, Sky); D(9.5f, 7.5f, 0.9f, Sky);
                break;
            case "Flowers":
                R(6, 10, 4, 4.5f, Sky, 1); R(7.5f, 6, 1, 4, Leaf); D(5.5f, 5, 1.8f, Rose); D(10.5f, 5, 1.8f, Lemon); D(8, 3.5f, 1.8f, Palette.Danger);
                break;
            case "Oven":
                R(2.5f, 4, 11, 10, Palette.Wall, 5); R(5, 8.5f, 6, 4.5f, Ink, 2.5f); D(8, 11.5f, 1.4f, Palette.Warning); R(10, 1.5f, 2, 3, Palette.Wall);
                break;
            case "Music":
                R(9.5f, 3, 1.3f, 8, Ink); R(9.5f, 3, 4, 1.5f, Ink, 0.5f); D(8, 11.5f, 2.3f, Ink); R(5, 5, 1, 6, Ink); D(4, 11, 1.6f, Ink);
                break;
            case "Umbrella":
                R(2, 4, 12, 5, Palette.Danger, 2.5f); R(2, 7, 12, 2, Palette.White); R(7.4f, 8, 1.2f, 6, Wood); R(5, 13.5f, 6, 1, Wood);
                break;
            case "Heart":
                // Two discs make the lobes, and rectangles 8, 5 and 2.4 units wide step down to
                // the point. All share one colour, so their overlaps do not show.
                D(5.8f, 6.5f, 3, Rose); D(10.2f, 6.5f, 3, Rose); R(4, 7, 8, 3, Rose); R(5.5f, 9, 5, 2.5f, Rose, 1.2f); R(6.8f, 11, 2.4f, 2, Rose, 1);
                break;
            case "Cup":
                R(3.5f, 7, 8, 6, Palette.White, 2); R(11, 8, 2.5f, 3, Palette.White, 1.2f); R(4.5f, 7, 6, 1.5f, Wood); R(2.5f, 13, 10, 1, Steel, 0.5f);
                R(6, 3, 1, 3, Steel, 0.5f); R(8.5f, 2.5f, 1, 3.5f, Steel, 0.5f);
                break;
            case "Menu":
                R(4, 2.5f, 8, 11.5f, Palette.Accent, 1); R(5, 3.5f, 6, 9.5f, Cream, 0.5f);
                // Four lines at 5, 7, 9 and 11; the last ends at 11.8, inside the cream sheet,
                // which ends at 13. A fifth row would begin on its lower edge.
                for (var row = 0; row < 4; row++) R(6, 5 + 2 * row, 4, 0.8f, Ink);
                break;
            case "Star":
                // The star's shape belongs to the inline icons, so a change there shows here too.
                // The negative inflation, in grid units, keeps a margin that grows with the box.
                Text.InlineIcons.Star(c, box.Inflate(-1.5f * u), Gold);
                break;
            case "Truffle":
                D(8, 9, 4.5f, Ink); D(6.5f, 8, 1, Palette.Wall); D(9.5f, 10, 0.8f, Palette.Wall); R(10, 3, 2, 3, Leaf, 1);
                break;
            case "Snowflake":
                // Three crossing bars with a dot at each end and a hub in the middle.
                R(7.2f, 1.5f, 1.6f, 13, Cream, 0.8f); R(1.5f, 7.2f, 13, 1.6f, Cream, 0.8f);
                // The upright and level bars above are drawn whole, while the diagonals are only
                // hinted at by these four pieces. Each is 2 units square with a corner radius of
                // 1, half its side, which rounds it to a dot.
                R(3.2f, 3.2f, 2, 2, Cream, 1); R(10.8f, 3.2f, 2, 2, Cream, 1); R(3.2f, 10.8f, 2, 2, Cream, 1); R(10.8f, 10.8f, 2, 2, Cream, 1);
                D(8, 1.8f, 1.3f, Sky); D(8, 14.2f, 1.3f, Sky); D(1.8f, 8, 1.3f, Sky); D(14.2f, 8, 1.3f, Sky); D(8, 8, 2.4f, Sky);
                break;
            case "Trophy":
                R(4.5f, 2.5f, 7, 6, Gold, 3); R(2.5f, 3.5f, 2.5f, 3, Gold, 1.2f); R(11, 3.5f, 2.5f, 3, Gold, 1.2f); R(7.2f, 8, 1.6f, 3, Gold); R(5, 11, 6, 2.5f, Wood, 0.8f);
                break;
            // The shop's card chests: one shape, each in its own wood and trim, the larger ones with a gem on the lock.
            case "ChestSmall":
                // The lid overlaps the body from 6 to 8, and the gold band starts at 8, right on
                // the seam. The lock comes last, to sit across both lid and band.
                R(2.5f, 6, 11, 8, Wood, 1.5f); R(2.5f, 4, 11, 4, Copper, 1.5f); R(2.5f, 8, 11, 1, Gold); R(7, 7.5f, 2, 2.5f, Gold, 0.5f);
                break;
            case "ChestAdvanced":
                R(2, 6, 12, 8.5f, Palette.RareDark, 1.5f); R(2, 3.5f, 12, 4.5f, Palette.RareLight, 1.5f); R(2, 8, 12, 1.2f, Steel);
                // The straps run from the lid's top at 3.5 to the body's foot at 14.5, each 1.5
                // units in from its side. They follow the band, so they cross over it, and the
                // lock follows them.
                R(3.5f, 3.5f, 1.2f, 11, Steel); R(11.3f, 3.5f, 1.2f, 11, Steel); R(6.8f, 7.3f, 2.4f, 3, Steel, 0.6f);
                break;
            case "ChestMega":
                R(1.5f, 6, 13, 9, Palette.EpicDark, 1.5f); R(1.5f, 3, 13, 5, Palette.EpicLight, 2); R(1.5f, 8, 13, 1.3f, Gold);
                R(3, 3, 1.3f, 12, Gold); R(11.7f, 3, 1.3f, 12, Gold); R(6.5f, 7, 3, 3.5f, Gold, 0.7f); D(8, 8.6f, 0.9f, Palette.Danger);
                break;
            case "ChestEvent":
                // Same coordinates as ChestMega, only other colours. Move a part in one and the
                // other needs the same change if the two are to keep one shape.
                R(1.5f, 6, 13, 9, Palette.LegendaryDark, 1.5f); R(1.5f, 3, 13, 5, Palette.LegendaryLight, 2); R(1.5f, 8, 13, 1.3f, Rose);
                R(3, 3, 1.3f, 12, Rose); R(11.7f, 3, 1.3f, 12, Rose); R(6.5f, 7, 3, 3.5f, Palette.White, 0.7f); D(8, 8.6f, 0.9f, Sky);
                break;
            case "Chest":
                // Unlike in the other chests the lid is painted last, ending at 8, so it hides the
                // top half unit of the lock, which starts at 7.5.
                R(2.5f, 5, 11, 9, Wood, 1.5f); R(2.5f, 8, 11, 1.2f, Gold); R(7, 7.5f, 2, 3, Gold, 0.5f); R(2.5f, 5, 11, 3, Copper, 1.5f);
                break;
            case "Boost":
                R(6.5f, 2.5f, 3, 11, Palette.Cash, 1.5f); R(3.5f, 5.5f, 9, 3, Palette.Cash, 1.5f); D(8, 3.5f, 2, Palette.White);
                break;
            case "Hourglass":
                R(4, 2.5f, 8, 1.5f, Wood, 0.7f); R(4, 12, 8, 1.5f, Wood, 0.7f); R(5, 4, 6, 3.5f, Sky, 2); R(5, 8.5f, 6, 3.5f, Sky, 2);
                // The neck, from 7 to 9, bridges the gap between the bulbs, which end at 7.5 and
                // begin again at 8.5. The sand lies on the floor of the lower bulb, which ends at
                // 12.
                R(7.3f, 7, 1.4f, 2, Sky); R(6, 10, 4, 2, Crust, 1);
                break;
            case "Ticket":
                // The notches are discs centred on the ticket's left and right edges, at 2 and 14,
                // in the panel colour. They pass for bites out of the paper only on a
                // panel-coloured ground.
                R(2, 5, 12, 6.5f, Gold, 1); D(2, 8.2f, 1.3f, Palette.Panel); D(14, 8.2f, 1.3f, Palette.Panel); R(6, 5, 0.8f, 6.5f, Copper);
                break;
            case "Badge":
                D(8, 7, 4.5f, Palette.Accent); D(8, 7, 3, Gold); R(5, 10, 2, 4.5f, Palette.Danger); R(9, 10, 2, 4.5f, Palette.Danger);
                break;
            case "Card":
                R(4, 2.5f, 8, 11, Palette.Accent, 1); R(5, 3.5f, 6, 6, Cream, 0.5f); D(8, 6.5f, 2, Gold); R(5, 10.5f, 6, 0.8f, Cream); R(5, 12, 4, 0.8f, Cream);
                break;
            case "NoAds":
                D(8, 8, 6, Palette.Danger); D(8, 8, 4.6f, Cream); R(4.5f, 6, 7, 4.5f, Ink, 0.7f); R(5.3f, 6.8f, 5.4f, 2.9f, Sky);
                // The bar across the sign is level because R cannot tilt it. It has to follow the
                // screen, which it strikes through.
                R(2.5f, 7.4f, 11, 1.4f, Palette.Danger, 0.7f);
                break;
            case "Gift":
                R(3, 6.5f, 10, 7.5f, Palette.Accent, 1); R(2.5f, 4.5f, 11, 2.5f, Rose, 1); R(7.2f, 4.5f, 1.6f, 9.5f, Gold);
                D(6.3f, 3.5f, 1.5f, Gold); D(9.7f, 3.5f, 1.5f, Gold);
                break;
            case "Portrait":
                R(3, 2.5f, 10, 11.5f, Wood, 1); R(4, 3.5f, 8, 9.5f, Sky, 0.5f); D(8, 7, 2.2f, Palette.Skin); R(5, 9.8f, 6, 3.2f, Palette.ClothesNavy, 1.5f);
                R(5.8f, 4.4f, 4.4f, 1.5f, Palette.HairDark, 0.7f);
                break;
            case "Shirt":
                R(4.5f, 5, 7, 9, Rose, 1); R(2, 5, 3.5f, 4, Rose, 1); R(10.5f, 5, 3.5f, 4, Rose, 1); R(6.5f, 4.5f, 3, 1.5f, Cream, 0.7f);
                break;
            case "Pass":
                R(3, 3, 10, 11, Gold, 1.5f); R(4, 4, 8, 9, Cream, 1); R(5, 5, 6, 1, Palette.Accent); D(8, 9.5f, 2.5f, Gold); D(8, 9.5f, 1.2f, Lemon);
                break;
            case "BananaPeel":
                R(3, 7, 3, 7, Lemon, 1.5f); R(10, 7, 3, 7, Lemon, 1.5f); R(5.5f, 4, 5, 9, Lemon, 2.5f); R(7, 2, 2, 3, Wood, 0.8f);
                R(6.5f, 5.5f, 3, 6, Cream, 1.5f);
                break;
            // The festival's closed food boxes, as their skeleton draws them at rest.
            case "FoodBox01":
                // The skeleton code gets the whole box and draws without the grid helpers. The
                // null-forgiving mark makes no check at run time, so the skin named by Skin01 has
                // to exist in Data; the same holds for the two cases below.
                Skeletons.FoodBoxShapes.Draw(c, box, Skeletons.FoodBoxSkeleton.Data.FindSkin(Skeletons.FoodBoxSkeleton.Skin01)!, Skeletons.FoodBoxPose.Closed, Palette.White);
                break;
            case "FoodBox02":
                Skeletons.FoodBoxShapes.Draw(c, box, Skeletons.FoodBoxSkeleton.Data.FindSkin(Skeletons.FoodBoxSkeleton.Skin02)!, Skeletons.FoodBoxPose.Closed, Palette.White);
                break;
            case "FoodBox03":
                Skeletons.FoodBoxShapes.Draw(c, box, Skeletons.FoodBoxSkeleton.Data.FindSkin(Skeletons.FoodBoxSkeleton.Skin03)!, Skeletons.FoodBoxPose.Closed, Palette.White);
                break;
            // One gem, three and six: the gem packs grow with their amount.
            case "Gems":
                Gem(c, box, 8, 8, 5.5f);
                break;
            case "GemPile":
                // The lower gems reach from 1.5 to 8.5 and from 7.5 to 14.5, overlapping by one
                // unit. The upper one is slightly larger and comes last, so it rests in front of
                // both.
                Gem(c, box, 5, 10, 3.5f); Gem(c, box, 11, 10, 3.5f); Gem(c, box, 8, 6, 4f);
                break;
            case "GemHeap":
                // Rows of three, two and one, painted from the bottom up so that each row covers
                // the tops of the one below. Gems are 5.6 units wide but 4 apart, so neighbours
                // overlap by 1.6.
                Gem(c, box, 4, 11.5f, 2.8f); Gem(c, box, 8, 11.5f, 2.8f); Gem(c, box, 12, 11.5f, 2.8f);
                Gem(c, box, 6, 7.5f, 2.8f); Gem(c, box, 10, 7.5f, 2.8f); Gem(c, box, 8, 3.8f, 2.8f);
                break;
            // The largest gem pack: an open chest brimming with gems.
            case "GemChest":
                R(2.5f, 8.5f, 11, 5.5f, Wood, 1); R(2.5f, 10, 11, 1, Gold); R(7, 9.5f, 2, 2.5f, Gold, 0.5f);
                // Painted after the chest, the front gems hang over its rim at 8.5 and hide it in
                // places. The lowest ends at 9.4, just above the lock at 9.5.
                Gem(c, box, 4.5f, 7, 2.4f); Gem(c, box, 8, 6.2f, 2.6f); Gem(c, box, 11.5f, 7, 2.4f); Gem(c, box, 6.2f, 3.6f, 2.2f); Gem(c, box, 9.8f, 3.6f, 2.2f);
                break;
            // Cash: a stack of gold coins and one standing in front.
            case "Coins":
                // Gold and copper alternate because the slabs touch, each 2 units high from 5 to
                // 13; in one colour they would merge into a single block.
                R(3, 11, 7, 2, Gold, 1); R(3, 9, 7, 2, Copper, 1); R(3, 7, 7, 2, Gold, 1); R(3, 5, 7, 2, Copper, 1);
                D(11, 10, 3.2f, Gold); D(11, 10, 2.2f, Lemon); R(10.5f, 8.5f, 1, 3, Gold, 0.5f);
                break;
            case "Sink":
                R(7.3f, 3.5f, 1.4f, 4.5f, Steel); R(7.3f, 3.5f, 4, 1.2f, Steel, 0.6f); R(2.5f, 8, 11, 4, Palette.White, 2);
                R(4, 8, 8, 2, Sky, 1); R(6.5f, 12, 3, 2.5f, Steel, 0.5f);
                break;
            case "Toilet":
                R(4, 2.5f, 8, 4, Palette.White, 1); D(10, 4.5f, 0.8f, Steel); R(3, 7, 10, 3, Palette.White, 1.5f);
                R(4.5f, 9.5f, 7, 3.5f, Palette.White, 2); R(6, 12.5f, 4, 2, Steel, 0.5f);
                break;
            case "Soap":
                R(7, 3, 4, 1, Steel, 0.5f); R(7, 3.5f, 2, 2.5f, Steel); R(5, 6, 6, 8, Rose, 2); R(6, 9, 4, 2.5f, Cream, 0.5f);
                D(12, 5, 1, Sky);
                break;
            case "Mirror":
                R(4, 2, 8, 12, Gold, 4); R(5, 3, 6, 10, Sky, 3); R(6, 4.5f, 1, 3, Palette.White, 0.5f);
                break;
            case "Towel":
                R(2, 3, 12, 1, Steel, 0.5f); R(4, 4, 8, 9, Sky, 1); R(4, 10, 8, 1, Palette.White); R(4, 11.5f, 8, 0.6f, Palette.White);
                break;
            case "Broom":
                R(7.4f, 1.5f, 1.2f, 8, Wood, 0.6f); R(5.5f, 9, 5, 1.5f, Copper, 0.5f); R(4, 10.5f, 8, 4, Lemon, 1);
                R(6, 11, 0.6f, 3.5f, Crust); R(9.4f, 11, 0.6f, 3.5f, Crust);
                break;
            case "Bucket":
                R(5, 3, 6, 1, Steel, 0.5f); R(4, 6, 8, 8, Sky, 1.5f); R(3.5f, 5.5f, 9, 1.5f, Steel, 0.7f); R(5, 7.5f, 6, 1, Palette.White, 0.5f);
                break;
            case "Battery":
                R(2.5f, 5, 10.5f, 7, Ink, 1.5f); R(13, 7, 1.5f, 3, Ink, 0.5f); R(3.5f, 6, 3, 5, Palette.Cash, 0.5f);
                R(7, 6, 3, 5, Palette.Cash, 0.5f);
                break;
            case "Car":
                // The body starts at 7 and follows the cabin, so it covers the foot of cabin and
                // window, which reach 8 and 7.5. The wheels come last, over the body's lower edge.
                R(4.5f, 4, 7, 4, Palette.Danger, 2); R(5.5f, 5, 5, 2.5f, Sky, 1); R(2, 7, 12, 4.5f, Palette.Danger, 2);
                D(5, 12, 1.8f, Ink); D(11, 12, 1.8f, Ink);
                break;
            case "Chair":
                R(4.5f, 2.5f, 7, 6, Wood, 1); R(4, 8, 8, 2, Crust, 1); R(4.5f, 10, 1.2f, 4.5f, Wood); R(10.3f, 10, 1.2f, 4.5f, Wood);
                break;
            case "Plant":
                // The pot starts at 10 and is painted last, hiding the end of the stem, which runs
                // on to 10.5.
                R(7.5f, 7, 1, 3.5f, Leaf); D(8, 5.5f, 3, Leaf); D(5, 8, 2, Leaf); D(11, 8, 2, Leaf); R(5, 10, 6, 4.5f, Copper, 1);
                break;
            case "Bell":
                D(8, 10, 4.5f, Gold); D(8, 5, 1, Gold); R(6, 7.5f, 1, 2, Lemon, 0.5f); R(2.5f, 10.5f, 11, 3.5f, Wood, 1);
                break;
            case "Fan":
                // The blades are 8.4 units long inside a dark disc 9.6 across, so they stay clear
                // of the steel rim; the hub then covers their crossing.
                D(8, 8, 6, Steel); D(8, 8, 4.8f, Ink); R(7.2f, 3.8f, 1.6f, 8.4f, Steel, 0.8f); R(3.8f, 7.2f, 8.4f, 1.6f, Steel, 0.8f);
                D(8, 8, 1.3f, Sky);
                break;
            case "Phone":
                R(5, 2, 6, 12, Ink, 1.5f); R(6, 3.5f, 4, 8, Sky, 0.5f); D(8, 12.7f, 0.7f, Steel);
                break;
            case "Computer":
                R(2.5f, 3, 11, 7.5f, Ink, 1); R(3.5f, 4, 9, 5.5f, Sky, 0.5f); R(7, 10.5f, 2, 2, Steel); R(5, 12.5f, 6, 1.2f, Steel, 0.5f);
                break;
            case "Fridge":
                R(4, 1.5f, 8, 13, Palette.White, 1.5f); R(4, 6, 8, 0.6f, Steel); R(10, 3, 0.8f, 2, Steel, 0.4f); R(10, 7.5f, 0.8f, 3, Steel, 0.4f);
                break;
            case "Wrench":
                // The ink discs stand for the jaw and the hole in the handle. They are painted on,
                // not cut, so they stay dark on any ground.
                R(7.2f, 6, 1.6f, 8.5f, Steel, 0.8f); D(8, 4.5f, 3, Steel); D(8, 3.5f, 1.3f, Ink); D(8, 13, 0.6f, Ink);
                break;
            case "Table":
                R(2, 5, 12, 2.5f, Wood, 1); R(3.5f, 6.5f, 9, 1, Crust); R(3, 7.5f, 1.5f, 6.5f, Wood); R(11.5f, 7.5f, 1.5f, 6.5f, Wood);
                R(2.5f, 3.5f, 11, 1.5f, Cream, 0.7f);
                break;
            case "Cupboard":
                R(3, 2.5f, 10, 11.5f, Wood, 1); R(4, 3.5f, 3.5f, 9.5f, Crust, 0.5f); R(8.5f, 3.5f, 3.5f, 9.5f, Crust, 0.5f);
                D(6.8f, 8.2f, 0.6f, Gold); D(9.2f, 8.2f, 0.6f, Gold);
                break;
            // The staff, each in the uniform of the job and holding what tells the job apart.
            case "Waiter":
                Person(Palette.White, Palette.HairDark);
                // Two panels leave the strip from 7 to 9 open, where the white uniform shows as a
                // shirt front. The Bartender's vest uses the same coordinates in another colour.
                R(4.2f, 9.6f, 2.8f, 5.2f, WaiterVest, 1.2f); R(9, 9.6f, 2.8f, 5.2f, WaiterVest, 1.2f);
                R(6.6f, 9.3f, 1.3f, 1.1f, Palette.Danger, 0.4f); R(8.1f, 9.3f, 1.3f, 1.1f, Palette.Danger, 0.4f); D(8, 9.85f, 0.5f, Wine);
                D(12.4f, 8.3f, 0.8f, Palette.Skin); R(10.6f, 4.8f, 3.6f, 2.6f, Palette.White, 1.3f); D(12.4f, 4.6f, 0.5f, Steel);
                // The tray comes last, to cover both the foot of the dome and the top of the hand
                // that carries it.
                R(9.8f, 6.9f, 5.2f, 0.9f, Steel, 0.45f);
                break;
            case "Chef":
                Person(Palette.ChefUniform, null);
                R(6.4f, 8.9f, 3.2f, 1, Palette.Danger, 0.5f);
                D(7, 11, 0.4f, Steel); D(9, 11, 0.4f, Steel); D(7, 12.8f, 0.4f, Steel); D(9, 12.8f, 0.4f, Steel);
                D(6.4f, 2.3f, 1.4f, Palette.White); D(9.6f, 2.3f, 1.4f, Palette.White); D(8, 1.9f, 1.7f, Palette.White);
                // The band follows the three puffs and the block under them, so it covers their
                // lower edge and closes the hat on the head.
                R(5.8f, 2.2f, 4.4f, 2, Palette.White); R(5.4f, 3.4f, 5.2f, 1.3f, Steel, 0.4f);
                break;
            case "Cleaner":
                Person(Cream, null);
                R(5.6f, 10, 4.8f, 4.8f, CleanerOveralls, 1); R(5.3f, 9.2f, 1, 2, CleanerOveralls); R(9.7f, 9.2f, 1, 2, CleanerOveralls);
                // The same rectangle Person would use for hair, here painted by the case itself,
                // since it passed null.
                R(5.4f, 2.9f, 5.2f, 2, Lemon, 1);
                R(11.8f, 4, 0.8f, 8.5f, Wood, 0.4f); R(10.2f, 11.6f, 3.4f, 1.6f, Cream, 0.8f);
                R(2.3f, 10.3f, 4, 0.8f, Steel, 0.4f); R(2.6f, 10.6f, 3.4f, 3.2f, Sky, 0.8f);
                break;
            case "Host":
                Person(HostSuit, Palette.HairBrown);
                R(7, 9, 2, 5.8f, Palette.White); R(7.6f, 9.4f, 0.8f, 3.5f, Gold, 0.3f);
                R(9.4f, 8.8f, 4, 4.6f, Wood, 0.5f); R(9.9f, 9.6f, 3, 3.4f, Cream, 0.3f);
                R(10.4f, 10.4f, 2, 0.4f, Ink); R(10.4f, 11.4f, 2, 0.4f, Ink); R(10.4f, 12.4f, 1.4f, 0.4f, Ink); R(10.7f, 8.5f, 1.4f, 0.8f, Steel, 0.3f);
                break;
            case "DeliveryWorker":
                Person(CourierJacket, null);
                R(4.2f, 11, 7.6f, 0.7f, Lemon);
                // The peak reaches to 12, beyond the head's right edge at 10.7, so the cap points
                // right; the ArcadeHost's peak starts at 3.9 and points left.
                R(5.2f, 2.7f, 5.6f, 2.2f, Palette.Danger, 1.1f); R(8.5f, 4, 3.5f, 0.8f, Palette.Danger, 0.4f);
                R(8.2f, 9.6f, 5, 3.8f, Crust, 0.5f); R(10.3f, 9.6f, 0.8f, 3.8f, Cream);
                break;
            case "Bartender":
                Person(Palette.White, Palette.HairDark);
                R(4.2f, 9.6f, 2.8f, 5.2f, Wine, 1.2f); R(9, 9.6f, 2.8f, 5.2f, Wine, 1.2f);
                R(6.6f, 9.3f, 1.3f, 1.1f, Ink, 0.4f); R(8.1f, 9.3f, 1.3f, 1.1f, Ink, 0.4f);
                R(11.4f, 4.4f, 2.2f, 4.6f, Steel, 0.8f); R(11.8f, 3.6f, 1.4f, 1.2f, Steel, 0.5f); R(11.4f, 6.2f, 2.2f, 0.5f, Ink);
                // The hand follows the shaker, to lie over its foot, which ends at 9.
                D(12.5f, 9.2f, 0.9f, Palette.Skin);
                break;
            case "Barista":
                Person(Cream, Palette.HairDark);
                R(7.4f, 9, 1.2f, 1.6f, Wood); R(5.4f, 10.4f, 5.2f, 4.4f, Wood, 0.8f);
                R(10.2f, 10, 3.6f, 3, Palette.White, 1); R(13.2f, 10.6f, 1.3f, 1.6f, Palette.White, 0.6f); R(10.6f, 10, 2.8f, 0.8f, Crust, 0.4f);
                // The steam stops at 9.4, short of the cup's rim at 10. Both wisps are
                // part-transparent copies, and Palette.White itself is not changed.
                R(11, 7.4f, 0.6f, 2, Palette.White with { A = 170 }, 0.3f); R(12.4f, 7, 0.6f, 2.4f, Palette.White with { A = 170 }, 0.3f);
                break;
            case "ArcadeHost":
                Person(Sky, null);
                R(5.2f, 2.7f, 5.6f, 2.2f, Palette.Cash, 1.1f); R(3.9f, 4, 2.6f, 0.8f, Palette.Cash, 0.4f);
                R(8.6f, 10.8f, 4.8f, 2.4f, Ink, 0.6f); R(10.6f, 8.4f, 0.7f, 2.6f, Steel); D(10.95f, 8.2f, 1, Palette.Danger); D(12.4f, 11.6f, 0.5f, Lemon);
                break;
            case "ShowChef":
                Person(Palette.Charcoal, Palette.HairDark);
                R(5.2f, 3.8f, 5.6f, 1.1f, Palette.Danger, 0.5f);
                R(8.6f, 10.9f, 2, 0.7f, Ink, 0.35f); D(11.8f, 11.2f, 2, Ink);
                // The flame follows the pan, since its largest disc reaches down to 10.6 and the
                // pan's top is at 9.2; the smaller tongues then lie over it.
                D(11.8f, 9.2f, 1.4f, Palette.Warning); D(11.2f, 8.2f, 0.9f, Palette.Danger); D(12.5f, 7.9f, 0.8f, Lemon);
                break;
            case "Singer":
                // Painted before Person so that the long hair falls behind face and shoulders. It
                // is 6 units wide against the head's 5.4, which leaves 0.3 showing on each side;
                // after Person it would hide the face.
                R(5, 2.9f, 6, 5.5f, Palette.HairBlond, 2);
                Person(Gold, Palette.HairBlond);
                R(10.3f, 7.4f, 0.9f, 3.2f, Ink, 0.4f); D(10.75f, 6.8f, 1.1f, Steel); D(10.75f, 10.4f, 0.8f, Palette.Skin);
                R(13, 3, 0.6f, 3.2f, Ink); D(12.6f, 6.2f, 0.9f, Ink);
                break;
            case "DJ":
                Person(Rose, Palette.HairDark);
                // The ear cups cover the head's edges at 5.3 and 10.7 and the band lies over the
                // hair, so all three must follow Person.
                R(5.1f, 2.6f, 5.8f, 1, Ink, 0.5f); R(4.6f, 4.6f, 1.5f, 2.6f, Ink, 0.7f); R(9.9f, 4.6f, 1.5f, 2.6f, Ink, 0.7f);
                D(11.8f, 11.6f, 2.3f, Ink); D(11.8f, 11.6f, 0.8f, Palette.Danger);
                break;
            case "FoodVendor":
                Person(Palette.Khaki, null);
                R(5.3f, 2.5f, 5.4f, 2.4f, Palette.Danger, 1.2f); D(8, 2.2f, 0.8f, Palette.White);
                R(9.9f, 8.6f, 0.6f, 2.4f, Lemon); R(10.9f, 8.2f, 0.6f, 2.8f, Lemon); R(11.9f, 8.5f, 0.6f, 2.5f, Lemon); R(12.7f, 8.9f, 0.5f, 2, Lemon);
                // The box comes after the four strips and hides their uneven feet, which end at
                // 10.9 or 11, below its top edge at 10.6.
                R(9.4f, 10.6f, 4, 2.2f, Rose, 0.5f);
                break;
            case "GrillCook":
                Person(Palette.Denim, Palette.HairBrown);
                R(5.4f, 10.4f, 5.2f, 4.4f, Palette.White, 0.8f);
                // The wooden bar comes first and runs behind the shape on it, so only its ends
                // show, from 9.4 on the left and up to 14.4 on the right.
                R(9.4f, 7.6f, 5, 0.5f, Wood); R(10.2f, 6.8f, 3.2f, 2, Sky, 1); R(13.1f, 7, 1, 1.6f, Sky, 0.3f); D(10.9f, 7.5f, 0.3f, Ink);
                break;
            case "Baker":
                Person(Palette.White, null);
                R(5.2f, 2.4f, 5.6f, 2.6f, Palette.White, 1.3f); R(5.2f, 4, 5.6f, 0.9f, Cream);
                R(8.4f, 10.2f, 5.4f, 2.8f, Crust, 1.4f);
                R(9.6f, 10.7f, 0.5f, 1.8f, Cream, 0.25f); R(11, 10.7f, 0.5f, 1.8f, Cream, 0.25f); R(12.4f, 10.7f, 0.5f, 1.8f, Cream, 0.25f);
                break;
            default:
                // Centred on a grid as wide as the box, so even an unknown name leaves a visible
                // mark; the false below lets the caller tell it from a real picture.
                D(8, 8, 2, Palette.PanelBorder);
                return false;
        }
        return true;
    }

    // A gem of the inline icon's shape, centred on the grid point with the given half-width.
    private static void Gem(IDrawContext c, RectF box, float x, float y, float halfWidth)
    {
        // Worked out again because u inside Draw is a local of that method. Both must stay
        // box.Width / 16, or gems would drift from the shapes around them.
        var u = box.Width / 16f;
        var size = 2 * halfWidth * u;
        // Grid centre to top left corner: in a box 32 wide at the origin, centre (8, 8) and
        // half-width 5.5 give u = 2 and size 22, hence a square at (5, 5).
        Text.InlineIcons.Draw(c, "Gem", new RectF(box.X + x * u - size / 2f, box.Y + y * u - size / 2f, size, size));
    }
}
