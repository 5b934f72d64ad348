namespace Pelmira.Game.Tables;

/// <summary>The kinds of token in a table text.</summary>
public enum SCRIPT_TYPE
{
    /// <summary>No token has been read yet.</summary>
    SCRIPT_TYPE_ERROR,
    SCRIPT_TYPE_EOF,
    SCRIPT_TYPE_NUMBER,
    SCRIPT_TYPE_STRING,

    /// <summary>A bare word.</summary>
    SCRIPT_TYPE_COMMAND,
    SCRIPT_TYPE_LEFT_BRACE,
    SCRIPT_TYPE_RIGHT_BRACE,
}
