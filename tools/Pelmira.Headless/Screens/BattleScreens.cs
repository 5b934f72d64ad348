/*
 * Brings the battle's HUD and banners into states where much of their text shows at once. Each
 * entry pairs an opener with optional changes to the save (Needs) and further contents (Variants).
 * GameScreen.Show applies Needs before the game starts, then runs the opener; FindMisfitLabels
 * pulls the Variants later, on that same open screen. Those sequences are lazy, so each content is
 * put up only when it is pulled, and is measured before the next replaces it.
 */
using Pelmira.Game;
using static Pelmira.Lab.GameScreen;

namespace Pelmira.Lab;

/// <summary>The battle's HUD in each of its states, and its banners.</summary>
public sealed class BattleScreens : IScreenSource
{
    private static BattleController Battle => BattleController.Instance;

    private static EffectController Effects => EffectController.Instance;

    public IEnumerable<GameScreen> Screens() =>
    [
        new("battle", ShowEverything) { Needs = OweEverything, Variants = game => EveryName(game).Concat(EveryLine()).Concat(EveryPrize()) },
        new("battle-beside-tab", game =>
        {
            TabController.Instance.OpenTab(TabId.Weapon);
            game.Data.m_iStageStep = game.Hub.GetMaxStageSteps();
            Battle.EnterBossStage();
            // Multiplies the maximum and gives the result to the current value too, so the two are
            // equal whatever they were before.
            game.Hub.m_fMonsterHP = game.Hub.m_fMonsterHPMax *= 50;
            ShowEverything(game);
        })
        {
            Needs = OweEverything,
        },
        new("battle-boss-withdrawn", game =>
        {
            game.Data.m_iStageStep = game.Hub.GetMaxStageSteps();
            game.Hub.m_bBossCanceled = true;
            Battle.RefreshHUD();
            Effects.ShowBossTimeover();
        })
        {
            Variants = _ => EveryBanner(),
        },
        new("battle-tower", game =>
        {
            Battle.EnterDemonTower(991);
            // GameScreen.Show runs a further 0.5 seconds after the opener, so the screen is seen 3
            // seconds after the tower is entered.
            game.Advance(2.5);
        }),
    ];

    private static void OweEverything(GameSaveEncData save)
    {
        save.m_fOfflineReward = 1000;
        // Moves the last save back by one minute, so that time has passed since it when the game
        // starts.
        save.m_lLastSaveTick -= TimeSpan.TicksPerMinute;
        save.m_fCashSkillUseTime[0] = 3800;
        save.m_fSkillCooltime[0] = 400;
        save.m_fEventTime = 1;
    }

    private static void ShowEverything(HeadlessGame game)
    {
        Battle.UseSkill(SkillId.TapDamage);
        Battle.DropHeart(1, Battle.m_vGoldDropPos, bNoPickWait: true);
        Battle.DropMythril(1, Battle.m_vGoldDropPos, bNoPickWait: true);
        Battle.ShowChestSkillText(string.Format(PlayerScript.Instance.m_PlayerItemInfo[SkillId.Critical].m_strDesc, 12), 15);
        game.Advance(2.2);
    }

    /// <summary>
    /// Changes only the index and lets RefreshHUD redraw from it. The yielded kind is ignored by
    /// the label-fit test; what counts is the state left on screen at each yield.
    /// </summary>
    private static IEnumerable<int> EveryName(HeadlessGame game) => MonsterScript.Instance.m_MonsterItemInfo.Keys.Select(kind =>
    {
        game.Hub.m_iMonsterIndex = kind;
        Battle.RefreshHUD();
        return kind;
    });

    /// <summary>
    /// Flattens the nested speech table, adds the one line kept in GlobalText, and writes straight
    /// to the balloon's label.
    /// </summary>
    private static IEnumerable<int> EveryLine() => Each(
        SpeechScript.Instance.m_SpeechItemInfo.SelectMany(lines => lines).Select(line => line.m_strTalk)
            .Append(GlobalText.Text[TextId.FirstTalk]),
        line => Battle.m_HUDTalkBalloonText[0].Text = line);

    /// <summary>
    /// The second argument of Range is a count, not an end: the run starts at Dragon and holds
    /// MAX_SKILLS - 1 skills.
    /// </summary>
    private static IEnumerable<int> EveryPrize() => Each(
        Enumerable.Range(SkillId.Dragon, BalanceController.MAX_SKILLS - 1),
        skill => Battle.m_ChestSkillText.Text = string.Format(PlayerScript.Instance.m_PlayerItemInfo[skill].m_strDesc, 1000));

    /// <summary>
    /// One stage banner for each background index, then four banners that take no argument. The
    /// type argument is spelled out because it cannot be inferred from a list of method names.
    /// </summary>
    private static IEnumerable<int> EveryBanner() =>
        Each(Enumerable.Range(0, BGController.Instance.m_Backgrounds.Count), Effects.ShowStageStart)
            .Concat(Each<Action>(
                [Effects.ShowMidBossStart, Effects.ShowBossStart, Effects.ShowSlimeStart, Effects.ShowDemonTowerEnd], show => show()));
}
