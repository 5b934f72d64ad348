/*
 * Signs the player in and forwards scores and achievements to the games service. Connection calls
 * Login when the network is reported usable, and LoginCallBack then sets up the push service, ties
 * the local data to the account and refreshes the menu. Service, SignedInService and RecordKeeper
 * are increasingly strict lookups, and a null from any of them turns the request into nothing.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Services;

/// <summary>The game's side of the games service: sign-in, achievements, leaderboards and the cloud save.</summary>
public sealed partial class GooglePlayController : SceneSingleton<GooglePlayController>
{
    private const double Unlocked = 100;

    /// <summary>The result of the last sign-in. Ask <see cref="IsAuthenticated"/> for the state.</summary>
    public bool m_bIsLogin { get; private set; }

    private static IGamesService? Service => Host.Current.Find<IGamesService>();

    /// <summary>
    /// Asks for the current user at each access and does not rely on m_bIsLogin, which holds only
    /// the last answer.
    /// </summary>
    private IGamesService? SignedInService => IsAuthenticated() ? Service : null;

    /// <summary>A game whose clock was once turned back earns no records.</summary>
    private IGamesService? RecordKeeper => BalanceController.Data.m_bTimeFault ? null : SignedInService;

    public bool IsAuthenticated() => Service?.User is not null;

    public string? GetUserID() => Service?.User?.Id;

    public string? GetProfileName() => Service?.User?.Name;

    public string? GetProfileImage() => Service?.User?.Picture;

    public void Login()
    {
        // Skipping a signed-in player lets Connection call this at each online report, such as a
        // change from mobile to wifi.
        if (Connection.Instance.IsConnected && !IsAuthenticated())
        {
            Service?.SignIn(LoginCallBack);
        }
    }

    public void LoginCallBack(bool bResult)
    {
        m_bIsLogin = bResult;
        Log.Info(bResult ? "GooglePlay Login 성공" : "GooglePlay Login 실패");
        if (!bResult)
        {
            return;
        }

        // Must follow a successful sign-in, because InitLiveOps passes GetUserID on to analytics.
        GoogleIGAWorks.Instance.InitLiveOps();
        GameSaveEncData data = BalanceController.Data;
        // The first account to sign in gives the local data its id. A different account later is
        // only logged, and the stored id stays.
        if (data.m_sUserID.Length == 0)
        {
            data.m_sUserID = GetUserID() ?? "";
        }
        else if (data.m_sUserID != GetUserID())
        {
            Log.Info("로컬과 GooglePlay ID 불일치!");
        }

        MenuController.Instance.RefreshInfo();
    }

    public void Logout()
    {
        if (SignedInService is { } service)
        {
            service.SignOut();
            m_bIsLogin = false;
            MenuController.Instance.RefreshInfo();
        }
    }

    /// <summary>
    /// A score that is refused is logged and not sent again from here.
    /// </summary>
    public void ReportRanking(string board, long score) => RecordKeeper?.ReportScore(board, score, static recorded =>
    {
        if (!recorded)
        {
            Log.Info("GooglePlay 랭킹 기록 실패");
        }
    });

    public void UnlockAchievement(string achievement_id) => RecordKeeper?.ReportProgress(achievement_id, Unlocked);

    public void IncreaseAchievement(string achievement_id, int steps) => RecordKeeper?.Increment(achievement_id, steps);

    /// <summary>Opens the view of all the leaderboards, whichever is named.</summary>
    public void ShowRanking(string board)
    {
        if (SignedInService is { } service)
        {
            BalanceController.Instance.ReportRankings();
            service.ShowLeaderboards();
        }
    }

    public void ShowAchievement() => SignedInService?.ShowAchievements();

    protected override void OnFirstFrame()
    {
        m_bIsLogin = false;
        // SaveGame assigns slot0.Data, so a record must exist before the first save. Its playing
        // time counts from this moment, and SaveGame replaces its text.
        slot0 = new GameData(nameof(GameData));
        AndroidService.Find<IGamesService>()?.Activate(savedGames: true, debugLog: false);
    }
}
