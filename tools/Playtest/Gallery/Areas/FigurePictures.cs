/*
 * Pictures characters by standing figures in a row, freezing each at a chosen moment of its
 * animation and photographing the row once. An entry either hands a whole cast to LineUp or
 * spreads one movement over time with ShootSeries; both end in ShootRow, which hides its row
 * afterwards so that the next picture starts clear. Ragdolls differs: it keeps one row in view and
 * lets physics run between the shots. Every entry calls StartBare before it puts anything on the
 * stage.
 */
using Redoubt.Content.Characters;
using Redoubt.Content.Screens;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

namespace Playtest.Gallery.Areas;

/// <summary>Every soldier and zombie, the portraits, and each movement as a row of frames.</summary>
internal sealed class FigurePictures : IGalleryArea
{
    private const int Frames = 7;
    /// <summary>
    /// These name child objects of a soldier. The position here is also the number given to the
    /// animator as WeaponType, so reordering the names would pair a weapon with another one's
    /// movements.
    /// </summary>
    private static readonly string[] Weapons = ["M9", "AKMS", "AWM", "Grenade"];

    /// <summary>
    /// Soldiers are dealt weapons by i % 3, so soldier 4 holds the AKMS and the grenade is left out
    /// of the line-up.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
        [
            new("figures/Soldiers", studio => LineUp(studio, Figures.SoldierCount, i => Armed(i, i % 3))),
            new("figures/Zombies", studio => LineUp(studio, Figures.ZombieCount, Risen)),
            new("figures/Hero", Hero),
            new("figures/Portraits", Portraits),
            new("figures/SoldierMoves", SoldierMoves),
            new("figures/ZombieMoves", ZombieMoves),
            new("figures/Ragdolls", Ragdolls),
        ];

    /// <summary>
    /// The sequence is lazy and is built again for each angle, so make runs count times per picture
    /// and each row has figures of its own.
    /// </summary>
    private static void LineUp(Studio studio, int count, Func<int, Figure> make)
    {
        studio.StartBare();
        foreach (var (suffix, yaw) in new[] { ("-front", 170), ("-side", 120), ("-back", 20) })
            ShootRow(studio, suffix, Enumerable.Range(0, count).Select(i => Frozen(make(i), 0)), yaw, spacing: 0.8f);
    }

    private static void Hero(Studio studio)
    {
        studio.StartBare();
        // The first stands at 190 degrees and each next one 70 less, giving 190, 120 and 50: three
        // sides of the hero in one picture.
        ShootRow(studio, "", [Figures.Hero(), Figures.Hero(), Figures.Hero()], yaw: 190, spacing: 1, turn: 70);
    }

    private static void Portraits(Studio studio)
    {
        studio.StartBare();
        foreach (var (kind, size) in new[] { ("Head", new Vector2(208, 208)), ("UpperPart", new Vector2(208, 243)) })
        {
            var sheet = App.Stage.Add(new Canvas().With(Kit.ScreenBackground()));
            // Six to a row, centred on the canvas. Portrait 7 is in column 1 of the second row: x
            // = (1 - 2.5) * 212 = -318 and y = 130 - 260 = -130. The division must stay a
            // whole-number one, or the rows would slope.
            foreach (var (i, path) in App.Assets.Paths<Sprite>($"Portrait/{kind}/").Index())
                sheet.Add(
                    new Image { Sprite = Sprite.Load(path), Size = size }.At((i % 6 - 2.5f) * 212, 130 - i / 6 * 260)
                );
            studio.Shot($"-{kind}");
            // Without this the heads would still be on the stage when the second kind is
            // photographed.
            sheet.Active = false;
        }
    }

    private static void SoldierMoves(Studio studio)
    {
        studio.StartBare();
        Series("run", 1, 0.66f, animator => Travel(animator, 3.5f, heading: 0));
        Series("walk", 0, 0.9f, animator => Travel(animator, 1.4f, heading: 0));
        Series("run-back", 1, 0.66f, animator => Travel(animator, 3.5f, heading: 180));
        Series("shoot-rifle", 1, 0.28f, animator => animator.Play("ShootTree", 1), "Shoot");
        Series("shoot-pistol", 0, 0.6f, animator => animator.Play("ShootTree", 1), "Shoot");
        Series("shoot-crouched", 2, 0.9f, _ => { }, "Shoot", "Squat");
        Series("reload", 1, 2.3f, _ => { }, "Reload");
        Series("throw", 3, 0.8f, animator => animator.Play("ThrowGrenades", 1), "ThrowGrenades");
        Series("jump", 1, 0.3f, _ => { }, "Jump");
        Series("flinch", 1, 0.35f, animator => animator.SetTrigger("Hit"));

        // One number picks both the soldier and the weapon, so series 1 is soldier 1 with the
        // AKMS. Movements that need only bools pass an empty start.
        void Series(string name, int weapon, float seconds, Action<Animator> start, params string[] bools) =>
            ShootSeries(studio, name, () => Armed(weapon, weapon), seconds, start, bools);
    }

    private static void ZombieMoves(Studio studio)
    {
        studio.StartBare();
        ShootSeries(studio, "rise", () => Figures.Zombie(5), 0.8f, _ => { });
        ShootSeries(studio, "lurch", () => Risen(0), 0.8f, animator => Travel(animator, 2.275f, heading: 0));
        foreach (var blow in Enumerable.Range(0, 3))
            ShootSeries(
                studio,
                $"blow{blow}",
                () => Risen(3),
                0.55f,
                animator => animator.SetFloat("AtkIndex", blow),
                "Shoot"
            );
        foreach (var death in Enumerable.Range(0, 2))
            ShootSeries(studio, $"death{death}", () => Risen(6), 1.3f, animator => Die(animator, death));

        // Both parameters are set before Frozen advances the animator, so the index is in place
        // when the trigger is acted on.
        static void Die(Animator animator, int death)
        {
            animator.SetFloat("DieIndex", death);
            animator.SetTrigger("Die");
        }
    }

    private static void Ragdolls(Studio studio)
    {
        studio.StartBare();
        // A floor that is seen, so that a body sunk into it or lying above it shows.
        var floor = new MeshBuilder()
            .Paint(new Paint(new Colour(0.42f, 0.45f, 0.5f)))
            .Box(new(0, -0.5f, 0), new(40, 1, 40));
        // The collider repeats the size and centre of the drawn box. Its top lies at -0.5 + 0.5 =
        // 0, the height at which Row places the figures.
        App.Stage.Add("Floor", new MeshView(floor.Build()))
            .Object.Attach(new BoxCollider { Size = new Vector3(40, 1, 40), Centre = new Vector3(0, -0.5f, 0) });
        // Kept in an array because the figures are used twice, for the row and for the blows. A
        // lazy sequence would make a second set, and the blows would miss those on show.
        Figure[] figures = [.. Enumerable.Range(0, 4).Select(i => Frozen(Armed(2 * i, 1), 0))];
        var row = App.Stage.Add(Row(figures, yaw: 120, spacing: 1.7f));
        // Wide enough for the one struck in the head, which is thrown furthest.
        studio.Show(row, yaw: 0, pitch: 25, fieldOfView: 27);
        foreach (var (figure, bone) in figures.Zip([Bone.Head, Bone.Chest, Bone.Pelvis, Bone.LeftCalf]))
        {
            figure.Root.Require<Ragdoll>().GoLimp();
            // The factor is negative, so the blow drives the body backwards from the way it faces.
            figure.Skeleton[bone].Require<Body>().AddImpulse(figure.Root.Forward * -80);
        }
        // The waits add up: the pictures are taken 0.2, 0.45, 0.75 and 2.25 seconds after the
        // blows.
        foreach (var (i, seconds) in new[] { 0.2f, 0.25f, 0.3f, 1.5f }.Index())
        {
            studio.Wait(seconds);
            studio.Shot($"-{i + 1}");
        }
    }

    private static void ShootSeries(
        Studio studio,
        string name,
        Func<Figure> make,
        float seconds,
        Action<Animator> start,
        params string[] bools
    )
    {
        // The fallen need more room.
        var spacing = name.StartsWith("death", StringComparison.Ordinal) ? 2 : 1.15f;
        ShootRow(studio, $"-{name}", Enumerable.Range(0, Frames).Select(At), yaw: 105, spacing);

        // Each frame needs a new figure, since all seven stand side by side. Frame 0 is the start
        // and frame 6 is at 6/7 of the time, about 0.57 s of a 0.66 s run, so a cycle of that
        // length does not show its first pose twice.
        Figure At(int frame)
        {
            var figure = make();
            foreach (var parameter in bools)
                figure.Animator.SetBool(parameter, true);
            start(figure.Animator);
            return Frozen(figure, seconds * frame / Frames);
        }
    }

    private static void ShootRow(
        Studio studio,
        string suffix,
        IEnumerable<Figure> figures,
        float yaw,
        float spacing,
        float turn = 0
    )
    {
        var row = Row(figures, yaw, spacing, turn);
        studio.Show(row, yaw: 0, pitch: 5, fieldOfView: 10);
        studio.Shot(suffix);
        row.Active = false;
    }

    private static SceneObject Row(IEnumerable<Figure> figures, float yaw, float spacing, float turn = 0)
    {
        var row = new SceneObject("Row");
        foreach (var (i, figure) in figures.Index())
        {
            figure.Root.Place(Vector3.UnitX * i * spacing, Rotations.FromAngles(0, yaw - i * turn, 0));
            row.Add(figure.Root);
        }
        return row;
    }

    /// <summary>
    /// Just the chosen weapon is left active. The number must be from 0 to 3, or the array lookup
    /// throws.
    /// </summary>
    private static Figure Armed(int index, int weapon)
    {
        var figure = Figures.Soldier(index);
        foreach (var name in Weapons)
            figure.Root.Require(name).Active = name == Weapons[weapon];
        figure.Animator.SetFloat("WeaponType", weapon);
        return figure;
    }

    /// <summary>
    /// A new zombie starts by rising, as the "rise" series shows. Two seconds are run here to get
    /// past that before a caller asks for another movement.
    /// </summary>
    private static Figure Risen(int kind)
    {
        var figure = Figures.Zombie(kind);
        figure.Animator.Advance(1);
        figure.Animator.Advance(1);
        return figure;
    }

    /// <summary>
    /// The pose is advanced first and the animator switched off after, so that time spent later in
    /// the studio does not move it on.
    /// </summary>
    private static Figure Frozen(Figure figure, float seconds)
    {
        figure.Animator.Advance(seconds);
        figure.Animator.Enabled = false;
        return figure;
    }

    /// <summary>
    /// Heading is in degrees from the way the figure faces: 0 goes forwards, and 180 gives the run
    /// backwards.
    /// </summary>
    private static void Travel(Animator animator, float pace, float heading)
    {
        animator.SetFloat("Pace", pace);
        animator.SetFloat("Heading", heading);
        animator.SetFloat("Cadence", 1);
        animator.Play("Move");
    }
}
