namespace Pelmira.Engine;

/// <summary>Carries a camera along a smooth path, while its gaze follows another.</summary>
public sealed class CameraPath : Component
{
    private float duration;
    private float elapsed;

    public event Action? Stopped;

    public required SceneObject Camera { get; init; }

    /// <summary>At least two points in the world.</summary>
    public required Vector3[] Positions { get; set; }

    /// <summary>At least two points in the world.</summary>
    public required Vector3[] LookAts { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play(float seconds)
    {
        (duration, elapsed, IsPlaying) = (seconds, 0, true);
        Place();
    }

    /// <summary>Leaves the camera where it is, without telling anyone.</summary>
    public void Cancel() => IsPlaying = false;

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed = Math.Min(duration, elapsed + GameTime.Delta);
        Place();
        if (elapsed == duration)
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    private void Place()
    {
        float t = Ease.InOut.Apply(elapsed / duration);
        Camera.Position = Spline.Through(Positions, t);
        Camera.LookAt(Spline.Through(LookAts, t));
    }
}
