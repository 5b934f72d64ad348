using static Pelmira.Tests.Battle.Arena;

namespace Pelmira.Tests.Battle;

public sealed class TowerRunTests
{
    [Fact]
    public void ARunClimbsPaysAndReturnsToTheWithdrawnBoss()
    {
        HeadlessGame game = At(40, boss: true);
        int rubies = game.Data.m_iCash;
        game.EnterTower(floor: 19);
        Assert.Equal(120, game.Hub.m_fBossTimer, tolerance: 0.1);
        Assert.Equal((-1, false, 3), (Background, TouchesBlocked, game.Hub.m_iMonsterIndex / 100));

        game.Slay();
        game.Advance(1);
        Assert.Equal((4, "Floor 20"), (game.Hub.m_iMonsterIndex / 100, game.TextOf("Stage/Special")));
        game.Slay();
        game.Advance(7);
        Assert.Equal(rubies + 1, game.Data.m_iCash);
        Assert.Equal(game.Hub.m_fDemonTowerMythrilTotal, game.Data.m_fMythril, tolerance: 1);

        game.Tap("Retreat");
        Assert.Equal(PopupController.POPUP.DEMON_TOWER_QUIT, PopupController.Instance.m_eCurrentPopup);
        PopupController.Instance.HidePopup();
        Fight.EndDemonTower();
        Fight.LeaveDemonTower();
        game.Advance(1);
        Assert.Equal((21, 40, 0), (game.Data.m_iDemonTowerBestFloor, game.Data.m_iStage, Background));
        Assert.True(game.Shows("FightBoss"));
        Assert.False(game.Shows("StageBanner"));
    }

    [Fact]
    public void QuittingDuringARunRecordsItsBestFloorAsItsEndWould()
    {
        HeadlessGame game = At(40, also: save => save.m_iDemonTowerBestFloor = 20);
        game.EnterTower(floor: 19);
        game.Slay();
        game.Advance(1);
        game.Slay();
        game.Advance(1);
        Assert.Equal(21, game.Hub.m_iDemonTowerCurrentFloor);

        game.Restart();
        Assert.Equal(21, game.Data.m_iDemonTowerBestFloor);
        game.Restart();
        Assert.Equal(21, game.Data.m_iDemonTowerBestFloor);
    }

    [Fact]
    public void TheDragonReturnsAfterTheEntryAndRestsOnceTimeIsUp()
    {
        HeadlessGame game = At(40);
        game.Tap("Skill2");
        game.EnterTower(floor: 51);
        game.Hub.m_fBossTimer = 1;
        game.AdvanceUntil(() => game.Hub.m_bDemonTowerResult);
        double health = game.Hub.m_fMonsterHP;
        Assert.True(health < game.Hub.m_fMonsterHPMax && TouchesBlocked);

        game.Advance(5);
        Assert.Equal(health, game.Hub.m_fMonsterHP);

        Fight.RetryDemonTower();
        game.Advance(1);
        Assert.Equal(29, game.Hub.m_fBossTimer, tolerance: 0.1);
        Assert.True(game.Hub.m_fMonsterHP < health);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.7)]
    [InlineData(1.2)]
    public void EnteringDuringADeathAndAChangeOfSceneryLosesNothing(double secondsAfterKill)
    {
        HeadlessGame game = At(40, boss: true);
        game.Slay();
        game.Advance(secondsAfterKill);
        game.EnterTower();

        Assert.Equal(-1, Background);
        Assert.Equal(game.Hub.GetBossMonsterRewardGold(40), game.Data.m_fGold, tolerance: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEntryDuringTheFadeOfALoadStillArrives(bool atFullBlack)
    {
        HeadlessGame game = At(40);
        game.Hub.GameLoadResetPlayData(bReset: false);
        game.AdvanceUntil(() => BGController.Instance.m_FullScreenFade.Alpha >= (atFullBlack ? 1 : 0.5f), withinSeconds: 1);
        game.EnterTower();

        Assert.Equal((-1, false, 0), (Background, TouchesBlocked, BGController.Instance.m_FullScreenFade.Alpha));
    }

    [Theory]
    [InlineData(TabId.Present)]
    [InlineData(TabId.Skill)]
    public void TimeRunningOutBehindTheDressRoomLeadsBackToTheBattle(int tab)
    {
        HeadlessGame game = At(40);
        game.EnterTower();
        game.ClosePopups();
        TabController.Instance.OpenTab(tab);
        DressRoomController.Instance.OpenDressRoom();
        game.Hub.m_fBossTimer = 0.5f;
        game.AdvanceUntil(PopupController.Instance.IsEnabled, withinSeconds: 4);
        game.ClosePopups();
        game.Advance(2);

        Assert.False(game.Hub.m_bInDemonTower || TouchesBlocked || BattleView.IsCovered);
        Assert.True(CameraController.Instance.m_Camera[0].IsRunning && game.Shows("Skill1"));
    }

    [Theory]
    [InlineData(true, 0.3)]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    public void StartingOverInTheTowerGivesBackTouchesMusicAndTilt(bool rebirth, double secondsIntoEntry)
    {
        HeadlessGame game = At(40);
        Fight.EnterDemonTower(1);
        game.Advance(secondsIntoEntry);
        game.Data.m_bGyroOff = true;
        if (rebirth)
        {
            Fight.ResetGame(bRebirth: true);
        }
        else
        {
            game.Hub.GameLoadResetPlayData(bReset: false);
        }

        Assert.False(TouchesBlocked || game.Machine.Device.GyroEnabled || SoundController.Instance.m_BGM_DemonTower.IsPlaying);
        game.Advance(4);
        Assert.Equal((0, 0), (Background, BGController.Instance.m_FullScreenFade.Alpha));
    }
}
