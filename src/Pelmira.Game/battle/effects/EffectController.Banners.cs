/*
 * Shows, hides and places the announcements of a battle, such as a new stage, a boss or the demon
 * tower. Each Show method hands its banner and the tweens found below it to Play, which switches
 * the banner on and restarts them. ResetUIEffects takes down all seven banners at once.
 * SetUIEffectResize moves and shrinks the five large ones while a tab is open, and OnResize
 * repeats that for the current state of the tab.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

// The banners. Each hides itself when its tweens have played.
public sealed partial class EffectController
{
    private readonly Vector3 m_vUIEffectScale = Vector3.One;
    private readonly Vector3 m_vUIEffectScaleTab = new(0.6f);
    private readonly Vector3 m_vUIEffectPosition = Vector3.Zero;
    private readonly Vector3 m_vUIEffectPositionTab = new(386, 0, 0);
    private readonly LanguageText stageName = new();

    public SceneObject m_MidBossStart { get; set; } = null!;

    public SceneObject m_BossStart { get; set; } = null!;

    public SceneObject m_StageStart { get; set; } = null!;

    public Sprite m_StageStartImage { get; set; } = null!;

    public Label m_StageStartName { get; set; } = null!;

    public SceneObject m_SlimeStart { get; set; } = null!;

    public SceneObject m_BossTimeover { get; set; } = null!;

    public SceneObject m_DemonTowerStart { get; set; } = null!;

    public Label m_DemonTowerStartFloor { get; set; } = null!;

    public SceneObject m_DemonTowerEnd { get; set; } = null!;

    /// <summary>
    /// These lists are looked up anew at each use, so they follow whatever hangs below the banner
    /// at that moment and there is no cache to refresh.
    /// </summary>
    private List<PositionTween> m_MidBossStartTweenPos => m_MidBossStart.GetAllBelow<PositionTween>();

    private List<PositionTween> m_BossStartTweenPos => m_BossStart.GetAllBelow<PositionTween>();

    private List<ScaleTween> m_BossStartTweenScale => m_BossStart.GetAllBelow<ScaleTween>();

    private List<AlphaTween> m_BossStartTweenAlpha => m_BossStart.GetAllBelow<AlphaTween>();

    private List<PositionTween> m_StageStartTweenPos => m_StageStart.GetAllBelow<PositionTween>();

    private List<PositionTween> m_SlimeStartTweenPos => m_SlimeStart.GetAllBelow<PositionTween>();

    private List<AlphaTween> m_SlimeStartTweenAlpha => m_SlimeStart.GetAllBelow<AlphaTween>();

    private List<AlphaTween> m_BossTimeoverTweenAlpha => m_BossTimeover.GetAllBelow<AlphaTween>();

    private List<PositionTween> m_DemonTowerStartTweenPos => m_DemonTowerStart.GetAllBelow<PositionTween>();

    private List<ScaleTween> m_DemonTowerStartTweenScale => m_DemonTowerStart.GetAllBelow<ScaleTween>();

    private List<AlphaTween> m_DemonTowerStartTweenAlpha => m_DemonTowerStart.GetAllBelow<AlphaTween>();

    private List<PositionTween> m_DemonTowerEndTweenPos => m_DemonTowerEnd.GetAllBelow<PositionTween>();

    private List<ScaleTween> m_DemonTowerEndTweenScale => m_DemonTowerEnd.GetAllBelow<ScaleTween>();

    public void ShowMidBossStart() => Play(m_MidBossStart, m_MidBossStartTweenPos);

    public void ShowBossStart() => Play(m_BossStart, m_BossStartTweenPos, m_BossStartTweenScale, m_BossStartTweenAlpha);

    /// <param name="iIndex">The background that is coming, from 0.</param>
    public void ShowStageStart(int iIndex)
    {
        // Pictures count from 1 in two digits, names from 0: index 0 takes stage01 and PlaceMeadow
        // itself, index 9 takes stage10 and the text nine places on. The place names must
        // therefore stay consecutive in TextId and in the order of the backgrounds.
        m_StageStartImage.Picture = $"stage{iIndex + 1:00}";
        stageName.Write(m_StageStartName, () => GlobalText.Text[TextId.PlaceMeadow + iIndex]);
        Play(m_StageStart, m_StageStartTweenPos);
    }

    public void ShowSlimeStart() => Play(m_SlimeStart, m_SlimeStartTweenPos, m_SlimeStartTweenAlpha);

    public void ShowBossTimeover() => Play(m_BossTimeover, m_BossTimeoverTweenAlpha);

    public void ShowDemonTowerStart() =>
        Play(m_DemonTowerStart, m_DemonTowerStartTweenPos, m_DemonTowerStartTweenScale, m_DemonTowerStartTweenAlpha);

    public void ShowDemonTowerEnd() => Play(m_DemonTowerEnd, m_DemonTowerEndTweenPos, m_DemonTowerEndTweenScale);

    public void ResetUIEffects()
    {
        ReadOnlySpan<SceneObject> banners =
            [m_MidBossStart, m_BossStart, m_StageStart, m_SlimeStart, m_BossTimeover, m_DemonTowerStart, m_DemonTowerEnd];
        foreach (SceneObject banner in banners)
        {
            banner.SetActive(false);
        }
    }

    /// <summary>Fits the large banners to the view that an open tab leaves.</summary>
    public void SetUIEffectResize(bool bTabEnabled)
    {
        // The slime and timeover banners are not in this list, so this method leaves their place
        // and size alone.
        ReadOnlySpan<SceneObject> banners = [m_MidBossStart, m_BossStart, m_StageStart, m_DemonTowerStart, m_DemonTowerEnd];
        foreach (SceneObject banner in banners)
        {
            // Place and scale are set outright, not added to the current ones, so repeated calls
            // do not push a banner further along or shrink it again.
            banner.LocalPosition = bTabEnabled ? m_vUIEffectPositionTab + BattleView.WideScreenShift : m_vUIEffectPosition;
            banner.LocalScale = bTabEnabled ? m_vUIEffectScaleTab : m_vUIEffectScale;
        }
    }

    protected override void OnResize() => SetUIEffectResize(BattleView.IsBesideTab);

    private static void Play(SceneObject banner, params ReadOnlySpan<IEnumerable<Tween>> lists)
    {
        // A banner that is still playing is not hidden first; its tweens simply start over
        // together.
        banner.SetActive(true);
        foreach (IEnumerable<Tween> tweens in lists)
        {
            foreach (Tween tween in tweens)
            {
                tween.Replay();
            }
        }
    }
}
