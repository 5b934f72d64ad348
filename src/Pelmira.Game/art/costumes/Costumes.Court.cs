using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// What she wears at the castle.
internal static partial class Costumes
{
    private static void LanternPrincess(Figure figure)
    {
        Form skirt = Bell(0.47f, 0.3f, folds: 8);
        figure.TwinTails(Star(0.12f, Gold)).Wearing(Perched(-10, Coronet(0.15f, 0.22f, 5, Teal)))
            .Top(Teal, Figure.Torso.Patch(0.2f, 0.75f, 90, 40).Painted(Cream), Brooch(Bow(0.12f, Rose)), BackBow(Gold)).Belt(Gold)
            .Arms(Skin, Snow).PuffSleeves(Cream).Legs(Snow).Shoes(Rose)
            .Skirted(skirt, Teal, Aqua, skirt.Patch(0, 1, 30, 80).Painted(Cream), skirt.Frill(1, 0.1f, Snow, 16), skirt.Band(0.9f, 0.97f, Gold))
            .Below(skirt.Ringed(Star(0.055f, Lemon).Plain(), 6, 0.66f, 0, 0.02f))
            .Holding(Staff(Gold, 0.5f), Lantern().At(0, 0.5f, 0));
    }

    private static Shape Lantern() => Shape.Join(
        Ellipsoid(0.125f, 0.135f, 0.125f, 12).At(0, 0.14f, 0).Painted(Gold, Cream).Glowing().Fine(),
        Cylinder(0.05f, 0.04f, 0.09f, 8).Painted(Amber).Fine(),
        Cone(0.125f, 0.12f, 8).At(0, 0.23f, 0).Painted(Teal).Fine(),
        Cord(Amber, 0.01f, (0.08f, 0.03f), (0.132f, 0.14f), (0.09f, 0.25f)).Plain().Around(4).Turned(0, 45, 0),
        Star(0.05f, Gold).At(0, 0.38f, 0));
}
