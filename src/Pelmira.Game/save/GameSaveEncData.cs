namespace Pelmira.Game.Save;

/// <summary>The live record of the player's state, and its way to and from the stored settings.</summary>
public sealed class GameSaveEncData : PlayerState
{
    internal const string LevelKey = "Level";

    /// <summary>Whether a store holds a saved game. If it does not, the next start writes a new one over it.</summary>
    public static bool IsStoredIn(IStoredSettings settings) => EncryptedValueStore.TryGetInt(settings, LevelKey, out int level) && level != 0;

    /// <summary>Replaces every value with the stored one. With no saved game, <see cref="PlayerState.m_iLevel"/> is 0 afterwards.</summary>
    public void LoadPlayData()
    {
        foreach (SavedValue value in SavedValue.All)
        {
            value.Load(this);
        }
    }

    /// <summary>
    /// Whether a routine save would write more than what moves with every tick. The copy does not take the account, so
    /// it cannot tell whether that is stored.
    /// </summary>
    public bool HasChangesSince(GameSaveData data_saved)
    {
        foreach (SavedValue value in SavedValue.All)
        {
            if (value.Description is { When: not SaveWhen.Never, Ticking: false, Copied: true } && value.IsDue(this, data_saved))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Writes what differs from the last-saved copy, or everything if there is none. It neither refreshes the copy nor
    /// flushes.
    /// </summary>
    /// <param name="withCountdowns">
    /// Also writes the cool-downs, the knight time and the slime countdown, which routine saves write only once they have
    /// run on five seconds. For the last save before the game stops.
    /// </param>
    public void SavePlayData(GameSaveData? data_saved = null, bool withCountdowns = false)
    {
        foreach (SavedValue value in SavedValue.All)
        {
            switch (value.Description.When)
            {
                case SaveWhen.Never:
                    break;

                // To the second, however little it has run since it was written.
                case SaveWhen.Jumped or SaveWhen.JumpedOrEnded when withCountdowns:
                    value.Save(this, null);
                    break;

                default:
                    value.Save(this, data_saved);
                    break;
            }
        }
    }
}
