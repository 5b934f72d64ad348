namespace Pelmira.Game.Art;

/// <summary>
/// Where the battle puts the tower's bosses. Both places are turned well away from the camera, and the giants' is at
/// the very edge of the view, so those models step forward and look round.
/// </summary>
public static class TowerStand
{
    public static readonly Vector3 HoverPosition = new(103.4f, 1.16f, 0.67f);
    public static readonly Quaternion HoverRotation = Rotations.Euler(6.37f, -102.75f, 1.5f);
    public static readonly Vector3 GiantPosition = new(105.96f, 0, 1.47f);
    public static readonly Quaternion GiantRotation = Rotations.Euler(0, -109.47f, 0);

    internal const float HoverAhead = 0.6f;
    internal const float HoverTurn = -36;
    internal const float GiantAhead = 3;
    internal const float GiantTurn = -24;

    /// <summary>The floor, as a hovering boss sees it.</summary>
    internal static Matrix4x4 FloorBelowHover =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, -102.75f, 0))
        * Matrix4x4.CreateTranslation(0, -HoverPosition.Y, 0)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(HoverRotation));
}
