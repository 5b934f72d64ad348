using static Pelmira.Lab.Milestone;

namespace Pelmira.Lab;

/// <summary>All that is played with one seed.</summary>
internal sealed record Trial(Diary Keen, Diary Casual)
{
    /// <summary>The first stage at which a rebirth pays for the stages won.</summary>
    public const int FirstPayingStage = 90;

    private const int KeenHoursADay = 4;
    private const int CasualDays = 7;
    private const int CasualSittingsADay = 3;

    private static readonly TimeSpan CasualSitting = TimeSpan.FromMinutes(10);

    public static Trial Play(int seed, int hours) => new(PlayKeenly(seed, hours), PlayCasually(seed));

    /// <summary>One long sitting a day, until the last boss falls.</summary>
    private static Diary PlayKeenly(int seed, int hours)
    {
        var player = new ScriptedPlayer(seed);
        for (int hour = 1; hour <= hours && !player.Diary.HasWon; hour++)
        {
            player.Play(TimeSpan.FromHours(1));
            if (hour % KeenHoursADay == 0)
            {
                GameSaveEncData data = BalanceController.Data;
                Console.Error.WriteLine(
                    $"seed {seed}: {hour} h, run {data.m_iTotalRebirth + 1}, stage {data.m_iStage} (best {data.m_iMaxStage}), "
                    + $"{data.m_fTotalHearts:N0} hearts earned, {data.m_iMaxPresents} presents, sword {data.m_iPlayerSword}, "
                    + $"pets {string.Join('/', data.m_iPetLevel)}");
                player.StayAway(TimeSpan.FromHours(24 - KeenHoursADay));
            }
        }

        return player.Diary;
    }

    private static Diary PlayCasually(int seed)
    {
        var player = new ScriptedPlayer(seed) { MayRebirth = false };
        for (int sitting = 0; sitting < CasualDays * CasualSittingsADay; sitting++)
        {
            player.Play(CasualSitting);
            player.StayAway(TimeSpan.FromDays(1) / CasualSittingsADay - CasualSitting);
        }

        return player.Diary;
    }

    /// <summary>The days until the casual player both may be reborn and is paid for it.</summary>
    public double CasualDaysToRebirth => Math.Max(Casual[RebirthRow].Days, Casual[Kinds.Stage, FirstPayingStage].Days);
}
