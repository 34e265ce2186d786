using Kelo;
using Pimu;
using Redoubt.Content.Props3D;
using Redoubt.Content.Startup;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Tests.Weapons;

public sealed class WeaponStillTests : IDisposable
{
    private readonly string _cache = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _taken = [];
    private readonly TestApp _app;

    public WeaponStillTests()
    {
        _app = new(options =>
            options with
            {
                Assets = GameContent.CreateCatalog(),
                Draws = true,
                Device = new() { CacheFolder = _cache },
            }
        );
        ModelPicture.Photographer = (picture, _, _, pixels) =>
        {
            // Keeps the list whole if pictures are taken on several threads at once.
            lock (_taken)
                _taken.Add(picture.CacheName!);
            Array.Fill(pixels, Colour.White.Packed);
        };
    }

    public void Dispose()
    {
        // The photographer is static and would outlive this test, so it is put back to null. The
        // folder goes last, after the app that uses it.
        ModelPicture.Photographer = null;
        _app.Dispose();
        Directory.Delete(_cache, recursive: true);
    }

    [Fact]
    public async Task A_battle_load_keeps_every_picture_that_a_fight_shows_and_a_later_load_takes_none()
    {
        await WarmUp.KeepPicturesForBattle();
        Assert.Contains(ResourceConstPath.WeaponSpriteBasePath + WeaponEnum.AUG, _taken);
        Assert.Equal(_taken.Count, _taken.Distinct().Count());

        // What a revive, a trial, a pick-up, an item offer or the kill feed shows is read from the cache folder.
        _taken.Clear();
        var shown = App
            .Assets.Paths<Sprite>(ResourceConstPath.WeaponSpriteBasePath)
            .Concat(
                Items.Shapes.Keys.Select(item => ResourceConstPath.PropSpritePathDic[Enum.Parse<PropEnum>($"{item}")])
            );
        foreach (var path in shown)
            App.Assets.Load<Sprite>(path).PaintAhead();
        // A second whole load must also find its pictures kept.
        await WarmUp.KeepPicturesForBattle();
        Assert.Empty(_taken);
    }
}
