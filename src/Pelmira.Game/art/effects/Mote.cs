/*
 * Names the particle pictures as compile-time constants, so that a slip in a name stops the build
 * where a slip in a bare string would not. Each value is the constant's own name in lower case
 * behind fx_, a pattern for new entries to keep. Nothing here checks that a picture exists under a
 * value, so the two have to be renamed together.
 */
namespace Pelmira.Game.Art;

/// <summary>The pictures of particles. They are drawn pale, to be tinted.</summary>
internal static class Mote
{
    public const string Arrow = "fx_arrow";
    public const string Beam = "fx_beam";
    public const string Bolt = "fx_bolt";
    public const string Bubble = "fx_bubble";
    public const string Burst = "fx_burst";
    public const string Candy = "fx_candy";
    public const string Dot = "fx_dot";
    public const string Drop = "fx_drop";
    public const string Feather = "fx_feather";
    public const string Flame = "fx_flame";
    public const string Glow = "fx_glow";
    public const string Heart = "fx_heart";
    public const string Leaf = "fx_leaf";
    public const string Petal = "fx_petal";
    public const string Puff = "fx_puff";
    public const string Rays = "fx_rays";
    public const string Ring = "fx_ring";
    public const string Rock = "fx_rock";
    public const string Seed = "fx_seed";
    public const string Shard = "fx_shard";
    public const string Sigil = "fx_sigil";
    public const string Slash = "fx_slash";
    public const string Snowflake = "fx_snowflake";
    public const string Sparkle = "fx_sparkle";
    public const string Star = "fx_star";
    public const string Streak = "fx_streak";
    public const string Tail = "fx_tail";
}
