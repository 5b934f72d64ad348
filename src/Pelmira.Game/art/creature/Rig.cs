namespace Pelmira.Game.Art;

/// <summary>The joints that creatures' clips move. A creature has only those it needs; the last four come in pairs.</summary>
internal static class Rig
{
    public const string Body = "body";
    public const string Head = "head";
    public const string Jaw = "jaw";
    public const string Tail = "tail";

    /// <summary>Whatever nods on top: leaves, a plume, a flame, a hat.</summary>
    public const string Crest = "crest";

    /// <summary>Whatever hangs and swings: a cape, a beard, a lantern.</summary>
    public const string Drape = "drape";

    /// <summary>Left to the creature's own flourish.</summary>
    public const string Prop = "prop";

    public const string Arm = "arm";
    public const string Leg = "leg";
    public const string Wing = "wing";
    public const string Ear = "ear";
}
