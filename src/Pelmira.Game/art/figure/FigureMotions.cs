namespace Pelmira.Game.Art;

/// <summary>The movement of all that hangs loose on a figure.</summary>
internal static class FigureMotions
{
    /// <summary>Hair, cloth, ears and wings stir, so many times in the clip.</summary>
    public static Clip Stirring(this Clip clip, int times, float strength = 1) => clip
        .SwayPair(Bone.Bunches, (2 * strength, 0, 3.5f * strength), times, 0.2f)
        .Sway(Bone.Ponytail, (4 * strength, 0, 5 * strength), times, 0.25f)
        .Sway(Bone.Tuft, (5 * strength, 0, 5 * strength), times, 0.3f)
        .SwayPair(Bone.Ears, (3 * strength, 0, 4 * strength), times, 0.3f)
        .SwayPair(Bone.Wings, (0, 14, 4), times * 2)
        .Sway(Bone.Tail, (0, 16, 5), times, 0.1f)
        .Sway(Bone.Cape, (3 * strength, 0, 1.5f), times, 0.3f)
        .Sway(Bone.Skirt, (0, 2 * strength, strength), times, 0.2f)
        .Bob(Bone.Halo, (0, 0.025f, 0), times, 0.35f)
        .Turn(Bone.WindUpKey, (0, 0), (1, 0, 0, 180 * times, Ease.Linear))
        .Sway(Bone.Streamer, (7 * strength, 6, 0), times * 2)
        .Sway(Bone.StreamerTip, (16 * strength, 10, 0), times * 2, 0.25f);

    /// <summary>After a sudden move, all that is loose flies up and settles.</summary>
    public static Clip FollowThrough(this Clip clip, float from, float to, float degrees = 20) => clip
        .TurnPair(Bone.Bunches, Motions.Wobble(from, to, (degrees * 0.5f, 0, degrees), 3, 0.4f))
        .Turn(Bone.Ponytail, Motions.Wobble(from, to, (degrees, 0, 0), 3, 0.4f))
        .Turn(Bone.Tuft, Motions.Wobble(from, to, (-degrees, 0, 0), 3))
        .TurnPair(Bone.Ears, Motions.Wobble(from, to, (-degrees * 0.7f, 0, -degrees * 0.5f), 3))
        .Turn(Bone.Cape, Motions.Wobble(from, to, (degrees * 1.3f, 0, 0), 3, 0.25f))
        .Turn(Bone.Streamer, Motions.Wobble(from, to, (degrees * 1.3f, 0, 0), 3, 0.5f))
        .Turn(Bone.StreamerTip, Motions.Wobble(from, to, (-degrees * 1.5f, 0, 0), 4))
        .Squash(Bone.Skirt, (from, 1), (float.Lerp(from, to, 0.2f), 1 - degrees / 160), (float.Lerp(from, to, 0.6f), 1));
}
