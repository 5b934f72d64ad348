using System.Collections.Immutable;
using Pelmira.Game.Lists;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>The help topics. Like every list it is refreshed as it is shown, and so follows the language.</summary>
public sealed class HelpScrollView : ReuseList
{
    /// <summary>The tip that each topic opens.</summary>
    public static ImmutableArray<int> Tips { get; } =
    [
        GameTip.Weapon, GameTip.Orbs, GameTip.Bosses, GameTip.Slimes, GameTip.Intimacy,
        GameTip.Rebirth, GameTip.Presents, GameTip.OfflineGold, GameTip.Tower,
    ];

    public static IEnumerable<string> Pictures => Tips.Select(PictureOf);

    protected override void FillRow(ItemCellData row, int index)
    {
        row.m_Title = Text(TextId.HelpTopic(index));
        row.m_IconName = PictureOf(Tips[index]);
    }

    private static string PictureOf(int tip) => $"tip_{tip}";
}
