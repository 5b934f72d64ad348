using Pelmira.Game.Art;
using Pelmira.Game.Scenes;

namespace Pelmira.Desktop;

/// <summary>
/// Does ahead, one step a frame, what would stall the frame that first needs it. Above all a driver compiles each
/// way of drawing when it first meets it, which can take a tenth of a second. The frame paints over the result.
/// </summary>
internal sealed class Rehearsal(Gpu gpu, DrawList list, ViewPainter painter, PictureStore pictures, Task preloading)
{
    private static readonly Viewpoint View = new(-10 * Vector3.UnitZ, Quaternion.Identity, Vector2.One, 1, 100, pixelsHigh: 1);

    private static readonly Action Pause = () => { };

    private readonly List<string> keptPaintings = [];
    private readonly List<(string Name, Vector2 Size)> keptIllustrations = [];
    private IEnumerator<Action>? steps;

    /// <summary>Takes the next step, if one is left.</summary>
    public void Continue(uint framebuffer)
    {
        steps ??= Steps().GetEnumerator();
        if (steps.MoveNext())
        {
            gpu.DrawInto(framebuffer, new PixelArea(0, 0, 1, 1));
            steps.Current();
        }

        // Asking for a picture keeps it from being released.
        foreach (string painting in keptPaintings)
        {
            pictures.ForWorld(painting, repeats: false)?.Bind();
        }

        foreach (var (name, size) in keptIllustrations)
        {
            pictures.Expect(name, size * gpu.Scale);
        }
    }

    private IEnumerable<Action> Steps()
    {
        // The title's own first frame must not wait.
        yield return Pause;

        // Between them the hero and the dragon's fire have every kind of surface that can come into view without a fade.
        IReadOnlyList<ModelPart> hero = HeroArt.HeroModel.Value.Parts;
        Mesh shadow = hero.First(part => part.Name == ModelBuilder.ShadowPart).Mesh;
        string? picture = hero.First(part => part.Name == Face.Part).Material.Texture;
        var flat = new Material { Shading = Shading.Flat };
        IEnumerable<(Mesh, Material)> surfaces =
        [
            .. hero.Select(part => (part.Mesh, part.Material)),
            (shadow, flat),
            (shadow, flat with { Texture = picture }),
            (shadow, flat with { Blend = Blend.Additive }),
            .. hero.Select(part => (part.Mesh, part.Material with { Alpha = 0.5f })),
            .. DragonArt.FireModel.Value.Parts.Select(part => (part.Mesh, part.Material)),
        ];
        foreach (var (mesh, material) in surfaces)
        {
            yield return () => Draw(mesh, material);
        }

        foreach (string painting in PlaceArt.RoomPaintings)
        {
            yield return () => keptPaintings.Add(painting);
        }

        while (!preloading.IsCompleted)
        {
            yield return Pause;
        }

        foreach (var illustration in Illustrations.ShownAtOnce)
        {
            yield return () => keptIllustrations.Add(illustration);
        }

        // A graphics card takes a listful of portraits in no time, once it has taken one.
        foreach (string portrait in Portraits.Names.Take(gpu.Quality == RenderQuality.Fast ? .. : ..1))
        {
            yield return () => pictures.ForUi(portrait, PictureCatalog.PortraitSize * gpu.Scale);
        }
    }

    private void Draw(Mesh mesh, Material material)
    {
        list.Begin(View);
        list.Add(mesh, material, Matrix4x4.Identity, null, null);
        painter.Paint(list, ViewPainter.DefaultLighting);
    }
}
