namespace Pelmira.Engine;

public enum StorageTrouble
{
    /// <summary>The stored settings were damaged or gone; the game goes on from an earlier copy.</summary>
    RestoredFromCopy,

    /// <summary>No saved game could be read. What was there has been set aside, and a new game begins.</summary>
    StartedAnew,

    /// <summary>A flush did not reach the disk. Every later one tries again.</summary>
    WriteFailed,

    /// <summary>The stored settings lacked their last flush. The game goes on from what they held, and they have been set aside.</summary>
    LastWriteMissing,

    /// <summary>Another file took the save's place while the game ran. It has been set aside, and the game written in its place.</summary>
    SaveReplaced,

    /// <summary>Another instance took the data folder while the game ran. The game is kept in a set-aside save beside it.</summary>
    FolderTaken,
}

/// <summary>What the host has to tell the player about the stored settings.</summary>
public interface IStorageReports
{
    bool TryTake(out StorageTrouble trouble);
}
