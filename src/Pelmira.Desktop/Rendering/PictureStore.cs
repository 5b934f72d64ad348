using Pelmira.Game.Art;

namespace Pelmira.Desktop;

/// <summary>Rasterises pictures on first use, at the size they show at.</summary>
internal sealed class PictureStore
{
    /// <summary>In UI units. A picture of more than this squared has a texture of its own.</summary>
    private const float LargestInAtlas = 400;

    private const uint SmallestQuadPicture = 16;

    private readonly Gpu gpu;
    private readonly Atlas atlas;
    private readonly PictureCatalog catalog;
    private readonly PortraitStudio studio;
    private readonly Action<string> reportError;
    private readonly Dictionary<(string Name, int Width, int Height), Region> small = [];
    private readonly GpuCache<(string Name, int Width, int Height), GpuTexture> large;
    private readonly GpuCache<(string Name, float Scale, bool Repeats), GpuTexture> world;
    private readonly HashSet<string> faulty = [];
    private Region? white;

    public PictureStore(Gpu gpu, Atlas atlas, PictureCatalog catalog, Func<PictureStore, PortraitStudio> makeStudio, Action<string> reportError)
    {
        (this.gpu, this.atlas, this.catalog, this.reportError) = (gpu, atlas, catalog, reportError);
        large = new(gpu);
        world = new(gpu);
        studio = makeStudio(this);
        atlas.Evicting += goes =>
        {
            small.RemoveWhere(goes);
            white = white is { } region && goes(region) ? null : white;
        };
    }

    public Region White => white ??= atlas.Add(1, 1, () => new Raster(1, 1) { [0, 0] = uint.MaxValue });

    /// <summary><see cref="LargestInAtlas"/> in pixels, but no less than leaves room for a fine particle.</summary>
    private float AtlasLimit => LargestInAtlas * MathF.Max(0.7f, gpu.Scale);

    /// <summary>Like the catalogue's answer, but a missing picture is reported, once.</summary>
    public PictureInfo? Describe(string name)
    {
        PictureInfo? info = catalog.Describe(name);
        if (info is null && faulty.Add(name))
        {
            reportError($"There is no picture \"{name}\", or its size cannot be read.");
        }

        return info;
    }

    /// <summary>A picture that shows at about so many pixels.</summary>
    public Region? ForUi(string name, Vector2 pixels)
    {
        var key = KeyOf(name, pixels);
        if (small.TryGetValue(key, out Region region))
        {
            return region;
        }

        if (large.TryGet(key, out GpuTexture? texture))
        {
            return new Region(texture, Rect.Unit);
        }

        if (!IsUsable(name))
        {
            return null;
        }

        // A portrait is costly to take, so the one at natural size also serves where it shows a little smaller.
        Vector2 natural = PictureCatalog.PortraitSize * gpu.Scale;
        return !catalog.IsDrawn(name) && key.Width < natural.X && key.Width > 0.75f * natural.X
            ? ForUi(name, natural)
            : AddForUi(name, key.Width, key.Height);
    }

    /// <summary>Has a detailed drawing rasterised in the background for <see cref="ForUi"/>, and keeps it while it is expected.</summary>
    public void Expect(string name, Vector2 pixels)
    {
        var key = KeyOf(name, pixels);
        if (!small.ContainsKey(key) && !large.TryGet(key, out _) && catalog.IsDrawn(name) && IsUsable(name))
        {
            large.Add(key, new GpuTexture(gpu, Side(key.Width), Side(key.Height))).Fill(catalog.Load(name)!, ahead: true);
        }
    }

    /// <summary>The picture of a quad. Particles come in every size, so they make do with powers of two.</summary>
    public Region? ForQuad(string name, in QuadCorner a, in QuadCorner b, in QuadCorner d, float pixelsPerUnit)
    {
        if (Describe(name) is not { Size: var natural })
        {
            return null;
        }

        float shown = MathF.Max(WholeLength(a, b), WholeLength(a, d)) * pixelsPerUnit;
        float most = 0.9f * AtlasLimit;
        float longest = MathF.Min(most, Math.Max(SmallestQuadPicture, BitOperations.RoundUpToPowerOf2((uint)MathF.Min(shown, most))));
        return ForUi(name, natural * (longest / MathF.Max(natural.X, natural.Y)));

        static float WholeLength(in QuadCorner from, in QuadCorner to) =>
            Vector3.Distance(from.Position, to.Position) / MathF.Max(0.01f, Vector2.Distance(from.UV, to.UV));
    }

    /// <summary>A picture for a mesh: at its natural size, or finer in a window above the reference size.</summary>
    public GpuTexture? ForWorld(string name, bool repeats)
    {
        var key = (name, Scale: Math.Clamp(MathF.Round(gpu.Scale * 2) / 2, 1, 2), repeats);
        if (world.TryGet(key, out GpuTexture? texture))
        {
            return texture;
        }

        if (!IsUsable(name))
        {
            return null;
        }

        Vector2 size = Vector2.Clamp(Describe(name)!.Value.Size * key.Scale, Vector2.One, new Vector2(gpu.LargestTexture));
        return world.Add(key, Fill(GpuTexture.ForWorld(gpu, Side((int)size.X), Side((int)size.Y), repeats), name));
    }

    public void ReleaseIdle(int frames)
    {
        large.ReleaseIdle(frames);
        world.ReleaseIdle(frames);
    }

    /// <summary>Frees the UI's large pictures, shown or not.</summary>
    public void ReleaseLarge() => large.ReleaseIdle(frames: 0);

    private bool IsUsable(string name)
    {
        if (Describe(name) is not null && catalog.IsDrawn(name) && catalog.Load(name) is null && faulty.Add(name))
        {
            reportError($"The picture \"{name}\" is damaged.");
        }

        return !faulty.Contains(name);
    }

    private (string Name, int Width, int Height) KeyOf(string name, Vector2 pixels) =>
        (name, SizeBucket.Above(pixels.X, gpu.LargestTexture), SizeBucket.Above(pixels.Y, gpu.LargestTexture));

    private Region AddForUi(string name, int width, int height)
    {
        return width * height <= AtlasLimit * AtlasLimit && Math.Max(width, height) <= Atlas.LongestSide
            ? small[(name, width, height)] = atlas.Add(width, height, Order(name, width, height))
            : new Region(large.Add((name, width, height), Fill(new GpuTexture(gpu, Side(width), Side(height)), name)), Rect.Unit);
    }

    private int Side(int pixels) => SizeBucket.OffPowerOfTwo(pixels, gpu.LargestTexture);

    private GpuTexture Fill(GpuTexture texture, string name)
    {
        if (catalog.IsDrawn(name))
        {
            texture.Fill(catalog.Load(name)!);
        }
        else
        {
            texture.Write(0, 0, Order(name, texture.Width, texture.Height));
        }

        return texture;
    }

    /// <summary>Does now what needs the GPU, and returns the rest of the work.</summary>
    private Func<Raster> Order(string name, int width, int height) =>
        catalog.IsDrawn(name) ? () => catalog.Rasterise(name, width, height)! : studio.Take(Portraits.Find(name)!, width, height);
}
