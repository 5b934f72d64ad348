namespace Pelmira.Lab;

/// <summary>One cell of a contact sheet: a game, started on a machine whose screen is the cell.</summary>
public sealed record Cell(string Caption, Func<HeadlessMachine, HeadlessGame> Play)
{
    private static readonly Color Sky = Color.Hex(0xCFDDF7);
    private static readonly Color Slate = Color.Hex(0x8F9BBD);

    /// <summary>A scene of the caller's own, camera included, after it has run for a while.</summary>
    public static Cell OfScene(string caption, Action<Scene> build, double seconds = 0) => new(caption, machine =>
    {
        HeadlessGame game = HeadlessGame.StartScene(build, machine);
        game.Advance(seconds);
        return game;
    });

    /// <summary>Whatever meshes <paramref name="build"/> puts under the object it is given, framed to fill the cell.</summary>
    /// <param name="turn">Degrees about y; at 180 a model faces the camera.</param>
    /// <param name="room">Above 1, leaves room beside and over it to move in.</param>
    public static Cell OfModel(string caption, Action<SceneObject> build, float turn = 160, double seconds = 0, float room = 1) => OfScene(
        caption,
        _ =>
        {
            var stand = new SceneObject("Stand") { LocalRotation = Rotations.Euler(0, turn, 0) };
            build(stand);
            Frame(stand, room);
        },
        seconds);

    /// <summary>A drawing or a portrait, as large as fits.</summary>
    public static Cell OfPicture(string name) => OfScene(name, _ => new SceneObject("Easel").Add(new Easel(name)));

    private static void Frame(SceneObject stand, float room)
    {
        Vector3[] points =
        [
            .. from renderer in stand.GetAllBelow<MeshRenderer>()
               where renderer.IsRunning
               let world = (renderer.Skeleton?.Joints[0] ?? renderer.Object).WorldMatrix
               from vertex in renderer.Mesh.Vertices
               select Vector3.Transform(vertex.Position, world),
        ];
        Vector3 min = points.DefaultIfEmpty(-Vector3.One).Aggregate(Vector3.Min), max = points.DefaultIfEmpty(Vector3.One).Aggregate(Vector3.Max);
        Vector3 extra = (max - min) * (room - 1) / 2;
        (min, max) = (min - extra with { Y = 0 }, max + extra with { Y = extra.Y * 2 });
        Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 20, Near = 0.1f, Far = 500, Background = Sky });
        Vector2 distances = (max - min).AsVector2() * 0.56f / camera.Spread;
        camera.Object.LocalRotation = Rotations.Euler(8, 0, 0);
        camera.Object.LocalPosition = (min + max) / 2 - camera.Object.Forward * (MathF.Max(distances.X, distances.Y) + (max.Z - min.Z) / 2);
    }

    private sealed class Easel(string picture) : Component, ICanvasPainter
    {
        public void Paint(ICanvas canvas)
        {
            Vector2 room = Screen.Current.UiSize;
            canvas.Fill(Rect.Around(Vector2.Zero, room), Matrix3x2.Identity, Slate);
            if (canvas.Describe(picture) is { Size: var natural })
            {
                Vector2 size = natural * 0.92f * MathF.Min(room.X / natural.X, room.Y / natural.Y);
                canvas.Picture(picture, size, Rect.Around(Vector2.Zero, size), Rect.Unit, Matrix3x2.Identity, Color.White);
            }
        }
    }
}
