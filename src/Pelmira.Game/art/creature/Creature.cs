namespace Pelmira.Game.Art;

/// <summary>
/// A monster or a pet while it is being assembled. It is drawn standing on the origin at whatever size is handy,
/// then scaled and moved <paramref name="ahead"/>. Its three faces are the pictures named after it.
/// </summary>
internal sealed class Creature(string name, float scale = 1, float ahead = 0)
{
    private readonly ModelBuilder model = new(name);

    public string CalmFace { get; } = "face_" + name.ToLowerInvariant().Replace(' ', '_');

    public string BlinkingFace => CalmFace + "_blink";

    /// <summary>Hurt on a monster, straining on a friend.</summary>
    public string WincingFace => CalmFace + "_wince";

    public BodyPart Body => field ??= new BodyPart(this, model.Root).Joint(Rig.Body, (0, 0, 0));

    internal Matrix4x4 Placement { get; } = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(0, 0, ahead);

    internal float Scale => scale;

    /// <param name="ground">Where the ground lies in the model's space, if it does not stand on it.</param>
    public Creature WithShadow(float radius, Matrix4x4? ground = null)
    {
        model.AddShadow(radius * scale, ground: Matrix4x4.CreateTranslation(0, 0, ahead) * (ground ?? Matrix4x4.Identity));
        return this;
    }

    public RiggedModel Build(StateMachine animation) => model.Build(animation);

    /// <summary>The loop that it plays when nothing else happens.</summary>
    public Clip Idle(Gait gait) => new Clip("idle", gait.Seconds, loops: true).With(gait.Movement).Blinking(BlinkingFace, 0.62f);
}
