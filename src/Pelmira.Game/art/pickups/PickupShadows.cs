using Pelmira.Game.Battle;

namespace Pelmira.Game.Art;

/// <summary>The blots under the pickups, all in one batch. Each fades as its pickup leaves the ground.</summary>
public sealed class PickupShadows(IReadOnlyList<DropGold> pickups) : Component, IQuadSource
{
    // The battle is seen from so low that a level blot would be a hairline, so each leans up towards its far edge.
    private const float NearLevel = 0.02f;
    private const float FarLevel = 0.1f;

    private const float GoneAtHeight = 1.6f;

    public void Draw(IQuadSink sink, Vector3 right, Vector3 up)
    {
        for (int i = 0; i < pickups.Count; i++)
        {
            DropGold pickup = pickups[i];
            Vector3 at = pickup.Object.Position;
            if (pickup.IsOut && at.Y < GoneAtHeight)
            {
                float across = pickup.IsChest ? 1.3f : 0.62f;
                Color color = Palette.Plum.Darker(0.35f).WithAlpha(0.55f * (1 - at.Y / GoneAtHeight));
                sink.Quad(Mote.Dot, additive: false, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

                QuadCorner Corner(float u, float v) => new(
                    new Vector3(at.X + (u * 2 - 1) * across, float.Lerp(NearLevel, FarLevel, v), at.Z + float.Lerp(-1.3f, 0.7f, v)),
                    new Vector2(u, v),
                    color);
            }
        }
    }
}
