namespace Pelmira.Game.Tables;

/// <summary>The game language. Those after <see cref="PORTUGUESE"/> have a slot in every table but no rows.</summary>
public enum LANGUAGES
{
    KOREAN,
    ENGLISH,
    JAPANESE,
    TCHINESE,
    TURKISH,
    SPANISH,
    PORTUGUESE,
    FRENCH,
    GERMAN,
    ARABIC,
    RUSSIAN,
    MAX_LANGUAGES,
}
