using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

// The parts of the HUD, as the scene hands them over.
public sealed partial class BattleController
{
    public SceneObject m_MainUI { get; set; } = null!;

    /// <summary>Hidden while the flower room is open.</summary>
    public SceneObject m_MainHUD { get; set; } = null!;

    /// <summary>The damage and intimacy readings, hidden while a tab is open.</summary>
    public SceneObject m_StatusUI { get; set; } = null!;

    public Label m_HUDTapDamage { get; set; } = null!;

    public Label m_HUDMagicDamage { get; set; } = null!;

    public Label m_HUDHappyPoint { get; set; } = null!;

    /// <summary>The stage number.</summary>
    public Label m_HUDDays { get; set; } = null!;

    public ScaleTween m_HUDDaysTweenScale { get; set; } = null!;

    public ColorTween m_HUDDaysTweenColor { get; set; } = null!;

    /// <summary>Stands in for the stage number at the last stage and in the tower.</summary>
    public Label m_HUDDayMAX { get; set; } = null!;

    public Label m_HUDGolds { get; set; } = null!;

    public HudCounter m_HUDHearts { get; set; } = null!;

    public HudCounter m_HUDCash { get; set; } = null!;

    public HudCounter m_HUDMythril { get; set; } = null!;

    public PositionTween m_HUDSeedsTweenPos { get; set; } = null!;

    public Label m_HUDEventGoldSeedsCount { get; set; } = null!;

    public Label m_HUDEventSeedsCount { get; set; } = null!;

    public Label m_HUDEventChocolatesCount { get; set; } = null!;

    public Label m_HUDMonsterName { get; set; } = null!;

    public Label m_HUDMonsterHP { get; set; } = null!;

    public Sprite m_HUDMonsterHPBar { get; set; } = null!;

    /// <summary>The step within the stage.</summary>
    public HudCounter m_HUDStage { get; set; } = null!;

    public SceneObject m_HUDBossEnterButton { get; set; } = null!;

    public SceneObject m_HUDBossLeaveButton { get; set; } = null!;

    public SceneObject m_HUDBossGaugeUI { get; set; } = null!;

    public Label m_HUDBossTimer { get; set; } = null!;

    public Sprite m_HUDBossTimerBar { get; set; } = null!;

    public PositionTween m_HUDCashKnightTimerTweenPos { get; set; } = null!;

    public Label m_HUDCashKnightTimeLeft { get; set; } = null!;

    public Button[] m_SkillButtons { get; set; } = null!;

    public Label[] m_SkillCoolTimes { get; set; } = null!;

    public Sprite[] m_SkillUseGauge { get; set; } = null!;

    public Sprite[] m_SkillCoolGauge { get; set; } = null!;

    /// <summary>One for the full view and one for the view beside a tab.</summary>
    public Button[] m_TalkBalloon { get; set; } = null!;

    public Label[] m_HUDTalkBalloonText { get; set; } = null!;

    /// <summary>The side buttons, by <see cref="PushButton"/>.</summary>
    public Button[] m_PushButtons { get; set; } = null!;

    public Sprite[] m_PushButtonAlearts { get; set; } = null!;

    /// <summary>The dots of the weapon, magic and present tabs.</summary>
    public SceneObject[] m_TabAlerts => TabController.Instance.TabAlerts;

    /// <summary>By <see cref="MenuAlert"/>.</summary>
    public SceneObject[] m_MenuAlerts { get; set; } = null!;
}
