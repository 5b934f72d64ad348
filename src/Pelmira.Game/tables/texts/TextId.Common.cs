/*
 * Gives the shared button words the ids 200 to 206, by which the text table is indexed.
 */
namespace Pelmira.Game.Tables;

// Words that many screens share.
public static partial class TextId
{
    public const int Ok = 200;
    public const int Yes = 201;
    public const int No = 202;
    public const int NotNow = 203;
    public const int Back = 204;
    public const int Next = 205;
    public const int Watch = 206;
}
