/*
 * Tests the dress room, which is opened from a tab with just enough rubies for one costume. The
 * tests buy and wear that costume, spin the model by dragging, and close the room in several ways.
 * Since the dress room takes the place of the view behind it, the closing test checks which camera
 * runs afterwards and whether the flower pots are back.
 */
using Pelmira.Game.Art;
using Pelmira.Tests.Lists;
using static Pelmira.Tests.Lists.ListPlay;

namespace Pelmira.Tests.Screens;

public class DressRoomTests
{
    private const int ForSale = 4;

    private static ClothScript.ClothItemInfo Costume => ClothScript.Instance.m_ClothltemInfo[ForSale];

    private static DressRoomController Room => DressRoomController.Instance;

    private static PelmiraController Heroine => PelmiraController.Instance;

    [Fact]
    public void ACostumeIsBoughtAndWornInAllThreeRooms()
    {
        HeadlessGame game = Open("PresentTab");
        ClothScrollView list = Room.m_ClothScrollView;
        Assert.Equal(ClothScript.Instance.m_ClothltemInfo.Count, list.Grid.MaxCellData);
        Assert.False(game.PartOfRow(list, ForSale + 1).IsEnabled());

        // Pressing the card of a costume that is not owned yet must not put it on.
        game.Tap(game.PartOfRow(list, ForSale, "Card"));
        Assert.Equal(0, game.Data.m_iCurrCostume);

        // The row's button buys without dressing her. The rubies matched the price, so 0 remain,
        // and the alert stays until the card is pressed.
        game.Tap(game.PartOfRow(list, ForSale));
        Assert.Equal(("0", $"Costume damage +{Costume.m_fEquipDamage}%"), (Room.m_TitleCash.Text, Room.m_TitleDamage.Text));
        Assert.True(game.Shows("Costumes/Alert"));

        game.Tap(game.PartOfRow(list, ForSale, "Card"));
        Assert.False(game.Shows("Costumes/Alert"));
        // She has a separate model in the battle, the dress room and the flower room, and the
        // change must reach all three.
        Assert.Equal(HeroineArt.BattleTemplates[ForSale].Name, Heroine.m_Pelmira.Name);
        Assert.Equal(HeroineArt.RoomTemplates[ForSale].Name, Heroine.m_PelmiraInDressRoom!.Name);
        Assert.Equal(HeroineArt.RoomTemplates[ForSale].Name, Heroine.m_PelmiraInFlowerRoom!.Name);
    }

    [Fact]
    public void ADragSpinsHerOnlyBesideTheListAndTheSpinDiesDown()
    {
        HeadlessGame game = Open("PresentTab");
        game.FramesPerSecond = 60;
        SceneObject model = Heroine.m_PelmiraInDressRoom!;
        Quaternion atRest = model.Rotation;

        // This drag starts and ends over the list, where it must not turn her.
        game.Drag(new Vector2(300, 0), new Vector2(800, 0));
        Assert.Equal(atRest, model.Rotation);

        // Moving 100 units to the right beside the list gives a speed of -12. At 60 frames a
        // second the 0.2 seconds after release are about 12 frames, in which she turns further and
        // then stops completely.
        game.Press(new Vector2(-500, 0));
        game.MoveTo(new Vector2(-400, 0));
        Assert.Equal(-12, Room.m_fRotationSpeed);
        Quaternion letGo = model.Rotation;
        game.Release();
        game.Advance(0.2);
        Assert.Equal(0, Room.m_fRotationSpeed);
        Assert.True(atRest != letGo && letGo != model.Rotation);
    }

    /// <summary>
    /// A null view means that the flower room's camera must run; a number is an index into the
    /// battle cameras. When the present tab closes while the dress room is open, the battle view 0
    /// must return instead of the flower room.
    /// </summary>
    [Theory]
    [InlineData("PresentTab", false, null)]
    [InlineData("SkillTab", false, 1)]
    [InlineData("PresentTab", true, 0)]
    public void ClosingShowsWhatBelongsToTheTabThatIsOpenByThen(string tab, bool tabClosesMeanwhile, int? battleView)
    {
        Action<HeadlessGame>[] ways = [game => game.Tap("Costumes/Close"), game => game.PressBack()];
        foreach (Action<HeadlessGame> close in ways)
        {
            HeadlessGame game = Open(tab);
            Assert.False(PresentController.Instance.m_FlowerRoom.IsShown);
            if (tabClosesMeanwhile)
            {
                Tabs.CloseTab();
            }
            else
            {
                close(game);
            }

            CameraController cameras = CameraController.Instance;
            Camera expected = battleView is { } view ? cameras.m_Camera[view] : cameras.m_FlowerRoomCamera;
            // Comparing the whole list of running cameras also catches a second one left on.
            Assert.Equal([expected], game.Loop.Scene.Root.GetAllBelow<Camera>().Where(camera => camera.IsRunning));
            Assert.Equal(battleView is null, game.Shows("Pot0"));
            game.Tap("WeaponTab");
        }
    }

    private static HeadlessGame Open(string tab)
    {
        HeadlessGame game = OpenTab(tab, save => save.m_iCash = Costume.m_iUnlockValue);
        game.Answer("Panel/DressRoom");
        return game;
    }
}
