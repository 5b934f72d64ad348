/*
 * Renders shots to PNG files from the command line. Run gathers the shots of the discovered
 * sources, filters them by name and hands them one by one to TryWrite, which shares a single
 * Studio among them.
 */
using SkiaSharp;

namespace Pelmira.Lab;

public sealed class ShotsCommand : ILabCommand
{
    public string Name => "shots";

    public string Usage => "DIR [FILTER...]   render the shots whose names contain a filter (or all) to DIR/NAME.png";

    public int? Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var filters])
        {
            return null;
        }

        List<Shot> all = [.. Discovery.CreateAll<IShotSource>().SelectMany(source => source.Shots())];
        // A shot needs to match just one filter; the comparison is case-sensitive.
        List<Shot> wanted = all.FindAll(shot => filters is [] || filters.Any(shot.Name.Contains));
        if (wanted is [])
        {
            Console.Error.WriteLine($"No shot matches. There are: {string.Join(' ', all.Select(shot => shot.Name).Order())}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        // Count visits every wanted shot, where All would stop at the first failure.
        return wanted.Count(shot => !TryWrite(shot, studio, Path.Combine(folder, shot.Name + ".png"))) == 0 ? 0 : 1;
    }

    /// <summary>
    /// Errors are cleared first because the studio outlives the shot. An exception joins that list,
    /// so a shot may write its file and still fail if the studio recorded an error.
    /// </summary>
    private static bool TryWrite(Shot shot, Studio studio, string file)
    {
        studio.Errors.Clear();
        try
        {
            using SKImage image = shot.Take(studio).ToImage();
            using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
            Console.WriteLine($"{file}  ({studio.Renderer.Stats.DrawCalls} draws, {studio.Renderer.Stats.Triangles} triangles)");
        }
        catch (Exception exception)
        {
            studio.Errors.Add(exception.ToString());
        }

        studio.Renderer.ReleaseUnused();
        studio.Errors.ForEach(error => Console.Error.WriteLine($"{shot.Name}: {error}"));
        return studio.Errors is [];
    }
}
