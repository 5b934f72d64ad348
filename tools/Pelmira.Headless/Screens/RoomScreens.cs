/*
 * Shows the flower room and the dress room that opens from it. InFlowerRoom opens the present tab,
 * runs one frame and only then takes the screen's own step. Garden plants the pots in the save
 * beforehand, for the screens that need them.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Lab.GameScreen;

namespace Pelmira.Lab;

public sealed class RoomScreens : IScreenSource
{
    private static PresentController Room => PresentController.Instance;

    /// <summary>
    /// The harvest screen taps pot 0, so it depends on Garden having left a flower there with no
    /// time to go.
    /// </summary>
    public IEnumerable<GameScreen> Screens() =>
    [
        InFlowerRoom("room-flowers", _ => Room.ShowGrowNowButtons(true)) with { Needs = Garden },
        InFlowerRoom("room-new-present", _ => Room.ShowNewPresent(3)) with
        {
            Variants = _ => Each(1, MAX_PRESENTS, Room.ShowNewPresent).Concat(Each(1, FlowerScript.MAX_FLOWER_TYPES, Room.ShowNewFlower)),
        },
        InFlowerRoom("room-harvest", game => game.Tap("Pot0/Harvest")) with { Needs = Garden },
        InFlowerRoom("room-flower-book", _ => Room.ShowFlowerBook()),
        InFlowerRoom("room-dress", _ => DressRoomController.Instance.OpenDressRoom()),
        InFlowerRoom("room-dress-shop", game =>
        {
            DressRoomController.Instance.OpenDressRoom();
            game.RunFrame();
            DressRoomController.Instance.m_ClothScrollView.ScrollTo(24);
        }),
    ];

    /// <summary>A pot in every state.</summary>
    private static void Garden(GameSaveEncData save)
    {
        (int Flower, float TimeLeft)[] pots = [(9, 0), (4, 200), (15, 1500), (0, 0), (18, 0)];
        // Type and time sit in two arrays that must agree by index: pot 1 gets flower 4 with 200
        // left. Pots beyond the five listed keep what the save had.
        for (int pot = 0; pot < pots.Length; pot++)
        {
            (save.m_iFlowerPotType[pot], save.m_fFlowerPotTimeLeft[pot]) = pots[pot];
        }
    }

    private static GameScreen InFlowerRoom(string name, Action<HeadlessGame> then) => new(name, game =>
    {
        TabController.Instance.OpenTab(TabId.Present);
        game.RunFrame();
        then(game);
    });
}
