namespace Pelmira.Desktop;

/// <summary>
/// Stands in for a gyroscope with the pointer's travel. The camera adds up one reading a frame, so a reading
/// is that frame's travel: the tilt then follows the pointer's place, at any frame rate.
/// </summary>
public sealed class PointerGyro
{
    private const float LagSeconds = 0.2f;

    /// <summary>
    /// What the readings add up to from one edge of the screen to the other. More would slide pickups from under the
    /// pointer.
    /// </summary>
    private static readonly Vector2 Sweep = new(14, 6);

    private Vector2? followed;
    private Vector2 target;

    public Vector3 Rate { get; private set; }

    /// <param name="pointer">In shares of the screen; null when it is elsewhere.</param>
    public void Update(Vector2? pointer, float seconds)
    {
        target = pointer ?? target;
        Vector2? before = followed ?? pointer;
        followed = before + (target - before) * (1 - MathF.Exp(-seconds / LagSeconds));

        // What was really travelled: a last step too small for a float to take would be reported for ever.
        Vector2 travel = followed - before ?? Vector2.Zero;
        Rate = new Vector3(travel.Y * Sweep.Y, travel.X * Sweep.X, 0);
    }
}
