namespace Brasserio.Engine;

/// <summary>The one palette every view draws from, so the game reads as one piece.</summary>
public static class Palette
{
    public static readonly Rgba Background = Rgba.FromHex(0x2B2A33);
    public static readonly Rgba Floor = Rgba.FromHex(0xE9DCC6);
    public static readonly Rgba Wall = Rgba.FromHex(0x6B4F3F);
    public static readonly Rgba Panel = Rgba.FromHex(0xFFF8EC);
    public static readonly Rgba PanelBorder = Rgba.FromHex(0xC9B79C);
    public static readonly Rgba Ink = Rgba.FromHex(0x2E2A26);
    public static readonly Rgba InkMuted = Rgba.FromHex(0x776D62);
    public static readonly Rgba TextOnDark = Rgba.FromHex(0xFBF4E8);
    /// <summary>Hints and the version line on the dark background.</summary>
    public static readonly Rgba TextOnDarkMuted = Rgba.FromHex(0xB0A494);
    public static readonly Rgba Accent = Rgba.FromHex(0xE2683C);
    public static readonly Rgba AccentDark = Rgba.FromHex(0xB24A25);
    public static readonly Rgba Cash = Rgba.FromHex(0x4CAF6A);
    public static readonly Rgba Gems = Rgba.FromHex(0x8E5BD9);
    public static readonly Rgba Warning = Rgba.FromHex(0xE8B83A);
    public static readonly Rgba Danger = Rgba.FromHex(0xD6453D);
    /// <summary>An error's words on the dark background, where the plain red is too dark to read.</summary>
    public static readonly Rgba DangerOnDark = Rgba.FromHex(0xF07A72);
    // Button faces: dark enough for the light button text to read on them.
    public static readonly Rgba CashDark = Rgba.FromHex(0x347A49);
    public static readonly Rgba GemsDark = Rgba.FromHex(0x7A4EC0);
    public static readonly Rgba Shadow = Rgba.FromHex(0x000000, 70);
    /// <summary>Behind a panel: the game dimmed to 70 %.</summary>
    public static readonly Rgba Dim = Rgba.FromHex(0x000000, 178);
    /// <summary>The neutral tint: a shape drawn with it keeps its own colour.</summary>
    public static readonly Rgba White = Rgba.FromHex(0xFFFFFF);
    /// <summary>Draws nothing: an invisible hit area.</summary>
    public static readonly Rgba Clear = Rgba.FromHex(0x000000, 0);
    // The developer's frame-rate line: plain green, a little see-through, legible over any part of the game.
    public static readonly Rgba ProfilerText = Rgba.FromHex(0x00FF00, 179);
    public static readonly Rgba PressedTint = Rgba.FromHex(0xD7D7D7);
    public static readonly Rgba DisabledTint = Rgba.FromHex(0x969696, 220);

    // The room
    public static readonly Rgba BackWall = Rgba.FromHex(0xA8876B);
    public static readonly Rgba Skirting = Rgba.FromHex(0x8A6A52);
    public static readonly Rgba TileDark = Rgba.FromHex(0xDCCBB0);
    public static readonly Rgba WindowGlass = Rgba.FromHex(0xBFD9E6);

    // People: guests in varied clothes, staff in the house colours.
    public static readonly Rgba Skin = Rgba.FromHex(0xE8B995);
    public static readonly Rgba SkinDark = Rgba.FromHex(0x9C6B4A);
    public static readonly Rgba ChefUniform = Rgba.FromHex(0xF4F1EA);
    public static readonly Rgba GuestClothes = Rgba.FromHex(0x4F7CAC);
    public static readonly Rgba GuestClothesAlt = Rgba.FromHex(0x7A9E4F);
    public static readonly Rgba SkinLight = Rgba.FromHex(0xF3CFB0);
    public static readonly Rgba SkinTan = Rgba.FromHex(0xC68E64);
    public static readonly Rgba ClothesRed = Rgba.FromHex(0xC44B4B);
    public static readonly Rgba ClothesTeal = Rgba.FromHex(0x3E9C9A);
    public static readonly Rgba ClothesMustard = Rgba.FromHex(0xD9A441);
    public static readonly Rgba ClothesPlum = Rgba.FromHex(0x8B5A8C);
    public static readonly Rgba ClothesNavy = Rgba.FromHex(0x34456B);
    public static readonly Rgba ClothesPink = Rgba.FromHex(0xE48FA3);
    public static readonly Rgba StaffUniform = Rgba.FromHex(0x2F3B3A);
    public static readonly Rgba HairDark = Rgba.FromHex(0x3A2A22);
    public static readonly Rgba HairBrown = Rgba.FromHex(0x7B4E2E);
    public static readonly Rgba HairBlond = Rgba.FromHex(0xE3C16F);
    public static readonly Rgba HairRed = Rgba.FromHex(0xB5562E);
    public static readonly Rgba HairGrey = Rgba.FromHex(0xB9B5AE);

    // The avatar's wider choice of skin tones, hair and clothes.
    public static readonly Rgba SkinPale = Rgba.FromHex(0xFBE3D0);
    public static readonly Rgba SkinPeach = Rgba.FromHex(0xF0C09A);
    public static readonly Rgba SkinHoney = Rgba.FromHex(0xD9A273);
    public static readonly Rgba SkinOlive = Rgba.FromHex(0xB98B5E);
    public static readonly Rgba SkinBronze = Rgba.FromHex(0xA8734B);
    public static readonly Rgba SkinUmber = Rgba.FromHex(0x7E5236);
    public static readonly Rgba SkinDeep = Rgba.FromHex(0x5E3B26);
    public static readonly Rgba SkinMint = Rgba.FromHex(0x9ED9B5);
    public static readonly Rgba SkinSky = Rgba.FromHex(0x9CC3E8);
    public static readonly Rgba SkinLilac = Rgba.FromHex(0xC4A6E0);
    public static readonly Rgba SkinRose = Rgba.FromHex(0xF2A9B8);
    public static readonly Rgba Lips = Rgba.FromHex(0xB5505E);
    public static readonly Rgba HairBlack = Rgba.FromHex(0x1E1A1A);
    public static readonly Rgba HairAuburn = Rgba.FromHex(0x8E3B24);
    public static readonly Rgba HairPlatinum = Rgba.FromHex(0xEDE3C8);
    public static readonly Rgba HairBlue = Rgba.FromHex(0x3F6FD1);
    public static readonly Rgba HairPink = Rgba.FromHex(0xE0679A);
    public static readonly Rgba HairGreen = Rgba.FromHex(0x4FA35B);
    public static readonly Rgba EyeBlue = Rgba.FromHex(0x4F8FD6);
    public static readonly Rgba EyeGreen = Rgba.FromHex(0x4E9A5E);
    public static readonly Rgba EyeBrown = Rgba.FromHex(0x6B4423);
    public static readonly Rgba EyeHazel = Rgba.FromHex(0x9A7B3C);
    public static readonly Rgba EyeGrey = Rgba.FromHex(0x8A96A3);
    public static readonly Rgba EyeViolet = Rgba.FromHex(0x8E5CC2);
    public static readonly Rgba Denim = Rgba.FromHex(0x3D5A86);
    public static readonly Rgba Khaki = Rgba.FromHex(0xB8A57A);
    public static readonly Rgba Charcoal = Rgba.FromHex(0x3B3E45);
    public static readonly Rgba Cream = Rgba.FromHex(0xF6EEDC);
    public static readonly Rgba Gold = Rgba.FromHex(0xECBA34);
    public static readonly Rgba Silver = Rgba.FromHex(0xC9CED6);
    public static readonly Rgba Pearl = Rgba.FromHex(0xF4EFE6);
    public static readonly Rgba Ruby = Rgba.FromHex(0xC8283F);
    public static readonly Rgba Emerald = Rgba.FromHex(0x2E9E6B);
    public static readonly Rgba CarSilver = Rgba.FromHex(0xC9CDD2);
    public static readonly Rgba CarBlack = Rgba.FromHex(0x2C2D33);
    public static readonly Rgba HeadLight = Rgba.FromHex(0xFFF2B0);
    public static readonly Rgba TailLight = Rgba.FromHex(0xE0352B);
    /// <summary>Warm lamplight at night, drawn translucent over the dark.</summary>
    public static readonly Rgba LampLight = Rgba.FromHex(0xFFD98A);

    // The star tiers: bronze, silver, gold and diamond.
    public static readonly Rgba StarBronze = Rgba.FromHex(0xC98A4B);
    public static readonly Rgba StarSilver = Rgba.FromHex(0xC7CCD3);
    public static readonly Rgba StarGold = Rgba.FromHex(0xF2C230);
    public static readonly Rgba StarDiamond = Rgba.FromHex(0x7FD6F0);

    // The world seen from above: the street, the lot and each room's floor.
    public static readonly Rgba Ground = Rgba.FromHex(0x9DBB7E);
    public static readonly Rgba Foliage = Rgba.FromHex(0x5E8A4E);
    public static readonly Rgba FoliageLight = Rgba.FromHex(0x78A564);
    public static readonly Rgba Asphalt = Rgba.FromHex(0x55545C);
    public static readonly Rgba AsphaltLight = Rgba.FromHex(0x67666E);
    public static readonly Rgba RoadMarking = Rgba.FromHex(0xEDE6D3);
    public static readonly Rgba Pavement = Rgba.FromHex(0xD3CCBF);
    public static readonly Rgba Kerb = Rgba.FromHex(0xB2AA9B);
    public static readonly Rgba FloorWood = Rgba.FromHex(0xD8B58C);
    public static readonly Rgba FloorDeck = Rgba.FromHex(0xC49A6C);
    public static readonly Rgba FloorTile = Rgba.FromHex(0xDCE3E3);
    public static readonly Rgba FloorTileBlue = Rgba.FromHex(0xCFE0E8);
    public static readonly Rgba FloorCarpet = Rgba.FromHex(0xC7B49B);
    public static readonly Rgba FloorConcrete = Rgba.FromHex(0xC3C1B9);
    public static readonly Rgba FloorParty = Rgba.FromHex(0xD9C6DE);
    public static readonly Rgba Furniture = Rgba.FromHex(0x9C6B47);
    public static readonly Rgba FurnitureLight = Rgba.FromHex(0xB9875E);
    public static readonly Rgba Steel = Rgba.FromHex(0xB4BEC4);
    public static readonly Rgba Stove = Rgba.FromHex(0x4B4B53);
    public static readonly Rgba Porcelain = Rgba.FromHex(0xF7F5F0);

    // Card rarities: a light and a dark tone for the card faces, a deep one behind the large card, and the
    // texts' own rarity colours.
    public static readonly Rgba CommonLight = Rgba.FromHex(0x8FDC9C);
    public static readonly Rgba CommonDark = Rgba.FromHex(0x2F8A47);
    public static readonly Rgba CommonDeep = Rgba.FromHex(0x1E3A28);
    public static readonly Rgba CommonText = Rgba.FromHex(0x2BF569);
    /// <summary>Common's words on the light panels: its dark shade is a little too pale to read there.</summary>
    public static readonly Rgba CommonTextOnLight = Rgba.FromHex(0x2B8042);
    public static readonly Rgba RareLight = Rgba.FromHex(0x7CC6F5);
    public static readonly Rgba RareDark = Rgba.FromHex(0x2466B3);
    public static readonly Rgba RareDeep = Rgba.FromHex(0x1A2B47);
    public static readonly Rgba RareText = Rgba.FromHex(0x2DB2FF);
    public static readonly Rgba EpicLight = Rgba.FromHex(0xD49AF0);
    public static readonly Rgba EpicDark = Rgba.FromHex(0x7A3BB5);
    public static readonly Rgba EpicDeep = Rgba.FromHex(0x311F47);
    public static readonly Rgba EpicText = Rgba.FromHex(0xF60CFF);
    public static readonly Rgba LegendaryLight = Rgba.FromHex(0xFFD866);
    public static readonly Rgba LegendaryDark = Rgba.FromHex(0xB87413);
    public static readonly Rgba LegendaryDeep = Rgba.FromHex(0x463112);
    public static readonly Rgba LegendaryText = Rgba.FromHex(0xFFE537);
    /// <summary>Legendary's words on the light panels: its dark shade is too pale to read there.</summary>
    public static readonly Rgba LegendaryTextOnLight = Rgba.FromHex(0x9E6310);
    public static readonly Rgba RareTextOnLight = Rgba.FromHex(0x006DAC);
    public static readonly Rgba EpicTextOnLight = Rgba.FromHex(0xBA00C1);

    // The bright colours translators mark words with read on the dark boxes; on a light surface each takes its dark shade.
    private static readonly Dictionary<Rgba, Rgba> MarkedShadesOnLight = new()
    {
        [CommonText] = CommonTextOnLight,
        [RareText] = RareTextOnLight,
        [EpicText] = EpicTextOnLight,
        [Rgba.FromHex(0xF72DFF)] = EpicTextOnLight,
        [LegendaryText] = LegendaryTextOnLight,
        [Rgba.FromHex(0xE83B3B)] = Rgba.FromHex(0xD01818),
        [Rgba.FromHex(0x20C944)] = Rgba.FromHex(0x137A29),
        [Rgba.FromHex(0x4A86E8)] = Rgba.FromHex(0x1B63D7),
        [Rgba.FromHex(0xF88940)] = Rgba.FromHex(0xB04A06),
        [Rgba.FromHex(0xC54718)] = Rgba.FromHex(0xB74216),
        [Rgba.FromHex(0x7484FF)] = Rgba.FromHex(0x3C52FF),
        [Rgba.FromHex(0xE3461D)] = Rgba.FromHex(0xBF3A18),
        [Rgba.FromHex(0xF9F18D)] = Rgba.FromHex(0x726A06),
    };

    /// <summary>The shade a word marked in <paramref name="marked"/> takes on a light surface; other colours stay as they are.</summary>
    public static Rgba MarkedOnLight(Rgba marked) => MarkedShadesOnLight.GetValueOrDefault(marked, marked);
}
