namespace Pelmira.Game.Tables;

// The opening story. Its pages have consecutive ids.
public static partial class TextId
{
    public const int OpeningPage1 = 300;
    public const int OpeningPage2 = 301;
    public const int OpeningPage3 = 302;
    public const int OpeningPage4 = 303;
    public const int OpeningPage5 = 304;
    public const int OpeningFinish = 305;
}
