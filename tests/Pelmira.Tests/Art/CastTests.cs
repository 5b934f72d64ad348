/*
 * Checks the models of the hero, his swords and the heroine. ModelLint compares them with the
 * joints, parts, animator parameters and events listed here, and the game's tables are compared
 * with the lists of models. The last tests run the heroine's animator frame by frame in a headless
 * scene, with ShotCounter listening for the events of her attack.
 */
using Pelmira.Game.Art;

namespace Pelmira.Tests.Art;

public class CastTests
{
    /// <summary>
    /// The most triangles a figure may have; exactly 10,000 still passes.
    /// </summary>
    private const int FigureBudget = 10_000;

    [Fact]
    public void TheHeroAndHisSwordsCarryWhatTheRulesAskFor()
    {
        new ModelLint(FigureBudget)
        {
            Joints = ["muffler", "weapon"],
            Parameters = ["IsAttack", "iAttack", "NextAttack", "IsSkill", "IsRebirth"],
            Events = [("skill", 1), ("skill", 2), ("rebirth", 3)],
        }.Check(HeroArt.HeroModel, HeroArt.KnightModel);
        // Swords have a smaller triangle limit than the figures.
        new ModelLint(2500) { Joints = ["trail1", "trail2"] }.Check(SwordArt.Models);
        // The trail textures are checked by name here, apart from the models' own pictures.
        ModelLint.CheckPictures(HeroArt.TrailMaterials.Select(material => material.Texture));
    }

    [Fact]
    public void EveryCostumeCarriesWhatTheRulesAskFor()
    {
        new ModelLint(FigureBudget)
        {
            Parameters = ["bAttack", "bRebirth"],
            Events = [("attack", 1), ("attack", 2), ("rebirth", 3)],
        }.Check(HeroineArt.BattleModels);
        new ModelLint(FigureBudget)
        {
            Parts = ["face"],
            Parameters = ["iAction", "bWalkLeft", "bWalkRight", "bFlower"],
        }.Check(HeroineArt.RoomModels);
        ModelLint.CheckPictures(HeroineArt.Faces.Select(material => material.Texture));
    }

    [Fact]
    public void EverySwordAndCostumeOfTheTablesHasAModel()
    {
        HeadlessGame.Start();

        // The sorted keys must be exactly 0 to Count - 1, so a gap in the rows, a row without a
        // model and a model without a row all fail.
        Assert.Equal(Enumerable.Range(0, SwordArt.Templates.Count), SwordScript.Instance.m_SwordInfo.Keys.Order());
        // Costumes are matched by m_iDataIndex and not by their key. Two rows with the same index
        // fail too, because sorting keeps duplicates.
        Assert.Equal(
            Enumerable.Range(0, HeroineArt.RoomTemplates.Count),
            ClothScript.Instance.m_ClothltemInfo.Values.Select(row => row.m_iDataIndex).Order());
    }

    [Fact]
    public void HerVariedSpellsStillComeOnceASecond()
    {
        HeadlessGame game = HeadlessGame.StartScene();
        SceneObject heroine = HeroineArt.BattleTemplates[0].Instantiate();
        ShotCounter counter = heroine.Add(new ShotCounter());
        heroine.Require<Animator>().SetBool("bAttack", true);

        // A frame lasts about 0.137 seconds, so whole seconds mostly fall between frames; a shot
        // lost or doubled there would change the count of 60.
        game.FramesPerSecond = 7.3f;
        game.Advance(60);
        Assert.Equal(60, counter.Shots);
    }

    [Fact]
    public void EachActionNumberPlaysItsStateAndZeroLeadsBackToIdle()
    {
        string[] states = ["look1", "look2", "gift", "happy1", "happy2", "rest1", "rest2", "touch1", "touch2", "touch3", "touch4", "idle"];
        HeadlessGame game = HeadlessGame.StartScene();
        Animator animator = HeroineArt.RoomTemplates[0].Instantiate().Require<Animator>();
        // With bFlower set, the animator is expected to choose the states whose names start with
        // flower_.
        animator.SetBool("bFlower", true);

        foreach ((int index, string state) in states.Index())
        {
            // Actions count from one and the remainder turns the last into zero: look1 is 1,
            // touch4 is 11, and idle, at index 11, gives 12 % 12 = 0.
            animator.SetInt("iAction", (index + 1) % states.Length);
            // One frame must be enough to reach the new state.
            game.RunFrame();
            Assert.Equal($"flower_{state}", animator.CurrentState.Name);
        }
    }

    private sealed class ShotCounter : Component, IAnimationListener
    {
        public int Shots { get; private set; }

        /// <summary>
        /// Attack clips also carry an event with number 2, which must not count as a shot.
        /// </summary>
        public void AnimationEvent(float number) => Shots += number == 1 ? 1 : 0;
    }
}
