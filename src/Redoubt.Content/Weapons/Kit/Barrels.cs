/*
 * Adds barrels and muzzle devices along the gun's Z axis, returning the gun so that calls can be
 * chained. Each one finishes with Bore, which overwrites the muzzle, so a device has to be added
 * after the barrel that it sits on.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>Barrels, and what is screwed onto their ends. Each marks the muzzle.</summary>
internal static class Barrels
{
    public static Gun Barrel(this Gun gun, Paint paint, float radius, float back, float front) =>
        gun.Rod(paint, radius, back, front).Bore(radius * 0.58f, front);

    public static Gun Bore(this Gun gun, float radius, float z)
    {
        gun.Muzzle = new(0, 0, z);
        // The dark disc stands 0.4 proud of the end face, or the metal would cover it. A front of
        // 400 gives a disc from 398 to 400.4.
        return gun.Rod(Recess, radius, z - 2, z + 0.4f);
    }

    /// <summary>
    /// The six dark strips reach out to 11.8, just past the body's radius of 11.5, so that they
    /// show as slots.
    /// </summary>
    public static Gun FlashHider(this Gun gun, Paint paint, float z) =>
        gun.Turned(paint, 0, (z, 9), (z + 3, 11.5f), (z + 10, 11.5f), (z + 12, 10), (z + 16, 11.5f), (z + 52, 11.5f))
            .Around(6, 0, g => g.Block(Recess, 3, z + 24, z + 47, 9, 11.8f))
            .Bore(7.5f, z + 52);

    public static Gun MuzzleBrake(this Gun gun, Paint paint, float z, float width = 32, float length = 66) =>
        gun.Rod(paint, 13, z - 10, z + 4)
            .Block(paint, width, z, z + length, -15, 15)
            .Slots(width, z + length * 0.12f, 0, new(length * 0.17f, 19), 3, length * 0.29f)
            .Bore(7, z + length);

    public static Gun Suppressor(this Gun gun, Paint paint, float z, float length, float radius = 19) =>
        gun.Turned(paint, 0, (z, 11), (z + 12, radius), (z + length - 6, radius), (z + length, radius - 4))
            .Row(3, 9, g => g.Rod(Blued, radius + 1, z + 18, z + 23))
            .Rod(Blued, radius + 0.6f, z + length - 22, z + length - 16)
            .Bore(6, z + length);
}
