/*
 * Draws each chosen stage into a PNG, and lists text that came out too small to read. Render
 * shares one offscreen window among the stages, reaches them in turn and has Shoot paste a few
 * moments side by side. While Shoot draws, the renderer's LabelDrawn event fills a set that Render
 * prints under the file's path and then empties for the next stage.
 */
using System.CommandLine;
using Durvane.Desktop;
using Durvane.Desktop.Rendering;
using Durvane.Desktop.Window;
using SkiaSharp;

namespace Durvane.Playtest;

/// <summary>Renders stages to PNG files through the real renderer.</summary>
internal static class ShotsCommand
{
    private const float SmallestReadableText = 27;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the pictures" };
        var only = new Option<string[]>("--only") { Description = "Only stages whose names start so", AllowMultipleArgumentsPerToken = true };
        var size = CommandLine.SizeOption();
        var frames = new Option<int>("--frames") { Description = "Moments to show side by side", DefaultValueFactory = _ => 1 };
        var every = new Option<float>("--every") { Description = "Seconds between the moments", DefaultValueFactory = _ => 0.25f };
        var command = new Command("shots", "Render each stage to a PNG.") { folder, only, size, frames, every };
        // At least one frame is taken, whatever --frames says, because a strip of no width could
        // not hold a picture.
        command.SetAction(parsed => Render(
            Stages.Matching(parsed.GetValue(only) ?? []),
            Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName,
            new Film(parsed.GetValue(size) ?? WindowSize.Default, Math.Max(1, parsed.GetValue(frames)), parsed.GetValue(every))));
        return command;
    }

    private static void Render(IEnumerable<Stage> stages, string folder, Film film)
    {
        using var window = new GameWindow(film.Size, offscreen: true);
        var shrunk = new SortedSet<string>();
        window.Renderer.LabelDrawn += (label, fontSize) =>
        {
            if (fontSize < SmallestReadableText && label.Text.Length > 0)
            {
                // The set drops repeats, so a label drawn in several frames at the same rounded
                // size is listed once. Line breaks become spaces to keep one line per label.
                shrunk.Add($"  text too small ({fontSize:0}): {label.Text.ReplaceLineEndings(" ")}");
            }
        };
        foreach (var stage in stages)
        {
            var path = Path.Combine(folder, stage.Name + ".png");
            using var game = stage.Reach();
            using var strip = Shoot(game, window.Renderer, film);
            using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
            // A picture already there under the stage's name is overwritten.
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(string.Join(Environment.NewLine, shrunk.Prepend(path)));
            // Without this, a stage would also be blamed for the small text of those before it.
            shrunk.Clear();
        }
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Shoot(TestGame game, Renderer renderer, Film film)
    {
        var (width, height) = film.Size;
        // Three frames of 400 pixels make a strip 1200 wide, with the frames starting at 0, 400
        // and 800.
        var strip = new SKBitmap(width * film.Frames, height);
        using var canvas = new SKCanvas(strip);
        for (var frame = 0; frame < film.Frames; frame++)
        {
            using var picture = renderer.Photograph(game.Scene, width, height);
            canvas.DrawBitmap(picture, frame * width, 0, SKSamplingOptions.Default);
            game.Wait(film.SecondsApart);
        }

        return strip;
    }

    private sealed record Film(WindowSize Size, int Frames, float SecondsApart);
}
