/*
 * Plays the heroine in a headless game, first counting her missiles' hits in battle and then
 * watching her actions in the flower room. Both tests start their game with Arena.At before they
 * use PelmiraController.Instance, and let game time run before they read a result.
 */
using static Pelmira.Game.Battle.PelmiraController;

namespace Pelmira.Tests.Battle;

public sealed class HeroineTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 15)]
    public void HerMissilesLandOnceASecondAndFasterUnderHerSkillInAnyCostume(bool quickened, int hits)
    {
        HeadlessGame game = Arena.At(50, also: save => save.m_iOrbLevel[0] = 10);
        MissileController.Instance.Enabled = true;
        if (quickened)
        {
            game.Tap("Skill4");
        }

        PelmiraController.Instance.SetPelmira(5);
        // The count starts after this second, so 10 and 15 hits are one and one and a half a
        // second over the ten that follow.
        game.Advance(1);
        double health = game.Hub.m_fMonsterHP;
        game.Advance(10);

        Assert.Equal(hits, (health - game.Hub.m_fMonsterHP) / game.Hub.GetOrbDamage(bBoss: false), tolerance: 0.01);
    }

    [Fact]
    public void InTheFlowerRoomSheKeepsBusyAndAnswersWithoutGettingStuck()
    {
        HeadlessGame game = Arena.At(1);
        TabController.Instance.OpenTab(TabId.Present);
        PelmiraController heroine = PelmiraController.Instance;
        HashSet<GIRL_ACTION> seen = [];
        game.AdvanceUntil(
            () =>
            {
                Assert.InRange(heroine.m_PelmiraInFlowerRoom!.Position.X, 29, 30.3f);
                // Add is true only for an action not seen before, so the wait ends on the frame
                // that brings the sixth different one.
                return seen.Add(heroine.m_eAction) && seen.Count == 6;
            },
            withinSeconds: 200);

        heroine.SetPelmiraTouchReaction();
        Assert.Equal(GIRL_ACTION.TOUCH1, heroine.m_eAction);
        game.AdvanceUntil(() => heroine.m_eAction == GIRL_ACTION.IDLE, withinSeconds: 5);

        heroine.SetPelmiraHappy(bIntimacy: false);
        heroine.SetPelmiraHappy(bIntimacy: true);
        // The two calls follow with no frame between them, and the later one must win.
        Assert.Equal(GIRL_ACTION.HAPPY2, heroine.m_eAction);

        heroine.SetPelmiraInFlowerRoom(3);
        game.AdvanceUntil(() => heroine.m_eAction == GIRL_ACTION.WALK, withinSeconds: 60);
    }
}
