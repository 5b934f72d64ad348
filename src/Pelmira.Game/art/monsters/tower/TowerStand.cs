namespace Pelmira.Game.Art;

/// <summary>
/// The battle turns the tower's bosses well away from the camera, and puts the giants at the very edge of the view.
/// So their models step forward from their origin and look round.
/// </summary>
internal static class TowerStand
{
    public const float HoverAhead = 1.05f;
    public const float HoverTurn = -44;
    public const float GiantAhead = 3.55f;
    public const float GiantTurn = -34;

    /// <summary>The floor as a hovering boss sees it, who is placed this high and tilted this much.</summary>
    public static readonly Matrix4x4 FloorBelowHover =
        Matrix4x4.CreateTranslation(0, -1.16f, 0) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(6.37f, 0, 1.5f)));
}
