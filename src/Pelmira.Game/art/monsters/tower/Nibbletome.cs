/*
 * Builds the book as a rigged model. Covers, page block, spine, mouth and upper teeth are fixed to
 * the body, while the lower jaw, bookmark and page wings get joints. The clip bobs the jaw joint,
 * which opens and closes the mouth against the upper cover.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A spellbook that has eaten its own last chapter.</summary>
internal static class Nibbletome
{
    private static readonly Color Binding = Color.Hex(0x2FA39A);

    public static RiggedModel Build()
    {
        Creature book = new Creature("Nibbletome").WithShadow(0.95f);
        // The cover's lower edge is at 1.17 and the jaw's top at 0.89; the dark maw, from 0.775 to
        // 1.225, fills that gap from behind.
        Shape cover = Box(1.3f, 1.02f, 0.12f).Painted(Binding).At(0, 1.68f, 0.22f);
        book.Body.Add(Box(1.2f, 1.42f, 0.34f).Painted(Cream)
            .At(0, 1.42f, 0), Box(1.3f, 1.54f, 0.1f).Painted(Binding).At(0, 1.42f, -0.2f), Spine());
        book.Body.Add(cover, Corner(2.1f).Paired(), Gem(0.11f, Ruby).At(0, 2.05f, 0.3f), Maw(),
            Teeth(5).Turned(0, 0, 180).At(0, 1.19f, 0.25f)).WithFace(cover, (0, 1.62f, 0.2f), 1.15f);
        book.Body.Joint(Rig.Prop, (0, 0.8f, 0.2f), Box(1.3f, 0.26f, 0.14f).Painted(Binding).At(0, 0.76f, 0.24f), Corner(0.73f).Paired(),
            Teeth(4).At(0, 0.87f, 0.27f));
        book.Body.Joint(Rig.Drape, (0, 1, 0.2f), Bookmark());
        book.Body.Pair(Rig.Wing, (0.6f, 1.45f, -0.15f), Pages());
        return book.AsMonster(Gait.Flyer.And(clip => clip.Bob(Rig.Prop, (0, 0.05f, 0), 5)));
    }

    private static Shape Spine() => Box(0.2f, 1.56f, 0.56f, 0.1f).Painted(Binding.Darker(0.2f)).At(-0.66f, 1.42f, 0)
        + Each(3, i => Box(0.24f, 0.08f, 0.6f).Painted(Gold).Fine().At(-0.66f, 0.95f + i * 0.47f, 0));

    private static Shape Corner(float y) => Box(0.24f, 0.22f, 0.17f).Painted(Gold).Glossy().At(0.55f, y, 0.24f);

    private static Shape Maw() => Box(1.14f, 0.45f, 0.04f).Painted(Wine.Darker(0.4f)).Plain().At(0, 1, 0.17f);

    /// <summary>
    /// Centres the row for odd and even counts: five teeth start at -0.46 and four at -0.345, so
    /// the lower ones fall between the upper.
    /// </summary>
    private static Shape Teeth(int count) => Each(count, i => Spike(0.085f, 0.17f, Snow).At((i - (count - 1) / 2f) * 0.23f, 0, 0));

    private static Shape Bookmark() => Tube([(0, 1, 0.18f), (0, 0.95f, 0.42f), (-0.05f, 0.62f, 0.46f), (-0.15f, 0.3f, 0.52f)], 0.11f,
        flatness: 0.2f, broadSide: (0, 1, 0)).Painted(Ruby, Rose);

    /// <summary>
    /// Pages are moved outward before they are turned, so they fan about the wing root at 42, 10
    /// and -22. Each is 0.1 shorter and 0.04 further back than the one before.
    /// </summary>
    private static Shape Pages() => Each(3, i =>
        (Box(0.85f - i * 0.1f, 0.36f, 0.025f).Painted(Cream).Fine()
            + Each(2, line => Box(0.42f, 0.025f, 0.035f).Painted(Violet).Plain().At(0.08f, line * 0.12f - 0.06f, 0)))
            .At(0.48f, 0, -0.04f * i).Turned(0, 0, 42 - i * 32)).At(0.6f, 1.45f, -0.15f);
}
