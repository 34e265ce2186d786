/*
 * Defines the soldiers' paints, a base look for each side and seven soldiers derived from those
 * bases. Static fields are set in the order they are written, so a base must stand above the looks
 * copied from it, and the array of all looks must come last or it would hold nulls. A place in
 * that array is also the number of a bot's template. The kit methods at the end are shared with
 * the portraits.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>
/// The soldiers. The blue side is a regular unit in helmets and plate armour; the red side are irregulars in soft
/// headgear and light rigs, so the two differ in outline as well as in colour.
/// </summary>
internal static class SoldierLooks
{
    public static readonly Paint Navy = Fabric(0x28344A);
    public static readonly Paint Slate = Fabric(0x3B4A62);
    public static readonly Paint TeamBlue = Plastic(0x2F6099);
    /// <summary>
    /// The glow makes this paint differ from the plain ones. It marks the regulars' kit and also
    /// trims the Medic's cap.
    /// </summary>
    public static readonly Paint Signal = new(Colour.Hex(0x58A8E0), Glow: 0.35f);
    public static readonly Paint TeamRed = Fabric(0xA82826);
    public static readonly Paint Khaki = Fabric(0x7D6C4C);
    public static readonly Paint Leather = Fabric(0x48321F);
    public static readonly Paint Charcoal = Fabric(0x38332F);

    /// <summary>
    /// A base without any Wear of its own: a look copied from it has no kit until it sets one.
    /// Whatever a copy leaves out, such as the limbs of 1.05 or the badge, comes from here.
    /// </summary>
    public static readonly FigureLook Blue = new()
    {
        Face = Faces.Sergeant,
        Top = Cloth.Of(0x386398, 0x294874, 0x5480AC),
        Trousers = Cloth.Of(0x3E5372, 0x2B3A54, 0x5C7390),
        Limbs = 1.05f,
        Gloves = Colour.Hex(0x6E604C),
        Shoes = Colour.Hex(0x2A2D33),
        Booted = true,
        Badge = Colour.Hex(0xB8C8D6),
    };

    /// <summary>
    /// Has no badge and keeps average limbs. Fingerless gloves are the rule on this side, so a look
    /// with whole gloves must say so.
    /// </summary>
    public static readonly FigureLook Red = new()
    {
        Face = Faces.Captain,
        Top = Cloth.Of(0x90302A, 0x6E2422),
        Trousers = Cloth.Of(0x7A684C, 0x54432F, 0x663A2C),
        Gloves = Colour.Hex(0x3A2C22),
        Fingerless = true,
        Shoes = Colour.Hex(0x453223),
        Booted = true,
    };

    /// <summary>
    /// Worn by the first bot soldier, the player's body, the soldier of the menus and the first
    /// portrait, so a change here shows in all of them. Face and cloth are those of Blue.
    /// </summary>
    public static readonly FigureLook Rifleman = Blue with
    {
        Wear = figure =>
        {
            figure.Helmet(TeamBlue);
            figure.Goggles(Lens(0xD88A18), y: 1.742f, Headgear.HelmetLift);
            figure.RegularKit();
            figure.Radio();
            figure.Backpack(Navy.Shaded(1.2f), Slate, aerial: true);
        },
    };

    /// <summary>
    /// The mask is set on a copy of the face, so the Veteran's portrait stays bare. Top and
    /// trousers name one colour each, which leaves their camouflage empty and the cloth plain.
    /// </summary>
    public static readonly FigureLook Breacher = Blue with
    {
        Face = Faces.Veteran with { Mask = Colour.Hex(0x2B3140) },
        Top = Cloth.Of(0x2E568C),
        Trousers = Cloth.Of(0x2C3B58),
        Limbs = 1.14f,
        Wear = figure =>
        {
            figure.Helmet(TeamBlue.Shaded(0.85f));
            figure.Visor(Lens(0x2F7FB0));
            figure.RegularKit();
            figure.ShoulderPads(TeamBlue);
        },
    };

    public static readonly FigureLook Scout = Blue with
    {
        Face = Faces.Corporal,
        Top = Cloth.Of(0x4272A6, 0x2E507F, 0x7396B8),
        Sleeve = FigureLook.RolledSleeve,
        Wear = figure =>
        {
            figure.Helmet(TeamBlue, highCut: true);
            figure.NightSight();
            figure.Headset(Slate);
            figure.RegularKit();
            // The bands take the same height as the sleeve, 1.1, so that they sit where it ends.
            // Change one and the other must follow, here and in the red looks that have bands.
            figure.ArmBands(Fabric(0x6488AE), FigureLook.RolledSleeve);
        },
    };

    public static readonly FigureLook Officer = Red with
    {
        Top = Cloth.Of(0x98332B, 0x6C211F, 0xA84E38),
        Sleeve = FigureLook.RolledSleeve,
        Wear = figure =>
        {
            figure.Beret(TeamRed);
            // A glow of 0 is asked for outright, unlike the other lenses, which name a glow of
            // their own or leave it to the default.
            figure.Sunglasses(Lens(0x20242C, glow: 0));
            figure.Collar(TeamRed.Shaded(0.75f));
            figure.ArmBands(Fabric(0xA85440), FigureLook.RolledSleeve);
            figure.IrregularKit(Charcoal);
        },
    };

    public static readonly FigureLook Raider = Red with
    {
        Face = Faces.Rebel,
        Top = Cloth.Of(0xA03A2C),
        Sleeve = FigureLook.ShortSleeve,
        Limbs = 1.08f,
        Wear = figure =>
        {
            figure.ShortHair(Faces.Rebel.Hair, tufts: 0.022f);
            figure.Headband(TeamRed);
            figure.Bandana(Charcoal);
            // Short sleeves end at 1.28, higher up the arm than the rolled ones, and the bands
            // move up with them.
            figure.ArmBands(TeamRed.Shaded(0.85f), FigureLook.ShortSleeve);
            figure.IrregularKit(Khaki);
        },
    };

    /// <summary>
    /// The one soldier with a belly. Its 0.025 also widens the pelvis and chest boxes in Limbs by
    /// that much, and his limbs of 1.18 thicken the capsules.
    /// </summary>
    public static readonly FigureLook Gunner = Red with
    {
        Face = Faces.Bruiser with { Mask = Colour.Hex(0x33302E) },
        Top = Cloth.Of(0x8A2A26),
        Trousers = Cloth.Of(0x4C403A, 0x322A27, 0x5C4A3E),
        Limbs = 1.18f,
        Belly = 0.025f,
        Wear = figure =>
        {
            figure.Beanie(TeamRed);
            figure.GunnerKit();
        },
    };

    /// <summary>
    /// Sets Fingerless back to false because Red turns it on. The face is still the Captain's,
    /// under the hood and gas mask.
    /// </summary>
    public static readonly FigureLook Saboteur = Red with
    {
        Top = Cloth.Of(0x922F28, 0x702220),
        Trousers = Cloth.Of(0x5A4838),
        Fingerless = false,
        Wear = figure =>
        {
            figure.Hood(TeamRed.Shaded(0.92f));
            figure.GasMask(Lens(0xFFB23E, glow: 0.5f));
            figure.IrregularKit(Leather);
            figure.Backpack(Khaki, TeamRed);
        },
    };

    /// <summary>By the number of their template: three blue, then four red.</summary>
    public static readonly FigureLook[] All = [Rifleman, Breacher, Scout, Officer, Raider, Gunner, Saboteur];

    /// <summary>
    /// Worn by all three blue soldiers and by the portraits that Regular makes. It adds nothing to
    /// the head, so callers put on headgear themselves.
    /// </summary>
    public static void RegularKit(this FigureMesh figure)
    {
        figure.Collar(Slate);
        figure.PlateVest(Navy);
        figure.Markings(Signal);
        figure.Magazines(Slate);
        figure.Belt(Navy);
        figure.BeltPouches(Navy, -110, 140);
        figure.KneePads(Plastic(0x262E3C));
        figure.ThighRig(Navy, Slate);
    }

    /// <summary>
    /// Kept apart from Gunner's Wear so that his portrait can put on the same kit with a different
    /// head.
    /// </summary>
    public static void GunnerKit(this FigureMesh figure)
    {
        figure.Waistcoat(Fabric(0x4A2A26));
        figure.Bandolier(Khaki, lift: 0.034f);
        figure.Belt(Leather);
        figure.BeltPouches(Khaki, -55, 55, 140, -140);
        figure.KneePads(Plastic(0x6A2220));
        figure.ThighRig(Leather, Charcoal);
    }

    /// <summary>
    /// The rig's paint colours the chest rig and, shaded by 1.15, its magazines. The belt, pouches,
    /// knee pads and thigh rig have fixed paints, so they match on Officer, Raider and Saboteur
    /// whatever rig is passed.
    /// </summary>
    public static void IrregularKit(this FigureMesh figure, Paint rig)
    {
        figure.ChestRig(rig);
        figure.Magazines(rig.Shaded(1.15f), lift: 0.016f);
        figure.Belt(Leather);
        figure.BeltPouches(Khaki, -100, 150);
        figure.KneePads(Plastic(0x40352C));
        figure.ThighRig(Leather, Khaki);
    }
}
