/*
 * Turns clicks on one flower pot into calls on the game model and then on the present screen.
 * Planting, harvesting and instant growth go to BalanceController first, and the view changes only
 * when that call returns true. m_iPotIndex picks the pot in both, so it has to be set before such
 * a click arrives. The offer of instant growth covers the whole room and needs no index.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using static Pelmira.Game.Battle.SoundController;

namespace Pelmira.Game.Screens;

/// <summary>Answers a pot's buttons, and the one that offers instant growth.</summary>
public sealed class FlowerPotButton : ButtonHandler
{
    public int m_iPotIndex { get; set; }

    private static BalanceController Hub => BalanceController.Instance;

    private static PresentController Room => PresentController.Instance;

    public void OnClickPlantGoldSeed() => Plant(golden: true);

    public void OnClickPlantSeed()
    {
        if (Plant(golden: false))
        {
            BattleController.Instance.CheckTabPresentAlert();
        }
    }

    public void OnClickPlantHarvest()
    {
        // The reward brings its own sound.
        Bounce();
        if (Hub.HarvestFlowerPot(m_iPotIndex))
        {
            Room.HarvestPot(m_iPotIndex);
        }
    }

    public void OnClickPlantShowGrowNowButtons()
    {
        Feedback();
        Room.ShowGrowNowButtons(false);
    }

    public void OnClickPlantGrowNow()
    {
        Feedback(SOUND.UPGRADE);
        if (Hub.CashGrowFlowerPot(m_iPotIndex))
        {
            // Passing true restarts the offer's time, where false would withdraw it, so the player
            // can go on to finish the next pot.
            Room.ShowGrowNowButtons(true);
            Room.RefreshUI();
        }
    }

    private bool Plant(bool golden)
    {
        Feedback(SOUND.POT);
        if (!Hub.PlantFlowerPot(m_iPotIndex, golden))
        {
            return false;
        }

        // The pots are redrawn at once, or the new seed would not appear until the next
        // half-second step.
        Room.CheckGrowNowButtons();
        Room.RefreshPots();
        Room.RefreshUI();
        return true;
    }
}
