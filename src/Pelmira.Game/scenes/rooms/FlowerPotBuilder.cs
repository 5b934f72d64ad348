/*
 * Builds the row of flower pots and returns it to the flower room's builder, which hands it to the
 * present controller. Each pot is a tree of scene objects: the pot picture, a stem with the plant
 * pictures, a countdown, the buttons and a result line. `FlowerPot` receives references to the
 * parts, so its fields and this tree must stay in step. Countdown, harvest button and seed buttons
 * share the height `Foot` and overlap if shown together.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The pots along the foot of the flower room. A pot's gauge lies at its foot, where its buttons appear too.</summary>
internal static class FlowerPotBuilder
{
    private const float Pitch = 222;
    private const float Soil = 42;
    private const float PlantSize = 190;
    private const float Foot = -66;
    private const float ButtonWidth = 204;

    /// <summary>
    /// Offsets are centred on the middle of the overlay's bottom edge: four pots would stand at
    /// -333, -111, 111 and 333. Dividing by 2f keeps the half step that an even count needs.
    /// </summary>
    public static FlowerPot[] BuildRow(SceneObject overlay) =>
    [
        .. Enumerable.Range(0, BalanceController.MAX_FLOWER_POTS).Select(pot =>
            Build(overlay.AddPanel($"Pot{pot}").Pin(Side.Bottom, (pot - (BalanceController.MAX_FLOWER_POTS - 1) / 2f) * Pitch, 118).Object)),
    ];

    private static FlowerPot Build(SceneObject pot)
    {
        pot.AddImage("flower_pot", 170, 136);
        // The stem's origin sits at soil height and the tween turns the stem, so the plants lean
        // up to 4 degrees about their foot, not about their middle.
        SceneObject stem = pot.AddPanel("Stem").At(0, Soil).Object;
        var sway = stem.Add(new RotationTween
        {
            From = new Vector3(0, 0, -4),
            To = new Vector3(0, 0, 4),
            Ease = Ease.InOut,
            Style = TweenStyle.PingPong,
            Enabled = true,
        });

        SceneObject countdown = pot.AddPanel("Countdown").At(0, Foot).Object;
        // Both rims have the same size and place. The gauge is 10 units smaller each way, which
        // leaves a border of 5 around it.
        Sprite plainRim = countdown.AddImage("ui_rounded", 196, 58).Tinted(Theme.Cream);
        Sprite goldRim = countdown.AddImage("ui_rounded", 196, 58).Tinted(Theme.Gold);
        Sprite gauge = countdown.AddGauge("Gauge", Theme.Green, 186, 48, 0, 0);

        Button harvest = pot.AddTextButton("Harvest", ButtonLook.Green, TextId.Harvest, ButtonWidth, 84).At(0, Foot)
            .OnClick<FlowerPotButton>(button => button.OnClickPlantHarvest);
        Button grow = pot.AddButton("GrowNow", ButtonLook.Blue, 150, 80).At(0, 6).OnClick<FlowerPotButton>(button => button.OnClickPlantGrowNow);

        Label result = pot.AddLabel("Result", TextStyle.Outlined.Sized(40).Left, 150, 56)
            .With(new PositionTween { Duration = 1.2f, Ease = Ease.Out });
        result.Object.Fading(1.4f, held: 0.6f);

        return pot.Add(new FlowerPot
        {
            m_Plants = [AddPlant(stem, "sprout_1"), AddPlant(stem, "sprout_2"), AddPlant(stem, "flower01")],
            m_PlantsTweenRot = [sway],
            Countdown = countdown,
            m_DaysLeft = countdown.AddLabel("TimeLeft", TextStyle.Outlined.Sized(30), 160, 42),
            m_TimeGaugeBack = plainRim,
            m_TimeGaugeBackGold = goldRim,
            m_TimeGauge = gauge,
            m_PlantSeed = AddSeedButton(pot, "PlantSeed", ButtonLook.Green, PictureId.Seed, -43)
                .OnClick<FlowerPotButton>(button => button.OnClickPlantSeed),
            m_PlantGoldSeed = AddSeedButton(pot, "PlantGoldSeed", ButtonLook.Plum, PictureId.GoldenSeed, 43)
                .OnClick<FlowerPotButton>(button => button.OnClickPlantGoldSeed),
            m_Harvest = harvest,
            m_CashGrow = grow,
            m_CashGrowCost = grow.AddPrice(ButtonLook.Blue, PictureId.Ruby),
            m_ResultText = result,
            m_ResultIcon = result.Object.AddIcon(PictureId.Ruby, 56).At(-104, 0),
        });
    }

    /// <summary>
    /// Half the size lifts the picture's centre until its foot meets the stem's origin; the 4 units
    /// less sink it slightly (95 - 4 = 91).
    /// </summary>
    private static Sprite AddPlant(SceneObject stem, string picture) => stem.AddIcon(picture, PlantSize).At(0, PlantSize / 2 - 4);

    private static Button AddSeedButton(SceneObject pot, string name, ButtonLook look, string seed, float x)
    {
        Button button = pot.AddIconButton(name, look.Round, seed, 90).At(x, Foot);
        button.Object.AddIcon("icon_plus", 30).At(24, 28);
        return button;
    }
}
