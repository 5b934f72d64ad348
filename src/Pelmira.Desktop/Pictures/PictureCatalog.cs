using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Pelmira.Game.Art;
using SkiaSharp;
using Svg.Skia;

namespace Pelmira.Desktop;

/// <summary>The SVG files under a folder, known by their file names alone. Needs no GL and is safe on any thread.</summary>
public sealed class PictureCatalog
{
    public static readonly Vector2 PortraitSize = new(128);

    private static readonly PictureInfo PortraitInfo = new(PortraitSize, 0, 0, 0, 0);

    private readonly ILookup<string, string> filesByName;
    private readonly ConcurrentDictionary<string, PictureInfo?> descriptions = new();
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = new();

    public PictureCatalog(string folder)
    {
        Files = Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order()] : [];
        filesByName = Files.ToLookup(NameOf);
    }

    public static PictureCatalog Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources", "pictures"));

    public IReadOnlyList<string> Files { get; }

    /// <summary>The drawn pictures; portraits are not among them.</summary>
    public IEnumerable<string> Names => Files.Select(NameOf);

    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    public bool IsDrawn(string name) => filesByName.Contains(name);

    /// <summary>The size and slicing of a drawing or a portrait; null when there is none, or its size cannot be read.</summary>
    public PictureInfo? Describe(string name) => descriptions.GetOrAdd(name, static (name, self) => self.Read(name), this);

    /// <summary>A drawing at its natural size. Null when its file is damaged. The first call parses it.</summary>
    public SKPicture? Load(string name) => drawings.GetOrAdd(name, static (name, self) => new(() => self.Parse(name)), this).Value;

    /// <summary>Stretches a drawing over so many pixels. Null when its file is damaged.</summary>
    public Raster? Rasterise(string name, int width, int height) => Load(name) is { } drawing ? Raster.Of(drawing, width, height, ..) : null;

    private SKPicture? Parse(string name)
    {
        using var svg = new SKSvg();
        try
        {
            if (Describe(name) is not { Size: var size } || svg.Load(filesByName[name].First()) is not { } drawing)
            {
                return null;
            }

            // Recorded anew, so that the strokes outlive the much larger document.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(size.X, size.Y)).DrawPicture(drawing);
            return recorder.EndRecording();
        }
        catch (Exception exception) when (exception is not (DllNotFoundException or TypeInitializationException))
        {
            // The parser throws all sorts at a damaged file. Whatever got out would be thrown again by every frame that shows it.
            return null;
        }
    }

    private PictureInfo? Read(string name)
    {
        if (!IsDrawn(name))
        {
            return Portraits.Find(name) is null ? null : PortraitInfo;
        }

        try
        {
            using var root = XmlReader.Create(filesByName[name].First());
            root.MoveToContent();
            return (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["data-slice"] ?? "0 0 0 0")) switch
            {
                ([> 0 and var width], [> 0 and var height], [var left, var top, var right, var bottom]) =>
                    new PictureInfo(new Vector2(width, height), left, top, right, bottom),
                _ => null,
            };
        }
        catch (Exception exception) when (exception is XmlException or IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }

    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
}
