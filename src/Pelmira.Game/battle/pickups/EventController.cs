/*
 * Runs a timed swarm of slimes and owns the pools they come from. CalcEvent, called once a second,
 * counts Hub.data.m_fEventTime down to StartEvent, or else m_fEventTimer down to EndEvent, and
 * sends the waves. CreateEventMonster takes a slime from its pool and lists it; the slime returns
 * itself through TakeBack, and CalcEvent later sweeps it from the list. OnFirstFrame builds the
 * pools, so it must run before a slime is created.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

/// <summary>The slime swarm that crosses the battle every few minutes. Its countdown is saved; a running swarm is not.</summary>
public sealed class EventController : SceneSingleton<EventController>
{
    private const float SwarmSeconds = 11;
    /// <summary>
    /// With no tip holding the count, the timer passes 10 without a wave and then sends one at each
    /// value from 9 down to 1: nine waves, or 36 slimes.
    /// </summary>
    private const float FirstWaveBelow = 10;
    private const int SlimesPerWave = 4;
    private const float CountersLinger = 5;

    /// <summary>
    /// May still hold slimes that have gone back to their pool since the last sweep in CalcEvent.
    /// </summary>
    private readonly List<EventMonster> m_EventMonsterList = [];
    private SceneObjectPool<EventMonster>[] m_EventMonsterPool = [];
    private Vector3 m_vInitPos;
    private Vector3 m_vTargetPos;

    public required IReadOnlyList<Template> m_EventMonsterModel { get; init; }

    /// <summary>Ticks left in the running swarm.</summary>
    public float m_fEventTimer { get; set; }

    public bool m_bIsEvent { get; set; }

    /// <summary>The model that swarms are made of.</summary>
    public int m_iGenerateMonsterType => 0;

    private static BalanceController Hub => BalanceController.Instance;

    private static PositionTween SeedCounters => BattleController.Instance.m_HUDSeedsTweenPos;

    /// <summary>The swarm waits for a player who is reading a tip.</summary>
    private static bool IsHeldByTip =>
        Hub.m_bPopupEnabled
        && PopupController.Instance.m_eCurrentPopup == PopupController.POPUP.GAME_TIP
        && !HelpController.Instance.IsWindowEnabled()
        && !Hub.m_bDemonTowerEnter;

    public float MakeEventTime() => GameRandom.Range(240f, 300f);

    /// <summary>The swarm's share of the one-second tick.</summary>
    public void CalcEvent()
    {
        if (!m_bIsEvent)
        {
            // Counts only between swarms, so the wait that StartEvent draws begins to run once the
            // swarm has ended.
            if (--Hub.data.m_fEventTime <= 0)
            {
                StartEvent();
            }
        }
        else if (!IsHeldByTip && --m_fEventTimer <= 0)
        {
            EndEvent();
            SeedCounters.Rewind(CountersLinger);
        }

        if (m_bIsEvent && m_fEventTimer is > 0 and < FirstWaveBelow)
        {
            SendWave();
        }

        m_EventMonsterList.RemoveAll(static slime => !slime.Object.IsActive);
    }

    /// <summary>
    /// Stops the clock only. Slimes that are already out walk on to their targets, unless
    /// ResetEvent removes them.
    /// </summary>
    public void EndEvent()
    {
        m_bIsEvent = false;
        m_fEventTimer = 0;
    }

    /// <summary>Ends a swarm at once, slimes and all.</summary>
    public void ResetEvent()
    {
        EndEvent();
        SeedCounters.ResetToBeginning();
        SeedCounters.Object.SetActive(false);
        // Destroy pushes to the pool and leaves this list alone, which matters because ForEach
        // throws if the list changes under it.
        m_EventMonsterList.ForEach(static slime => slime.Destroy(bWithReward: false));
        m_EventMonsterList.Clear();
    }

    public void CreateEventMonster(Vector3 vCreatePos, Vector3 vTargetPos)
    {
        EventMonster slime = m_EventMonsterPool[m_iGenerateMonsterType].pop();
        // Set before the slime can be returned, as TakeBack uses it as the index of the pool.
        slime.m_iEventType = m_iGenerateMonsterType;
        slime.Object.SetActive(true);
        slime.Init(vCreatePos, vTargetPos, 0);
        // The pool can hand back a slime that was returned since the last sweep and is still
        // listed. Without this check it would be listed twice.
        if (!m_EventMonsterList.Contains(slime))
        {
            m_EventMonsterList.Add(slime);
        }
    }

    internal void TakeBack(EventMonster slime) => m_EventMonsterPool[slime.m_iEventType].push(slime);

    protected override void OnFirstFrame()
    {
        // One pool for each model, in the same order, so a model's index is also its pool's index.
        m_EventMonsterPool =
            [.. m_EventMonsterModel.Select((model, type) => new SceneObjectPool<EventMonster>(30, () => CreateSlime(model, type)))];
        EndEvent();
    }

    private EventMonster CreateSlime(Template model, int type)
    {
        SceneObject slime = model.InstantiateHidden(Object);
        slime.LocalRotation = Rotations.Euler(0, 130, 0);
        slime.LocalScale = new Vector3(type == 1 ? 0.55f : 0.45f);
        return slime.Require<EventMonster>();
    }

    private void StartEvent()
    {
        m_bIsEvent = true;
        m_fEventTimer = SwarmSeconds;
        Hub.ShowTutorial(TipId.SlimeSwarm);
        SeedCounters.Object.SetActive(true);
        SeedCounters.Replay(delay: 0);
        EffectController.Instance.ShowSlimeStart();
        SoundController.Instance.PlaySound(SoundController.SOUND.SLIME_ALERT);
        // The next wait is drawn and saved at the start, so a game closed during the swarm resumes
        // with a full countdown and not with a spent one.
        Hub.data.m_fEventTime = MakeEventTime();
        Hub.SavePlayData(true);
    }

    private void SendWave()
    {
        for (int behind = 0; behind < SlimesPerWave; behind++)
        {
            // Each slime starts and ends one unit behind the one before, so the first goes from 95
            // to 108 and the last from 92 to 105. Heights are drawn separately for both ends, so
            // paths may slope.
            m_vInitPos = new Vector3(95 - behind, GameRandom.Range(0.4f, 3f), -3);
            m_vTargetPos = new Vector3(108 - behind, GameRandom.Range(0.4f, 3f), -3);
            CreateEventMonster(m_vInitPos, m_vTargetPos);
        }
    }
}
