using System.Globalization;
using Pelmira.Game.Save;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// When the record is written, and the few stored values that the hub keeps beside it.
public sealed partial class BalanceController
{
    public const string LastSaveKey = "Ticks";
    public const string AdsTimerKey = "Ads0";
    public const string LanguageKey = "GameLanguage";
    public const string BossCanceledKey = "BossCanceled";

    /// <summary>The floor of the run under way, 0 outside one, kept as the best at the next start after a crash.</summary>
    public const string TowerRunFloorKey = "TowerRunFloor";

    // A write that no forced save follows still reaches the disk this many seconds later, so a crash costs seconds of play.
    private const float MostSecondsUnflushed = 2;

    // How often, in seconds of play, the save looks at the machine's clock.
    private const float SaveLookSeconds = 0.05f;

    // Working copies of the record's flag strings, packed back at every save.
    public char[] m_baCostumes { get; } = new char[MAX_COSTUMES];
    public char[] m_baFlowerBook { get; } = new char[MAX_FLOWERS];
    public char[] m_baTutorial { get; } = new char[MAX_TUTORIALS];

    public bool m_bSaveReserved { get; private set; }

    public bool m_bSaveToDiskReserved { get; private set; }

    public float m_fDeferredSaveTimer { get; private set; }

    public bool m_bBossCanceledSaved { get; private set; }

    private int m_iTowerRunFloorSaved;

    /// <summary>Something was written that is not on disk yet; <see cref="m_fFlushPendingTime"/> counts how long it has waited.</summary>
    public bool m_bFlushPending { get; private set; }

    public float m_fFlushPendingTime { get; private set; }

    /// <summary>
    /// Reserves a write for the next save step, a second on at most. A forced save also writes now, and has that step
    /// flush to disk.
    /// </summary>
    public void SavePlayData(bool bForceSave)
    {
        if (bForceSave)
        {
            SaveGameData();
            m_bSaveToDiskReserved = true;
        }

        m_bSaveReserved = true;
        if (bForceSave || m_fDeferredSaveTimer <= 0)
        {
            m_fDeferredSaveTimer = TickSeconds;
        }
    }

    /// <summary>
    /// Where the machine's clock stood at the last save step. Saving counts the player's seconds, not the game's: while
    /// frames come slowly the game's time falls behind, for a frame counts at most <see cref="GameLoop.LongestFrame"/>.
    /// </summary>
    private long m_lSaveStepTimestamp;

    /// <summary>
    /// Once a second of the machine's clock, as the tick is at an even pace: what has changed is reserved, and what is due
    /// is written and flushed. It looks every <see cref="SaveLookSeconds"/> of play, which is every frame while frames come
    /// slowly; as a timed task it falls between the frame's steps, so that no payment is half made.
    /// </summary>
    private void StepSaving()
    {
        TimeProvider clock = Host.Current.Clock;
        long now = clock.GetTimestamp();

        // A clock that was set back counts on from where it now stands.
        m_lSaveStepTimestamp = Math.Min(m_lSaveStepTimestamp, now);
        long seconds = (now - m_lSaveStepTimestamp) / clock.TimestampFrequency;
        // Not held by the opening, as the tick is: the battle goes on behind it.
        if (seconds < TickSeconds)
        {
            return;
        }

        m_lSaveStepTimestamp += seconds * clock.TimestampFrequency;
        ReserveSaveIfChanged();
        CalcSavePlayData(seconds);
    }

    /// <summary>
    /// Whatever changed without reserving a save of its own, such as a kill whose coins still rest, or a countdown that
    /// has run on more than a routine save lets it from what is stored, is written now and reaches the disk with the
    /// flush that follows.
    /// </summary>
    private void ReserveSaveIfChanged()
    {
        if (!m_bSaveReserved && HasUnsavedChanges())
        {
            SavePlayData(false);
        }
    }

    private bool HasUnsavedChanges()
    {
        SaveCostumeArray();
        SaveFlowerBookArray();
        SaveTutorialArray();
        return data.HasChangesSince(data_saved)
            || RewardsOnTheirWay != m_InFlightSaved
            || m_bBossCanceled != m_bBossCanceledSaved
            || TowerRunFloor != m_iTowerRunFloorSaved;
    }

    public void CalcSavePlayData(float fDeltaTime)
    {
        bool flushDue = m_bFlushPending && (m_fFlushPendingTime += fDeltaTime) >= MostSecondsUnflushed;
        if (m_bSaveReserved)
        {
            m_fDeferredSaveTimer -= fDeltaTime;
        }

        bool saveDue = m_bSaveReserved && m_fDeferredSaveTimer <= 0;
        if (!saveDue && !flushDue)
        {
            return;
        }

        // An overdue flush writes too, so that it falls in a frame that saves anyway.
        SaveGameData();
        if (m_bSaveToDiskReserved || flushDue)
        {
            FlushToDisk();
        }
        else if (!m_bFlushPending)
        {
            (m_bFlushPending, m_fFlushPendingTime) = (true, 0);
        }

        if (saveDue)
        {
            m_fDeferredSaveTimer = 0;
            m_bSaveReserved = m_bSaveToDiskReserved = false;
        }
    }

    /// <param name="withCountdowns">Also writes the running countdowns, which routine saves pass over.</param>
    public void SaveGameData(bool withCountdowns = false)
    {
        SaveCostumeArray();
        SaveFlowerBookArray();
        SaveTutorialArray();
        data.SavePlayData(data_saved, withCountdowns);
        if (withCountdowns)
        {
            data_saved.SetValue(data);
        }
        else
        {
            data_saved.SetWrittenValue(data);
        }

        SaveHubEntries();
    }

    /// <summary>The hub's own entries beside the record. Each marker of what is stored starts from what the load found.</summary>
    private void SaveHubEntries()
    {
        EncryptedValueStore.SetString(LastSaveKey, PlayClockTick.ToString(CultureInfo.InvariantCulture));
        EncryptedValueStore.SetFloat(AdsTimerKey, m_fAdsTimer);
        SaveRewardsInFlight();
        if (!ScriptTool.m_bAutoLanguage)
        {
            EncryptedValueStore.SetInt(LanguageKey, ScriptTool.m_iLanguage);
        }

        if (m_bBossCanceled != m_bBossCanceledSaved)
        {
            EncryptedValueStore.SetInt(BossCanceledKey, m_bBossCanceled ? 1 : 0);
            m_bBossCanceledSaved = m_bBossCanceled;
        }

        int runFloor = TowerRunFloor;
        if (runFloor != m_iTowerRunFloorSaved)
        {
            EncryptedValueStore.SetInt(TowerRunFloorKey, runFloor);
            m_iTowerRunFloorSaved = runFloor;
        }
    }

    private int TowerRunFloor => m_bInDemonTower ? m_iDemonTowerCurrentFloor : 0;

    /// <summary>The floor that a run had reached when the game last stopped, if it stopped in one; 0 if not.</summary>
    private int LoadTowerRunFloor()
    {
        m_iTowerRunFloorSaved = EncryptedValueStore.GetInt(TowerRunFloorKey);
        if (m_iTowerRunFloorSaved is >= 0 and <= SaveRanges.HighestFloor)
        {
            return m_iTowerRunFloorSaved;
        }

        Log.Warning($"Damaged entry {TowerRunFloorKey}: {m_iTowerRunFloorSaved}");
        return 0;
    }

    public void SaveCostumeArray() => data.m_Costumes = Pack(m_baCostumes, data.m_Costumes);

    public void SaveFlowerBookArray() => data.m_FlowerBook = Pack(m_baFlowerBook, data.m_FlowerBook);

    public void SaveTutorialArray() => data.m_Tutorial = Pack(m_baTutorial, data.m_Tutorial);

    public void LoadCostumeArray() => Unpack(data.m_Costumes, m_baCostumes);

    public void LoadFlowerBookArray()
    {
        Unpack(data.m_FlowerBook, m_baFlowerBook);
        m_iNumFlowerBook = m_baFlowerBook.AsSpan().Count(SeenFlag.Yes);
    }

    public void LoadTutorialArray() => Unpack(data.m_Tutorial, m_baTutorial);

    private void FlushToDisk()
    {
        Host.Current.Settings.Flush();
        m_bFlushPending = false;
    }

    private static string Pack(char[] flags, string packed) => flags.AsSpan().SequenceEqual(packed) ? packed : new string(flags);

    private static void Unpack(string packed, char[] flags)
    {
        for (int i = 0; i < flags.Length; i++)
        {
            flags[i] = i < packed.Length ? packed[i] : '0';
        }
    }

    private void LoadFlagArrays()
    {
        LoadCostumeArray();
        LoadFlowerBookArray();
        LoadTutorialArray();
    }
}
