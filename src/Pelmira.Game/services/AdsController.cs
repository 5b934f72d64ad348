/*
 * Chooses a network for a rewarded video and settles the outcome once the video ends. OnCreate
 * picks the ids for the platform and finds both networks, and Init, called by Connection at each
 * online report, sets them up. ShowFirstNetworkAd stores the reward type before it shows the
 * video, because the network's answer carries only a VideoResult. OnShowResult turns that answer
 * into paid or unpaid, and EndVideo reads the stored type to decide what follows.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Services;

/// <summary>Rewarded videos from two networks. The first pays only a finished video, the second whenever its video closes.</summary>
public sealed partial class AdsController : SceneSingleton<AdsController>
{
    /// <summary>Seconds from one free-ruby video to the next.</summary>
    public const float CashVideoCooldown = 300;

    private IFirstVideoNetwork? firstNetwork;

    /// <summary>
    /// The numbers travel as plain ints through m_iRewardType to RewardGoldChestAds, so changing
    /// one here changes what that method receives.
    /// </summary>
    public enum REWARD_TYPE
    {
        CHEST_GOLD = 0,
        CHEST_CASH = 1,
        CHEST_SKILL = 2,
        MENU_CASH = 9,
        TOWER_RETRY = 10,
    }

    /// <summary>The <see cref="REWARD_TYPE"/> of the video asked for last.</summary>
    public int m_iRewardType { get; private set; }

    public int m_iRewardGolds { get; private set; } = 1;

    public string m_FirstNetworkAppId { get; private set; } = "";

    public void Init()
    {
        InitFirstNetwork();
        InitAdColony();
        PrepareAdColony();
    }

    public bool IsAdsReady() => IsFirstNetworkReady() || IsAdColonyReady();

    /// <summary>Shows the first network's video, else the second's; with neither ready, asks for one for next time.</summary>
    public void ShowVideo(REWARD_TYPE reward)
    {
        if (IsFirstNetworkReady())
        {
            ShowFirstNetworkAd((int)reward, 1);
        }
        else if (IsAdColonyReady())
        {
            ShowAdColony((int)reward, 1);
        }
        else
        {
            PrepareAdColony();
        }
    }

    public void InitFirstNetwork()
    {
        // The pattern fails both for a missing network and for one already initialized, so
        // repeated calls do nothing more.
        if (firstNetwork is { IsInitialized: false })
        {
            firstNetwork.Initialize(m_FirstNetworkAppId, testMode: false);
        }
    }

    public bool IsFirstNetworkReady() => firstNetwork is { IsInitialized: true, IsReady: true };

    public void ShowFirstNetworkAd(int iRewardType, int iGolds)
    {
        if (!RequireConnection())
        {
            return;
        }

        // A caller may come here without Init, so the network is set up first and its readiness
        // asked afterwards.
        InitFirstNetwork();
        (m_iRewardType, m_iRewardGolds) = (iRewardType, iGolds);
        if (firstNetwork is { IsReady: true })
        {
            firstNetwork.Show(OnShowResult);
        }
    }

    /// <summary>
    /// Skipped and Failed both become pay false but still go through EndVideo, so a skipped
    /// MENU_CASH video grants nothing and yet sets the timer to 300.
    /// </summary>
    public void OnShowResult(VideoResult result) => EndVideo(pay: result == VideoResult.Finished);

    protected override void OnCreate()
    {
        (m_FirstNetworkAppId, m_AdColonyAppId, m_AdColonyZoneString) = Host.Current.Device.Platform == DevicePlatform.IOS
            ? (BuildSettings.FirstNetworkIosAppId, BuildSettings.SecondNetworkIosAppId, BuildSettings.SecondNetworkIosZone)
            : (BuildSettings.FirstNetworkAppId, BuildSettings.SecondNetworkAppId, BuildSettings.SecondNetworkZone);

        // Either lookup may give null, and a network that was not found simply never counts as
        // ready.
        firstNetwork = Host.Current.Find<IFirstVideoNetwork>();
        secondNetwork = Host.Current.Find<ISecondVideoNetwork>();
        secondNetwork?.Listener = this;
    }

    private static bool RequireConnection()
    {
        if (!Connection.Instance.IsConnected)
        {
            PopupController.Instance.ShowNotice(TextId.NetworkUnavailable);
        }

        return Connection.Instance.IsConnected;
    }

    /// <summary>The tower's retry and the cool-down follow any video, paid or not.</summary>
    private void EndVideo(bool pay)
    {
        if (pay)
        {
            BattleController.Instance.RewardGoldChestAds(m_iRewardType);
        }

        if (m_iRewardType == (int)REWARD_TYPE.TOWER_RETRY)
        {
            PopupController.Instance.ShowDemonTowerRetryButtons(videoWatched: true);
        }
        else if (m_iRewardType == (int)REWARD_TYPE.MENU_CASH)
        {
            BalanceController.Instance.m_fAdsTimer = CashVideoCooldown;
            BalanceController.Instance.SavePlayData(true);
            TabController.Instance.SetAdsShown();
        }
    }
}
