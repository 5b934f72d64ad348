using Pelmira.Game.Save;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

/// <summary>
/// The hub of the game scene. It owns the player's record and every rule of progression and economy,
/// one topic to a file. Nothing derived is saved: <see cref="CalcStatus"/> rebuilds it from the record.
/// </summary>
public sealed partial class BalanceController : SceneSingleton<BalanceController>
{
    public static GameSaveEncData Data => Instance.data;

    /// <summary>The live player state. Resets and loads change it in place.</summary>
    public GameSaveEncData data { get; private set; } = null!;

    /// <summary>The values as last written, against which the next save finds what changed.</summary>
    public GameSaveData data_saved { get; private set; } = null!;

    /// <summary>Set by every reset; while it is, the opening popup holds the game tick.</summary>
    public bool m_bFirstOpening { get; set; }

    public bool m_bPopupEnabled { get; set; }

    public void LoadPlayData()
    {
        data.LoadPlayData();
        data_saved.SetValue(data);
        LoadFlagArrays();
        m_fAdsTimer = EncryptedValueStore.GetFloat(AdsTimerKey);
        m_bBossCanceled = m_bBossCanceledSaved = EncryptedValueStore.GetInt(BossCanceledKey) == 1;
        m_iTowerRunFloorCarried = LoadTowerRunFloor();
        LoadRewardsInFlight();

        int language = EncryptedValueStore.GetInt(LanguageKey, -1);
        if (language == -1)
        {
            Log.Info("Language not defined");
            ScriptTool.AutoselectLanguage();
        }
        else
        {
            ScriptTool.ChanegLanguage((LANGUAGES)language);
        }
    }

    protected override void OnCreate()
    {
        GameRandom.Generator.Seed(Host.Current.Device.Milliseconds);
        data = new GameSaveEncData();
        data_saved = new GameSaveData();
        LoadPlayData();

        // A saved game has a weapon level of at least 1.
        if (data.m_iLevel == 0)
        {
            StartNewGame();
        }
    }

    protected override void OnFirstFrame()
    {
        CalcStatus();
        PayRewardsCarriedOver();
        KeepDemonTowerFloor(m_iTowerRunFloorCarried);
        if (m_lStartTick == 0)
        {
            ComeBack();
        }
        else
        {
            m_fPlayTime = 0;
        }

        CheckProgress();
        if (IsKnight)
        {
            ShowHeroForm();
        }

        SetMissile(m_iHighestOrb);
        RefreshPots();
        CalcAllAlerts();
        RefreshPets();
        CalcAllSkillTimeMax();
        m_lSaveStepTimestamp = Host.Current.Clock.GetTimestamp();
        Repeat(TickSeconds, TickSeconds, GameUpdate);
        Repeat(SaveLookSeconds, SaveLookSeconds, StepSaving);
        ShowSideButtons();
        ReportRankings();
        GameUpdate();
        ShowTutorial(TipId.Opening);
    }

    private void StartNewGame()
    {
        if (ScriptTool.m_bAutoLanguage)
        {
            ScriptTool.AutoselectLanguage();
        }

        data.m_bBGMMuted = data.m_bSoundMuted = data.m_bGyroOff = data.m_bPushOff = false;
        m_InFlightCarried = default;
        m_iTowerRunFloorCarried = 0;
        ResetGame(bRebirth: false);
        data.SavePlayData(null);
        data_saved.SetValue(data);
    }
}
