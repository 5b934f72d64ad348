/*
 * Exercises the renderer without game art. Materials draws one small built model under different
 * material settings and scales, and Specimen paints lines of text in four scripts straight onto
 * the canvas. Both go through headless scenes, the first by way of Cell.OfModel and the second as
 * a component on an object of its own.
 */
using System.Text;

namespace Pelmira.Lab;

/// <summary>The renderer's own samples: each way of painting a mesh, and the fonts.</summary>
public sealed class RendererShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Sheet("renderer-materials", Materials(), columns: 3, width: 360, height: 360),
        Shot.Of("renderer-fonts", () => HeadlessGame.StartScene(_ => new SceneObject("Specimen").Add(new Specimen()))),
    ];

    /// <summary>
    /// The plain sample is the one to compare the others with. The last has a negative X scale,
    /// which turns the winding of its triangles round, and unequal axes, which put normals to the
    /// test.
    /// </summary>
    private static IEnumerable<Cell> Materials() =>
    [
        Sample("plain", _ => { }),
        Sample("faded", material => material.Alpha = 0.5f),
        Sample("flash", material => material.Flash = 0.7f),
        Sample("tinted", material => material.Tint = Color.Hex(0x9FC8FF)),
        Sample("small", _ => { }, new Vector3(0.08f)),
        Sample("mirrored and squashed", _ => { }, new Vector3(-1.2f, 0.7f, 1.2f)),
    ];

    /// <summary>
    /// Builds a new model per cell, mixing plain, two-coloured, glossy and glowing parts with a
    /// shadow. The change comes last because it is applied to the renderers found below the stand,
    /// which exist only once the model has been added.
    /// </summary>
    private static Cell Sample(string caption, Action<Material> change, Vector3? scale = null) => Cell.OfModel(caption, stand =>
    {
        var model = new ModelBuilder("Sample");
        model.Root.Add(Shapes.Ellipsoid(0.58f, 0.53f, 0.53f).Painted(Color.Hex(0xFFE3CE)).At(0, 1.42f, 0));
        model.Root.Add(Shapes.Cone(0.55f, 1.2f).Painted(Color.Hex(0xFF7FB0), Color.Hex(0xFFB3D1)));
        model.Root.Add(Shapes.Sphere(0.25f).Painted(Color.Hex(0x8E63F0)).Glossy().At(0.55f, 1.8f, 0).Paired());
        model.Root.Add(Shapes.Capsule((0.2f, 0.8f, 0), (0.65f, 0.55f, 0.2f), 0.1f).Painted(Color.White).Paired());
        model.Root.Add(Shapes.Sphere(0.12f).Painted(Color.Hex(0xFFD23F)).Glowing().At(0, 0.6f, 0.3f));
        model.AddShadow(0.8f);
        model.Build().AddTo(stand).LocalScale = scale ?? Vector3.One;
        stand.GetAllBelow<MeshRenderer>().ForEach(renderer => change(renderer.Material));
    });

    private sealed class Specimen : Component, ICanvasPainter
    {
        private static readonly Color Plum = Color.Hex(0x3A274D);

        private static readonly (FontScript Script, string Text)[] Lines =
        [
            (FontScript.Latin, "Quick fox 12,480! Işığın Größe"), (FontScript.Korean, "꽃이 피는 골짜기 Lv.24"),
            (FontScript.Japanese, "花のさく谷へ、ようこそ。"), (FontScript.Chinese, "歡迎來到開花的山谷。"),
        ];

        /// <summary>
        /// Each line moves y down by one and a half times its size. Four lines at the four sizes
        /// take 4 * 1.5 * 154 = 924 units, from 540 to -384, so another size or script must fit in
        /// what is left.
        /// </summary>
        public void Paint(ICanvas canvas)
        {
            canvas.Fill(Rect.Around(Vector2.Zero, Screen.Current.UiSize), Matrix3x2.Identity, Color.Hex(0xFFE9C7));
            float y = 540;
            foreach (float size in (float[])[22, 30, 42, 60])
            {
                foreach (var (script, text) in Lines)
                {
                    y -= size * 1.5f;
                    Write(canvas, text, script, size, 0, new Vector2(-940, y), Plum);
                    // The stroked plum text goes down first and the white text over it at the same
                    // pen, leaving the stroke as an outline. In the other order the plum would
                    // cover the white.
                    Write(canvas, text, script, size, size / 9, new Vector2(0, y), Plum);
                    Write(canvas, text, script, size, 0, new Vector2(0, y), Color.White);
                }
            }
        }

        /// <summary>
        /// Walks by rune, so a character made of a surrogate pair counts as one glyph. Advance is
        /// for size 1 and is scaled here; the pen is a copy, so the caller's position stays put.
        /// </summary>
        private static void Write(ICanvas canvas, string text, FontScript script, float size, float stroke, Vector2 pen, Color color)
        {
            foreach (Rune glyph in text.EnumerateRunes())
            {
                canvas.Glyph(glyph, script, size, stroke, pen, Matrix3x2.Identity, color);
                pen.X += size * Host.Current.Find<IFontMetrics>()!.Advance(glyph, script);
            }
        }
    }
}
