/*
 * Lists the eleven looks that sit for portraits, in a fixed order. Some are soldiers' looks used
 * as they are; the others are built by Regular or Irregular, which join a sitter's headgear to the
 * kit of a side and pass both to Sitter. The hair and gear are delegates, which run when a figure
 * puts them on.
 */
using static Redoubt.Content.Characters.Finishes;
using static Redoubt.Content.Characters.SoldierLooks;

namespace Redoubt.Content.Characters;

/// <summary>The sitters for the portraits: the player's first face, five of the blue side, then five of the red.</summary>
internal static class PortraitLooks
{
    public static readonly FigureLook[] All =
    [
        Rifleman,
        Scout,
        Regular(
            Faces.Medic,
            figure =>
            {
                figure.ShortHair(Faces.Medic.Hair, tufts: 0);
                figure.Ponytail(Faces.Medic.Hair);
                figure.Cap(Fabric(0x31598A), Signal);
            }
        ),
        Regular(
            Faces.Veteran,
            figure =>
            {
                figure.FullBeard(Faces.Veteran.Hair);
                figure.Beret(Fabric(0x2A4C7E));
            }
        ),
        Regular(
            Faces.Signaller,
            figure =>
            {
                figure.ShortHair(Faces.Signaller.Hair, tufts: 0.022f);
                figure.Headset(TeamBlue);
            }
        ),
        Regular(Faces.Marksman, figure => figure.LongHair(Faces.Marksman.Hair, ends: 1.57f)),
        Officer,
        Irregular(
            Faces.Rebel,
            figure =>
            {
                figure.ShortHair(Faces.Rebel.Hair, tufts: 0.022f);
                figure.Headband(TeamRed);
                figure.Scarf(Charcoal);
            }
        ),
        Gunner with
        {
            Face = Faces.Bruiser,
            Wear = figure =>
            {
                // Replacing Wear discards all that Gunner wore, his beanie included, so the kit
                // has to be called for again. The face given here has no mask, which lets the
                // beard show. His build is still Gunner's, as he does not pass through Sitter.
                figure.FullBeard(Faces.Bruiser.Hair);
                figure.GunnerKit();
            },
        },
        Irregular(
            Faces.Firebrand with
            {
                Hair = Colour.Hex(0x3E2C28),
            },
            figure =>
            {
                // Takes the red of the shared face, not the darker hair colour set on the copy
                // above.
                figure.Mohawk(Faces.Firebrand.Hair);
                figure.Collar(Charcoal);
            }
        ),
        Irregular(
            Faces.Tracker,
            figure =>
            {
                figure.Beanie(Fabric(0x4E5440));
                figure.Scarf(TeamRed);
            }
        ),
    ];

    /// <summary>
    /// Adding delegates runs them in order, so the headgear goes on before the kit.
    /// </summary>
    private static FigureLook Regular(Face face, Action<FigureMesh> head) =>
        Sitter(Blue, face, head + (figure => figure.RegularKit()));

    private static FigureLook Irregular(Face face, Action<FigureMesh> head) =>
        Sitter(Red, face, head + (figure => figure.IrregularKit(Leather)));

    /// <summary>
    /// Lashes decide the build. On the blue side the Medic's limbs are 0.84 and her belly -0.02,
    /// while the Veteran keeps the side's 1.05 and a belly of 0.
    /// </summary>
    private static FigureLook Sitter(FigureLook side, Face face, Action<FigureMesh> wear) =>
        side with
        {
            Face = face,
            Limbs = face.Lashes ? 0.84f : side.Limbs,
            Belly = face.Lashes ? -0.02f : 0,
            Wear = wear,
        };
}
