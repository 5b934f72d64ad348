namespace Pelmira.Desktop;

/// <summary>A part of a texture.</summary>
internal readonly record struct Region(GpuTexture Texture, Rect UV)
{
    public Vector2 At(Vector2 uv) => UV.Min + uv * UV.Size;
}

/// <summary>
/// One texture that all small pictures and glyphs share, packed on shelves. When it is full the oldest shelves make way, a few
/// at a time, and whatever on them is still shown comes back by itself. It grows when even those are new.
/// </summary>
internal sealed class Atlas(Gpu gpu)
{
    public const int LongestSide = 1024;

    private const int FirstSide = 2048;
    private const int ShortLifeFrames = 60;

    /// <summary>The oldest first. They go round the texture, so the oldest lies next above the newest.</summary>
    private readonly List<(int Y, int Height, int Used, long Frame)> shelves = [];
    private GpuTexture texture = new(gpu, FirstSide, FirstSide);

    /// <summary>The regions that pass the test are about to become invalid.</summary>
    public event Action<Predicate<Region>>? Evicting;

    /// <param name="make">Gives a raster of this size, later and on any thread.</param>
    public Region Add(int width, int height, Func<Raster> make)
    {
        var (x, y) = Reserve(width + 2, height + 2);
        texture.Write(x, y, () => make().WithBorder());
        var size = new Vector2(texture.Width, texture.Height);
        return new Region(texture, new Rect(new Vector2(x + 1, y + 1) / size, new Vector2(x + 1 + width, y + 1 + height) / size));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        int shelfHeight = (height + step - 1) / step * step;
        while (true)
        {
            int? free = FreeRows(shelfHeight);

            // A shelf of its own height wastes least. But heights are many, and once they have used the texture up, any taller one will do.
            int best = LowestShelfWithRoom(width, shelfHeight, free is null ? int.MaxValue : shelfHeight);
            if (best >= 0)
            {
                var shelf = shelves[best];
                shelves[best] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Y);
            }

            if (free is { } y)
            {
                shelves.Add((y, shelfHeight, width, gpu.Frame));
                return (0, y);
            }

            MakeRoom();
        }
    }

    /// <summary>Where the next shelf would go, if there is room for it.</summary>
    private int? FreeRows(int height)
    {
        if (shelves is [])
        {
            return 0;
        }

        int top = shelves[^1].Y + shelves[^1].Height, oldest = shelves[0].Y;
        bool wrapped = oldest >= top;
        return top + height <= (wrapped ? oldest : texture.Height) ? top
            : !wrapped && height <= oldest ? 0
            : null;
    }

    private int LowestShelfWithRoom(int width, int leastHeight, int mostHeight)
    {
        int best = -1;
        foreach (var (index, shelf) in shelves.Index())
        {
            if (shelf.Height >= leastHeight && shelf.Height <= mostHeight && shelf.Used + width <= texture.Width)
            {
                (best, mostHeight) = (index, shelf.Height - 1);
            }
        }

        return best;
    }

    private void MakeRoom()
    {
        var oldest = shelves[0];
        if (gpu.Frame - oldest.Frame < ShortLifeFrames && texture.Width < gpu.LargestAtlas)
        {
            Grow();
            return;
        }

        float bottom = (float)oldest.Y / texture.Height, top = (float)(oldest.Y + oldest.Height) / texture.Height;
        Evicting?.Invoke(region => region.UV.Min.Y >= bottom && region.UV.Min.Y < top);
        shelves.RemoveAt(0);
    }

    private void Grow()
    {
        Evicting?.Invoke(_ => true);
        shelves.Clear();
        texture.Dispose();
        texture = texture.Height == texture.Width
            ? new GpuTexture(gpu, texture.Width, texture.Height * 2)
            : new GpuTexture(gpu, texture.Width * 2, texture.Height);
    }
}
