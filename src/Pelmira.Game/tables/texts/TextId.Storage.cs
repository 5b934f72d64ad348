/*
 * Gives the messages about the save the ids 230 to 235 in the text table.
 */
namespace Pelmira.Game.Tables;

public static partial class TextId
{
    public const int SaveRestored = 230;
    public const int SaveUnreadable = 231;
    public const int SaveNotWritten = 232;
    public const int SaveWithoutLastWrite = 233;
    public const int SaveReplaced = 234;
    public const int SaveFolderTaken = 235;
}
