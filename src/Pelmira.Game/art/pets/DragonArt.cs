namespace Pelmira.Game.Art;

/// <summary>Saffron, the dragon of the second skill. Her body and her fire are both placed at the same position and rotation.</summary>
public static class DragonArt
{
    /// <summary>The part of the fire whose texture is to be scrolled along v.</summary>
    public const string JetPart = "jet";

    /// <summary>Texture lengths a second.</summary>
    public const float FlowSpeed = 2.2f;

    public static readonly Vector3 Position = new(99.65f, 2.5f, 3.6f);

    public static readonly Quaternion Rotation = Rotations.Euler(0, 134, 0);

    /// <summary>Low on the monster, because the dragon hovers up to a unit above her position.</summary>
    private static readonly Vector3 Target = new(102.7f, 0.8f, 0.4f);

    private static readonly Vector3 Aim = Vector3.Transform(Target - Position, Quaternion.Inverse(Rotation)) - Saffron.Mouth;

    public static Lazy<RiggedModel> BodyModel { get; } = new(Saffron.Build);

    public static Lazy<RiggedModel> FireModel { get; } = new(() => DragonBreath.Jet(JetPart, Saffron.Mouth, Aim));

    public static Template Body { get; } = RiggedModel.Template("Saffron", BodyModel).With(root => root.Add(new UndrawnWhileAway()));

    /// <summary>Has a <see cref="ParticleEffect"/> on its root.</summary>
    public static Template Fire { get; } = RiggedModel.Template("DragonFire", FireModel)
        .With(root => root.Add(DragonBreath.Embers(Vector3.Transform(Saffron.Mouth, Rotation), Vector3.Transform(Aim, Rotation))));

    /// <summary>She is out of view for most of the game, and should cost nothing then.</summary>
    private sealed class UndrawnWhileAway : Component
    {
        private Animator animator = null!;
        private List<MeshRenderer> renderers = null!;

        protected override void OnCreate()
        {
            (animator, renderers) = (Object.Require<Animator>(), Object.GetAllBelow<MeshRenderer>());
            OnLateFrame();
        }

        protected override void OnLateFrame()
        {
            foreach (MeshRenderer renderer in renderers)
            {
                renderer.Enabled = animator.CurrentState.Name != SaffronClips.Away;
            }
        }
    }
}
