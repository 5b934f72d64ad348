namespace Pelmira.Game.Art;

/// <summary>The joints of a <see cref="Figure"/>. A pair has two, its name with "L" and with "R".</summary>
internal static class Bone
{
    /// <summary>Carries the shadow as well: steps move this joint, jumps the body.</summary>
    public const string Stance = "stance";
    public const string Body = "body";
    public const string Skirt = "skirt";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string Arms = "arm";
    public const string LeftArm = "armL";
    public const string RightArm = "armR";
    public const string Legs = "leg";
    public const string LeftLeg = "legL";
    public const string RightLeg = "legR";

    /// <summary>The left wrist. Both figures look to the right, where this hand never hides the face.</summary>
    public const string Grip = "grip";

    // What a figure may have besides, each of which trails behind its movements.
    public const string Bunches = "bunch";
    public const string Ponytail = "ponytail";
    public const string Tuft = "tuft";
    public const string Ears = "ear";
    public const string Wings = "wing";
    public const string Tail = "tail";
    public const string Cape = "cape";
    public const string Halo = "halo";
    public const string WindUpKey = "key";
    public const string Muffler = "muffler";
    public const string Streamer = "streamer";
    public const string StreamerTip = "streamerTip";

    public const string Weapon = "weapon";
}
