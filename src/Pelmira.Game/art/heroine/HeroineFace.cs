/*
 * Names the heroine's faces once, for the blinks and winks in her clips and for the list of
 * materials in HeroineArt.
 */
namespace Pelmira.Game.Art;

/// <summary>The pictures of her expressions.</summary>
internal static class HeroineFace
{
    public const string Open = "pelmira_open";
    public const string HalfShut = "pelmira_half_shut";
    public const string Shut = "pelmira_shut";
    public const string Happy = "pelmira_happy";
    public const string Shy = "pelmira_shy";
    public const string Cross = "pelmira_cross";
    public const string Wink = "pelmira_wink";
}
