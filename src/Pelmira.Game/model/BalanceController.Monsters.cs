namespace Pelmira.Game.Model;

// The fight in progress, and the curves of monster HP and gold.
public sealed partial class BalanceController
{
    private const int MonstersPerStage = 10;
    private const double BaseMonsterHP = 18.5;
    private const int LastSteepStage = 150;
    private const double SteepHPGrowth = 1.56f;
    private const double LateHPGrowth = 1.16f;
    private const double BaseGoldShare = 0.02f;
    private const double GoldSharePerStage = 0.00045;
    private const int LastMildBossStage = 90;

    /// <summary>The monster table's row of the monster being fought.</summary>
    public int m_iMonsterIndex { get; set; }

    /// <summary>The row of this stage's boss, so that a withdrawn one comes back the same; 0 draws a new one.</summary>
    public int m_iBossMonsterIndex { get; set; }

    public double m_fMonsterHPMax { get; set; }
    public double m_fMonsterHP { get; set; }

    // Seconds, of a boss fight or a tower floor.
    public float m_fBossTimeLimit { get; set; }
    public float m_fBossTimer { get; set; }

    /// <summary>Seconds before another gold chest may drop.</summary>
    public float m_fGoldChestDropTimer { get; set; }

    /// <summary>The boss was withdrawn, and normal monsters come until the player calls it back.</summary>
    public bool m_bBossCanceled { get; set; }

    // A boss's HP in normal monsters, by stage modulo 5.
    private static ReadOnlySpan<int> MildBossFactors => [6, 2, 3, 4, 5];
    private static ReadOnlySpan<int> LateBossFactors => [10, 2, 4, 6, 7];

    private double CommonGoldRate => 1.0 + m_fOrbGoldDropRate + m_fPresentGoldBonus + m_fPetGoldBonus;

    /// <summary>The monsters of a stage before its boss.</summary>
    public int GetMaxStageSteps() => MonstersPerStage + (int)m_fPresentStageMonsterBonus;

    /// <summary>True throughout the tower too.</summary>
    public bool IsBossBattle() => (data.m_iStageStep == GetMaxStageSteps() && !m_bBossCanceled) || m_bInDemonTower;

    public double GetMonsterMaxHP(int iStage) =>
        Math.Pow(SteepHPGrowth, Math.Min(iStage, LastSteepStage)) * BaseMonsterHP
        * Math.Pow(LateHPGrowth, Math.Max(iStage - LastSteepStage, 0));

    public double GetBossMonsterMaxHP(int iStage)
    {
        ReadOnlySpan<int> factors = iStage <= LastMildBossStage ? MildBossFactors : LateBossFactors;
        return GetMonsterMaxHP(iStage) * factors[iStage % factors.Length] * (1 + m_fPresentBossHPDiscount);
    }

    public double GetMonsterRewardGoldRate(bool bOnline) =>
        CommonGoldRate * (1 + m_fPresentGoldDropRate) * (bOnline ? 1 + m_fPresentOnlineGoldBonus : 1);

    /// <param name="b10xBonus">Whether to draw for the present's chance of tenfold gold.</param>
    public double GetMonsterRewardGold(int iStage, bool b10xBonus, bool bOnline)
    {
        double gold = GetMonsterRewardGoldRate(bOnline) * (GetMonsterMaxHP(iStage) * GoldShare(iStage));
        return b10xBonus && m_fPresent10xGoldRate > 0 && GameRandom.Value() < m_fPresent10xGoldRate ? gold * 10 : gold;
    }

    public double GetBossMonsterRewardGold(int iStage) => BossGold(GetBossMonsterMaxHP(iStage), iStage);

    /// <summary>The gold of a gold monster.</summary>
    public double GetChestMonsterRewardGold(int iStage) =>
        GetMonsterMaxHP(iStage) * 10 * GoldShare(iStage)
        * (1 + m_fOrbChestDropRate + m_fPetGoldBonus) * (1 + m_fPresentGoldMonsterDropRate) * (1 + m_fPresentOnlineGoldBonus);

    public double GetTapGoldSkillRewardGold(int iStage) => Math.Max(1, m_fSkillTapGoldRate * PlainMonsterGold(iStage));

    public double GetChestRewardGold(int iStage) => Math.Max(1, PlainMonsterGold(iStage)) * 10;

    public double GetCashSkillRewardGold(int iStage) => PlainMonsterGold(iStage) * 2500;

    /// <summary>The share of a monster's HP that it pays as gold.</summary>
    private static double GoldShare(int stage) => Math.Min(stage, LastSteepStage) * GoldSharePerStage + BaseGoldShare;

    /// <summary>The unit in which chests, flowers and events pay gold.</summary>
    private double PlainMonsterGold(int stage) => GetMonsterRewardGold(stage, b10xBonus: false, bOnline: true);

    private double BossGold(double hp, int stage) =>
        hp * GoldShare(stage) * CommonGoldRate * (1 + m_fPresentBossGoldBonus) * (1 + m_fPresentOnlineGoldBonus);
}
