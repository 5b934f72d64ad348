using Pelmira.Game.Battle;
using static Pelmira.Engine.Shapes;

namespace Pelmira.Game.Art;

/// <summary>
/// A place to fight in. The battle views are so low that level ground would be a sliver, so behind the
/// arena it rises like a theatre's stage towards a painted backdrop.
/// </summary>
internal abstract class Landscape : Scenery
{
    /// <summary>The widest view, tilted and shaken, just fits a backdrop this wide.</summary>
    private const float Breadth = 92;

    private const float BackdropDepth = 40;
    private const float NearestGround = -16;
    private const float NearestSeen = -14;
    private const float LevelUntil = 3;

    /// <summary>The ground lies this far under the figures' feet, which leaves room for the patches on it.</summary>
    private const float Sunk = 0.04f;

    private const float LayerStep = 0.006f;

    // The arena is an oval that reaches behind the line where the coins come to rest.
    private const float ArenaZ = 0.2f;
    private const float ArenaAcross = 6.5f;
    private const float ArenaDeep = 3.7f;

    /// <summary>The ground's colour from the front to the back.</summary>
    protected abstract Color[] Soil { get; }

    /// <summary>How high the ground stands at its far edge.</summary>
    protected virtual float Rake => 2.3f;

    protected virtual float FarEdge => 26;

    /// <summary>The painting (920 x 270, ten to a world unit) and the ground before it. Call it last: what is drawn first hides it.</summary>
    protected void AddLand(string backdrop)
    {
        AddUnlit(OpenSurface(
            (u, v) =>
            {
                float z = v == 0 ? NearestGround : float.Lerp(-8, FarEdge, v);
                float x = (u * 2 - 1) * HalfWidthAt(z);
                return OnGround(x, z + (v == 1 ? 0.5f * MathF.Sin(x * 0.9f) : 0));
            },
            columns: 32,
            rows: 17).Painted(SoilAt));
        AddPainting(backdrop, Sheet(Breadth, 27).At(0, 12.5f, BackdropDepth));
    }

    protected void AddClouds(Color top, Color underside, float height = 16.5f) => AddFlow<MapCloud>(
        "place_clouds", 0.004f, Blend.Alpha, Sheet(Breadth, 8).Painted(underside, top).Tiled(1.4f, 1).At(0, height, BackdropDepth - 1));

    /// <summary>A sea that climbs from the arena to the backdrop, with its picture spread evenly up the screen.</summary>
    protected static Shape Expanse(float nearY, float nearZ, float farY, float tiles) => OpenSurface(
        (u, v) =>
        {
            float share = v / (v + (1 - v) * 3);
            return new Vector3((u - 0.5f) * Breadth, float.Lerp(nearY, farY, share), float.Lerp(nearZ, BackdropDepth - 0.5f, share));
        },
        columns: 1,
        rows: 10).Tiled(tiles, 0.99f);

    protected Vector3 OnGround(float x, float z)
    {
        float back = Math.Clamp((z - LevelUntil) / (FarEdge - LevelUntil), 0, 1);
        float swell = 1 + 0.16f * MathF.Sin(x * 0.21f + 2.2f) + 0.1f * MathF.Sin(x * 0.13f + z * 0.2f);
        return new Vector3(x, Rake * MathF.Pow(back, 1.35f) * swell - Sunk, z);
    }

    /// <summary>Stands a prop on the ground, in a shadow of the given radius.</summary>
    protected void Stand(Shape prop, float x, float z, float scale = 1, float shadow = 0, float turn = 0)
    {
        Add(prop.Scaled(scale).Turned(0, turn, 0).At(OnGround(x, z)));
        if (shadow > 0)
        {
            AddPatch(x + shadow * scale * 0.2f, z, shadow * scale, shadow * scale * 0.8f, Palette.Plum, 0.2f, layer: 5);
        }
    }

    /// <summary>A blot on the ground, which takes on so much of a colour. Higher layers, up to 7, cover lower ones.</summary>
    protected void AddPatch(float x, float z, float across, float deep, Color color, float amount = 1, float layer = 1, float ragged = 0.08f)
    {
        float phase = x * 1.7f + z;
        AddMark(
            (u, v) =>
            {
                Vector3 round = Round(u) * v * (1 + ragged * (MathF.Sin(u * MathF.Tau * 3 + phase) + 0.6f * MathF.Sin(u * MathF.Tau * 7 + phase)));
                return new Vector2(x + round.X * across, z + round.Z * deep);
            },
            across > 3.5f ? 44 : across > 0.7f ? 14 : 8,
            color,
            amount,
            layer,
            rows: across > 3.5f ? 4 : 1);
    }

    /// <summary>Blots of many sizes all over the ground.</summary>
    protected void Dapple(int count, float size, float amount, params Color[] colors)
    {
        for (int i = 0; i < count; i++)
        {
            float z = i % 3 == 0 ? Between(NearestSeen, -3) : Between(-3, FarEdge - 2.5f);
            float across = size * Between(0.4f, 1) * (1 + (z + 1) / 20);
            AddPatch(Between(-1, 1) * HalfViewAt(z), z, across, Math.Min(across * 0.6f, 1.6f), OneOf(colors), amount, Between(0.3f, 1.6f));
        }
    }

    /// <summary>Small blots within the arena.</summary>
    protected void Speckle(int count, float size, params Color[] colors)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 at = Round(Between(0, 1)) * MathF.Sqrt(Between(0, 0.85f));
            float across = size * Between(0.4f, 1);
            AddPatch(at.X * ArenaAcross, at.Z * ArenaDeep + ArenaZ, across, across * 0.9f, OneOf(colors), layer: Between(4, 4.8f));
        }
    }

    /// <summary>The arena's floor and the border round it.</summary>
    protected void AddClearing(Color floor, Color border, float ragged = 0.04f)
    {
        AddPatch(0, ArenaZ, ArenaAcross, ArenaDeep, floor, layer: 3, ragged: ragged);
        AddPatch(0, ArenaZ, ArenaAcross + 0.35f, ArenaDeep + 0.25f, border, layer: 2, ragged: ragged);
    }

    /// <summary>Rings of flagstones over the arena's floor.</summary>
    protected void Pave(params Color[] stones)
    {
        const int Rings = 4;
        for (int ring = 0; ring < Rings; ring++)
        {
            int count = 5 + ring * 6;
            for (int stone = 0; stone < count; stone++)
            {
                (int inner, float first) = (ring, stone + ring * 0.4f);
                AddMark(
                    (u, v) =>
                    {
                        Vector3 at = Round((first + u * 0.94f) / count) * (inner + 0.1f + v * 0.88f) / Rings;
                        return new Vector2(at.X * ArenaAcross * 0.99f, at.Z * ArenaDeep * 0.99f + ArenaZ);
                    },
                    3,
                    OneOf(stones),
                    1,
                    layer: 4);
            }
        }
    }

    /// <summary>A way that winds from the arena to the far edge.</summary>
    protected void AddTrail(float endX, Color color) => AddUnlit(OpenSurface(
        (u, v) =>
        {
            float z = float.Lerp(2, FarEdge, v);
            float middle = float.Lerp(-1, endX, v) + 1.5f * MathF.Sin(v * 8) * (1 - v * 0.4f);
            return Lifted(new Vector2(middle + (u - 0.5f) * float.Lerp(2.8f, 1.3f, v), z), layer: 2.5f);
        },
        columns: 1,
        rows: 28).Painted(point => Color.Lerp(color, Soil[^1], point.Z / FarEdge * 0.35f)));

    /// <summary>Places for small things, off the arena. Those before it are small, so as to hide no coin.</summary>
    protected IEnumerable<(Vector3 At, float Scale)> Spots(int count, float farthest = 14)
    {
        while (count > 0)
        {
            float z = Between(NearestSeen, farthest);
            float x = Between(-1, 1) * HalfViewAt(z);
            if (float.Hypot(x / ArenaAcross, (z - ArenaZ) / ArenaDeep) > 1.06f)
            {
                count--;
                yield return (OnGround(x, z), Between(0.75f, 1.2f) * (z < -2 ? 0.48f : 1 + z / 30));
            }
        }
    }

    protected void AddGrass(int count, Color tip, float farthest = 14) => AddUnlit(Spots(count, farthest).Select(spot =>
        Plants.Tuft(SoilAt(spot.At).Darker(0.22f), tip).Scaled(spot.Scale * OneOf(-1, 1), spot.Scale, 1).At(spot.At)));

    protected void AddFlowers(int count, float farthest, params Color[] petals) =>
        AddUnlit(Spots(count, farthest)
            .Select(spot => Plants.Daisy(OneOf(petals), SoilAt(spot.At).Darker(0.3f)).Scaled(spot.Scale).At(spot.At)));

    protected void Strew(int count, float farthest, params Shape[] things) =>
        Add(Spots(count, farthest).Select(spot => OneOf(things).Scaled(spot.Scale).Turned(0, Between(-40, 40), 0).At(spot.At)));

    protected void StandLantern(float x, float z, Color post, Color light)
    {
        Stand(Props.LanternPost(post, light), x, z, shadow: 0.35f, turn: x > 0 ? 180 : 0);
        AddHalo(OnGround(x, z) + new Vector3(-MathF.Sign(x) * Props.LanternReach, Props.LanternHeight, -0.4f), 1.2f, light, 0.6f);
    }

    private static float HalfWidthAt(float z) => Math.Max(8, 14 + z * 0.9f);

    /// <summary>About how far to the side anyone sees.</summary>
    private static float HalfViewAt(float z) => Math.Max(1.8f, 9 + z * 0.68f);

    private Color SoilAt(Vector3 point) => Palette.Gradient((point.Z + 6) / (FarEdge + 6), Soil);

    private void AddMark(Func<float, float, Vector2> spotAt, int columns, Color color, float amount, float layer, int rows = 1) => AddUnlit(
        OpenSurface((u, v) => Lifted(spotAt(u, v), layer), columns, rows).Painted(point => Color.Lerp(SoilAt(point), color, amount)));

    // On the slope the ground's own mesh is coarse, so marks keep further clear of it.
    private Vector3 Lifted(Vector2 spot, float layer) =>
        OnGround(spot.X, spot.Y) + Vector3.UnitY * (layer * LayerStep + Rake * 0.012f * Math.Clamp(spot.Y - 1, 0, 2) / 2);
}
