namespace Pelmira.Game.Art;

internal sealed class CloverMeadow : Scenery
{
    protected override void Compose() => Add(Shapes.Disc(20).Painted(Palette.Grass));
}
