/*
 * Pays out one pickup according to its ITEM_TYPE and hands it back to its pool. Select pays a
 * chest at once through Destroy, but for other types it only shortens m_fDestroyTimer. Destroy
 * switches the object off, lets Pay credit the reward, clears the amount and pushes the pickup
 * onto the pool for its type. AddTo reports the same rewards while the object is still active, so
 * its switch and those in Pay and PayItem must change together.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Battle;

/// <summary>A pickup. It is thrown, bounces, rests, and then flies to its counter, where it pays.</summary>
public sealed partial class DropGold : Component
{
    public const string Tag = "DropGold";

    private const int CashChestCoins = 32;

    public enum ITEM_TYPE
    {
        NULL,
        GOLD,
        HEART,
        CASH,
        CHEST,

        /// <summary>The chest of gold that is bought with rubies.</summary>
        CASH_CHEST,
        GOLDEN_SEED,
        SEED,
        CHOCOLATE,
        MYTHRIL,
        SUSHI,
        WOOL,
    }

    /// <summary>
    /// Must stay the same while the pickup is out, because it picks both the payout and the pool
    /// that Destroy pushes to.
    /// </summary>
    public ITEM_TYPE m_eType { get; internal set; }

    /// <summary>Seeds and event items pay one, whatever this holds.</summary>
    public double m_fReward { get; set; }

    /// <summary>It flies off almost as soon as it has landed.</summary>
    public bool m_bNoPickWait { get; set; }

    /// <summary>Handed out and not yet paid.</summary>
    public bool IsOut => Object.IsActive;

    private static BalanceController Hub => BalanceController.Instance;

    private static BattleController Battle => BattleController.Instance;

    public bool IsChest => m_eType is ITEM_TYPE.CHEST or ITEM_TYPE.CASH_CHEST;

    /// <summary>A tap. It takes nothing that is still in the air.</summary>
    public void Select()
    {
        if (!m_bDestroy || !IsOut)
        {
            return;
        }

        if (!IsChest)
        {
            SoundController.Instance.PlaySound(SoundController.SOUND.COIN_PICK);
            // Min lets a tap only bring the flight forward. If less than FlightTime is left, the
            // timer keeps its value, so tapping again cannot delay the payout.
            m_fDestroyTimer = Math.Min(m_fDestroyTimer, FlightTime);
            return;
        }

        // Only CHEST needs this call, since Pay has nothing for that type. A CASH_CHEST is paid
        // from m_fReward when Destroy reaches Pay.
        if (m_eType == ITEM_TYPE.CHEST)
        {
            OpenChest();
        }

        SoundController.Instance.PlaySound(SoundController.SOUND.CHEST_OPEN);
        Sparkle();
        Destroy(bWithReward: true);
    }

    /// <summary>Returns the pickup to its pool. One that is there already is left alone, so nothing is paid twice.</summary>
    public void Destroy(bool bWithReward)
    {
        if (!IsOut)
        {
            return;
        }

        // Switched off before paying, so IsOut is already false: a nested Destroy returns at once,
        // and AddTo no longer counts a reward that Pay is crediting.
        Object.SetActive(false);
        if (bWithReward)
        {
            Pay();
        }

        // Cleared after Pay has read it and before the push, so that no old amount goes into the
        // pool. A NULL pickup is not pushed and just stays switched off.
        m_fReward = 0;
        if (m_eType != ITEM_TYPE.NULL)
        {
            Battle.PoolOf(m_eType).push(this);
        }

        if (bWithReward)
        {
            Battle.RefreshHUD();
        }
    }

    /// <summary>Adds what it will pay on landing, as <see cref="Pay"/> does.</summary>
    internal void AddTo(ref RewardsInFlight flying)
    {
        if (!IsOut)
        {
            return;
        }

        // CHEST and NULL have no case and add nothing, which matches Pay.
        switch (m_eType)
        {
            case ITEM_TYPE.GOLD or ITEM_TYPE.CASH_CHEST:
                flying.Gold += m_fReward;
                break;
            case ITEM_TYPE.HEART:
                flying.Hearts += m_fReward;
                break;
            case ITEM_TYPE.CASH:
                // The cast drops the fraction exactly as Pay does, so 2.9 counts as 2 rubies in
                // both places.
                flying.Rubies += (int)m_fReward;
                break;
            case ITEM_TYPE.MYTHRIL:
                flying.Mythril += m_fReward;
                break;
            case ITEM_TYPE.GOLDEN_SEED:
                flying.GoldenSeeds++;
                break;
            case ITEM_TYPE.SEED:
                flying.Seeds++;
                break;
            case ITEM_TYPE.CHOCOLATE:
                flying.Chocolates++;
                break;
            case ITEM_TYPE.SUSHI:
                flying.Sushi++;
                break;
            case ITEM_TYPE.WOOL:
                flying.Wool++;
                break;
        }
    }

    private void Pay()
    {
        switch (m_eType)
        {
            case ITEM_TYPE.GOLD:
                Hub.AddGold(m_fReward);
                break;
            case ITEM_TYPE.HEART:
                PayHearts();
                break;
            case ITEM_TYPE.CASH:
                Hub.AddCash((int)m_fReward);
                TabController.Instance.m_TabSkillScrollView.RefreshList(true);
                PopupController.Instance.RefreshDemonTowerResult();
                break;
            case ITEM_TYPE.MYTHRIL:
                Hub.AddMythril(m_fReward);
                PopupController.Instance.RefreshDemonTowerResult();
                break;
            case ITEM_TYPE.CASH_CHEST:
                Battle.GrantGold(m_fReward, CashChestCoins, Object.Position);
                break;
            // Catches the seeds and event items. A new ITEM_TYPE would land here too, and would
            // credit nothing until PayItem has a case for it.
            case not (ITEM_TYPE.NULL or ITEM_TYPE.CHEST):
                PayItem();
                break;
        }
    }

    private void PayHearts()
    {
        // Credited first, so that the list and the alert below are refreshed with the hearts
        // already added.
        Hub.AddHeart(m_fReward, bGiveBack: false);
        TabController.Instance.m_TabPresentScrollView.RefreshList(true);
        Battle.CheckTabPresentAlert();

        // A tip shown to a closing window would count as read.
        if (!GameLoop.Current.HasQuit)
        {
            Hub.ShowTutorial(TipId.Hearts);
        }
    }

    private void PayItem()
    {
        switch (m_eType)
        {
            case ITEM_TYPE.GOLDEN_SEED:
                Hub.AddGoldSeed(1);
                break;
            case ITEM_TYPE.SEED:
                Hub.AddSeed(1);
                break;
            case ITEM_TYPE.CHOCOLATE:
                Hub.AddEventItem((int)EVENT_ITEM_TYPE.CHOCOLATE, 1);
                break;
            case ITEM_TYPE.SUSHI:
                Hub.AddEventItem((int)EVENT_ITEM_TYPE.SUSHI, 1);
                break;
            case ITEM_TYPE.WOOL:
                // The names differ between the two enums here, so an ITEM_TYPE has to be mapped by
                // hand and not by name.
                Hub.AddEventItem((int)EVENT_ITEM_TYPE.WINTER_EVENT, 1);
                break;
        }

        // The alert is checked only when CheckTutorial returns false for this tip.
        if (!Hub.CheckTutorial(TipId.Intimacy))
        {
            Battle.CheckTabPresentAlert();
        }
    }
}
