/*
 * Opens a firing range inside Isolated.Run, changes the player or the scene, and lets the game run
 * before reading what the attached objects show. One test drives the health, ammo and crosshair
 * readouts through player state and commands; the other dresses one bot in another's skin and
 * compares where the two skins lie.
 */
using Redoubt.Engine.Rendering;
using Redoubt.Game.Tests.Battle.Enemies;
using static Redoubt.Game.Tests.Battle.FiringRange;
using CmdEnum = Pimu.CmdEnum;

namespace Redoubt.Game.Tests.Battle;

public class RigTests
{
    [Fact]
    public void The_hidden_readouts_follow_the_player_once_they_are_shown() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var readouts = App.Stage.Find("Player Overlay")!.Require("Readouts");
            Assert.False(readouts.Active);
            readouts.Active = true;
            var (health, crosshair) = (readouts.Require<HealthText>().Text, readouts.Require<RigCrosshair>());

            // 41 and 40 straddle the change from white to yellow, so a limit that is off by one
            // fails; 25 must already be red.
            foreach (
                var (hitPoints, colour) in ((int, Colour)[])[(41, Colour.White), (40, new(1, 1, 0)), (25, new(1, 0, 0))]
            )
            {
                Player.hitPoints = hitPoints;
                range.Game.Step();
                Assert.Equal(($"Health : {hitPoints}", colour), (health.Value, health.Colour));
            }

            range.Tap();
            Assert.Equal("Ammo : 29 / 150", readouts.Require<AmmoText>().Text.Value);
            Assert.True(crosshair.crosshairUiImage.Active);
            CmdEnum.Aim.Send(true);
            range.Game.Step();
            Assert.False(crosshair.crosshairUiImage.Active);
        });

    [Fact]
    public void A_borrowed_skin_follows_the_skeleton_that_wears_it() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (wearer, lender) = (Target(0, 5).Object, Yard.Zombie(-10, 5).Object);
            wearer.Attach(new InitBip([lender]));
            range.Game.Step();

            // The borrowed skin is found as the wearer's last child, its own skin at index 1.
            var (own, borrowed) = (wearer.Children[1], wearer.Children[^1]);
            Assert.Same(lender.Children[1].Require<SkinnedMeshView>().Mesh, borrowed.Require<SkinnedMeshView>().Mesh);
            // The lender stands 10 to the side, so a borrowed skin that still followed its old
            // skeleton would miss by about 10, far beyond the 0.2 allowed.
            Assert.Equal(0, Vector3.Distance(MiddleOf(own), MiddleOf(borrowed)), 0.2f);

            static Vector3 MiddleOf(SceneObject skin) => skin.Require<SkinnedMeshView>().WorldBounds.Centre;
        });
}
