/*
 * Checks that screens opened before a game is started over show the new state afterwards. One tour
 * opens them on the old record, the record is then changed in place, and a second tour lists what
 * they show. A third tour, after a restart, gives the expected list. Controllers are reached
 * through static Instance properties, so the game under test is started last.
 */
using Pelmira.Tests.Screens;
using POPUP = Pelmira.Game.Screens.PopupController.POPUP;

namespace Pelmira.Tests.Model;

/// <summary>A rebirth, a reset and a load change the record in place, so the hub has to reach everything that shows it.</summary>
public class StartingOverTests
{
    // What goes by chance or by the second.
    private static readonly string[] Fleeting = ["FloatingTexts", "Banners", "TalkBalloon", "Health", "KnightTime", "Countdown"];

    private static readonly POPUP[] Panels =
        [POPUP.CREATE_SWORD, POPUP.CHALLENGE, POPUP.DAILY_QUEST, POPUP.DAILY_REWARD, POPUP.DEMON_TOWER_MAIN];

    [Theory]
    [InlineData("rebirth")]
    [InlineData("reset")]
    [InlineData("load an earlier game")]
    [InlineData("load a later game")]
    public void EveryScreenShowsWhatItWouldAfterARestart(string how)
    {
        // The loaded record is behind the running game (MidGame into LateGame) or ahead of it
        // (LateGame into NewGame), so leftovers are looked for in both directions.
        bool later = how == "load a later game";
        GameSaveData copy = HeadlessGame.Start(later ? LateGame : PreparedSaves.MidGame).Hub.data_saved;
        var game = HeadlessGame.Start(later ? PreparedSaves.NewGame : LateGame);
        // A tour takes 26 seconds of game time, so ten frames a second keep the three tours near
        // 780 frames.
        game.FramesPerSecond = 10;
        // The list is dropped: this tour only makes each screen fill itself from the old record
        // first.
        Tour(game);

        if (how.StartsWith("load"))
        {
            game.Data.SetValue(copy);
        }
        else
        {
            BattleController.Instance.ResetGame(bRebirth: how == "rebirth");
        }

        if (how != "rebirth")
        {
            game.Data.m_Tutorial = copy.m_Tutorial;
            game.Hub.GameLoadResetPlayData(bReset: how == "reset");
        }

        List<string> changed = Tour(game);
        game.Restart();
        List<string> restarted = Tour(game);
        // Except compares sets, so order and repeats do not count. A label reading 5 before the
        // restart and 7 after it gives two lines, "- " with the 5 and "+ " with the 7.
        string[] differences =
            [.. changed.Except(restarted).Select(line => "- " + line), .. restarted.Except(changed).Select(line => "+ " + line)];
        Assert.True(differences.Length == 0, string.Join('\n', differences));
    }

    private static void LateGame(GameSaveEncData save)
    {
        PreparedSaves.LateGame(save);
        (save.m_iCurrCostume, save.m_fCashSkillUseTime[0], save.m_iFlowerPotType[3], save.m_fOfflineReward) = (5, 5000, 7, 1e9);
        save.m_iDailyQuest[QuestId.KillBosses] = BalanceController.QuestClaimed;
        save.m_fEventTime = 1000;
    }

    /// <summary>Opens one screen after another and lists what is on them.</summary>
    private static List<string> Tour(HeadlessGame game)
    {
        // The fight must not move the game on, and a rebirth's hearts must have landed.
        game.Hub.m_fMonsterHP = game.Hub.m_fMonsterHPMax = 1e300;
        game.Advance(8);

        List<string> seen = [];
        Look("battle");
        foreach (POPUP popup in Panels)
        {
            game.Show(popup);
            Look(popup.ToString());
            GoBack();
        }

        foreach (string tab in (string[])["WeaponTab", "MagicTab", "PresentTab", "SkillTab"])
        {
            game.Tap(tab);
            Look(tab);
        }

        DressRoomController.Instance.OpenDressRoom();
        Look("dress room");
        GoBack();
        GoBack();
        return seen;

        void GoBack()
        {
            game.PressBack();
            game.Advance(1);
        }

        void Look(string place)
        {
            game.Advance(1);
            // A label gives its text, a sprite its picture, other widgets nothing. Fleeting names
            // match as substrings, so a new widget whose name contains one drops out of the
            // comparison.
            seen.AddRange(
                from widget in UiRoot.Instance.Object.GetAllBelow<Widget>()
                where widget.Object.IsShown && !Fleeting.Any(widget.Object.ToString().Contains)
                let content = (widget as Label)?.Text ?? (widget as Sprite)?.Picture
                select $"{place} {widget.Object} {content} {widget.Object.Get<Button>()?.Enabled}");
            seen.Add($"{place} costume {Looks(PelmiraController.Instance.m_Pelmira)}");
            seen.Add($"{place} hero and sword {Looks(PlayerController.Instance.m_BattlePlayer)}");
            seen.Add($"{place} missile {MissileController.Instance.m_iCurrentMissile}");
            seen.Add($"{place} pets {PetController.Instance.m_PetModels.Count(pet => pet.IsActive)}");
        }
    }

    /// <summary>Tells models apart by their meshes, which all games share.</summary>
    private static long Looks(SceneObject model) => model.GetAllBelow<MeshRenderer>().Sum(part => (long)part.Mesh.GetHashCode());
}
