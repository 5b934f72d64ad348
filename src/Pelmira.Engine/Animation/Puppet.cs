/*
 * Poses one instance of a model from a clip held at a given time, blended with the clip being
 * left. Hold stores these and updates flash and texture at once, but only marks the joints as out
 * of date. SettlePose, offered to the joints as their pose source, then writes their transforms
 * once per Hold. PlacementAt computes a joint's place at another time without moving any joint.
 * Hold must come first, as both read its clip.
 */
namespace Pelmira.Engine;

internal readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly JointPose Still = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Lerp(JointPose a, JointPose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));
}

/// <summary>
/// The joints and materials of one instance of a model. The joints move only when someone looks at
/// them, so a game that is not drawn pays nothing for poses.
/// </summary>
internal sealed class Puppet : IPoseSource
{
    private readonly RiggedModel model;
    private readonly SceneObject[] joints;
    private readonly MeshRenderer[] renderers;
    private Clip clip = null!;
    private float time;
    private Fade fade;
    private bool settled;
    private float flash;
    private (string? Part, string? Picture) swap;
    private (Material? Material, string? Picture) beforeSwap;

    public Puppet(RiggedModel model, SceneObject[] joints, MeshRenderer[] renderers)
    {
        this.model = model;
        this.joints = joints;
        this.renderers = renderers;
        // Joint 0 is left out because no pose is ever written to it; it carries the whole model.
        foreach (SceneObject joint in joints.AsSpan(1))
        {
            joint.PoseSource = this;
        }
    }

    public void Hold(Clip newClip, float newTime, Fade newFade)
    {
        (clip, time, fade, settled) = (newClip, newTime, newFade, false);
        SetFlash(clip.FlashKeys is { } keys ? Key.Sample(keys, time).X : 0);
        Swap(PictureNow());
    }

    public void SettlePose()
    {
        if (settled)
        {
            return;
        }

        // Set before the joints are written, so a call arriving meanwhile returns at once.
        settled = true;
        Span<JointPose> pose = stackalloc JointPose[joints.Length];
        Span<JointPose> leaving = stackalloc JointPose[joints.Length];
        float weight = fade.Weight;
        clip.Sample(model, time, pose);
        if (weight > 0)
        {
            fade.From!.Sample(model, fade.Time, leaving);
        }

        for (int i = 1; i < joints.Length; i++)
        {
            // The weight is the share of the clip being left: 0.25 gives a quarter of it and three
            // quarters of the new one.
            JointPose offset = weight > 0 ? JointPose.Lerp(pose[i], leaving[i], weight) : pose[i];
            joints[i].LocalPosition = model.LocalRest[i].Position + offset.Position;
            // The rest rotation applies first, then the offset, about the parent's axes.
            joints[i].LocalRotation = offset.Rotation * model.LocalRest[i].Rotation;
            joints[i].LocalScale = offset.Scale;
        }
    }

    /// <summary>
    /// Ignores the fade. Matrices multiply from the joint up towards the root, child on the left,
    /// and end with joint 0's present world matrix.
    /// </summary>
    public Matrix4x4 PlacementAt(SceneObject joint, float at)
    {
        Span<JointPose> pose = stackalloc JointPose[joints.Length];
        clip.Sample(model, at, pose);
        Matrix4x4 placement = Matrix4x4.Identity;
        for (int i = model.IndexOf(joint.Name); i > 0; i = model.Joints[i].Parent)
        {
            placement *= Matrix4x4.CreateScale(pose[i].Scale)
                * Matrix4x4.CreateFromQuaternion(pose[i].Rotation * model.LocalRest[i].Rotation)
                * Matrix4x4.CreateTranslation(model.LocalRest[i].Position + pose[i].Position);
        }

        return placement * joints[0].WorldMatrix;
    }

    private (string?, string?) PictureNow()
    {
        (string?, string?) now = default;
        if (clip.Pictures is var (part, changes))
        {
            // Needs changes in rising time order. With changes at 0.2 and 0.5, time 0.3 picks the
            // first, and 0.1 picks none.
            for (int i = 0; i < changes.Length && changes[i].At <= time; i++)
            {
                now = (part, changes[i].Picture);
            }
        }

        return now;
    }

    private void SetFlash(float amount)
    {
        if (amount == flash)
        {
            return;
        }

        flash = amount;
        foreach (MeshRenderer renderer in renderers)
        {
            renderer.Material.Flash = renderer.Material.Shading == Shading.Toon ? amount : 0;
        }
    }

    private void Swap((string? Part, string? Picture) next)
    {
        if (next == swap)
        {
            return;
        }

        // The part may have been given another material meanwhile, so the one that was changed is kept.
        beforeSwap.Material?.Texture = beforeSwap.Picture;
        beforeSwap = default;
        // Renderers and model parts share indices. Without a new picture the loop is skipped,
        // leaving the old texture restored.
        for (int i = 0; i < renderers.Length && next.Picture is not null; i++)
        {
            if (model.Parts[i].Name == next.Part)
            {
                beforeSwap = (renderers[i].Material, renderers[i].Material.Texture);
                renderers[i].Material.Texture = next.Picture;
            }
        }

        swap = next;
    }
}
