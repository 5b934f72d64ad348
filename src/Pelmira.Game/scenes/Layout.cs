namespace Pelmira.Game.Scenes;

/// <summary>
/// Where the game screen's parts lie. UI space is 1920 x 1440 at 4:3, 1920 x 1080 at 16:9 and
/// 2520 x 1080 at 21:9, so everything is tied to an edge or a fraction of it.
/// </summary>
public static class Layout
{
    /// <summary>The share of the width that the tab panel, the tab bar and the costume list take.</summary>
    public const float PanelShare = 0.4f;

    /// <summary>The bottom bar's height; coins and chests come to rest above it.</summary>
    public const float BottomBarHeight = 156;

    /// <summary>Clear space between a screen edge and anything tied to it.</summary>
    public const float Margin = 20;

    public const float SideButtonSize = 120;
    public const float SideButtonPitch = 136;

    /// <summary>Side buttons run down the screen's edges from this far below its top.</summary>
    public const float SideButtonsTop = 330;

    public const float SkillButtonSize = 132;
    public const float SkillButtonPitch = 152;

    /// <summary>The tab panel, and under it the five tabs, in fractions of the screen.</summary>
    public static readonly Rect PanelSide = new(0, 0, PanelShare, 1);

    /// <summary>What an open tab leaves for the battle or the flower room, and under it the six skills.</summary>
    public static readonly Rect ViewSide = new(PanelShare, 0, 1 - PanelShare, 1);

    /// <summary>The dress room's list; its model stands in the rest.</summary>
    public static readonly Rect CostumeSide = new(1 - PanelShare, 0, PanelShare, 1);

    /// <summary>From the top of the screen down to the tab bar.</summary>
    public static Anchor TabPanel => Anchor.Over(PanelSide, bottom: BottomBarHeight);

    public static Anchor TabBar => BottomOf(PanelSide);

    public static Anchor SkillBar => BottomOf(ViewSide);

    private static Anchor BottomOf(Rect side) => Anchor.Over(side with { Max = new Vector2(side.Max.X, 0) }, top: -BottomBarHeight);
}
