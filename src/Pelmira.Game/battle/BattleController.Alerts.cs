/*
 * Lights or clears the alert dots by weighing the player's record against the hub's prices.
 * CalcAllAlerts runs the weapon, magic and cloth checks, and the cloth check ends by running the
 * present tab's, because a new costume lights that tab too. Each check works out its state afresh
 * and sets its dot on or off, so one can be called alone after a purchase or pickup. The weapon
 * and magic checks also ask the hub for a tutorial.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Battle;

// The dots that say a tab has something to buy or collect.
public sealed partial class BattleController
{
    private const int LastAlertedWeaponLevel = 99;

    private static bool HasNewCostume => Hub.m_baCostumes.AsSpan().Contains(CostumeFlag.New);

    public void CalcAllAlerts()
    {
        CheckTabWeaponAlert();
        CheckTabMagicAlert();
        CheckTabClothAlert();
    }

    public void CheckTabWeaponAlert()
    {
        // Read before SetActive overwrites it: the tip is asked for only when the dot goes from
        // dark to lit. The magic check has no such memory and asks at every lit check.
        bool wasLit = m_TabAlerts[TabId.Weapon].IsActive;
        bool lit = CanLearnSkill() || CanRaiseWeapon() || Hub.HasMythrilForNextSword;
        m_TabAlerts[TabId.Weapon].SetActive(lit);
        if (lit && !wasLit)
        {
            Hub.ShowTutorial(TipId.WeaponTab);
        }
    }

    public void CheckTabMagicAlert()
    {
        bool lit = CanBuyNewOrb();
        m_TabAlerts[TabId.Magic].SetActive(lit);
        if (lit)
        {
            Hub.ShowTutorial(TipId.MagicTab);
        }
    }

    public void CheckTabClothAlert()
    {
        TabController.Instance.m_PresentClothAlert.SetActive(HasNewCostume);
        TabController.Instance.m_SkillClothAlert.SetActive(HasNewCostume);
        CheckTabPresentAlert();
    }

    public void CheckTabPresentAlert()
    {
        bool newPresent = Data.m_fHeart >= Hub.m_fNewPresentCost && Hub.m_iNumPresents < MAX_PRESENTS;
        // Holding a seed of either kind lights the tab until the first one is planted.
        bool firstSeed = Data.m_iTotalPlantSeeds == 0 && (Data.m_iSeeds > 0 || Data.m_iGoldSeeds > 0);
        m_TabAlerts[TabId.Present].SetActive(newPresent || firstSeed || HasRipeFlower() || HasNewCostume);
    }

    private static bool CanLearnSkill()
    {
        // Skills count from 1 but their levels are stored from 0, so skill 1 reads
        // m_iSkillLevel[0]. Only unlearned skills, at level 0, are looked at.
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            if (Data.m_iSkillLevel[skill - 1] == 0
                && Data.m_iLevel >= PlayerScript.Instance.m_PlayerItemInfo[skill].m_iUnlockLevel
                && Data.m_fGold >= Hub.GetSkillUpgradeGold(skill, 0))
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanRaiseWeapon() =>
        Data.m_iLevel <= LastAlertedWeaponLevel && Data.m_fGold >= Hub.MakeNumberSimple(Hub.m_fNextTapCost[0]);

    /// <summary>Only the orbs above the highest one owned count.</summary>
    private static bool CanBuyNewOrb()
    {
        // With levels 3, 0, 2, 0, 0 the walk tests orbs 4 and 3 and stops at 2, so the gap at 1
        // lights nothing. A negative level is passed over without ending the walk.
        for (int orb = MAX_ORBS - 1; orb >= 0 && Data.m_iOrbLevel[orb] <= 0; orb--)
        {
            if (Data.m_iOrbLevel[orb] == 0 && Data.m_fGold >= Hub.MakeNumberSimple(Hub.m_fOrbInfo[orb].m_fOrbCost[0]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool HasRipeFlower()
    {
        for (int pot = 0; pot < MAX_FLOWER_POTS; pot++)
        {
            if (Data.m_fFlowerPotTimeLeft[pot] == 0 && Data.m_iFlowerPotType[pot] >= 1)
            {
                return true;
            }
        }

        return false;
    }
}
