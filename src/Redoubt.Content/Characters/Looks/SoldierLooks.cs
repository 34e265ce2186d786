using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>
/// The soldiers. The blue side is a regular unit in helmets and plate armour; the red side are irregulars in soft
/// headgear and light rigs, so the two differ in outline as well as in colour.
/// </summary>
internal static class SoldierLooks
{
    public static readonly Paint Navy = Fabric(0x2A3A55);
    public static readonly Paint Slate = Fabric(0x46597A);
    public static readonly Paint TeamBlue = Plastic(0x3584CC);
    public static readonly Paint Signal = new(Colour.Hex(0x8FD8FF), Glow: 0.35f);
    public static readonly Paint TeamRed = Fabric(0xD0312F);
    public static readonly Paint Khaki = Fabric(0x9A8156);
    public static readonly Paint Leather = Fabric(0x553823);
    public static readonly Paint Charcoal = Fabric(0x38332F);

    public static readonly FigureLook Blue = new()
    {
        Face = Faces.Sergeant,
        Top = Cloth.Of(0x3C7CC0, 0x2C5E9C, 0x68A2D8),
        Trousers = Cloth.Of(0x4A6890, 0x31476A, 0x7C97B8),
        Limbs = 1.05f,
        Gloves = Colour.Hex(0x2B3038),
        Shoes = Colour.Hex(0x30343B),
        Booted = true,
        Badge = Colour.Hex(0xE6F1FA),
    };

    public static readonly FigureLook Red = new()
    {
        Face = Faces.Captain,
        Top = Cloth.Of(0xC23A30),
        Trousers = Cloth.Of(0x9A7B52, 0x6B4A30, 0x7F3A2A),
        Gloves = Colour.Hex(0x3A2C22),
        Fingerless = true,
        Shoes = Colour.Hex(0x553B27),
        Booted = true,
    };

    public static readonly FigureLook Rifleman = Blue with
    {
        Wear = figure =>
        {
            figure.Helmet(TeamBlue);
            figure.Goggles(Lens(0xF5A81C), y: 1.742f, Headgear.HelmetLift);
            figure.RegularKit();
            figure.Radio();
            figure.Backpack(Slate, TeamBlue, aerial: true);
        },
    };

    public static readonly FigureLook Breacher = Blue with
    {
        Face = Faces.Veteran with { Mask = Colour.Hex(0x2B3140) },
        Top = Cloth.Of(0x2F6BB4),
        Trousers = Cloth.Of(0x2F4670),
        Limbs = 1.14f,
        Wear = figure =>
        {
            figure.Helmet(TeamBlue.Shaded(0.85f));
            figure.Visor(Lens(0x66C4F0));
            figure.RegularKit();
            figure.ShoulderPads(TeamBlue);
        },
    };

    public static readonly FigureLook Scout = Blue with
    {
        Face = Faces.Corporal,
        Top = Cloth.Of(0x4C93D6, 0x2F6AB0, 0xA4C8E8),
        Sleeve = FigureLook.RolledSleeve,
        Wear = figure =>
        {
            figure.Helmet(TeamBlue, highCut: true);
            figure.NightSight();
            figure.Headset(Slate);
            figure.RegularKit();
            figure.ArmBands(Fabric(0x8DB8E0), FigureLook.RolledSleeve);
        },
    };

    public static readonly FigureLook Officer = Red with
    {
        Top = Cloth.Of(0xBC3A30, 0x8A2622, 0xD0603F),
        Sleeve = FigureLook.RolledSleeve,
        Wear = figure =>
        {
            figure.Beret(TeamRed);
            figure.Sunglasses(Lens(0x20242C, glow: 0));
            figure.Collar(TeamRed.Shaded(0.75f));
            figure.ArmBands(Fabric(0xD86A50), FigureLook.RolledSleeve);
            figure.IrregularKit(Charcoal);
        },
    };

    public static readonly FigureLook Raider = Red with
    {
        Face = Faces.Rebel,
        Top = Cloth.Of(0xCB4430),
        Sleeve = FigureLook.ShortSleeve,
        Limbs = 1.08f,
        Wear = figure =>
        {
            figure.ShortHair(Faces.Rebel.Hair, quiff: 0.022f);
            figure.Headband(TeamRed);
            figure.Bandana(Charcoal);
            figure.ArmBands(TeamRed.Shaded(0.85f), FigureLook.ShortSleeve);
            figure.IrregularKit(Khaki);
        },
    };

    public static readonly FigureLook Gunner = Red with
    {
        Face = Faces.Bruiser with { Mask = Colour.Hex(0xC4302C) },
        Top = Cloth.Of(0xA82A28),
        Trousers = Cloth.Of(0x4C403A, 0x322A27, 0x7A3029),
        Limbs = 1.18f,
        Belly = 0.025f,
        Wear = figure =>
        {
            figure.Waistcoat(Charcoal);
            figure.Bandolier(Leather, lift: 0.024f);
            figure.Belt(Leather);
            figure.BeltPouches(Khaki, -55, 55, 140, -140);
            figure.KneePads(Plastic(0x8E2622));
            figure.ThighRig(Leather, Charcoal);
        },
    };

    public static readonly FigureLook Saboteur = Red with
    {
        Top = Cloth.Of(0xB8352B, 0x922722),
        Trousers = Cloth.Of(0x75543C),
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
