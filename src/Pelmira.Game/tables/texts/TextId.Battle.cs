/*
 * Numbers the battle's button and banner texts from 250 to 256 and the place names from 260 to
 * 266, as keys for lookups such as GlobalText.Text[TextId.FirstTalk], so a number must match its
 * text in the table.
 */
namespace Pelmira.Game.Tables;

public static partial class TextId
{
    public const int Stage = 250;
    public const int FightBoss = 251;
    public const int Retreat = 252;
    public const int MiniBossBanner = 253;
    public const int BossBanner = 254;
    public const int SlimeBanner = 255;
    public const int TimeUpBanner = 256;

    // In the order of the backgrounds.
    public const int PlaceMeadow = 260;
    public const int PlaceWood = 261;
    public const int PlaceShore = 262;
    public const int PlaceDunes = 263;
    public const int PlacePeaks = 264;
    public const int PlaceHollow = 265;
    public const int PlaceIsles = 266;
}
