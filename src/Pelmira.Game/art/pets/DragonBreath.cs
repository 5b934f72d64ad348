using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>The dragon's fire: a jet of flowing flame, and the embers that it carries.</summary>
internal static class DragonBreath
{
    private const float EmberSeconds = 0.5f;

    private static readonly Material Flames = new()
    {
        Shading = Shading.Flat,
        Blend = Blend.Alpha,
        Texture = "dragon_flames",
        Repeats = true
    };

    public static RiggedModel Jet(string part, Vector3 mouth, Vector3 aim)
    {
        var model = new ModelBuilder("DragonFire");
        model.Root.Add(part, Flames, Ribbon(aim.Length()).Turned(90, 0, 0).Turned(0, 0, 90).Facing(aim).At(mouth));
        return model.Build();
    }

    public static ParticleEffect Embers(Vector3 mouth, Vector3 aim) => new(new Emitter("dragon_puff")
    {
        Count = 14,
        Loops = true,
        Life = EmberSeconds,
        Offset = mouth,
        Direction = Vector3.Normalize(aim),
        Cone = (0, 8),
        Speed = (aim.Length() / EmberSeconds * 0.8f, aim.Length() / EmberSeconds),
        Size = (0.4f, 0.75f),
        Growth = (0.15f, 0.5f, 1.3f),
        Angle = (0, 360),
        Spin = (-200, 200),
        Colors = [Snow, Lemon],
        EndColor = Coral,
        Fade = (0, 0.25f),
    });

    /// <summary>It is only ever seen from the side, so a flat ribbon that widens and thins out will do.</summary>
    private static Shape Ribbon(float length) =>
        OpenSurface((u, v) => new Vector3((u - 0.5f) * (0.2f + 1.25f * MathF.Pow(Math.Max(v, 0), 0.8f)), v * length, 0), 4, 10)
            .Painted(point => Color.White.WithAlpha(Math.Min(1, 4 * (1 - point.Y / length)))).Tiled(1, 1.5f).Plain();
}
