/*
 * Makes the menu cards of the maps as JPEG files. Run builds each chosen map in one bare session,
 * photographs it from the map's own card view and has Write scale the shot down. It then picks
 * four finished cards from the folder, and DrawCollage joins them into the random map's card.
 */
using Redoubt.Content.Maps;
using SkiaSharp;

namespace Playtest.Gallery;

/// <summary>Photographs the maps for their cards in the menus, and makes the random map's card of several of them.</summary>
internal static class CardsVerb
{
    /// <summary>How long a map takes to get its chimneys going.</summary>
    public const float SmokeSeconds = 9;

    private const int Width = 1280;
    private const int Height = 720;
    private const int Oversampling = 2;
    private const int JpegQuality = 88;
    private const float FieldOfView = 52;
    private const int CollageStrips = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static int Run(string folder, PlaytestOptions options)
    {
        Directory.CreateDirectory(folder);
        // The screen is twice the card's size each way, 2560 by 1440, so that scaling down smooths
        // the edges. This overrides "--size".
        using var studio = new Studio(folder, options with { ScreenSize = new Vector2(Width, Height) * Oversampling });
        studio.StartBare();
        foreach (
            var map in MapContent.All.Where(map => map.Name.Contains(options.Only, StringComparison.OrdinalIgnoreCase))
        )
        {
            var place = map.BuildPlace();
            App.Stage.Add(place);
            studio.Wait(SmokeSeconds);
            studio.Look(map.Card.From, map.Card.At, FieldOfView);
            // Each map overwrites the same temporary file, so the shot is read back and written as
            // a card before the next round.
            var shot = Path.Combine(studio.DataFolder, "card.png");
            studio.SaveShot(shot);
            using var picture = SKImage.FromEncodedData(File.ReadAllBytes(shot));
            Write(
                CardPath(folder, map.Name),
                canvas => canvas.DrawImage(picture, SKRect.Create(Width, Height), Smooth)
            );
            // The map goes, and a frame passes, before the next is built, so that no two maps
            // stand on the stage together.
            place.Destroy();
            studio.Step();
        }

        // Looks for the files of all maps, not just those made now, so a run narrowed by "--only"
        // still draws on cards from earlier runs.
        var cards = MapContent.All.Select(map => CardPath(folder, map.Name)).Where(File.Exists).ToList();
        // Spreads the choice over the list: ten cards give 0, 2, 5 and 7. Two cards give 0, 0, 1
        // and 1, and at least one must exist.
        string[] spread = [.. Enumerable.Range(0, CollageStrips).Select(i => cards[i * cards.Count / CollageStrips])];
        Write(CardPath(folder, "Random"), canvas => DrawCollage(canvas, spread));
        return 0;
    }

    /// <summary>Slanting strips, each from the middle of a card.</summary>
    private static void DrawCollage(SKCanvas canvas, string[] cards)
    {
        const float Slant = 0.22f;
        const float Gap = 7;
        const float Strip = (float)Width / CollageStrips;
        // Leans the strips about the picture's middle height: the top edge moves 79.2 to the
        // right, the middle stays and the bottom moves 79.2 to the left.
        var slant = SKMatrix.CreateSkew(-Slant, 0).PreConcat(SKMatrix.CreateTranslation(Slant * Height / 2, 0));
        canvas.Clear(new SKColor(0x0E, 0x14, 0x1B));
        foreach (var (i, card) in cards.Index())
        {
            // The outer strips reach 320 past the picture, so the slant bares no corner. Inner
            // edges give up 3.5 each for the gap: strip 1 runs from 323.5 to 636.5.
            var (left, right) = (
                i == 0 ? -Strip : i * Strip + Gap / 2,
                i == cards.Length - 1 ? Width + Strip : (i + 1) * Strip - Gap / 2
            );
            using var picture = SKImage.FromEncodedData(File.ReadAllBytes(card));
            canvas.Save();
            canvas.SetMatrix(slant);
            canvas.ClipRect(new SKRect(left, 0, right, Height), antialias: true);
            // The clip keeps its slant once set, so resetting the matrix here leaves the
            // photograph itself upright.
            canvas.ResetMatrix();
            // Puts the card's middle on the strip's middle: for strip 0 the card starts at -480,
            // and its centre falls at 160.
            canvas.DrawImage(picture, SKRect.Create((i + 0.5f) * Strip - Width / 2f, 0, Width, Height), Smooth);
            canvas.Restore();
        }
    }

    private static string CardPath(string folder, string name) => Path.Combine(folder, name + ".jpg");

    private static void Write(string path, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(path, jpeg.ToArray());
        Console.WriteLine(path);
    }
}
