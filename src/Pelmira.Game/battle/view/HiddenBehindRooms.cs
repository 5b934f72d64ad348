namespace Pelmira.Game.Battle;

/// <summary>Makes a layer of the battle's UI clear and untouchable while a room is open, without stopping what runs on it.</summary>
public sealed class HiddenBehindRooms(Widget layer) : Component
{
    protected override void OnLateFrame() => layer.Alpha = BattleView.IsCovered ? 0 : 1;
}
