/*
 * Builds the complete avatar configuration from a few colour tables and one outfit table. Create
 * joins the two skeletons with the list from Slots, where each slot type gets a config filled by a
 * helper: ById goes by the slot's own id, BySkin by id and skin colour, ByOutfit by the outfit's
 * row, and BareSkin by skin colour with a visibility flag per outfit. An id is a list position
 * throughout, so the order of the table rows is part of the data, and moving or removing a row
 * changes what the ids behind it draw.
 */
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using static Brasserio.Features.Customization.AvatarSkinSlotType;

namespace Brasserio.Features.Customization.Skins;

/// <summary>
/// The avatar's wardrobe: for every customizable slot and attachment id the part it draws. Face ids are skin
/// colours, Torso ids outfits (a top with its sleeves, trousers, shorts, a skirt or a dress, and shoes), Hair ids
/// 1 to 8 short styles, 9 to 12 long ones and 13 to 16 hats; 0 is each slot's plain default.
/// </summary>
public static class AvatarLooks
{
    /// <summary>
    /// Ids run from 0 to 16. SkinTones and Outfits are indexed directly and need a row for each of
    /// them, so raising this number means extending both; the hair, eye, accessory and fabric
    /// tables wrap round by remainder instead.
    /// </summary>
    public const int Ids = 17;

    /// <summary>
    /// The position is the Face id, and the same colour serves nose, hands, eyelids and bare limbs.
    /// There are exactly 17 entries, one for each id, and no wrapping.
    /// </summary>
    public static readonly Rgba[] SkinTones =
    [
        Palette.Skin, Palette.SkinPale, Palette.SkinLight, Palette.SkinPeach, Palette.SkinHoney, Palette.SkinTan, Palette.SkinOlive,
        Palette.SkinBronze, Palette.SkinDark, Palette.SkinUmber, Palette.SkinDeep, Palette.SkinMint, Palette.SkinSky, Palette.SkinLilac,
        Palette.SkinRose, Palette.Porcelain, Palette.Warning,
    ];

    /// <summary>
    /// Eleven colours for 17 ids, so id 11 starts again with brown and id 13 is blond like id 2.
    /// </summary>
    private static readonly Rgba[] HairColours =
    [
        Palette.HairBrown, Palette.HairDark, Palette.HairBlond, Palette.HairRed, Palette.HairBlack, Palette.HairAuburn, Palette.HairPlatinum,
        Palette.HairGrey, Palette.HairBlue, Palette.HairPink, Palette.HairGreen,
    ];

    /// <summary>
    /// Seven colours, repeated by remainder: eye id 9 takes entry 2, green, but keeps the eye style
    /// of id 9.
    /// </summary>
    private static readonly Rgba[] EyeColours =
    [
        Palette.EyeBrown, Palette.EyeBlue, Palette.EyeGreen, Palette.EyeHazel, Palette.EyeGrey, Palette.EyeViolet, Palette.Ink,
    ];

    /// <summary>
    /// Eight entries, used for the colour and the detail of jewellery, for the frames of glasses
    /// and for the details of masks.
    /// </summary>
    private static readonly Rgba[] Accessories =
    [
        Palette.Gold, Palette.Silver, Palette.Pearl, Palette.Ruby, Palette.Emerald, Palette.Gems, Palette.Ink, Palette.ClothesPink,
    ];

    /// <summary>
    /// Ten entries for masks and for the detail colour of hair styles, which wrap after id 9: id 13
    /// takes entry 3, plum.
    /// </summary>
    private static readonly Rgba[] Fabrics =
    [
        Palette.ClothesRed, Palette.ClothesTeal, Palette.ClothesMustard, Palette.ClothesPlum, Palette.ClothesNavy, Palette.ClothesPink,
        Palette.GuestClothes, Palette.GuestClothesAlt, Palette.Charcoal, Palette.Cream,
    ];

    /// <summary>
    /// Decides four things at once: the hip's style and colour, whether a skirt is drawn, how far
    /// cloth covers the legs, and where bare leg shows. A new value has to be considered in each of
    /// those places in Slots and in Trousers.
    /// </summary>
    private enum Bottom { Trousers, Shorts, Skirt, Dress }

    // Top style (0 tee, 1 shirt, 2 suit, 3 dress or blouse, 4 hoodie), colours, sleeves (0 none, 1 short, 2 long),
    // what goes below, its colour, the shoes and their style.
    private readonly record struct Outfit(int Top, Rgba Colour, Rgba Detail, int Sleeves, Bottom Bottom, Rgba BottomColour, Rgba Shoes, int ShoeStyle);

    /// <summary>
    /// The row number is the Torso id: 0 is the default, 1 to 6 are casual, 7 to 11 dresses and
    /// blouses, 12 to 16 shirts and suits. Row 3, for instance, is a mustard tee with short sleeves
    /// and khaki shorts, so the lower arms and lower legs stay bare.
    /// </summary>
    private static readonly Outfit[] Outfits =
    [
        new(0, Palette.Cream, Palette.Accent, 1, Bottom.Trousers, Palette.Denim, Palette.Charcoal, 0),
        // Casual clothes.
        new(0, Palette.ClothesRed, Palette.Cream, 1, Bottom.Trousers, Palette.Denim, Palette.Cream, 1),
        new(4, Palette.ClothesTeal, Palette.Cream, 2, Bottom.Trousers, Palette.Charcoal, Palette.ClothesRed, 1),
        new(0, Palette.ClothesMustard, Palette.ClothesNavy, 1, Bottom.Shorts, Palette.Khaki, Palette.Cream, 1),
        new(4, Palette.ClothesPlum, Palette.ClothesPink, 2, Bottom.Trousers, Palette.Denim, Palette.Charcoal, 0),
        new(0, Palette.GuestClothesAlt, Palette.Warning, 0, Bottom.Shorts, Palette.Denim, Palette.ClothesTeal, 1),
        new(4, Palette.Charcoal, Palette.ClothesRed, 2, Bottom.Trousers, Palette.Khaki, Palette.Cream, 1),
        // Dresses and blouses.
        new(3, Palette.ClothesPink, Palette.Cream, 0, Bottom.Dress, Palette.ClothesPink, Palette.ClothesRed, 0),
        new(3, Palette.ClothesNavy, Palette.Gold, 1, Bottom.Dress, Palette.ClothesNavy, Palette.Charcoal, 0),
        new(3, Palette.Cream, Palette.ClothesTeal, 1, Bottom.Skirt, Palette.ClothesTeal, Palette.Charcoal, 0),
        new(3, Palette.ClothesRed, Palette.Ink, 0, Bottom.Dress, Palette.ClothesRed, Palette.Ink, 0),
        new(3, Palette.ClothesMustard, Palette.ClothesPlum, 2, Bottom.Skirt, Palette.ClothesPlum, Palette.Charcoal, 0),
        // Shirts and suits.
        new(1, Palette.GuestClothes, Palette.Cream, 2, Bottom.Trousers, Palette.Charcoal, Palette.Ink, 0),
        new(2, Palette.Charcoal, Palette.Cream, 2, Bottom.Trousers, Palette.Charcoal, Palette.Ink, 0),
        new(2, Palette.ClothesNavy, Palette.Cream, 2, Bottom.Trousers, Palette.ClothesNavy, Palette.HairBrown, 0),
        new(1, Palette.Cream, Palette.ClothesNavy, 1, Bottom.Trousers, Palette.Khaki, Palette.HairBrown, 0),
        new(2, Palette.ClothesPlum, Palette.Gold, 2, Bottom.Trousers, Palette.ClothesPlum, Palette.Ink, 0),
    ];

    /// <summary>
    /// Nothing is cached: each call builds new skeletons and a new slot list.
    /// </summary>
    public static AvatarCustomizationConfig Create() => new(AvatarSkeletons.Portrait(), AvatarSkeletons.Ingame(), Slots());

    /// <summary>
    /// Cloth and skin conditions complement each other on the limbs. An upper sleeve is drawn from
    /// Sleeves 1 up and the upper arm's skin at 0; a lower sleeve at 2 and its skin below 2. Legs
    /// follow the same pattern through Bottom. Changing one side alone would leave a gap or draw
    /// skin together with cloth. Foot skin is hidden for all outfits, as each one has shoes.
    /// </summary>
    private static List<CustomSlotEntry> Slots()
    {
        // Some entries pick by remainder. The lower beard appears for ids 1 and 9, the two in
        // range that leave 1 when divided by 8. Earrings with id 6 take accessory 6, ink, with
        // detail (6 + 3) % 8 = 1, silver; a necklace with id 6 has detail (6 + 5) % 8 = 3, ruby.
        // As neither shift is a multiple of 8, the detail comes from another entry than the
        // colour. Glasses whose id divides by 3 have ink frames.
        var slots = new List<CustomSlotEntry>
        {
            new(Face, ById(id => SpriteSetting.Of(Sprite("Face", id, AvatarShape.Head, id, SkinTones[id], SkinTones[id])))),
            new(Nose, ById(id => SpriteSetting.FrontOnly(Sprite("Nose", id, AvatarShape.Nose, 0, SkinTones[id], SkinTones[id])))),
            new(Eyes, BySkin(Eyes, (id, skin) => SpriteSetting.FrontOnly(Sprite("Eyes", id, AvatarShape.Eyes, id, EyeColours[id % EyeColours.Length], skin)))),
            new(EyesOpen, BySkin(EyesOpen, (id, skin) => SpriteSetting.FrontOnly(Sprite("EyesOpen", id, AvatarShape.Eyes, id, EyeColours[id % EyeColours.Length], skin)))),
            new(EyesBlink01, BySkin(EyesBlink01, (id, skin) => SpriteSetting.FrontOnly(Sprite("EyesBlink", id, AvatarShape.EyesBlink, id, skin, skin)))),
            new(EyesBlink02, BySkin(EyesBlink02, (_, _) => SpriteSetting.Empty)),
            new(PupilsOpen, BySkin(PupilsOpen, (id, _) => SpriteSetting.FrontOnly(Sprite("Pupils", id, AvatarShape.Pupils, 0, Palette.Ink, Palette.White)))),
            new(PupilsBlink, BySkin(PupilsBlink, (_, _) => SpriteSetting.Empty)),
            new(Pupils, ById(id => SpriteSetting.FrontOnly(Sprite("Pupils", id, AvatarShape.Pupils, 0, Palette.Ink, Palette.White)))),
            new(Mouth, BySkin(Mouth, (id, skin) => SpriteSetting.FrontOnly(Sprite("Mouth", id, AvatarShape.Mouth, id, Rgba.Lerp(skin.Darker(0.8f), Palette.Lips, 0.5f), skin)))),
            new(Eyebrows, ById(id => SpriteSetting.FrontOnly(Sprite("Eyebrows", id, AvatarShape.Eyebrows, id, HairColour(id).Darker(0.85f), Palette.Clear)))),
            new(Beard, ById(id => id == 0 ? SpriteSetting.Empty : SpriteSetting.FrontOnly(Sprite("Beard", id, AvatarShape.Beard, id, HairColour(id), Palette.Clear)))),
            new(BeardUnder, ById(id => id % 8 == 1 ? SpriteSetting.FrontOnly(Sprite("BeardUnder", id, AvatarShape.BeardUnder, 1, HairColour(id), Palette.Clear)) : SpriteSetting.Empty)),
            new(BeardBack, ById(_ => SpriteSetting.Empty)),
            new(Hair, ById(id => SpriteSetting.Of(Sprite("Hair", id, AvatarShape.Hair, id, HairColour(id), Fabrics[id % Fabrics.Length])))),
            new(HairUnder, ById(id => SpriteSetting.Of(Sprite("HairUnder", id, AvatarShape.HairUnder, id, HairColour(id), Palette.Clear)))),
            new(Earrings, Optional("Earrings", AvatarShape.Earrings, id => Accessories[id % Accessories.Length], id => Accessories[(id + 3) % Accessories.Length])),
            new(Necklace, Optional("Necklace", AvatarShape.Necklace, id => Accessories[id % Accessories.Length], id => Accessories[(id + 5) % Accessories.Length])),
            new(Glasses, Optional("Glasses", AvatarShape.Glasses, id => id % 3 == 0 ? Palette.Ink : Accessories[id % Accessories.Length], _ => Palette.WindowGlass)),
            new(Mask, Optional("Mask", AvatarShape.Mask, id => Fabrics[id % Fabrics.Length], id => Accessories[id % Accessories.Length])),
            new(Marks, ById(_ => SpriteSetting.Empty)),
            new(Shadow, ById(_ => new SpriteSetting(null, Sprite("Shadow", 0, AvatarShape.Shadow, 0, Palette.Shadow, Palette.Clear), Sprite("Shadow", 0, AvatarShape.Shadow, 0, Palette.Shadow, Palette.Clear)))),
            new(HandL, ById(id => SpriteSetting.Of(Sprite("Hand", id, AvatarShape.Hand, 0, SkinTones[id], SkinTones[id])))),
            new(HandR, ById(id => SpriteSetting.Of(Sprite("Hand", id, AvatarShape.Hand, 0, SkinTones[id], SkinTones[id])))),
            new(Hands, ById(id => SpriteSetting.Of(Sprite("Hand", id, AvatarShape.Hand, 0, SkinTones[id], SkinTones[id])))),
            // The outfit's pieces.
            new(Torso, ByOutfit((id, o) => Piece("Torso", id, AvatarShape.Top, o.Top, o.Colour, o.Detail))),
            new(ArmUpperL, ByOutfit((id, o) => o.Sleeves >= 1 ? Piece("Sleeve", id, AvatarShape.Sleeve, 0, o.Colour, o.Detail) : SpriteSetting.Empty)),
            new(ArmUpperR, ByOutfit((id, o) => o.Sleeves >= 1 ? Piece("Sleeve", id, AvatarShape.Sleeve, 0, o.Colour, o.Detail) : SpriteSetting.Empty)),
            new(ArmUnderL, ByOutfit((id, o) => o.Sleeves >= 2 ? Piece("Sleeve", id, AvatarShape.Sleeve, 0, o.Colour, o.Detail) : SpriteSetting.Empty)),
            new(ArmUnderR, ByOutfit((id, o) => o.Sleeves >= 2 ? Piece("Sleeve", id, AvatarShape.Sleeve, 0, o.Colour, o.Detail) : SpriteSetting.Empty)),
            new(Hip, ByOutfit((id, o) => Piece("Hip", id, AvatarShape.Hip, o.Bottom is Bottom.Trousers or Bottom.Shorts ? 1 : 0,
                o.Bottom == Bottom.Dress ? o.Colour : o.BottomColour, o.BottomColour.Darker(0.6f)))),
            new(Skirt, ByOutfit((id, o) => o.Bottom is Bottom.Skirt or Bottom.Dress
                ? Piece("Skirt", id, AvatarShape.Skirt, o.Bottom == Bottom.Dress ? 1 : 0, o.BottomColour, o.BottomColour.Darker(0.8f)) : SpriteSetting.Empty)),
            new(LegUpperL, ByOutfit((id, o) => Trousers(id, o, upper: true))),
            new(LegUpperR, ByOutfit((id, o) => Trousers(id, o, upper: true))),
            new(LegUnderL, ByOutfit((id, o) => Trousers(id, o, upper: false))),
            new(LegUnderR, ByOutfit((id, o) => Trousers(id, o, upper: false))),
            new(ShoeL, ByOutfit((id, o) => Piece("Shoe", id, AvatarShape.Shoe, o.ShoeStyle, o.Shoes, Palette.White))),
            new(ShoeR, ByOutfit((id, o) => Piece("Shoe", id, AvatarShape.Shoe, o.ShoeStyle, o.Shoes, Palette.White))),
            // The skin the outfit leaves bare.
            new(TorsoSkin, BareSkin("Neck", _ => true)),
            new(ArmUpperSkinL, BareSkin("Arm", o => o.Sleeves == 0)),
            new(ArmUpperSkinR, BareSkin("Arm", o => o.Sleeves == 0)),
            new(ArmUnderSkinL, BareSkin("Arm", o => o.Sleeves < 2)),
            new(ArmUnderSkinR, BareSkin("Arm", o => o.Sleeves < 2)),
            new(LegUpperSkinL, BareSkin("Leg", o => o.Bottom is Bottom.Skirt or Bottom.Dress)),
            new(LegUpperSkinR, BareSkin("Leg", o => o.Bottom is Bottom.Skirt or Bottom.Dress)),
            new(LegUnderSkinL, BareSkin("Leg", o => o.Bottom != Bottom.Trousers)),
            new(LegUnderSkinR, BareSkin("Leg", o => o.Bottom != Bottom.Trousers)),
            new(FootSkinL, BareSkin("Foot", _ => false)),
            new(FootSkinR, BareSkin("Foot", _ => false)),
        };
        // Each slot type may occur only once, or the configuration's constructor throws. Left and
        // right limbs call their helper separately and so get config objects of their own, which
        // matters because a lookup writes the slot type into the config.
        return slots;
    }

    /// <summary>
    /// Hair, beard and eyebrows with the same id match through this method, the brows being
    /// darkened afterwards. A negative id gives a negative remainder and throws.
    /// </summary>
    public static Rgba HairColour(int id) => HairColours[id % HairColours.Length];

    /// <summary>
    /// The id is padded to two digits, so Hair with id 3 becomes Hair03. For eyes and mouth the
    /// name leaves out the skin colour: the 17 variants of one id share a name and differ in their
    /// colours.
    /// </summary>
    private static AvatarSprite Sprite(string name, int id, AvatarShape shape, int style, Rgba colour, Rgba detail) =>
        new($"{name}{id:00}", shape, style, colour, detail);

    /// <summary>
    /// Here the id is the outfit's, so Sleeve02 is the teal sleeve of outfit 2 in whichever arm
    /// slot it appears.
    /// </summary>
    private static SpriteSetting Piece(string name, int id, AvatarShape shape, int style, Rgba colour, Rgba detail) =>
        SpriteSetting.Of(Sprite(name, id, shape, style, colour, detail));

    /// <summary>
    /// Long trousers fill the upper and lower leg, shorts the upper one only. Outfit 3 with its
    /// shorts gives a piece for upper and the empty setting for lower; a skirt or dress gives the
    /// empty setting for both.
    /// </summary>
    private static SpriteSetting Trousers(int id, Outfit o, bool upper) =>
        o.Bottom == Bottom.Trousers || (upper && o.Bottom == Bottom.Shorts) ? Piece("Trousers", id, AvatarShape.Trousers, 0, o.BottomColour, o.BottomColour) : SpriteSetting.Empty;

    /// <summary>
    /// Calls the function at once for ids 0 to 16, in order, so that the list position equals the
    /// id.
    /// </summary>
    private static DefaultCharacterCustomizationSlotConfig ById(Func<int, SpriteSetting> setting) =>
        new(Enumerable.Range(0, Ids).Select(setting).ToList());

    /// <summary>
    /// Id 0 means nothing is worn, and the colour functions are not called for it. The other ids
    /// double as the style number of the shape.
    /// </summary>
    private static DefaultCharacterCustomizationSlotConfig Optional(string name, AvatarShape shape, Func<int, Rgba> colour, Func<int, Rgba> detail) =>
        ById(id => id == 0 ? SpriteSetting.Empty : SpriteSetting.Of(Sprite(name, id, shape, id, colour(id), detail(id))));

    /// <summary>
    /// The list position is the Torso id, not an id of the slot itself, so sleeves, legs and shoes
    /// follow the chosen outfit. An outfit table with fewer than 17 rows would make this throw
    /// while the configuration is being built.
    /// </summary>
    private static DefaultCharacterCustomizationSlotConfig ByOutfit(Func<int, Outfit, SpriteSetting> setting) =>
        new(Enumerable.Range(0, Ids).Select(id => setting(id, Outfits[id])).ToList());

    // The eyes and mouth drawn for every skin colour: a lid or lip takes the skin's tone.
    private static DefaultCharacterCustomizationSlotConfig BySkin(AvatarSkinSlotType _, Func<int, Rgba, SpriteSetting> setting) =>
        new([SpriteSetting.Empty],
            Enumerable.Range(0, Ids).Select(id => new SkinSpriteSetting(SkinTones.Select(skin => setting(id, skin)).ToList())).ToList());

    // Sprite settings by skin id; the outfit decides whether the skin shows at all.
    private static DefaultCharacterCustomizationSlotConfig BareSkin(string name, Func<Outfit, bool> visible) =>
        new(Enumerable.Range(0, Ids).Select(skin => SpriteSetting.Of(Sprite(name + "Skin", skin, AvatarShape.Limb, 0, SkinTones[skin], SkinTones[skin]))).ToList(),
            torsoVisibilitySettings: Outfits.Select(o => new TorsoVisibilitySetting(visible(o))).ToList());
}
