namespace Pelmira.Game.Battle;

/// <summary>Keeps a part of the HUD over the same spot of the battle, in the full view and beside a tab.</summary>
/// <param name="besideTab">The place on a 16:9 screen.</param>
public sealed class FollowsBattleView(Point inFullView, Point besideTab) : Component
{
    protected override void OnCreate() => Object.LocalPosition = inFullView;

    protected override void OnLateFrame() =>
        Object.LocalPosition = BattleView.IsBesideTab ? besideTab.Vector + BattleView.WideScreenShift : inFullView.Vector;
}
