using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>The scenery behind the battle. It changes behind a fade to black, every five stages and for the tower.</summary>
public sealed class BGController : SceneSingleton<BGController>
{
    private const float DarkeningPerSecond = 1.5f;
    private const float RebirthDarkeningPerSecond = 0.5f;

    private bool m_bFade;

    public required IReadOnlyList<SceneObject> m_Backgrounds { get; init; }

    public required SceneObject m_DemonTowerBackground { get; init; }

    public required Panel m_FullScreenFade { get; init; }

    /// <summary>The coming switch belongs to a reset, and shows no banner.</summary>
    public bool m_bReset { get; set; }

    /// <summary>The slow fade of a rebirth runs; taps and missiles wait for it.</summary>
    public bool m_bRebirthReset { get; set; }

    /// <summary>The tower is up, and the switch that leaves it shows no banner.</summary>
    public bool m_bDemonTowerReturn { get; set; }

    /// <summary>Counts on past the last background, where the cycle starts again.</summary>
    public int m_iNextBackgroundIndex { get; set; }

    private static bool InTower => BalanceController.Instance.m_bInDemonTower;

    private int NextBackground => m_iNextBackgroundIndex % m_Backgrounds.Count;

    public void FadeOut() => m_bFade = true;

    public void FadeIn() => m_bFade = false;

    public bool IsFading() => m_FullScreenFade.Alpha is > 0 and < 1;

    public void Reset(bool bRebirth)
    {
        m_iNextBackgroundIndex = 0;
        m_bReset = true;
        m_bRebirthReset = bRebirth;
        FadeOut();
    }

    public void ChangeBackground(int iStage, bool bChangeNow)
    {
        m_iNextBackgroundIndex = (iStage - 1) / BattleController.StagesPerBoss;
        Change(bChangeNow);
    }

    /// <summary>No event has scenery of its own, so each shows the stage's.</summary>
    public void ChangeEventBackground(int iType, bool bChangeNow) => Change(bChangeNow);

    public void SwitchBackground()
    {
        m_bFade = m_bReset = m_bRebirthReset = false;
        ShowOnly(InTower ? m_DemonTowerBackground : m_Backgrounds[NextBackground]);
        if (InTower)
        {
            m_bDemonTowerReturn = true;
            CameraController.Instance.PlayDemonTowerCameraPath();
            EffectController.Instance.ShowDemonTowerStart();
        }
    }

    protected override void OnCreate() => ShowOnly(null);

    protected override void OnLateFrame()
    {
        float rate = !m_bFade ? -1 : m_bRebirthReset ? RebirthDarkeningPerSecond : DarkeningPerSecond;
        m_FullScreenFade.Alpha = Math.Clamp(m_FullScreenFade.Alpha + rate * GameTime.Delta, 0, 1);
        if (!m_bFade || m_FullScreenFade.Alpha < 1)
        {
            return;
        }

        if (!InTower && !m_bReset && !m_bDemonTowerReturn)
        {
            EffectController.Instance.ShowStageStart(NextBackground);
        }

        m_bDemonTowerReturn = false;
        SwitchBackground();
        Host.Current.Device.ReleaseUnusedAssets();
    }

    private void Change(bool now)
    {
        if (now)
        {
            SwitchBackground();
        }
        else
        {
            FadeOut();
        }
    }

    private void ShowOnly(SceneObject? shown)
    {
        m_DemonTowerBackground.SetActive(m_DemonTowerBackground == shown);
        for (int i = 0; i < m_Backgrounds.Count; i++)
        {
            m_Backgrounds[i].SetActive(m_Backgrounds[i] == shown);
        }
    }
}
