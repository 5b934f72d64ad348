using System.Collections.Immutable;

namespace Pelmira.Game.Tables;

/// <summary>The magic orbs and their runes.</summary>
public sealed class OrbScript() : KeyedTable<OrbScript, OrbScript.OrbItemInfo>("orb")
{
    public const int MAX_ORB_SKILLS = 7;
    public const int MAX_ORB_SKILL_TYPES = 10;

    public enum ORB_SKILL
    {
        ORB_DPS = 1,
        ALL_DAMAGE,
        BOSS_DAMAGE,
        ORB_DPS_TAP_BONUS,
        TAP_DAMAGE,
        GOLD_DROP,
        GOLD_CHEST_DROP,
        CRITICAL_RATE,
        CRITICAL_DAMAGE,
    }

    /// <summary>The orb levels that open the seven runes, then the level of the passage to the next tier.</summary>
    public static ImmutableArray<int> m_iSkillUnlockLevel { get; } = [10, 25, 50, 100, 200, 400, 800, 1000];

    public IReadOnlyDictionary<int, OrbItemInfo> m_OrbltemInfo => CurrentRows;

    protected override OrbItemInfo ReadRow(int id, TextParser row)
    {
        string name = row.String();
        string description = row.Lines();
        double baseCost = row.Double();
        var types = new int[MAX_ORB_SKILLS];
        var values = new float[MAX_ORB_SKILLS];
        for (int rune = 0; rune < MAX_ORB_SKILLS; rune++)
        {
            types[rune] = row.Int();
            values[rune] = row.Float();
            if (types[rune] is < 0 or >= MAX_ORB_SKILL_TYPES)
            {
                throw new FormatException($"Orb {id} has a rune of the unknown type {types[rune]}.");
            }
        }

        return new OrbItemInfo(id, name, description, baseCost, [.. types], [.. values], [.. types.Select(LevelOf)]);

        int LevelOf(int type, int rune) => types.AsSpan().Count(type) == 1 ? 0 : types.AsSpan(0, rune + 1).Count(type);
    }

    /// <param name="m_iSkillType">The <see cref="ORB_SKILL"/> of each rune.</param>
    /// <param name="m_iSkillLevel">Which of the orb's runes of its type each is, from 1; 0 for the only one of a type.</param>
    public sealed record OrbItemInfo(
        int m_iIndex,
        string m_strName,
        string m_strDesc,
        double m_fBaseCost,
        ImmutableArray<int> m_iSkillType,
        ImmutableArray<float> m_fSkillValue,
        ImmutableArray<int> m_iSkillLevel);
}
