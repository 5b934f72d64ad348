using static Pelmira.Game.BalanceController;
using POPUP = Pelmira.Game.PopupController.POPUP;

namespace Pelmira.Lab;

/// <summary>
/// Plays the real game and keeps a diary of it. It fights by pointer, and buys and claims through the hub.
/// It never watches a video, and spends rubies only on what lasts.
/// </summary>
internal sealed class ScriptedPlayer(HeadlessGame game)
{
    private const int FramesPerTap = 2;
    private const int SecondsBetweenErrands = 20;
    private const int SecondsBetweenTowerRuns = 15 * 60;

    // It has stalled when so many stages have not been won in so many seconds.
    private const int StallStages = 5;
    private const int StallSeconds = 20 * 60;

    // At its level those stages take at least this long, three times what they take with every blow a kill.
    private const int SecondsOfHardStages = 3 * 60;

    private readonly GoldShopper shopper = new();
    private (double Hearts, int Rubies) savings;
    private int nextTowerRun;

    public Diary Diary { get; } = new();

    public bool MayRebirth { get; init; } = true;

    private static BalanceController Hub => BalanceController.Instance;

    private static BattleController Battle => BattleController.Instance;

    private bool HasStalled => Diary.Seconds - Diary.Run.TimeOf(Data.m_iStage - StallStages + 1) > StallSeconds;

    private bool IsAtItsLevel => Diary.Seconds - Diary.Run.TimeOf(Data.m_iStage - StallStages) > SecondsOfHardStages;

    private bool IsTimeForTower =>
        Diary.Seconds >= nextTowerRun && Battle.m_bPushButtonsEnabled[PushButton.DemonTower] && IsAtItsLevel && Fighter.IsRested;

    public static HeadlessMachine Machine(int seed)
    {
        var machine = HeadlessMachine.Offline();
        machine.Device.Milliseconds = seed;
        return machine;
    }

    /// <summary>Plays for a time, or until something holds.</summary>
    public void Play(TimeSpan time, Func<bool>? until = null)
    {
        game.FramesPerSecond = Strength.TapsPerSecond * FramesPerTap;
        for (int second = 0; second < time.TotalSeconds && until?.Invoke() != true; second++)
        {
            for (int tap = 0; tap < Strength.TapsPerSecond; tap++)
            {
                TapOrAnswer();
                game.Advance((FramesPerTap - 1) / game.FramesPerSecond);
            }

            Diary.Tick();
            Think();
        }
    }

    public void StayAway(TimeSpan time)
    {
        game.StayInBackground(time);
        Diary.Away += time;
    }

    private void TapOrAnswer()
    {
        PopupController popups = PopupController.Instance;
        if (!popups.IsEnabled() || popups.m_bHidePopup)
        {
            game.Tap(Fighter.Aim());
            return;
        }

        if (popups.m_eCurrentPopup == POPUP.DEMON_TOWER_RESULT)
        {
            Hub.OpenDemonTowerChest(0, Vector3.Zero);
            Diary.TowerRuns.Add(Hub.m_iDemonTowerKills);
        }

        game.PressBack();
    }

    private void Think()
    {
        Fighter.Fight();
        if (shopper.Shop())
        {
            Diary.NoteProgress();
            Diary.Note(Milestone.FirstPurchase);
        }

        if (Diary.Seconds % SecondsBetweenErrands != 0 || Hub.m_bInDemonTower || BGController.Instance.IsFading())
        {
            return;
        }

        Errands.Run();
        SpendSavings();
        shopper.Reconsider();
        if (MayRebirth && HasStalled && Diary.RebirthRowIsOpen)
        {
            Diary.EndRun();
            Battle.ResetGame(bRebirth: true);
        }
        else if (IsTimeForTower && Hub.UseDemonTowerKey(1))
        {
            nextTowerRun = Diary.Seconds + SecondsBetweenTowerRuns;
            Battle.EnterDemonTower(1);
        }
    }

    private void SpendSavings()
    {
        Treasurer.SpendMythril();
        if (Data.m_fHeart != savings.Hearts)
        {
            Treasurer.SpendHearts();
        }

        if (Data.m_iCash != savings.Rubies)
        {
            Treasurer.SpendRubies().ForEach(Diary.NoteRubyPurchase);
        }

        savings = (Data.m_fHeart, Data.m_iCash);
    }
}
