using System.Collections.Immutable;

namespace Pelmira.Game.Tables;

/// <summary>The challenges, by <see cref="CHALLENGE"/>.</summary>
public sealed class ChallengeScript() : KeyedTable<ChallengeScript, ChallengeScript.ChallengeItemInfo>("challenge")
{
    public const int MAX_CHALLENGE_STEPS = 5;

    public enum CHALLENGE
    {
        DAY,
        TAP,
        CRITICAL,
        KILL_MONSTER,
        KILL_BOSS,
        UPGRADE_ORB,
        ORB_DPS,
        PLANT_SEEDS,
        HEART,
        PRESENT,
        REBIRTH,
        GOLD,
        KILL_GOLD_MONSTER,
        OPEN_CHEST,
        MAX_CHALLENGES,
    }

    /// <summary>Rubies for claiming a tier, by the number of tiers claimed before.</summary>
    public ImmutableArray<int> m_iChallengeRewards { get; } = [30, 50, 100, 200, 400];

    public IReadOnlyDictionary<int, ChallengeItemInfo> m_ChallengeItemInfo => CurrentRows;

    protected override ChallengeItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_fGoals: [.. Enumerable.Range(0, MAX_CHALLENGE_STEPS).Select(_ => row.Double())]);

    /// <param name="m_strName">{0} takes the goal.</param>
    /// <param name="m_fGoals">One for each tier.</param>
    public sealed record ChallengeItemInfo(int m_iIndex, string m_strName, ImmutableArray<double> m_fGoals);
}
