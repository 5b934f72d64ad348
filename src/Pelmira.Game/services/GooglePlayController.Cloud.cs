/*
 * Saves the player's state to a single cloud game and restores it, in steps joined by callbacks.
 * SaveGame and LoadGame set isSaving and open the game, and OnSavedGameOpened reads that flag to
 * choose between committing slot0 and reading. SavedGameLoaded has ReadRecord check the bytes
 * before PlayOnFrom replaces the running state. As isSaving and slot0 are shared between the
 * steps, changing them while an answer is pending changes what that answer does.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Services;

// The cloud save. It is written and read only when the player asks, behind a wait popup that every outcome takes down.
public sealed partial class GooglePlayController
{
    public const string SavedGameName = "PelmiraSave";

    /// <summary>The record last saved or loaded, which carries the playing time on.</summary>
    public GameData slot0 { get; private set; } = null!;

    /// <summary>The saved game being opened is to be written, not read.</summary>
    public bool isSaving { get; private set; }

    private static ISavedGames? SavedGames => AndroidService.Find<ISavedGames>();

    /// <summary>
    /// The cast throws InvalidCastException for an object of another type.
    /// </summary>
    public static string objectToString(object saveData) => ((GameSaveData)saveData).ToXml();

    /// <exception cref="FormatException">The text is not a whole saved game.</exception>
    public static GameSaveData stringToObject(string xmlString) => GameSaveData.FromXml(xmlString);

    /// <summary>
    /// True means only that opening was requested; whether the save succeeded is told later by a
    /// notice.
    /// </summary>
    public bool SaveGame()
    {
        if (!RequireCloud())
        {
            return false;
        }

        // The state is captured here, before the game is opened, so later changes to data_saved
        // miss this save. The playing time is still computed when the bytes are built.
        slot0.Data = objectToString(BalanceController.Instance.data_saved);
        isSaving = true;
        Log.Info("게임 저장 시작");
        return OpenSavedGame();
    }

    public bool LoadGame()
    {
        if (!RequireCloud())
        {
            return false;
        }

        isSaving = false;
        Log.Info("게임 불러오기 시작");
        return OpenSavedGame();
    }

    public void OnSavedGameOpened(SavedGameStatus status, SavedGameMetadata? metadata)
    {
        if (status != SavedGameStatus.Success || metadata is null || SavedGames is not { } cloud)
        {
            Log.Warning($"Error opening game: {status}");
            EndWait(TextId.CloudOpenFailed);
        }
        else if (isSaving)
        {
            Log.Info("게임 저장 파일 열기");
            slot0.State = "Opened, now writing";
            Log.Info($"게임 저장: {slot0}");
            string now = Host.Current.Clock.GetLocalNow().DateTime.ToString(Host.Current.Device.Culture);
            // The played time has to be passed along because OpenSavedGame settles conflicts in
            // favour of the longest playtime.
            SavedGameMetadata updated = metadata with { PlayedTime = slot0.TotalPlayingTime, Description = $"Saved Game at {now}" };
            cloud.Commit(updated, slot0.ToBytes(), SavedGameWritten);
        }
        else
        {
            Log.Info("게임 불러오기 파일 열기");
            slot0.State = "Opened, reading...";
            cloud.Read(metadata, SavedGameLoaded);
        }
    }

    public void SavedGameWritten(SavedGameStatus status, SavedGameMetadata? metadata)
    {
        if (status == SavedGameStatus.Success)
        {
            slot0.State = "Saved!";
            Log.Info("게임 저장 성공");
            EndWait(TextId.CloudSaved);
        }
        else
        {
            Log.Warning($"Error saving game: {status}");
            EndWait(TextId.CloudSaveFailed);
        }
    }

    public void SavedGameLoaded(SavedGameStatus status, byte[]? bytes)
    {
        if (status != SavedGameStatus.Success)
        {
            Log.Warning($"Error reading game: {status}");
            EndWait(TextId.CloudReadFailed);
        }
        else if (bytes is not { Length: > 0 })
        {
            // Null and empty bytes both land here: a game that was never saved is reported as
            // empty, not as a failed read.
            Log.Info("게임 데이터 없음");
            EndWait(TextId.CloudEmpty);
        }
        else if (ReadRecord(bytes) is var (record, state))
        {
            PlayOnFrom(record, state);
        }
        else
        {
            EndWait(TextId.CloudReadFailed);
        }
    }

    /// <summary>Anyone may have written the bytes, so nothing of them is used until all of it has passed.</summary>
    private static (GameData Record, GameSaveData State)? ReadRecord(byte[] bytes)
    {
        // Bad input surfaces as a FormatException, which becomes null and then the read-failed
        // notice. Other exception types are not caught here.
        try
        {
            GameData record = GameData.FromBytes(bytes);
            GameSaveData state = stringToObject(record.Data);
            SaveRanges.Check(state);
            SaveRanges.ClearUnusedFlags(state);
            return (record, state);
        }
        catch (FormatException refusal)
        {
            Log.Warning($"Error reading game: {refusal.Message}");
            return null;
        }
    }

    private static void EndWait(int notice)
    {
        PopupController.Instance.CloseWaitPopup();
        PopupController.Instance.ShowNotice(notice);
    }

    /// <summary>
    /// A refusal has already closed the wait popup and told the player why, so callers only return
    /// false.
    /// </summary>
    private bool RequireCloud()
    {
        if (!Connection.Instance.IsConnected)
        {
            EndWait(TextId.NetworkUnavailable);
            return false;
        }

        if (!IsAuthenticated())
        {
            PopupController.Instance.CloseWaitPopup();
            PopupController.Instance.ShowPopup(PopupController.POPUP.LOGIN_REQUIRED);
            return false;
        }

        return true;
    }

    private bool OpenSavedGame()
    {
        if (SavedGames is not { } cloud)
        {
            EndWait(TextId.CloudOpenFailed);
            return false;
        }

        cloud.Open(SavedGameName, SavedGameSource.ReadCacheOrNetwork, ConflictRule.UseLongestPlaytime, OnSavedGameOpened);
        return true;
    }

    private void PlayOnFrom(GameData record, GameSaveData state)
    {
        // Keeping the loaded record carries its playing time on: one holding 60000 ms, saved again
        // 30 seconds later, is written with about 90000 ms.
        slot0 = record;
        Log.Info("게임 불러오기 성공");
        Log.Info($"게임 불러오기: {slot0}");

        BalanceController hub = BalanceController.Instance;
        // The order matters: data is filled from data_saved, so the loaded state must reach
        // data_saved first, and both must hold it before GameLoadResetPlayData runs.
        hub.data_saved.SetValue(state);
        hub.data.SetValue(hub.data_saved);
        hub.GameLoadResetPlayData(false);
        PopupController.Instance.CloseWaitPopup();
        MenuController.Instance.CloseMenu();
    }
}
