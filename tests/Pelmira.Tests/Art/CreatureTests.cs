/*
 * Checks the monsters, slimes, pets, dragon and coin. The monster table is compared with the
 * rosters row by row, and ModelLint tests the models against limits and names given here. The coin
 * and the dragon are instantiated in a headless scene, where the dragon's renderers are watched
 * while her bActive parameter is switched.
 */
using Pelmira.Game.Art;

namespace Pelmira.Tests.Art;

public class CreatureTests
{
    private const int FigureBudget = 9000;

    /// <summary>
    /// A monster's row is the first row of its family plus its position in the roster, so the third
    /// boss has row 102. A family must stay within a hundred rows or it runs into the next.
    /// </summary>
    private static readonly (int FirstRow, Roster Roster)[] Monsters =
        [(0, MonsterArt.Ordinary), (100, MonsterArt.Bosses), (200, MonsterArt.MiniBosses), (300, MonsterArt.Tower),
            (400, MonsterArt.TowerBosses)];

    [Fact]
    public void EveryMonsterAndPetOfTheTablesHasAModelOfItsOwn()
    {
        HeadlessGame.Start();

        // Only the keys are sorted; the right side ascends by itself because the families are
        // listed by rising first row.
        Assert.Equal(
            MonsterScript.Instance.m_MonsterItemInfo.Keys.Order(),
            Monsters.SelectMany(family => Enumerable.Range(family.FirstRow, family.Roster.Count)));
        // Equal names mean that a model was entered twice, even across families.
        Assert.Distinct(Monsters.SelectMany(family => family.Roster.Models).Select(model => model.Value.Name));
        // The pets' models, positions and rotations must each have an entry for every pet up to
        // MAX_PETS.
        Assert.All([PetArt.Templates.Count, PetArt.Positions.Count, PetArt.Rotations.Count], count =>
            Assert.Equal(BalanceController.MAX_PETS, count));
    }

    [Fact]
    public void EveryCreatureCarriesWhatTheRulesAskFor()
    {
        // The slimes are checked with a copy of this record that changes only the triangle limit
        // to 800, so a rule added here holds for them too.
        var monster = new ModelLint(FigureBudget) { Parts = ["face"], Parameters = ["IsDamaged"], States = ["damage"] };
        monster.Check(Monsters.SelectMany(family => family.Roster.Models));
        (monster with { MostTriangles = 800 }).Check(SlimeArt.Templates.Models);
        new ModelLint(FigureBudget) { Parameters = ["bAttack"] }.Check(PetArt.Templates.Models);
        new ModelLint(FigureBudget) { Parameters = ["bActive"], Events = [("arrive", 1)] }.Check(DragonArt.BodyModel);
        new ModelLint(200) { Parts = [DragonArt.JetPart] }.Check(DragonArt.FireModel);
    }

    [Fact]
    public void ACoinIsOneLightRigidMesh()
    {
        HeadlessGame.StartScene();

        // Single fails for a second renderer as well as for none, which keeps the coin to one
        // mesh.
        MeshRenderer coin = Assert.Single(PickupArt.Gold.Instantiate().GetAllBelow<MeshRenderer>());

        Assert.Null(coin.Skeleton);
        // Both ends are allowed: an empty mesh fails, and so does one of 100 triangles.
        Assert.InRange(coin.Mesh.TriangleCount, 1, 99);
    }

    [Fact]
    public void TheDragonIsDrawnOnlyFromHerCallUntilSheHasLeft()
    {
        HeadlessGame game = HeadlessGame.StartScene();
        SceneObject dragon = DragonArt.Body.Instantiate();
        // She must be hidden right after instantiation, before bActive has been set.
        Assert.False(IsDrawn());

        // The third call comes while she is still on her way out.
        foreach ((bool active, double seconds, bool drawn) in new[] { (true, 2, true), (false, 0.5, true), (true, 2, true),
            (false, 1.5, false) })
        {
            // Each step continues from the last. Half a second after being sent off she is still
            // drawn, the new call brings her back, and 1.5 seconds after the final dismissal she
            // is gone.
            dragon.Require<Animator>().SetBool("bActive", active);
            game.Advance(seconds);
            Assert.Equal(drawn, IsDrawn());
            // The breathe state must hold exactly while she is called, so it has already ended
            // when she is drawn on her way out.
            Assert.Equal(active, dragon.Require<Animator>().CurrentState.Name == "breathe");
        }

        bool IsDrawn() => dragon.GetAllBelow<MeshRenderer>().Any(renderer => renderer.IsRunning);
    }
}
