namespace Pelmira.Game.Art;

/// <summary>Pelmira's wardrobe. Each costume dresses a bare figure from head to toe and gives her something to cast with.</summary>
internal static partial class Costumes
{
    /// <summary>By costume id.</summary>
    public static IReadOnlyList<Action<Figure>> All { get; } =
    [
        LanternPrincess, MeadowPicnic, LittleBaker, ApprenticeWitch, Sailor,
        BunnyHop, MushroomCap, RainyDay, Honeybee, DesertTraveller,
        Sleepyhead, PirateCaptain, Strawberry, Ballerina, CalicoCat,
        Gardener, Scholar, FestivalNight, MarchingBand, Tinkerer,
        SeaPearl, PumpkinParty, FlowerFairy, LittleDragon, ShieldMaiden,
        RoseBall, Stargazer, WinterHoliday, CloudAngel, DawnQueen,
    ];
}
