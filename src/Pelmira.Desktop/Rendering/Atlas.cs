namespace Pelmira.Desktop;

/// <summary>A part of a texture.</summary>
internal readonly record struct Region(GpuTexture Texture, Rect UV)
{
    public Vector2 At(Vector2 uv) => UV.Min + uv * UV.Size;
}

/// <summary>
/// One texture that all small pictures and glyphs share, packed on shelves. When it is full it starts
/// afresh, and whatever is still shown comes back by itself; if that soon happens again it also grows.
/// </summary>
internal sealed class Atlas(Gpu gpu)
{
    public const int LongestSide = 1024;

    private const int FirstSide = 2048;
    private const int ShortLifeFrames = 1200;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private GpuTexture texture = new(gpu, FirstSide, FirstSide);
    private long startFrame = -ShortLifeFrames;

    /// <summary>Every region handed out so far is about to become invalid.</summary>
    public event Action? Emptying;

    /// <param name="make">Gives a raster of this size, later and on any thread.</param>
    public Region Add(int width, int height, Func<Raster> make)
    {
        (int X, int Y)? spot;
        while ((spot = Reserve(width + 2, height + 2)) is null)
        {
            StartAfresh();
        }

        var (x, y) = spot.Value;
        texture.Write(x, y, () => make().WithBorder());
        var size = new Vector2(texture.Width, texture.Height);
        return new Region(texture, new Rect(new Vector2(x + 1, y + 1) / size, new Vector2(x + 1 + width, y + 1 + height) / size));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        int shelfHeight = (height + step - 1) / step * step;
        int top = shelves is [.., var last] ? last.Y + last.Height : 0;
        bool roomForShelf = top + shelfHeight <= texture.Height;

        // A shelf of its own height wastes least. But heights are many, and once they have used the texture up, any taller one will do.
        int best = LowestShelfWithRoom(width, shelfHeight, roomForShelf ? shelfHeight : int.MaxValue);
        if (best >= 0)
        {
            var shelf = shelves[best];
            shelves[best] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        if (!roomForShelf)
        {
            return null;
        }

        shelves.Add((top, shelfHeight, width));
        return (0, top);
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

    private void StartAfresh()
    {
        Emptying?.Invoke();
        shelves.Clear();
        if (gpu.Frame - startFrame < ShortLifeFrames && texture.Width < gpu.LargestAtlas)
        {
            texture.Dispose();
            texture = texture.Height == texture.Width
                ? new GpuTexture(gpu, texture.Width, texture.Height * 2)
                : new GpuTexture(gpu, texture.Width * 2, texture.Height);
        }

        startFrame = gpu.Frame;
    }
}
