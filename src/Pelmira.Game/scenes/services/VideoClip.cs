namespace Pelmira.Game.Scenes;

/// <summary>A few seconds acted by the game's own cast in one of its places, before a moving camera.</summary>
public abstract class VideoClip : Component
{
    private SceneObject camera = null!;
    private float played;

    /// <summary>The UI text under the picture.</summary>
    public abstract int Slogan { get; }

    /// <summary>Sets the scene and gives the cues.</summary>
    protected abstract void Stage();

    /// <param name="progress">From 0 to 1 over the clip.</param>
    protected abstract Vector3 CameraAt(float progress);

    protected sealed override void OnCreate()
    {
        camera = new SceneObject(nameof(Camera), Object) { LocalRotation = Rotations.Euler(4, 0, 0) };
        camera.Add(new Camera());
        OnResize();
        Stage();
    }

    /// <summary>A narrow screen sees as far to the sides as a wide one.</summary>
    protected sealed override void OnResize() =>
        camera.Require<Camera>().FieldOfView = 36 * Screen.Current.UiSize.Y / Screen.ReferenceSize.Y;

    protected sealed override void OnFrame()
    {
        played += GameTime.Delta;
        camera.LocalPosition = CameraAt(Ease.InOut.Apply(MathF.Min(1, played / VideoPlayer.Seconds)));
    }

    /// <param name="turn">Degrees; at 180 the actor faces the camera.</param>
    protected static Animator Enter(Template actor, Vector3 spot, float turn) =>
        actor.Instantiate(spot, Rotations.Euler(0, turn, 0)).GetBelow<Animator>()!;

    protected static void Play(Template effect, Vector3 spot) =>
        effect.Instantiate(spot, Quaternion.Identity).Require<ParticleEffect>().Play();
}
