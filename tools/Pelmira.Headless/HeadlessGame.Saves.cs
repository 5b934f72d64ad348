using System.Globalization;
using Pelmira.Game;

namespace Pelmira.Lab;

public sealed partial class HeadlessGame
{
    /// <summary>This game's hub.</summary>
    public BalanceController Hub
    {
        get
        {
            Loop.MakeCurrent();
            return BalanceController.Instance;
        }
    }

    /// <summary>This game's live record. Call the hub's CalcStatus after changing a level in it.</summary>
    public GameSaveEncData Data => Hub.data;

    /// <summary>Starts the game scene on a prepared save, such as one of <see cref="PreparedSaves"/>.</summary>
    public static HeadlessGame Start(Action<GameSaveEncData> prepare, HeadlessMachine? machine = null)
    {
        machine ??= new HeadlessMachine();
        Store(machine.CreateHost(), prepare);
        return Start(machine);
    }

    /// <summary>
    /// Writes a save to a host's settings: a new game that has seen every tip and begun its day, as changed by
    /// <paramref name="prepare"/>, which may read the tables. Set m_lLastSaveTick back for time away.
    /// </summary>
    public static void Store(Host host, Action<GameSaveEncData> prepare)
    {
        _ = new GameLoop(host, [_ => { }], new Screen(1280, 720));
        ScriptTool.m_iLanguage = (int)LANGUAGES.ENGLISH;

        var save = new GameSaveEncData { m_Tutorial = new string(SeenFlag.Yes, BalanceController.MAX_TUTORIALS), m_iDayReward = 1 };
        long now = host.Clock.GetUtcNow().UtcTicks;
        save.m_lLastSaveTick = save.m_lLastDayRewardTick = save.m_lLastDayQuestTick = save.m_lLastDailyEventTick = now;
        prepare(save);

        save.SavePlayData(null);
        EncryptedValueStore.SetString(BalanceController.LastSaveKey, save.m_lLastSaveTick.ToString(CultureInfo.InvariantCulture));
        host.Settings.Flush();
    }
}
