/*
 * Follows one bot through a real match. The match runs frame by frame until some bot satisfies the
 * entry's condition; that bot is then kept as the subject for eight shots, whatever it goes on to
 * do. The camera's offset is chosen once, where there is room, and is added anew to the subject's
 * middle for each shot, so the view travels with the bot but does not turn with it.
 */
using Playtest.Autoplay;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Services.Advertising;

namespace Playtest.Gallery.Areas;

/// <summary>Series of frames of bots going about real matches.</summary>
internal sealed class BotPictures : IGalleryArea
{
    private const int FramesInSeries = 8;

    public IEnumerable<GalleryEntry> Entries =>
        [
            Series(
                "running",
                GameMode.PVP,
                0.08f,
                bot => bot is { CurrentAction: ActionEnum.MoveToHidePoint, InvincibleTime: 0 }
            ),
            Series(
                "shooting",
                GameMode.PVP,
                0.14f,
                bot => bot.CurrentAction == ActionEnum.MoveRunShoot && bot.Hand.MuzzleFlash.Active
            ),
            Series("reloading", GameMode.PVP, 0.3f, bot => bot.CurrentAction == ActionEnum.MoveReload),
            Series("throwing", GameMode.PVP, 0.12f, bot => bot.CurrentAction == ActionEnum.ThrowGrenades),
            Series("dying", GameMode.PVP, 0.255f, bot => bot.CurrentAction == ActionEnum.Die),
            Series("rising", GameMode.Zombie, 0.17f, bot => bot is ZombieNpc),
            Series("zombie-dying", GameMode.Zombie, 0.255f, bot => bot is ZombieNpc { Hp: <= 0 }),
        ];

    private static GalleryEntry Series(string name, GameMode mode, float secondsApart, Predicate<Npc> isSubject) =>
        new(
            "bots/" + name,
            studio =>
            {
                // Options may be changed only until the game starts, so this comes first.
                studio.Options = studio.Options with { Ads = AdBehaviour.NoFill };
                studio.Start();
                studio.StartMatch(mode, "Container");
                var bots = GameManager.Instance.NpcManager.NpcList;

                // Left to themselves, the bots do not always kill a zombie.
                if (mode == GameMode.Zombie)
                    new Autoplayer(studio).PlayUntil(() => bots.Exists(isSubject), GameManager.PvpGameTime);
                // The condition is tested before any frame is run, so this returns at once if the
                // autoplayer has already met it. No frame comes between its success and the search
                // below, which therefore has a bot to find.
                if (!studio.WaitFor(() => bots.Exists(isSubject), GameManager.PvpGameTime))
                    throw new PlaytestFailure($"no bot was seen {name}");

                var subject = bots.Find(isSubject)!.Object;
                var offset = ClearView(subject);
                // Transparency keeps the battle display out of the pictures while the panel itself
                // stays open.
                App.Panels.Find<Pimu.GamePanel>()!.Root.Alpha = 0;
                for (var frame = 1; frame <= FramesInSeries; frame++)
                {
                    // X and Z come from a hit box's collider, but the height is the subject's own
                    // plus 1, so the camera does not rise or sink with the hit box.
                    var middle = subject.Require<HitBoxGroup>().Object.GetBelow<Collider>()!.Object.Position with
                    {
                        Y = subject.Position.Y + 1,
                    };
                    studio.Look(middle + offset, middle, 40);
                    studio.Shot($"-{frame}");
                    // Waits are rounded to whole frames of a sixtieth: 0.08 seconds is 4.8, so 5
                    // are run, and 0.255 is 15.3, so 15.
                    studio.Wait(secondsApart);
                }
            }
        );

    /// <summary>From the side if there is room, and otherwise from further round.</summary>
    private static Vector3 ClearView(SceneObject subject) =>
        Enumerable
            .Range(0, 12)
            .Select(step => Rotations.FromAngles(-10, subject.Angles.Y + 60 + 30 * step, 0).Turn(Vector3.UnitZ * 4))
            .FirstOrDefault(
                offset =>
                    !App.Physics.SphereCast(
                        subject.Position + Vector3.UnitY,
                        0.3f,
                        offset.Normalised(),
                        offset.Length(),
                        Layers.Cover,
                        out _
                    ),
                new Vector3(0.1f, 4, 0)
            );
}
