using Redoubt.Engine.Audio;
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds;

/// <summary>Fills a silent signal with a sound. The random source differs for each variant.</summary>
internal delegate Signal Recipe(Signal sound, RandomSource random);

/// <summary>One folder of sounds. It gives every sound its finish: an exact length, clean ends and its loudness.</summary>
internal sealed class SoundShelf(AssetCatalog catalog, string folder)
{
    private const float LowestHertz = 25;

    public SoundShelf In(string subfolder) => new(catalog, folder + subfolder);

    public void Add(string name, float seconds, float loudness, Recipe recipe, int variants = 1) =>
        Add(name, () => new SoundClip(seconds, variant => Finish(name, variant, seconds, loudness, recipe), variants));

    /// <summary>A steady sound whose end runs into its beginning.</summary>
    public void AddLoop(string name, float seconds, float loudness, Recipe recipe)
    {
        var overlap = seconds / 8;
        Add(name, () => new SoundClip(seconds, _ => Render().Seamless(overlap).Level(loudness).Samples));

        Signal Render() => recipe(new Signal(seconds + overlap), RandomFor(name, 0)).HighPass(LowestHertz);
    }

    public void Add(string name, Func<SoundClip> make) => catalog.Add(folder + name, make);

    public void AddAlias(string alias, string name) => Add(alias, () => catalog.Load<SoundClip>(folder + name));

    public static float[] Finish(string name, int variant, float seconds, float loudness, Recipe recipe) =>
        recipe(new Signal(seconds), RandomFor(name, variant))
            .HighPass(LowestHertz)
            .Fade(0.0003f, seconds / 8)
            .Level(loudness)
            .Samples;

    private static RandomSource RandomFor(string name, int variant) =>
        new(name.Aggregate(variant, (hash, letter) => unchecked(hash * 31 + letter)));
}
