/*
 * Checks that stored volumes reach the mixer when the menus start and that battle sound sources
 * track the effects setting. The voice channel takes the effects volume, as no separate value is
 * stored for it.
 */
using Kelo;
using Redoubt.Engine.Audio;

namespace Redoubt.Game.Tests.Framework;

public class SoundPlayerTests
{
    [Fact]
    public void The_saved_volumes_apply_as_soon_as_the_menus_start() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            App.Store.SetFloat("SettingModel_Music", 0.25f);
            App.Store.SetFloat("SettingModel_SoundEffect", 0.5f);
            app.Start();

            Assert.Equal(
                (0.25f, 0.5f, 0.5f),
                (App.Audio.Music.Volume, App.Audio.Effects.Volume, App.Audio.Voice.Volume)
            );
        });

    [Fact]
    public void Battle_sources_follow_the_setting_for_as_long_as_the_battle_lasts() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            CmdEnum.ModifySoundEffect.Send(0.5f);
            var player = App.Assets.Load<Template>("GameAudioControl").Spawn();
            var bot = App.Stage.Add("Bot", new SoundSource());
            GameAudioControl.AddToAudioList(bot);
            Assert.Equal(0.5f, bot.Volume);

            // A source gets the current volume on joining the list, but a later change is checked
            // after a step.
            CmdEnum.ModifySoundEffect.Send(0.2f);
            app.Step();
            Assert.Equal(0.2f, bot.Volume);

            player.Destroy();
            Assert.Null(GameAudioControl.Instance);
            // With the player destroyed, this call must pass without throwing.
            GameAudioControl.PlaySound("go");
        });
}
